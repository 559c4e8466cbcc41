/*
 * Holds fixed recipes shared by the audio tests: short effects, also reachable by name through a
 * dictionary, and one looping tune. Tests render them with Synth or derive variants through with
 * expressions, which leave the shared instance as it is. Their numbers matter to those tests:
 * SynthTests expects an effect to begin and end near silence, peak at its Peak and last no longer
 * than a second.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Effects and a tune of the kinds the game writes, so the tests exercise realistic recipes.</summary>
internal static class ExampleRecipes
{
    /// <summary>
    /// Neither layer sets a Start, so the closing noise and the falling tone sound together. A
    /// PitchJitter of 0.06 lets plays range from 0.94 to 1.06 times the pitch asked.
    /// </summary>
    public static readonly SoundRecipe Gunshot = new()
    {
        Peak = 0.6f,
        PitchJitter = 0.06f,
        Layers =
        [
            new SoundLayer
            {
                Wave = Waveform.Noise,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.07f, Sustain: 0, Release: 0.03f),
                Filter = new Filter(FilterKind.LowPass, 6000, CutoffEnd: 900),
            },
            new SoundLayer
            {
                Frequency = 180, FrequencyEnd = 60, Volume = 0.8f,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.08f, Sustain: 0, Release: 0.04f),
            },
        ],
    };

    /// <summary>
    /// SynthCacheTests renders this both through the cache and directly and expects equal samples.
    /// </summary>
    public static readonly SoundRecipe Coin = new()
    {
        Peak = 0.5f,
        PitchJitter = 0.03f,
        Layers =
        [
            new SoundLayer
            {
                // The first note is held to 0.05 s and releases until 0.08 s, while the second
                // starts at 0.06 s, so the two overlap for 20 ms and leave no gap.
                Wave = Waveform.Square, Frequency = 988, Duration = 0.05f, Volume = 0.6f,
                Envelope = new Envelope(Attack: 0.003f, Decay: 0.05f, Sustain: 0.4f, Release: 0.03f),
                Filter = new Filter(FilterKind.OnePoleLowPass, 5000),
            },
            new SoundLayer
            {
                Wave = Waveform.Square, Frequency = 1319, Start = 0.06f, Duration = 0.12f, Volume = 0.6f,
                Envelope = new Envelope(Attack: 0.003f, Decay: 0.1f, Sustain: 0.3f, Release: 0.12f),
                Filter = new Filter(FilterKind.OnePoleLowPass, 5000),
            },
        ],
    };

    /// <summary>
    /// SynthCacheTests asks for this under Coin's name to show that the first recipe wins, so it
    /// has to sound different from Coin.
    /// </summary>
    public static readonly SoundRecipe Click = new()
    {
        Peak = 0.4f,
        Layers =
        [
            new SoundLayer
            {
                Wave = Waveform.Triangle, Frequency = 1800, FrequencyEnd = 900,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.02f, Sustain: 0, Release: 0.01f),
            },
        ],
    };

    /// <summary>
    /// SynthTests renders this with two seeds and expects different samples, so it must keep a
    /// Noise layer.
    /// </summary>
    public static readonly SoundRecipe Explosion = new()
    {
        Peak = 0.9f,
        PitchJitter = 0.08f,
        Layers =
        [
            new SoundLayer
            {
                // Release follows Duration, so this layer ends at 0.15 + 0.5 = 0.65 s with its
                // decay cut short. Letting attack and decay run out first would take 1.103 s, past
                // the second that SynthTests allows.
                Wave = Waveform.Noise, Duration = 0.15f, Drive = 0.4f,
                Envelope = new Envelope(Attack: 0.003f, Decay: 0.6f, Sustain: 0.1f, Release: 0.5f),
                Filter = new Filter(FilterKind.LowPass, 3000, CutoffEnd: 150, Resonance: 1.2f),
            },
            new SoundLayer
            {
                Frequency = 90, FrequencyEnd = 30,
                Envelope = new Envelope(Attack: 0.004f, Decay: 0.4f, Sustain: 0, Release: 0.2f),
            },
        ],
    };

    /// <summary>
    /// Has the widest jitter of these effects: plays range from 0.9 to 1.1 times the pitch asked.
    /// </summary>
    public static readonly SoundRecipe Hit = new()
    {
        Peak = 0.6f,
        PitchJitter = 0.1f,
        Layers =
        [
            new SoundLayer
            {
                Wave = Waveform.Square, Frequency = 320, FrequencyEnd = 140, BitDepth = 4,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.06f, Sustain: 0, Release: 0.03f),
                Filter = new Filter(FilterKind.LowPass, 2500),
            },
            new SoundLayer
            {
                Wave = Waveform.Noise, Volume = 0.5f,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.03f, Sustain: 0, Release: 0.02f),
                Filter = new Filter(FilterKind.HighPass, 3000),
            },
        ],
    };

    /// <summary>
    /// The opposite pans make a stereo clip, so the checks on effects also run over interleaved
    /// samples.
    /// </summary>
    public static readonly SoundRecipe Whoosh = new()
    {
        Peak = 0.5f,
        Layers =
        [
            new SoundLayer
            {
                // Duration equals attack plus decay, 0.15 + 0.1, so the release begins just as the
                // sustain level is reached. The second layer runs 50 ms behind and ends at 0.05 +
                // 0.25 + 0.15 = 0.45 s.
                Wave = Waveform.Noise, Duration = 0.25f, Pan = -0.5f,
                Envelope = new Envelope(Attack: 0.15f, Decay: 0.1f, Sustain: 0.6f, Release: 0.15f),
                Filter = new Filter(FilterKind.LowPass, 400, CutoffEnd: 4000, Resonance: 2),
            },
            new SoundLayer
            {
                Wave = Waveform.Noise, Start = 0.05f, Duration = 0.25f, Pan = 0.5f, Volume = 0.8f,
                Envelope = new Envelope(Attack: 0.15f, Decay: 0.1f, Sustain: 0.6f, Release: 0.15f),
                Filter = new Filter(FilterKind.LowPass, 500, CutoffEnd: 3500, Resonance: 2),
            },
        ],
    };

    /// <summary>
    /// Must stay below the recipes it lists: static fields are initialised in textual order, so an
    /// entry placed above its recipe would hold null. The keys feed SynthTests, which checks each
    /// entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SoundRecipe> Effects = new Dictionary<string, SoundRecipe>
    {
        ["gunshot"] = Gunshot,
        ["coin"] = Coin,
        ["click"] = Click,
        ["explosion"] = Explosion,
        ["hit"] = Hit,
        ["whoosh"] = Whoosh,
    };

    /// <summary>Sixteen bars at 128 beats a minute, stretched past half a minute.</summary>
    public static readonly MusicRecipe Chase = new()
    {
        Tempo = 128,
        Bars = 8,
        MinSeconds = 30,
        Chords = "C Am F G | C Am F G7",
        ChordRhythm = "x - - - x - - -",
        Bass = "C2 . C3 . C2 . G2 . | A1 . A2 . A1 . E2 . | F1 . F2 . F1 . C2 . | G1 . G2 . G1 - B1 .",
        Melody = "E5 - G5 . C6 - B5 A5 | G5 - - - . . E5 F5 | A5 - G5 F5 E5 - D5 - | D5 - - - . . . . | "
            + "E5 - G5 . C6 - D6 E6 | D6 - C6 - A5 - . . | A5 C6 A5 G5 F5 - E5 F5 | G5 - - - - - . .",
        Drums = new DrumPattern(Kick: "x... x... x... x.x.", Snare: "..x. ..x. ..x. ..xx", Hat: "xXxX xXxX"),
    };
}
