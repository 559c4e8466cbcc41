namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Moves the animator on by the seconds: takes a triggered transition, poses the clip, calls the events it passes
    /// (each once) and follows the state's exit at the clip's end. The update calls this with its clock's time.
    /// </summary>
    public void Advance(float deltaTime)
    {
        if (current is null) return;
        if (!TakeTransition(AnyState)) TakeTransition(current);

        var state = current;
        var clip = state.Clip;
        var from = eventTime;
        time += Math.Max(0f, deltaTime * Speed * state.Speed);
        eventTime = time;
        clip?.Sample(ClipTime(state));

        var play = plays;
        var window = new TimeWindow(from, time, clip?.Length ?? 0f, state.Loop);
        var times = clip is null ? default : clip.EventTimes;
        while (window.Next(times, out var moment))
        {
            if (moment < 0)
            {
                if (!state.Loop && state.Next is { } next) Play(next);
                if (play != plays) return;
                continue;
            }
            try { clip!.RunEvent(moment); }
            catch (Exception e) { Log.Error(e, $"Clip event of {this} in {state.Name}"); }
            // An event may switch states or switch the object off; the rest of this pass is then not ours.
            if (play != plays || !IsActiveAndEnabled) return;
        }
    }

    bool TakeTransition(AnimatorState from)
    {
        var transitions = from.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var (trigger, to) = transitions[i];
            if (!triggers.Remove(trigger)) continue;
            Play(to);
            return true;
        }
        return false;
    }
}
