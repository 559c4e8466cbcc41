/*
 * Compares the engine's faster collision searches with reference results from the physics library,
 * over random but seeded scenes. Clump fills the engine's world for the box and ray tests, where
 * the reference walks the broad phase directly and filters by layer. Crowd builds two identical
 * library worlds that differ in their broad phase alone, and they are stepped side by side.
 * Results are compared in order and, for motion, bit for bit, so changing the sequence of random
 * draws changes the scenes but must not change the outcome. Each test also relies on the world
 * having been stepped before it is searched.
 */
using Engine.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Tests.Physics;

/// <summary>
/// The shortcuts through a crowd must find what the physics library's own broad phase finds, in its order, since
/// the order in which contacts begin is the order in which the game hears of them.
/// </summary>
public class BroadPhaseTests
{
    [Fact]
    public void Neighbours_by_layer_are_the_broad_phase_s_own_finds_on_those_layers_in_its_order()
    {
        using var host = new TestHost();
        var layers = new[] { Layers.Get("Enemy"), Layers.Get("Shot"), Layers.Get("Train"), Layers.Get("Ground") };
        var rng = new Random(7);
        Clump(rng, 240, layers);
        // A long floor reaches far left of most boxes that overlap it.
        PhysicsKit.Static("floor", new Vector2(0, -6), new BoxCollider { Size = new Vector2(80, 1) }).Layer = layers[3];
        host.Frames(3);
        var broadPhase = PhysicsWorld.Current.Space.ContactManager.BroadPhase;
        var neighbours = new LayeredNeighbours();
        // The index is built after the last frame and nothing moves afterwards, so both searches
        // look at the same boxes.
        neighbours.Index(broadPhase);

        for (var q = 0; q < 300; q++)
        {
            var low = new AVector2(rng.NextSingle() * 40 - 20, rng.NextSingle() * 14 - 7);
            var box = new AABB(low, low + new AVector2(rng.NextSingle() * 6, rng.NextSingle() * 6));
            // Picks run from 1 to 15, so at least one of the four layers is wanted in each query.
            var mask = Mask(layers, (uint)rng.Next(1, 1 << layers.Length));
            var expected = new List<Fixture>();
            broadPhase.Query(id =>
            {
                var fixture = broadPhase.GetProxy(id).Fixture;
                // The filter keeps the order in which the tree reports, which makes this list the
                // reference for order as well as content.
                if (fixture.Tag is Collider c && (mask & (1u << c.LayerIndex)) != 0) expected.Add(fixture);
                return true;
            }, ref box);

            var found = new List<Fixture>();
            foreach (var entry in neighbours.Overlapping(ref box, mask)) found.Add(entry.Fixture);

            // List equality is positional: the right fixtures in another order fail too.
            Assert.Equal(expected, found);
        }
    }

    [Fact]
    public void A_ray_for_a_few_layers_hits_what_the_walk_of_the_whole_tree_hits()
    {
        using var host = new TestHost();
        var crowd = new[] { Layers.Get("Enemy"), Layers.Get("Shot") };
        var train = Layers.Get("Train");
        var rng = new Random(11);
        Clump(rng, 300, crowd);
        for (var i = 0; i < 8; i++)
        {
            var at = new Vector2(rng.NextSingle() * 10 - 5, rng.NextSingle() * 6 - 3);
            Collider part = i % 2 == 0 ? new BoxCollider { Size = new Vector2(1.5f, 0.5f) } : new CircleCollider { Radius = 0.4f };
            PhysicsKit.Body($"car{i}", at, RigidbodyType.Kinematic, part).Layer = train;
        }
        // Cars in the very same place: a ray meets each of them at one distance, and the tree's order decides.
        var twins = new Node[9];
        // Nine boxes share three places, x = 6 with y = -2, 0 or 2, three to a place.
        for (var i = 0; i < twins.Length; i++)
            twins[i] = PhysicsKit.Static($"twin{i}", new Vector2(6, i % 3 * 2 - 2), new BoxCollider { Size = new Vector2(1, 1) });
        host.Frames(3);
        // They join the layer one step at a time, in another order than the tree's.
        foreach (var twin in twins.Reverse())
        {
            // A frame after each change makes the cars join separately, so an index that kept
            // joining order instead of tree order would pick another twin.
            twin.Layer = train;
            host.Frames(1);
        }
        var broadPhase = PhysicsWorld.Current.Space.ContactManager.BroadPhase;
        var mask = LayerMask.FromLayers(train);

        var hits = 0;
        for (var q = 0; q < 600; q++)
        {
            var from = new Vector2(rng.NextSingle() * 24 - 12, rng.NextSingle() * 12 - 6);
            var direction = q % 3 == 0 ? Vector2.UnitX : Vector2.Normalize(new Vector2(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f));
            var length = 1 + rng.NextSingle() * 20;
            Collider? expected = null;
            var fraction = 1f;
            // The ray ends at from + direction * length, so a fraction of 1 stands for the full
            // length.
            var input = new RayCastInput { Point1 = from.ToAether(), Point2 = (from + direction * length).ToAether(), MaxFraction = 1 };
            // Returning the current maximum skips a fixture and leaves the ray as it was.
            // Returning the hit's fraction shortens the ray, so later hits must be no farther and
            // the last one recorded is the nearest.
            broadPhase.RayCast((ref RayCastInput ray, int id) =>
            {
                var proxy = broadPhase.GetProxy(id);
                if (proxy.Fixture.Tag is not Collider c || !mask.Contains(c.LayerIndex)) return ray.MaxFraction;
                if (!proxy.Fixture.RayCast(out var output, ref ray, proxy.ChildIndex)) return ray.MaxFraction;
                (expected, fraction) = (c, output.Fraction);
                return output.Fraction;
            }, ref input);

            var hit = Engine.Physics.Physics.Raycast(from, direction, length, mask, out var found);

            Assert.Equal(expected is not null, hit);
            // On a miss both are null, so a collider left over in the result would be caught.
            Assert.Same(expected, found.Collider);
            // Fraction and distance differ by the ray's length: a fraction of 0.25 on a ray 8 long
            // is a distance of 2.
            if (hit) Assert.Equal(fraction * length, found.Distance, 1e-4f);
            if (hit) hits++;
        }
        Assert.True(hits > 50, $"only {hits} rays hit: the test shows little");
    }

