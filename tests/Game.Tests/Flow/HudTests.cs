/*
 * Checks what the HUD and the small health views show for coins, keys, kills and health. The
 * panels are built by hand with just the labels and images a test reads, and are driven through
 * the calls and events a run would send. Coins and keys come from the shared inventory, which each
 * new host sets up, while the run's own coins and kill target come from a controller on an
 * inactive node.
 */
using DataManagement;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using Game.Tests.Foundation;
using UIHandler;

namespace Game.Tests.Flow;

public class HudTests
{
    static GameUIPanel Hud()
    {
        var hud = new Node("Hud").AddComponent(new GameUIPanel());
        hud.coinText = new Node("Coins").AddComponent(new Label());
        hud.addCoinText = new Node("Flash").AddComponent(new Label());
        hud.addCoinHolder = new Node("FlashHolder").AddComponent(new RectTransform());
        hud.keyText = new Node("Keys").AddComponent(new Label());
        hud.keyIcon = new Node("KeyIcon").AddComponent(new ImageStateHandler { image = new Node("KeyImage").AddComponent(new Image()) });
        // Called only once the labels and icons are in place, and before a test calls SetUp.
        hud.PostInit();
        return hud;
    }

    static RunnerGameController StandingRun()
    {
        var node = new Node("Run");
        // Must come before the controller is added, so that it holds the run's values without
        // playing.
        node.SetActive(false);
        return node.AddComponent(new RunnerGameController { levelData = new LevelData { gameMode = GameMode.Normal } });
    }

    [Fact]
    public void Pick_ups_within_a_moment_add_up_in_one_flash_over_the_owned_coins_and_the_count_keeps_them_past_a_station()
    {
        using var host = new FoundationHost();
        DataManager.Instance.userData.inventory!.Coin = 100;
        var hud = Hud();
        hud.SetUp(StandingRun());

        // The first number is the run's total so far, the second what this pick-up added. The
        // count shows the owned 100 plus the total, the flash the sum of what was added: 105 and
        // +5 here, then 108 and +8.
        hud.OnCoinCollected(5, 5);
        host.Frames(60);
        hud.OnCoinCollected(8, 3);
        Assert.Equal(("108", "+8", true), (hud.coinText!.Text, hud.addCoinText!.Text, hud.addCoinHolder!.Node.ActiveSelf));

        // More than a second and a half without a pick-up ends the flash, so the next one starts
        // again from +2 instead of going on to +10.
        host.Frames(95);
        Assert.False(hud.addCoinHolder.Node.ActiveSelf);
        hud.OnCoinCollected(10, 2);
        Assert.Equal(("110", "+2"), (hud.coinText.Text, hud.addCoinText.Text));

        // The train leaves a station: the HUD is set up again and still counts the run's coins.
        var run = StandingRun();
        run.totalCoin = 10;
        // The inventory still holds 100, as the run's coins are not paid yet; the 110 comes from
        // the run's total of 10.
        hud.SetUp(run);
        Assert.Equal(("110", ""), (hud.coinText.Text, hud.addCoinText.Text));
    }

    [Theory]
    [InlineData(0, StateHandler.StatusState.Lock, "x0")]
    [InlineData(1, StateHandler.StatusState.Unlock, "x1")]
    [InlineData(4, StateHandler.StatusState.Unlock, "x4")]
    public void The_key_count_lights_the_key_while_any_is_held(int keys, StateHandler.StatusState state, string text)
    {
        using var host = new FoundationHost();
        var inventory = DataManager.Instance.userData.inventory!;
        // With no keys nothing is added, so the x0 case also covers an inventory that was never
        // given a key.
        if (keys > 0) inventory.AddItem(RunnerGameController.ChestKey, keys);
        var hud = Hud();

        hud.UpdateKey(inventory);

        Assert.Equal((state, text), (((ImageStateHandler)hud.keyIcon!).currentState, hud.keyText!.Text));
    }

    [Fact]
    public void A_boss_swaps_the_travel_bar_for_its_health_bar_and_kills_meanwhile_do_not_count()
    {
        using var host = new FoundationHost();
        var hud = Hud();
        hud.travelProgressBar = new Node("Travel").AddComponent(new TravelProgressBar { bar = new Node("Fill").AddComponent(new Image()) });
        hud.enemyHealthBar = new Node("Boss").AddComponent(new EnemyHealthBar());
        var run = StandingRun();
        run.stage = 2;
        run.totalTargetEnemy = 4;
        run.levelConfigData = new EnemySpawn.LevelData(2, [new(1, 0), new(2, 0)], 1);
        hud.SetUpTravelProgressBar(run);
        var enemy = Enemy("Enemy");
        // The one kill before the boss: 1 of the 4 targets, the 0.25 expected at the end.
        PointBase.onDie?.Invoke(enemy);

        hud.OnSpawn(Enemy("Boss"));
        // Falls while the boss is out, so the count must still be 1 when the travel bar returns.
        PointBase.onDie?.Invoke(enemy);
        Assert.False(hud.travelProgressBar.Node.ActiveSelf);
        Assert.True(hud.enemyHealthBar.Node.ActiveSelf);

        hud.SetUpTravelProgressBar(run);
        Assert.Equal((1, 0.25f), (hud.travelProgressBar.count, hud.travelProgressBar.bar!.FillAmount));

        run.levelData = new LevelData { gameMode = GameMode.Bonus };
        // Hidden first, so the check shows that a bonus stage does not bring it back.
        hud.travelProgressBar.Hide();
        hud.SetUpTravelProgressBar(run);
        Assert.False(hud.travelProgressBar.Node.ActiveSelf);
    }

    /// <summary>
    /// The tag is what tells a boss from a common enemy here; both are plain characters.
    /// </summary>
    static Character Enemy(string tag)
    {
        var node = new Node(tag) { Tag = tag };
        return node.AddComponent(new Character());
    }

    [Fact]
    public void A_health_number_shows_the_health_and_a_bar_its_share_until_nothing_is_left()
    {
        using var host = new FoundationHost();
        var target = new Node("Target").AddComponent(new PointBase { defaultHealthPoint = 100, healthPoint = 100 });
        var number = new Node("Number").AddComponent(new HealthPointView { pointText = new Node("Text").AddComponent(new WorldText()) });
        var bar = new Node("Bar").AddComponent(new HealthBarView { barSR = new Node("Sprite").AddComponent(new SpriteRenderer { DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(2, 0.3f) }) });
        number.SetUp(target, true, false);
        bar.SetUp(target, true, false);

        target.HealthPoint = 40;
        Assert.Equal("40", number.pointText!.Text);
        // 40 of 100 health leaves 0.4 of the width of 2, which is 0.8; the height stays.
        Assert.Equal(new Vector2(0.8f, 0.3f), bar.barSR!.Size);

        target.HealthPoint = 0;
        Assert.False(number.Node.ActiveSelf);
        Assert.False(bar.Node.ActiveSelf);
        // The hidden bar has its full width again and is not left at zero.
        Assert.Equal(new Vector2(2, 0.3f), bar.barSR.Size);
    }
}
