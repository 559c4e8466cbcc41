/*
 * Walks a scripted player through the home screen, settings, first purchase and result screens,
 * and saves a picture at each stop. Write starts the game on a temporary data folder, edits the
 * player's progress in memory, and reloads the level so that the home screen is built from those
 * edits. After that the steps depend on one another: the offer must be bought before its rewards
 * appear, and each panel is closed before the next opens. Open, Shown and Press find panels and
 * buttons, while Until runs frames and throws when a screen does not come in time.
 */
using Desktop.Headless;
using DevKit.Autoplay;
using UI;

namespace DevKit.Commands;

/// <summary>
/// The home screen's notice dots, the settings (plain and with the developers' strip), the first-purchase offer
/// with the store's sheet and its four reward pop-ups, and the result screens, over the home screen of a player at
/// stage 2.
/// </summary>
public static class SettingsShots
{
    /// <summary>
    /// Looked up afresh on each use, because the level reload replaces the controller; null when no
    /// run controller is in place.
    /// </summary>
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-settings-");
        var written = new List<string>();
        try
        {
            // Disposed at the end of the try block, before the finally block deletes the folder
            // the game is using.
            using var host = ShotGame.Start(data);
            Until(host, () => Run is { isReady: true } && IAP.Controller.isReady, "the first run");
            ScreenMovieEffect.Instance?.Hide();
            // Holds the first run, so that the wait after the reload can tell the new controller
            // from this one.
            var run = Run!;
            var progress = DataManagement.DataManager.Instance.userData.progressData!;
            // Stages count from zero here, so 1 is the player's second stage.
            progress.currentStage = 1;
            // Past the home tutorial, which would take the pointer for itself.
            progress.homeTut = HomeTutDataSO.Done;
            // A lost run and a gun to claim, so that the workshop and collection show their dots.
            Device.Preferences.SetInt(MainMenuPanel.LastResultKey, 2);
            // Finished but not marked as claimed, which leaves a reward waiting in the collection.
            if (DataManagement.DataManager.Instance.userData.achievementData?.achievements.Values.FirstOrDefault() is { } first) first.isFinished = true;
            LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
            // The old controller may still answer for a while after the reload begins, so the wait
            // asks for a different one, with its level made and the menu showing.
            Until(host, () => Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true }, "the home screen");
            host.RunFrames(60);
            void Shot(string name)
            {
                var path = Path.Combine(folder, name);
                host.Screenshot(path);
                written.Add(path);
            }
            var config = Game.Controller.Instance!.gameConfig;
            Shot("home-notice-dots.png");

            foreach (var (debug, name) in new[] { (false, "settings.png"), (true, "settings-debug.png") })
            {
                // Set before the panel opens, because SetUp runs as soon as the panel is created
                // and the developers' strip depends on this flag.
                config.debugMode = debug;
                var settings = Open<SettingPanel>(host, p => p.SetUp());
                if (debug && settings.levelField is { } field) field.Field.Text = "12";
                host.RunFrames(40);
                Shot(name);
                settings.Close();
                host.RunFrames(40);
            }
            // Switched off again so that the developers' strip does not carry over into later
            // screens.
            config.debugMode = false;

            // The hint from the lost run is put away, so the picture after the grant shows the grant's own hint.
            MainMenuPanel.Instance?.upgradeTutObj?.SetActive(false);
            Open<FirstPurchasePanel>(host, p => p.SetUp());
            host.RunFrames(40);
            Shot("offer.png");
            Press(host, "Offer/Buy");
            // The sheet appears some frames after the click, and its button must exist before its
            // centre can be taken.
            Until(host, () => ScreenReader.ButtonNamed("Confirm") is not null, "the purchase sheet");
            host.RunFrames(10);
            Shot("offer-purchase-sheet.png");
            var confirm = HeadlessHost.CentreOf(ScreenReader.ButtonNamed("Confirm")!);
            host.Click(confirm.X, confirm.Y);
            // The purchase grants four rewards, shown one after another. Each turn waits for a
            // pop-up, pictures it, presses its button and waits until none is shown.
            for (var i = 1; i <= 4; i++)
            {
                Until(host, () => Shown<ItemRewardPanel>() is not null, $"reward pop-up {i}");
                host.RunFrames(40);
                Shot($"offer-reward-{i}.png");
                Press(host, "Common/Ok");
                // Without this wait the next turn could find the pop-up that is still closing and
                // picture the same reward twice.
                Until(host, () => Shown<ItemRewardPanel>() is null, $"the end of reward pop-up {i}");
            }
            host.RunFrames(30);
            Shot("offer-granted-home.png");

            // Fixed unlock levels give the win screen's bar something to show: stage 7 lies
            // between levels 5 and 10, and stage 0 comes before both.
            config.lockStates =
            [
                new GameConfig.LockState { id = "Shop", iconId = "ui/icon_shop", level = 5, type = "Skin" },
                new GameConfig.LockState { id = "Chest", iconId = "ui/icon_chest", level = 10, type = "Skin" },
            ];
            foreach (var (stage, name) in new[] { (7, "win.png"), (0, "win-first-stage.png") })
            {
                var win = Open<WinPanel>(host, p => p.SetUpWith(Run, stage, 120));
                win.unlockProgressBar?.SetUp(stage).Forget();
                // A longer wait than for the other panels, so that the win screen's bar and
                // counters can come to rest.
                host.RunFrames(240);
                Shot(name);
                win.Close();
                host.RunFrames(40);
            }
            var coins = Open<CoinRewardPanel>(host, p => p.SetUp(500));
            host.RunFrames(40);
            Shot("coin-reward.png");
            coins.Close();
            host.RunFrames(40);
            Open<WarGameSelectPanel>(host, p => p.SetUp(Run!));
            host.RunFrames(40);
            Shot("stage-selection.png");
        }
        finally
        {
            // Runs on failure too; pictures already saved are in the caller's folder and stay.
            Directory.Delete(data, true);
        }
        return written;
    }

    /// <summary>
    /// Creation may finish in a later frame, so the callback stores the panel and frames run until
    /// it is there. The wait names the panel type if it times out.
    /// </summary>
    static T Open<T>(HeadlessHost host, Action<T> setUp) where T : Panel
    {
        T? opened = null;
        PanelManager.Create<T>(panel =>
        {
            opened = panel;
            setUp(panel);
        });
        Until(host, () => opened is not null, typeof(T).Name);
        return opened!;
    }

    /// <summary>
    /// Searches all roots of the scene and skips inactive panels, so a closed pop-up that still
    /// exists counts as gone; null when none is showing.
    /// </summary>
    static T? Shown<T>() where T : Component =>
        ScreenReader.Roots().SelectMany(r => r.GetComponentsInChildren<T>()).FirstOrDefault(c => c.IsActiveAndEnabled);

    /// <summary>
    /// Does not wait for the button but throws at once when it is missing, so the caller must first
    /// have let its screen appear.
    /// </summary>
    static void Press(HeadlessHost host, string key)
    {
        var at = HeadlessHost.CentreOf(ScreenReader.ButtonWithText(key) ?? throw new InvalidOperationException($"No button {key} on the screen"));
        host.Click(at.X, at.Y);
    }

    /// <summary>Frames without drawing outrun the art baking on workers, so this waits on the wall clock.</summary>
    static void Until(HeadlessHost host, Func<bool> condition, string what) => ShotGame.Until(host, condition, what);
}
