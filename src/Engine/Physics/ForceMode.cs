namespace Engine.Physics;

/// <summary>Whether <see cref="Rigidbody.AddForce"/> pushes over the next step or changes velocity at once.</summary>
public enum ForceMode
{
    /// <summary>A force in mass units per second squared, applied over the next step.</summary>
    Force,

    /// <summary>An impulse in mass units per second, applied at once.</summary>
    Impulse,
}
