namespace Engine.Animation;

public sealed partial class AnimationState
{
    /// <summary>Plays the animation on the track now, crossfading from what played there; drops what was queued.</summary>
    public TrackEntry SetAnimation(int track, string animation, bool loop) => SetAnimation(track, FindAnimation(animation), loop);

    public TrackEntry SetAnimation(int track, SkeletonClip animation, bool loop) => Set(track, animation, loop, recycled: false);

    /// <summary>
    /// Plays the animation as <see cref="SetAnimation(int, string, bool)"/> does, for a caller that keeps no hold of
    /// the entry: once it has ended and its listeners have heard so, it is used again, so a figure that attacks
    /// many times a second makes no new entries.
    /// </summary>
    public void Play(int track, string animation, bool loop) => Set(track, FindAnimation(animation), loop, recycled: true);

    /// <summary>Queues the animation as <see cref="AddAnimation(int, string, bool, float)"/> does, with an entry used again as <see cref="Play"/>'s is.</summary>
    public void PlayNext(int track, string animation, bool loop, float delay) =>
        Enqueue(track, FindAnimation(animation), loop, delay, null, recycled: true);

    /// <summary>Queues a fade out as <see cref="AddEmptyAnimation"/> does, with an entry used again as <see cref="Play"/>'s is.</summary>
    public void FadeOutNext(int track, float mixDuration, float delay) =>
        Enqueue(track, SkeletonClip.Empty, false, delay, Math.Max(0f, mixDuration), recycled: true);

    // Ended entries of Play and its kind, once delivered: a caller that asked for them holds none.
    readonly Stack<TrackEntry> spare = new();

    TrackEntry NewEntry(int track, SkeletonClip animation, bool loop, bool recycled)
    {
        if (!recycled) return new TrackEntry(this, track, animation, loop);
        if (!spare.TryPop(out var entry)) return TrackEntry.Recyclable(this, track, animation, loop);
        entry.Renew(track, animation, loop);
        return entry;
    }

    /// <summary>Takes back the entries of Play and its kind that ended in the notices just delivered.</summary>
    void Recycle()
    {
        foreach (var n in notices)
            if (n.What == Notice.Kind.End && n.Entry.Recycled && n.Entry.HasEnded) spare.Push(n.Entry);
    }

    TrackEntry Set(int track, SkeletonClip animation, bool loop, bool recycled)
    {
        CheckTrack(track);
        var entry = NewEntry(track, animation, loop, recycled);
        var current = tracks[track];
        if (current is not null)
        {
            current.Next = null;
            entry.MixDuration = GetMix(current.Animation, animation);
            if (current.Applied)
            {
                entry.MixingFrom = current;
            }
            else
            {
                // Never shown, so there is nothing to fade from: it gives way at once.
                entry.MixingFrom = current.MixingFrom;
                current.MixingFrom = null;
                EndEntry(current);
            }
        }
        MakeCurrent(track, entry);
        Deliver();
        return entry;
    }

    /// <summary>
    /// Queues the animation after the track's last entry. A positive delay starts it that many seconds after the
    /// previous entry started; zero or less starts it that many seconds before the previous one ends (the end of
    /// its current loop when it loops). On an empty track it plays now, or after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int track, string animation, bool loop, float delay) =>
        AddAnimation(track, FindAnimation(animation), loop, delay);

    public TrackEntry AddAnimation(int track, SkeletonClip animation, bool loop, float delay) =>
        Enqueue(track, animation, loop, delay, null, recycled: false);

    /// <summary>Fades the track out over the mix duration; the track is empty when the fade is done.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration)
    {
        var entry = SetAnimation(track, SkeletonClip.Empty, false);
        entry.MixDuration = Math.Max(0f, mixDuration);
        return entry;
    }

    /// <summary>Queues a fade out of the track, timed like <see cref="AddAnimation(int, string, bool, float)"/>.</summary>
    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay) =>
        Enqueue(track, SkeletonClip.Empty, false, delay, Math.Max(0f, mixDuration), recycled: false);

    /// <summary>Stops the track at once: its entries end and the queue is dropped.</summary>
    public void ClearTrack(int track)
    {
        CheckTrack(track);
        var current = tracks[track];
        if (current is null) return;
        tracks[track] = null;
        current.Next = null;
        EndChain(current);
        Deliver();
    }

    public void ClearTracks()
    {
        for (var t = 0; t < TrackCount; t++) ClearTrack(t);
    }

    TrackEntry Enqueue(int track, SkeletonClip animation, bool loop, float delay, float? mix, bool recycled)
    {
        CheckTrack(track);
        var last = tracks[track];
        if (last is null)
        {
            if (delay <= 0f)
            {
                var now = Set(track, animation, loop, recycled);
                if (mix is { } m) now.MixDuration = m;
                return now;
            }
            // An empty entry holds the place until the delay is over.
            last = Set(track, SkeletonClip.Empty, false, recycled);
        }
        while (last.Next is not null) last = last.Next;
        var entry = NewEntry(track, animation, loop, recycled);
        entry.MixDuration = mix ?? GetMix(last.Animation, animation);
        if (delay <= 0f) delay = Math.Max(0f, EndOf(last) + delay);
        entry.Delay = delay;
        last.Next = entry;
        return entry;
    }

    // The track time at which an entry is over: the end of its play or current loop; an empty one when it has faded.
    static float EndOf(TrackEntry e)
    {
        var d = e.Animation.Duration;
        if (e.IsEmpty) return Math.Max(e.TrackTime, e.MixDuration);
        if (d <= 0f) return e.TrackTime;
        return e.Loop ? d * (MathF.Floor(e.TrackTime / d) + 1f) : Math.Max(d, e.TrackTime);
    }

    void MakeCurrent(int track, TrackEntry entry)
    {
        tracks[track] = entry;
        Notify(Notice.Kind.Start, entry);
    }

    void EndChain(TrackEntry entry)
    {
        for (TrackEntry? e = entry; e is not null;)
        {
            var from = e.MixingFrom;
            e.MixingFrom = null;
            EndEntry(e);
            e = from;
        }
    }

    void EndEntry(TrackEntry entry)
    {
        if (entry.HasEnded) return;
        entry.HasEnded = true;
        foreach (var slot in entry.Animation.AttachmentSlots) slotsToRestore.Add(slot);
        Notify(Notice.Kind.End, entry);
    }
}
