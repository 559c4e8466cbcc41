/*
 * Defines the workshop's sounds as recipes that SoundCatalog registers by address, with their
 * peaks scaled by EffectLevel. Two envelopes divide the work: Soft holds the notes and Knock gives
 * thuds and clicks their short hit. The helpers fix those envelopes and the filters, then hand
 * over to the SoundLayers methods, so a change in one helper alters every recipe here that uses
 * it.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The workshop's sounds: guns put down, merged, swapped and equipped, the supply crate, and the train's upgrades.</summary>
public static class WorkshopSounds
{
    public const string DropEmpty = "sfx/ws_drop_empty", DropMerge = "sfx/ws_drop_merge", Swap = "sfx/ws_swap", Equip = "sfx/ws_equip",
        OpenSupply = "sfx/ws_open_supply", LevelUp = "sfx/ws_level_up", TrainUp = "sfx/ws_train_up", NewGun = "sfx/ws_new_gun";

    /// <summary>
    /// Sustains at 0.4, so a tone lasts for the duration it is given.
    /// </summary>
    static readonly Envelope Soft = new(Attack: 0.004f, Decay: 0.08f, Sustain: 0.4f, Release: 0.09f);
    /// <summary>
    /// Falls to nothing within about 0.05 s whatever the layer's pitch or volume.
    /// </summary>
    static readonly Envelope Knock = new(Attack: 0.001f, Decay: 0.05f, Sustain: 0f, Release: 0.03f);

    /// <summary>
    /// Swap uses the slide both ways: 392 up to 523, then 523 back down to 392, starting at 0.07,
    /// just before the first tone ends at 0.08.
    /// </summary>
    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.55f, float end = 0) =>
        SoundLayers.Tone(wave, frequency, start, duration, volume, end, Soft, 5000);

    static SoundLayer Hiss(float start, float duration, float volume, float cutoff) => SoundLayers.Hiss(start, duration, volume, cutoff, 0.005f, 0.15f);

    /// <summary>
    /// The start is fixed at 0, so a thud opens its sound; the drive of 1.5 is applied to the sine
    /// ahead of nothing else in the recipe.
    /// </summary>
    static SoundLayer Thud(float from, float to, float volume) => SoundLayers.Sweep(Waveform.Sine, from, to, Knock, volume, 0, 1.5f, 1800);

    /// <summary>
    /// At LevelUp's step of 0.07 a note lasts 0.112 and so overlaps the next by 0.042.
    /// </summary>
    static SoundRecipe Notes(float[] notes, float step, Waveform wave, float peak) =>
        SoundLayers.Notes(notes, step, 1.6f, peak, 0.02f, (f, start, length) => Tone(wave, f, start, length));

    /// <summary>
    /// TrainUp is built in two stages: a saw tone climbs an octave, 196 to 392, over 0.35 s, and
    /// from 0.3 four triangle notes rise above it, the last starting at 0.6 and lasting 0.35.
    /// </summary>
    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (DropEmpty, new SoundRecipe { Peak = 0.45f, PitchJitter = 0.06f, Layers = [Thud(220, 90, 0.8f), Hiss(0, 0.05f, 0.3f, 2200)] }),
        (DropMerge, new SoundRecipe { Peak = 0.5f, PitchJitter = 0.03f, Layers = [Thud(260, 120, 0.6f), Tone(Waveform.Triangle, 659, 0.03f, 0.09f), Tone(Waveform.Triangle, 988, 0.1f, 0.12f), Tone(Waveform.Sine, 1319, 0.17f, 0.2f, 0.4f), Hiss(0.02f, 0.25f, 0.25f, 7000)] }),
        (Swap, new SoundRecipe { Peak = 0.4f, PitchJitter = 0.05f, Layers = [Hiss(0, 0.16f, 0.35f, 3500), Tone(Waveform.Sine, 392, 0, 0.08f, 0.45f, 523), Tone(Waveform.Sine, 523, 0.07f, 0.08f, 0.45f, 392)] }),
        (Equip, new SoundRecipe { Peak = 0.45f, PitchJitter = 0.03f, Layers = [SoundLayers.Crack(Knock, 4000, 1200, 0.6f, 0, FilterKind.HighPass), Tone(Waveform.Square, 784, 0.03f, 0.06f, 0.3f), Tone(Waveform.Triangle, 1175, 0.08f, 0.12f)] }),
        (OpenSupply, new SoundRecipe { Peak = 0.45f, Layers = [Thud(160, 70, 0.7f), Hiss(0.03f, 0.2f, 0.4f, 2800), Tone(Waveform.Triangle, 587, 0.12f, 0.1f), Tone(Waveform.Triangle, 880, 0.2f, 0.14f)] }),
        (LevelUp, Notes([523f, 659f, 784f, 1047f], 0.07f, Waveform.Triangle, 0.5f)),
        (TrainUp, new SoundRecipe { Peak = 0.55f, Layers = [Hiss(0, 0.5f, 0.3f, 1800), Tone(Waveform.Saw, 196, 0, 0.35f, 0.3f, 392), Tone(Waveform.Triangle, 523, 0.3f, 0.12f), Tone(Waveform.Triangle, 659, 0.4f, 0.12f), Tone(Waveform.Triangle, 784, 0.5f, 0.14f), Tone(Waveform.Triangle, 1047, 0.6f, 0.35f)] }),
        (NewGun, Notes([784f, 988f, 1175f, 1568f, 1976f], 0.06f, Waveform.Square, 0.35f)),
    ];
}
