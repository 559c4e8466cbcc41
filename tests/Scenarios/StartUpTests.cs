using Desktop.Headless;

namespace Scenarios;

/// <summary>
/// The way from launch to the first screen, started twice on one data folder with nothing drawn: the first start
/// plays the intro, every later one passes the loading scene, and a player still at the first stage goes straight
/// into a run either way.
/// </summary>
public sealed class StartUpTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-start-up-{Guid.NewGuid():N}");

    public StartUpTests() => Directory.CreateDirectory(data);

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    [Fact]
    public void The_first_start_plays_the_intro_and_later_ones_count_themselves_and_preload_the_open_app_advertisement()
    {
        using (var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false }))
        {
            var scenes = Start(host);
            Assert.Equal(["Boot", "IntroScene", "MainScene"], scenes);
            Assert.Equal((1, 1), (Device.Preferences.GetInt("Intro", 0), Device.Preferences.GetInt("LoginCount", 0)));
            // The very first start preloads no open-app advertisement.
            Assert.False(AD.Controller.Instance.IsOpenAdAvailable());
            Assert.False(MainMenuPanel.Instance is { IsActiveAndEnabled: true });
        }

        using (var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false }))
        {
            var scenes = Start(host);
            Assert.Equal(["Boot", "LoadingScene", "MainScene"], scenes);
            Assert.Equal(2, Device.Preferences.GetInt("LoginCount", 0));
            // Preloaded from the second start on; a player at the first stage is not shown it but sent into the run.
            host.RunUntil(() => AD.Controller.Instance.IsOpenAdAvailable(), 600);
            Assert.True(AD.Controller.Instance.IsOpenAdAvailable());
            Assert.False(MainMenuPanel.Instance is { IsActiveAndEnabled: true });
            Assert.True(LevelLoading.Instance is null || !LevelLoading.Instance.Node.ActiveInHierarchy, "the curtain stayed up");
        }
    }

    [Fact]
    public async Task The_warm_up_compiles_all_of_the_game_s_code_without_a_failure()
    {
        // Every start shares the one warm-up of the process; a method it cannot compile must not fail it.
        var warmUp = global::Desktop.CodeWarmUp.Start();
        Assert.Same(warmUp, global::Desktop.CodeWarmUp.Start());
        await warmUp.WaitAsync(TimeSpan.FromMinutes(2));
        Assert.True(warmUp.IsCompletedSuccessfully);
    }

    /// <summary>Starts the game and plays frames until its first run drives; hands back the scenes loaded on the way.</summary>
    static List<string> Start(HeadlessHost host)
    {
        var scenes = new List<string>();
        global::Desktop.GameStart.Start(host.Host);
        SceneManager.SceneLoaded += scene => scenes.Add(scene.Name);
        var limit = DateTime.UtcNow.AddSeconds(90);
        while (Run is not { isReady: true } && DateTime.UtcNow < limit)
        {
            host.Frame();
            Thread.Sleep(1);
        }
        Assert.True(Run is { isReady: true }, "the first run did not start: " + string.Join(" | ", Log.LastLines(5)));
        // The curtain closes once the level is prepared, a few frames after the train sets off.
        host.RunFrames(120);
        return scenes;
    }
}
