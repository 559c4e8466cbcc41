using System.Runtime.InteropServices;

namespace Desktop.Audio;

/// <summary>
/// ALSA prints its own complaints to the terminal when a machine has no sound card. The game says so in one
/// line of its own, so ALSA's messages are turned off while it looks for a device.
/// </summary>
static unsafe class AlsaMessages
{
    [DllImport("libasound.so.2")]
    static extern int snd_lib_error_set_handler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // ALSA's handler takes a format and more arguments after it; ignoring them all is safe for the caller.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, no messages.
        }
    }
}
