/*
 * Checks when contact callbacks arrive, how often and on which side, for triggers and for solid
 * collisions. Small builders make an enemy and a moving train, a Recorder or the Smasher component
 * on a node logs its callbacks in order, and the tests compare whole logs, so an extra, missing or
 * misplaced call fails. Several handlers change the world from inside a callback, by stopping a
 * body or switching a node or collider off, to pin down what the remaining deliveries then do.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ContactTests
{
    public enum Kind { KinematicBody, StaticNode, DynamicBody }

    /// <summary>
    /// The collider has radius 0.5, which the gap and overlap sums in the tests rely on. The
    /// kinematic kind is the fallback arm of the switch.
    /// </summary>
    static Node Enemy(Kind kind, Vector2 at, bool trigger = true)
    {
        var collider = new CircleCollider { Radius = 0.5f, IsTrigger = trigger };
        return kind switch
        {
            Kind.StaticNode => PhysicsKit.Static("enemy", at, collider),
            Kind.DynamicBody => PhysicsKit.Body("enemy", at, RigidbodyType.Dynamic, collider),
            _ => PhysicsKit.Body("enemy", at, RigidbodyType.Kinematic, collider),
        };
    }

    /// <summary>
    /// The box is 2 wide, so the train's leading side is 1 unit from its position. A negative speed
    /// moves it left, towards an enemy at the origin.
    /// </summary>
    static Node Train(Vector2 at, float speed = -14)
    {
        var train = PhysicsKit.Body("train", at, RigidbodyType.Kinematic, new BoxCollider { Size = new Vector2(2, 1) });
        train.Rigidbody().Velocity = new Vector2(speed, 0);
        return train;
    }

    [Theory]
    [InlineData(Kind.KinematicBody)]
    [InlineData(Kind.StaticNode)]
    [InlineData(Kind.DynamicBody)]
    public void A_kinematic_train_through_a_trigger_enters_once_and_exits_once_on_both_sides(Kind kind)
    {
        using var host = new TestHost();
        var enemy = Enemy(kind, Vector2.Zero);
        var train = Train(new Vector2(10, 0));
        var heardByEnemy = enemy.Listen();
        var heardByTrain = train.Listen();

        // The overlap lasts from x = 1.5 to x = -1.5, so the train must travel 11.5 units, about
        // 0.82 seconds at 14 units a second, before the exit can come.
        host.Frames(120);

        Assert.Equal(["enter train", "exit train"], heardByEnemy.Calls);
        Assert.Equal(["enter enemy", "exit enemy"], heardByTrain.Calls);
    }

    [Fact]
    public void Contacts_arrive_after_the_step_at_the_new_poses_and_never_twice_while_overlapping()
    {
        using var host = new TestHost();
        var enemy = Enemy(Kind.KinematicBody, Vector2.Zero);
        var train = Train(new Vector2(3, 0), speed: -6);
        var heard = enemy.Listen();
        var physics = PhysicsWorld.Current;
        // Both start values fail their asserts if the handler never runs: a null is not accepted
        // as false, and NaN is not at most 0.02.
        bool? solverBusy = null;
        var gap = float.NaN;
        heard.Entered = other =>
        {
            solverBusy = physics.Space.IsLocked;
            gap = other.AttachedRigidbody!.Position.X - 1f - 0.5f; // train's left side to the enemy's right
            other.AttachedRigidbody.Velocity = Vector2.Zero; // park inside the trigger
        };

        // The parked train goes on overlapping for the rest of these frames, so a repeated enter
        // would show in the log.
        host.Frames(120);

        Assert.Equal(["enter train"], heard.Calls);
        Assert.False(solverBusy);
        Assert.True(gap <= 0.02f, $"delivered before the train reached the enemy: gap {gap}");
    }

    [Fact]
    public void Deactivating_a_node_in_a_handler_drops_its_remaining_contacts_of_that_step()
    {
        using var host = new TestHost();
        // The enemies are 1.2 apart with radii of 0.5, so they do not touch each other, but a
        // bullet of radius 0.3 between them is 0.6 from each and overlaps both.
        var first = Enemy(Kind.KinematicBody, new Vector2(-0.6f, 0));
        var second = Enemy(Kind.KinematicBody, new Vector2(0.6f, 0));
        var heardByFirst = first.Listen();
        var heardBySecond = second.Listen();
        var bullet = PhysicsKit.Body("bullet", new Vector2(30, 0), RigidbodyType.Kinematic,
            new CircleCollider { Radius = 0.3f, IsTrigger = true });
        var heardByBullet = bullet.Listen();
        // Other is the bullet, so the first callback of the step turns it off. The first enemy
        // hears an exit to match its enter, while the enters still due to the second enemy and to
        // the bullet are dropped.
        heardByFirst.Entered = other => other.Node.SetActive(false);
        host.Frames(2);

        bullet.Position = Vector3.Zero; // lands on both enemies in one step
        host.Frames(2);

        Assert.Equal(["enter bullet", "exit bullet"], heardByFirst.Calls);
        Assert.Empty(heardBySecond.Calls);
        Assert.Empty(heardByBullet.Calls);
    }

    public enum Removal { DisableCollider, DeactivateNode, DestroyNode }

    [Theory]
    [InlineData(Removal.DisableCollider)]
    [InlineData(Removal.DeactivateNode)]
    [InlineData(Removal.DestroyNode)]
    public void Taking_a_collider_out_reports_exit_to_the_other_side(Removal removal)
    {
        using var host = new TestHost();
        var wall = PhysicsKit.Static("wall", Vector2.Zero, new PolygonCollider { IsTrigger = true });
        var train = Train(Vector2.Zero, speed: 0);
        var heardByWall = wall.Listen();
        var heardByTrain = train.Listen();
        host.Frames(3);
        Assert.Equal(["enter wall"], heardByTrain.Calls);

        switch (removal)
        {
            case Removal.DisableCollider: wall.GetComponent<PolygonCollider>()!.Enabled = false; break;
            case Removal.DeactivateNode: wall.SetActive(false); break;
            case Removal.DestroyNode: Node.Destroy(wall); break;
        }
        Assert.Equal(["enter wall", "exit wall"], heardByTrain.Calls); // at once, not a step later
        host.Frames(3);

        Assert.Equal(["enter wall", "exit wall"], heardByTrain.Calls);
        // A disabled collider leaves its node active, so the listener beside it still hears the
        // exit. On a deactivated or destroyed node it does not.
        var ownSideHearsIt = removal == Removal.DisableCollider;
        Assert.Equal(ownSideHearsIt ? ["enter train", "exit train"] : ["enter train"], heardByWall.Calls);

        if (removal != Removal.DisableCollider) return;
        // Coming back while the train still overlaps counts as a new contact, so a second enter is
        // due without any movement.
        wall.GetComponent<PolygonCollider>()!.Enabled = true;
        host.Frames(2);
        Assert.Equal(["enter wall", "exit wall", "enter wall"], heardByTrain.Calls);
    }

    [Fact]
    public void The_collision_matrix_keeps_ignored_layers_apart()
    {
        using var host = new TestHost();
        var enemyLayer = Layers.Get("Enemy");
        var trainLayer = Layers.Get("Train");
        PhysicsWorld.Current.IgnoreLayerCollision(enemyLayer, trainLayer);
        var enemy = Enemy(Kind.KinematicBody, Vector2.Zero);
        enemy.Layer = enemyLayer;
        var train = Train(new Vector2(3, 0), speed: -6);
        train.Layer = trainLayer;
        var heard = enemy.Listen();
        host.Frames(30);
        Assert.Empty(heard.Calls);

        // The train overlaps from x = 1.5 to x = -1.5. Whether it is still approaching or already
        // inside when the pair is allowed again, exactly one enter and one exit must follow.
        PhysicsWorld.Current.IgnoreLayerCollision(enemyLayer, trainLayer, false);
        host.Frames(60);
        Assert.Equal(["enter train", "exit train"], heard.Calls);
    }

    /// <summary>
    /// Logs solid hits and switches off a crate from inside the enter callback, which makes the
    /// exit callback run nested within it.
    /// </summary>
    sealed class Smasher : Component, ICollisionListener
    {
        public readonly List<string> Calls = [];

        public void OnCollisionEnter(Collision collision)
        {
            if (collision.Other.Name == "crate") collision.Other.Enabled = false; // its exit is heard at once
            // Written after the nested exit, so "left crate" comes before "hit crate" in the log.
            // The normal is read here too, which fails if the exit overwrote this collision's
            // data.
            Calls.Add($"hit {collision.Other.Name} {collision.Normal.Y:0.0}");
        }

        public void OnCollisionExit(Collision collision) => Calls.Add($"left {collision.Other.Name}");
    }

    [Fact]
    public void A_collision_handler_that_breaks_what_it_hit_hears_the_exit_and_still_reads_its_own_collision()
    {
        using var host = new TestHost();
        PhysicsKit.Static("ground", Vector2.Zero, new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        PhysicsKit.Static("crate", new Vector2(0, 2), new BoxCollider());
        // The ball lands on the crate's top at 2.5, falls on once the crate is disabled, and comes
        // to rest with its centre one radius, 0.5, above the ground.
        var ball = PhysicsKit.Body("ball", new Vector2(0, 4), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.5f }, 1);
        var smasher = ball.AddComponent<Smasher>();

        host.Frames(180);

        Assert.Equal(["left crate", "hit crate 1.0", "hit ground 1.0"], smasher.Calls);
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
    }
}
