namespace Engine.Timing;

/// <summary>
/// The one clock of the game. Every frame is 1/60 s of real time, whatever the display does,
/// because many animations count frames; game time is real time times <see cref="TimeScale"/>.
/// </summary>
public static class Clock
{
    /// <summary>Length of one frame of real time, in seconds.</summary>
    public const float FrameLength = 1f / 60f;

    /// <summary>The physics step at time scale 1, in seconds of game time.</summary>
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Game seconds since the host started.</summary>
    public static double Time { get; internal set; }

    /// <summary>Game seconds of the current frame (0 while the game is frozen).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds since the host started, advanced a frame at a time.</summary>
    public static double RealTime { get; internal set; }

    /// <summary>Real seconds of the current frame.</summary>
    public static float RealDeltaTime { get; internal set; }

    /// <summary>Game time of the physics steps run so far.</summary>
    public static double FixedTime { get; internal set; }

    /// <summary>Frames run since the host started.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>True while a physics step is being run.</summary>
    public static bool InPhysicsStep { get; internal set; }

    static float timeScale = 1f;
    static float fixedDeltaTime = DefaultFixedStep;

    /// <summary>Factor from real to game time; 0 freezes the game.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Length of a physics step in game seconds. A length of 0 runs no step rather than spinning.</summary>
    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = float.IsFinite(value) ? Math.Max(0f, value) : DefaultFixedStep;
    }

    internal static void Reset()
    {
        Time = RealTime = FixedTime = 0;
        DeltaTime = RealDeltaTime = 0;
        FrameCount = 0;
        InPhysicsStep = false;
        timeScale = 1f;
        fixedDeltaTime = DefaultFixedStep;
    }
}
