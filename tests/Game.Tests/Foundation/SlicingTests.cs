/*
 * Checks how UpdateSlicer shares frame work among its receivers and when VisibleListenner reports
 * to a component on the parent node. Receiver counts the calls it gets, and its OnFrame hook lets
 * a test act or throw in the middle of a walk, while Watcher records the reports it is given. The
 * host is created first in each test, and the expected counts follow from the number of frames it
 * is told to run.
 */
namespace Game.Tests.Foundation;

public class SlicingTests
{
    sealed class Receiver : IBatchUpdate
    {
        public int Frames, Steps;
        public Action? OnFrame;
        /// <summary>
        /// The count goes up before the hook runs, so a call whose hook throws is counted as well.
        /// </summary>
        public void BatchUpdate() { Frames++; OnFrame?.Invoke(); }
        public void BatchFixedUpdate() => Steps++;
    }

    static UpdateSlicer MakeSlicer() => new Node("slicer").AddComponent<UpdateSlicer>();

    [Fact]
    public void Auto_receivers_spread_over_buckets_and_always_receivers_run_every_step()
    {
        using var host = new GameTestHost();
        var slicer = MakeSlicer();
        var autos = Enumerable.Range(0, 4).Select(_ => new Receiver()).ToArray();
        foreach (var r in autos) slicer.RegisterSlicedUpdate(r, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);
        var always = new Receiver();
        slicer.RegisterSlicedUpdate(always, UpdateSlicer.UpdateMode.None, UpdateSlicer.UpdateMode.Always);
        var never = new Receiver();
        slicer.RegisterSlicedUpdate(never, UpdateSlicer.UpdateMode.None, UpdateSlicer.UpdateMode.None);
        host.Frames(8);
        // An Auto receiver gets one frame in four, so 8 frames give 2 calls. The receiver
        // registered twice below gets two in four, so 4 frames give it 2.
        Assert.All(autos, r => Assert.Equal(2, r.Frames));
        Assert.True(always.Steps >= 6);
        Assert.Equal(0, never.Frames + never.Steps);

        // Registered twice with Auto it sits in two buckets; leaving removes it from both.
        var twice = new Receiver();
        slicer.RegisterSlicedUpdate(twice, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);
        slicer.RegisterSlicedUpdate(twice, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);
        host.Frames(4);
        Assert.Equal(2, twice.Frames);
        slicer.DeregisterSlicedUpdate(twice);
        // Removing a receiver that was never registered must pass without an exception.
        slicer.DeregisterSlicedUpdate(new Receiver());
        host.Frames(4);
        Assert.Equal(2, twice.Frames);
    }

    [Fact]
    public void A_receiver_may_leave_during_a_walk_and_a_failing_walk_is_served_again()
    {
        using var host = new GameTestHost();
        var slicer = MakeSlicer();
        var a = new Receiver();
        var b = new Receiver();
        a.OnFrame = () => slicer.DeregisterSlicedUpdate(b);
        slicer.RegisterSlicedUpdate(a, UpdateSlicer.UpdateMode.BucketA, UpdateSlicer.UpdateMode.None);
        slicer.RegisterSlicedUpdate(b, UpdateSlicer.UpdateMode.BucketA, UpdateSlicer.UpdateMode.None);
        host.Frames(1);
        // a is registered first and removes b while their shared bucket is being walked, so b must
        // be skipped in that same walk.
        Assert.Equal((1, 0), (a.Frames, b.Frames));

        var failing = new Receiver();
        var fail = true;
        failing.OnFrame = () => { if (fail) throw new InvalidOperationException("once"); };
        slicer.RegisterSlicedUpdate(failing, UpdateSlicer.UpdateMode.BucketB, UpdateSlicer.UpdateMode.None);
        host.Frames(3); // buckets 1 (fails), 1 again, ...
        // The index moves on only after a walk that succeeds, so the failing bucket is tried again
        // frame after frame and current stays at 1 until the hook stops throwing.
        Assert.Equal(1, slicer.current);
        fail = false;
        host.Frames(1);
        Assert.Equal(2, slicer.current);
    }

    [Fact]
    public void A_second_slicer_removes_itself()
    {
        using var host = new GameTestHost();
        var first = MakeSlicer();
        var second = MakeSlicer();
        host.Frames(1);
        Assert.Same(first, UpdateSlicer.Instance);
        Assert.False(second.Node.Exists());
    }
    sealed class Watcher : Component, IOnVisible
    {
        public readonly List<bool> Reports = [];
        public void OnVisible(bool isVisible) => Reports.Add(isVisible);
    }

    [Theory]
    [InlineData(true, 40, 1)]
    [InlineData(true, 20, 0)]
    [InlineData(false, 40, 0)]
    public void A_listener_without_a_renderer_reports_visible_half_a_second_after_it_is_enabled(bool check, int frames, int reports)
    {
        using var host = new GameTestHost();
        VisibleListenner.VISIBLE_CHECK = check;
        var owner = new Node("Owner");
        var watcher = owner.AddComponent<Watcher>();
        var child = new Node("Sprite");
        child.SetParent(owner);
        child.AddComponent<VisibleListenner>();
        host.Frames(frames);
        Assert.Equal(Enumerable.Repeat(true, reports), watcher.Reports);

        // Switched off before its first report, it makes none.
        child.SetActive(false);
        child.SetActive(true);
        // The wait starts afresh when the node is switched on. In the 20-frame case the two
        // enabled spans add up to 40 frames, enough for a report if the time were carried over,
        // yet none is expected.
        host.Frames(20);
        child.SetActive(false);
        host.Frames(40);
        Assert.Equal(reports, watcher.Reports.Count);
    }
}
