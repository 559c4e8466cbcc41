using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

internal sealed partial class ContactTracker
{
    readonly LayeredNeighbours neighbours = new();

    // The fixture whose neighbours the own pass is looking at.
    Collider current = null!;
    Fixture currentFixture = null!;
    AABB currentBox;
    ATransform currentTransform;
    bool currentDynamic;

    /// <summary>Solid pairs with a dynamic body: the solver's contacts that touch after its step.</summary>
    void GatherSolverContacts()
    {
        var head = world.Space.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider a || c.FixtureB.Tag is not Collider b) continue;
            if (!a.InWorld || !b.InWorld) continue;
            if (Find(a, b) is { } known)
            {
                known.SeenStep = step;
                continue;
            }
            var pair = Begin(a, b, trigger: false);
            c.GetWorldManifold(out var normal, out var points);
            var point = c.Manifold.PointCount > 1
                ? (points[0].ToNumerics() + points[1].ToNumerics()) / 2
                : points[0].ToNumerics();
            pair.SetContact(a, point, normal.ToNumerics());
        }
    }

    /// <summary>
    /// Pairs the solver leaves out: any with a trigger, and solids of which neither is dynamic. Each collider on
    /// a moving body looks for neighbours whose layers it meets and tests the shapes exactly.
    /// </summary>
    void GatherOwnContacts()
    {
        var colliders = world.Colliders;
        neighbours.Index(world.Space.ContactManager.BroadPhase);
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.InWorld || c.IsStaticBody) continue;
            current = c;
            currentDynamic = c.Body!.BodyType == BodyType.Dynamic;
            c.Body.GetTransform(out currentTransform);
            var meets = world.CollisionMask(c.LayerIndex).Bits;
            foreach (var fixture in c.Fixtures)
            {
                currentFixture = fixture;
                // The solver keeps only the fat boxes of moving proxies current, so the tight one is worked out here.
                fixture.Shape.ComputeAABB(out currentBox, ref currentTransform, 0);
                foreach (ref readonly var found in neighbours.Overlapping(ref currentBox, meets))
                    Visit(found.Fixture, found.Collider);
            }
        }
        current = null!;
        currentFixture = null!;
    }

    void Visit(Fixture fixture, Collider other)
    {
        if (other == current || !other.InWorld) return;
        var otherBody = fixture.Body;
        if (otherBody == current.Body) return;
        var trigger = current.IsTrigger || other.IsTrigger;
        if (!trigger && (currentDynamic || otherBody.BodyType == BodyType.Dynamic)) return; // the solver's
        if (otherBody.BodyType != BodyType.Static && other.Id < current.Id) return; // found from its side
        var known = Find(current, other);
        if (known is not null && known.SeenStep == step) return;
        otherBody.GetTransform(out var otherTransform);
        var wantContact = known is null && !trigger;
        if (!Narrowphase.Touch(currentFixture.Shape, ref currentTransform, fixture.Shape, ref otherTransform, wantContact,
                out var point, out var normal)) return;
        if (known is not null)
        {
            known.SeenStep = step;
            return;
        }
        var pair = Begin(current, other, trigger);
        if (!trigger) pair.SetContact(current, point, normal);
    }
}
