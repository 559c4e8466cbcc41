/*
 * Runs the wearable shop inside a whole home screen and presses its offers as a player would.
 * ShopOpen brings the screen to the shop's page, Offer finds a button by item id and Marks turns
 * its visible signs into letters. The tests then compare those buttons with the inventory, the
 * saved data and the panels that opened. Frames have to pass between a press and its panel or page
 * change. The last test creates the shop as a panel of its own instead.
 */
using Category = ItemData.Category;

namespace Game.Tests.Home;

/// <summary>The wearable shop on the home screen's first page: wearing, buying, watching toward an item, chest-only items and its tutorial.</summary>
public class ShopTests
{
    /// <summary>The home screen with the shop's page shown, past its own tutorial unless asked otherwise.</summary>
    static HomeScene ShopOpen(int coins, int stage = 4, bool tutorialDone = true, bool adsGranted = true)
    {
        var home = new HomeScene(stage: stage, coins: coins, adsGranted: adsGranted);
        // Stored before the shop is first shown, so that its set-up already finds the tutorial
        // done.
        if (tutorialDone) Device.Preferences.SetInt(WearableShopPanel.ShopTutKey, 1);
        home.Shown();
        home.Panel.ShowShop();
        home.Frames(20);
        Assert.True(home.Shop.IsActiveAndEnabled);
        return home;
    }

    /// <summary>
    /// Hidden buttons stay in the list, so only active ones count. Single fails when an item is
    /// missing or offered twice.
    /// </summary>
    static ItemShopButton Offer(HomeScene home, string id) =>
        home.Shop.buttons.Single(b => b.Node.ActiveSelf && b.item.id == id);

    /// <summary>
    /// A is an advertisement, C coins, S owned but not worn, U worn and X chest only. Letters keep
    /// this order, and two signs shown at once would give two letters, which no expectation here
    /// accepts.
    /// </summary>
    static string Marks(ItemShopButton b) =>
        string.Concat(new[] { ('A', b.adObj), ('C', b.coinObj), ('S', b.selectObj), ('U', b.inUseObj), ('X', b.chestObj) }.Where(m => m.Item2!.ActiveSelf).Select(m => m.Item1));

    [Fact]
    public void The_outfit_page_marks_worn_owned_coin_advertisement_and_chest_only_items()
    {
        using var home = ShopOpen(coins: 0);
        Assert.Equal(Category.Outfit, home.Shop.shopType);
        var shown = home.Shop.buttons.Where(b => b.Node.ActiveSelf).ToList();
        Assert.Equal(["outfit_0", "outfit_1", "outfit_2", "outfit_3", "outfit_4"], shown.Select(b => b.item.id));
        Assert.Equal(["U", "C", "A", "X", "C"], shown.Select(Marks));
        // The second item costs 1500, shortened to "1.5K". The last is a coin item with no price,
        // which makes it free.
        Assert.Equal(["", "1.5K", "0/3", "", ""], shown.Select(b => b.priceText!.Text));
        Assert.Same(shown[0], home.Shop.currentButton);
    }

    [Fact]
    public void A_coin_item_is_bought_only_with_enough_coins_and_is_then_worn_saved_and_previewed()
    {
        // 1400 is just under the price of 1500, so the first press must only bring up a message.
        using var home = ShopOpen(coins: 1400);
        Offer(home, "outfit_1").OnSelect();
        home.Frames(10);
        Assert.Equal(1400, home.Inventory.Coin);
        Assert.Equal(0, home.Inventory.GetItem("outfit_1").total);
        Assert.NotNull(home.Opened<MessagePanel>());
        Assert.Null(home.Opened<SkinUnlockPanel>());

        home.Inventory.Coin = 2000;
        Offer(home, "outfit_1").OnSelect();
        home.Frames(10);
        // 2000 less the price of 1500.
        Assert.Equal(500, home.Inventory.Coin);
        Assert.Equal("outfit_1", home.Inventory.SelectedOutfit!.id);
        // Read back from the save, so the purchase must have been written and not only changed in
        // memory.
        var saved = home.Saved()!.inventory!;
        Assert.Equal(("outfit_1", 1, 500), (saved.SelectedOutfit?.id, saved.userItems["outfit_1"].total, saved.coin));
        Assert.NotNull(home.Opened<SkinUnlockPanel>());
        Assert.Equal(["S", "U"], new[] { "outfit_0", "outfit_1" }.Select(id => Marks(Offer(home, id))));

        // A free coin item needs no coins at all.
        home.Inventory.Coin = 0;
        Offer(home, "outfit_4").OnSelect();
        Assert.Equal(1, home.Inventory.GetItem("outfit_4").total);
    }

    [Fact]
    public void Advertisements_watched_toward_an_item_are_kept_across_visits_until_the_last_unlocks_it()
    {
        using var home = ShopOpen(coins: 0);
        home.PassAdWindow();
        // Two of the three advertisements needed; each press watches one and saves the count at
        // once.
        Offer(home, "outfit_2").OnSelect();
        Offer(home, "outfit_2").OnSelect();
        Assert.Equal("2/3", Offer(home, "outfit_2").priceText!.Text);
        Assert.Equal(2, home.Saved()!.progressData!.GetAdProgress("outfit_2"));

        // Leaving for another page and returning sets the shop up anew, so the count has to come
        // from the stored progress.
        home.Bar.ChangePage(1);
        home.Frames(20);
        home.Panel.ShowShop();
        home.Frames(20);
        // Looked up again after the return, since a button may by then show another item.
        var offer = Offer(home, "outfit_2");
        Assert.Equal("2/3", offer.priceText!.Text);
        offer.OnSelect();
        home.Frames(10);
        Assert.Equal("outfit_2", home.Inventory.SelectedOutfit!.id);
        Assert.NotNull(home.Opened<SkinUnlockPanel>());
    }

