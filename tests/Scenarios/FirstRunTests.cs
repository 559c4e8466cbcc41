using DevKit.Autoplay;

namespace Scenarios;

/// <summary>A newcomer's first evening, played by pointer from an empty data folder with nothing drawn.</summary>
public sealed class FirstRunTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-first-run-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    [Fact]
    public void A_newcomer_meets_the_intro_the_hint_the_waves_the_stations_and_wins_the_first_stage()
    {
        var result = AutoplayRun.Play(data, seed: 3, wins: 1, maxGameMinutes: 15);

        Assert.Null(result.Stall);
        Assert.Equal(0, result.Errors);
        Assert.Equal(1, result.Stage);
        string[] expected = ["intro", "shooting hint", "station", "cards", "end reward"];
        Assert.Equal(expected, result.Seen.Where(expected.Contains));
        Assert.Contains("enemies", result.Seen);
        Assert.True(result.Cards >= 1);

        // The report holds the one run: won, paid for in coins that are in the purse afterwards.
        var run = Assert.Single(result.Tries);
        Assert.Equal((1, false, true), (run.Stage, run.Bonus, run.Won));
        Assert.InRange(run.CoinsEarned, 1, run.CoinsAfter);
        Assert.InRange(run.Minutes, 0.2, 5);
    }
}
