using System.Runtime.CompilerServices;

namespace Engine.Timing;

/// <summary>
/// The waits a task can make on the main loop. Each returns a struct awaitable; waiting a frame
/// allocates nothing. A cancelled wait resumes at its next turn and throws <see cref="OperationCanceledException"/>.
/// </summary>
public static class Wait
{
    internal static Scheduler Scheduler { get; set; } = new();

    /// <summary>Resumes at the next frame's update point.</summary>
    public static Awaitable NextFrame(CancellationToken token = default) => new(WaitPoint.Update, token);

    /// <summary>Resumes before the next physics step.</summary>
    public static Awaitable NextPhysicsStep(CancellationToken token = default) => new(WaitPoint.PhysicsStep, token);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Awaitable EndOfFrame(CancellationToken token = default) => new(WaitPoint.EndOfFrame, token);

    /// <summary>Resumes at the given point of the loop.</summary>
    public static Awaitable Next(WaitPoint point, CancellationToken token = default) => new(point, token);

    /// <summary>Waits milliseconds of game time, which stands still while the game is frozen.</summary>
    public static Awaitable Delay(int milliseconds, CancellationToken token = default) =>
        new(Clock.Time + milliseconds / 1000.0, false, token);

    /// <summary>Waits milliseconds of real time, which runs on while the game is frozen.</summary>
    public static Awaitable RealDelay(int milliseconds, CancellationToken token = default) =>
        new(Clock.RealTime + milliseconds / 1000.0, true, token);

    /// <summary>Waits seconds of game time.</summary>
    public static Awaitable Seconds(float seconds, CancellationToken token = default) =>
        new(Clock.Time + seconds, false, token);

    /// <summary>Waits until the condition holds, testing it once at every turn of the point.</summary>
    public static Awaitable Until(Func<bool> condition, CancellationToken token = default, WaitPoint point = WaitPoint.Update) =>
        new(point, token, condition);

    /// <summary>Waits while the condition holds.</summary>
    public static Awaitable While(Func<bool> condition, CancellationToken token = default, WaitPoint point = WaitPoint.Update) =>
        new(point, token, () => !condition());

    /// <summary>An awaitable wait; also its own awaiter.</summary>
    public readonly struct Awaitable : ICriticalNotifyCompletion
    {
        readonly WaitPoint point;
        readonly CancellationToken token;
        readonly Func<bool>? condition;
        readonly double resumeAt;
        readonly byte kind; // 0 point, 1 game timer, 2 real timer

        internal Awaitable(WaitPoint point, CancellationToken token, Func<bool>? condition = null)
        {
            this.point = point;
            this.token = token;
            this.condition = condition;
            resumeAt = 0;
            kind = 0;
        }

        internal Awaitable(double resumeAt, bool realTime, CancellationToken token)
        {
            point = WaitPoint.Update;
            this.token = token;
            condition = null;
            this.resumeAt = resumeAt;
            kind = realTime ? (byte)2 : (byte)1;
        }

        public Awaitable GetAwaiter() => this;

        /// <summary>A cancelled wait completes at once, so the task ends without another frame.</summary>
        public bool IsCompleted => token.IsCancellationRequested;

        public void GetResult() => token.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation)
        {
            if (kind == 0) Scheduler.Add(point, continuation, token, condition);
            else Scheduler.AddTimer(resumeAt, kind == 2, continuation, token);
        }

        /// <summary>Wraps the wait in a task, for combinators such as <see cref="Task.WhenAny(Task[])"/>.</summary>
        public async Task AsTask() => await this;
    }
}
