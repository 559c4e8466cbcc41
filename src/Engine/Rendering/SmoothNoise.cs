namespace Engine.Rendering;

/// <summary>Smooth one-dimensional gradient noise in about -1..1, the same on every platform, for camera shake.</summary>
internal static class SmoothNoise
{
    /// <summary>Two octaves of noise at time <paramref name="t"/> for one of several independent channels.</summary>
    public static float Sample(double t, int channel)
    {
        var offset = channel * 17.31;
        return (Octave(t + offset, channel) + 0.5f * Octave(t * 2.31 + offset, channel + 101)) / 1.5f;
    }

    static float Octave(double t, int channel)
    {
        var cell = Math.Floor(t);
        var f = (float)(t - cell);
        var i = (long)cell;
        var g0 = Gradient(i, channel);
        var g1 = Gradient(i + 1, channel);
        var fade = f * f * f * (f * (f * 6f - 15f) + 10f);
        // Gradients at whole numbers give zero there and slopes between; doubling reaches about ±1.
        return 2f * (g0 * f + (g1 * (f - 1f) - g0 * f) * fade);
    }

    static float Gradient(long i, int channel)
    {
        var h = (ulong)i * 0x9E3779B97F4A7C15UL ^ (ulong)channel * 0xC2B2AE3D27D4EB4FUL;
        h ^= h >> 29;
        h *= 0xBF58476D1CE4E5B9UL;
        h ^= h >> 32;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }
}
