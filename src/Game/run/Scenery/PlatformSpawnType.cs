/// <summary>What a platform spawn point is meant for.</summary>
public enum PlatformSpawnType
{
    Buff = 0,
    Enemy = 1,
    Trap = 2,
}
