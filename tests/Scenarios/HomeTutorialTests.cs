using DataManagement;
using Desktop.Headless;
using DevKit.Autoplay;
using Engine.UI;

namespace Scenarios;

/// <summary>
/// The home tutorial by pointer after the first win, from an empty data folder. Nothing is saved while it runs, so
/// at each step only the hinted control answers: the other buttons, the page bar and the back key do nothing, at
/// home and in the workshop. Its gifts pay exactly for the step, and a game closed halfway starts it again from the
/// save as it was before.
/// </summary>
public sealed class HomeTutorialTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-home-tutorial-{Guid.NewGuid():N}");
    HeadlessHost? host;

    public enum Player { New, WithALaterTrain, QuittingHalfway }

    public void Dispose()
    {
        host?.Dispose();
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    static UserData User => DataManager.Instance.userData;
    static Inventory Inventory => User.inventory!;
    static GameConfig Config => Game.Controller.Instance.gameConfig;
    static WorkshopPanel? Workshop => WorkshopPanel.Instance is { IsActiveAndEnabled: true } w ? w : null;

    [Theory]
    [InlineData(Player.New)]
    [InlineData(Player.WithALaterTrain)]
    [InlineData(Player.QuittingHalfway)]
    public void Only_the_hinted_control_answers_at_each_step_and_the_end_saves_everything_at_once(Player player)
    {
        var won = AutoplayRun.Play(data, seed: 3, wins: 1, maxGameMinutes: 15);
        Assert.Null(won.Stall);
        StartAtHome();
        var home = MainMenuPanel.Instance!;
        var before = (Inventory.coin, User.progressData!.currentStage);

        // At home only the workshop button answers.
        Assert.Equal(HomeTutDataSO.Running, User.progressData.homeTut);
        ClickAt(PlayButton(home));
        ClickAt(home.controlBar!.rects[0]);
        host!.Back();
        host.RunFrames(40);
        Assert.False(home.isStarted);
        Assert.True(home.IsActiveAndEnabled);
        Assert.Equal(1, home.controlBar.currentPage);
        Assert.Null(Opened<QuitPanel>());

        if (player == Player.WithALaterTrain) Inventory.SelectedTrain = Inventory.AddItem("Train_1", 1);
        var coins = Inventory.coin;
        ClickAt(HomeTutDataSO.HintedControl(home.workShopTut)!);
        Until(() => Workshop is not null, "the workshop");
        var workshop = Workshop!;
        var table = workshop.mergeTable!;
        var upgrade = HomeTutDataSO.HintedControl(workshop.upgradeTuts[0])!;
        var buy = HomeTutDataSO.HintedControl(workshop.buyTuts[0])!;

        if (player != Player.WithALaterTrain)
        {
            Until(() => workshop.upgradeTuts[0].ActiveInHierarchy, "the upgrade hint");
            Assert.Equal(coins + TrainModifyHandler.Price(User.progressData.trainUpgradeCount), Inventory.coin);
            // In the workshop too, only the hinted control answers, and the workshop cannot be left.
            ClickAt(buy);
            host.Back();
            host.RunFrames(40);
            Assert.DoesNotContain(table.slots, s => s.item.IsValid());
            Assert.Same(workshop, Workshop);
            Assert.False(home.IsActiveAndEnabled);
            ClickAt(upgrade);
        }
        Until(() => workshop.buyTuts[0].ActiveInHierarchy, "the buy hint");
        Assert.Equal("Train_1", Inventory.SelectedTrain!.id);
        Assert.False(workshop.upgradeTuts[0].ActiveInHierarchy);
        Assert.True(PurchaseHandler.IsValid(2 * Config.mergeConfig.buyPrice));
        if (player == Player.WithALaterTrain) Assert.Equal(coins + HomeTutDataSO.BuyGift(Config), Inventory.coin);

        ClickAt(buy);
        host.RunFrames(20);
        ClickAt(buy);
        Until(() => workshop.mergeTuts[0].ActiveInHierarchy, "the merge hint");
        Assert.Equal(2, table.slots.Count(s => s.item.IsValid()));

        if (player == Player.QuittingHalfway)
        {
            host.Dispose();
            host = null;
            StartAtHome();
            Assert.Equal(before, (Inventory.coin, User.progressData!.currentStage));
            Assert.Equal("Train_0", Inventory.SelectedTrain!.id);
            Assert.True(MainMenuPanel.Instance!.workShopTut!.ActiveInHierarchy);
            return;
        }

        host.Drag(HeadlessHost.CentreOf(table.slots[0].Node.Rect()), HeadlessHost.CentreOf(table.slots[1].Node.Rect()), 12);
        Until(() => User.progressData.homeTut == HomeTutDataSO.Done, "the end of the tutorial");
        var saved = SaveUtility.Instance.LoadFile<UserData>()!;
        Assert.Equal((HomeTutDataSO.Done, "Train_1"), (saved.progressData!.homeTut, saved.inventory!.SelectedTrain?.id));

        // Afterwards every control answers again: the back key leaves the workshop for home once the merged gun
        // has flown to the train.
        var frames = 0;
        Until(() =>
        {
            if (++frames % 30 == 0) host.Back();
            return MainMenuPanel.Instance is { IsActiveAndEnabled: true };
        }, "home again");
    }

    void StartAtHome()
    {
        host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false, Seed = 3 });
        Desktop.GameStart.Start(host.Host);
        // The hint can show under the loading curtain while the stage behind home is still being prepared; a player
        // can only answer it once the curtain has lifted.
        Until(() => MainMenuPanel.Instance is { IsActiveAndEnabled: true } home && home.workShopTut is { ActiveInHierarchy: true }
            && LevelLoading.Instance is not { IsActiveAndEnabled: true }, "the tutorial at home");
        host.RunFrames(30);
    }

    static RectTransform PlayButton(MainMenuPanel home) =>
        home.Node.GetComponentsInChildren<RectTransform>().First(r => r.Node.Name == "PlayButton");

    void ClickAt(RectTransform control)
    {
        var at = HeadlessHost.CentreOf(control);
        host!.Click(at.X, at.Y);
        host.RunFrames(20);
    }

    static T? Opened<T>() where T : UI.Panel => UI.PanelManager.Instance?.Node.GetComponentsInChildren<T>().FirstOrDefault(p => p.IsActiveAndEnabled);

    /// <summary>Start-up and the workshop wait on art baked by workers, which frames that draw nothing outrun.</summary>
    void Until(Func<bool> condition, string what)
    {
        var limit = DateTime.UtcNow.AddMinutes(2);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < limit, $"never reached {what}; buttons in sight: {ScreenReader.Describe()}");
            host!.Frame();
            Thread.Yield();
        }
    }
}
