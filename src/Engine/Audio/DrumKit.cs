namespace Engine.Audio;

/// <summary>The sounds a <see cref="DrumPattern"/> plays, themselves synthesised from recipes.</summary>
public sealed record DrumKit
{
    public static readonly DrumKit Default = new();

    /// <summary>A sine that drops fast from a punch to a low thump, with a short click on top.</summary>
    public SoundRecipe Kick { get; init; } = new()
    {
        Peak = 0.9f,
        Layers =
        [
            new SoundLayer
            {
                Frequency = 160, FrequencyEnd = 45, SweepTime = 0.1f,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.16f, Sustain: 0, Release: 0.06f),
            },
            new SoundLayer
            {
                Wave = Waveform.Noise, Volume = 0.2f,
                Envelope = new Envelope(Attack: 0.001f, Decay: 0.01f, Sustain: 0, Release: 0.01f),
                Filter = new Filter(FilterKind.HighPass, 2000),
            },
        ],
    };

    /// <summary>A burst of bright noise over a short, falling tone.</summary>
    public SoundRecipe Snare { get; init; } = new()
    {
        Peak = 0.55f,
        Layers =
        [
            new SoundLayer
            {
                Wave = Waveform.Noise,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.14f, Sustain: 0, Release: 0.05f),
                Filter = new Filter(FilterKind.HighPass, 1400),
            },
            new SoundLayer
            {
                Wave = Waveform.Triangle, Frequency = 200, FrequencyEnd = 160, Volume = 0.6f,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.08f, Sustain: 0, Release: 0.03f),
            },
        ],
    };

    /// <summary>A tick of very high noise.</summary>
    public SoundRecipe Hat { get; init; } = new()
    {
        Peak = 0.22f,
        Layers =
        [
            new SoundLayer
            {
                Wave = Waveform.Noise,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.04f, Sustain: 0, Release: 0.02f),
                Filter = new Filter(FilterKind.HighPass, 7000),
            },
        ],
    };
}
