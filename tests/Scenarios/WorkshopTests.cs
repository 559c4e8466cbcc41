using Desktop.Headless;
using DevKit.Autoplay;
using Engine.UI;

namespace Scenarios;

/// <summary>The workshop played by pointer between runs: buying, dragging one gun onto its twin, the train upgrade, and on to the run.</summary>
public sealed class WorkshopTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-workshop-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    static DataManagement.UserData User => DataManagement.DataManager.Instance.userData;

    [Fact]
    public void From_home_a_player_buys_two_main_guns_merges_them_by_dragging_sees_the_better_one_fly_to_the_gunner_upgrades_and_plays_on()
    {
        Directory.CreateDirectory(data);
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false });
        Desktop.GameStart.Start(host.Host);
        Until(host, () => Run is { isReady: true });
        // A player back from a few won stages, past the home tutorial, with coins to spend.
        User.progressData!.currentStage = 3;
        User.progressData.homeTut = 2;
        User.inventory!.Coin = 2000;
        ReloadHome(host);

        Click(host, ScreenReader.ButtonWithText(Content.Home.HomeTemplate.WorkshopKey) ?? throw new InvalidOperationException("no workshop button at home"));
        Until(host, () => WorkshopPanel.Instance is { IsActiveAndEnabled: true, isProcessing: false });
        host.RunFrames(30);
        var workshop = WorkshopPanel.Instance!;
        var table = workshop.mergeTable!;
        var coins = User.inventory.Coin;

        // Purchases alternate support and main guns: the second and the fourth are main guns.
        for (var i = 0; i < 4; i++)
        {
            Click(host, table.buyButton!.Rect());
            host.RunFrames(20);
        }
        Assert.Equal(["Gun_0_0", "MachineGun_0_0", "Gun_0_0", "MachineGun_0_0"], table.slots[..4].Select(s => s.item.id));
        Assert.Equal(coins - 4 * Game.Controller.Instance.gameConfig.mergeConfig.buyPrice, User.inventory.Coin);

        var from = HeadlessHost.CentreOf(table.slots[3].Node.Rect());
        var to = HeadlessHost.CentreOf(table.slots[1].Node.Rect());
        host.Press(from.X, from.Y);
        host.RunFrames(2);
        for (var k = 1; k <= 10; k++)
        {
            host.Move(from.X + (to.X - from.X) * k / 10, from.Y + (to.Y - from.Y) * k / 10);
            host.RunFrames(2);
        }
        // The picture follows the pointer and the twin lights up.
        var picture = table.dragViewHandler!;
        Assert.True(picture.pointer!.ActiveInHierarchy);
        Assert.True(Vector2.Distance(HeadlessHost.CentreOf(picture.Node.Rect()), to) < 40);
        Assert.True(table.slots[1].isHighLighted);
        host.Release(to.X, to.Y);

        Assert.True(host.RunUntil(() => Active<MergeEffect>(), 30), "no merge burst");
        Assert.True(host.RunUntil(() => Active<EquipGunEffect>(), 120), "no gun flew to the train");
        Until(host, () => !workshop.isProcessing);
        Assert.Equal("MachineGun_0_1", table.slots[1].item.id);
        Assert.Equal("", table.slots[3].slotData!.itemId ?? "");
        Assert.Equal("MachineGun_0_1", User.inventory.SelectedMainGun!.id);
        host.RunFrames(60);

        // The pop-up that introduces the new gun, then the train upgrade.
        if (ScreenReader.ButtonWithText("Common/Ok") is { } ok) Click(host, ok);
        host.RunFrames(40);
        var train = workshop.trainModifyHandler!;
        var level = User.progressData.trainLevel;
        Click(host, train.upgradeBtn!.Rect());
        Until(host, () => !train.isProcessing);
        host.RunFrames(30);
        Assert.True(User.progressData.trainLevel == level + 1 || User.inventory.SelectedTrain!.id != "Train_0");

        var plays = Game.Controller.Instance.playCount;
        Click(host, workshop.playBtn!.Rect());
        host.RunFrames(120);
        Assert.Equal(plays + 1, Game.Controller.Instance.playCount);
        Assert.False(workshop.Exists() && workshop.Node.ActiveInHierarchy);
        Assert.Equal("MachineGun_0_1", User.inventory.SelectedMainGun!.id);
        // The train's main gun, the one that fires, is the merged one.
        Assert.Contains("MachineGun_0_1", Run!.train!.weapons.Single().Name);
    }

    // The home screen fades out for ten frames when the workshop opens; a back key in the workshop meanwhile
    // showed it again, and the fade-out then ended it: a new player was left with a waiting train and nothing to press.
    [Fact]
    public void A_back_key_the_moment_the_workshop_opens_leaves_the_home_screen_shown_and_its_play_button_starts_the_run()
    {
        Directory.CreateDirectory(data);
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false });
        Desktop.GameStart.Start(host.Host);
        Until(host, () => Run is { isReady: true });
        ReloadHome(host);
        var home = MainMenuPanel.Instance!;
        var workshopButton = ScreenReader.ButtonWithText(Content.Home.HomeTemplate.WorkshopKey) ?? throw new InvalidOperationException("no workshop button at home");
        // A first visit loads the workshop; the next one opens within the home's fade-out, as a player's soon does.
        Click(host, workshopButton);
        Until(host, () => WorkshopPanel.Instance is { IsActiveAndEnabled: true, isProcessing: false });
        host.RunFrames(30);
        host.Back();
        Until(host, () => !WorkshopPanel.Instance.Exists() && home.IsActiveAndEnabled);
        host.RunFrames(60);

        Click(host, workshopButton);
        Assert.True(host.RunUntil(() => WorkshopPanel.Instance is { IsActiveAndEnabled: true }, 30), "the workshop did not open");
        Assert.True(home.Node.ActiveSelf, "the home screen had faded out before the workshop opened");
        host.Back();
        host.RunFrames(60);

        Assert.False(WorkshopPanel.Instance.Exists() && WorkshopPanel.Instance!.IsActiveAndEnabled, "the workshop stayed open");
        Assert.True(home.IsActiveAndEnabled, "the home screen was ended by its own fade-out");
        Click(host, ScreenReader.HomePlayButton() ?? throw new InvalidOperationException("no play button at home"));
        Until(host, () => Run is { isReady: true });
    }

    /// <summary>Leaves the run for the home screen behind the curtain, as the pause's way home does, and lets it settle.</summary>
    static void ReloadHome(HeadlessHost host)
    {
        var first = Run!;
        LevelLoading.Instance!.Active(2, first.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
        Until(host, () => Run is { isLevelInit: true } next && next != first && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
        host.RunFrames(60);
    }

    static bool Active<T>() where T : Component =>
        ScreenReader.Roots().Any(root => root.ActiveInHierarchy && root.GetComponentsInChildren<T>().Any(c => c.Node.ActiveInHierarchy));

    static void Click(HeadlessHost host, RectTransform rect)
    {
        var at = HeadlessHost.CentreOf(rect);
        host.Click(at.X, at.Y);
    }

    /// <summary>Frames without drawing outrun the art baking on workers, so this waits on the wall clock.</summary>
    static void Until(HeadlessHost host, Func<bool> condition)
    {
        var limit = DateTime.UtcNow.AddSeconds(90);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < limit, "waited in vain; " + string.Join(" | ", Log.LastLines(5)));
            host.Frame();
            Thread.Sleep(1);
        }
    }
}
