using Engine.UI;

namespace Desktop.Services;

/// <summary>
/// The play tips the stand-in advertisements show, in turn. A tip travels as its text key and is put into the
/// player's language when it is shown; a text that is no tip's key shows as it is.
/// </summary>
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

    const string KeyPrefix = "Ad/Tip";

    static int next;

    static PlayTips() => Statics.OnReset(() => next = 0);

    /// <summary>The next tip's key.</summary>
    public static string Next() => KeyPrefix + (next++ % Tips.Length).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Puts the tip on the label in the player's language.</summary>
    public static void Show(Label label, string tip) => ServiceTexts.Show(label, tip, English(tip) ?? tip);

    /// <summary>The English of a tip's key, or null for a text that is no tip's key.</summary>
    public static string? English(string tip) =>
        tip.StartsWith(KeyPrefix, StringComparison.Ordinal) && int.TryParse(tip.AsSpan(KeyPrefix.Length), out var i) && i >= 0 && i < Tips.Length
            ? Tips[i] : null;
}
