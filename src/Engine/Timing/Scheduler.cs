using System.Collections.Concurrent;

namespace Engine.Timing;

/// <summary>
/// Resumes waiting tasks at their point of the frame, in the order in which they began to wait.
/// Entries are structs in reused lists, so waiting a frame allocates nothing once the lists have grown.
/// </summary>
internal sealed class Scheduler
{
    internal struct Entry
    {
        public Action Continuation;
        public CancellationToken Token;
        public double ResumeAt;
        public bool RealTime;
        public Func<bool>? Condition;
    }

    // Two lists per point: entries added while a point is being served wait for its next turn.
    readonly List<Entry>[] pending = [[], [], []];
    readonly List<Entry>[] serving = [[], [], []];
    readonly List<Entry> timers = [];
    readonly List<Entry> timersServing = [];
    readonly ConcurrentQueue<(SendOrPostCallback, object?)> posted = new();

    internal int Waiting => pending[0].Count + pending[1].Count + pending[2].Count + timers.Count;

    public void Add(WaitPoint point, Action continuation, CancellationToken token, Func<bool>? condition = null) =>
        pending[(int)point].Add(new Entry { Continuation = continuation, Token = token, Condition = condition });

    public void AddTimer(double resumeAt, bool realTime, Action continuation, CancellationToken token) =>
        timers.Add(new Entry { Continuation = continuation, Token = token, ResumeAt = resumeAt, RealTime = realTime });

    /// <summary>Queues work from any thread; it runs at the next update point.</summary>
    public void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void Serve(WaitPoint point)
    {
        if (point == WaitPoint.Update)
        {
            while (posted.TryDequeue(out var item)) RunPosted(item.Item1, item.Item2);
            ServeTimers();
        }
        var list = pending[(int)point];
        if (list.Count == 0) return;
        var now = serving[(int)point];
        pending[(int)point] = now;
        serving[(int)point] = list;
        foreach (var entry in list)
        {
            if (entry.Condition is { } condition && !entry.Token.IsCancellationRequested)
            {
                bool met;
                try { met = condition(); }
                catch (Exception e) { Log.Error(e, "A waited condition failed"); met = true; }
                if (!met) { now.Add(entry); continue; }
            }
            Run(entry.Continuation);
        }
        list.Clear();
    }

    void ServeTimers()
    {
        if (timers.Count == 0) return;
        timersServing.AddRange(timers);
        timers.Clear();
        foreach (var entry in timersServing)
        {
            var now = entry.RealTime ? Clock.RealTime : Clock.Time;
            if (now + 1e-9 >= entry.ResumeAt || entry.Token.IsCancellationRequested) Run(entry.Continuation);
            else timers.Add(entry);
        }
        timersServing.Clear();
    }

    static void RunPosted(SendOrPostCallback callback, object? state)
    {
        try { callback(state); }
        catch (Exception e) { Log.Error(e, "A resumed task failed"); }
    }

    static void Run(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Error(e, "A resumed task failed"); }
    }
}
