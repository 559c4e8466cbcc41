namespace Engine.Audio;

/// <summary>
/// Picks a slightly different pitch for each play of a one-shot, so a sound repeated many times a second does
/// not drill into the ear. The random source is the caller's, so a seeded run sounds the same every time.
/// </summary>
public static class PitchVariation
{
    /// <summary>Returns <paramref name="pitch"/> scaled by a factor in [1 - jitter, 1 + jitter].</summary>
    /// <param name="jitter">The largest change, as a fraction: 0.05 is up to 5 % either way.</param>
    /// <param name="random01">Returns a number in [0, 1].</param>
    public static float Pick(float jitter, Func<float> random01, float pitch = 1)
    {
        ArgumentNullException.ThrowIfNull(random01);
        if (jitter <= 0)
        {
            return pitch;
        }

        var offset = (Math.Clamp(random01(), 0, 1) * 2) - 1;
        return pitch * (1 + (offset * Math.Min(jitter, 0.9f)));
    }
}
