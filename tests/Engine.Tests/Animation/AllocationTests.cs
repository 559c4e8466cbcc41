/*
 * Guards the per-frame animation path against heap allocation. Fifty two-track skeleton figures
 * and one looping animator are updated and drawn for 120 warm-up frames, then the current thread's
 * allocation counter is compared across 120 more. A single byte allocated on this thread in those
 * later frames fails the test.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Engine.Tests.Animation;

public class AllocationTests
{
    [Fact]
    public void A_steady_frame_of_fifty_animated_figures_allocates_nothing()
    {
        using var host = new TestHost();
        new Node("camera").AddComponent<Camera>().OrthographicSize = 10f;
        var rig = TestArt.SawBot();
        var figures = new List<SkeletonAnimation>();
        var events = 0;
        for (var i = 0; i < 50; i++)
        {
            var figure = new Node($"bot {i}").AddComponent<SkeletonAnimation>().Setup(rig, "move", skin: i % 2 == 0 ? "hardhat" : null);
            figure.Node.LocalPosition = new Vector3(i % 10 - 5, i / 10 - 2, 0);
            // Two tracks, so crossfades and events run every frame.
            figure.State.SetAnimation(1, "attack", true).Alpha = 0.5f;
            figure.State.Event += (_, _) => events++;
            figure.Flash = i % 3 == 0 ? 0.5f : 0f;
            figures.Add(figure);
        }
        var pulse = new Node("button");
        var animator = pulse.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState("Pulse", new AnimationClip("Pulse").Scale(pulse, Curve.Smooth((0, 1), (0.3f, 1.1f), (0.6f, 1)))
            .Event(0.3f, () => events++), loop: true);
        var list = new DrawList();

        void Frame()
        {
            host.Frames(1);
            foreach (var f in figures) f.DrawTo(list, f.Node.LocalToWorld, 0, Color.White);
            list.Clear();
        }

        // Unmeasured frames come first, so that one-time costs such as JIT compilation and growing
        // buffers fall before the counter is read.
        for (var i = 0; i < 120; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Without this check, a scene in which nothing played could pass with zero bytes.
        Assert.True(events > 0);
        Assert.Equal(0, allocated);
    }
}
