/*
 * Turns the keys, repeating motions, attachment switches and reorders collected by the builder's
 * other methods into one SkeletonClip. The duration is settled first, because repeating motions
 * are stored as a pattern and can only be written out as plain keys once it is known. Each channel
 * then becomes one timeline, each switched slot another, and all reorders share a single one.
 */
namespace Engine.Animation;

public sealed partial class ClipBuilder
{
    /// <summary>Repeating motions whose periods line up only after longer than this make the animation jump when it loops.</summary>
    const int LongestCycleMs = 8000;

    internal SkeletonClip Finish()
    {
        // A length set by hand wins even when it cuts a repeating motion mid-period, and then no
        // check is made that the motions line up.
        var duration = length ?? NaturalLength();
        var timelines = new List<Timeline>();
        foreach (var ((property, index), ch) in channels)
        {
            var keys = ch.Cycle is { } cycle ? Unroll(cycle, duration) : ch.Keys;
            timelines.Add(MakeTimeline(property, index, ch.AlphaOnly, keys));
        }
        // Switches of all slots share one list, so it is split here into a timeline per slot; a
        // null name hides the slot.
        foreach (var slot in switches.Select(s => s.Slot).Distinct())
        {
            var timeline = new AttachmentTimeline(slot);
            foreach (var (t, s, n) in switches) if (s == slot) timeline.AddKey(t, n);
            timelines.Add(timeline);
        }
        if (reorders.Count > 0) timelines.Add(MakeDrawOrder());
        return new SkeletonClip(Name, duration, timelines, events);
    }

    static Timeline MakeTimeline(TimelineProperty property, int index, bool alphaOnly, List<(float Time, Vector4 Value, Ease Ease)> keys)
    {
        switch (property)
        {
            case TimelineProperty.Rotate:
                {
                    var t = new RotateTimeline(index);
                    foreach (var (time, v, e) in keys) t.AddKey(time, v.X, e);
                    return t;
                }
            case TimelineProperty.Translate:
                {
                    var t = new TranslateTimeline(index);
                    foreach (var (time, v, e) in keys) t.AddKey(time, v.X, v.Y, e);
                    return t;
                }
            case TimelineProperty.Scale:
                {
                    var t = new ScaleTimeline(index);
                    foreach (var (time, v, e) in keys) t.AddKey(time, v.X, v.Y, e);
                    return t;
                }
            default:
                {
                    var t = new ColorTimeline(index, alphaOnly);
                    foreach (var (time, v, e) in keys) t.AddKey(time, new Color(v.X, v.Y, v.Z, v.W), e);
                    return t;
                }
        }
    }

    DrawOrderTimeline MakeDrawOrder()
    {
        var timeline = new DrawOrderTimeline();
        var order = Enumerable.Range(0, data.Slots.Count).ToList();
        // Each move builds on the order left by the one before, so they run by time; the sort is
        // stable, so moves at equal times keep their call order. With slots 0, 1, 2, bringing 0 to
        // the front gives 1, 2, 0, and sending 2 back then gives 2, 1, 0.
        foreach (var (time, slot, move) in reorders.OrderBy(r => r.Time))
        {
            // A return to setup order carries slot -1, so it must leave before the list is edited.
            if (move == 0)
            {
                order = Enumerable.Range(0, data.Slots.Count).ToList();
                timeline.AddKey(time, null);
                continue;
            }
            order.Remove(slot);
            order.Insert(move > 0 ? order.Count : 0, slot);
            // The key takes a copy, since later moves go on changing the list.
            timeline.AddKey(time, [.. order]);
        }
        return timeline;
    }

    // Keys from the last one at or before 0 to the first one at or after the end, so every time in between is covered.
    static List<(float Time, Vector4 Value, Ease Ease)> Unroll(Cycle c, float duration)
    {
        var all = new List<(float Time, Vector4 Value, Ease Ease)>();
        var first = (int)MathF.Floor(c.Phase) - 2;
        var last = (int)MathF.Ceiling(duration / c.Period + c.Phase) + 1;
        // The step is added once per period: a spin of period 2 with phase 0.25 has keys at -0.5 s
        // (0 degrees) and 1.5 s (360), so it stands at 90 at time 0.
        for (var k = first; k <= last; k++)
            foreach (var (at, value, ease) in c.Pattern)
                all.Add(((k + at - c.Phase) * c.Period, value + c.Step * k, ease));
        all.Sort((a, b) => a.Time.CompareTo(b.Time));
        var lo = all.FindLastIndex(k => k.Time <= 0f);
        var hi = all.FindIndex(k => k.Time >= duration);
        return all.GetRange(lo, hi - lo + 1);
    }

    float NaturalLength()
    {
        var last = 0f;
        var periods = new List<long>();
        foreach (var ch in channels.Values)
        {
            // Whole milliseconds allow an exact common multiple, and the minimum of 1 keeps zero
            // out of the division below.
            if (ch.Cycle is { } c) periods.Add(Math.Max(1, (long)MathF.Round(c.Period * 1000f)));
            else foreach (var k in ch.Keys) last = Math.Max(last, k.Time);
        }
        foreach (var e in events) last = Math.Max(last, e.Time);
        foreach (var s in switches) last = Math.Max(last, s.Time);
        foreach (var r in reorders) last = Math.Max(last, r.Time);
        if (periods.Count == 0) return last;

        var lcm = periods[0];
        // Periods of 0.4 and 0.6 s give 1200 ms. Multiplying stops once the limit is passed.
        foreach (var p in periods) if (lcm <= LongestCycleMs) lcm = lcm / Gcd(lcm, p) * p;
        if (lcm > LongestCycleMs)
        {
            lcm = periods.Max();
            Log.Warning($"Rig {data.Name}, animation '{Name}': its repeating motions do not line up within {LongestCycleMs} ms, so it jumps when it loops");
        }
        var cycle = lcm / 1000f;
        // Rounds up to whole cycles, at least one: a last key at 1.5 s with a 1.2 s cycle gives
        // 2.4 s. The small subtraction stops float error from adding a cycle when the key falls on
        // a cycle's end.
        return cycle * Math.Max(1f, MathF.Ceiling(last / cycle - 1e-4f));
    }

    static long Gcd(long a, long b)
    {
        while (b != 0) (a, b) = (b, a % b);
        return a;
    }
}
