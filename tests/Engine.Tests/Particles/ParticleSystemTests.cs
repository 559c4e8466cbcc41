/*
 * Runs particle systems inside a TestHost and compares particle counts, bounds and state flags
 * after a known number of frames. Make builds a node with a configured system; host.Frames then
 * advances time by 1/60 s per frame, while Emit adds particles without waiting for a frame.
 * Lifetimes default to 100 s in Make, so counts change through emission alone unless a test
 * shortens them. The host must exist before the systems are made, and Clock.TimeScale decides
 * whether game time passes at all.
 */
using Engine.Particles;

namespace Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// Setup runs before the component joins its node, so the system starts with its final
    /// settings. Speed and rate are zero unless setup changes them, which leaves particles still
    /// and emission under the test's control.
    /// </summary>
    static ParticleSystem Make(Action<ParticleSystem> setup, Vector3 at = default)
    {
        var node = new Node("fx") { LocalPosition = at };
        var ps = new ParticleSystem { StartLifetime = 100f, StartSpeed = 0f, RateOverTime = 0f };
        setup(ps);
        return node.AddComponent(ps);
    }

    /// <summary>
    /// With 60 frames to the second, the fifth case runs 160 frames, or 2.67 s: its one-second loop
    /// fires at 0.5, 1.5 and 2.5 s, giving 3 x 7 = 21. The last emits at 20 per second for just 0.5
    /// s, giving 10.
    /// </summary>
    [Theory]
    // rate, bursts as time:count:cycles, looping, duration, frames; particles alive afterwards
    [InlineData(10f, "", true, 5f, 60, 10)]
    [InlineData(30f, "", true, 5f, 120, 60)]
    [InlineData(0f, "0:25:1", true, 5f, 1, 25)]
    [InlineData(0f, "0:5:3", false, 1f, 60, 15)]
    [InlineData(0f, "0.5:7:1", true, 1f, 160, 21)]
    [InlineData(20f, "", false, 0.5f, 120, 10)]
    public void Rates_and_bursts_emit_the_expected_counts(float rate, string bursts, bool looping, float duration, int frames, int expected)
    {
        using var host = new TestHost();
        var ps = Make(p =>
        {
            p.RateOverTime = rate;
            p.Looping = looping;
            p.Duration = duration;
            foreach (var b in bursts.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // "0:5:3" becomes time 0, count 5 and 3 cycles, 0.05 s apart, hence 15 particles.
                var parts = b.Split(':');
                p.Bursts.Add(new Burst(float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
                    int.Parse(parts[1]), int.Parse(parts[2]), 0.05f));
            }
        });
        host.Frames(frames);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void A_one_shot_dies_when_its_last_particle_expires_and_freezes_with_the_game()
    {
        using var host = new TestHost();
        var ps = Make(p =>
        {
            p.Looping = false;
            p.Duration = 0.1f;
            p.StartLifetime = 0.5f;
            p.Bursts.Add(new Burst(0f, 8));
        });
        host.Frames(2);
        Assert.Equal(8, ps.ParticleCount);
        Clock.TimeScale = 0f;
        // Two seconds of frames would outlast the 0.5 s lifetime four times over if game time were
        // moving.
        host.Frames(120);
        Assert.True(ps.IsAlive());
        Assert.Equal(8, ps.ParticleCount);
        Clock.TimeScale = 1f;
        // Together with the two frames before the freeze this makes 32 frames, just past the 30
        // that a 0.5 s lifetime takes.
        host.Frames(30);
        Assert.False(ps.IsEmitting);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
        Assert.False(ps.IsPlaying);

        // On real time the replayed effect must run out even though the time scale is zero.
        ps.UseRealTime = true;
        ps.Play();
        Clock.TimeScale = 0f;
        host.Frames(60);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        using var host = new TestHost();
        ParticleSystem Configured() => Make(p =>
        {
            p.Seed = 42;
            p.RateOverTime = 40f;
            p.StartSpeed = new FloatRange(1f, 5f);
            p.StartLifetime = new FloatRange(0.3f, 1f);
            p.Gravity = new Vector2(0, -9f);
            p.Drag = 0.5f;
            p.Shape.Kind = EmissionShapeKind.Circle;
            p.Shape.Radius = 2f;
        });
        var a = Configured();
        var b = Configured();
        host.Frames(90);
        Assert.True(a.ParticleCount > 10);
        Assert.Equal(a.Bounds, b.Bounds);
        Assert.Equal(a.ParticleCount, b.ParticleCount);

        var c = Configured();
        // The seed is changed before the first frame, so it is in place before this system emits.
        c.Seed = 43;
        host.Frames(30);
        Assert.NotEqual(a.Bounds, c.Bounds);
    }

    [Fact]
    public void The_cap_holds_while_the_buffer_grows_and_a_lower_cap_drops_the_excess()
    {
        using var host = new TestHost();
        var ps = Make(p => p.MaxParticles = 40);
        ps.Emit(25);
        Assert.Equal(25, ps.ParticleCount);
        ps.Emit(25);
        Assert.Equal(40, ps.ParticleCount);
        ps.MaxParticles = 10;
        // The new cap shows its effect on this call: 40 living particles are cut to 10 and none of
        // the 5 are added.
        ps.Emit(5);
        Assert.Equal(10, ps.ParticleCount);
    }

    [Fact]
    public void A_rectangle_stands_on_its_point_and_emits_inside_it()
    {
        using var host = new TestHost();
        const float w = 3f, h = 2f;
        var ps = Make(p =>
        {
            p.SimulationSpace = SimulationSpace.World;
            p.Shape.Kind = EmissionShapeKind.Rectangle;
            p.MaxParticles = 300;
            // Size zero makes the bounds enclose the bare emission points, with no margin for
            // particle width.
            p.StartSize = 0f;
        }, new Vector3(10, 4, 0));
        // Set at run time, as an effect does to fit its rectangle on a target.
        ps.Shape.Scale = new Vector3(w, h, 0);
        // Raising the centre by half the height puts the bottom edge on the node: y runs from 4 to
        // 6 and x from 8.5 to 11.5. Top is the smaller y in these bounds.
        ps.Shape.Position = new Vector3(0, h / 2, 0);
        ps.Emit(500);
        Assert.Equal(300, ps.ParticleCount);
        var b = ps.Bounds;
        // 0.01 outside allows for rounding; 0.2 inside allows for 300 random points not quite
        // reaching the edge.
        Assert.InRange(b.Left, 10 - w / 2 - 0.01f, 10 - w / 2 + 0.2f);
        Assert.InRange(b.Right, 10 + w / 2 - 0.2f, 10 + w / 2 + 0.01f);
        Assert.InRange(b.Top, 4 - 0.01f, 4 + 0.2f);
        Assert.InRange(b.Bottom, 4 + h - 0.2f, 4 + h + 0.01f);
    }

    [Fact]
    public void Stopping_with_children_reaches_the_systems_below_and_local_particles_move_with_the_node()
    {
        using var host = new TestHost();
        var parent = Make(p => p.RateOverTime = 30f);
        var child = new Node("sparks", parent.Node).AddComponent(new ParticleSystem { RateOverTime = 30f, StartSpeed = 0f, StartLifetime = 100f });
        host.Frames(30);
        Assert.True(parent.ParticleCount > 0 && child.ParticleCount > 0);
        var before = child.Bounds;
        parent.Node.LocalPosition += new Vector3(5, 0, 0);
        // No frame runs between the move and this check, so the bounds must follow the node's
        // transform at once.
        Assert.Equal(before.X + 5, child.Bounds.X, 3);

        parent.Stop();
        var counts = (parent.ParticleCount, child.ParticleCount);
        host.Frames(30);
        Assert.Equal(counts, (parent.ParticleCount, child.ParticleCount));
        Assert.False(child.IsEmitting);
        // Stopping ends emission only; the particles already out keep the system alive until Clear
        // removes them.
        Assert.True(parent.IsAlive());
        parent.Clear();
        Assert.False(parent.IsAlive());
    }
}
