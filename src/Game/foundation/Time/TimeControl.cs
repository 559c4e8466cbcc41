namespace TimeHandler;

/// <summary>Bullet time, freezing and continuing: the time scale and a physics step that follows it.</summary>
public static class TimeControl
{
    public delegate void OnTimeChanged(float timeScale);

    /// <summary>Raised with the time scale after every change.</summary>
    public static OnTimeChanged? onTimeChanged;

    static TimeControl() => Statics.OnReset(() => onTimeChanged = null);

    /// <summary>Slows the game by the ratio (1 is normal speed).</summary>
    public static void SetBulletTime(float ratio) => Set(1f / ratio);

    public static void Freeze() => Set(0f);

    public static void Continue() => Set(1f);

    static void Set(float scale)
    {
        Clock.TimeScale = scale;
        Clock.FixedDeltaTime = Clock.TimeScale * Clock.DefaultFixedStep;
        onTimeChanged?.Invoke(Clock.TimeScale);
    }
}
