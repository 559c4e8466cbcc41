/*
 * Exercises the objects a train meets along the track: point triggers, a breakable door, border
 * and brick walls, and an entrance door. Most tests call OnTriggerEnter, GetHit or Trigger
 * directly and let frames pass between calls, since several of these objects treat calls that come
 * close together differently from spaced ones. One test goes through the physics instead, to show
 * that a moving train really reaches a trigger.
 */
using Engine.Physics;

namespace Game.Tests.Stage;

/// <summary>Point triggers fire once per registration, and the shootable scenery counts its hits as it should.</summary>
public sealed class TrackObjectTests
{
    /// <summary>
    /// The tag is what a point trigger looks at, so the same body can stand for an enemy or for the
    /// train.
    /// </summary>
    static Collider Body(string tag) => new Node("Body") { Tag = tag }.AddComponent(new BoxCollider { Size = Vector2.One });

    [Fact]
    public void A_point_trigger_fires_once_for_the_train_and_again_after_a_new_registration()
    {
        using var host = new GameTestHost();
        var trigger = new Node("Trigger").AddComponent(new PointTrigger());
        var fired = 0;
        trigger.Register(new Vector3(-60, 0, 0), () => fired++);
        host.Frames(1);
        trigger.OnTriggerEnter(Body("Enemy"));
        Assert.Equal(0, fired);

        var train = Body(GameUtility.PLAYER_TAG);
        trigger.OnTriggerEnter(train);
        // The first contact has already hidden the trigger and used up its callback, so this one
        // must change nothing.
        trigger.OnTriggerEnter(train);
        Assert.Equal(1, fired);
        Assert.False(trigger.Node.ActiveSelf);

        // The callback adds 10 rather than 1 to tell the two registrations apart: 1 + 10 = 11
        // shows that only the new one ran, where 12 would mean the old one was still attached.
        trigger.Register(new Vector3(-120, 0, 0), () => fired += 10);
        Assert.Equal(new Vector3(-120, 0, 0), trigger.Node.Position);
        trigger.OnTriggerEnter(train);
        Assert.Equal(11, fired);
    }

