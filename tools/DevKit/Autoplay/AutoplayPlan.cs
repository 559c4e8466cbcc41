namespace DevKit.Autoplay;

/// <summary>What every game of one autoplay command is asked to do.</summary>
/// <param name="Wins">Stages to win; 0 plays until the first run has fought a wave.</param>
/// <param name="MinutesPerWin">Game minutes per win after which the game counts as stalled.</param>
/// <param name="Shots">Folder for screenshots every 15 s of game time, or null.</param>
public sealed record AutoplayPlan(int Wins, double MinutesPerWin, string? Shots, PilotMode Mode)
{
    public double MaxGameMinutes => Math.Max(1, MinutesPerWin * Math.Max(1, Wins));
}
