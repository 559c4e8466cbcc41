/*
 * Checks the screen shown after a won stage and the bar on it that leads to the next unlock. Stage
 * arguments are zero-based indexes, while the texts and lock levels count from one. The bar tests
 * start SetUp as a task and advance it by running frames, reading the bar between frames; Run then
 * drives the task to its end. Locks supplies the two unlock levels from which the expected
 * percentages follow.
 */
using System.Globalization;
using Engine.UI;

namespace Game.Tests.SettingScreens;

public class ResultScreenTests
{
    /// <summary>
    /// The step is a fiftieth of the coins rounded down, but at least 1 when there are coins: 120 /
    /// 50 gives 2 and 30 / 50 gives 1. So 120 takes 60 changes and 30 takes 30.
    /// </summary>
    [Theory]
    [InlineData(120, 2)]
    [InlineData(30, 1)]
    [InlineData(0, 0)]
    public void The_win_screen_counts_the_coins_up_in_fifty_steps_and_pays_them_at_once(int coins, int step)
    {
        using var host = new SettingsHost();
        // The extra 0.7 must be dropped, not rounded up: 120.7 pays 120. The full sum is in the
        // file before the count-up has finished.
        var panel = host.Open<WinPanel>(p => p.SetUpWith(null, 7, coins + 0.7f));
        Assert.Equal(coins, host.Saved.inventory!.Coin);
        Assert.Equal("STAGE 008", panel.stageText!.Text);
        Assert.True(panel.buttons!.ActiveSelf && !panel.continueBtn!.ActiveSelf);

        var shown = new List<int>();
        // Two hundred frames leave room for the longest count; a number is noted when it differs
        // from the last, so frames that repeat it do not matter.
        for (var i = 0; i < 200; i++)
        {
            var n = int.Parse(panel.coinText!.Text.TrimStart('+'), CultureInfo.InvariantCulture);
            if (shown.Count == 0 || shown[^1] != n) shown.Add(n);
            host.Frames(1);
        }
        var expected = step == 0 ? [0] : Enumerable.Range(0, coins / step + 1).Select(k => k * step).ToList();
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void The_first_stages_offer_only_continue_a_run_without_a_stage_shows_no_number_and_each_way_off_is_taken_once()
    {
        using var host = new SettingsHost();
        // Index 0 is the first stage and -1 stands for no stage; both show the continue button in
        // place of the button row.
        var early = host.Open<WinPanel>(p => p.SetUpWith(null, 0, 5));
        Assert.True(early.continueBtn!.ActiveSelf && !early.buttons!.ActiveSelf);
        var unnumbered = host.Open<WinPanel>(p => p.SetUpWith(null, -1, 5));
        Assert.Equal("", unnumbered.stageText!.Text);
        Assert.True(unnumbered.continueBtn!.ActiveSelf);

        // Each way off the screen is taken once.
        early.Home();
        Assert.False(early.canProcess);
        unnumbered.Continue();
        Assert.False(unnumbered.canProcess);
    }

    /// <summary>
    /// With the default settings the range is closed at both ends: 4 and 999 ask, 3 and 1000 do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(999, true)]
    [InlineData(1000, false)]
    public void Going_on_asks_for_an_interstitial_from_stage_four(int stageNumber, bool asked) =>
        Assert.Equal(asked, WinPanel.AsksInterstitial(stageNumber, new GameConfig.AdConfig()));

    /// <summary>
    /// Levels 5 and 10 make a span of five stages, so one stage is worth 20% of the bar.
    /// </summary>
    static GameConfig Locks() => new()
    {
        lockStates =
        [
            new GameConfig.LockState { id = "Shop", iconId = "ui/icon_shop", level = 5, type = "Skin" },
            new GameConfig.LockState { id = "Chest", iconId = "ui/icon_chest", level = 10, type = "Skin" },
        ],
    };

    [Fact]
    public void The_feature_bar_fills_from_this_stage_to_the_next_and_opens_the_unlock_pop_up_when_full()
    {
        using var host = new SettingsHost(Locks());
        // A bare panel is enough here, since the test looks for the pop-up and closes it without
        // reading its content.
        Registry.Template(nameof(ItemUnlockPanel), () =>
        {
            var node = Ui.Node(nameof(ItemUnlockPanel));
            node.AddComponent(new ItemUnlockPanel());
            return node;
        });
        var bar = Content.SettingScreens.ResultTemplates.UnlockBar();
        Ui.Canvas("Win").Node.Add(bar.Node);

        // Index 7 is stage 8. The bar starts at (7 - 5) / 5 = 40% and ends at (8 - 5) / 5 = 60%.
        var seven = bar.SetUp(7);
        host.Frames(2);
        Assert.Equal("40%", bar.progressText!.Text);
        Run(host, seven);
        Assert.Equal(("60%", 0.6f), (bar.progressText.Text, bar.icon!.FillAmount));
        Assert.Equal(bar.lockColor, bar.icon.Color);

        // Index 9 is stage 10, which reaches the Chest level: (10 - 5) / 5 = 100%, so the colour
        // changes and the pop-up opens.
        var nine = bar.SetUp(9);
        for (var i = 0; i < 600 && SettingsHost.Shown<ItemUnlockPanel>().Count == 0; i++) host.Frames(1);
        Assert.Equal(("100%", 1f), (bar.progressText.Text, bar.icon.FillAmount));
        Assert.Equal(bar.unlockColor, bar.icon.Color);
        Assert.Equal("New outfit unlocked!", bar.unlockText!.Text);
        var unlock = Assert.Single(SettingsHost.Shown<ItemUnlockPanel>());
        // The pop-up is closed before the task is run to its end.
        unlock.Deactive();
        Run(host, nine);

        // No lock lies beyond level 10, so there is nothing to fill towards and the bar hides
        // itself.
        var past = bar.SetUp(10);
        Run(host, past);
        Assert.False(bar.Node.ActiveSelf);
    }

    /// <summary>
    /// Runs frames until the task ends, at most 600. A task that hangs or throws fails the
    /// assertion, with its exception as the message.
    /// </summary>
    static void Run(SettingsHost host, Task task)
    {
        for (var i = 0; i < 600 && !task.IsCompleted; i++) host.Frames(1);
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());
    }

    [Fact]
    public void Holding_a_finger_down_fills_the_bar_without_waiting_for_the_steps()
    {
        using var host = new SettingsHost(Locks());
        var bar = Content.SettingScreens.ResultTemplates.UnlockBar();
        Ui.Canvas("Win").Node.Add(bar.Node);
        var filling = bar.SetUp(7);
        // The bar waits a moment and a half before it fills.
        host.Frames(95);
        Engine.Input.Input.QueuePointerDown(0, new Vector2(10, 10));
        host.Frames(2);
        // The end value for index 7 is reached within two frames, where the stepped filling would
        // still be on its way.
        Assert.Equal(0.6f, bar.icon!.FillAmount);
        Engine.Input.Input.QueuePointerUp(0, new Vector2(10, 10));
        // Lets the task finish before the host is disposed.
        Run(host, filling);
    }
}
