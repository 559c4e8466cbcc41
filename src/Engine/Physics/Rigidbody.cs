namespace Engine.Physics;

/// <summary>
/// Makes a node a physics body; the colliders on it and under it move with it. Poses moved in physics steps
/// are shown interpolated between steps (see <see cref="Interpolate"/>); setting the node's pose directly
/// teleports the body there.
/// </summary>
public sealed partial class Rigidbody : Component
{
    RigidbodyType bodyType;
    Vector2 velocity;
    float angularVelocity;
    float gravityScale = 1f;
    float mass = 1f;
    float linearDamping;
    float angularDamping = 0.05f;
    RigidbodyConstraints constraints;
    bool simulated = true;

    public RigidbodyType BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (Body is null) return;
            Body.BodyType = ToAether(value);
            FixturesChanged();
        }
    }

    public bool IsKinematic
    {
        get => bodyType == RigidbodyType.Kinematic;
        set => BodyType = value ? RigidbodyType.Kinematic : RigidbodyType.Dynamic;
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? velocity;
        set
        {
            velocity = value;
            if (Body is not null) Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.AngularVelocity * AetherConvert.Rad2Deg;
        set
        {
            angularVelocity = value;
            if (Body is not null) Body.AngularVelocity = value * AetherConvert.Deg2Rad;
        }
    }

    /// <summary>How much of the world's gravity pulls a dynamic body.</summary>
    public float GravityScale { get => gravityScale; set => gravityScale = value; }

    /// <summary>The mass of a dynamic body, whatever the size of its shapes.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            FixturesChanged();
        }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            if (Body is not null) Body.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            if (Body is not null) Body.AngularDamping = value;
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is null) return;
            Body.FixedRotation = value.HasFlag(RigidbodyConstraints.FreezeRotation);
            FixturesChanged();
        }
    }

    /// <summary>A body that is not simulated takes no part at all: it does not move, touch or show in queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value) return;
            simulated = value;
            RefreshSimulation();
        }
    }

    /// <summary>Show poses between physics steps in the frames that fall between them (on by default).</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Pushes the body: a force over the next step, or an impulse at once.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Body is null || bodyType != RigidbodyType.Dynamic) return;
        var f = force.ToAether();
        if (mode == ForceMode.Impulse) Body.ApplyLinearImpulse(ref f);
        else Body.ApplyForce(ref f);
    }

    /// <summary>Moves the body to the position over the next step, so it has the velocity and contacts of the move.</summary>
    public void MovePosition(Vector2 position)
    {
        moveTarget = position;
        hasMoveTarget = true;
    }

    /// <summary>Turns the body to the rotation (degrees) over the next step.</summary>
    public void MoveRotation(float rotation)
    {
        rotationTarget = rotation;
        hasRotationTarget = true;
    }

    static nkast.Aether.Physics2D.Dynamics.BodyType ToAether(RigidbodyType type) => type switch
    {
        RigidbodyType.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
