using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>
/// The home screen as a returning player meets it: the first run starts, the saved stage is moved on, and the
/// main scene is loaded again the way the end of a run loads it, which opens the home screen. Then each page, the
/// shop's two tabs, the shop tutorial, and the two unlock pop-ups.
/// </summary>
public static partial class HomeShots
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-home-");
        var written = new List<string>();
        try
        {
            using var host = ShotGame.Start(data);
            Until(host, () => Run is { isReady: true });
            // A run that has ended has put its cinematic bars away.
            ScreenMovieEffect.Instance?.Hide();
            host.RunFrames(60);
            // A player past the home tutorial, so the pages are seen as they are every day.
            var user = DataManagement.DataManager.Instance.userData;
            user.progressData!.homeTut = HomeTutDataSO.Done;
            user.inventory!.Coin = 1240;
            Device.Preferences.SetInt(WearableShopPanel.ShopTutKey, 1);
            Home(host, 12);
            Shot(host, folder, "home-chapter.png", written);
            var bar = MainMenuPanel.Instance!.controlBar!;
            bar.ChangePage(0);
            host.RunFrames(40);
            Shot(host, folder, "home-page-shop-outfits.png", written);
            ((WearableShopPanel)bar.screens[0]).SetPage((int)ItemData.Category.Item);
            host.RunFrames(20);
            Shot(host, folder, "home-page-shop-hats.png", written);
            bar.ChangePage(2);
            host.RunFrames(40);
            Shot(host, folder, "home-page-crew.png", written);

            PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp("hat_1", ItemData.Category.Item));
            host.RunFrames(60);
            Shot(host, folder, "home-skin-unlock.png", written);
            CloseTop(host);
            PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp("outfit_2", ItemData.Category.Outfit));
            host.RunFrames(60);
            Shot(host, folder, "home-skin-unlock-outfit.png", written);
            CloseTop(host);
            PanelManager.Create<ItemUnlockPanel>(panel => panel.SetUp(Engine.Assets.Art.Get("ui/icon_chest"), "Item"));
            host.RunFrames(60);
            Shot(host, folder, "home-item-unlock.png", written);
            CloseTop(host);

            // The shop's own tutorial, at the stage it opens.
            Device.Preferences.DeleteKey(WearableShopPanel.ShopTutKey);
            Home(host, Game.Controller.Instance!.gameConfig.shopTutLevel - 1);
            MainMenuPanel.Instance!.ShowShop();
            host.RunFrames(40);
            Shot(host, folder, "home-shop-tutorial.png", written);

            Home(host, 3);
            Shot(host, folder, "home-first-chapter.png", written);
            Holidays(host, folder, written);

            Tutorial(host, folder, written);
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    /// <summary>Each step of the home tutorial of a player who has just won the first stage.</summary>
    static void Tutorial(HeadlessHost host, string folder, List<string> written)
    {
        var user = DataManagement.DataManager.Instance.userData;
        user.progressData!.homeTut = HomeTutDataSO.NotStarted;
        user.inventory!.Coin = 30;
        Home(host, 1);
        Shot(host, folder, "home-tutorial-1-workshop.png", written);
        MainMenuPanel.Instance!.ShowGunShop();
        Until(host, () => WorkshopPanel.Instance is { IsActiveAndEnabled: true } w && w.upgradeTuts[0].ActiveInHierarchy);
        host.RunFrames(60);
        Shot(host, folder, "home-tutorial-2-upgrade.png", written);
        var workshop = WorkshopPanel.Instance!;
        workshop.trainModifyHandler!.Upgrade();
        Until(host, () => workshop.buyTuts[0].ActiveInHierarchy);
        host.RunFrames(30);
        Shot(host, folder, "home-tutorial-3-buy.png", written);
        workshop.mergeTable!.BuyGun();
        host.RunFrames(20);
        workshop.mergeTable.BuyGun();
        Until(host, () => workshop.mergeTuts[0].ActiveInHierarchy);
        host.RunFrames(45);
        Shot(host, folder, "home-tutorial-4-merge.png", written);
    }

    /// <summary>The home screen at a saved stage, as the end of a run opens it.</summary>
    static void Home(HeadlessHost host, int stage)
    {
        var run = Run!;
        DataManagement.DataManager.Instance.userData.progressData!.currentStage = stage;
        LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
        Until(host, () => Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
        host.RunFrames(90);
    }

    static void CloseTop(HeadlessHost host)
    {
        if (PanelManager.Instance?.stack.Peek() is { isPersistant: false } top) top.Close();
        host.RunFrames(40);
    }

    static void Shot(HeadlessHost host, string folder, string name, List<string> written) => written.Add(ShotGame.Shot(host, folder, name));

    static void Until(HeadlessHost host, Func<bool> condition) => ShotGame.Until(host, condition, "the home screen");
}
