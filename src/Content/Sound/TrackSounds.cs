/*
 * Builds the recipes for saws, crates, drones, mines and the hire stop, and looks up the clips
 * made from them. Clang and Knock make the paired hit variants, Note turns semitones into
 * frequencies for the melodic sounds, and Strike shapes nearly every layer. SoundCatalog must have
 * registered All before Clip or Clips can find these sounds by address.
 */
using Engine.Audio;
using static Content.Sound.SoundLayers;

namespace Content.Sound;

/// <summary>
/// The sounds of what stands along the track: the saw's clang, the fuse's hiss and the blast, the warning
/// chirp, the drone's hits and its chest, the hire stop's bell.
/// </summary>
public static class TrackSounds
{
    /// <summary>
    /// All names these entries by index, so a further variant needs its own recipe there as well as
    /// an address here.
    /// </summary>
    public static readonly string[] SawHits = ["sfx/trap_saw_hit_1", "sfx/trap_saw_hit_2"];
    public static readonly string[] CrateHits = ["sfx/trap_crate_hit_1", "sfx/trap_crate_hit_2"];
    public static readonly string[] DroneHits = ["sfx/drone_hit_1", "sfx/drone_hit_2"];
    public const string Fuse = "sfx/trap_fuse", Blast = "sfx/trap_blast", Warning = "sfx/trap_warning", MineClick = "sfx/trap_mine_click",
        ChestBreak = "sfx/chest_break", ChestOpen = "sfx/drone_chest_open", HireBell = "sfx/hire_bell", HireCheer = "sfx/hire_cheer";

    /// <summary>
    /// With no sustain the sound dies away by itself, so the decay sets how long a strike rings.
    /// </summary>
    static Envelope Strike(float decay) => new(Attack: 0.002f, Decay: decay, Sustain: 0f, Release: 0.05f);

    /// <summary>
    /// The tone sags by 8 percent, from 900 to 828 for the first saw hit, under a short high-passed
    /// crack.
    /// </summary>
    static SoundRecipe Clang(float pitch) => new()
    {
        Peak = 0.35f,
        PitchJitter = 0.07f,
        Layers = [Sweep(Waveform.Triangle, pitch, pitch * 0.92f, Strike(0.12f), 0.6f, 0, 0.2f, 5000), Crack(Strike(0.04f), 6000, 2000, 0.3f, 0, FilterKind.HighPass)],
    };

    /// <summary>
    /// The sine drops to 0.6 of its pitch, 220 to 132 for the first crate hit. It must stay the
    /// first layer, because ChestBreak takes Layers[0] from here and leaves the hiss behind.
    /// </summary>
    static SoundRecipe Knock(float pitch) => new()
    {
        Peak = 0.35f,
        PitchJitter = 0.08f,
        Layers = [Sweep(Waveform.Sine, pitch, pitch * 0.6f, Strike(0.09f), 0.8f, 0, 0, 1800), Hiss(0, 0.05f, 0.3f, 2500, 0.002f, 0)],
    };

    /// <summary>
    /// Counts equal-tempered semitones from 440: Note(0) is 440, Note(7) about 659 and Note(12)
    /// 880.
    /// </summary>
    static float Note(int semitone) => 440f * MathF.Pow(2, semitone / 12f);

    /// <summary>
    /// The hold decides whether notes run together. The warning's 0.9 of a 0.09 step gives 0.081, a
    /// small gap between chirps, while the bell's 3 steps of 0.16 let a note last 0.48, well into
    /// the next. Passing the note's length to Strike fits the decay to it.
    /// </summary>
    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (SawHits[0], Clang(900)),
        (SawHits[1], Clang(1050)),
        (CrateHits[0], Knock(220)),
        (CrateHits[1], Knock(190)),
        (DroneHits[0], Clang(620)),
        (DroneHits[1], Clang(700)),
        (Fuse, new SoundRecipe { Peak = 0.3f, Layers = [Hiss(0, 0.35f, 0.7f, 7000, 0.01f, 0.6f), Tone(Waveform.Square, 1400, 0, 0.3f, 0.08f, 1900, Strike(0.3f), 4000)] }),
        (Blast, new SoundRecipe
        {
            Peak = 0.6f,
            PitchJitter = 0.05f,
            Layers = [Sweep(Waveform.Sine, 120, 40, Strike(0.45f), 1f, 0, 0.4f, 900), Crack(Strike(0.6f), 3000, 300, 0.9f, 0, FilterKind.LowPass), Hiss(0.05f, 0.5f, 0.4f, 1200, 0.01f, 0.2f)],
        }),
        (Warning, Notes([Note(7), Note(3), Note(7), Note(3)], 0.09f, 0.9f, 0.3f, 0, (f, start, length) => Tone(Waveform.Square, f, start, length, 0.4f, 0, Strike(length), 3000))),
        (MineClick, new SoundRecipe { Peak = 0.3f, Layers = [Crack(Strike(0.02f), 8000, 3000, 0.6f, 0, FilterKind.HighPass), Tone(Waveform.Sine, 1800, 0, 0.05f, 0.4f, 0, Strike(0.04f), 6000)] }),
        (ChestBreak, new SoundRecipe { Peak = 0.5f, PitchJitter = 0.05f, Layers = [Knock(160).Layers[0], Crack(Strike(0.25f), 2200, 600, 0.7f, 0, FilterKind.LowPass), Knock(120).Layers[0] with { Start = 0.08f }] }),
        (ChestOpen, Notes([Note(0), Note(4), Note(7), Note(12)], 0.07f, 2f, 0.35f, 0, (f, start, length) => Tone(Waveform.Triangle, f * 2, start, length, 0.5f, 0, Strike(length), 6000))),
        (HireBell, Notes([Note(12), Note(7)], 0.16f, 3f, 0.35f, 0, (f, start, length) => Tone(Waveform.Sine, f * 2, start, length, 0.6f, 0, Strike(length), 8000))),
        (HireCheer, Notes([Note(0), Note(4), Note(7)], 0.08f, 1.5f, 0.3f, 0, (f, start, length) => Tone(Waveform.Square, f, start, length, 0.35f, 0, Strike(length), 3500))),
    ];

    public static AudioClip? Clip(string address) => AudioSystem.Current.Get(address);

    /// <summary>
    /// Addresses that yield no clip are dropped, so the array keeps the order given but can be
    /// shorter than the list, even empty.
    /// </summary>
    public static AudioClip[] Clips(params string[] addresses) => [.. addresses.Select(Clip).OfType<AudioClip>()];
}
