namespace Engine.Rendering;

/// <summary>
/// A value over a normalised time of 0..1 given by keys joined with straight lines, for widths and sizes over
/// a lifetime. Outside the keys the end values hold. Evaluating allocates nothing.
/// </summary>
public sealed class FloatCurve
{
    readonly float[] times;
    readonly float[] values;

    /// <summary>Keys as (time, value) pairs; they are sorted by time.</summary>
    public FloatCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) keys = [(0f, 1f)];
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = [.. sorted.Select(k => k.Time)];
        values = [.. sorted.Select(k => k.Value)];
    }

    public static FloatCurve Constant(float value) => new((0f, value));

    public static FloatCurve Linear(float from, float to) => new((0f, from), (1f, to));

    public int KeyCount => times.Length;

    public float Evaluate(float t)
    {
        if (t <= times[0]) return values[0];
        var last = times.Length - 1;
        if (t >= times[last]) return values[last];
        var i = 1;
        while (times[i] < t) i++;
        var span = times[i] - times[i - 1];
        var f = span > 0f ? (t - times[i - 1]) / span : 1f;
        return values[i - 1] + (values[i] - values[i - 1]) * f;
    }
}
