using Engine.Rendering;

namespace Engine;

/// <summary>
/// Runs the game: one world, one clock, one seeded random source. The desktop window and the windowless
/// host of the tools both drive it a frame at a time. Disposing it resets all process-wide state.
/// </summary>
public sealed class GameHost : IDisposable
{
    SynchronizationContext? previousContext;

    public GameHost(IPlatform platform, IGraphicsDevice? graphics, ulong seed = 1)
    {
        World = World.StartNew();
        Platform = platform;
        Graphics = graphics;
        Rng.Shared = new Rng(seed);
        Device.Init(platform);
        previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new MainThreadContext(Wait.Scheduler, Environment.CurrentManagedThreadId));
        TaskScheduler.UnobservedTaskException += OnUnobserved;
        if (graphics is not null)
        {
            var (w, h) = graphics.OutputSize;
            Screen.SetWindowSize(w, h);
        }
        Current = this;
    }

    /// <summary>The running host, if any.</summary>
    public static GameHost? Current { get; private set; }

    public World World { get; }
    public IPlatform Platform { get; }
    public IGraphicsDevice? Graphics { get; }

    /// <summary>The world's render system, made on first use.</summary>
    public RenderSystem Renderer => World.System<RenderSystem>();

    /// <summary>Runs one frame: input, physics, updates, drawing (when there is a device) and end of frame.</summary>
    public void Frame(bool draw = true)
    {
        Input.Input.BeginFrame();
        World.RunFrame();
        if (draw && Graphics is not null)
        {
            Renderer.Render(Graphics);
            Graphics.EndFrame();
        }
        World.EndFrame();
        Device.Preferences.Flush();
    }

    /// <summary>Runs frames until the condition holds or the frame budget runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames, bool draw = false)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame(draw);
        }
        return condition();
    }

    static void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        foreach (var inner in e.Exception.Flatten().InnerExceptions)
            if (inner is not OperationCanceledException) Tasks.Report(inner);
        e.SetObserved();
    }

    public void Dispose()
    {
        if (Current != this) return;
        Device.ReportQuitting();
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
        World.StartNew();
        SynchronizationContext.SetSynchronizationContext(previousContext);
        Current = null;
    }
}
