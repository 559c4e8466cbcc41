namespace Engine;

/// <summary>A platform with nothing but a data folder and a clock: for windowless runs of the tools and tests.</summary>
public sealed class FolderPlatform(string dataFolder, TimeProvider? time = null) : IPlatform
{
    public string DataFolder { get; } = dataFolder;
    public TimeProvider Time { get; } = time ?? TimeProvider.System;

    /// <summary>Set when the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    public void Vibrate(long milliseconds) { }
    public void Quit() => QuitRequested = true;
    public bool OpenUrl(string url) => false;
}
