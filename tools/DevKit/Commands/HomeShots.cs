using Desktop.Headless;

namespace DevKit.Commands;

/// <summary>
/// The home screen as a returning player meets it: the first run starts, the saved stage is moved on, and the
/// main scene is loaded again the way the end of a run loads it, which opens the home screen.
/// </summary>
public static class HomeShots
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public static List<string> Write(string folder)
    {
        var data = Directory.CreateTempSubdirectory("cinderline-home-").FullName;
        var written = new List<string>();
        try
        {
            using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
            global::Desktop.GameStart.Start(host.Host);
            Until(host, () => Run is { isReady: true });
            // A run that has ended has put its cinematic bars away.
            ScreenMovieEffect.Instance?.Hide();
            host.RunFrames(60);
            foreach (var (stage, name) in new[] { (12, "home-chapter.png"), (3, "home-first-chapter.png") })
            {
                var run = Run!;
                DataManagement.DataManager.Instance.userData.progressData!.currentStage = stage;
                LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
                Until(host, () => Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
                host.RunFrames(90);
                var path = Path.Combine(folder, name);
                host.Screenshot(path);
                written.Add(path);
            }
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    /// <summary>Frames without drawing outrun the art baking on workers, so this waits on the wall clock.</summary>
    static void Until(HeadlessHost host, Func<bool> condition)
    {
        var limit = DateTime.UtcNow.AddSeconds(90);
        while (!condition())
        {
            if (DateTime.UtcNow > limit) throw new TimeoutException("The home screen did not come up");
            host.Frame();
            Thread.Sleep(1);
        }
    }
}
