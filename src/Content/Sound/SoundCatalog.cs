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

    public static void Register()
    {
        var audio = AudioSystem.Current;
        foreach (var (address, recipe) in Effects.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in EffectSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in CombatSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in Music.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in WorldSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in TrackSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in FighterSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in CardSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in WorkshopSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in EnemySounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in BossSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in FlowSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in HomeSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in SettingsSounds.All) audio.Register(address, recipe);
        foreach (var (address, recipe) in RewardSounds.All) audio.Register(address, recipe);
        Assets.AddLoader(loader);
        Registry.Register(Controller.SoundDataAddress, new SoundDataSource());
        // Music takes a moment to make; start on it at once, on workers.
        audio.PreloadAll().Forget();
    }
}
