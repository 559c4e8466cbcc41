/*
 * Answers which colliders overlap a circle, box or point. Each query stores its buffer, mask and
 * shape or point in fields, then has the broad phase call back once per proxy whose box meets the
 * query's box. The callback filters by layer and trigger, skips colliders already found and runs
 * the exact test. Since the fields are shared, one query must finish before the next starts.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Engine.Physics;

/// <summary>
/// Overlap queries of one world. Candidates come from the broad phase and are tested exactly; results go into
/// the caller's buffer, one entry per collider. The callbacks and query shapes are made once.
/// </summary>
internal sealed partial class PhysicsQueries
{
    readonly PhysicsWorld world;
    readonly BroadPhaseQueryCallback overlapShape, overlapPoint;
    readonly CircleShape circle = new(1, 1);
    readonly PolygonShape box = new(PolygonTools.CreateRectangle(1, 1), 1);
    /// <summary>
    /// Copied in the constructor, while the corners are still at ±1, because OverlapBox overwrites
    /// the shape's own vertices.
    /// </summary>
    readonly AVector2[] boxSigns; // corner signs of the box, in the order the shape keeps them

    Shape shape = null!;
    ATransform shapeTransform;
    AVector2 point;
    LayerMask mask;
    Collider[] found = [];
    int count;

    public PhysicsQueries(PhysicsWorld world)
    {
        this.world = world;
        overlapShape = OnOverlapShape;
        overlapPoint = OnOverlapPoint;
        castProxy = OnCastProxy;
        rayProxy = OnRayProxy;
        boxSigns = [.. box.Vertices];
    }

    IBroadPhase BroadPhase => world.Space.ContactManager.BroadPhase;

    public int OverlapCircle(Vector2 center, float radius, Collider[] results, LayerMask layers)
    {
        circle.Radius = MathF.Max(radius, 0);
        circle.Position = AVector2.Zero;
        var c = center.ToAether();
        return OverlapShape(circle, new ATransform(c, 0), new AABB(c, 2 * radius, 2 * radius), results, layers);
    }

    /// <summary>A box of the given full size, turned by the angle in degrees.</summary>
    public int OverlapBox(Vector2 center, Vector2 size, float angle, Collider[] results, LayerMask layers)
    {
        var h = Vector2.Abs(size) / 2;
        var vertices = box.Vertices;
        // Scaling the unit corners in place keeps their order, and the edge normals of an
        // axis-aligned rectangle do not change with its size.
        for (var i = 0; i < vertices.Count; i++) vertices[i] = new AVector2(boxSigns[i].X * h.X, boxSigns[i].Y * h.Y);
        // Half the diagonal reaches the corners at any angle, so the search box need not be
        // turned: size (6, 8) gives h (3, 4), reach 5 and a 10 by 10 box.
        var reach = h.Length();
        var xf = new ATransform(center.ToAether(), angle * AetherConvert.Deg2Rad);
        return OverlapShape(box, xf, new AABB(center.ToAether(), 2 * reach, 2 * reach), results, layers);
    }

    public int OverlapPoint(Vector2 at, Collider[] results, LayerMask layers)
    {
        // The callbacks write before they check for room, so an empty buffer must not get that
        // far.
        if (results.Length == 0) return 0;
        point = at.ToAether();
        Start(results, layers);
        // A tiny box only gathers candidates; TestPoint then decides on the exact point.
        var aabb = new AABB(point, 1e-4f, 1e-4f);
        BroadPhase.Query(overlapPoint, ref aabb);
        return Finish();
    }

    int OverlapShape(Shape query, ATransform xf, AABB aabb, Collider[] results, LayerMask layers)
    {
        if (results.Length == 0) return 0;
        shape = query;
        shapeTransform = xf;
        Start(results, layers);
        BroadPhase.Query(overlapShape, ref aabb);
        return Finish();
    }

    void Start(Collider[] results, LayerMask layers)
    {
        found = results;
        mask = layers;
        count = 0;
    }

    int Finish()
    {
        // Lets go of the caller's buffer; entries from count onwards keep whatever they held
        // before.
        found = [];
        return count;
    }

    bool OnOverlapShape(int proxyId)
    {
        var proxy = BroadPhase.GetProxy(proxyId);
        if (!Accepts(proxy.Fixture, out var collider) || Contains(collider)) return true;
        proxy.Fixture.Body.GetTransform(out var xf);
        if (Narrowphase.Touch(shape, ref shapeTransform, proxy.Fixture.Shape, ref xf, false, out _, out _))
            found[count++] = collider;
        // False ends the broad phase query once the buffer is full, so which colliders are left
        // out depends on the tree's visiting order.
        return count < found.Length;
    }

    bool OnOverlapPoint(int proxyId)
    {
        var proxy = BroadPhase.GetProxy(proxyId);
        if (!Accepts(proxy.Fixture, out var collider) || Contains(collider)) return true;
        if (proxy.Fixture.TestPoint(ref point)) found[count++] = collider;
        return count < found.Length;
    }

    bool Accepts(Fixture fixture, out Collider collider)
    {
        // A fixture whose tag is no collider gives null here and fails the pattern below, so
        // callers may use the collider only after true.
        collider = (fixture.Tag as Collider)!;
        return collider is { InWorld: true } && mask.Contains(collider.LayerIndex) &&
               (world.QueriesHitTriggers || !collider.IsTrigger);
    }

    /// <summary>
    /// A collider can own several fixtures or proxies, and this keeps it to one entry.
    /// </summary>
    bool Contains(Collider collider)
    {
        for (var i = 0; i < count; i++) if (found[i] == collider) return true;
        return false;
    }
}
