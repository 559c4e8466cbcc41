/*
 * Holds one routine's enumerator stack, wait and running flag, which RoutineRunner reads and
 * changes as it steps the routine; Stop only clears the flag, and the runner drops the routine
 * when it next purges its list.
 */
using System.Collections;

namespace Engine.Scenes;

/// <summary>A running per-component routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    /// <summary>
    /// Zero means no wait; otherwise a deadline on the clock that WaitReal selects.
    /// </summary>
    internal double WaitUntil;
    internal bool WaitReal;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>A pause inside a routine.</summary>
    public sealed class Wait(float seconds, bool realTime = false)
    {
        public float Seconds { get; } = seconds;
        public bool RealTime { get; } = realTime;
    }

    public static Wait Seconds(float seconds) => new(seconds);
    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
