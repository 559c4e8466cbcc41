/*
 * Tests the awaitable waits and the clock they run on. Small local async methods start a wait, the
 * test advances frames through the host, and flags or counters show when the wait ended. A frame
 * lasts about 1/60 s, which is why frame counts can stand for delays. Clock settings are static,
 * so a test sets them before the frames they should affect.
 */
namespace Engine.Tests.Timing;

public class WaitTests
{
    [Fact]
    public void Game_delays_stand_still_while_frozen_and_real_delays_do_not()
    {
        using var host = new TestHost();
        var game = false;
        var real = false;
        async Task G() { await Wait.Delay(100); game = true; }
        async Task R() { await Wait.RealDelay(100); real = true; }
        Clock.TimeScale = 0;
        G().Forget();
        R().Forget();
        host.Frames(10);
        // Ten frames are about 167 ms, enough for the real delay of 100 ms, while game time has
        // not moved.
        Assert.True(real);
        Assert.False(game);
        Clock.TimeScale = 1;
        host.Frames(7);
        // The game delay still needs its full 100 ms after the thaw; seven frames give about 117
        // ms.
        Assert.True(game);
    }

    [Fact]
    public void Cancelled_waits_end_with_cancellation_and_conditions_are_tested_each_frame()
    {
        using var host = new TestHost();
        using var cts = new CancellationTokenSource();
        var result = "";
        async Task Run()
        {
            try { await Wait.Until(() => false, cts.Token); }
            catch (OperationCanceledException) { result = "cancelled"; }
        }
        Run().Forget();
        host.Frames(3);
        cts.Cancel();
        host.Frames(1);
        Assert.Equal("cancelled", result);

        var tests = 0;
        var flag = false;
        async Task Cond() { await Wait.Until(() => { tests++; return flag; }); }
        var t = Cond();
        host.Frames(4);
        flag = true;
        host.Frames(1);
        Assert.True(t.IsCompleted);
        // Four frames see false and the fifth sees true, so the condition runs once a frame and
        // not at the call itself.
        Assert.Equal(5, tests);
    }

    [Fact]
    public void Waiting_a_frame_allocates_nothing_once_warm()
    {
        using var host = new TestHost();
        var frames = 0;
        async Task Loop() { while (true) { await Wait.NextFrame(); frames++; } }
        Loop().Forget();
        host.Frames(50);
        var idle = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) host.Host.World.RunFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - idle);
        // A fresh baseline keeps whatever the assertion above allocates out of the second
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) host.Host.World.RunFrame();
        var used = GC.GetAllocatedBytesForCurrentThread() - before;
        // 50 warm-up frames and two runs of 100 show that the loop really resumed each frame,
        // without which zero bytes would prove nothing.
        Assert.Equal(250, frames);
        Assert.Equal(0, used);
    }

    [Fact]
    public void Physics_steps_follow_game_time_and_stop_when_frozen()
    {
        using var host = new TestHost();
        host.Frames(60);
        // Steps may lag game time by up to 0.02 s but must not run ahead of it.
        Assert.InRange(Clock.FixedTime, 0.98, 1.0001);
        Clock.TimeScale = 0;
        var before = Clock.FixedTime;
        host.Frames(30);
        Assert.Equal(before, Clock.FixedTime);
        Clock.TimeScale = 1;
        Clock.FixedDeltaTime = 0;
        host.Frames(3); // a zero step must not spin
    }
}
