namespace Engine.Rendering;

/// <summary>
/// The shake a camera rig adds on top of following: smooth x and y offsets and a little roll. Gains of 0 keep
/// the camera still; an amplitude gain of 2 with a frequency gain of 10 is a strong shake. Offsets scale with the
/// view, so a shake feels the same at any zoom and stays small enough that the aim is never lost. A noise whose
/// frequency gain has fallen to 0 has stopped: it eases back to rest rather than holding its last offset and roll.
/// </summary>
public sealed class CameraNoise
{
    /// <summary>Offset at an amplitude gain of 1, as a fraction of the orthographic size.</summary>
    public float PositionAmplitude { get; set; } = 0.015f;

    /// <summary>Roll in degrees at an amplitude gain of 1.</summary>
    public float RollAmplitude { get; set; } = 0.35f;

    /// <summary>Wobbles a second at a frequency gain of 1.</summary>
    public float Frequency { get; set; } = 1f;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1f;

    /// <summary>Seconds in which a stopped noise closes most of the way back to rest.</summary>
    public const float SettleTime = 0.12f;

    double phase;
    float settle = 1f;

    /// <summary>Advances the noise by game seconds and returns the offset (world units) and roll (degrees).</summary>
    internal (Vector2 Offset, float Roll) Advance(float seconds, float orthographicSize)
    {
        phase += seconds * Frequency * MathF.Max(0f, FrequencyGain);
        // A frozen phase would hold the view a little off and rolled for good, and a roll of a few hundredths of
        // a degree turns every level line of the scenery into a staircase a pixel high.
        settle = FrequencyGain > 0f ? 1f : settle * MathF.Exp(-seconds / SettleTime);
        if (AmplitudeGain == 0f || settle < 0.001f) return (Vector2.Zero, 0f);
        var amplitude = PositionAmplitude * orthographicSize * AmplitudeGain * settle;
        var offset = new Vector2(SmoothNoise.Sample(phase, 0), SmoothNoise.Sample(phase, 1)) * amplitude;
        return (offset, SmoothNoise.Sample(phase, 2) * RollAmplitude * AmplitudeGain * settle);
    }
}