    [Fact]
    public void An_advertisement_without_a_reward_counts_nothing()
    {
        // The advertisement plays but grants nothing, so neither the label nor the stored progress
        // may move.
        using var home = ShopOpen(coins: 0, adsGranted: false);
        Offer(home, "outfit_2").OnSelect();
        home.Frames(2);
        Assert.Equal("0/3", Offer(home, "outfit_2").priceText!.Text);
        Assert.Equal(0, home.User.progressData!.GetAdProgress("outfit_2"));
    }

    [Fact]
    public void A_chest_only_item_cannot_be_bought_but_once_won_it_is_worn_like_any_other()
    {
        // More coins than any price seen here, so the refusal cannot come from a lack of them.
        using var home = ShopOpen(coins: 99999);
        Offer(home, "outfit_3").OnSelect();
        home.Frames(10);
        Assert.Equal(0, home.Inventory.GetItem("outfit_3").total);
        Assert.Equal(99999, home.Inventory.Coin);
        Assert.NotNull(home.Opened<MessagePanel>());

        // Stands for winning the item from a chest. The shop does not learn of it by itself here,
        // so SetUp refreshes the marks.
        home.Inventory.AddItem("outfit_3", 1);
        home.Shop.SetUp();
        Assert.Equal("S", Marks(Offer(home, "outfit_3")));
        Offer(home, "outfit_3").OnSelect();
        Assert.Equal("outfit_3", home.Inventory.SelectedOutfit!.id);
    }

    /// <summary>
    /// Hat and Shirt have no page of their own and fall back to the outfits.
    /// </summary>
    [Theory]
    [InlineData(Category.Item, Category.Item)]
    [InlineData(Category.Hat, Category.Outfit)]
    [InlineData(Category.Shirt, Category.Outfit)]
    public void Only_the_outfit_and_head_item_pages_are_shown_and_the_head_item_is_worn_in_slot_0(Category asked, Category shown)
    {
        using var home = ShopOpen(coins: 500);
        home.Shop.SetPage((int)asked);
        Assert.Equal(shown, home.Shop.shopType);
        Assert.All(home.Shop.buttons.Where(b => b.Node.ActiveSelf), b => Assert.Equal(shown, b.item.category));
        // The remaining steps wear a head item, which only the Item page offers.
        if (shown != Category.Item) return;
        Assert.Equal("hat_0", home.Shop.currentButton!.item.id);
        Offer(home, "hat_1").OnSelect();
        Assert.Equal("hat_1", home.Inventory.GetCurrentWearable(WearableShopPanel.HeadSlot)!.id);
        // Head item and outfit are kept apart, so wearing one leaves the other on.
        Assert.Equal("outfit_0", home.Inventory.SelectedOutfit!.id);
    }

    [Fact]
    public void The_shop_tutorial_gives_its_coins_once_and_its_purchase_wears_the_item_and_leaves_the_shop()
    {
        using var home = ShopOpen(coins: 20, stage: 2, tutorialDone: false);
        Assert.True(home.Shop.isTutorialProcessing);
        // Changing pages and setting up again must not repeat the gift: 20 coins plus 100 stay at
        // 120.
        home.Shop.SetPage((int)Category.Item);
        home.Shop.SetPage((int)Category.Outfit);
        home.Shop.SetUp();
        Assert.Equal(120, home.Inventory.Coin);
        var offer = home.Shop.tutShopButton!;
        // During the tutorial outfit_1 costs 100 and not its usual 1500, exactly what the gift
        // covers.
        Assert.Equal(("outfit_1", "100"), (offer.item.id, offer.priceText!.Text));
        Assert.True(home.Shop.shopTut!.ActiveSelf && home.Shop.shopHandTut!.ActiveSelf);

        offer.OnSelect();
        home.Frames(30);
        Assert.Equal(20, home.Inventory.Coin);
        Assert.Equal("outfit_1", home.Inventory.SelectedOutfit!.id);
        // The same value that ShopOpen stores to skip the tutorial, so it will not run again.
        Assert.Equal(1, Device.Preferences.GetInt(WearableShopPanel.ShopTutKey, 0));
        Assert.False(home.Shop.isTutorialProcessing || home.Shop.shopTut.ActiveSelf);
        Assert.Equal(1, home.Bar.currentPage);
    }

    [Fact]
    public void Before_the_shop_stage_the_shop_is_locked_and_no_tutorial_runs()
    {
        // The tutorial is not done, yet stage 0 comes before the shop opens, so no coins are given
        // either.
        using var home = ShopOpen(coins: 20, stage: 0, tutorialDone: false);
        Assert.True(home.Shop.lockObj!.ActiveSelf);
        Assert.False(home.Shop.isTutorialProcessing);
        Assert.Equal(20, home.Inventory.Coin);
    }

    [Fact]
    public void Opened_on_its_own_as_the_win_screen_opens_it_the_shop_fills_itself_and_closes()
    {
        using var home = new HomeScene(coins: 0);
        Device.Preferences.SetInt(WearableShopPanel.ShopTutKey, 1);
        UI.PanelManager.Create<WearableShopPanel>(panel => panel.SetUp());
        home.Frames(20);
        // The home screen keeps its own shop, so the new panel is the one that is not home.Shop.
        var shop = home.Interface.GetComponentsInChildren<WearableShopPanel>().Single(p => p != home.Shop);
        Assert.True(shop.IsActiveAndEnabled);
        Assert.Equal(5, shop.buttons.Count(b => b.Node.ActiveSelf));
        shop.Close();
        // Closing takes some frames before the panel is gone.
        home.Frames(40);
        Assert.False(shop.Exists());
    }
}
