using System.Runtime.InteropServices;
using Desktop.Audio;
using Desktop.Launch;
using Desktop.Logging;
using Desktop.Platform;
using Desktop.Windowing;
using SDL;

namespace Desktop;

public static partial class DesktopApp
{
    static int RunWindow(string dataFolder, Action<GameHost> startGame)
    {
        using var window = GameWindow.TryOpen(LaunchOptions.Current, out var problem);
        if (window is null) return Fail(ExitCodes.NoDisplay, problem!);

        // Being told to stop (Ctrl+C, a session ending) closes the game as the window's close button does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var platform = new DesktopPlatform(dataFolder);
        var host = new GameHost(platform, window.Graphics, (ulong)Environment.TickCount64);
        // The host starts the log afresh, so the sinks go in after it.
        using var file = new FileLogSink(Path.Combine(dataFolder, "logs", "game.log"));
        Log.AddSink(file);
        Log.AddSink(new ErrorConsoleSink());
        Log.Info($"Cinderline {LaunchCommand.Version}, {window.Graphics.RendererName} renderer, data in {dataFolder}");
        if (window.Graphics.IsSoftware)
            Log.Warning($"No GPU: it falls back to software drawing{(window.Graphics.FallbackReason is { } why ? $" ({why})" : "")}");

        using var audio = AudioOutput.TryOpen(span => AudioSource(span), out var noAudio);
        if (audio is null) Log.Warning($"No audio device: the game runs silent ({noAudio})");

        try
        {
            startGame(host);
            Loop(window, platform, host, audio);
        }
        catch (Exception e)
        {
            // Reported here while the log's last lines are still there; disposing the host clears them.
            return Crashed(dataFolder, e);
        }
        finally
        {
            // Disposing the host reports quitting to the game, once, and flushes the preferences.
            host.Dispose();
        }
        return ExitCodes.Ok;
    }

    static void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        GameWindow.RequestClose();
    }

    static void Loop(GameWindow window, DesktopPlatform platform, GameHost host, AudioOutput? audio)
    {
        var pacer = new FramePacer((long)SDL3.SDL_GetTicksNS());
        while (true)
        {
            window.PollEvents();
            if (window.Minimised)
            {
                window.WaitWhileMinimised();
                pacer.Restart((long)SDL3.SDL_GetTicksNS());
            }
            if (window.CloseRequested || platform.QuitRequested) return;

            var plan = pacer.Next((long)SDL3.SDL_GetTicksNS());
            if (plan.WaitNanoseconds > 0)
            {
                audio?.TopUp();
                SDL3.SDL_DelayPrecise((ulong)plan.WaitNanoseconds);
                continue;
            }
            for (var i = 0; i < plan.LogicOnlyFrames && !platform.QuitRequested; i++) host.Frame(draw: false);
            host.Frame(draw: true);
            audio?.TopUp();
        }
    }
}
