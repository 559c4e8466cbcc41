/*
 * Checks single traps on a TrackRig, which drops a trap at a given X and supplies trains that
 * record the damage they take. Tests either call a trap's trigger and hit methods directly or move
 * the rig's time on, then read the recorded hits, effects and deaths. Blasts, warnings and the
 * return of traps to the pool need time to pass, so frames or seconds are stepped before those
 * results are read.
 */
using Content.Traps;
using Game.Tests.Trackside;

namespace Game.Tests.Traps;

/// <summary>The delivered traps as the spawn tables drop them: what they take from the train and whether shots bring them down.</summary>
public class TrackTrapTests
{
    /// <summary>
    /// A tenth of 800 is 80. A tenth of 5 is 0.5, which truncates to 0, yet the train still records
    /// a hit of 0.
    /// </summary>
    [Theory]
    [InlineData(800, 80)]
    [InlineData(5, 0)]
    public void A_saw_takes_a_tenth_of_the_health_the_train_has_left_truncated(int health, int damage)
    {
        using var rig = new TrackRig();
        var saw = rig.Drop<SawTrap>(TrackObstacles.Saw, -30);
        var train = rig.Train(-30, health);
        saw.OnTriggerEnter(train.Collider!);
        Assert.Equal([damage], train.Hits);
    }

    /// <summary>
    /// Two hits 0.1 seconds apart both cost health, 80 in all, but only the first shows its number.
    /// </summary>
    [Fact]
    public void A_saw_shot_down_bursts_above_its_centre_disappears_and_dies_once_with_hits_close_together_answered_once()
    {
        using var rig = new TrackRig();
        var saw = rig.Drop<SawTrap>(TrackObstacles.Saw, -30);
        var health = saw.HealthPoint;
        // The saw must outlast the two hits of 40, or the health check below would meet a dead
        // trap.
        Assert.True(health > 100);
        Assert.Equal(Engine.Physics.Layers.Get("Enemy"), saw.Node.Layer);

        saw.GetHit(null, 40, saw);
        rig.Seconds(0.1f);
        saw.GetHit(null, 40, saw);
        Assert.Equal(health - 80, saw.HealthPoint);
        Assert.Single(rig.Effects, e => e.Id == 10 && e.Text == "-40");

        // The pause separates the killing hits from the earlier pair. The second of them strikes a
        // saw already out of health and must not report another death.
        rig.Seconds(0.25f);
        saw.GetHit(null, health, saw);
        saw.GetHit(null, health, saw);
        rig.Host.Frames(1);
        Assert.False(saw.Node.ActiveSelf);
        Assert.Same(saw, Assert.Single(rig.Deaths));
        var burst = Assert.Single(rig.Effects, e => e.Id == 8);
        // The burst appears at the saw's own X, 0.3 above its centre.
        Assert.Equal(new Vector3(-30, 0.3f, 0), burst.At);
    }

    /// <summary>How each explosive meets the train and the guns.</summary>
    [Theory]
    [InlineData(TrackObstacles.Bomb, "touch", false)]
    [InlineData(TrackObstacles.Bomb, "shoot", true)]
    [InlineData(TrackObstacles.Crate, "touch", false)]
    [InlineData(TrackObstacles.Crate, "shoot", false)]
    [InlineData(TrackObstacles.Mine, "touch", false)]
    public void An_explosive_blasts_a_tenth_of_the_train_away_and_counts_as_destroyed_only_when_shot_down(int id, string how, bool dies)
    {
        using var rig = new TrackRig();
        var trap = rig.Drop<Explosive>(id, -30);
        // Shooting, the train stands clear of the trap but within its blast.
        var train = rig.Train(how == "touch" ? -31 : -35, 500);
        rig.Host.Frames(2);
        if (how == "touch")
        {
            trap.OnTriggerEnter(train.Collider!);
            // The second touch must change nothing: the train's list below holds a single 50, a
            // tenth of 500.
            trap.OnTriggerEnter(train.Collider!);
        }
        else
        {
            // The loop ends early once the trap is gone. A crate stays, so it takes all 40 hits of
            // 1000 and must still be there.
            for (var i = 0; i < 40 && trap.Node.ActiveSelf; i++)
            {
                ((ITarget)trap).GetHit(null, 1000, null);
                rig.Seconds(0.25f);
            }
        }
        rig.Seconds(0.5f);

        // A touched trap blows up and vanishes without counting as a death, while a crate under
        // fire does neither. Both facts therefore come from how it was met and whether it dies.
        var blasted = how == "touch" || dies;
        Assert.Equal(blasted, !trap.Node.ActiveSelf);
        Assert.Equal(blasted ? [50] : [], train.Hits);
        Assert.Equal(dies, rig.Deaths.Contains(trap));
        Assert.Equal(blasted ? 1 : 0, rig.Count(2));
    }

