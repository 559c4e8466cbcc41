/*
 * Covers track traps: their points and death report, the shake when struck, and the pool that
 * lends them out. The pool test runs through its whole cycle, from getting and setting up to
 * clearing, reusing and destroying.
 */
namespace Game.Tests.Combat;

public class TrapTests
{
    [Fact]
    public void A_trap_set_up_on_the_track_carries_its_points_and_reports_its_death_once()
    {
        using var rig = new CombatRig();
        var trap = new Node("trap").AddComponent<TrapBase>();
        var deaths = new List<PointBase>();
        // onDie is static and reports the death of any PointBase, so the list also shows whether
        // the trap died more than once.
        PointBase.onDie += deaths.Add;

        trap.SetUp(new Vector2(4, -1), 30, -2);
        trap.Die();

        // The 30 becomes both health and maximum, while the coin value of -2 is raised to 0.
        Assert.Equal((30, 30, 0), (trap.HealthPoint, trap.defaultHealthPoint, trap.Coin));
        Assert.Equal(new Vector3(4, -1, 0), trap.Node.LocalPosition);
        Assert.Same(trap, Assert.Single(deaths));
    }

    [Fact]
    public void Strikes_during_a_shake_renew_it_instead_of_starting_another()
    {
        using var rig = new CombatRig();
        var trap = new Node("trap").AddComponent<TrapBase>();
        var blade = trap.Node.AddChild(new Node("blade") { LocalPosition = new Vector3(1, 2, 0) });

        trap.Shake(blade);
        rig.Seconds(0.1f);
        Assert.True(trap.isShaking);
        // Renewed at 0.1 second, the shake must still run at 0.2 and be over at 0.4.
        trap.Shake(blade);
        rig.Seconds(0.1f);
        Assert.True(trap.isShaking, "the renewed shake should still run");
        rig.Seconds(0.2f);

        Assert.False(trap.isShaking);
        Assert.InRange(blade.LocalScale.X, 1, 1.02f);
        // After both strikes the blade must be back near its starting place, with no drift adding
        // up.
        Assert.InRange(Vector3.Distance(blade.LocalPosition, new Vector3(1, 2, 0)), 0, 0.05f);
    }

    [Fact]
    public void The_trap_pool_reuses_hidden_traps_and_destroys_them_all_on_request()
    {
        using var rig = new CombatRig();
        Registry.Template("test/trap", () =>
        {
            var node = new Node("trap");
            node.AddComponent<TrapBase>();
            return node;
        });
        var pool = new Node("traps").AddComponent(new TrapSpawner { prefabRefs = ["test/trap"] });
        rig.Host.Frames(1);
        Assert.Same(pool, TrapSpawner.Instance);

        var first = rig.Done(pool.GetAsync(0));
        // Setting the first trap up puts it in use, so the next request has to yield another.
        first.SetUp(Vector2.Zero, 5, 0);
        var second = rig.Done(pool.GetAsync(0));
        Assert.NotSame(first, second);
        // ClearAll keeps the traps for reuse, which is why the first comes back below, while
        // DestroyAll removes them for good.
        pool.ClearAll();
        Assert.Same(first, rig.Done(pool.GetAsync(0)));

        pool.DestroyAll();
        rig.Host.Frames(1);
        Assert.False(first.Exists());
        Assert.False(second.Exists());
    }
}
