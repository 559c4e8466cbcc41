namespace DevKit.Autoplay;

/// <summary>How the autopilot plays: as a newcomer who tries to get on, or as one of two players who leave something out.</summary>
public enum PilotMode
{
    /// <summary>Aims at the nearest enemy, picks cards, and between runs spends what the coins reach.</summary>
    Normal,

    /// <summary>
    /// Plays the run like <see cref="Normal"/> but never buys, merges or upgrades anything and never takes a stat
    /// upgrade: between runs it goes straight back to Play. The home tutorial's free steps are still followed,
    /// since the game offers no other way on while they are shown.
    /// </summary>
    NeverUpgrade,

    /// <summary>
    /// Spends like <see cref="Normal"/> but never aims: whenever the run wants a touch it keeps the finger down
    /// on one spot, where the shooting hint's ring was shown, and never follows an enemy.
    /// </summary>
    NeverAim,
}
