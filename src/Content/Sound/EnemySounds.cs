using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The enemies' voices and weapons. Every kind has its own growl, hurt and breakdown at its own pitch and
/// timbre; weapons and blasts are shared by kind of weapon.
/// </summary>
public static class EnemySounds
{
    /// <summary>The voice of one enemy kind: a base pitch and a timbre.</summary>
    public sealed record Voice(string Kind, float Pitch, Waveform Wave);

    public static readonly Voice[] Voices =
    [
        new("crawler", 330, Waveform.Square),
        new("sawbot", 220, Waveform.Saw),
        new("drone", 520, Waveform.Triangle),
        new("gunner", 150, Waveform.Square),
        new("hardhat", 120, Waveform.Saw),
        new("fuse", 600, Waveform.Square),
        new("bomber", 180, Waveform.Triangle),
        new("lobber", 140, Waveform.Triangle),
        new("splitter", 260, Waveform.Sine),
        new("switcher", 300, Waveform.Saw),
        new("tank", 90, Waveform.Saw),
        new("magnetron", 440, Waveform.Sine),
        new("splitter_small", 420, Waveform.Sine),
    ];

    public const string Hit = "sfx/enemy/hit", ArmorHit = "sfx/enemy/armor_hit", Blaster = "sfx/enemy/blaster",
        Cannon = "sfx/enemy/cannon", Lob = "sfx/enemy/lob", Boom = "sfx/enemy/boom", Pop = "sfx/enemy/pop", Slash = "sfx/enemy/slash";

    public static string Growl(string kind) => $"sfx/enemy/{kind}_growl";

    public static string Hurt(string kind) => $"sfx/enemy/{kind}_hurt";

    public static string Die(string kind) => $"sfx/enemy/{kind}_die";

    static SoundLayer Layer(Waveform wave, float from, float to, float duration, float volume, float cutoff, float start = 0,
        float attack = 0.01f, float sustain = 0.5f) => new()
        {
            Wave = wave,
            Frequency = from,
            FrequencyEnd = to,
            SweepTime = duration,
            Duration = duration,
            Start = start,
            Volume = volume,
            Envelope = new Envelope(Attack: attack, Decay: duration * 0.4f, Sustain: sustain, Release: duration * 0.3f),
            Filter = new Filter(FilterKind.LowPass, cutoff),
        };

    static SoundRecipe Recipe(float peak, params SoundLayer[] layers) => new() { Peak = peak, PitchJitter = 0.06f, Layers = layers };

    // A rising, wobbling call: the enemy has seen the train.
    static SoundRecipe GrowlOf(Voice v) => Recipe(0.4f,
        Layer(v.Wave, v.Pitch * 0.8f, v.Pitch * 1.3f, 0.18f, 0.5f, 2400),
        Layer(v.Wave, v.Pitch * 1.3f, v.Pitch * 0.9f, 0.22f, 0.45f, 2000, start: 0.16f));

    static SoundRecipe HurtOf(Voice v) => Recipe(0.35f, Layer(v.Wave, v.Pitch * 1.6f, v.Pitch, 0.12f, 0.5f, 3000, sustain: 0.2f));

    // A falling whine with a rattle of loose parts.
    static SoundRecipe DieOf(Voice v) => Recipe(0.4f,
        Layer(v.Wave, v.Pitch * 1.4f, v.Pitch * 0.3f, 0.4f, 0.5f, 2200),
        Layer(Waveform.Noise, 0, 0, 0.25f, 0.35f, 1800, start: 0.05f, sustain: 0.1f));

    static SoundRecipe Noise(float duration, float cutoff, float cutoffEnd, float volume) => Recipe(0.5f, new SoundLayer
    {
        Wave = Waveform.Noise,
        Duration = duration,
        Volume = volume,
        Envelope = new Envelope(Attack: 0.003f, Decay: duration * 0.5f, Sustain: 0.2f, Release: duration * 0.4f),
        Filter = new Filter(FilterKind.LowPass, cutoff, cutoffEnd),
    });

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        .. Voices.SelectMany(v => new[] { (Growl(v.Kind), GrowlOf(v)), (Hurt(v.Kind), HurtOf(v)), (Die(v.Kind), DieOf(v)) }),
        (Hit, Recipe(0.3f, Layer(Waveform.Square, 900, 500, 0.05f, 0.4f, 3500, sustain: 0.1f))),
        (ArmorHit, Recipe(0.35f, Layer(Waveform.Triangle, 1400, 1300, 0.12f, 0.5f, 6000, attack: 0.002f, sustain: 0.3f),
            Layer(Waveform.Square, 2100, 2000, 0.08f, 0.2f, 5000))),
        (Blaster, Recipe(0.35f, Layer(Waveform.Square, 1200, 300, 0.1f, 0.45f, 3000, attack: 0.002f, sustain: 0.2f))),
        (Cannon, Recipe(0.45f, Layer(Waveform.Saw, 180, 60, 0.18f, 0.5f, 1200, attack: 0.002f), Layer(Waveform.Noise, 0, 0, 0.12f, 0.4f, 2500))),
        (Lob, Recipe(0.35f, Layer(Waveform.Sine, 220, 520, 0.2f, 0.5f, 2000))),
        (Boom, Noise(0.5f, 1800, 200, 0.7f)),
        (Pop, Recipe(0.35f, Layer(Waveform.Sine, 500, 120, 0.12f, 0.5f, 2000, attack: 0.002f, sustain: 0.1f))),
        (Slash, Noise(0.12f, 6000, 1500, 0.4f)),
    ];

    /// <summary>The clips that have been made of the addresses; the catalogue makes them all at start-up.</summary>
    public static AudioClip[] Clips(params string[] addresses) =>
        [.. addresses.Select(a => AudioSystem.Current.Get(a)).OfType<AudioClip>()];

    /// <summary>
    /// Hands over the clips made so far, and all of them again once the rest are made: a template built while the
    /// catalogue is still at work gets its sounds a moment later.
    /// </summary>
    public static void Fill(Action<AudioClip[]> set, params string[] addresses)
    {
        var audio = AudioSystem.Current;
        if (addresses.Length == 1 && Made(audio, addresses[0]) is { } made)
        {
            set(made);
            return;
        }
        var now = Clips(addresses);
        set(now);
        var known = addresses.Where(a => audio.RecipeOf(a) is not null).ToArray();
        if (now.Length < known.Length) Later(audio, set, known).Forget();
        else if (addresses.Length == 1 && now.Length == 1) Keep(audio, addresses[0], now);
    }

    // The whole clips of one address, once made: every enemy a fight adds to its pool builds its weapons and
    // voices again, and looking the clips up anew each time was a good part of what building one cost.
    static readonly Dictionary<string, AudioClip[]> made = new(StringComparer.Ordinal);
    static AudioSystem? madeBy;

    // A new game lets the last one's sound system and its clips go at once.
    static EnemySounds() => Statics.OnReset(() =>
    {
        lock (made)
        {
            made.Clear();
            madeBy = null;
        }
    });

    static AudioClip[]? Made(AudioSystem audio, string address)
    {
        lock (made) return madeBy == audio && made.TryGetValue(address, out var clips) ? clips : null;
    }

    static void Keep(AudioSystem audio, string address, AudioClip[] clips)
    {
        lock (made)
        {
            if (madeBy != audio) made.Clear();
            madeBy = audio;
            made[address] = clips;
        }
    }

    static async Task Later(AudioSystem audio, Action<AudioClip[]> set, string[] addresses) =>
        set(await Task.WhenAll(addresses.Select(audio.LoadAsync)));
}
