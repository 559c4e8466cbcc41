/// <summary>A marked place on a platform layout, kept on its platform when the layout is resized.</summary>
public sealed class PlatformSpawnPoint : Component
{
    public PlatformSpawnType spawnType;
}
