namespace Desktop.Services;

/// <summary>The play tips the stand-in advertisements show, in turn.</summary>
public static class PlayTips
{
    static readonly string[] Tips =
    [
        "Drag two equal guns together in the workshop to merge them into a stronger one.",
        "Your best guns go onto the train by themselves after every merge.",
        "Shoot the fuse of a rolling bomb before it reaches the train.",
        "Hard hats soak up shots: aim for the machines without armour first.",
        "Keys from the track open chests in the chest room after a won run.",
        "A magnet on the track pulls every coin on screen to the gunner.",
        "Pick power-up cards at the stations: bursts and fire rate add up fast.",
        "Upgrade the train's health in the workshop before a boss stage.",
    ];

    static int next;

    static PlayTips() => Statics.OnReset(() => next = 0);

    public static string Next() => Tips[next++ % Tips.Length];
}
