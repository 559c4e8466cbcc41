namespace Engine.Timing;

/// <summary>
/// Brings continuations of ordinary tasks (a bake on a worker, a file read) back to the main thread,
/// where they run at the next update point.
/// </summary>
internal sealed class MainThreadContext(Scheduler scheduler, int mainThreadId) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => scheduler.Post(d, state);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId) d(state);
        else throw new InvalidOperationException("Synchronous calls into the main thread are not supported");
    }

    public override SynchronizationContext CreateCopy() => this;
}
