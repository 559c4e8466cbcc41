/*
 * Opens the hire panel over a frozen clock and checks the number of hands each choice reports
 * back. The panel itself only answers through its callback, and here it is the callback that lets
 * time run again, so a missing answer also shows up as a time scale stuck at 0. A final table
 * covers the rule for which stages bring a hire stop or a drone.
 */
using Game.Tests.Foundation;
using TimeHandler;

namespace Game.Tests.Trackside;

/// <summary>The hire offer: what each choice hires, when it costs an advertisement, and the time scale after it.</summary>
public class HireStopTests
{
    /// <summary>The advertisement facade refuses rewarded requests in the first five seconds of real time.</summary>
    static FoundationHost Start(int stage)
    {
        var host = new FoundationHost();
        host.Root.gameController = new Node("Run").AddComponent(new RunnerGameController { stage = stage });
        // At sixty frames a second this is about 5.3 seconds, just past the period in which
        // rewarded requests are refused.
        host.Frames(320);
        return host;
    }

    /// <summary>
    /// The caller freezes time before SetUp and the answer thaws it. Every answer is kept in a
    /// list, so a choice that reported twice would be seen.
    /// </summary>
    static (MiniShopPanel Panel, List<int> Answers) Open(int seats)
    {
        var answers = new List<int>();
        var panel = new Node(nameof(MiniShopPanel)).AddComponent(new MiniShopPanel { threeButton = new Node("Three") });
        TimeControl.Freeze();
        panel.SetUp(count =>
        {
            answers.Add(count);
            TimeControl.Continue();
        }, seats);
        return (panel, answers);
    }

    [Theory]
    [InlineData(2, "one", 5, 1)]
    [InlineData(3, "one", 5, 1)]
    [InlineData(3, "three", 5, 3)]
    [InlineData(3, "three", 2, 2)]
    [InlineData(3, "skip", 5, 0)]
    [InlineData(3, "back", 5, 0)]
    public void Each_choice_answers_once_with_no_more_hands_than_seats_and_time_runs_again(int stage, string choice, int seats, int hired)
    {
        using var host = Start(stage);
        var (panel, answers) = Open(seats);
        Assert.Equal(0f, Clock.TimeScale);

        // Advertisements are skipped by the configuration, so the interstitial closes and the video pays at once.
        host.Root.gameConfig.adConfig = new GameConfig.AdConfig { adLevel = 4 };
        host.Root.gameConfig.skipAd = true;
        switch (choice)
        {
            case "one": panel.HireSingle(); break;
            case "three": panel.HireThree(); break;
            case "skip": panel.Skip(); break;
            default: panel.OnBack(); break;
        }
        // The panel has already answered, so these further choices must add nothing. In the row
        // with two seats, the choice of three is cut down to 2.
        panel.Skip();
        panel.HireSingle();
        host.Frames(40);

        Assert.Equal([hired], answers);
        Assert.False(panel.Node.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_declined_video_leaves_the_offer_open_and_frozen_for_another_try_and_one_seat_offers_no_three()
    {
        using var host = Start(5);
        var (panel, answers) = Open(seats: 3);
        // Skipping advertisements is not switched on here, so the video does not pay out: there is
        // no answer and the clock stays at 0.
        panel.HireThree();
        host.Frames(40);
        Assert.Empty(answers);
        Assert.True(panel.Node.ActiveSelf);
        Assert.Equal(0f, Clock.TimeScale);

        var (single, _) = Open(seats: 1);
        Assert.False(single.threeButton!.ActiveSelf);
        single.HireThree();
        // The count is capped by the free seats, so with one seat even the choice of three stands
        // for a single hand.
        Assert.Equal(1, single.ThreeCount);
    }

    /// <summary>
    /// Stages count from one in the table but from zero in the rule, hence the subtraction. A
    /// series begins at its start stage and returns at the given interval: start 3 and every 3
    /// gives stages 3 and 6 but not 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1, true)]
    [InlineData(3, 2, 1, true)]
    [InlineData(1, 2, 1, false)]
    [InlineData(3, 3, 3, true)]
    [InlineData(4, 3, 3, false)]
    [InlineData(6, 3, 3, true)]
    public void Hire_stops_and_drones_come_on_a_series_of_stages(int stage, int start, int every, bool comes) =>
        Assert.Equal(comes, RunnerGameController.InSeries(stage - 1, start, every));
}
