/*
 * Checks how rigid bodies move, how their poses reach the nodes, and what collision listeners are
 * told. Frames last 1/60 s and physics steps 0.02 s, so some frames contain no step and the node
 * shows a pose blended between steps. StepProbe and Mover act inside FixedUpdate, where the node
 * must hold the body's true pose; the tests themselves look between frames, where the blended one
 * shows.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_falling_body_lands_on_a_static_edge_and_both_hear_it_once()
    {
        using var host = new TestHost();
        var ground = PhysicsKit.Static("ground", Vector2.Zero, new EdgeCollider { Points = [new(-10, 0), new(10, 0)] });
        var ball = PhysicsKit.Body("ball", new Vector2(0, 3), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.5f }, 1);
        var heardByBall = ball.Listen();
        var heardByGround = ground.Listen();

        host.Frames(180);

        // At rest the centre sits one radius above the edge.
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
        Assert.Equal(0f, ball.Rigidbody().Velocity.Length(), 0.05f);
        // Three seconds include a long rest on the ground, and resting contact must not be
        // announced again.
        Assert.Equal(["hit ground"], heardByBall.Calls);
        Assert.Equal(["hit ball"], heardByGround.Calls);
        var (normal, relative, point) = heardByBall.Collisions[0];
        Assert.True(Vector2.Distance(normal, Vector2.UnitY) < 1e-3f, $"normal {normal}");
        Assert.True(-Vector2.Dot(relative, normal) > 5f, $"approach {relative}"); // about 7.7 after a 3 m fall
        Assert.Equal(0f, point.Y, 0.05f);
        // Each side receives the normal pointing towards itself, so the ground's is the ball's
        // reversed.
        Assert.True(Vector2.Distance(heardByGround.Collisions[0].Normal, -Vector2.UnitY) < 1e-3f);
    }

    /// <summary>Frames of 1/60 s against steps of 0.02 s: the shown pose must still move the same amount each frame.</summary>
    [Fact]
    public void Interpolated_poses_move_evenly_and_are_put_back_before_each_step()
    {
        using var host = new TestHost();
        var node = PhysicsKit.Body("runner", Vector2.Zero, RigidbodyType.Kinematic, new BoxCollider());
        node.Rigidbody().Velocity = new Vector2(-14, 0);
        var follower = new Node("follower", node) { LocalPosition = new Vector3(0, 2, 0) };
        var probe = node.AddComponent<StepProbe>();
        // Three frames cover two steps, so there are poses to blend between before measuring
        // starts.
        host.Frames(3);

        var steps = new List<float>();
        var followerSteps = new List<float>();
        var last = node.Position.X;
        var lastFollower = follower.Position.X;
        for (var i = 0; i < 60; i++)
        {
            host.Frames(1);
            steps.Add(last - node.Position.X);
            followerSteps.Add(lastFollower - follower.Position.X);
            last = node.Position.X;
            lastFollower = follower.Position.X;
        }

        // At 14 units per second each frame should move 14 / 60 = 0.233. Without blending a frame
        // would move 0.28 or, when no step fell in it, nothing, and the ratio would blow up.
        Assert.InRange(steps.Max() / steps.Min(), 1f, 1.01f);
        Assert.InRange(followerSteps.Max() / followerSteps.Min(), 1f, 1.01f);
        Assert.Equal(14f / 60f, steps.Average(), 1e-3f);
        // One second holds about 50 steps; the bound makes sure the probe really ran.
        Assert.True(probe.Steps > 40);
        Assert.Equal(0, probe.Mismatches);
    }

    sealed class StepProbe : Component
    {
        public int Steps, Mismatches;

        protected override void FixedUpdate()
        {
            Steps++;
            var rb = Node.GetComponent<Rigidbody>()!;
            // The comparison is exact: a blended pose left on the node during a step would differ
            // from the body's position.
            if (new Vector2(Node.Position.X, Node.Position.Y) != rb.Position) Mismatches++;
        }
    }

    [Fact]
    public void Moving_the_node_teleports_the_body_without_blending_across_the_jump()
    {
        using var host = new TestHost();
        var node = PhysicsKit.Body("runner", Vector2.Zero, RigidbodyType.Kinematic, new CircleCollider());
        var body = node.Rigidbody();
        body.Velocity = new Vector2(6, 0);
        host.Frames(10);

        node.Position = new Vector3(50, 5, 0);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            host.Frames(1);
            seen.Add(node.Position.X);
        }

        Assert.Equal(5f, body.Position.Y);
        Assert.InRange(body.Position.X, 50f, 50.5f);
        // Four frames at 6 units per second add about 0.4 to x = 50. A blend from the old place
        // near x = 1 would show values far below 50.
        Assert.All(seen, x => Assert.InRange(x, 50f, 50.5f));
        // Sorted order equals seen order only if the node never steps backwards after the jump.
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void Move_position_pushes_what_is_in_the_way_with_the_velocity_of_the_move()
    {
        using var host = new TestHost();
        var platform = PhysicsKit.Body("platform", Vector2.Zero, RigidbodyType.Kinematic, new BoxCollider());
        platform.AddComponent<Mover>();
        var ball = PhysicsKit.Body("ball", new Vector2(1.5f, 0), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.5f });
        var heard = ball.Listen();
        host.Frames(60);

        Assert.Equal(3f, platform.Rigidbody().Position.X, 0.01f); // 50 steps of 0.06
        // The speed of the move lasts for the step alone and does not remain as the body's
        // velocity.
        Assert.Equal(Vector2.Zero, platform.Rigidbody().Velocity);
        Assert.True(ball.Position.X > platform.Position.X + 0.95f, $"ball at {ball.Position.X}");
        Assert.Equal(["hit platform"], heard.Calls);
        // Relative velocity is the listener's own minus the other's: 0 - 0.06 / 0.02 = -3.
        Assert.Equal(-3f, heard.Collisions[0].RelativeVelocity.X, 0.05f);
    }

    sealed class Mover : Component
    {
        protected override void FixedUpdate()
        {
            var body = Node.GetComponent<Rigidbody>()!;
            body.MovePosition(body.Position + new Vector2(0.06f, 0));
        }
    }
}
