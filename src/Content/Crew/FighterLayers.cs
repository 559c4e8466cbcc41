using Engine.Physics;

namespace Content.Crew;

/// <summary>The layers the train and its crew live on and shoot at, and their draw orders on the train.</summary>
public static class FighterLayers
{
    public const string Player = "Player";

    /// <summary>What the train's and the crew's guns hit: enemies, their shootable shots, traps and walls.</summary>
    public static LayerMask Targets => LayerMask.Of("Enemy", "Obstacle");

    /// <summary>Draw orders over the train's body, whose own order is <see cref="TrainBody"/>.</summary>
    public const int TrainBody = 10, Driver = 11, Ally = 12, Gunner = 13, HeldGun = 14;
}
