/*
 * Builds the recipes of the effect sounds from a few layer builders and pairs each with its
 * address. Noise, Sweep and Note each make one layer, Recipe wraps layers with a peak and a seed,
 * and Chime and Blast go through Recipe to make whole families of sound from a few numbers. The
 * recipes leave the class only through All, so an address added above needs a row there to get
 * one.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The sounds of the visual effects: impacts, blasts, pick-ups, puffs, crew chatter and workshop bursts. Kept
/// short and soft-edged; the frequent ones are quiet and come in two takes so that a long fight does not tire.
/// </summary>
public static class EffectSounds
{
    /// <summary>
    /// All picks the two takes by index, so a third entry here also needs its own row there.
    /// </summary>
    public static readonly string[] Impact = ["sfx/fx_impact_1", "sfx/fx_impact_2"];
    public static readonly string[] BlastSmall = ["sfx/fx_blast_small_1", "sfx/fx_blast_small_2"];
    public static readonly string[] BlastBig = ["sfx/fx_blast_big_1", "sfx/fx_blast_big_2"];
    public const string Pickup = "sfx/fx_pickup", Pop = "sfx/fx_pop", Scrap = "sfx/fx_scrap", Splat = "sfx/fx_splat";
    public const string CoinArrive = "sfx/fx_coin_arrive", TrackCoin = "sfx/fx_track_coin";
    public const string WallHit = "sfx/fx_wall_hit", WallBreak = "sfx/fx_wall_break", TrainHit = "sfx/fx_train_hit";
    public const string Heal = "sfx/fx_heal", ArmourBreak = "sfx/fx_armour_break", Revive = "sfx/fx_revive";
    public const string Upgrade = "sfx/fx_upgrade", Merge = "sfx/fx_merge", Swap = "sfx/fx_swap", Place = "sfx/fx_place";
    public const string Summon = "sfx/fx_summon", Bubble = "sfx/fx_bubble", Cheer = "sfx/fx_cheer", HatBreak = "sfx/fx_hat_break";
    public const string Zap = "sfx/fx_zap";

    /// <summary>
    /// Sustain 0 makes a layer die away after its 0.12 second decay, like something struck once.
    /// Scrap and HatBreak share it, so a change here alters both.
    /// </summary>
    static readonly Envelope Struck = new(Attack: 0.003f, Decay: 0.12f, Sustain: 0f, Release: 0.05f);

    /// <summary>
    /// The duration serves as the decay down to sustain 0, so the noise has faded out by the time
    /// it has passed. A falling cutoff under the default low-pass dulls the noise as it fades;
    /// under a high-pass, a rising one thins it out, as in Merge with 500 to 4000.
    /// </summary>
    static SoundLayer Noise(float duration, float cutoff, float cutoffEnd, float volume = 1f, float start = 0f, FilterKind kind = FilterKind.LowPass) =>
        SoundLayers.Crack(new Envelope(Attack: 0.004f, Decay: duration, Sustain: 0f, Release: duration * 0.4f), cutoff, cutoffEnd, volume, start, kind);

    /// <summary>
    /// Fades as Noise does, over the duration. The order of the two pitches sets the direction:
    /// Swap rises from 300 to 600, Place falls from 240 to 110.
    /// </summary>
    static SoundLayer Sweep(Waveform wave, float from, float to, float duration, float volume = 0.8f, float start = 0f, float drive = 0f) =>
        SoundLayers.Sweep(wave, from, to, new Envelope(Attack: 0.004f, Decay: duration, Sustain: 0f, Release: duration * 0.3f), volume, start, drive, 4500);

    /// <summary>
    /// Sustain 0.35 keeps the pitch audible after the decay, where Noise and Sweep fall silent. The
    /// decay follows the length, so a note of 0.09 seconds decays over 0.054.
    /// </summary>
    static SoundLayer Note(Waveform wave, float frequency, float start, float length, float volume = 0.6f) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Start = start,
        Duration = length,
        Volume = volume,
        Envelope = new Envelope(Attack: 0.005f, Decay: length * 0.6f, Sustain: 0.35f, Release: 0.09f),
        Filter = new Filter(FilterKind.OnePoleLowPass, 5000),
    };

    /// <summary>
    /// All the sounds of this class pass through here, so their pitch jitter is set in this one
    /// place.
    /// </summary>
    static SoundRecipe Recipe(float peak, int seed, params SoundLayer[] layers) => new() { Peak = peak, PitchJitter = 0.05f, Seed = seed, Layers = layers };

    /// <summary>
    /// Notes start one step apart but last one and a half, so neighbours overlap and the run sounds
    /// joined. Pickup, with step 0.06, starts its notes at 0, 0.06 and 0.12, each 0.09 long. Chimes
    /// share seed 1; the other recipes use 3 to 21.
    /// </summary>
    static SoundRecipe Chime(float peak, float step, Waveform wave, params float[] notes) =>
        Recipe(peak, 1, [.. notes.Select((f, i) => Note(wave, f, i * step, step * 1.5f))]);

    /// <summary>
    /// Two noises surround a falling sine whose pitches are multiples of low. BlastBig[0], with
    /// length 0.75 and low 60, drops from 132 to 36 over 0.6 seconds, while the second, darker
    /// noise enters at 0.04 and lasts 0.375.
    /// </summary>
    static SoundRecipe Blast(float length, float low, int seed, float peak) => Recipe(peak, seed,
        Noise(length, 3200, 220),
        Sweep(Waveform.Sine, low * 2.2f, low * 0.6f, length * 0.8f, 0.9f, drive: 0.4f),
        Noise(length * 0.5f, 900, 120, 0.6f, start: 0.04f));

    /// <summary>
    /// Each read builds new recipes. Peaks run from 0.28 for the impacts to 0.6 for WallBreak.
    /// </summary>
    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (Impact[0], Recipe(0.28f, 3, Noise(0.04f, 5200, 1800, 0.8f, kind: FilterKind.HighPass), Sweep(Waveform.Sine, 420, 160, 0.05f, 0.7f))),
        (Impact[1], Recipe(0.28f, 4, Noise(0.05f, 4300, 1500, 0.8f, kind: FilterKind.HighPass), Sweep(Waveform.Sine, 380, 140, 0.05f, 0.7f))),
        (BlastSmall[0], Blast(0.32f, 95, 5, 0.55f)),
        (BlastSmall[1], Blast(0.3f, 105, 6, 0.55f)),
        (BlastBig[0], Blast(0.75f, 60, 7, 0.55f)),
        (BlastBig[1], Blast(0.8f, 55, 8, 0.55f)),
        (Pickup, Chime(0.45f, 0.06f, Waveform.Triangle, 784, 1047, 1319)),
        (Pop, Recipe(0.45f, 9, Noise(0.12f, 2600, 500, 0.8f), Sweep(Waveform.Triangle, 520, 150, 0.12f))),
        (Scrap, Recipe(0.5f, 10, Noise(0.25f, 2800, 600), new SoundLayer { Wave = Waveform.Square, Frequency = 620, FrequencyEnd = 410, Volume = 0.35f, BitDepth = 6, Envelope = Struck })),
        (Splat, Recipe(0.45f, 11, Noise(0.22f, 900, 200), Sweep(Waveform.Sine, 260, 90, 0.18f, 0.8f))),
        (CoinArrive, Chime(0.35f, 0.05f, Waveform.Square, 1319, 1760)),
        (TrackCoin, Chime(0.4f, 0.055f, Waveform.Square, 1175, 1568, 1976)),
        (WallHit, Recipe(0.45f, 12, Noise(0.1f, 1400, 300), Sweep(Waveform.Sine, 180, 70, 0.1f))),
        (WallBreak, Recipe(0.6f, 13, Noise(0.5f, 2000, 150), Noise(0.3f, 700, 100, 0.8f, start: 0.08f), Sweep(Waveform.Sine, 120, 45, 0.35f, 0.8f, drive: 0.3f))),
        (TrainHit, Recipe(0.55f, 14, Noise(0.18f, 1800, 250), Sweep(Waveform.Saw, 150, 55, 0.22f, 0.7f, drive: 0.5f))),
        (Heal, Chime(0.4f, 0.07f, Waveform.Sine, 659, 880, 1175, 1568)),
        (ArmourBreak, Recipe(0.5f, 15, Noise(0.15f, 6000, 2000, 0.6f, kind: FilterKind.HighPass),
            new SoundLayer { Wave = Waveform.Triangle, Frequency = 1480, FrequencyEnd = 1200, Duration = 0.25f, Volume = 0.5f, Envelope = new Envelope(0.002f, 0.3f, 0f, 0.2f) },
            Sweep(Waveform.Square, 300, 120, 0.1f, 0.4f))),
        (Revive, Chime(0.5f, 0.09f, Waveform.Triangle, 392, 523, 659, 784, 1047)),
        (Upgrade, Chime(0.5f, 0.07f, Waveform.Square, 523, 659, 784, 1047, 1319)),
        (Merge, Recipe(0.5f, 16, Noise(0.3f, 500, 4000, 0.5f, kind: FilterKind.HighPass), Note(Waveform.Triangle, 880, 0.18f, 0.12f), Note(Waveform.Triangle, 1319, 0.26f, 0.2f))),
        (Swap, Recipe(0.4f, 17, Noise(0.2f, 600, 3000, 0.7f, kind: FilterKind.HighPass), Sweep(Waveform.Sine, 300, 600, 0.15f, 0.4f))),
        (Place, Recipe(0.45f, 18, Sweep(Waveform.Triangle, 240, 110, 0.09f), Noise(0.05f, 1500, 400, 0.5f))),
        (Summon, Recipe(0.45f, 19, Sweep(Waveform.Saw, 110, 660, 0.45f, 0.5f), Noise(0.4f, 300, 3500, 0.4f, kind: FilterKind.HighPass))),
        (Bubble, Chime(0.3f, 0.05f, Waveform.Triangle, 698, 523)),
        (Cheer, Chime(0.35f, 0.06f, Waveform.Triangle, 784, 988, 1175)),
        (HatBreak, Recipe(0.5f, 20, new SoundLayer { Wave = Waveform.Triangle, Frequency = 980, FrequencyEnd = 760, Volume = 0.6f, Envelope = Struck }, Noise(0.08f, 3000, 800, 0.6f))),
        (Zap, Recipe(0.4f, 21, Sweep(Waveform.Square, 1400, 300, 0.12f, 0.4f), Noise(0.1f, 5000, 1500, 0.5f, kind: FilterKind.HighPass))),
    ];
}
