using Buff;
using Desktop.Headless;
using Engine.Rendering;

namespace DevKit.Bench;

/// <summary>
/// The real game on a fresh data folder for the benchmark, with the few steps a player takes to get a run
/// driving and to leave it again.
/// </summary>
public sealed class BenchGame : IDisposable
{
    readonly string folder;

    public BenchGame(bool draw, Func<IGraphicsDevice, IGraphicsDevice>? device = null)
    {
        folder = Directory.CreateTempSubdirectory("cinderline-bench-").FullName;
        Host = new HeadlessHost(new HeadlessOptions { Width = 1280, Height = 720, DataFolder = folder, Draw = draw, WrapDevice = device });
        Desktop.GameStart.Start(Host.Host);
    }

    public HeadlessHost Host { get; }

    /// <summary>When set, the wall milliseconds of every frame run from here on.</summary>
    public List<double>? FrameTimes { get; set; }

    readonly System.Diagnostics.Stopwatch watch = new();

    public RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    /// <summary>Presses play on the home screen and takes the start station's first card until a run other than the given one drives.</summary>
    public RunnerGameController Drive(RunnerGameController? not = null)
    {
        Until("a run that drives", () =>
        {
            if (Autoplay.ScreenReader.HomePlayButton() is { } play) Tap(HeadlessHost.CentreOf(play));
            if (Find<BuffSelectPanel>() is { canPick: true } cards && cards.buffCards.FirstOrDefault(c => c.Node.ActiveInHierarchy) is { } card)
                Tap(HeadlessHost.CentreOf(card.Node.GetComponent<Engine.UI.RectTransform>()!));
            return Run is { isReady: true } run && run != not && GameUIPanel.Instance is { } hud && hud.Node.ActiveSelf && hud.gameController == run;
        }, 180);
        // The finger stays on the field, as a player holds the fire.
        Host.Press(1500, 560);
        return Run!;
    }

    /// <summary>Leaves the run through the pause panel's way home.</summary>
    public void Home()
    {
        Host.Release(1500, 560);
        GameUIPanel.Instance!.ShowSetting();
        Until("the pause panel", () => PausePanel.Instance is { } p && p.Node.Exists() && p.Node.ActiveSelf, 30);
        PausePanel.Instance!.ToHome();
    }

    public void Until(string what, Func<bool> condition, int seconds)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > limit) throw new TimeoutException($"The benchmark never reached {what}");
            Frame();
            // Art and scenes load on workers, which frames without drawing would outrun.
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs before each frame of <see cref="Frame"/>, outside its timing.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after each frame of <see cref="Frame"/> with its wall milliseconds, outside its timing.</summary>
    public Action<double>? AfterFrame { get; set; }

    public void Frame()
    {
        BeforeFrame?.Invoke();
        watch.Restart();
        Host.Frame();
        var ms = watch.Elapsed.TotalMilliseconds;
        FrameTimes?.Add(ms);
        AfterFrame?.Invoke(ms);
    }

    void Tap(Vector2 at)
    {
        Host.Press(at.X, at.Y);
        Frame();
        Host.Release(at.X, at.Y);
    }

    static T? Find<T>() where T : Component =>
        UI.PanelManager.Instance?.Node.GetComponentsInChildren<T>().FirstOrDefault(c => c.Node.ActiveInHierarchy);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
