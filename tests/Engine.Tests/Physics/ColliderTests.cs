/*
 * Exercises how colliders attach to bodies, follow their nodes and show up in contacts and
 * queries. Each test opens its own host, builds nodes through PhysicsKit and runs frames so that
 * the world takes in the setup. It then changes a node, body or shape while the world is live and
 * asserts on bounds, positions or the calls a Recorder wrote down. Expected values are worked out
 * from the shapes' sizes, with small tolerances for the solver.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

public class ColliderTests
{
    [Fact]
    public void A_collider_under_a_body_moves_with_it_at_its_nodes_place_and_scale()
    {
        using var host = new TestHost();
        var train = new Node("train");
        var body = train.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, Velocity = new Vector2(-10, 0) });
        var car = new Node("car", train) { LocalPosition = new Vector3(4, 1, 0), LocalScale = new Vector3(2, 3, 1) };
        var box = car.AddComponent(new BoxCollider { Size = new Vector2(1, 1), Offset = new Vector2(0.5f, 0) });
        host.Frames(30);

        Assert.Same(body, box.AttachedRigidbody);
        var bounds = box.Bounds;
        // The centre is measured from where the body has got to, so the frame length does not
        // matter: 4 for the car's place plus the offset 0.5 times the scale 2, which is 1.
        Assert.Equal(body.Position.X + 4 + 1, bounds.Center.X, 0.02f); // the offset is scaled too
        Assert.Equal(1f, bounds.Center.Y, 0.02f);
        Assert.Equal(2f, bounds.Width, 0.05f);
        Assert.Equal(3f, bounds.Height, 0.05f);

        car.LocalScale = Vector3.One;
        host.Frames(2);
        Assert.Equal(1f, box.Bounds.Width, 0.05f);
    }

    [Fact]
    public void Static_colliders_follow_their_nodes_and_edges_take_new_points_at_run_time()
    {
        using var host = new TestHost();
        var station = PhysicsKit.Static("station", new Vector2(100, 0), new BoxCollider { IsTrigger = true });
        var ground = PhysicsKit.Static("ground", Vector2.Zero, new EdgeCollider { Points = [new(-50, -1), new(50, -1)] });
        var train = PhysicsKit.Body("train", new Vector2(5, 0), RigidbodyType.Kinematic, new BoxCollider());
        train.Rigidbody().Velocity = new Vector2(-14, 0);
        var heard = train.Listen();
        host.Frames(2);

        // The train has 10 units to cover to the new place, about 0.7 seconds at 14 units a
        // second, so the frames that follow must hold both the enter and the exit.
        station.Position = new Vector3(-5, 0, 0); // placed on the track while the run goes on
        ground.GetComponent<EdgeCollider>()!.Points = [new(-50, -3), new(50, -3)];
        host.Frames(60);

        Assert.Equal(["enter station", "exit station"], heard.Calls);
        // By now the train has left x = 0, so the ray meets only the ground. A hit at -1 would
        // mean the edge kept its old points.
        Assert.True(Physics.Raycast(new Vector2(0, 5), -Vector2.UnitY, 20, out var hit));
        Assert.Equal(-3f, hit.Point.Y, 0.02f);
    }

    [Fact]
    public void A_body_added_later_takes_over_the_colliders_below_it()
    {
        using var host = new TestHost();
        var node = PhysicsKit.Static("crate", new Vector2(0, 3), new BoxCollider());
        var ground = PhysicsKit.Static("ground", Vector2.Zero, new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        host.Frames(2);
        Assert.Null(node.GetComponent<BoxCollider>()!.AttachedRigidbody);

        var body = node.AddComponent(new Rigidbody());
        host.Frames(120);

        Assert.Same(body, node.GetComponent<BoxCollider>()!.AttachedRigidbody);
        // Half a unit is the resting height of a unit box on an edge at y = 0, so the crate really
        // fell from 3 and is no longer static.
        Assert.Equal(0.5f, node.Position.Y, 0.05f);
        Assert.NotNull(ground);
    }

    [Fact]
    public void A_body_that_stops_simulating_ends_its_contacts_and_leaves_queries()
    {
        using var host = new TestHost();
        var enemy = PhysicsKit.Body("enemy", Vector2.Zero, RigidbodyType.Kinematic, new CircleCollider { IsTrigger = true });
        var train = PhysicsKit.Body("train", Vector2.Zero, RigidbodyType.Kinematic, new BoxCollider());
        var heard = train.Listen();
        host.Frames(2);

        enemy.Rigidbody().Simulated = false;
        var results = new Collider[4];
        // Asked before another frame runs: the train alone is found, so switching simulation off
        // must reach queries at once.
        Assert.Equal(1, Physics.OverlapPoint(Vector2.Zero, results));
        host.Frames(2);
        enemy.Rigidbody().Simulated = true;
        host.Frames(2);

        Assert.Equal(["enter enemy", "exit enemy", "enter enemy"], heard.Calls);
    }

    [Fact]
    public void A_concave_polygon_keeps_its_notch_empty()
    {
        using var host = new TestHost();
        // An L: a 3x1 foot and a 1x3 upright on its left; the notch is above the right of the foot.
        PhysicsKit.Static("wall", Vector2.Zero, new PolygonCollider { Points = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)] });
        host.Frames(1);
        var results = new Collider[4];

        Assert.Equal(0, Physics.OverlapPoint(new Vector2(2, 2), results));
        Assert.Equal(1, Physics.OverlapPoint(new Vector2(2, 0.5f), results));
        Assert.Equal(1, Physics.OverlapPoint(new Vector2(0.5f, 2.5f), results));
        // A convex hull around these points would stop this ray at y = 2, where the line from (3,
        // 1) to (1, 3) crosses it. Only the true outline lets it down to the foot at 1.
        Assert.True(Physics.Raycast(new Vector2(2, 5), -Vector2.UnitY, 10, out var hit));
        Assert.Equal(1f, hit.Point.Y, 0.02f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints.None, true, true)]
    [InlineData(RigidbodyConstraints.FreezePositionX, false, true)]
    [InlineData(RigidbodyConstraints.FreezePosition, false, false)]
    public void Frozen_axes_do_not_move(RigidbodyConstraints constraints, bool movesX, bool movesY)
    {
        using var host = new TestHost();
        var node = PhysicsKit.Body("crate", Vector2.Zero, RigidbodyType.Dynamic, new BoxCollider(), gravityScale: 1);
        var body = node.Rigidbody();
        body.Constraints = constraints;
        // The impulse is the cause of motion along X and gravity of motion along Y, so each frozen
        // axis is tested against its own push.
        body.AddForce(new Vector2(3, 0), ForceMode.Impulse);
        host.Frames(30);

        Assert.Equal(movesX, MathF.Abs(body.Position.X) > 0.5f);
        Assert.Equal(movesY, MathF.Abs(body.Position.Y) > 0.5f);
    }
}
