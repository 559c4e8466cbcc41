/*
 * Describes the offer, coin and unlock sounds as recipes that SoundCatalog registers by address,
 * with their peaks scaled by EffectLevel. Tone and Notes fix the envelope, the 4000 cutoff and the
 * note overlap for the family, while the coin's noise goes straight to SoundLayers.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The sounds of the offer, the coin pop-up and the feature bar.</summary>
public static class SettingsSounds
{
    public const string OfferOpen = "sfx/offer_open", CoinReward = "sfx/coin_reward", UnlockTick = "sfx/unlock_tick", UnlockFull = "sfx/unlock_full";

    static readonly Envelope Soft = new(Attack: 0.006f, Decay: 0.08f, Sustain: 0.4f, Release: 0.1f);

    /// <summary>
    /// The slide happens only when end is above 0, as in the tick, which rises from 1568 to 1760
    /// within 0.04 s.
    /// </summary>
    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.55f, float end = 0) =>
        SoundLayers.Tone(wave, frequency, start, duration, volume, end, Soft, 4000);

    /// <summary>
    /// At UnlockFull's step of 0.07 a note lasts 0.105, and the fifth starts at 0.28 and ends at
    /// 0.385.
    /// </summary>
    static SoundRecipe Notes(float[] notes, float step, Waveform wave, float peak) =>
        SoundLayers.Notes(notes, step, 1.5f, peak, 0.015f, (f, start, length) => Tone(wave, f, start, length));

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        // A bright fanfare: something special is on offer.
        (OfferOpen, Notes([523f, 659f, 784f, 1047f, 784f, 1047f], 0.08f, Waveform.Square, 0.4f)),
        (CoinReward, new SoundRecipe
        {
            Peak = 0.42f,
            Layers = [Tone(Waveform.Triangle, 988, 0, 0.08f), Tone(Waveform.Triangle, 1319, 0.07f, 0.12f), SoundLayers.Hiss(0, 0.2f, 0.2f, 6000, 0.003f, 0.12f)],
        }),
        (UnlockTick, new SoundRecipe { Peak = 0.22f, PitchJitter = 0.06f, Layers = [Tone(Waveform.Sine, 1568, 0, 0.04f, 0.5f, 1760)] }),
        (UnlockFull, Notes([659f, 784f, 988f, 1319f, 1568f], 0.07f, Waveform.Triangle, 0.45f)),
    ];
}
