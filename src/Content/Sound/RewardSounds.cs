/*
 * Gives the chest room's three sounds as recipes under fixed addresses. SoundCatalog reads All
 * when it registers the game's effects, scaling every peak by EffectLevel, and Clip looks up the
 * made clip by the same address. The private helpers pass this family's envelope and filter to
 * SoundLayers, so a recipe states little beyond pitch, timing and loudness.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The sounds of the chest room; the daily rewards and the collection pay through the reward pop-up and its chime.</summary>
public static class RewardSounds
{
    /// <summary>
    /// An address here must not recur in another family, or SoundCatalog.Register throws.
    /// </summary>
    public const string RoomIntro = "sfx/chest_room_intro", ChestShake = "sfx/chest_shake", ChestOpen = "sfx/chest_open";

    static readonly Envelope Held = new(Attack: 0.004f, Decay: 0.06f, Sustain: 0.4f, Release: 0.1f);

    /// <summary>
    /// An end of 0 keeps the pitch steady; the shake's 110 to 90 slides over its whole 0.3 s.
    /// </summary>
    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.55f, float end = 0) =>
        SoundLayers.Tone(wave, frequency, start, duration, volume, end, Held, 4600);

    static SoundLayer Noise(float start, float duration, float volume, float cutoff) => SoundLayers.Hiss(start, duration, volume, cutoff, 0.003f, 0.12f);

    /// <summary>
    /// A hold of 1.5 steps makes neighbours overlap: at a step of 0.1 a note lasts 0.15, so the
    /// next starts 0.05 before it ends.
    /// </summary>
    static SoundRecipe Notes(float[] notes, float step, Waveform wave, float peak) =>
        SoundLayers.Notes(notes, step, 1.5f, peak, 0.02f, (f, start, length) => Tone(wave, f, start, length));

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (RoomIntro, Notes([523f, 659f, 784f, 1047f, 784f, 1047f], 0.1f, Waveform.Triangle, 0.42f)),
        (ChestShake, new SoundRecipe
        {
            Peak = 0.4f,
            PitchJitter = 0.06f,
            Layers = [Noise(0, 0.08f, 0.5f, 1400), Noise(0.11f, 0.08f, 0.45f, 1200), Noise(0.22f, 0.08f, 0.4f, 1000), Tone(Waveform.Sine, 110, 0, 0.3f, 0.5f, 90)],
        }),
        (ChestOpen, new SoundRecipe
        {
            Peak = 0.45f,
            PitchJitter = 0.03f,
            Layers = [Noise(0, 0.2f, 0.5f, 5200), Tone(Waveform.Triangle, 659, 0.03f, 0.12f), Tone(Waveform.Triangle, 988, 0.1f, 0.14f), Tone(Waveform.Sine, 1319, 0.18f, 0.22f, 0.4f)],
        }),
    ];

    /// <summary>A made clip by address.</summary>
    public static AudioClip? Clip(string address) => AudioSystem.Current.Get(address);
}
