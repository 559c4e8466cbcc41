/*
 * Checks what buying the remove-ads offer gives the player, and that it is given once. The tests
 * open a selling panel through SettingsHost, call its store callbacks directly with a made-up
 * Product, then read both the user data in memory and the save file on disk. Popups then plays the
 * reward pop-ups through, closing them one by one, so its list shows whether a grant took place.
 * Two panels sell the offer, so the failure cases run against both in one host.
 */
using DataManagement;
using IAP;

namespace Game.Tests.SettingScreens;

public class RemoveAdsTests
{
    const string Other = "coin_pack_small";

    /// <summary>
    /// The id is what tells one product from another here; the price and texts are filler.
    /// </summary>
    static Product Product(string id) => new(new ProductDefinition(id, ProductType.NonConsumable), new ProductMetadata(id, "", "0.00", "USD", 0));

    /// <summary>Closes each reward pop-up as it comes and gives their captions in order.</summary>
    static List<string> Popups(SettingsHost host)
    {
        // The loop is bounded, so when no pop-up comes it runs out after 400 rounds and gives an
        // empty list, which callers read as "nothing was granted".
        var captions = new List<string>();
        for (var i = 0; i < 400; i++)
        {
            host.Frames(1);
            // The pattern matches exactly one shown pop-up; with none, or with two at once, the
            // round is skipped and no caption is taken.
            if (SettingsHost.Shown<ItemRewardPanel>() is not [var popup]) continue;
            captions.Add(popup.amountText!.Text);
            popup.Close();
            // Gives the closed pop-up time to leave and the next one to appear, so that one pop-up
            // is not counted twice.
            host.Frames(40);
        }
        return captions;
    }

    [Fact]
    public void The_bought_offer_grants_its_guns_coins_and_the_end_of_ads_in_one_write_and_shows_four_pop_ups()
    {
        using var host = new SettingsHost();
        // A home screen whose hint starts hidden, so the test can tell when the panel turns it on.
        var hint = new Node("UpgradeTut");
        hint.SetActive(false);
        new Node("Home").AddComponent(new MainMenuPanel { upgradeTutObj = hint }).PostInit();
        var offer = host.Open<FirstPurchasePanel>(p => p.SetUp());
        // The moment the flag turns, the file still holds none of the offer: nothing of it was written alone.
        UserData? onDisk = null;
        // Runs inside the update event and reads the file at that instant, before the purchase
        // code has finished.
        host.User.onUpdate += _ => onDisk = host.Saved;

        offer.OnPurchaseCompleted(Product(RemoveAdsReward.ProductId));

        Assert.NotNull(onDisk);
        // The file still says ads are on, with no coins and no guns, although the flag in memory
        // has already changed.
        Assert.True(onDisk.IsAd);
        Assert.Equal(0, onDisk.inventory!.Coin);
        Assert.Empty(onDisk.inventory.supplies);
        var saved = host.Saved;
        Assert.False(saved.IsAd);
        Assert.Equal(20000, saved.inventory!.Coin);
        Assert.Equal(["Gun_1_2", "MachineGun_1_1"], saved.inventory.supplies.Select(s => s.id));
        Assert.False(AD.Controller.Instance.isAd);
        // The hint must wait: it is still hidden here, while the pop-ups have not yet been played
        // through.
        Assert.False(hint.ActiveSelf);
        Assert.Equal(["Support Gun Lv.6", "Machine Gun Lv.6", "x20000", "Remove Ads"], Popups(host));
        Assert.Empty(SettingsHost.Shown<FirstPurchasePanel>());
        // Once the last pop-up is gone the home screen points at the workshop, where the guns wait.
        Assert.True(hint.ActiveSelf);

        // Delivered again (a restore, or a restart before the store heard back), it grants nothing more.
        var again = host.Open<FirstPurchasePanel>(p => p.SetUp());
        again.OnPurchaseCompleted(Product(RemoveAdsReward.ProductId));
        // Both callbacks may report the same owned product, so both are tried; coins stay at 20000
        // and guns at two.
        again.OnPurchaseFailed(Product(RemoveAdsReward.ProductId), PurchaseFailureReason.DuplicateTransaction);
        Assert.Empty(Popups(host));
        Assert.Equal(20000, host.Saved.inventory!.Coin);
        Assert.Equal(2, host.Saved.inventory!.supplies.Count);
    }

    [Theory]
    [InlineData(RemoveAdsReward.ProductId, PurchaseFailureReason.DuplicateTransaction, true)]
    [InlineData(Other, PurchaseFailureReason.DuplicateTransaction, false)]
    [InlineData(RemoveAdsReward.ProductId, PurchaseFailureReason.UserCancelled, false)]
    [InlineData(RemoveAdsReward.ProductId, PurchaseFailureReason.PaymentDeclined, false)]
    [InlineData(null, PurchaseFailureReason.PurchasingUnavailable, false)]
    public void A_failure_grants_the_offer_only_when_the_product_is_owned_already(string? id, PurchaseFailureReason reason, bool granted)
    {
        using var host = new SettingsHost();
        // The settings panel sells the same product and answers the same way.
        foreach (var seller in new Func<IOnPurchased>[] { () => host.Open<FirstPurchasePanel>(p => p.SetUp()), () => host.Open<SettingPanel>(p => p.SetUp()) })
        {
            // Both sellers share one player, and the first grant turns IsAd off. Without turning
            // it back on, the second seller would find the offer already granted and show no
            // pop-ups.
            host.User.IsAd = true;
            host.User.inventory!.Coin = 0;
            seller().OnPurchaseFailed(id is null ? null : Product(id), reason);
            Assert.Equal(granted ? 4 : 0, Popups(host).Count);
            Assert.Equal(granted ? 20000 : 0, host.User.inventory.Coin);
            Assert.Equal(!granted, host.User.IsAd);
        }
    }

    [Fact]
    public void Another_product_grants_nothing_and_the_developers_grant_gives_everything_whatever_was_had()
    {
        using var host = new SettingsHost();
        host.Open<FirstPurchasePanel>(p => p.SetUp()).OnPurchaseCompleted(Product(Other));
        Assert.Empty(Popups(host));
        Assert.True(host.User.IsAd);

        // With ads already off the bought offer would grant nothing, so this shows that
        // ClaimReward does not look at the flag.
        host.User.IsAd = false;
        host.Open<SettingPanel>(p => p.SetUp()).ClaimReward();
        var saved = host.Saved;
        Assert.Equal(1000000, saved.inventory!.Coin);
        Assert.Equal(["Gun_1_2", "Gun_2_2", "Gun_3_2", "Gun_4_2", "Gun_5_2", "MachineGun_1_3", "MachineGun_2_3", "MachineGun_3_3", "MachineGun_4_3"],
            saved.inventory.supplies.Select(s => s.id));
        Assert.False(saved.IsAd);
    }
}
