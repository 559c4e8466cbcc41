/*
 * Checks which named events the analytics senders produce from game calls, and what happens before
 * the platform is ready or when sending fails. The first test builds sender and platform step by
 * step to control when they become ready; the others get a ready sender from StartAnalytics. The
 * host records what is sent, and comparing whole lists of names catches surplus events as well as
 * missing ones.
 */
using IAP;
using Providers;

namespace Game.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// LogUpgrade puts the name of the enum member into the event, so AttackSpeed gives
    /// UPGRADE_AttackSpeed. The mode appears in none of the expected level names.
    /// </summary>
    enum Mode { Normal }
    enum Upgrade { Attack, AttackSpeed, Health }

    [Fact]
    public void Game_events_before_the_platform_is_usable_are_dropped_while_revenue_is_sent()
    {
        using var host = new ServiceHost();
        var sender = new Node("Analytics").AddComponent<FirebaseAnalysticController>();
        host.Frames(1);

        sender.LogLevelStart(Mode.Normal, 3);
        sender.LogEvent("open_ad");
        // Revenue goes through a static method that does not depend on the sender being ready, so
        // it survives where the two calls above are lost.
        FirebaseAnalysticController.SendRevenueToFirebase(new AD.AdValue(1000, "USD"));
        var platform = new Node("Platform").AddComponent<FirebaseManager>();
        // The scripted platform is in place before the next frame runs. Its dependency check stays
        // open until Answer completes it.
        ServiceProviders.AppPlatform = new ScriptedAppPlatform();
        host.Frames(1);
        ((ScriptedAppPlatform)ServiceProviders.AppPlatform).Answer(DependencyStatus.Available);
        host.Frames(2);

        Assert.True(platform.isReady);
        Assert.True(sender.isReady);
        Assert.True(host.Analytics.CollectionEnabled);
        // The early level start and open_ad are missing even now that everything is ready: they
        // were dropped, not queued.
        Assert.Equal(["ad_impression"], host.Analytics.Names);
        sender.LogLevelStart(Mode.Normal, 3);
        Assert.Equal(["ad_impression", "LEVEL_START_003"], host.Analytics.Names);
    }

    /// <summary>
    /// Zeros are put in front according to the size of the number, so -1 counts as below ten and
    /// becomes 00-1. For the result, 2 is a win and 1 a loss, while 0 and 3 send nothing.
    /// </summary>
    [Theory]
    [InlineData(5, null, "LEVEL_START_005")]
    [InlineData(42, null, "LEVEL_START_042")]
    [InlineData(120, null, "LEVEL_START_120")]
    [InlineData(-1, null, "LEVEL_START_00-1")]
    [InlineData(7, 2, "LEVEL_WIN_007")]
    [InlineData(51, 1, "LEVEL_LOSE_051")]
    [InlineData(7, 0, null)]
    [InlineData(7, 3, null)]
    public void Level_events_carry_the_three_digit_level_id(int level, int? result, string? expected)
    {
        using var host = new ServiceHost();
        var sender = host.StartAnalytics();

        if (result is { } r) sender.LogLevelEnd(Mode.Normal, level, r);
        else sender.LogLevelStart(Mode.Normal, level);

        Assert.Equal(expected is null ? [] : [expected], host.Analytics.Names);
    }

    [Fact]
    public void Upgrade_and_gun_events_name_what_was_upgraded()
    {
        using var host = new ServiceHost();
        var sender = host.StartAnalytics();
        host.Config.debugMode = true;

        sender.LogUpgrade(Upgrade.AttackSpeed);
        sender.LogUpgradeGun(MergeCore.Category.MachineGun, "MachineGun_1_1");
        sender.LogUpgradeGun(MergeCore.Category.Gun, "Gun_1_2");
        // The category value 5 has no event of its own, so the five calls leave four names.
        sender.LogUpgradeGun((MergeCore.Category)5, "Gun_0_0");
        sender.LogBuyGun();

        Assert.Equal(["UPGRADE_AttackSpeed", "MAIN_GUN_LEVEL_MachineGun_1_1", "SIDE_GUN_LEVEL_Gun_1_2", "UPGRADE_BUY_GUN"], host.Analytics.Names);
    }

    [Fact]
    public void Guarded_senders_log_a_failure_and_plain_ones_pass_it_on()
    {
        using var host = new ServiceHost();
        var sender = host.StartAnalytics();
        // From here each send throws. LogBuySlot and LogButtonClick catch that and log one error
        // each, while LogEvent lets the exception reach its caller.
        host.Analytics.FailSends = true;

        sender.LogBuySlot();
        sender.LogButtonClick("play", 1);

        Assert.Equal(2, ServiceHost.Errors.Count);
        Assert.Throws<InvalidOperationException>(() => sender.LogEvent("open_ad"));
    }

    [Fact]
    public void A_processed_purchase_is_reported_with_its_catalog_price()
    {
        using var host = new ServiceHost();
        var sender = host.StartAnalytics();
        // The price is set in the catalogue while the product's own metadata says 0, so the
        // reported revenue shows which of the two was used.
        IAP.Controller.Instance.productPrices["quenbrix_remove_ads"] = 2.99f;
        var product = new Product(new ProductDefinition("quenbrix_remove_ads", ProductType.NonConsumable),
            new ProductMetadata("", "", "", "USD", 0))
        { TransactionId = "t-7" };

        // Calls the purchase callback directly, as a finished purchase would. It needs a
        // subscriber by now, or the call fails on null.
        IAP.Controller.onPurchased!(product);

        var purchase = Assert.Single(host.Analytics.Events);
        Assert.Equal("item_purchase", purchase.Name);
        // The price is stored as a float, and widening 2.99f to double does not give exactly 2.99,
        // so the expected text is built with the same conversion.
        Assert.Equal(["product_id=quenbrix_remove_ads", "transaction_id=t-7", $"revenue={(double)2.99f}"], purchase.Parameters.Select(p => p.ToString()));
    }
}
