namespace DevKit.Autoplay;

/// <summary>One line of the per-stage report: every run of one stage taken together.</summary>
public sealed record StageRow(int Stage, bool Bonus, int Tries, int Wins, double Minutes, int CoinsEarned, int CoinsAfter, double LongestDullSeconds, int AffordableAfter)
{
    /// <summary>The stage as the table names it: its number, or "B" and the bonus count.</summary>
    public string Name => Bonus ? $"B{Stage}" : Stage.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The runs of a game, a row for each stage in the order first played.</summary>
    public static IReadOnlyList<StageRow> Of(IEnumerable<StageTry> tries) =>
        [.. tries.GroupBy(t => (t.Stage, t.Bonus)).Select(g => new StageRow(g.Key.Stage, g.Key.Bonus, g.Count(), g.Count(t => t.Won),
            Math.Round(g.Sum(t => t.Minutes), 2), g.Sum(t => t.CoinsEarned), g.Last().CoinsAfter, g.Max(t => t.LongestDullSeconds), g.Count(t => t.Affordable)))];
}
