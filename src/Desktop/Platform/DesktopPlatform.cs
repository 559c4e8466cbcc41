using SDL;

namespace Desktop.Platform;

/// <summary>The machine as the engine sees it: data folder, wall clock, quitting and the browser.</summary>
public sealed class DesktopPlatform(string dataFolder, TimeProvider? time = null, bool opensUrls = true) : IPlatform
{
    readonly List<string> openedUrls = [];

    public string DataFolder { get; } = dataFolder;
    public TimeProvider Time { get; } = time ?? TimeProvider.System;

    /// <summary>Set once the game asked to close; the host ends after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Addresses the game asked to open, in order; kept also when they are not really opened.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>Desktops have no motor.</summary>
    public void Vibrate(long milliseconds) { }

    public void Quit() => QuitRequested = true;

    public bool OpenUrl(string url)
    {
        openedUrls.Add(url);
        if (!opensUrls) return true;
        if (SDL3.SDL_OpenURL(url)) return true;
        Log.Warning($"Opening {url} failed: {SDL3.SDL_GetError()}");
        return false;
    }
}
