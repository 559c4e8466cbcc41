namespace Engine.Animation;

/// <summary>
/// One animation of a rig: timelines that pose bones and slots over its duration, and events at times.
/// Shared by every skeleton of the rig.
/// </summary>
public sealed class SkeletonClip
{
    readonly Timeline[] timelines;
    readonly AnimationEvent[] events;
    readonly float[] eventTimes;
    readonly HashSet<int> properties = [];
    readonly int[] attachmentSlots;

    public SkeletonClip(string name, float duration, IEnumerable<Timeline> timelines, IEnumerable<AnimationEvent>? events = null)
    {
        Name = name;
        Duration = Math.Max(0f, duration);
        this.timelines = [.. timelines];
        this.events = [.. events ?? []];
        Array.Sort(this.events, static (a, b) => a.Time.CompareTo(b.Time));
        eventTimes = Array.ConvertAll(this.events, static e => e.Time);
        var switched = new List<int>();
        foreach (var t in this.timelines)
        {
            properties.Add(t.PropertyId);
            if (t.Property == TimelineProperty.Attachment && !switched.Contains(t.Index)) switched.Add(t.Index);
        }
        attachmentSlots = [.. switched];
    }

    /// <summary>What an empty animation plays: nothing, so the track fades out to the pose beneath.</summary>
    public static SkeletonClip Empty { get; } = new("<empty>", 0f, []);

    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<Timeline> Timelines => timelines;

    /// <summary>Events in time order.</summary>
    public ReadOnlySpan<AnimationEvent> Events => events;

    internal ReadOnlySpan<float> EventTimes => eventTimes;

    /// <summary>Slots whose attachment the animation switches.</summary>
    public ReadOnlySpan<int> AttachmentSlots => attachmentSlots;

    /// <summary>Whether a timeline of this animation drives the property.</summary>
    public bool Drives(int propertyId) => properties.Contains(propertyId);

    /// <summary>Poses the skeleton at a time with full weight, for tools and contact sheets.</summary>
    public void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        foreach (var t in timelines) t.Apply(skeleton, time, alpha);
    }

    public override string ToString() => Name;
}
