namespace Engine.Audio;

/// <summary>
/// The world's sound: one mixer, the clips made from the registered recipes, and the global pause that
/// an advertisement or a minimised window sets. The desktop pulls the mix from <see cref="Mixer"/> each frame.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    readonly Dictionary<string, object> recipes = new(StringComparer.Ordinal);
    readonly HashSet<string> unknown = new(StringComparer.Ordinal);

    // A source of its own: the rules' draws must not depend on whether sound is on.
    readonly Rng pitches = new(0x5EED);

    // Made once: every one-shot of a clip with a pitch variation draws through it.
    readonly Func<float> nextPitch;
    bool globalPause;
    bool devicePause;

    public AudioSystem()
    {
        nextPitch = pitches.Value;
        Device.PauseChanged += paused =>
        {
            devicePause = paused;
            Mixer.Paused = globalPause || devicePause;
        };
    }

    public static AudioSystem Current => World.Current.System<AudioSystem>();

    public Mixer Mixer { get; } = new();
    public SynthCache Cache { get; } = new();

    /// <summary>Stops every sound from advancing, as while an advertisement is shown.</summary>
    public bool GlobalPause
    {
        get => globalPause;
        set
        {
            globalPause = value;
            Mixer.Paused = globalPause || devicePause;
        }
    }

    /// <summary>Registers a sound effect by address; it is made on a worker when first asked for or preloaded.</summary>
    public void Register(string address, SoundRecipe recipe) => recipes[address] = recipe;

    /// <summary>Registers a piece of music by address.</summary>
    public void Register(string address, MusicRecipe recipe) => recipes[address] = recipe;

    public IEnumerable<string> Addresses => recipes.Keys;

    /// <summary>
    /// Every address asked for that has no recipe. Asking stays silent in play, where a missing sound is only
    /// not heard; the content check reads this to catch a name that points at nothing.
    /// </summary>
    public IReadOnlyCollection<string> UnknownAddresses => unknown;

    /// <summary>Makes every registered clip on workers; completes when all are ready.</summary>
    public Task PreloadAll() => Task.WhenAll(recipes.Keys.Select(LoadAsync));

    public Task<AudioClip> LoadAsync(string address)
    {
        if (!recipes.TryGetValue(address, out var recipe))
        {
            unknown.Add(address);
            return Task.FromException<AudioClip>(new KeyNotFoundException($"No sound at address '{address}'"));
        }

        return recipe switch
        {
            SoundRecipe s => Cache.GetAsync(address, s),
            MusicRecipe m => Cache.GetAsync(address, m),
            _ => throw new InvalidOperationException(address),
        };
    }

    /// <summary>The clip at the address if it has been made; null while it is still being made.</summary>
    public AudioClip? Get(string address)
    {
        if (Cache.TryGet(address, out var clip)) return clip;
        if (recipes.ContainsKey(address)) LoadAsync(address).Forget();
        else unknown.Add(address);
        return null;
    }

    /// <summary>
    /// The pitch for one play of a clip: its effect recipe's variation around <paramref name="pitch"/>, so a sound
    /// repeated many times a second does not drill into the ear; a clip without an effect recipe plays as asked.
    /// </summary>
    public float PitchFor(AudioClip clip, float pitch = 1)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return RecipeOf(clip.Name) is { PitchJitter: > 0 } recipe ? PitchVariation.Pick(recipe.PitchJitter, nextPitch, pitch) : pitch;
    }

    /// <summary>The recipe of a sound effect, for its pitch variation.</summary>
    public SoundRecipe? RecipeOf(string address) => recipes.GetValueOrDefault(address) as SoundRecipe;

    void IFrameSystem.Shutdown() => Mixer.StopAll();
}
