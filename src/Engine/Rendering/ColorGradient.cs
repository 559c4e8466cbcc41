namespace Engine.Rendering;

/// <summary>
/// A colour over a normalised time of 0..1 given by keys blended in straight lines, for colour over a lifetime
/// and along a line. Evaluating allocates nothing.
/// </summary>
public sealed class ColorGradient
{
    readonly float[] times;
    readonly Color[] colors;

    /// <summary>Keys as (time, colour) pairs; they are sorted by time.</summary>
    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) keys = [(0f, Color.White)];
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = [.. sorted.Select(k => k.Time)];
        colors = [.. sorted.Select(k => k.Color)];
    }

    public static ColorGradient Constant(Color color) => new((0f, color));

    public static ColorGradient Linear(Color from, Color to) => new((0f, from), (1f, to));

    /// <summary>The colour fading from full to no opacity.</summary>
    public static ColorGradient FadeOut(Color color) => new((0f, color), (1f, color.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        if (t <= times[0]) return colors[0];
        var last = times.Length - 1;
        if (t >= times[last]) return colors[last];
        var i = 1;
        while (times[i] < t) i++;
        var span = times[i] - times[i - 1];
        var f = span > 0f ? (t - times[i - 1]) / span : 1f;
        return Color.Lerp(colors[i - 1], colors[i], f);
    }
}
