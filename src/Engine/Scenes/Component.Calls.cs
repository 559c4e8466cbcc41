using System.Collections;

namespace Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Starts a routine that advances once per frame after the updates. It may yield null (next frame),
    /// a <see cref="Routine.Wait"/> (seconds of game or real time) or another enumerator (run to its end first).
    /// Routines stop when the node is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => World.Current.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine that this component started.</summary>
    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls the action after seconds of game time, unless this component is gone or the call is cancelled.</summary>
    public void CallAfter(float seconds, Action action) => World.Current.Routines.CallAfter(this, seconds, action);

    /// <summary>Cancels every delayed call pending on this component.</summary>
    public void CancelCalls() => World.Current.Routines.CancelCalls(this);

    /// <summary>Whether a delayed call is pending on this component.</summary>
    public bool HasPendingCalls => World.Current.Routines.HasCalls(this);
}
