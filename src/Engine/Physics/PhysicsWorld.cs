using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// The physics of the world: bodies, colliders, contacts and queries, stepped in the frame's physics steps.
/// Made on first use through <see cref="Current"/>; gravity and the collision matrix between layers are here.
/// </summary>
public sealed partial class PhysicsWorld : IFrameSystem
{
    readonly List<Rigidbody> bodies = [];
    readonly List<Collider> colliders = [];
    int nextColliderId = 1;

    public PhysicsWorld()
    {
        // Gravity is applied per body, so that it can be scaled.
        Space = new AetherWorld(new SolidPairsBroadPhase()) { Gravity = AVector2.Zero };
        Contacts = new ContactTracker(this);
        Queries = new PhysicsQueries(this);
        Array.Fill(collisionMasks, uint.MaxValue);
    }

    /// <summary>The physics of the current world, made on first use.</summary>
    public static PhysicsWorld Current => World.Current.System<PhysicsWorld>();

    public int Order => -100;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Whether queries report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Physics steps run so far.</summary>
    public int StepCount { get; private set; }

    internal AetherWorld Space { get; }
    internal ContactTracker Contacts { get; }
    internal PhysicsQueries Queries { get; }
    internal ShapeBuilder Shapes { get; } = new();
    internal List<Collider> Colliders => colliders;
    internal List<PointEffector> Effectors { get; } = [];

    internal void Add(Rigidbody body) => AddTo(bodies, body, ref body.WorldIndex);
    internal void Remove(Rigidbody body) => RemoveFrom(bodies, ref body.WorldIndex, static (moved, index) => moved.WorldIndex = index);

    internal void Register(Collider collider)
    {
        if (collider.WorldIndex >= 0) return;
        if (collider.Id == 0) collider.Id = nextColliderId++;
        AddTo(colliders, collider, ref collider.WorldIndex);
        collider.Attach(this);
        FileByLayer(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.WorldIndex < 0) return;
        RemoveFrom(colliders, ref collider.WorldIndex, static (moved, index) => moved.WorldIndex = index);
        UnfileByLayer(collider);
        collider.Detach();
    }

    internal AetherBody CreateStaticBody(Collider owner)
    {
        var body = Space.CreateBody(AVector2.Zero, 0, BodyType.Static);
        body.Tag = owner;
        return body;
    }

    /// <summary>Puts bodies and static colliders where game code has moved their nodes since the last step.</summary>
    public void SyncTransforms()
    {
        foreach (var body in bodies) body.SyncFromNode();
        foreach (var collider in colliders) collider.SyncPose();
    }

    /// <summary>The inverse of a node's frame (its position and rotation, without scale).</summary>
    internal static Matrix3x2 InverseFrame(Node node)
    {
        var p = node.Position;
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateRotation(-node.Rotation * AetherConvert.Deg2Rad);
    }

    // Swap-removal keeps removal cheap; each item remembers its index, which the list's own renumbering keeps true
    // for the item moved into the gap.
    static void AddTo<T>(List<T> list, T item, ref int index)
    {
        if (index >= 0) return;
        index = list.Count;
        list.Add(item);
    }

    static void RemoveFrom<T>(List<T> list, ref int index, Action<T, int> renumber) where T : class
    {
        if (index < 0) return;
        var last = list.Count - 1;
        var moved = list[last];
        list[index] = moved;
        renumber(moved, index);
        list.RemoveAt(last);
        index = -1;
    }

    void IFrameSystem.Shutdown()
    {
        bodies.Clear();
        foreach (var collider in colliders) collider.LayerSlot = -1;
        colliders.Clear();
        foreach (var list in onLayer) list.Clear();
        Effectors.Clear();
        Space.Clear();
    }
}