    [Fact]
    public void A_trigger_meets_the_train_through_the_physics()
    {
        using var host = new GameTestHost();
        var trigger = new Node("Trigger");
        trigger.AddComponent(new BoxCollider { Size = new Vector2(1, 30), IsTrigger = true });
        var point = trigger.AddComponent(new PointTrigger());
        var fired = 0;
        point.Register(new Vector3(-5, 0, 0), () => fired++);
        var train = new Node("Train") { Tag = GameUtility.PLAYER_TAG };
        var body = train.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, GravityScale = 0 });
        // The box is twelve wide, so it reaches from -6 to 6 and already covers the trigger at -5
        // before the train moves. Staying inside, and then driving on at 14 units per second, must
        // still count as a single entry.
        train.AddComponent(new BoxCollider { Size = new Vector2(12, 4) });
        host.Frames(2);
        body.Velocity = new Vector2(-14, 0);
        host.Frames(120);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_breakable_door_counts_hits_apart_in_time_and_breaks_on_the_fifth()
    {
        using var host = new GameTestHost();
        var root = new Node("Door");
        var tunnel = new Node("Tunnel", root);
        tunnel.SetActive(false);
        var door = new Node("Leaf", root).AddComponent(new BreakableDoor { tunelObj = tunnel });
        host.Frames(30);
        for (var hit = 1; hit <= 5; hit++)
        {
            door.GetHit(null, 999, null);
            // A hit in the same frame as a counted one is ignored. The damage of 999 plays no part
            // either: each counted hit takes one point, so health goes 4, 3, 2, 1, 0, and the 12
            // frames at the end of each round let the next hit count.
            door.GetHit(null, 999, null);
            Assert.Equal(Math.Max(0, 5 - hit), door.HealthPoint);
            host.Frames(12);
        }
        Assert.True(door.IsDead());
        Assert.False(door.Node.ActiveSelf);
        Assert.True(tunnel.ActiveSelf);
    }

    [Fact]
    public void A_border_wall_hit_while_breaking_breaks_once_and_dies_after_its_warnings()
    {
        using var host = new GameTestHost();
        var wall = new Node("Wall").AddComponent(new BorderWall { defaultHealthPoint = 100 });
        wall.Node.AddComponent(new PolygonCollider { Points = [new(-1, 0), new(1, 0), new(1, 3), new(-1, 3)] });
        wall.preDestroyPs = [new Node("a").AddComponent(new Engine.Particles.ParticleSystem()), new Node("b").AddComponent(new Engine.Particles.ParticleSystem())];
        wall.SetUp(100);
        var deaths = 0;
        // The event is static and reports any point that dies, so the handler counts only this
        // wall.
        PointBase.onDie += p => { if (p == wall) deaths++; };
        host.Frames(1);
        wall.GetHit(null, 60, null);
        wall.GetHit(null, 60, null);
        // The second hit takes 120 from 100 health and marks the wall as destroyed at once, but
        // the death is announced only some frames later. The third hit falls in that gap and must
        // not cause a second death.
        Assert.True(wall.isDestroyed);
        wall.GetHit(null, 60, null);
        Assert.Equal(0, deaths);
        host.Frames(30);
        Assert.Equal(1, deaths);
        // The dead wall stops colliding but its node stays active, unlike the brick wall, which
        // hides its node.
        Assert.False(wall.Node.GetComponent<PolygonCollider>()!.Enabled);
        Assert.True(wall.Node.ActiveSelf);
    }

    [Theory]
    // Health 90 with three looks: below 60 the middle look, below 30 the most damaged one, one step per hit.
    [InlineData(new[] { 20 }, 70, 2)]
    [InlineData(new[] { 40 }, 50, 1)]
    [InlineData(new[] { 75 }, 15, 1)]
    [InlineData(new[] { 40, 30 }, 20, 0)]
    public void A_brick_wall_steps_its_look_down_with_its_health(int[] hits, int health, int state)
    {
        using var host = new GameTestHost();
        var wall = new Node("Wall").AddComponent(new BrickWall { stateSprites = new Engine.Rendering.Sprite[3] });
        wall.SetUp(90, 4f);
        host.Frames(1);
        // The look starts at 2, the last of three, and drops by at most one per hit. A single hit
        // of 75 leaves 15 health, below both limits, yet reaches only look 1. Hits of 40 and 30
        // leave 50 and then 20, so they step to 1 and then 0.
        foreach (var damage in hits) wall.GetHit(null, damage, null);
        Assert.Equal(health, wall.HealthPoint);
        Assert.Equal(state, wall.state);
    }

    [Fact]
    public void A_brick_wall_hit_twice_at_once_loses_health_twice_but_answers_once()
    {
        using var host = new GameTestHost();
        var wall = new Node("Wall").AddComponent(new BrickWall());
        wall.SetUp(100, 4f);
        host.Frames(30);
        wall.GetHit(null, 10, null);
        var answered = wall.lastGetHit;
        host.Frames(3);
        wall.GetHit(null, 10, null);
        Assert.Equal(80, wall.HealthPoint);
        // The second hit comes three frames after the first: its damage counts, 100 - 10 - 10 =
        // 80, but the time of the last answered hit stays as it was.
        Assert.Equal(answered, wall.lastGetHit);
        wall.GetHit(null, 80, null);
        Assert.False(wall.Node.ActiveSelf);
    }

    [Fact]
    public void A_door_ignores_a_trigger_while_it_moves_and_closes_near_but_not_onto_the_floor()
    {
        using var host = new GameTestHost();
        var door = new Node("Door").AddComponent(new EntranceDoor());
        door.door = new Node("Leaf", door.Node);
        host.Frames(1);
        door.Trigger();
        host.Frames(2);
        // The door is still opening here. Were this call accepted, it would turn the door round
        // and isOpen would not hold below.
        door.Trigger();
        host.Frames(20);
        Assert.True(door.isOpen);
        Assert.InRange(door.door.LocalPosition.Y, 4.9f, 5f);
        door.Trigger();
        host.Frames(20);
        Assert.False(door.isOpen);
        // Closed, the leaf rests slightly above zero, so a check for exactly 0 would fail.
        Assert.InRange(door.door.LocalPosition.Y, 0.01f, 0.1f);
    }
}
