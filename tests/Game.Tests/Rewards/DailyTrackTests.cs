/*
 * Opens the daily reward panel over a short configured track and checks its cards, payments,
 * countdown and reset. The step, comboRewardTrack, counts the cards collected so far and so is
 * also the index of the card that can be collected next. Looks turns the cards' state into one
 * line of text, so a test can compare the whole track at once. The countdown test shares one
 * manual clock and one save folder between several hosts in turn, each host being a fresh start of
 * the game.
 */
using Game.Tests.Foundation;
using UIHandler;

namespace Game.Tests.Rewards;

/// <summary>The daily reward track: the cards' looks, a collected card's reward and step in one write, and the countdown.</summary>
public class DailyTrackTests
{
    static readonly ItemData.Item Coins = new() { id = "Coin", category = ItemData.Category.Coin, icon = "coinpack", total = 200, title = "x200" };
    static readonly ItemData.Item Gun = new() { id = "Gun_1_0", category = ItemData.Category.Gun, icon = "mergegunicon/ak_1.png", total = 1, title = "Support Gun Lv.4" };

    /// <summary>
    /// Each card becomes a short code, with spaces between cards: C is collected, T is current with
    /// its effect on, L is locked, "!" is a collect button in its current state and "&gt;" is an
    /// active nextObj. "C&gt; T!&gt; L" is therefore one card collected, the second ready and the
    /// third and last locked.
    /// </summary>
    static string Looks(ComboRewardPanel panel) => string.Join(" ", panel.poolHandler!.busyPool.Cast<ComboRewardCard>().Select(c =>
        (c.collectedObj!.ActiveSelf ? "C" : "") + (c.isCurrent && c.effectObj!.ActiveSelf ? "T" : "") + (c.lockObj!.ActiveSelf ? "L" : "")
        + (c.collectBtn!.GetComponentInChildren<ImageStateHandler>()!.currentState == StateHandler.StatusState.Current ? "!" : "")
        + (c.nextObj!.ActiveSelf ? ">" : "")));

    /// <summary>
    /// Step 2 of five cards gives two collected, one lit and two locked. Step 5 is past the last
    /// index, so every card is collected and none is lit.
    /// </summary>
    [Theory]
    [InlineData(0, "T!> L> L> L> L")]
    [InlineData(2, "C> C> T!> L> L")]
    [InlineData(5, "C> C> C> C> C")]
    public void Cards_before_the_step_are_collected_the_step_s_card_is_lit_and_the_rest_locked(int track, string looks)
    {
        using var host = new RewardHost();
        host.Config.comboRewardData = [Coins, Gun, Coins, Gun, Coins];
        RewardHost.Progress.comboRewardTrack = track;
        var panel = host.Open<ComboRewardPanel>(p => p.SetUp());
        Assert.Equal(looks, Looks(panel));

        // Only today's card takes a press; after the last one none does.
        foreach (var card in panel.poolHandler!.busyPool.Cast<ComboRewardCard>().Where(c => !c.isCurrent).ToList()) card.Collect();
        host.Frames(5);
        Assert.Equal(track, RewardHost.Progress.comboRewardTrack);
    }

    [Fact]
    public void A_collected_card_pays_once_and_its_step_is_saved_in_the_same_write_as_its_reward()
    {
        using var host = new RewardHost();
        host.Config.comboRewardData = [Coins, Gun, Coins];
        RewardHost.Inventory.Coin = 50;
        var panel = host.Open<ComboRewardPanel>(p => p.SetUp());
        var first = (ComboRewardCard)panel.poolHandler!.busyPool[0];
        first.Collect();
        // The second press comes before any frame has run, so the card must refuse it at once; a
        // double payment would give 50 + 200 + 200 = 450 instead of 250.
        first.Collect();
        host.Frames(5);
        Assert.Equal((250, 1), (RewardHost.Inventory.Coin, RewardHost.Progress.comboRewardTrack));
        var saved = host.Saved;
        // Coins and step are read from one loaded save, so neither can have been kept without the
        // other.
        Assert.Equal((250, 1), (saved.inventory!.Coin, saved.progressData!.comboRewardTrack));
        Assert.Equal("C> T!> L", Looks(panel));

        host.AfterAd();
        ((ComboRewardCard)panel.poolHandler.busyPool[1]).Collect();
        host.Frames(5);
        saved = host.Saved;
        // A gun reward goes to the inventory's supplies, while the step moves on to 2.
        Assert.Equal((2, "Gun_1_0"), (saved.progressData!.comboRewardTrack, saved.inventory!.supplies.Single().id));
    }

