/*
 * Steps routines and fires delayed calls, both tied to an owning component. Start runs a routine
 * to its first pause and lists it only if it is still running; Advance then resumes the listed
 * ones, purges the stopped ones and lastly fires the calls that are due. Stopping only clears a
 * flag, so it can happen while the list is being walked. An inactive owner ends its routines, but
 * delayed calls only need the owner to exist.
 */
using System.Collections;

namespace Engine.Scenes;

/// <summary>Advances the components' routines and delayed calls once per frame.</summary>
internal sealed class RoutineRunner
{
    readonly List<Routine> routines = [];
    readonly List<Routine> added = [];
    readonly List<(Component Owner, double At, Action Action)> calls = [];
    readonly List<(Component Owner, double At, Action Action)> callsDue = [];
    bool advancing;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // The first step runs at once, as the caller expects the routine's opening lines to take effect now.
        Step(routine);
        // During Advance a new routine waits in the added list; in the main list the running loop
        // would reach it and step it twice in one frame.
        if (routine.IsRunning) (advancing ? added : routines).Add(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines) if (r.Owner == owner) r.IsRunning = false;
        foreach (var r in added) if (r.Owner == owner) r.IsRunning = false;
    }

    public void CallAfter(Component owner, float seconds, Action action) => calls.Add((owner, Clock.Time + seconds, action));

    // Plain loops rather than predicates: a lambda over the owner would be a new closure at every call, and
    // pooled objects cancel their calls each time they are switched off.
    public void CancelCalls(Component owner)
    {
        // Compacts in place: for owners X, Y, X, cancelling X moves Y to index 0 and the last two
        // entries are cut.
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
            if (calls[i].Owner != owner) calls[kept++] = calls[i];
        calls.RemoveRange(kept, calls.Count - kept);
    }

    public bool HasCalls(Component owner)
    {
        foreach (var call in calls)
            if (call.Owner == owner) return true;
        return false;
    }

    public void Forget(Component owner)
    {
        StopAll(owner);
        CancelCalls(owner);
    }

    public void Advance()
    {
        advancing = true;
        for (var i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && Alive(r.Owner)) Step(r);
            else r.IsRunning = false;
        }
        routines.RemoveAll(static r => !r.IsRunning);
        routines.AddRange(added);
        added.Clear();
        advancing = false;

        if (calls.Count == 0) return;
        // Due calls are moved out before any action runs, so actions may schedule or cancel calls
        // freely. Both loops go backwards, which restores the scheduling order: with A and C due,
        // callsDue holds C, A and A runs first.
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].At > Clock.Time + 1e-9) continue;
            callsDue.Add(calls[i]);
            calls.RemoveAt(i);
        }
        for (var i = callsDue.Count - 1; i >= 0; i--)
        {
            var (owner, _, action) = callsDue[i];
            if (!owner.Exists()) continue;
            try { action(); }
            catch (Exception e) { Log.Error(e, $"Delayed call on {owner}"); }
        }
        callsDue.Clear();
    }

    static bool Alive(Component c) => !c.IsDestroyed && c.Node.ActiveInHierarchy;

    static void Step(Routine r)
    {
        if (r.WaitUntil > 0)
        {
            var now = r.WaitReal ? Clock.RealTime : Clock.Time;
            // The small tolerance lets a deadline missed only by rounding count as reached.
            if (now + 1e-9 < r.WaitUntil) return;
            r.WaitUntil = 0;
        }
        try
        {
            while (r.Stack.Count > 0)
            {
                var top = r.Stack.Peek();
                if (!top.MoveNext())
                {
                    r.Stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case IEnumerator nested:
                        // The nested enumerator starts in this same step, and once it ends its
                        // parent resumes without losing a frame.
                        r.Stack.Push(nested);
                        continue;
                    case Routine.Wait wait:
                        r.WaitReal = wait.RealTime;
                        r.WaitUntil = (wait.RealTime ? Clock.RealTime : Clock.Time) + wait.Seconds;
                        return;
                    default:
                        return;
                }
            }
            r.IsRunning = false;
        }
        catch (Exception e)
        {
            // A routine that throws ends here, and the others still advance.
            r.IsRunning = false;
            Log.Error(e, $"Routine of {r.Owner}");
        }
    }
}
