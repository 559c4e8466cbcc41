namespace Desktop.Launch;

/// <summary>How the program ends, for scripts that start it.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>A bad option or value on the command line.</summary>
    public const int Usage = 2;

    /// <summary>The data folder cannot be made or written.</summary>
    public const int DataFolder = 3;

    /// <summary>No display to open a window on, or the window could not be made.</summary>
    public const int NoDisplay = 4;

    /// <summary>Another copy of the game is running on the same data folder.</summary>
    public const int AlreadyRunning = 5;

    /// <summary>The game crashed; a report was written.</summary>
    public const int Crash = 70;
}