    /// <summary>
    /// Runs the charge directly and samples the body's height before each frame. With a force of 6
    /// the samples show three different heights, and the body ends at sin(60°), about 0.866 of
    /// jumpHeight.
    /// </summary>
    [Fact]
    public void A_mine_jumps_in_steps_set_by_its_force_before_it_blows()
    {
        using var rig = new TrackRig();
        var mine = rig.Drop<Mine>(TrackObstacles.Mine, -30);
        mine.force = 6;
        var body = mine.Node.Children[0];
        var heights = new List<float>();
        var charge = mine.Charge();
        while (!charge.IsCompleted)
        {
            heights.Add(body.LocalPosition.Y);
            rig.Host.Frames(1);
        }
        Assert.Equal(mine.jumpHeight * MathF.Sin(MathF.PI / 3), body.LocalPosition.Y, 3);
        Assert.Equal(3, heights.Distinct().Count());
    }

    /// <summary>
    /// The trains stand one unit either side of the bomb, both in reach. Only the sum of hits is
    /// checked, so either may be the one struck.
    /// </summary>
    [Fact]
    public void A_blast_strikes_only_the_first_thing_in_its_radius()
    {
        using var rig = new TrackRig();
        var bomb = rig.Drop<Bomb>(TrackObstacles.Bomb, -30);
        var first = rig.Train(-31, 100);
        var second = rig.Train(-29, 100);
        rig.Host.Frames(2);
        // The blast is started without being awaited; it plays out as the rig's time is stepped.
        bomb.Trigger().Forget();
        rig.Seconds(0.5f);
        Assert.Equal(1, first.Hits.Count + second.Hits.Count);
    }

    [Fact]
    public void A_trap_ahead_of_the_view_is_announced_at_its_left_edge_until_it_comes_into_view()
    {
        using var rig = new TrackRig();
        var saw = rig.Drop<SawTrap>(TrackObstacles.Saw, -60);
        var sign = saw.Node.Find("Warning")!;
        // The view's left edge lies at minus the camera's size. With a size of 20, the sign must
        // stand between -20 and -16, and the saw is later moved to -14.
        var left = -rig.Camera.GetSize();
        rig.Host.Frames(1);
        Assert.True(sign.ActiveSelf);
        Assert.InRange(sign.Position.X, left, left + 4);

        saw.Node.LocalPosition = new Vector3(left + 6, 0, 0);
        rig.Host.Frames(1);
        Assert.False(sign.ActiveSelf);
    }

    /// <summary>
    /// The saw is left with 1 health and moved 20 units past the right edge, which is behind the
    /// view. The next drop must return the same object with its full default health.
    /// </summary>
    [Fact]
    public void A_trap_left_behind_the_view_is_put_away_and_comes_back_armed()
    {
        using var rig = new TrackRig();
        var saw = rig.Drop<SawTrap>(TrackObstacles.Saw, -30);
        saw.GetHit(null, saw.HealthPoint - 1, saw);
        var health = saw.defaultHealthPoint;
        saw.Node.LocalPosition = new Vector3(rig.Camera.GetSize() + 20, 0, 0);
        rig.Host.Frames(2);
        Assert.False(saw.Node.ActiveSelf);

        var again = rig.Drop<SawTrap>(TrackObstacles.Saw, -40);
        Assert.Same(saw, again);
        Assert.Equal(health, again.HealthPoint);
    }
}
