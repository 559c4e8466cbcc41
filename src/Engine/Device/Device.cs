namespace Engine;

/// <summary>
/// The device the game runs on: wall clock, data folder, stored preferences, vibration, focus and pause,
/// and quitting. Rules read the date here, never from the system directly.
/// </summary>
public static class Device
{
    static IPlatform? platform;
    static Preferences? preferences;

    static Device() => Scenes.Statics.OnReset(() =>
    {
        platform = null;
        preferences = null;
        FocusChanged = null;
        PauseChanged = null;
        Quitting = null;
        HasFocus = true;
        IsPaused = false;
    });

    public static void Init(IPlatform p)
    {
        platform = p;
        preferences = null;
    }

    static IPlatform P => platform ?? throw new InvalidOperationException("The device has not been set up");

    /// <summary>The local date and time.</summary>
    public static DateTime Now => P.Time.GetLocalNow().DateTime;

    /// <summary>The time in UTC.</summary>
    public static DateTimeOffset UtcNow => P.Time.GetUtcNow();

    public static string DataFolder => P.DataFolder;

    /// <summary>
    /// Read on first use rather than when the device is set up, so that what was wrong with the file reaches the
    /// log's sinks, which the host adds after the device.
    /// </summary>
    public static Preferences Preferences =>
        preferences ??= new Preferences(Path.Combine(P.DataFolder, "preferences.json"));

    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <summary>Raised with false when the window loses focus and true when it gets it back.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the game is minimised or hidden and false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once when the game is about to close.</summary>
    public static event Action? Quitting;

    public static void Vibrate(long milliseconds) => platform?.Vibrate(milliseconds);

    public static void Quit() => P.Quit();

    public static bool OpenUrl(string url) => platform?.OpenUrl(url) ?? false;

    // The host reports these.
    public static void ReportFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Raise(FocusChanged, focused);
    }

    public static void ReportPause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Raise(PauseChanged, paused);
    }

    public static void ReportQuitting()
    {
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Error(e, "A quit listener failed"); }
        preferences?.Flush();
    }

    static void Raise(Action<bool>? handlers, bool value)
    {
        if (handlers is null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<bool>)h)(value); }
            catch (Exception e) { Log.Error(e, "A device listener failed"); }
        }
    }
}
