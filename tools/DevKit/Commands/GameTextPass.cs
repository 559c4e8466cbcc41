using Buff;
using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>
/// Plays the game far enough to see the screens whose labels code fills by key, which a bare template leaves
/// empty: the first run with its HUD and card screen, the run's banners and count-down, the home screen, the
/// settings, the win screen, the stage choice and the workshop. At
/// each screen, the texts of every language are laid out in the labels that show them.
/// </summary>
public static class GameTextPass
{
    static RunnerGameController? Current => Game.Controller.Instance?.gameController as RunnerGameController;

    public static void Run(LabelFitChecks labels, List<string> problems)
    {
        var data = Directory.CreateTempSubdirectory("cinderline-texts-").FullName;
        var step = "the first run";
        try
        {
            using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
            labels.Listen();
            global::Desktop.GameStart.Start(host.Host);
            StageShots.Until(host, () => Current is { isReady: true });
            host.RunFrames(60);
            labels.CheckScreen(step);

            step = "the card screen";
            BuffSelectPanel? cards = null;
            PanelManager.Create("Buff.BuffSelectPanel", (p, _) => (cards = (BuffSelectPanel)p).SetUp(0, 0, 1, 3, null));
            host.RunFrames(200);
            // A card's texts come with its data, not through a label of its own: any card may be dealt into any slot.
            foreach (var card in cards?.buffCards ?? [])
            {
                labels.Place("Dungeon/CardTitle0", card.titleText);
                labels.Place("Buff/BuffTitle0", card.descriptionText);
                labels.Place("Buff/Rarelity0", card.rareText);
            }
            labels.CheckScreen(step);
            CloseAll(host);

            step = "the run's banners";
            StageBanner.Instance?.SetUp(6);
            host.RunFrames(30);
            labels.CheckScreen(step);
            host.RunFrames(120);
            WinBanner.Instance?.Show();
            host.RunFrames(30);
            labels.CheckScreen(step);
            host.RunFrames(120);
            BonusStageBanner.Instance?.SetUp();
            host.RunFrames(30);
            labels.CheckScreen(step);
            host.RunFrames(120);
            CountDownPanel.Instance?.CountDown(3);
            host.RunFrames(200);
            labels.CheckScreen(step);

            step = "the home screen";
            var run = Current!;
            var user = DataManagement.DataManager.Instance.userData;
            user.progressData!.homeTut = HomeTutDataSO.Done;
            user.progressData.currentStage = 12;
            LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
            StageShots.Until(host, () => Current is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
            host.RunFrames(90);
            labels.CheckScreen(step);
            var bar = MainMenuPanel.Instance!.controlBar!;
            foreach (var page in new[] { 0, 2 })
            {
                bar.ChangePage(page);
                host.RunFrames(40);
                labels.CheckScreen(step);
            }

            step = "the settings";
            Show<SettingPanel>(host, labels, step, p => p.SetUp());

            step = "the end of a run";
            Show<WinPanel>(host, labels, step, p => p.SetUpWith(Current, 7, 120));
            Show<WarGameSelectPanel>(host, labels, step, p => p.SetUp(Current!));

            step = "the workshop";
            PanelManager.Create(WorkshopPanel.QuickAddress, (p, _) => ((WorkshopPanel)p).SetUp(null, null));
            host.RunFrames(90);
            labels.CheckScreen(step);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            problems.Add($"texts: could not reach {step}: {e.Message}");
        }
        finally
        {
            LabelFitChecks.StopListening();
            Directory.Delete(data, true);
        }
    }

    /// <summary>Opens a pop-up, checks the screen once it has come up, and closes it again.</summary>
    static void Show<T>(HeadlessHost host, LabelFitChecks labels, string step, Action<T> setUp) where T : Panel
    {
        T? opened = null;
        PanelManager.Create<T>(panel => setUp(opened = panel));
        StageShots.Until(host, () => opened is not null);
        host.RunFrames(60);
        labels.CheckScreen(step);
        opened!.Close();
        host.RunFrames(40);
    }

    static void CloseAll(HeadlessHost host)
    {
        for (var i = 0; i < 10 && PanelManager.Instance?.stack.Count > 0 && PanelManager.Instance.stack.Peek() is { isPersistant: false } top; i++)
        {
            top.Close();
            host.RunFrames(40);
        }
    }
}
