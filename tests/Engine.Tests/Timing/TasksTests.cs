/*
 * Checks what becomes of failures in tasks nobody awaits. Forget hands the task over, and a later
 * failure must arrive through the static UnobservedFailure event while the host runs frames, on
 * the thread that runs them. The local tasks fail after a set number of frames, end in
 * cancellation, or fail on a worker thread.
 */
namespace Engine.Tests.Timing;

public class TasksTests
{
    [Fact]
    public void Forgotten_tasks_that_fail_later_are_each_reported_once_on_the_game_thread_and_cancellations_are_not()
    {
        using var host = new TestHost();
        var game = Environment.CurrentManagedThreadId;
        var reports = new List<(string Why, int Thread)>();
        void Heard(Exception e) => reports.Add((e.Message, Environment.CurrentManagedThreadId));
        async Task Fail(string why, int frames)
        {
            for (var i = 0; i < frames; i++) await Wait.NextFrame();
            throw new InvalidOperationException(why);
        }
        async Task Cancelled()
        {
            await Wait.NextFrame();
            throw new OperationCanceledException();
        }
        async Task FailOnWorker()
        {
            // ConfigureAwait(false) lets the throw happen off the game thread, so the report has
            // to be carried back to it.
            await Task.Run(() => Thread.Sleep(1)).ConfigureAwait(false);
            throw new InvalidOperationException("worker");
        }

        Tasks.UnobservedFailure += Heard;
        try
        {
            // Tasks ended in one round leave their watch for the next round's, which must report its own task.
            for (var round = 0; round < 3; round++)
            {
                Fail($"late {round}", 2).Forget();
                Fail($"soon {round}", 1).Forget();
                Cancelled().Forget();
                host.Frames(3);
            }
            FailOnWorker().Forget();
            // Seven reports are due: two in each of three rounds and one from the worker. The
            // worker ends in real time, not on a given frame, so the loop polls and gives up after
            // 1000 tries.
            for (var i = 0; i < 1000 && reports.Count < 7; i++)
            {
                Thread.Sleep(1);
                host.Frames(1);
            }
        }
        finally { Tasks.UnobservedFailure -= Heard; }

        Assert.Equal(["soon 0", "late 0", "soon 1", "late 1", "soon 2", "late 2", "worker"], reports.Select(r => r.Why));
        Assert.All(reports, r => Assert.Equal(game, r.Thread));
    }
}
