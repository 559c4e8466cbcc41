/*
 * Makes the recipes for banners, counting, rewards and notices, listed by address in All. Tone,
 * Noise and Notes fix this class's envelope, cutoff and overlap and leave the building to
 * SoundLayers, so a change in one of them reaches all the rows that use it. Clip looks a finished
 * sound up in the current audio system and can return null.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The sounds of the run's banners, count-down, pop-ups and end screens.</summary>
public static class FlowSounds
{
    public const string StageBanner = "sfx/stage_banner", BonusBanner = "sfx/bonus_banner", BossWarning = "sfx/boss_warning",
        Count = "sfx/count", Go = "sfx/count_go", LoseScreen = "sfx/lose_screen", RewardOpen = "sfx/reward_open",
        AimTick = "sfx/aim_tick", TargetShot = "sfx/target_shot", RewardBurst = "sfx/reward_burst", RewardChime = "sfx/reward_chime",
        Notice = "sfx/notice";

    /// <summary>
    /// Sustain 0.45 keeps a note sounding after its first 0.075 seconds, so longer tones are held
    /// and do not fade to nothing.
    /// </summary>
    static readonly Envelope Held = new(Attack: 0.005f, Decay: 0.07f, Sustain: 0.45f, Release: 0.08f);

    /// <summary>
    /// A call names end only when the pitch should glide, as AimTick does from 1175 to 880; the
    /// others pass 0.
    /// </summary>
    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.6f, float end = 0) =>
        SoundLayers.Tone(wave, frequency, start, duration, volume, end, Held, 4200);

    static SoundLayer Noise(float start, float duration, float volume, float cutoff) => SoundLayers.Hiss(start, duration, volume, cutoff, 0.004f, 0.15f);

    /// <summary>
    /// SoundLayers.Notes works out the start and length of each note and calls back for its layer,
    /// so the timing stays there and the timbre here.
    /// </summary>
    static SoundRecipe Notes(float[] notes, float step, Waveform wave, float peak) =>
        SoundLayers.Notes(notes, step, 1.6f, peak, 0.015f, (f, start, length) => Tone(wave, f, start, length, 0.55f));

    /// <summary>
    /// Start times carry the shape of the sounds. BossWarning sounds its tone at 0 and again at
    /// 0.36, leaving 0.08 seconds between the two, with noise under the first only. Go is pitched
    /// at 880 against 660 for Count, so the last signal stands out.
    /// </summary>
    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (StageBanner, Notes([392f, 523f, 659f, 784f], 0.09f, Waveform.Square, 0.42f)),
        (BonusBanner, Notes([523f, 659f, 784f, 1047f, 1319f], 0.07f, Waveform.Triangle, 0.45f)),
        (BossWarning, new SoundRecipe
        {
            Peak = 0.45f,
            Layers = [Tone(Waveform.Saw, 220, 0, 0.28f, 0.5f, 196), Tone(Waveform.Saw, 220, 0.36f, 0.28f, 0.5f, 196), Noise(0, 0.18f, 0.25f, 1200)],
        }),
        (Count, new SoundRecipe { Peak = 0.4f, PitchJitter = 0.01f, Layers = [Tone(Waveform.Square, 660, 0, 0.09f, 0.5f)] }),
        (Go, new SoundRecipe { Peak = 0.45f, Layers = [Tone(Waveform.Square, 880, 0, 0.22f, 0.5f), Tone(Waveform.Triangle, 1320, 0.02f, 0.24f, 0.4f)] }),
        (LoseScreen, Notes([392f, 330f, 262f, 196f], 0.16f, Waveform.Triangle, 0.42f)),
        (RewardOpen, new SoundRecipe { Peak = 0.4f, Layers = [Noise(0, 0.25f, 0.4f, 3000), Tone(Waveform.Triangle, 523, 0.05f, 0.14f), Tone(Waveform.Triangle, 784, 0.14f, 0.18f)] }),
        (AimTick, new SoundRecipe { Peak = 0.25f, PitchJitter = 0.05f, Layers = [Tone(Waveform.Square, 1175, 0, 0.035f, 0.5f, 880)] }),
        (TargetShot, new SoundRecipe { Peak = 0.5f, PitchJitter = 0.04f, Layers = [Noise(0, 0.16f, 0.7f, 2400), Tone(Waveform.Sine, 140, 0, 0.16f, 0.7f, 60)] }),
        (RewardBurst, new SoundRecipe { Peak = 0.45f, Layers = [Noise(0, 0.35f, 0.5f, 5000), Tone(Waveform.Sine, 392, 0, 0.2f, 0.4f, 784)] }),
        (RewardChime, Notes([784f, 988f, 1175f, 1568f, 1976f], 0.06f, Waveform.Sine, 0.4f)),
        // Two soft falling notes, a gentle "not now" rather than an error buzz.
        (Notice, new SoundRecipe { Peak = 0.36f, Layers = [Tone(Waveform.Triangle, 587, 0, 0.09f, 0.55f), Tone(Waveform.Triangle, 440, 0.1f, 0.16f, 0.55f)] }),
    ];

    /// <summary>A made clip by address; the catalogue makes them all at start-up.</summary>
    public static AudioClip? Clip(string address) => AudioSystem.Current.Get(address);
}