    [Fact]
    public void A_refused_advertisement_leaves_the_card_to_be_pressed_again()
    {
        using var host = new RewardHost(rewarded: false);
        host.Config.comboRewardData = [Coins, Gun];
        var panel = host.Open<ComboRewardPanel>(p => p.SetUp());
        var card = (ComboRewardCard)panel.poolHandler!.busyPool[0];
        card.Collect();
        host.Frames(60);
        // The step stays at 0 and the card stays current; isProcessing must also be cleared, as a
        // card left processing could not be pressed again.
        Assert.Equal((0, true, false), (RewardHost.Progress.comboRewardTrack, card.isCurrent, card.isProcessing));
    }

    [Fact]
    public void The_countdown_runs_to_local_midnight_and_the_track_starts_again_on_the_next_day()
    {
        // Thirty seconds before midnight at offset zero, which gives the 00:00:30 expected below.
        var clock = new ManualClock(new DateTimeOffset(2025, 3, 14, 23, 59, 30, TimeSpan.Zero));
        var folder = Directory.CreateTempSubdirectory("cinderline-daily-").FullName;
        try
        {
            using (var host = new RewardHost(clock, folder: folder))
            {
                host.Config.comboRewardData = [Coins, Gun, Coins];
                var panel = host.Open<ComboRewardPanel>(p => p.SetUp());
                Assert.Equal("New rewards in 00:00:30", panel.renewText!.Text);
                ((ComboRewardCard)panel.poolHandler!.busyPool[0]).Collect();
                host.Frames(5);
                Assert.Equal(1, RewardHost.Progress.comboRewardTrack);
                // Past midnight while the game runs, the card collected stays collected until the next start.
                clock.Now = clock.Now.AddMinutes(1);
                host.Frames(70);
                // One minute on, the clock reads 00:00:30 of the next day, so 23:59:30 remain
                // until the following midnight.
                Assert.Equal("New rewards in 23:59:30", panel.renewText.Text);
                Assert.Equal(1, RewardHost.Progress.comboRewardTrack);
            }
            using (var again = new RewardHost(clock, folder: folder))
            {
                // The reset happens at start-up: the saved step was 1 and the new host, now on the
                // next day, begins at 0.
                Assert.Equal(0, RewardHost.Progress.comboRewardTrack);
            }
            clock.Now = clock.Now.AddHours(2);
            // Two hours later is still the same day, so this start finds the track where the last
            // one left it.
            using (var sameDay = new RewardHost(clock, folder: folder)) Assert.Equal(0, RewardHost.Progress.comboRewardTrack);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Stages count from 0, so stage 9 is the tenth and the last that marks a visit, and stage 10
    /// is the first that does not.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_first_visits_of_both_screens_are_marked_only_within_the_first_ten_stages(int stage, bool counted)
    {
        using var host = new RewardHost();
        host.Config.comboRewardData = [Coins];
        RewardHost.Progress.currentStage = stage;
        host.Open<ComboRewardPanel>(p => p.SetUp()).Close();
        host.Open<CollectionPanel>(p => p.SetUp()).Close();
        host.Frames(30);
        var saved = host.Saved.progressData!;
        Assert.Equal((counted, counted), (saved.firstEnterFreeReward, saved.firstEnterCollection));
    }
}
