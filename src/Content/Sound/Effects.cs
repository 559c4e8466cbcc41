/*
 * Makes the recipes for coins, clicks, collecting, buying, winning and losing, and lists them by
 * address in All. Coin, Collect and Arpeggio place Tone layers one after another in time, while
 * Click builds its single layer itself.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The shared short effects: soft-edged, with a little pitch variation so that repeats do not tire.</summary>
public static class Effects
{
    public const string Purchase = "sfx/purchase", Win = "sfx/win", Lose = "sfx/lose";
    public static readonly string[] Coins = ["sfx/coin_1", "sfx/coin_2"];
    public static readonly string[] Clicks = ["sfx/click_1", "sfx/click_2"];
    public static readonly string[] Collects = ["sfx/collect_1", "sfx/collect_2"];

    /// <summary>
    /// Start and duration are in seconds from the beginning of the whole sound, which is how the
    /// callers turn separate layers into a tune.
    /// </summary>
    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.6f, float cutoff = 5000) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Start = start,
        Duration = duration,
        Volume = volume,
        Envelope = new Envelope(Attack: 0.004f, Decay: 0.08f, Sustain: 0.4f, Release: 0.08f),
        Filter = new Filter(FilterKind.OnePoleLowPass, cutoff),
    };

    /// <summary>
    /// The second note is a fourth higher and longer: a root of 988 is followed by about 1317 at
    /// 0.06 seconds.
    /// </summary>
    static SoundRecipe Coin(float root) => new()
    {
        Peak = 0.45f,
        PitchJitter = 0.03f,
        Layers = [Tone(Waveform.Square, root, 0, 0.05f), Tone(Waveform.Square, root * 4 / 3f, 0.06f, 0.12f)],
    };

    /// <summary>
    /// Sustain 0 and a 0.025 second decay leave only a tick.
    /// </summary>
    static SoundRecipe Click(float frequency) => new()
    {
        Peak = 0.35f,
        PitchJitter = 0.04f,
        Layers =
        [
            new SoundLayer
            {
                // The pitch drops an octave, for example from 1800 to 900.
                Wave = Waveform.Triangle, Frequency = frequency, FrequencyEnd = frequency / 2,
                Envelope = new Envelope(Attack: 0.002f, Decay: 0.025f, Sustain: 0, Release: 0.012f),
            },
        ],
    };

    /// <summary>
    /// Climbs a major triad: 660 gives 660, 825 and 990, each note entering 0.01 seconds before the
    /// last one ends.
    /// </summary>
    static SoundRecipe Collect(float root) => new()
    {
        Peak = 0.45f,
        PitchJitter = 0.03f,
        Layers = [Tone(Waveform.Triangle, root, 0, 0.06f), Tone(Waveform.Triangle, root * 1.25f, 0.05f, 0.06f), Tone(Waveform.Sine, root * 1.5f, 0.1f, 0.14f)],
    };

    /// <summary>
    /// Each note lasts 1.6 steps and so runs into the next. Purchase, with step 0.07, holds each
    /// for 0.112 seconds.
    /// </summary>
    static SoundRecipe Arpeggio(float[] notes, float step, Waveform wave, float peak) => new()
    {
        Peak = peak,
        Layers = [.. notes.Select((f, i) => Tone(wave, f, i * step, step * 1.6f, 0.55f, 4000))],
    };

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (Purchase, Arpeggio([523f, 659f, 784f, 1047f], 0.07f, Waveform.Square, 0.45f)),
        (Coins[0], Coin(988f)),
        (Coins[1], Coin(1047f)),
        (Clicks[0], Click(1800f)),
        (Clicks[1], Click(1500f)),
        (Collects[0], Collect(660f)),
        (Collects[1], Collect(740f)),
        (Win, Arpeggio([392f, 523f, 659f, 784f, 1047f], 0.11f, Waveform.Triangle, 0.6f)),
        (Lose, Arpeggio([392f, 349f, 311f, 262f], 0.18f, Waveform.Triangle, 0.55f)),
    ];
}
