/*
 * Copies and sorts the keys once on construction, so evaluation can scan them in time order for
 * the pair around a time.
 */
namespace Engine.Animation;

/// <summary>Colours at points from 0 to 1, blended linearly between them; for tints that change over a clip or a life.</summary>
public sealed class Gradient
{
    readonly (float Time, Color Color)[] keys;

    public Gradient(params ReadOnlySpan<(float Time, Color Color)> keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs a colour", nameof(keys));
        this.keys = keys.ToArray();
        // The sort is not stable, so keys with equal times may land in either order.
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public static Gradient Between(Color from, Color to) => new((0f, from), (1f, to));

    public ReadOnlySpan<(float Time, Color Color)> Keys => keys;

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            var (time, color) = keys[i];
            if (t > time) continue;
            var (prevTime, prevColor) = keys[i - 1];
            var span = time - prevTime;
            // With keys at 0.2 and 0.6, t = 0.3 blends by 0.1 / 0.4 = 0.25.
            return span <= 0f ? color : Color.Lerp(prevColor, color, (t - prevTime) / span);
        }
        // Past the last key its colour holds.
        return keys[^1].Color;
    }
}
