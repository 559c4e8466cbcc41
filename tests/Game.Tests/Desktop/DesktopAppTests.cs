using Desktop;
using Desktop.Launch;
using SDL;

namespace Game.Tests.Desktop;

/// <summary>The whole window host run in this process on SDL's offscreen video driver, which needs no display.</summary>
public sealed class DesktopAppTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-app-").FullName;

    public DesktopAppTests()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
    }

    public void Dispose()
    {
        SDL3.SDL_ResetHints();
        Directory.Delete(folder, true);
    }

    /// <summary>Asks to quit after some frames, as a quit button would.</summary>
    sealed class QuitAfter : Component
    {
        public int Frames = 5;
        protected override void Update()
        {
            if (--Frames == 0) Device.Quit();
        }
    }

    [Fact]
    public void RunsFramesUntilTheGameQuitsAndSaysGoodbyeOnce()
    {
        var quitting = 0;
        QuitAfter? quitter = null;
        var code = DesktopApp.Run(["--data-dir", folder, "--size", "640x360", "--remote-config", "r.json"], host =>
        {
            Device.Quitting += () => quitting++;
            Assert.Equal((640, 360), (Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height));
            Assert.Equal("r.json", LaunchOptions.Current.RemoteConfig);
            quitter = new Node("quit").AddComponent<QuitAfter>();
        });
        Assert.Equal(ExitCodes.Ok, code);
        Assert.Equal(0, quitter!.Frames);
        Assert.Equal(1, quitting);
        Assert.Contains("Cinderline 1.0.0", File.ReadAllText(Path.Combine(folder, "logs", "game.log")));
    }

    [Fact]
    public void ACrashLeavesAReportAndOneLine()
    {
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        int code;
        try
        {
            code = DesktopApp.Run(["--data-dir", folder], _ =>
            {
                Log.Info("loading the first station");
                throw new InvalidOperationException("the tracks are missing");
            });
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal(ExitCodes.Crash, code);
        var report = Assert.Single(Directory.GetFiles(Path.Combine(folder, "crashes")));
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(report, line);
        var text = File.ReadAllText(report);
        Assert.Contains("the tracks are missing", text);
        Assert.Contains("loading the first station", text);
    }
}
