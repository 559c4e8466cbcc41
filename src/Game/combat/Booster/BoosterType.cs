namespace Booster;

/// <summary>The kinds of pre-run booster.</summary>
public enum BoosterType
{
    None = -1,
    Gun = 0,
    Ally = 1,
    Rage = 2,
    Vehicle = 3,
    Power = 4,
}
