using Desktop.Windowing;

namespace Game.Tests.Desktop;

/// <summary>The pacer's decisions for given clock readings; no real time passes.</summary>
public sealed class FramePacerTests
{
    const long Ms = 1_000_000;

    [Theory]
    // On time: one drawn frame, then a wait for the next slot.
    [InlineData(new long[] { 0 }, new[] { "draw" })]
    [InlineData(new long[] { 0, 5 }, new[] { "draw", "wait" })]
    [InlineData(new long[] { 0, 17, 34 }, new[] { "draw", "draw", "draw" })]
    // 40 ms late: the two missed frames run as logic, then one is drawn.
    [InlineData(new long[] { 0, 50 }, new[] { "draw", "2+draw" })]
    // A long stall catches up only a few frames; the rest are dropped, and the grid of times goes on.
    [InlineData(new long[] { 0, 500, 501, 517 }, new[] { "draw", "3+draw", "wait", "draw" })]
    public void PlansFramesFromTheClock(long[] millis, string[] expected)
    {
        var pacer = new FramePacer(0);
        var plans = millis.Select(m => Describe(pacer.Next(m * Ms))).ToArray();
        Assert.Equal(expected, plans);
    }

    static string Describe(FramePacer.Plan p) =>
        !p.Draw ? "wait" : p.LogicOnlyFrames == 0 ? "draw" : $"{p.LogicOnlyFrames}+draw";

    [Fact]
    public void KeepsSixtyFramesASecondWithoutDrift()
    {
        var pacer = new FramePacer(0);
        long now = 0, frames = 0;
        // A loop that sleeps as told, with drawing taking 3 ms, for ten seconds.
        while (now < 10 * FramePacer.Second)
        {
            var plan = pacer.Next(now);
            if (plan.Draw)
            {
                frames += plan.LogicOnlyFrames + 1;
                now += 3 * Ms;
            }
            else now += plan.WaitNanoseconds;
        }
        Assert.InRange(frames, 600, 601);
        Assert.Equal(0, pacer.DroppedFrames);
    }

    [Fact]
    public void SlowDrawingStillRunsSixtyLogicFramesASecond()
    {
        var pacer = new FramePacer(0);
        long now = 0, frames = 0, drawn = 0;
        while (now < 10 * FramePacer.Second)
        {
            var plan = pacer.Next(now);
            if (!plan.Draw) { now += plan.WaitNanoseconds; continue; }
            frames += plan.LogicOnlyFrames + 1;
            drawn++;
            now += 40 * Ms;
        }
        Assert.InRange(frames, 595, 601);
        Assert.InRange(drawn, 240, 260);
    }

    [Fact]
    public void RestartForgetsTheTimeAway()
    {
        var pacer = new FramePacer(0);
        pacer.Next(0);
        pacer.Restart(60_000 * Ms);
        Assert.Equal("draw", Describe(pacer.Next(60_000 * Ms)));
        Assert.Equal("wait", Describe(pacer.Next(60_001 * Ms)));
        Assert.Equal(0, pacer.DroppedFrames);
    }
}
