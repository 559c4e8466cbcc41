namespace Engine.Audio;

/// <summary>The shape an oscillator repeats.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>White noise from a seeded generator; the frequency is ignored, shape it with a filter.</summary>
    Noise,
}
