/*
 * Presses the home screen's upgrade cards and checks their prices, their buttons, the player's
 * counts and the save. Each test opens its own HomeScene with a chosen number of coins and takes
 * the cards by index from Cards, which the first test pins as attack, attack speed and health.
 * Pays and Asks then tell which of the two buttons a card shows. Where an upgrade must come from
 * an advertisement, PassAdWindow has to run before the press, or no reward is given.
 */
namespace Game.Tests.Home;

/// <summary>The three upgrade cards of the home screen: prices that grow, the pay or advertisement button, and the saved counts.</summary>
public class UpgradeTests
{
    static UpgradeButton[] Cards(HomeScene home) => home.Panel.Node.GetComponentsInChildren<UpgradeButton>().ToArray();

    /// <summary>
    /// Pays and Asks both demand that the other button is hidden, so a card showing both or neither
    /// satisfies neither check.
    /// </summary>
    static bool Pays(UpgradeButton card) => card.coinBtn!.ActiveSelf && !card.adBtn!.ActiveSelf;
    static bool Asks(UpgradeButton card) => !card.coinBtn!.ActiveSelf && card.adBtn!.ActiveSelf;

    [Fact]
    public void Each_card_costs_more_after_each_upgrade_and_the_count_is_saved_at_once()
    {
        using var home = new HomeScene(coins: 1000).Shown();
        var cards = Cards(home);
        Assert.Equal([UpgradeType.Attack, UpgradeType.AttackSpeed, UpgradeType.Health], cards.Select(c => c.upgradeType));
        Assert.Equal(["+1", "", "+5"], cards.Select(c => c.pointText?.Text ?? ""));
        var attack = cards[0];
        // Each pair is what the card shows before the press: 50, 100 and 150 are paid in turn, 300
        // in all, leaving 700 of the 1000 coins.
        foreach (var (price, level) in new[] { (50, "LV.1"), (100, "LV.2"), (150, "LV.3") })
        {
            Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), attack.priceText!.Text);
            Assert.Equal(level, attack.levelText!.Text);
            attack.Upgrade();
        }
        Assert.Equal(1000 - 50 - 100 - 150, home.Inventory.Coin);
        Assert.Equal(3, home.User.attackPoint);
        Assert.Equal(3, home.Saved()!.attackPoint);
        // Every upgrade redraws the other cards too, and the crew page shows what they add up to.
        Assert.Equal("50", cards[2].priceText!.Text);
        cards[2].Upgrade();
        home.Bar.ChangePage(2);
        home.Frames(20);
        var stats = home.Panel.Node.GetComponentsInChildren<StatPanel>().ToDictionary(s => s.upgradeType, s => s.pointText!.Text);
        Assert.Equal(("+3", "LV.1", "+5"), (stats[UpgradeType.Attack], stats[UpgradeType.AttackSpeed], stats[UpgradeType.Health]));
    }

    [Fact]
    public void Every_card_follows_the_coins_and_a_player_who_cannot_pay_upgrades_for_an_advertisement()
    {
        using var home = new HomeScene(coins: 40).Shown();
        home.PassAdWindow();
        var cards = Cards(home);
        Assert.All(cards, card => Assert.True(Asks(card), card.upgradeType + " offers to pay"));

        // The first price is 50, so 60 coins turn every card to paying and 40 turn them back, with
        // no call to the cards in between.
        home.Inventory.Coin = 60;
        Assert.All(cards, card => Assert.True(Pays(card), card.upgradeType + " does not follow the coins"));
        home.Inventory.Coin = 40;

        cards[1].Upgrade();
        Assert.Equal(1, home.User.attackSpeedPoint);
        // The advertisement replaces the payment, so the coins stay at 40 while the price still
        // rises from 50 to 100.
        Assert.Equal(40, home.Inventory.Coin);
        Assert.Equal("100", cards[1].priceText!.Text);
    }

    [Fact]
    public void An_advertisement_without_a_reward_upgrades_nothing()
    {
        using var home = new HomeScene(coins: 0, adsGranted: false).Shown();
        // Within the facade's repeat window every rewarded request is answered with no reward.
        Cards(home)[2].Upgrade();
        home.Frames(2);
        Assert.Equal(0, home.User.healthPoint);
        Assert.Equal(0, home.Saved()?.healthPoint ?? 0);
    }

    [Fact]
    public void A_card_that_waits_for_the_first_attack_upgrade_offers_nothing_until_then()
    {
        using var home = new HomeScene(coins: 500).Shown();
        var health = Cards(home)[2];
        // The flag changes after the scene is shown, so SetUp has to run again before the card
        // reflects it.
        health.isRequireUpgrade = true;
        health.SetUp();
        Assert.False(health.coinBtn!.ActiveSelf || health.adBtn!.ActiveSelf);
        Cards(home)[0].Upgrade();
        // The attack upgrade leaves 450 coins, above the health card's price of 50, so the card
        // now shows its pay button without another SetUp.
        Assert.True(Pays(health));
    }
}
