namespace Engine;

/// <summary>What the engine needs of the machine it runs on; the desktop supplies it.</summary>
public interface IPlatform
{
    /// <summary>The folder for the save, preferences and logs.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock; tests inject their own.</summary>
    TimeProvider Time { get; }

    /// <summary>Vibrates for the milliseconds given, where the device has a motor.</summary>
    void Vibrate(long milliseconds);

    /// <summary>Asks the host to close the game after this frame.</summary>
    void Quit();

    /// <summary>Opens an address in the system's browser or settings; false when it could not.</summary>
    bool OpenUrl(string url);
}
