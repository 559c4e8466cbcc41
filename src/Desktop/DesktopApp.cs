using Desktop.Launch;
using Desktop.Logging;
using Desktop.Platform;
using Desktop.Windowing;
using Engine.Audio;
using SDL;

namespace Desktop;

/// <summary>
/// The game in a desktop window: reads the command line, prepares the data folder and the log, opens the
/// window and the sound device, and runs frames until the window closes.
/// </summary>
public static partial class DesktopApp
{
    /// <summary>What fills the sound device: the running world's mixer, silent where there is no device.</summary>
    public static Action<Span<float>> AudioSource { get; set; } = RenderWorldMix;

    static void RenderWorldMix(Span<float> samples) => AudioSystem.Current.Mixer.Render(samples);

    /// <summary>Runs the game; returns the process's exit code (see <see cref="ExitCodes"/>).</summary>
    public static int Run(string[] args, Action<GameHost> startGame)
    {
        var parsed = LaunchCommand.Parse(args);
        if (parsed.Error is not null) return Fail(ExitCodes.Usage, parsed.Error);
        if (parsed.Options is not { } options) return parsed.ExitCode;
        if (!DataFolders.TryPrepare(options.DataDir, out var dataFolder, out var problem)) return Fail(ExitCodes.DataFolder, problem!);
        LaunchOptions.Current = options with { DataDir = dataFolder };
        using var claim = DataFolderLock.TryTake(dataFolder);
        if (claim is null) return AlreadyRunning(dataFolder);

        Prepare();
        // A failure on another thread ends the process; it still leaves a report and one line, not a stack trace.
        UnhandledExceptionEventHandler lastResort = (_, e) => Environment.Exit(Crashed(dataFolder, (Exception)e.ExceptionObject));
        AppDomain.CurrentDomain.UnhandledException += lastResort;
        try
        {
            return RunWindow(dataFolder, startGame);
        }
        catch (Exception e)
        {
            return Crashed(dataFolder, e);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= lastResort;
            SDL3.SDL_Quit();
        }
    }

    /// <summary>Writes the crash report and says where it is, in one line.</summary>
    static int Crashed(string dataFolder, Exception e)
    {
        var report = CrashReport.Write(dataFolder, e);
        Console.Error.WriteLine(report is null
            ? $"Cinderline crashed ({e.GetType().Name}: {e.Message}) and the report could not be written"
            : $"Cinderline crashed ({e.GetType().Name}: {e.Message}); the report is in {report}");
        return ExitCodes.Crash;
    }

    /// <summary>Shows why this copy ends at once: a message box on the desktop; tests put their own in.</summary>
    public static Action<string> TellAlreadyRunning { get; set; } = ShowMessageBox;

    /// <summary>
    /// Says that another copy holds the data folder, on the error stream and to the player, and ends, so the
    /// two never write over each other's progress.
    /// </summary>
    static int AlreadyRunning(string dataFolder)
    {
        var message = $"Cinderline is already running on the data folder {dataFolder}. This copy closes so as not to overwrite its progress.";
        Console.Error.WriteLine($"Cinderline: {message}");
        TellAlreadyRunning(message);
        return ExitCodes.AlreadyRunning;
    }

    // Nobody may be there to close the box (a script started the second copy): it gives way after a while.
    static unsafe void ShowMessageBox(string message)
    {
        using var closed = new ManualResetEventSlim();
        var giveWay = new Thread(() =>
        {
            if (!closed.Wait(MessageBoxSeconds * 1000)) Environment.Exit(ExitCodes.AlreadyRunning);
        })
        { IsBackground = true };
        giveWay.Start();
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, message, null);
        closed.Set();
    }

    const int MessageBoxSeconds = 30;

    static int Fail(int code, string message)
    {
        Console.Error.WriteLine($"Cinderline: {message}");
        return code;
    }

    static void Prepare()
    {
        SDL3.SDL_SetAppMetadata(GameWindow.Title, LaunchCommand.Version, "game.cinderline");
        // A touch screen gives fingers; the mouse copies SDL would make of them are not wanted.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Outside a Wayland session, asking Wayland anyway only prints its complaints on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
            && SDL3.SDL_GetHint(SDL3.SDL_HINT_VIDEO_DRIVER) is null)
            SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
    }
}
