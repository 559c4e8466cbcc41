/*
 * Checks the static physics queries: rays, circle casts and overlaps with points, circles and
 * boxes. Shapes are placed at known spots and a frame or two is run so the world holds them, then
 * each query fills a buffer owned by the caller and returns how many entries are valid. Entries
 * past that count may be left over from an earlier query, so the tests read only the first ones.
 * The last test holds all of these queries to zero allocation.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

public class QueryTests
{
    [Theory]
    [InlineData(-10f, true)] // a ray of negative length looks backwards and finds the box behind
    [InlineData(10f, false)]
    [InlineData(-4f, false)] // too short to reach it
    public void A_ray_of_negative_length_is_cast_backwards(float distance, bool hits)
    {
        using var host = new TestHost();
        PhysicsKit.Static("box", new Vector2(-5, 0), new BoxCollider());
        host.Frames(1);

        var found = Physics.Raycast(Vector2.Zero, Vector2.UnitX, distance, out var hit);

        Assert.Equal(hits, found);
        if (!hits) return;
        Assert.Equal("box", hit.Node.Name);
        Assert.Equal(4.5f, hit.Distance, 0.02f);
        Assert.Equal(-4.5f, hit.Point.X, 0.02f);
        Assert.True(Vector2.Distance(hit.Normal, Vector2.UnitX) < 1e-3f);
        // The fraction is taken of the absolute length: 4.5 / 10 = 0.45. Distance stays positive
        // as well.
        Assert.Equal(0.45f, hit.Fraction, 0.01f);
    }

    [Fact]
    public void Ray_and_circle_casts_return_hits_nearest_first_one_per_collider()
    {
        using var host = new TestHost();
        PhysicsKit.Static("far", new Vector2(9, 0), new CircleCollider { Radius = 0.5f });
        // The box spans y from 0.1 to 1.1. The circle swept along y = 0 catches it, a thin ray on
        // the same line does not. It is also created after "far", so creation order cannot pass
        // for distance order.
        PhysicsKit.Static("near", new Vector2(3, 0.6f), new BoxCollider { Size = new Vector2(1, 1) });
        PhysicsKit.Static("middle", new Vector2(6, 0), new CapsuleCollider { Size = new Vector2(1, 3) });
        PhysicsKit.Static("aside", new Vector2(6, 5), new CircleCollider { Radius = 0.5f });
        host.Frames(1);
        var hits = new RaycastHit[8];

        var count = Physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 20, hits);

        Assert.Equal(["near", "middle", "far"], hits.Take(count).Select(h => h.Node.Name));
        Assert.Equal(2f, hits[0].Distance, 0.03f); // the circle's edge meets the box's left face
        Assert.Equal(2.5f, hits[0].Point.X, 0.03f);
        // Distance is the travel of the circle's centre: the capsule's left side at 5.5 less the
        // radius 0.5 gives 5, and for the far circle 8.5 - 0.5 gives 8.
        Assert.Equal(5f, hits[1].Distance, 0.03f);
        Assert.Equal(8f, hits[2].Distance, 0.03f);
        Assert.True(Vector2.Distance(hits[2].Normal, -Vector2.UnitX) < 1e-3f);

        // A buffer that is too small must keep the two nearest hits, not the first two found.
        var two = new RaycastHit[2];
        Assert.Equal(2, Physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 20, two));
        Assert.Equal(["near", "middle"], two.Select(h => h.Node.Name));

        count = Physics.RaycastAll(new Vector2(20, 0), -Vector2.UnitX, 30, hits);
        Assert.Equal(["far", "middle"], hits.Take(count).Select(h => h.Node.Name)); // the thin ray passes under "near"
    }

    [Fact]
    public void A_circle_cast_that_starts_overlapping_hits_at_distance_zero()
    {
        using var host = new TestHost();
        PhysicsKit.Static("ground", Vector2.Zero, new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        host.Frames(1);
        var hits = new RaycastHit[4];

        // The centre is 0.3 above the line with a radius of 0.5, so the shapes overlap before the
        // cast moves.
        Assert.Equal(1, Physics.CircleCast(new Vector2(0, 0.3f), 0.5f, Vector2.UnitX, 3, hits));
        Assert.Equal(0f, hits[0].Distance);
        // From a height of 3 the circle touches after 3 - 0.5 = 2.5 units, and the normal points
        // back up at it.
        Assert.Equal(1, Physics.CircleCast(new Vector2(0, 3), 0.5f, -Vector2.UnitY, 5, hits));
        Assert.Equal(2.5f, hits[0].Distance, 0.02f);
        Assert.True(Vector2.Distance(hits[0].Normal, Vector2.UnitY) < 1e-3f);
    }

    [Fact]
    public void Overlap_queries_respect_masks_and_fill_the_callers_buffer()
    {
        using var host = new TestHost();
        var enemy = Layers.Get("Enemy");
        var coin = Layers.Get("Coin");
        for (var i = 0; i < 3; i++)
            PhysicsKit.Body($"enemy{i}", new Vector2(i, 0), RigidbodyType.Kinematic, new CircleCollider { Radius = 0.4f }).Layer = enemy;
        PhysicsKit.Static("coin", new Vector2(0.5f, 0.5f), new CircleCollider { Radius = 0.2f, IsTrigger = true }).Layer = coin;
        PhysicsKit.Static("outside", new Vector2(8, 0), new CircleCollider()).Layer = enemy;
        host.Frames(2);

        var results = new Collider[8];
        Assert.Equal(3, Physics.OverlapCircle(Vector2.Zero, 3, results, LayerMask.Of("Enemy")));
        Assert.All(results.Take(3), c => Assert.Equal(enemy, c.Layer));
        // Without a mask the trigger coin is counted along with the three enemies; the one at x =
        // 8 is out of reach.
        Assert.Equal(4, Physics.OverlapCircle(Vector2.Zero, 3, results));
        Assert.Equal(1, Physics.OverlapCircle(Vector2.Zero, 3, results, LayerMask.Of("Coin")));
        Assert.Equal("coin", results[0].Name);

        var small = new Collider[2];
        // With three matches and room for two, the count is what was written, and no collider may
        // fill two slots. Which two are returned is left open.
        Assert.Equal(2, Physics.OverlapCircle(Vector2.Zero, 3, small, LayerMask.Of("Enemy")));
        Assert.Equal(2, small.Distinct().Count());

        Assert.Equal(1, Physics.OverlapPoint(new Vector2(2.1f, 0), results));
        Assert.Equal("enemy2", results[0].Name);
        // The box covers x from -0.1 to 1.1, which takes in the enemies at 0 and 1 but ends short
        // of the one at 2, whose left side is at 1.6.
        Assert.Equal(2, Physics.OverlapBox(new Vector2(0.5f, 0), new Vector2(1.2f, 0.2f), 0, results, LayerMask.Of("Enemy")));
        Assert.Equal(0, Physics.OverlapBox(new Vector2(0.5f, 1.2f), new Vector2(1.2f, 0.2f), 0, results));
        // The angle is in degrees. Lying flat the box starts at y = 1.1, above the coin's top at
        // 0.7; turned by 90 it reaches down to 0.6.
        Assert.Equal(1, Physics.OverlapBox(new Vector2(0.5f, 1.2f), new Vector2(1.2f, 0.2f), 90, results)); // stood upright
        Assert.Equal("coin", results[0].Name);

        // The switch outranks the mask: a trigger is skipped even when its layer is asked for by
        // name.
        Physics.QueriesHitTriggers = false;
        Assert.Equal(0, Physics.OverlapCircle(Vector2.Zero, 3, results, LayerMask.Of("Coin")));
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        using var host = new TestHost();
        for (var i = 0; i < 20; i++)
            PhysicsKit.Static($"n{i}", new Vector2(i, i % 3), i % 2 == 0 ? new CircleCollider() : new BoxCollider());
        host.Frames(2);
        var colliders = new Collider[8];
        var hits = new RaycastHit[8];
        void Run()
        {
            Physics.OverlapCircle(new Vector2(5, 1), 3, colliders);
            Physics.OverlapBox(new Vector2(5, 1), new Vector2(3, 2), 30, colliders);
            Physics.OverlapPoint(new Vector2(4, 1), colliders);
            Physics.Raycast(Vector2.Zero, Vector2.One, 30, out _);
            Physics.RaycastAll(new Vector2(-1, 1), Vector2.UnitX, 30, hits);
            Physics.CircleCast(new Vector2(-1, 1), 0.5f, Vector2.UnitX, -30, hits);
        }
        // One run before measuring keeps one-time costs of the first calls out of the count. The
        // buffers are made earlier for the same reason.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
