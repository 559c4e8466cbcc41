namespace Engine.Physics;

/// <summary>How an effector's force changes with distance from its centre.</summary>
public enum EffectorForceMode
{
    Constant,
    InverseLinear,
    InverseSquared,
}
