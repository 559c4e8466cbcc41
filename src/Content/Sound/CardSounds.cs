/*
 * Describes the card screen's and pick-ups' sounds as synthesis recipes, each paired in `All` with
 * the address it goes by. The private helpers wrap `SoundLayers` with one shared envelope and
 * fixed filter settings, so an entry states little more than pitch, timing and loudness. `All`
 * builds new recipes on each read.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The card screen's sounds and those of the pick-ups and orbs: short, soft and a little varied.</summary>
public static class CardSounds
{
    public const string Open = "sfx/card_open", Spin = "sfx/card_spin", Select = "sfx/card_select", Finish = "sfx/card_finish",
        Reroll = "sfx/card_reroll", KeyCollect = "sfx/key_collect", MagnetCollect = "sfx/magnet_collect", OrbArrive = "sfx/orb_arrive";

    /// <summary>
    /// Two variants of one impact, differing only in hiss cutoff and tone pitch. `All` lists them
    /// by index, so a third address here needs its own recipe there.
    /// </summary>
    public static readonly string[] ItemImpacts = ["sfx/item_impact_1", "sfx/item_impact_2"];

    /// <summary>
    /// Attack and decay take 0.064 s together, so the 0.025 s tick of `Spin` is still decaying when
    /// its time is up, while longer tones settle at the 0.45 sustain.
    /// </summary>
    static readonly Envelope Held = new(Attack: 0.004f, Decay: 0.06f, Sustain: 0.45f, Release: 0.07f);

    /// <summary>
    /// A nonzero `end` makes the pitch glide from `frequency`, as in `Reroll`, where the saw climbs
    /// from 300 to 900.
    /// </summary>
    static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume = 0.6f, float end = 0) =>
        SoundLayers.Tone(wave, frequency, start, duration, volume, end, Held, 4500);

    static SoundLayer Hiss(float start, float duration, float volume, float cutoff) => SoundLayers.Hiss(start, duration, volume, cutoff, 0.01f, 0.2f);

    /// <summary>
    /// `SoundLayers.Notes` works out each note's start and length and calls back for its layer, so
    /// runs such as `Finish` share the envelope and cutoff of single tones.
    /// </summary>
    static SoundRecipe Notes(float[] notes, float step, Waveform wave, float peak) =>
        SoundLayers.Notes(notes, step, 1.5f, peak, 0.02f, (f, start, length) => Tone(wave, f, start, length, 0.55f));

    /// <summary>
    /// Layers overlap where a start falls before the previous end: in `Open` the first tone lasts
    /// from 0.04 to 0.16 s and the second enters at 0.12, so the two blend for 0.04 s.
    /// </summary>
    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (Open, new SoundRecipe { Peak = 0.4f, Layers = [Hiss(0, 0.22f, 0.5f, 2500), Tone(Waveform.Triangle, 392, 0.04f, 0.12f), Tone(Waveform.Triangle, 587, 0.12f, 0.16f)] }),
        (Spin, new SoundRecipe { Peak = 0.22f, PitchJitter = 0.08f, Layers = [Tone(Waveform.Square, 1320, 0, 0.025f, 0.5f, 900)] }),
        (Select, new SoundRecipe { Peak = 0.45f, PitchJitter = 0.03f, Layers = [Tone(Waveform.Triangle, 523, 0, 0.07f), Tone(Waveform.Triangle, 784, 0.06f, 0.14f), Hiss(0, 0.08f, 0.2f, 6000)] }),
        (Finish, Notes([523f, 659f, 784f, 1047f, 1319f], 0.06f, Waveform.Triangle, 0.5f)),
        (Reroll, new SoundRecipe { Peak = 0.4f, Layers = [Hiss(0, 0.3f, 0.4f, 3500), Tone(Waveform.Saw, 300, 0, 0.3f, 0.35f, 900)] }),
        (KeyCollect, Notes([784f, 988f, 1175f, 1568f], 0.05f, Waveform.Square, 0.35f)),
        (MagnetCollect, new SoundRecipe { Peak = 0.45f, Layers = [Tone(Waveform.Sine, 220, 0, 0.3f, 0.6f, 660), Tone(Waveform.Triangle, 880, 0.18f, 0.16f)] }),
        (OrbArrive, new SoundRecipe { Peak = 0.3f, PitchJitter = 0.05f, Layers = [Tone(Waveform.Sine, 1047, 0, 0.08f), Tone(Waveform.Sine, 1568, 0.05f, 0.1f, 0.4f)] }),
        (ItemImpacts[0], new SoundRecipe { Peak = 0.35f, PitchJitter = 0.06f, Layers = [Hiss(0, 0.07f, 0.6f, 3000), Tone(Waveform.Square, 660, 0, 0.05f, 0.4f, 330)] }),
        (ItemImpacts[1], new SoundRecipe { Peak = 0.35f, PitchJitter = 0.06f, Layers = [Hiss(0, 0.07f, 0.6f, 2600), Tone(Waveform.Square, 590, 0, 0.05f, 0.4f, 300)] }),
    ];
}
