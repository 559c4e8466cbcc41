namespace Engine.Audio;

/// <summary>How one part of a piece of music sounds: the oscillator, envelope and filter every note is made with.</summary>
public sealed record Instrument
{
    /// <summary>A round, filtered saw for bass lines.</summary>
    public static readonly Instrument Bass = new()
    {
        Wave = Waveform.Saw,
        Envelope = new Envelope(Attack: 0.004f, Decay: 0.18f, Sustain: 0.6f, Release: 0.06f),
        Filter = new Filter(FilterKind.LowPass, 700, Resonance: 1),
        Volume = 0.55f,
    };

    /// <summary>A soft, wide pad for chords: two detuned saws, slow to rise.</summary>
    public static readonly Instrument Pad = new()
    {
        Wave = Waveform.Saw,
        Envelope = new Envelope(Attack: 0.03f, Decay: 0.4f, Sustain: 0.55f, Release: 0.25f),
        Filter = new Filter(FilterKind.LowPass, 1600),
        Volume = 0.13f,
        Detune = 9,
    };

    /// <summary>A bright, mellowed square for melodies.</summary>
    public static readonly Instrument Lead = new()
    {
        Wave = Waveform.Square,
        Envelope = new Envelope(Attack: 0.006f, Decay: 0.12f, Sustain: 0.55f, Release: 0.08f),
        Filter = new Filter(FilterKind.LowPass, 3200),
        Volume = 0.28f,
        Pan = 0.1f,
    };

    public Waveform Wave { get; init; } = Waveform.Triangle;

    public Envelope Envelope { get; init; } = new();

    public Filter? Filter { get; init; }

    public float Volume { get; init; } = 0.3f;

    public float Pan { get; init; }

    /// <summary>When above zero, each note is two oscillators this many cents apart, spread left and right.</summary>
    public float Detune { get; init; }

    /// <summary>The part of a note's written length that it is held before its release.</summary>
    public float Legato { get; init; } = 0.9f;

    public float Drive { get; init; }
}
