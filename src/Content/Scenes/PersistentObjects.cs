/*
 * Creates the nodes that outlast the boot scene: the game controller with its loaded data, the
 * table import, sound, tracking and platform services, and the curtain. BootSceneTemplate calls
 * Build before it makes its own canvas. The delivered data is loaded first, because the controller
 * is given it on creation and the remote configuration later reaches the level pack through that
 * controller.
 */
using Game;
using Providers;
using Sheet;

namespace Content.Scenes;

/// <summary>
/// The objects the boot scene makes that live for the whole run of the program. Each keeps the first of its
/// kind and removes a later copy, so building them again is harmless.
/// </summary>
public static class PersistentObjects
{
    public static void Build()
    {
        var root = new Node("Game");
        var guns = CatalogueJson.LoadGuns();
        var config = GameConfig.LoadDelivered();
        // Built only when the loaded configuration brings no collection data; it needs the guns,
        // so they are loaded before it.
        config.collectionData ??= Rewards.CollectionCatalogue.Build(guns);
        root.AddComponent(new Controller
        {
            gameConfig = config,
            levelPack = LevelPackData.LoadDelivered(),
            gunDictionary = guns,
            itemData = CatalogueJson.LoadItems(),
            achievementHandler = Rewards.RewardTemplates.Achievements(),
        });
        root.AddComponent<UpdateSlicer>();

        var sheets = new Node("Tables").AddComponent(new SheetDataManager
        {
            gameData = new GameDataConfigSO
            {
                Name = "GameData",
                localizationData = Fonts.FontTables.EmptyCollection(),
                enemySpawnData = new EnemySpawnDataSO { Name = "EnemySpawnData" },
                buffCollectionData = Cards.CardDeck.Build(),
            },
        });
        Tables.TableAssets.SetUp(sheets, [Localization.LocalizationImport.Step, EnemySpawnImport.Step, Buff.BuffImport.Step]);

        new Node("Sound").AddComponent<global::Sound.Controller>();

        new Node("Tracking").AddComponent<AppTrackingListenner>();
        new Node("Analytics").AddComponent<FirebaseAnalysticController>();
        var platform = new Node("Platform");
        platform.AddComponent<FirebaseManager>();
        platform.AddComponent<FirebaseCrashlyticsInit>();
        platform.AddComponent<FacebookSDK>();
        // The lambdas look up Controller.Instance at each call instead of holding on to one pack,
        // so a replaced pack is seen at once. Reading gives null without a controller, while
        // writing requires one.
        new Node("RemoteConfig").AddComponent(new RemoteConfigHandler
        {
            levelPack = new RemoteRecord<LevelPackData>("level pack",
                () => Controller.Instance?.levelPack,
                pack => Controller.Instance.levelPack = pack,
                LevelPackData.FromJson,
                pack => pack.editMode),
        });

        Registry.Get<Template>(Panels.PanelTemplates.TransitionAddress).Instantiate();
    }
}
