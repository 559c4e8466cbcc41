namespace Engine.Physics;

/// <summary>What a collision listener is told about a contact, seen from its own side.</summary>
public sealed class Collision
{
    /// <summary>The listener's own collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The collider touched.</summary>
    public Collider Other { get; internal set; } = null!;

    public Rigidbody? OtherRigidbody => Other.AttachedRigidbody;

    /// <summary>Where the shapes touched, in world units, when the contact began.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Unit vector from the other collider towards this one: the way this one is pushed.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>
    /// Velocity of this body relative to the other's at the contact point, just before the step in which they
    /// met; the approach speed is <c>-Vector2.Dot(RelativeVelocity, Normal)</c>.
    /// </summary>
    public Vector2 RelativeVelocity { get; internal set; }
}
