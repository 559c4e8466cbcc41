using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The sounds of the train and its crew: soft knocks when hit, a crunch and a boom when the train is wrecked,
/// a whistle as it pulls away and the chug of the engine; grunts and a thud for the figures.
/// </summary>
public static class FighterSounds
{
    public const string TrainHurt = "sfx/train_hurt", TrainDie = "sfx/train_die", TrainStart = "sfx/train_whistle",
        TrainEngine = "sfx/train_engine", CrewHurt = "sfx/crew_hurt", CrewHit = "sfx/crew_hit", CrewDie = "sfx/crew_die";

    static Envelope Knock(float decay) => new(Attack: 0.003f, Decay: decay, Sustain: 0, Release: 0.05f);

    static SoundLayer Noise(float cutoff, float duration, float volume, float start = 0) => new()
    {
        Wave = Waveform.Noise,
        Duration = duration,
        Volume = volume,
        Start = start,
        Envelope = Knock(duration),
        Filter = new Filter(FilterKind.LowPass, cutoff),
    };

    static SoundLayer Tone(Waveform wave, float from, float to, float duration, float volume, float start = 0) => new()
    {
        Wave = wave,
        Frequency = from,
        FrequencyEnd = to,
        SweepTime = duration,
        Duration = duration,
        Volume = volume,
        Start = start,
        Envelope = Knock(duration),
        Filter = new Filter(FilterKind.OnePoleLowPass, 3000),
    };

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        (TrainHurt, new SoundRecipe { Peak = 0.5f, PitchJitter = 0.06f, Layers = [Tone(Waveform.Triangle, 180, 90, 0.12f, 0.8f), Noise(1800, 0.08f, 0.5f)] }),
        (TrainDie, new SoundRecipe { Peak = 0.58f, Layers = [Noise(900, 0.9f, 0.9f), Tone(Waveform.Sine, 90, 35, 0.8f, 0.9f), Noise(3000, 0.2f, 0.4f, 0.15f)] }),
        (TrainStart, new SoundRecipe { Peak = 0.45f, Layers = [Tone(Waveform.Square, 660, 700, 0.35f, 0.35f), Tone(Waveform.Square, 880, 930, 0.35f, 0.25f), Tone(Waveform.Square, 660, 620, 0.25f, 0.3f, 0.4f)] }),
        // Four chugs, strong and weak, evenly round a half-second loop.
        (TrainEngine, new SoundRecipe
        {
            Peak = 0.3f,
            LoopSeconds = 0.5f,
            Layers = [.. Enumerable.Range(0, 4).Select(i => Noise(600, 0.11f, i % 2 == 0 ? 0.7f : 0.45f, i * 0.125f))],
        }),
        (CrewHurt, new SoundRecipe { Peak = 0.4f, PitchJitter = 0.08f, Layers = [Tone(Waveform.Triangle, 420, 260, 0.14f, 0.7f)] }),
        (CrewHit, new SoundRecipe { Peak = 0.35f, PitchJitter = 0.06f, Layers = [Noise(2500, 0.05f, 0.6f), Tone(Waveform.Sine, 240, 160, 0.06f, 0.4f)] }),
        (CrewDie, new SoundRecipe { Peak = 0.45f, Layers = [Tone(Waveform.Triangle, 500, 150, 0.4f, 0.7f), Noise(700, 0.25f, 0.4f, 0.1f)] }),
    ];

    static AudioClip[] Clips(params string[] addresses) =>
        [.. addresses.Select(a => AudioSystem.Current.Get(a)).OfType<AudioClip>()];

    /// <summary>The train's sounds, made by the time a run starts (the catalogue makes every clip at start-up).</summary>
    public static CharacterSoundData Train() => new()
    {
        Name = "TrainSounds",
        hurtSFXs = Clips(TrainHurt),
        dieSFXs = Clips(TrainDie),
        startSFXs = Clips(TrainStart),
    };

    public static AudioClip? Engine() => AudioSystem.Current.Get(TrainEngine);

    public static CharacterSoundData Crew() => new()
    {
        Name = "CrewSounds",
        hurtSFXs = Clips(CrewHurt),
        getHitSFXs = Clips(CrewHit),
        getHitArmorSFXs = Clips(CrewHit),
        dieSFXs = Clips(CrewDie),
    };
}
