using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// How the C library's allocator, which Skia and SDL draw on, keeps its memory. By default it gives each thread
/// that meets another in it a heap of its own, up to eight for each core, and each keeps what was freed in it for
/// that thread alone: the start's bake draws on every core at once, so that memory was held many times over for
/// the rest of the game. A few shared heaps serve the few threads that allocate natively at the same moment.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The allocator's option for the most heaps it makes.</summary>
    const int ArenaMaxOption = -8;

    /// <summary>Heaps the allocator makes at most.</summary>
    internal const int Arenas = 2;

    static int limited;

    /// <summary>Limits the allocator's heaps, once a process, before the game's own threads allocate; only where the C library has the option.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref limited, 1) == 1) return;
        try
        {
            // A C library without the option says so by returning 0; the game runs the same, with more memory.
            if (mallopt(ArenaMaxOption, Arenas) == 0) Log.Info("The C library keeps its own number of heaps");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The C library's heaps stay as they are: {e.Message}");
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
