using DevKit.Autoplay;

namespace Scenarios;

/// <summary>The campaign's figures from a handful of runs written out by hand.</summary>
public sealed class StageSummaryTests
{
    static StageTry Run(int stage, bool won, double minutes = 1.5, bool bonus = false, int after = 100, int? cheapest = 50, string train = "Train_0") =>
        new(stage, bonus, won, minutes, 40, after, 2, cheapest) { Train = train };

    [Fact]
    public void Losses_tries_and_the_stage_a_player_gives_up_on_count_campaign_stages_only()
    {
        StageTry[] runs =
        [
            Run(1, true, minutes: 0.9), Run(2, false), Run(2, true), Run(3, true),
            // Bonus losses and stages past the campaign are left out of the loss share and the give-up count.
            Run(1, false, bonus: true), Run(1, false, bonus: true), Run(1, false, bonus: true),
            Run(4, false, after: 10), Run(4, false), Run(4, true, train: "Train_4", minutes: 3.2), Run(5, false), Run(5, false), Run(5, false),
            Run(46, false), Run(46, false), Run(46, false),
        ];
        var summary = StageSummary.Of(runs, campaignStages: 45, giveUpAfter: 3, lastTrain: "Train_4");

        Assert.Equal((10, 6, 60.0), (summary.Runs, summary.Lost, summary.LostPercent));
        Assert.Equal((3, 4), (summary.MostTries, summary.MostTriesStage));
        Assert.False(summary.FirstThreeAtFirstTry);
        Assert.Equal((0.9, 1, 3.2, 4), (summary.FirstStageMinutes, summary.ShortestWinStage, summary.LongestWin, summary.LongestWinStage));
        Assert.Equal(5, summary.StoppedAt);
        Assert.Equal(4, summary.LastTrainAt);
        // One run of sixteen ended with less than the cheapest price in the purse.
        Assert.Equal(93.8, summary.AffordablePercent);
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, 2, 1)]
    [InlineData(new[] { 1, 2, 2 }, 2, 2)]
    [InlineData(new[] { 1, 2, 3 }, 2, null)]
    public void A_player_stops_at_the_first_stage_lost_often_enough(int[] lostStages, int giveUpAfter, int? stopped) =>
        Assert.Equal(stopped, StageSummary.StoppedStage(lostStages.Select(s => Run(s, false)), giveUpAfter));
}
