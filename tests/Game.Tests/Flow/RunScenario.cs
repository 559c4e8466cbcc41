using DataManagement;
using Desktop.Headless;

namespace Game.Tests.Flow;

/// <summary>
/// The whole game without a window on a data folder that outlives it, started as a player starts it, with steps
/// that act on the run as the player and the enemies would.
/// </summary>
public sealed class RunScenario : IDisposable
{
    /// <summary>Frames of a minute of play, the longest any step below may take.</summary>
    const int Minute = 60 * 60;

    readonly bool ownsFolder;

    public RunScenario(string? folder = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("cinderline-run-").FullName;
        Host = new HeadlessHost(new HeadlessOptions { Width = 1280, Height = 720, DataFolder = Folder, Draw = false });
        Log.AddSink(new ErrorSink(errors));
        global::Desktop.GameStart.Start(Host.Host);
    }

    public HeadlessHost Host { get; }
    public string Folder { get; }

    public RunnerGameController Run => (RunnerGameController)Game.Controller.Instance.gameController!;

    public static Inventory Inventory => DataManager.Instance.userData.inventory!;

    public static ProgressData Progress => DataManager.Instance.userData.progressData!;

    /// <summary>
    /// Runs frames until the condition holds; a step that never comes fails the scenario with its name. Art and
    /// scenes load on workers, which frames without drawing would outrun, so each frame gives them a moment.
    /// </summary>
    public void Until(string what, Func<bool> condition, int frames = Minute)
    {
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Host.Frame();
            Thread.Sleep(1);
        }
        if (!condition()) throw new TimeoutException($"Never happened: {what} ({State()})");
    }

    /// <summary>
    /// A run other than the one given drives and its HUD is up; a finger then stays on the play field, so the gun
    /// fires and the first shooting hint is answered.
    /// </summary>
    public RunnerGameController Driving(RunnerGameController? not = null)
    {
        Until("a run drives", () => PressPlayAtHome() && Game.Controller.Instance?.gameController is RunnerGameController { isReady: true } run && run != not
            && GameUIPanel.Instance is { } hud && hud.Node.ActiveSelf && hud.gameController == run, 3 * Minute);
        Host.Press(1500, 560);
        Host.RunFrames(2);
        return Run;
    }

    /// <summary>On the home screen, presses its play button as a player would; always true, to sit in a wait.</summary>
    bool PressPlayAtHome()
    {
        if (DevKit.Autoplay.ScreenReader.HomePlayButton() is { } play)
        {
            var at = HeadlessHost.CentreOf(play);
            Host.Click(at.X, at.Y);
        }
        return true;
    }

    /// <summary>Coins reach the gunner as the orbs of a kill would bring them.</summary>
    public void Earn(float coins) => Run.CollectCoin(Run.players[0], coins);

    /// <summary>Enough damage to destroy the train whatever its health.</summary>
    public void WreckTrain()
    {
        var train = Run.train!;
        train.isVunerable = true;
        train.GetHit(null, train.HealthPoint + 1, null);
    }

    public LosePanel LoseScreen()
    {
        Until("the lose screen", () => LosePanel.Instance is { } panel && panel.Node.Exists() && panel.Node.ActiveSelf);
        return LosePanel.Instance!;
    }

    /// <summary>The end-reward screen once its coins have counted up.</summary>
    public EndRewardPanel RewardScreen()
    {
        EndRewardPanel? found = null;
        Until("the end-reward screen", () => (found = Find<EndRewardPanel>()) is { isReady: true });
        return found!;
    }

    /// <summary>Where the game stands, for a scenario that got stuck.</summary>
    public string State()
    {
        var run = Game.Controller.Instance?.gameController as RunnerGameController;
        return $"scene {SceneManager.ActiveScene?.Name}, run {(run is null ? "none" : $"init {run.isLevelInit} ready {run.isReady} finished {run.isFinished} stage {run.stage} track {run.track}")}, " +
            $"hud {GameUIPanel.Instance?.Node.ActiveSelf}, time scale {Clock.TimeScale}, game time {Clock.Time:0.0}, errors: {string.Join(" | ", errors.Take(3))}";
    }

    readonly List<string> errors = [];

    /// <summary>Errors the game has logged since this scenario began.</summary>
    public IReadOnlyList<string> Errors
    {
        get { lock (errors) return [.. errors]; }
    }

    public static T? Find<T>() where T : Component =>
        UI.PanelManager.Instance?.Node.GetComponentsInChildren<T>().FirstOrDefault(c => c.Node.ActiveInHierarchy);

    sealed class ErrorSink(List<string> lines) : Log.ISink
    {
        public void Write(Log.Level level, string message)
        {
            if (level == Log.Level.Error) lock (lines) lines.Add(message);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
    }
}
