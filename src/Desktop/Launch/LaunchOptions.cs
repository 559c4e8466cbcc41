namespace Desktop.Launch;

/// <summary>
/// What the game was started with. The desktop parses the command line into one; the windowless host takes
/// one from the tools. The game reads <see cref="Current"/>.
/// </summary>
/// <param name="DataDir">The folder for the save, preferences and logs; null means the user's application-data folder.</param>
/// <param name="RemoteConfig">A file or address of remote settings to use instead of the built-in ones.</param>
/// <param name="Size">The window's size in points, or the offscreen picture's in pixels.</param>
/// <param name="Fullscreen">Whether the window fills the screen.</param>
public sealed record LaunchOptions(
    string? DataDir = null,
    string? RemoteConfig = null,
    (int Width, int Height)? Size = null,
    bool Fullscreen = false)
{
    /// <summary>The options of the running game.</summary>
    public static LaunchOptions Current { get; set; } = new();
}
