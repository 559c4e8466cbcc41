/*
 * Checks the two screens that close a run and the count-down after a revive. A run on an inactive
 * node gives the screens their mode, stage and coins, and the tests press the panels' methods
 * directly, often more than once or too early, to show that one answer or one payment comes out.
 * Answers are gathered in a list and payments read from the shared inventory, while frames are
 * stepped by hand to let the counters move.
 */
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;

namespace Game.Tests.Flow;

/// <summary>The lose screen's one answer, and what the end-reward screen pays.</summary>
public class EndScreenTests
{
    static RunnerGameController StandingRun(GameMode mode = GameMode.Normal, int stage = 0, float coins = 0)
    {
        var node = new Node("Run");
        // Switched off before the controller is added, so the run only carries values for the
        // panels and does not play.
        node.SetActive(false);
        return node.AddComponent(new RunnerGameController { levelData = new LevelData { gameMode = mode }, stage = stage, totalCoin = coins });
    }

    static LosePanel Lose()
    {
        var panel = new Node("Lose").AddComponent(new LosePanel
        {
            revivePanel = new Node("Revive"),
            contentPanel = new Node("Choices"),
            counterText = new Node("Counter").AddComponent(new Label()),
        });
        panel.PostInit();
        return panel;
    }

    [Fact]
    public void The_lose_screen_counts_down_from_five_then_answers_the_run_once()
    {
        using var host = new FoundationHost();
        var answers = new List<bool>();
        var panel = Lose();
        panel.SetUp(StandingRun(), answers.Add);
        var shown = new List<string>();
        // Notes the text only when it changes, so each number is listed once however many frames
        // it stays. The limit of seven seconds ends the loop if the choices never appear.
        for (var i = 0; i < 7 * 60 && !panel.contentPanel!.ActiveSelf; i++)
        {
            if (shown.Count == 0 || shown[^1] != panel.counterText!.Text) shown.Add(panel.counterText!.Text);
            host.Frames(1);
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown);
        Assert.False(panel.revivePanel!.ActiveSelf);

        // The back key gives no answer even with the choices up; only a button does.
        panel.OnBack();
        Assert.Empty(answers);
        panel.Home();
        // The first Home has answered false, no revive, so neither this press nor the Revive after
        // it may add an answer.
        panel.Home();
        panel.Revive();
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData(GameMode.Normal, 0, true)]
    [InlineData(GameMode.Normal, 1, false)]
    [InlineData(GameMode.Bonus, 0, false)]
    public void Only_a_first_loss_on_a_normal_stage_offers_a_revive(GameMode mode, int revives, bool offered)
    {
        using var host = new FoundationHost();
        var run = StandingRun(mode);
        run.reviveCount = revives;
        var panel = Lose();
        panel.SetUp(run, _ => { });

        Assert.Equal((offered, !offered), (panel.revivePanel!.ActiveSelf, panel.contentPanel!.ActiveSelf));
    }

    static EndRewardPanel Reward() => new Node("Reward").AddComponent(new EndRewardPanel
    {
        targets = [.. Enumerable.Range(0, 5).Select(i => new Node("Target" + i).AddComponent(new RectTransform()))],
        totalCoinText = new Node("Total").AddComponent(new Label()),
        bonusCoinText = new Node("Bonus").AddComponent(new Label()),
        freeObj = new Node("Free"),
        adObj = new Node("Ad"),
    });

    /// <summary>
    /// A shot at target 2 triples the coins, 100 to 300; one at target 0 pays one and a half times,
    /// 101 to 151.5, with the fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0)]
    [InlineData(101f, false, 101)]
    [InlineData(100f, true, 300)]
    [InlineData(101f, true, 151)]
    // A far stage's coins beyond the whole numbers count up to the largest of them and are paid as that.
    [InlineData(3e9f, false, int.MaxValue)]
    [InlineData(3e9f, true, int.MaxValue)]
    public void The_exit_pays_the_run_s_coins_once_and_a_free_shot_multiplies_them(float coins, bool shoot, int paid)
    {
        using var host = new FoundationHost();
        var panel = Reward();
        var run = StandingRun(stage: 4, coins: coins);
        panel.SetUp(run).Forget();
        // These three presses come before the coins have counted up and must do nothing: a second
        // later the total still reads 0 and the free shot is still there.
        panel.Skip();
        panel.OnBack();
        panel.Shoot();
        host.Frames(60);
        Assert.Equal("0", panel.totalCoinText!.Text);
        Assert.True(panel.freeObj!.ActiveSelf);

        host.Frames(8 * 60);
        Assert.Equal(((int)coins).ToString(), panel.totalCoinText.Text);
        if (shoot)
        {
            // Sets the target under the shot by hand, so the multiplier does not depend on the
            // moment of the press.
            panel.current = coins == 100f ? 2 : 0;
            panel.Shoot();
            host.Frames(8 * 60);
            Assert.True(DataManager.Instance.userData.progressData!.firstEndRewardTrack);
        }
        else panel.OnBack();
        // One more press after the exit or the shot; the inventory must still hold a single
        // payment.
        panel.Skip();
        host.Frames(10);

        Assert.Equal(paid, DataManager.Instance.userData.inventory!.Coin);
    }

    [Fact]
    public void The_revive_count_down_takes_a_real_second_a_step_at_any_time_scale()
    {
        using var host = new FoundationHost();
        var panel = new Node("CountDown").AddComponent(new CountDownPanel { countText = new Node("Count").AddComponent(new Label()) });
        // Changes the time scale first, so a count that followed game time would miss the frame
        // ranges below.
        TimeHandler.TimeControl.SetBulletTime(2);
        panel.CountDown(3);
        var shown = new List<(string Text, int Frame)>();
        var frame = 0;
        for (; frame < 5 * 60 && panel.Node.ActiveSelf; frame++)
        {
            if (shown.Count == 0 || shown[^1].Text != panel.countText!.Text) shown.Add((panel.countText!.Text, frame));
            host.Frames(1);
        }

        Assert.Equal(["2", "1", "GO!"], shown.Select(s => s.Text));
        // Counting from 3 shows 2 at once, so GO! comes two steps later, near frame 120, and the
        // panel closes after a third, near 180.
        Assert.InRange(shown[2].Frame, 118, 122);
        Assert.InRange(frame, 178, 182);
    }
}
