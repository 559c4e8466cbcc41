using Engine.Audio;

namespace Content.Sound;

/// <summary>The sounds of the home screen: a page sliding by, a stat upgraded, a new outfit or item unlocked.</summary>
public static class HomeSounds
{
    public const string PageSwipe = "sfx/page_swipe", Upgrade = "sfx/stat_upgrade", Unlock = "sfx/item_unlock";

    static readonly Envelope Held = new(Attack: 0.004f, Decay: 0.06f, Sustain: 0.4f, Release: 0.08f);

    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.55f, float end = 0) =>
        SoundLayers.Tone(wave, frequency, start, duration, volume, end, Held, 4600);

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (PageSwipe, new SoundRecipe
        {
            Peak = 0.32f,
            PitchJitter = 0.03f,
            Layers = [SoundLayers.Hiss(0, 0.16f, 0.45f, 2600, 0.02f, 0.1f), Tone(Waveform.Sine, 520, 0, 0.12f, 0.35f, 780)],
        }),
        (Upgrade, SoundLayers.Notes([523f, 659f, 784f, 1047f], 0.06f, 1.5f, 0.42f, 0.01f, (f, start, length) => Tone(Waveform.Square, f, start, length, 0.5f))),
        (Unlock, SoundLayers.Notes([659f, 784f, 988f, 1319f, 1568f], 0.08f, 1.8f, 0.44f, 0.01f, (f, start, length) => Tone(Waveform.Triangle, f, start, length, 0.55f))),
    ];

    /// <summary>A made clip by address; the catalogue makes them all at start-up.</summary>
    public static AudioClip? Clip(string address) => AudioSystem.Current.Get(address);
}
