namespace DevKit.Autoplay;

/// <summary>
/// The figures the campaign is tuned by, from the runs of one game: how many runs of the campaign's stages were
/// lost, the most tries one stage took, whether the first stages fell at the first try, how long stages last, the
/// longest dull stretch, how often the purse reached something after a run, and the stage the player got stuck on.
/// </summary>
public sealed record StageSummary
{
    /// <summary>Runs of the campaign's stages (bonus stages left out) and how many of them were lost.</summary>
    public int Runs { get; init; }
    public int Lost { get; init; }
    public double LostPercent => Runs == 0 ? 0 : Math.Round(100.0 * Lost / Runs, 1);

    public int MostTries { get; init; }
    public int MostTriesStage { get; init; }

    /// <summary>Whether each of the first three stages was won at its first try (false when not played).</summary>
    public bool FirstThreeAtFirstTry { get; init; }
    public double FirstStageMinutes { get; init; }

    /// <summary>The shortest and the longest won run of a campaign stage, in minutes, and their stages.</summary>
    public double ShortestWin { get; init; }
    public int ShortestWinStage { get; init; }
    public double LongestWin { get; init; }
    public int LongestWinStage { get; init; }

    public double LongestDullSeconds { get; init; }
    public int LongestDullStage { get; init; }

    /// <summary>Share of all runs after which the purse reached the cheapest thing on sale.</summary>
    public double AffordablePercent { get; init; }

    /// <summary>
    /// The first campaign stage lost <see cref="StageSummary.Of"/>'s give-up count of times, where a player stops
    /// trying; null when none was.
    /// </summary>
    public int? StoppedAt { get; init; }

    /// <summary>The first campaign stage after which the last train, and the second tier of each gun kind, were owned; null when not by the end.</summary>
    public int? LastTrainAt { get; init; }
    public int? SecondGunTierAt { get; init; }
    public int? SecondMachineGunTierAt { get; init; }

    /// <summary>
    /// The figures of <paramref name="tries"/>, in the order played, counting stages up to <paramref name="campaignStages"/>;
    /// <paramref name="lastTrain"/> is the id of the train the upgrades end at.
    /// </summary>
    public static StageSummary Of(IReadOnlyList<StageTry> tries, int campaignStages, int giveUpAfter, string? lastTrain)
    {
        var campaign = tries.Where(t => !t.Bonus && t.Stage <= campaignStages).ToList();
        var byStage = campaign.GroupBy(t => t.Stage).ToList();
        var wins = campaign.Where(t => t.Won).ToList();
        var shortest = wins.MinBy(t => t.Minutes);
        var longest = wins.MaxBy(t => t.Minutes);
        var most = byStage.MaxBy(g => g.Count());
        var dull = tries.MaxBy(t => t.LongestDullSeconds);
        return new StageSummary
        {
            Runs = campaign.Count,
            Lost = campaign.Count(t => !t.Won),
            MostTries = most?.Count() ?? 0,
            MostTriesStage = most?.Key ?? 0,
            FirstThreeAtFirstTry = Enumerable.Range(1, 3).All(s => campaign.FirstOrDefault(t => t.Stage == s) is { Won: true }),
            FirstStageMinutes = Math.Round(campaign.FirstOrDefault(t => t.Stage == 1)?.Minutes ?? 0, 2),
            ShortestWin = Math.Round(shortest?.Minutes ?? 0, 2),
            ShortestWinStage = shortest?.Stage ?? 0,
            LongestWin = Math.Round(longest?.Minutes ?? 0, 2),
            LongestWinStage = longest?.Stage ?? 0,
            LongestDullSeconds = dull?.LongestDullSeconds ?? 0,
            LongestDullStage = dull?.Stage ?? 0,
            AffordablePercent = tries.Count == 0 ? 0 : Math.Round(100.0 * tries.Count(t => t.Affordable) / tries.Count, 1),
            StoppedAt = StoppedStage(campaign, giveUpAfter),
            LastTrainAt = campaign.FirstOrDefault(t => lastTrain is not null && t.Train == lastTrain)?.Stage,
            SecondGunTierAt = campaign.FirstOrDefault(t => t.GunTier >= 1)?.Stage,
            SecondMachineGunTierAt = campaign.FirstOrDefault(t => t.MachineGunTier >= 1)?.Stage,
        };
    }

    /// <summary>The first stage whose lost runs reach <paramref name="giveUpAfter"/>, in the order the losses came.</summary>
    public static int? StoppedStage(IEnumerable<StageTry> tries, int giveUpAfter)
    {
        var losses = new Dictionary<int, int>();
        foreach (var t in tries.Where(t => !t.Bonus && !t.Won))
            if ((losses[t.Stage] = losses.GetValueOrDefault(t.Stage) + 1) >= giveUpAfter) return t.Stage;
        return null;
    }
}