    /// <summary>A clump with some strays, of moving bodies and static shapes, triggers and solids, on the given layers.</summary>
    static void Clump(Random rng, int count, int[] layers)
    {
        // The remainders mix the kinds: i = 9 is a solid box on a dynamic body, i = 14 a trigger
        // circle on a static one. One in five is scattered over 60 by 20, the rest packed into 4
        // by 3.
        for (var i = 0; i < count; i++)
        {
            var at = i % 5 == 0 ? new Vector2(rng.NextSingle() * 60 - 30, rng.NextSingle() * 20 - 10) : new Vector2(rng.NextSingle() * 4, rng.NextSingle() * 3);
            Collider collider = i % 3 == 0 ? new BoxCollider { Size = new Vector2(0.3f + rng.NextSingle(), 0.4f), IsTrigger = i % 2 == 0 }
                : new CircleCollider { Radius = 0.2f + rng.NextSingle() * 0.5f, IsTrigger = true };
            var node = i % 7 == 0 ? PhysicsKit.Static($"n{i}", at, collider)
                : PhysicsKit.Body($"n{i}", at, i % 2 == 0 ? RigidbodyType.Kinematic : RigidbodyType.Dynamic, collider);
            node.Layer = layers[rng.Next(layers.Length)];
        }
    }

    /// <summary>
    /// Turns bits that index the array into bits that stand for layers: pick 5, binary 101, selects
    /// layers[0] and layers[2], whatever their numbers are.
    /// </summary>
    static uint Mask(int[] layers, uint pick)
    {
        var mask = 0u;
        for (var i = 0; i < layers.Length; i++)
            if ((pick & (1u << i)) != 0) mask |= 1u << layers[i];
        return mask;
    }

    [Fact]
    public void Solid_pairs_make_the_same_contacts_and_the_same_motion_as_the_library_s_broad_phase()
    {
        var own = Crowd(new AWorld(new SolidPairsBroadPhase()) { Gravity = new AVector2(0, -9.8f) });
        var library = Crowd(new AWorld(new DynamicTreeBroadPhase()) { Gravity = new AVector2(0, -9.8f) });

        var touched = 0;
        for (var step = 0; step < 240; step++)
        {
            own.Step(0.02f);
            library.Step(0.02f);
            // Contacts are compared before positions, so a failure points to the pair search
            // rather than to the motion that follows from it.
            Assert.Equal(Contacts(library), Contacts(own));
            touched += library.ContactCount;
            for (var i = 0; i < library.BodyList.Count; i++)
            {
                // No tolerance is given: contacts solved in another order would soon make the
                // floats drift apart.
                Assert.Equal(library.BodyList[i].Position, own.BodyList[i].Position);
                Assert.Equal(library.BodyList[i].Rotation, own.BodyList[i].Rotation);
            }
        }
        Assert.True(touched > 0, "the crowd never touched: the test shows nothing");
    }

    /// <summary>A pile of falling boxes and balls on a floor, some of them sensors, some on a category that never meets itself.</summary>
    static AWorld Crowd(AWorld world)
    {
        // The generator is created here with a fixed seed, so each call draws the same numbers and
        // the two worlds start out equal.
        var rng = new Random(3);
        var floor = world.CreateBody(new AVector2(0, -5), 0, BodyType.Static);
        floor.CreateRectangle(40, 1, 1, AVector2.Zero);
        for (var i = 0; i < 120; i++)
        {
            var body = world.CreateBody(new AVector2(rng.NextSingle() * 8 - 4, rng.NextSingle() * 12), rng.NextSingle(),
                i % 9 == 0 ? BodyType.Kinematic : BodyType.Dynamic);
            var fixture = i % 2 == 0 ? body.CreateCircle(0.3f + rng.NextSingle() * 0.3f, 1) : body.CreateRectangle(0.5f, 0.4f, 1, AVector2.Zero);
            switch (i % 4)
            {
                // With both masks empty these boxes form no contact, not even with the floor, so
                // they must be absent from both contact lists.
                case 1:
                    fixture.IsSensor = true;
                    fixture.CollisionCategories = Category.None;
                    fixture.CollidesWith = Category.None;
                    break;
                case 2:
                    // Ghosts pass through each other, but not through the rest.
                    fixture.CollisionCategories = Category.Cat2;
                    // Cat1 is the library's default category, so ghosts still meet the floor and
                    // the untouched bodies, but not one another.
                    fixture.CollidesWith = Category.Cat1;
                    break;
            }
        }
        return world;
    }

    /// <summary>
    /// Walks the circular list from its head, which holds no contact itself, until it comes round
    /// again. Bodies are named by their index because the two worlds hold different objects,
    /// created in the same order.
    /// </summary>
    static List<(int, int)> Contacts(AWorld world)
    {
        var list = new List<(int, int)>();
        var head = world.ContactManager.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
            list.Add((world.BodyList.IndexOf(c.FixtureA.Body), world.BodyList.IndexOf(c.FixtureB.Body)));
        return list;
    }
}
