using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

public sealed partial class Rigidbody
{
    readonly List<Collider> colliders = [];
    PhysicsWorld? world;
    bool destroying;

    internal AetherBody? Body;
    internal int WorldIndex = -1;

    /// <summary>The body's own position, which the node shows once the frame's interpolation is put back.</summary>
    public Vector2 Position
    {
        get => Body?.Position.ToNumerics() ?? new Vector2(Node.Position.X, Node.Position.Y);
        set => Teleport(value, Rotation);
    }

    /// <summary>The body's own rotation in degrees.</summary>
    public float Rotation
    {
        get => Body is null ? Node.Rotation : Body.Rotation * AetherConvert.Rad2Deg;
        set => Teleport(Position, value);
    }

    internal bool IsSimulating => simulated && IsActiveAndEnabled && Body is not null;

    /// <summary>The nearest body on the node or above it that a collider there moves with.</summary>
    internal static Rigidbody? Above(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components; // by index: a foreach over the interface would allocate
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody { IsDestroyed: false, destroying: false } body) return body;
        }
        return null;
    }

    internal AetherBody EnsureBody(PhysicsWorld physics)
    {
        if (Body is not null) return Body;
        world = physics;
        var p = Node.Position;
        Body = physics.Space.CreateBody(new AVector2(p.X, p.Y), Node.Rotation * AetherConvert.Deg2Rad, ToAether(bodyType));
        Body.Tag = this;
        Body.Enabled = false;
        Body.IgnoreGravity = true; // gravity is applied per body, scaled
        Body.LinearVelocity = velocity.ToAether();
        Body.AngularVelocity = angularVelocity * AetherConvert.Deg2Rad;
        Body.LinearDamping = linearDamping;
        Body.AngularDamping = angularDamping;
        Body.FixedRotation = constraints.HasFlag(RigidbodyConstraints.FreezeRotation);
        return Body;
    }

    internal void AddCollider(Collider c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    internal void RemoveCollider(Collider c) => colliders.Remove(c);

    /// <summary>Shapes or mass changed: a dynamic body keeps the mass it was given, with inertia to match its shapes.</summary>
    internal void FixturesChanged()
    {
        if (Body is null || bodyType != RigidbodyType.Dynamic || Body.FixtureList.Count == 0) return;
        Body.ResetMassData();
        var shapeMass = Body.Mass;
        var shapeInertia = Body.Inertia;
        if (shapeMass <= 0) return;
        Body.Mass = mass;
        if (!Body.FixedRotation) Body.Inertia = shapeInertia * mass / shapeMass;
    }

    internal override void EngineEnabled()
    {
        var physics = PhysicsWorld.Current;
        EnsureBody(physics);
        physics.Add(this);
        SnapToNode();
        AdoptColliders(physics);
        RefreshSimulation();
    }

    static readonly List<Collider> below = [];

    /// <summary>A body added under colliders that are already static takes them over.</summary>
    void AdoptColliders(PhysicsWorld physics)
    {
        below.Clear();
        Node.GetComponentsInChildren(false, below);
        for (var i = 0; i < below.Count; i++)
        {
            var c = below[i];
            if (c.IsRegistered && c.AttachedRigidbody != this && Above(c.Node) == this)
            {
                physics.Unregister(c);
                physics.Register(c);
            }
        }
        below.Clear();
    }

    internal override void EngineDisabled()
    {
        world?.Remove(this);
        RefreshSimulation();
    }

    protected override void OnDestroy()
    {
        destroying = true;
        // Colliders that outlive their body move to the next body up, or become static.
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            var c = colliders[i];
            if (!c.IsRegistered) continue;
            world?.Unregister(c);
            world?.Register(c);
        }
        if (Body is not null) world?.Space.Remove(Body);
        Body = null;
    }

    void RefreshSimulation()
    {
        if (Body is null) return;
        var on = IsSimulating;
        if (Body.Enabled != on) Body.Enabled = on;
        for (var i = colliders.Count - 1; i >= 0 && i < colliders.Count; i--) colliders[i].SetInWorld(on);
    }

    void Teleport(Vector2 position, float rotation)
    {
        if (Body is null)
        {
            Node.SetPose(new Vector3(position, Node.WorldZ), rotation);
            return;
        }
        var p = position.ToAether();
        Body.SetTransform(ref p, rotation * AetherConvert.Deg2Rad);
        SetPoses(position, rotation);
        Show(position, rotation);
    }
}
