namespace Engine.Timing;

/// <summary>Fire-and-forget tasks: their failures go to the report of unobserved failures.</summary>
public static class Tasks
{
    /// <summary>Raised with every failure of a forgotten task, after it has been logged.</summary>
    public static event Action<Exception>? UnobservedFailure;

    /// <summary>
    /// Lets a task run on without an awaiter; a failure other than cancellation is reported. A task forgotten on
    /// the main thread is looked at there when it ends, as an await would resume.
    /// </summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted) { Observe(task); return; }
        Watcher.Watch(task);
    }

    /// <summary>
    /// Waits for one forgotten task as an await does, and is kept for the next one once it has looked: the game
    /// forgets a task at every spawn, and a continuation task for each was garbage.
    /// </summary>
    sealed class Watcher
    {
        static readonly Stack<Watcher> idle = new();
        readonly Action ended;
        Task? task;

        Watcher() => ended = Ended;

        public static void Watch(Task task)
        {
            Watcher? watcher;
            lock (idle) idle.TryPop(out watcher);
            watcher ??= new Watcher();
            watcher.task = task;
            task.GetAwaiter().UnsafeOnCompleted(watcher.ended);
        }

        void Ended()
        {
            var done = task!;
            task = null;
            lock (idle) idle.Push(this);
            Observe(done);
        }
    }

    static void Observe(Task task)
    {
        if (!task.IsFaulted) return;
        foreach (var e in task.Exception!.Flatten().InnerExceptions)
        {
            if (e is OperationCanceledException) continue;
            Report(e);
        }
    }

    /// <summary>Writes a failure that no caller can handle and tells the listeners.</summary>
    public static void Report(Exception e)
    {
        Log.Error(e, "Unobserved failure");
        UnobservedFailure?.Invoke(e);
    }

    internal static void Reset() => UnobservedFailure = null;
}
