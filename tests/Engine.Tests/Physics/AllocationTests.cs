/*
 * Measures the managed memory that physics steps allocate once their pools are warm, and expects
 * exactly zero. Each test builds its scene, runs it long enough for buffers to grow, reads the
 * current thread's allocation counter, repeats the same work and reads the counter again. Sweeper
 * keeps bodies crossing one another and Counter gathers trigger calls, which together prove that
 * contacts really came and went during the measured stretch. Anything that allocates between the
 * two readings, even in the test itself, breaks the result.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public class AllocationTests
{
    /// <summary>Two rows of trigger bodies sweep through each other and a row of static triggers, so pairs keep beginning and ending.</summary>
    [Fact]
    public void Steady_steps_with_200_moving_trigger_bodies_allocate_nothing()
    {
        using var host = new TestHost();
        var heard = new Counter();
        for (var i = 0; i < 200; i++)
        {
            var row = i % 2;
            // Integer division pairs the bodies: b0 and b1 both start at x = -40, b2 and b3 at
            // -39.2. The rows are 0.5 apart and the radii add up to 0.6, so bodies overlap as they
            // pass.
            var node = PhysicsKit.Body($"b{i}", new Vector2(i / 2 * 0.8f - 40, row * 0.5f), RigidbodyType.Kinematic,
                new CircleCollider { Radius = 0.3f, IsTrigger = true });
            node.AddComponent(new Sweeper { Speed = row == 0 ? 14 : -14 });
            if (i < 20) node.AddComponent(heard.Listener());
        }
        for (var i = 0; i < 20; i++)
            PhysicsKit.Static($"s{i}", new Vector2(i * 4 - 40, 0.25f), new BoxCollider { IsTrigger = true });
        host.Frames(240); // long enough for the pools and tables to reach their size

        var enteredBefore = heard.Enters;
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without enough new contacts, zero bytes would say nothing about the cost of beginning
        // and ending them.
        Assert.True(heard.Enters - enteredBefore > 100, $"only {heard.Enters - enteredBefore} contacts began");
        Assert.Equal(heard.Enters, heard.Exits + heard.Open);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Switching_pooled_bodies_off_and_on_allocates_nothing()
    {
        using var host = new TestHost();
        var bullets = new List<Node>();
        for (var i = 0; i < 50; i++)
            bullets.Add(PhysicsKit.Body($"bullet{i}", new Vector2(i * 2, 0), RigidbodyType.Kinematic,
                new CircleCollider { Radius = 0.2f, IsTrigger = true }));
        // The frame between switching off and on lets the world step without the bodies. The row
        // moves to y = 0 to 4 in turn, so each body returns at a new place.
        void Cycle(int round)
        {
            foreach (var b in bullets) b.SetActive(false);
            host.Frames(1);
            foreach (var b in bullets)
            {
                b.Position = new Vector3(b.Position.X, round % 5, 0);
                b.SetActive(true);
            }
            host.Frames(1);
        }
        for (var i = 0; i < 5; i++) Cycle(i);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Cycle(i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A crew member jolting with the vehicle it rides: its shapes grow and shrink with it, on the same fixtures.</summary>
    [Fact]
    public void A_collider_whose_node_pulses_in_size_follows_it_without_new_fixtures()
    {
        using var host = new TestHost();
        var rider = PhysicsKit.Body("rider", Vector2.Zero, RigidbodyType.Kinematic, new CapsuleCollider { Size = new Vector2(1, 2) });
        var hat = new Node("hat", rider) { LocalPosition = new Vector3(0, 1.5f, 0) };
        hat.AddComponent(new CircleCollider { Radius = 0.25f });
        var capsule = rider.GetComponent<CapsuleCollider>()!;
        host.Frames(2);
        // Scale climbs from 1 to 1.10 in steps of 0.02 and drops back each sixth call, so the 12
        // warm-up calls visit each size twice.
        void Pulse(int step) => rider.LocalScale = new Vector3(1 + step % 6 * 0.02f, 1 + step % 6 * 0.02f, 1);
        for (var i = 0; i < 12; i++)
        {
            Pulse(i);
            host.Frames(1);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Pulse(i);
            host.Frames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        rider.LocalScale = new Vector3(1.5f, 1.5f, 1);
        host.Frames(2);
        // The capsule is 2 high, and 2 x 1.5 = 3.
        Assert.Equal(3f, capsule.Bounds.Height, 0.05f);
        Assert.True(Engine.Physics.Physics.Raycast(new Vector2(0, 5), -Vector2.UnitY, 10, out var hit));
        Assert.Equal(1.5f * 1.75f, hit.Point.Y, 0.05f); // the hat's top, moved and grown with its rider
    }

    sealed class Sweeper : Component
    {
        public float Speed;

        /// <summary>
        /// Beyond 40 either way the body is sent back towards the middle, whatever the sign of
        /// Speed. In between, velocity is set just once, while it is still zero.
        /// </summary>
        protected override void FixedUpdate()
        {
            var body = Node.GetComponent<Rigidbody>()!;
            var x = body.Position.X;
            if (x > 40) body.Velocity = new Vector2(-MathF.Abs(Speed), 0);
            else if (x < -40) body.Velocity = new Vector2(MathF.Abs(Speed), 0);
            else if (body.Velocity == Vector2.Zero) body.Velocity = new Vector2(Speed, 0);
        }
    }

    /// <summary>
    /// One tally shared by many listeners: each call to Listener makes a new component, since each
    /// node needs its own, and they all add to the same fields.
    /// </summary>
    sealed class Counter
    {
        public int Enters, Exits;
        public int Open => Enters - Exits;
        public Component Listener() => new Listening(this);

        sealed class Listening(Counter counter) : Component, ITriggerListener
        {
            public void OnTriggerEnter(Collider other) => counter.Enters++;
            public void OnTriggerExit(Collider other) => counter.Exits++;
        }
    }
}
