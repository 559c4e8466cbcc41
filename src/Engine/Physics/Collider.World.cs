using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

public abstract partial class Collider
{
    PhysicsWorld? world;
    Rigidbody? rigidbody;
    AetherBody? ownBody; // the static body of a collider without a rigidbody
    bool registered;
    bool shapeDirty = true;
    int seenPoseVersion = -1;
    Matrix3x2 bakedRelative;

    /// <summary>Unique per world; orders the two sides of a contact.</summary>
    internal int Id;

    /// <summary>The body the fixtures are on.</summary>
    internal AetherBody? Body;

    internal readonly List<Fixture> Fixtures = [];
    internal bool InWorld;
    internal int LayerIndex;
    internal int WorldIndex = -1;

    /// <summary>The collider's place in its world's list of its layer, or -1 while not filed there.</summary>
    internal int LayerSlot = -1;

    internal bool IsRegistered => registered;

    internal bool IsStaticBody => Body is null || Body.BodyType == BodyType.Static;

    internal override void EngineEnabled() => PhysicsWorld.Current.Register(this);
    internal override void EngineDisabled() => world?.Unregister(this);

    protected sealed override void OnDestroy()
    {
        if (ownBody is not null && world is not null) world.Space.Remove(ownBody);
        ownBody = null;
    }

    /// <summary>Joins the world: finds its body and puts its fixtures on it.</summary>
    internal void Attach(PhysicsWorld physics)
    {
        world = physics;
        registered = true;
        rigidbody = Rigidbody.Above(Node);
        AetherBody target;
        if (rigidbody is not null)
        {
            target = rigidbody.EnsureBody(physics);
            rigidbody.AddCollider(this);
        }
        else
        {
            ownBody ??= physics.CreateStaticBody(this);
            PlaceOwnBody();
            ownBody.Enabled = true;
            target = ownBody;
        }
        if (target != Body || shapeDirty) Rebuild(target);
        else foreach (var f in Fixtures) target.Add(f);
        ApplyFilter();
        seenPoseVersion = Node.PoseVersion;
        InWorld = rigidbody?.IsSimulating ?? true;
    }

    /// <summary>Leaves the world: its contacts end and its fixtures come off the body.</summary>
    internal void Detach()
    {
        SetInWorld(false);
        registered = false;
        if (Body is not null)
            foreach (var f in Fixtures) Body.Remove(f);
        rigidbody?.RemoveCollider(this);
        rigidbody?.FixturesChanged();
        if (ownBody is not null) ownBody.Enabled = false;
    }

    /// <summary>Called by the body when its simulation is switched on or off.</summary>
    internal void SetInWorld(bool value)
    {
        if (InWorld == value) return;
        InWorld = value;
        if (!value) world?.Contacts.EndPairsOf(this);
    }

    void Rebuild() => Rebuild(Body!);

    void Rebuild(AetherBody target)
    {
        if (Body is not null)
            foreach (var f in Fixtures) if (f.Body == Body) Body.Remove(f);
        Fixtures.Clear();
        Body = target;
        bakedRelative = RelativeToBody();
        world!.Shapes.Build(this, target, bakedRelative, Fixtures);
        shapeDirty = false;
        ApplyFilter();
        rigidbody?.FixturesChanged();
    }

    /// <summary>Sets which fixtures the solver lets touch: triggers none, solids those their layer meets.</summary>
    internal void ApplyFilter()
    {
        var layer = Node?.Layer ?? 0;
        if (world is null)
        {
            LayerIndex = layer;
            return;
        }
        if (layer != LayerIndex) world.Relayer(this, layer);
        var category = isTrigger ? Category.None : (Category)(int)LayerMask.Bit(LayerIndex);
        var with = isTrigger ? Category.None : (Category)(int)world.CollisionMask(LayerIndex).Bits;
        foreach (var f in Fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = with;
        }
    }

    /// <summary>Before each step: follows changes of layer, of the node's place on its body, or of a static node.</summary>
    internal void SyncPose()
    {
        if (Node.Layer != LayerIndex) ApplyFilter();
        if (Node.PoseVersion == seenPoseVersion) return;
        seenPoseVersion = Node.PoseVersion;
        var relative = RelativeToBody();
        if (!Near(relative, bakedRelative) && !TryRescale(relative)) Rebuild();
        if (ownBody is not null) PlaceOwnBody();
    }

    /// <summary>
    /// A change of size alone scales the shapes where they stand, about the body's origin: a figure that pulses
    /// or shakes would otherwise build new fixtures every step.
    /// </summary>
    bool TryRescale(Matrix3x2 relative)
    {
        if (Body is null || Fixtures.Count == 0) return false;
        var before = new Vector2(bakedRelative.M11, bakedRelative.M12).Length();
        var k = new Vector2(relative.M11, relative.M12).Length() / before;
        if (!(k > 0) || !float.IsFinite(k) || !Near(bakedRelative * Matrix3x2.CreateScale(k), relative)) return false;
        foreach (var f in Fixtures)
            if (f.Shape is not (CircleShape or PolygonShape)) return false;
        foreach (var f in Fixtures)
        {
            if (f.Shape is CircleShape circle)
            {
                circle.Position *= k;
                circle.Radius *= k;
                continue;
            }
            var polygon = (PolygonShape)f.Shape;
            var vertices = polygon.Vertices;
            for (var i = 0; i < vertices.Count; i++) vertices[i] *= k;
            // Setting the density again works out the centroid and mass of the moved corners.
            polygon.Density = polygon.Density;
        }
        bakedRelative = relative;
        // The broad phase learns the new bounds.
        var position = Body.Position;
        Body.SetTransform(ref position, Body.Rotation);
        rigidbody?.FixturesChanged();
        return true;
    }

    void PlaceOwnBody()
    {
        var p = Node.Position;
        var position = new AVector2(p.X, p.Y);
        var angle = Node.Rotation * AetherConvert.Deg2Rad;
        if (ownBody!.Position != position || ownBody.Rotation != angle) ownBody.SetTransform(ref position, angle);
    }

    /// <summary>The node's space in its body's space (scale, and the node's place under the body).</summary>
    Matrix3x2 RelativeToBody() => Node.LocalToWorld * PhysicsWorld.InverseFrame(rigidbody?.Node ?? Node);

    static bool Near(Matrix3x2 a, Matrix3x2 b)
    {
        const float e = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e && MathF.Abs(a.M21 - b.M21) < e &&
               MathF.Abs(a.M22 - b.M22) < e && MathF.Abs(a.M31 - b.M31) < e && MathF.Abs(a.M32 - b.M32) < e;
    }
}
