namespace Providers;

/// <summary>Waits for an outside service with a limit in real time, which runs on while the game is frozen.</summary>
public static class RealTimeout
{
    /// <summary>True when the task ended (in any way) within the milliseconds; false when the time ran out first.</summary>
    public static async Task<bool> Within(Task task, int milliseconds)
    {
        if (task.IsCompleted) return true;
        using var cancel = new CancellationTokenSource();
        var timer = Wait.RealDelay(milliseconds, cancel.Token).AsTask();
        var first = await Task.WhenAny(task, timer);
        cancel.Cancel();
        return first == task;
    }
}
