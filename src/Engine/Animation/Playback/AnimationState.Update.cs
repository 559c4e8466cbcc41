namespace Engine.Animation;

public sealed partial class AnimationState
{
    /// <summary>Crossfades deeper than this, from animations set in quick succession, drop their oldest entry.</summary>
    const int MaxMixDepth = 6;

    bool updating;

    /// <summary>Advances every track by the seconds (times <see cref="TimeScale"/>), passing events and starting queued entries.</summary>
    public void Update(float deltaTime)
    {
        var dt = deltaTime * TimeScale;
        if (!(dt >= 0f) || !float.IsFinite(dt)) dt = 0f;
        updating = true;
        try
        {
            for (var t = 0; t < TrackCount; t++) UpdateTrack(t, dt);
        }
        finally
        {
            updating = false;
        }
        Deliver();
    }

    void UpdateTrack(int track, float dt)
    {
        var current = tracks[track];
        if (current is null) return;
        Advance(current, dt, true);
        for (var e = current; e.MixingFrom is { } from; e = from)
        {
            e.MixTime += dt;
            Advance(from, dt, false);
        }

        while (current.Next is { } next && current.TrackTime >= next.Delay)
        {
            // The part of this update after the switch belongs to the new entry.
            var over = current.TimeScale > 0f ? (current.TrackTime - next.Delay) / current.TimeScale : 0f;
            current.Next = null;
            next.MixingFrom = current;
            MakeCurrent(track, next);
            next.MixTime = over;
            Advance(next, over, true);
            current = next;
        }

        var depth = 0;
        for (var e = current; e.MixingFrom is { } from; e = from)
        {
            if (e.MixTime >= e.MixDuration || ++depth >= MaxMixDepth)
            {
                e.MixingFrom = null;
                EndChain(from);
                break;
            }
        }

        if (current.IsEmpty && current.MixingFrom is null && current.Next is null)
        {
            tracks[track] = null;
            EndEntry(current);
        }
    }

    void Advance(TrackEntry entry, float dt, bool passEvents)
    {
        var from = entry.EventTime;
        entry.AdvanceTime(dt * entry.TimeScale);
        var to = entry.TrackTime;
        entry.EventTime = to;
        // An empty entry has nothing to complete: it only fades its track.
        if (!passEvents || entry.IsEmpty) return;
        var animation = entry.Animation;
        var window = new TimeWindow(from, to, animation.Duration, entry.Loop);
        while (window.Next(animation.EventTimes, out var moment))
        {
            if (moment < 0) Notify(Notice.Kind.Complete, entry);
            else Notify(Notice.Kind.Event, entry, animation.Events[moment]);
        }
    }
}
