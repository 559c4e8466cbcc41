namespace Engine.Animation;

/// <summary>
/// Animates properties of objects over time with curves, and calls actions at times. Clips are built for the objects
/// they move, usually in a template: <c>new AnimationClip("Open").Scale(panel, Curve.Pop(0.8f, 1f, 0.25f)).Alpha(group, fadeIn)</c>.
/// </summary>
public sealed partial class AnimationClip(string name = "Clip", float? length = null)
{
    /// <summary>One animated property.</summary>
    abstract class Track
    {
        public abstract float Length { get; }
        public abstract void Apply(float time);
    }

    readonly List<Track> tracks = [];
    readonly List<(float Time, bool AtEnd, Action Action)> events = [];
    float[]? eventTimes;
    Action[]? eventActions;

    public string Name { get; } = name;

    /// <summary>The given length, else the end of the longest curve or the last event.</summary>
    public float Length
    {
        get
        {
            if (length is { } l) return l;
            var longest = 0f;
            foreach (var t in tracks) longest = Math.Max(longest, t.Length);
            foreach (var e in events) if (!e.AtEnd) longest = Math.Max(longest, e.Time);
            return longest;
        }
    }

    public int EventCount => events.Count;

    /// <summary>Sets every animated property to its value at the time.</summary>
    public void Sample(float time)
    {
        for (var i = 0; i < tracks.Count; i++) tracks[i].Apply(time);
    }

    /// <summary>Calls the action when the clip passes the time.</summary>
    public AnimationClip Event(float time, Action action)
    {
        events.Add((time, false, action));
        eventTimes = null;
        return this;
    }

    /// <summary>Calls the action when the clip reaches its end, wherever that turns out to be.</summary>
    public AnimationClip OnEnd(Action action)
    {
        events.Add((0f, true, action));
        eventTimes = null;
        return this;
    }

    internal ReadOnlySpan<float> EventTimes
    {
        get
        {
            if (eventTimes is null) SortEvents();
            return eventTimes;
        }
    }

    internal void RunEvent(int index) => eventActions![index]();

    AnimationClip Add(Track track)
    {
        tracks.Add(track);
        eventTimes = null;
        return this;
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(eventTimes), nameof(eventActions))]
    void SortEvents()
    {
        var end = Length;
        var sorted = events.Select(e => (Time: e.AtEnd ? end : e.Time, e.Action)).OrderBy(e => e.Time).ToArray();
        eventTimes = Array.ConvertAll(sorted, e => e.Time);
        eventActions = Array.ConvertAll(sorted, e => e.Action);
    }

    public override string ToString() => Name;
}
