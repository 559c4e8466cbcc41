namespace Sound;

/// <summary>Makes the device vibrate for a number of milliseconds, where it has a motor.</summary>
public static class Vibration
{
    /// <summary>True once the device's vibrator has been reached; the desktop has none, so it stays a no-op there.</summary>
    public static bool VIBRATION_ENABLED = true;

    public static void Vibrate(long milliseconds)
    {
        if (VIBRATION_ENABLED) Device.Vibrate(milliseconds);
    }
}
