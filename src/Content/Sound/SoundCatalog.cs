using Engine.Audio;
using global::Sound;

namespace Content.Sound;

/// <summary>
/// The game's sounds, all synthesised from recipes: registered by address with the world's audio system, and
/// the shared clips gathered into "Sound Data", which is ready once every clip in it has been made.
/// </summary>
public static class SoundCatalog
{
    sealed class SoundDataLoader : Assets.ILoader
    {
        public bool CanLoad(object source, Type wanted) => source is SoundDataSource && wanted == typeof(SoundData);

        public async Task<object> LoadAsync(string address, object source, Type wanted)
        {
            var audio = AudioSystem.Current;
            async Task<List<AudioClip>> All(string[] names) => [.. await Task.WhenAll(names.Select(audio.LoadAsync))];
            return new SoundData
            {
                Name = address,
                menuTheme = await audio.LoadAsync(Music.Menu),
                gameTheme = await audio.LoadAsync(Music.Game),
                bossTheme = await audio.LoadAsync(Music.Boss),
                bonusStageTheme = await audio.LoadAsync(Music.Bonus),
                purchaseSFX = await audio.LoadAsync(Effects.Purchase),
                coinSfxs = await All(Effects.Coins),
                clickSFXs = await All(Effects.Clicks),
                playerWinSFX = await All([Effects.Win]),
                playerLoseSFX = await All([Effects.Lose]),
                collectSFXs = await All(Effects.Collects),
            };
        }
    }

    /// <summary>What the registry holds under "Sound Data": the clips are made when it is loaded.</summary>
    sealed class SoundDataSource;

    static readonly SoundDataLoader loader = new();

    /// <summary>
    /// Where the effects sit under the peaks their recipes give them: a full fight, with every gun firing and
    /// things blowing up on all sides, then leaves the limiter little to do, and the music still carries under it.
    /// </summary>
    public const float EffectLevel = 0.5f;

    /// <summary>Every sound effect of the game by address, family by family.</summary>
    public static IEnumerable<(string Address, SoundRecipe Recipe)> SoundEffects =>
    [
        .. Effects.All, .. EffectSounds.All, .. CombatSounds.All, .. WorldSounds.All, .. TrackSounds.All,
        .. FighterSounds.All, .. CardSounds.All, .. WorkshopSounds.All, .. EnemySounds.All, .. BossSounds.All,
        .. FlowSounds.All, .. HomeSounds.All, .. SettingsSounds.All, .. RewardSounds.All,
    ];

    /// <summary>Every address the catalogue gives a recipe.</summary>
    public static IEnumerable<string> Addresses => SoundEffects.Select(e => e.Address).Concat(Music.All.Select(m => m.Item1));

    /// <summary>
    /// Registers every recipe. Two families giving one address a recipe each would leave one of them silently
    /// playing the other's sound, so that stops the start with the addresses.
    /// </summary>
    public static void Register()
    {
        var repeated = Addresses.GroupBy(a => a, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (repeated.Count > 0) throw new InvalidOperationException($"Sound addresses with two recipes: {string.Join(", ", repeated)}");
        var audio = AudioSystem.Current;
        foreach (var (address, recipe) in SoundEffects) audio.Register(address, recipe with { Peak = recipe.Peak * EffectLevel });
        foreach (var (address, recipe) in Music.All) audio.Register(address, recipe);
        Assets.AddLoader(loader);
        Registry.Register(Controller.SoundDataAddress, new SoundDataSource());
        // Music takes a moment to make; start on it at once, on workers.
        audio.PreloadAll().Forget();
    }
}
