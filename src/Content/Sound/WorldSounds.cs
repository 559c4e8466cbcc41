/*
 * Makes the wall, door and station sounds from two layers of its own, a falling sine (Thud) and
 * darkening noise (Grit), rather than from SoundLayers. Knock pairs them for the two wall hits,
 * and the larger sounds mix them in other proportions. SoundCatalog registers All, after which
 * Clip and Clips find the results by address.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>The sounds of the scenery: knocks and crumbles of the walls, the door, and the start station's ambience.</summary>
public static class WorldSounds
{
    /// <summary>
    /// All refers to these by index, so the array and its recipes must grow together.
    /// </summary>
    public static readonly string[] Knocks = ["sfx/wall_knock_1", "sfx/wall_knock_2"];
    public const string Crumble = "sfx/wall_crumble", Crack = "sfx/wall_crack", Door = "sfx/door_slide", Ambience = "sfx/station_ambience";

    /// <summary>
    /// The pitch falls to 0.55 of its start, so 180 ends at 99. No duration is set; the envelope,
    /// with no sustain, shapes the length.
    /// </summary>
    static SoundLayer Thud(float frequency, float volume, float decay) => new()
    {
        Wave = Waveform.Sine,
        Frequency = frequency,
        FrequencyEnd = frequency * 0.55f,
        Volume = volume,
        Envelope = new Envelope(Attack: 0.002f, Decay: decay, Sustain: 0f, Release: 0.04f),
    };

    /// <summary>
    /// The duration is really the decay time, with half as much again for the release. The filter
    /// closes to 0.3 of its cutoff, 2400 down to 720 in a knock, so the noise grows duller as it
    /// fades.
    /// </summary>
    static SoundLayer Grit(float duration, float cutoff, float volume, float start = 0f) => new()
    {
        Wave = Waveform.Noise,
        Start = start,
        Volume = volume,
        Envelope = new Envelope(Attack: 0.004f, Decay: duration, Sustain: 0f, Release: duration * 0.5f),
        Filter = new Filter(FilterKind.LowPass, cutoff, cutoff * 0.3f),
    };

    static SoundRecipe Knock(float frequency) => new()
    {
        Peak = 0.4f,
        PitchJitter = 0.06f,
        Layers = [Thud(frequency, 0.8f, 0.08f), Grit(0.05f, 2400f, 0.35f)],
    };

    /// <summary>
    /// Crumble's second Grit starts at 0.12, so the debris seems to fall in two waves.
    /// </summary>
    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (Knocks[0], Knock(180f)),
        (Knocks[1], Knock(150f)),
        (Crack, new SoundRecipe { Peak = 0.45f, PitchJitter = 0.05f, Layers = [Grit(0.12f, 3200f, 0.7f), Thud(120f, 0.6f, 0.1f)] }),
        (Crumble, new SoundRecipe
        {
            Peak = 0.6f,
            PitchJitter = 0.04f,
            Layers = [Thud(90f, 0.9f, 0.3f), Grit(0.45f, 1800f, 0.8f), Grit(0.3f, 900f, 0.5f, 0.12f)],
        }),
        (Door, new SoundRecipe { Peak = 0.35f, Layers = [Grit(0.35f, 700f, 0.8f), Thud(70f, 0.4f, 0.3f)] }),
        // A low wind over the hum of the idling engine, swelling and easing once round a four-second loop.
        (Ambience, new SoundRecipe
        {
            Peak = 0.2f,
            LoopSeconds = 4,
            Layers =
            [
                new SoundLayer
                {
                    // The wind rises for 0.8 s and eases to 0.7 over the next second. The hum
                    // below it runs the full 4 s, and 55 cycles a second make 220 whole cycles, so
                    // its wave meets itself where the loop joins.
                    Wave = Waveform.Noise, Duration = 3.4f, Volume = 0.6f,
                    Envelope = new Envelope(Attack: 0.8f, Decay: 1f, Sustain: 0.7f, Release: 1.2f),
                    Filter = new Filter(FilterKind.LowPass, 500f),
                },
                new SoundLayer
                {
                    Wave = Waveform.Sine, Frequency = 55f, Duration = 4f, Volume = 0.3f,
                    Envelope = new Envelope(Attack: 0.05f, Decay: 0.1f, Sustain: 1f, Release: 0.05f),
                },
            ],
        }),
    ];

    public static AudioClip? Clip(string address) => AudioSystem.Current.Get(address);

    /// <summary>
    /// Addresses without a clip are left out, so don't rely on a result's index matching its
    /// address.
    /// </summary>
    public static AudioClip[] Clips(params string[] addresses) => [.. addresses.Select(Clip).OfType<AudioClip>()];
}
