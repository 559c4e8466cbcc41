/*
 * Fills the registry that the rest of the game loads from, then opens the first scene. RegisterAll
 * calls one registration method per area of content and must finish before Start, which loads the
 * boot scene by its address. Most of the calls only register, but a few read what an earlier call
 * put in place, so their order matters.
 */
using Content.Art;
using Content.Scenes;

namespace Content;

/// <summary>Registers everything the game loads by address, and starts the game at its boot scene.</summary>
public static class GameContent
{
    public static void RegisterAll()
    {
        // Art comes first because HomeTemplate.Register looks up each chapter map's picture and
        // skips a chapter whose picture it can't find; run earlier, it would leave those addresses
        // unregistered without an error.
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        Panels.PanelTemplates.Register();
        Home.HomeTemplate.Register();
        Home.WarGameSelectTemplate.Register();
        SettingScreens.SettingsContent.Register();
        Cards.CardContent.Register();
        Workshop.WorkshopTemplate.Register();
        Pickups.TrackPoints.Register();
        Pickups.BoosterPanelTemplate.Register();
        RunPanels.RunPanelTemplates.Register();
        Rewards.RewardTemplates.Register();
        Sound.SoundCatalog.Register();
        Combat.CombatContent.Register();
        Crew.CrewTemplates.Register();
        Trains.TrainTemplates.Register();
        Effects.EffectPool.Register();
        Enemies.EnemyTemplates.Register();
        Bosses.BossIntroTemplate.Register();
        Providers.ServiceAssets.RegisterDelivered();
        Tables.TableAssets.Register();
        Fonts.FontTables.Register();
        // Needs the table assets registered above; the collection names its fonts by the addresses
        // FontTables.Register has just filled.
        Localization.LocalizationHandler.delivered = Fonts.FontTables.Delivered(Tables.TableAssets.Delivered);
        World.BackGroundPacks.Register();
        World.StationTemplates.Register();
        World.TrackObjects.Register();
        Traps.TrackObstacles.Register();
        GameScenes.Register();
    }

    /// <summary>Opens the boot scene; everything after it follows from there.</summary>
    public static void Start() => SceneManager.LoadAsync(BootSceneTemplate.Address, activate: true);
}
