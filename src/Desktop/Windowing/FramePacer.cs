namespace Desktop.Windowing;

/// <summary>
/// Keeps the game at 60 frames a second whatever the display does. Frames are due on a fixed grid of
/// times; when drawing falls behind, the frames missed run as logic only, a few at a time, and a longer
/// stall is forgotten rather than raced through.
/// </summary>
public sealed class FramePacer
{
    public const long Second = 1_000_000_000;
    public const int FramesPerSecond = 60;

    /// <summary>Logic-only frames run in a row before a drawn one, at most.</summary>
    public const int MaxCatchUp = 3;

    long origin;
    long slots;

    /// <summary>What to do now: wait, or run frames of which the last one is drawn.</summary>
    public readonly record struct Plan(long WaitNanoseconds, int LogicOnlyFrames, bool Draw);

    public FramePacer(long now) => Restart(now);

    /// <summary>Frames skipped because the game fell too far behind.</summary>
    public long DroppedFrames { get; private set; }

    /// <summary>Starts the grid afresh, as after the window comes back from being minimised.</summary>
    public void Restart(long now)
    {
        origin = now;
        slots = 0;
    }

    /// <summary>The time at which frame slot <paramref name="slot"/> is due; exact on average, so no drift builds up.</summary>
    long DueAt(long slot) => origin + slot * Second / FramesPerSecond;

    /// <summary>Decides what to run at <paramref name="now"/> (nanoseconds); the frames it plans count as run.</summary>
    public Plan Next(long now)
    {
        if (now < DueAt(slots)) return new Plan(DueAt(slots) - now, 0, false);
        // Slots whose time has come, including this one.
        var due = (now - origin) * FramesPerSecond / Second + 1 - slots;
        if (due - 1 > MaxCatchUp)
        {
            var dropped = due - 1 - MaxCatchUp;
            DroppedFrames += dropped;
            slots += dropped;
            due -= dropped;
        }
        slots += due;
        return new Plan(0, (int)(due - 1), true);
    }
}
