namespace Engine.Animation;

/// <summary>
/// One animation played on a track of an <see cref="AnimationState"/>: its time, speed, crossfade and the
/// entries before and after it. Listen to its events for this play only, or to the state's for every entry.
/// </summary>
public sealed class TrackEntry
{
    /// <summary>The event time of an entry that has not run, so that moments at time 0 are passed.</summary>
    internal const float BeforeStart = -1f;

    float trackTime;

    internal TrackEntry(AnimationState state, int trackIndex, SkeletonClip animation, bool loop)
    {
        State = state;
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    /// <summary>Made for a caller that keeps no hold of it (<see cref="AnimationState.Play"/>): used again once it has ended.</summary>
    internal bool Recycled { get; private set; }

    /// <summary>An ended entry of the state's own, made new for another play.</summary>
    internal void Renew(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        trackTime = 0f;
        TimeScale = 1f;
        MixDuration = 0f;
        MixTime = 0f;
        Delay = 0f;
        Alpha = 1f;
        Next = null;
        MixingFrom = null;
        HasEnded = false;
        EventTime = BeforeStart;
        Applied = false;
        Start = null;
        Complete = null;
        End = null;
        Event = null;
    }

    internal static TrackEntry Recyclable(AnimationState state, int trackIndex, SkeletonClip animation, bool loop) =>
        new(state, trackIndex, animation, loop) { Recycled = true };

    public AnimationState State { get; }
    public int TrackIndex { get; private set; }
    public SkeletonClip Animation { get; private set; }
    public bool Loop { get; set; }

    /// <summary>Seconds this entry has played, scaled by its time scale. Setting it skips the events on the way.</summary>
    public float TrackTime
    {
        get => trackTime;
        set
        {
            trackTime = Math.Max(0f, value);
            EventTime = trackTime <= 0f ? BeforeStart : trackTime;
        }
    }

    public float TimeScale { get; set; } = 1f;

    /// <summary>How long this entry takes to fade in over the one before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>How far the fade in has gone, in seconds.</summary>
    public float MixTime { get; internal set; }

    /// <summary>For a queued entry: the previous entry's track time at which this one starts.</summary>
    public float Delay { get; set; }

    /// <summary>How strongly the entry poses the skeleton over the tracks beneath.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The entry queued after this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>The entry this one is fading in over.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    public bool IsEmpty => Animation == SkeletonClip.Empty;

    /// <summary>True once a non-looping entry has reached its end.</summary>
    public bool IsComplete => !Loop && trackTime >= Animation.Duration;

    /// <summary>True once the entry has ended and will not pose the skeleton again.</summary>
    public bool HasEnded { get; internal set; }

    /// <summary>The time within the animation: wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var d = Animation.Duration;
            if (d <= 0f) return 0f;
            return Loop ? trackTime % d : Math.Min(trackTime, d);
        }
    }

    /// <summary>How far this entry has faded in over the previous one, 0 to 1.</summary>
    public float MixWeight => MixingFrom is null || MixDuration <= 0f ? 1f : Math.Clamp(MixTime / MixDuration, 0f, 1f);

    /// <summary>When the entry becomes the track's current one.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>When the animation reaches its end, and each time a looping one wraps.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>When the entry stops posing the skeleton: faded out, replaced before it was shown, or cleared.</summary>
    public event Action<TrackEntry>? End;

    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>The track time up to which events have been passed.</summary>
    internal float EventTime { get; set; } = BeforeStart;

    internal bool Applied { get; set; }

    internal void AdvanceTime(float seconds) => trackTime = Math.Max(0f, trackTime + seconds);

    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseComplete() => Complete?.Invoke(this);
    internal void RaiseEnd() => End?.Invoke(this);
    internal void RaiseEvent(AnimationEvent e) => Event?.Invoke(this, e);

    public override string ToString() => $"{Animation.Name} on track {TrackIndex}";
}
