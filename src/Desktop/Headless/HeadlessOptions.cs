using Desktop.Launch;

namespace Desktop.Headless;

/// <summary>How a <see cref="HeadlessHost"/> is set up.</summary>
public sealed record HeadlessOptions
{
    /// <summary>The data folder; null makes a temporary one that goes away with the host.</summary>
    public string? DataFolder { get; init; }

    public ulong Seed { get; init; } = 1;

    /// <summary>Size of the offscreen picture in pixels.</summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Whether each frame is drawn. Without drawing, frames run logic only and much faster; screenshots still work.</summary>
    public bool Draw { get; init; } = true;

    /// <summary>Wraps the offscreen device, for a tool that records what a frame draws; null draws on it directly.</summary>
    public Func<Engine.Rendering.IGraphicsDevice, Engine.Rendering.IGraphicsDevice>? WrapDevice { get; init; }

    /// <summary>The wall clock the game sees; the system's unless a test fixes it.</summary>
    public TimeProvider? Time { get; init; }

    /// <summary>Warnings and errors also go to the error stream, as in the window.</summary>
    public bool EchoWarnings { get; init; }

    /// <summary>What the game reads as its launch options; the data folder is filled in by the host.</summary>
    public LaunchOptions Launch { get; init; } = new();
}
