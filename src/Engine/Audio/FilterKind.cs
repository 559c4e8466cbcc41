namespace Engine.Audio;

/// <summary>Which frequencies a <see cref="Filter"/> lets through.</summary>
public enum FilterKind
{
    /// <summary>A gentle one-pole low-pass (6 dB an octave).</summary>
    OnePoleLowPass,

    /// <summary>A gentle one-pole high-pass (6 dB an octave).</summary>
    OnePoleHighPass,

    /// <summary>A biquad low-pass (12 dB an octave) with resonance.</summary>
    LowPass,

    /// <summary>A biquad high-pass (12 dB an octave) with resonance.</summary>
    HighPass,
}
