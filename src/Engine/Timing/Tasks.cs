namespace Engine.Timing;

/// <summary>Fire-and-forget tasks: their failures go to the report of unobserved failures.</summary>
public static class Tasks
{
    /// <summary>Raised with every failure of a forgotten task, after it has been logged.</summary>
    public static event Action<Exception>? UnobservedFailure;

    /// <summary>Lets a task run on without an awaiter; a failure other than cancellation is reported.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted) { Observe(task); return; }
        task.ContinueWith(static t => Observe(t), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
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
