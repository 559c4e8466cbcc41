namespace Engine.Animation;

/// <summary>How a curve gets from a key to the next one.</summary>
public enum KeyMode : byte
{
    /// <summary>A Hermite spline through the key's out-tangent and the next key's in-tangent.</summary>
    Smooth,
    /// <summary>A straight line to the next key.</summary>
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Constant,
}
