using Desktop.Graphics;
using Desktop.Launch;
using Desktop.Logging;
using Desktop.Platform;
using Engine.Audio;
using SkiaSharp;

namespace Desktop.Headless;

/// <summary>
/// The game without a window, for tools and tests: frames run when asked, input is injected, and the
/// picture is drawn offscreen by the same renderer that players see. No display is needed.
/// Disposing it resets all process state, so a test can start one after another.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    readonly bool ownsFolder;
    readonly bool draw;
    readonly FileLogSink logFile;
    readonly float[] audioScratch = new float[AudioFramesPerFrame * 2];
    bool disposed;

    const int AudioFramesPerFrame = Mixer.SampleRate / 60;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        ownsFolder = options.DataFolder is null;
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("cinderline-").FullName;
        if (!DataFolders.TryPrepare(folder, out folder, out var problem)) throw new IOException(problem);
        LaunchOptions.Current = options.Launch with { DataDir = folder };

        draw = options.Draw;
        Graphics = new OffscreenGraphicsDevice(options.Width, options.Height);
        Platform = new DesktopPlatform(folder, options.Time, opensUrls: false);
        Host = new GameHost(Platform, options.WrapDevice?.Invoke(Graphics) ?? Graphics, options.Seed);
        // The host starts the log afresh, so the sinks go in after it.
        logFile = new FileLogSink(Path.Combine(folder, "logs", "game.log"));
        Log.AddSink(logFile);
        if (options.EchoWarnings) Log.AddSink(new ErrorConsoleSink());
    }

    public GameHost Host { get; }
    public DesktopPlatform Platform { get; }
    public OffscreenGraphicsDevice Graphics { get; }

    /// <summary>The mixer, rendered a frame's worth each frame so that sounds start and end as in the window.</summary>
    public Mixer Mixer => AudioSystem.Current.Mixer;

    public string DataFolder => Platform.DataFolder;

    /// <summary>True while <see cref="Minimise"/> holds the game hidden: frames do not run then, as in the window.</summary>
    public bool Minimised { get; private set; }

    /// <summary>The game asked to quit.</summary>
    public bool QuitRequested => Platform.QuitRequested;

    /// <summary>Runs one frame; false when none ran because the game is minimised.</summary>
    public bool Frame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (Minimised) return false;
        Host.Frame(draw);
        Mixer.Render(audioScratch);
        return true;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="maxFrames"/>; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Draws the current state now, whether or not frames draw, and returns it as straight RGBA pixels.</summary>
    public byte[] Capture()
    {
        Host.Renderer.Render(Graphics);
        Graphics.EndFrame();
        return Graphics.ReadPixels();
    }

    /// <summary>Draws the current state and writes it as a PNG file.</summary>
    public void Screenshot(string pngPath)
    {
        var pixels = Capture();
        var (w, h) = Graphics.OutputSize;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels, w * 4);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.GetDirectoryName(Path.GetFullPath(pngPath));
        if (dir is not null) Directory.CreateDirectory(dir);
        using var file = File.Create(pngPath);
        png.SaveTo(file);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Host.Dispose();
        logFile.Dispose();
        Graphics.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
