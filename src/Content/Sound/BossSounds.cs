using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The bosses' voices: deep engine roars when they arrive, a grinding groan when hurt, a long breakdown with
/// falling scrap when beaten, and the clank of a hatch or the thump of a launch when they summon.
/// </summary>
public static class BossSounds
{
    /// <summary>The voice of each boss, by its rig's name.</summary>
    public static readonly EnemySounds.Voice[] Voices =
    [
        new("ramjaw", 70, Waveform.Saw),
        new("broodbox", 110, Waveform.Square),
        new("stacker", 90, Waveform.Triangle),
        new("bombard", 60, Waveform.Saw),
    ];

    public const string Summon = "sfx/boss/summon", Launch = "sfx/boss/launch", Intro = "sfx/boss/intro";

    public static string Roar(string kind) => $"sfx/boss/{kind}_roar";

    public static string Hurt(string kind) => $"sfx/boss/{kind}_hurt";

    public static string Die(string kind) => $"sfx/boss/{kind}_die";

    static readonly Envelope Heavy = new(Attack: 0.03f, Decay: 0.2f, Sustain: 0.6f, Release: 0.25f);

    static SoundLayer Tone(Waveform wave, float from, float start, float duration, float volume, float to, float cutoff = 1600) =>
        SoundLayers.Tone(wave, from, start, duration, volume, to, Heavy, cutoff);

    static SoundLayer Rattle(float start, float duration, float volume, float cutoff) =>
        SoundLayers.Hiss(start, duration, volume, cutoff, 0.01f, 0.3f);

    static SoundRecipe Recipe(float peak, params SoundLayer[] layers) => new() { Peak = peak, PitchJitter = 0.04f, Layers = layers };

    // Two rising engine surges under a low rumble: the boss has arrived.
    static SoundRecipe RoarOf(EnemySounds.Voice v) => Recipe(0.5f,
        Tone(v.Wave, v.Pitch, 0, 0.45f, 0.55f, v.Pitch * 1.6f),
        Tone(v.Wave, v.Pitch * 1.2f, 0.4f, 0.6f, 0.5f, v.Pitch * 2.1f),
        Rattle(0, 0.9f, 0.2f, 600));

    static SoundRecipe HurtOf(EnemySounds.Voice v) => Recipe(0.34f, Tone(v.Wave, v.Pitch * 2.4f, 0, 0.16f, 0.5f, v.Pitch * 1.5f, 2400));

    // The engine winds down while loose plates clatter off.
    static SoundRecipe DieOf(EnemySounds.Voice v) => Recipe(0.48f,
        Tone(v.Wave, v.Pitch * 2f, 0, 1.1f, 0.55f, v.Pitch * 0.4f),
        Rattle(0.1f, 0.5f, 0.4f, 2600),
        Rattle(0.7f, 0.6f, 0.35f, 1400));

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        .. Voices.SelectMany(v => new[] { (Roar(v.Kind), RoarOf(v)), (Hurt(v.Kind), HurtOf(v)), (Die(v.Kind), DieOf(v)) }),
        (Summon, Recipe(0.45f, Rattle(0, 0.12f, 0.5f, 3200), Tone(Waveform.Square, 180, 0.08f, 0.2f, 0.4f, 320, 2200), Tone(Waveform.Triangle, 440, 0.22f, 0.18f, 0.35f, 660, 3000))),
        (Launch, Recipe(0.5f, Rattle(0, 0.3f, 0.6f, 1800), Tone(Waveform.Sine, 110, 0, 0.3f, 0.6f, 45, 900))),
        // A two-note alarm horn over a low engine swell, for the pop-up that presents a boss.
        (Intro, Recipe(0.5f,
            Tone(Waveform.Square, 330, 0, 0.28f, 0.4f, 330, 2400), Tone(Waveform.Square, 262, 0.3f, 0.42f, 0.4f, 247, 2400),
            Tone(Waveform.Saw, 55, 0, 0.8f, 0.45f, 90, 700), Rattle(0.05f, 0.6f, 0.15f, 500))),
    ];

    /// <summary>The sound record of a boss: its roar when it arrives, its hurts and its breakdown, the usual hits.</summary>
    public static CharacterSoundData Of(string kind)
    {
        var data = new CharacterSoundData { Name = $"{kind} sounds" };
        EnemySounds.Fill(c => data.appearSFXs = c, Roar(kind));
        EnemySounds.Fill(c => data.hurtSFXs = c, Hurt(kind));
        EnemySounds.Fill(c => data.dieSFXs = c, Die(kind));
        EnemySounds.Fill(c => data.getHitSFXs = c, EnemySounds.Hit);
        EnemySounds.Fill(c => data.getHitArmorSFXs = c, EnemySounds.ArmorHit);
        return data;
    }
}
