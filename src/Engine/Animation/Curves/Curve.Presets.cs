namespace Engine.Animation;

public sealed partial class Curve
{
    /// <summary>A straight ramp between two keys.</summary>
    public static Curve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(Keyframe.Linear(timeStart, valueStart), Keyframe.Linear(timeEnd, valueEnd));

    /// <summary>A ramp that starts and ends at rest (flat tangents).</summary>
    public static Curve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>One value at all times.</summary>
    public static Curve Constant(float value) => new(new Keyframe(0f, value));

    /// <summary>Holds each value until the next key.</summary>
    public static Curve Steps(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var curve = new Curve();
        foreach (var (t, v) in keys) curve.AddKey(Keyframe.Constant(t, v));
        return curve;
    }

    /// <summary>
    /// A smooth curve through the points: inner keys get the slope between their neighbours, the ends are flat.
    /// </summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = new Curve();
        for (var i = 0; i < points.Length; i++)
        {
            var slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i + 1];
                slope = t1 > t0 ? (v1 - v0) / (t1 - t0) : 0f;
            }
            curve.AddKey(new Keyframe(points[i].Time, points[i].Value, slope, slope));
        }
        return curve;
    }

    /// <summary>
    /// Goes from one value to another, overshoots by a fraction of the distance at 70% of the time and settles:
    /// the pop of a panel or a reward.
    /// </summary>
    public static Curve Pop(float from, float to, float duration, float overshoot = 0.1f)
    {
        var peak = to + (to - from) * overshoot;
        var rise = (peak - from) / (0.7f * duration) * 1.5f;
        return new Curve(new Keyframe(0f, from, rise, rise), new Keyframe(0.7f * duration, peak), new Keyframe(duration, to));
    }

    /// <summary>Repeats the curve endlessly.</summary>
    public Curve Looped()
    {
        Wrap = WrapMode.Loop;
        return this;
    }
}
