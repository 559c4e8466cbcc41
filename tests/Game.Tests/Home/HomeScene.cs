using Content.Art;
using Content.Home;
using Content.Panels;
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UI;
using Category = ItemData.Category;

namespace Game.Tests.Home;

/// <summary>
/// The game root with a small catalogue, the player at a saved stage with some coins, and the home screen under a
/// panel manager, not shown yet. The player owns and wears the first outfit and head item, as every new player.
/// </summary>
sealed class HomeScene : IDisposable
{
    readonly FoundationHost host;

    /// <summary>Two pages of the shop: every kind of offer, and one record of a page the shop does not show.</summary>
    public static readonly ItemData.Item[] Catalogue =
    [
        new() { id = "outfit_0", category = Category.Outfit, icon = "ui/icon_star", title = "First" },
        new() { id = "outfit_1", category = Category.Outfit, icon = "ui/icon_star", title = "Coat", coinRequire = 1500 },
        new() { id = "outfit_2", category = Category.Outfit, icon = "ui/icon_star", title = "Poncho", adRequire = 3 },
        new() { id = "outfit_3", category = Category.Outfit, icon = "ui/icon_star", title = "Armour", chestOnly = true },
        new() { id = "outfit_4", category = Category.Outfit, icon = "ui/icon_star", title = "Vest" },
        new() { id = "hat_0", category = Category.Item, icon = "ui/icon_star", title = "Cap" },
        new() { id = "hat_1", category = Category.Item, icon = "ui/icon_star", title = "Helmet", coinRequire = 200 },
        new() { id = "shirt_0", category = Category.Shirt, icon = "ui/icon_star", title = "Shirt", coinRequire = 10 },
    ];

    public HomeScene(int stage = 4, int coins = 0, bool adsGranted = true, int homeTut = 2, int[]? chapters = null)
    {
        host = new FoundationHost();
        var config = host.Root.gameConfig;
        config.skipAd = adsGranted;
        if (chapters is not null) config.chapterInterval = chapters;
        host.Root.itemData = new ItemData.ItemDictionarySO { items = Catalogue };
        var inventory = new Inventory { coin = coins };
        inventory.SelectedOutfit = inventory.AddItem("outfit_0", 1);
        inventory.SetWearable(0, inventory.AddItem("hat_0", 1));
        DataManager.Instance.userData = new UserData { progressData = new ProgressData { currentStage = stage, homeTut = homeTut }, inventory = inventory };
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        HomeTemplate.Register();
        Interface = Ui.Canvas("Interface").Node;
        Interface.AddComponent(new PanelManager());
        Interface.AddChild(HomeTemplate.Build());
        TutorialLayer.Build();
        host.Frames(1);
        Panel = MainMenuPanel.Instance!;
    }

    public MainMenuPanel Panel { get; }
    public Node Interface { get; }
    public Controller Root => host.Root;
    public GameConfig Config => host.Root.gameConfig;
    public UserData User => DataManager.Instance.userData;
    public Inventory Inventory => User.inventory!;
    public ControlBar Bar => Panel.controlBar!;
    public WearableShopPanel Shop => (WearableShopPanel)Bar.screens[0];

    public void Frames(int count) => host.Frames(count);

    /// <summary>The home screen shown, past its fade-in.</summary>
    public HomeScene Shown()
    {
        Panel.SetUp();
        Frames(12);
        return this;
    }

    /// <summary>The advertisement facade refuses a rewarded request within five real seconds of the start.</summary>
    public void PassAdWindow()
    {
        while (Clock.RealTime < AD.Controller.RewardedRepeatWindow + 0.1) Frames(1);
    }

    /// <summary>The panel of this type opened under the panel manager, if one is open.</summary>
    public T? Opened<T>() where T : Panel => Interface.GetComponentsInChildren<T>().FirstOrDefault(p => p.IsActiveAndEnabled);

    /// <summary>What the save file holds now.</summary>
    public UserData? Saved() => SaveUtility.Instance.LoadFile<UserData>();

    public void Dispose() => host.Dispose();
}
