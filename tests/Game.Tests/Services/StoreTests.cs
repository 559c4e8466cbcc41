/*
 * Drives the purchase controller and its buttons against a scripted store, from the press to the
 * result each button hears. Shop registers the catalog and the store and then initializes the
 * products; the test decides when the store starts, which matters because a button enabled earlier
 * is not registered for deliveries. Purchases end through Deliver or OnPurchaseFailed, and the
 * tests check the texts heard, the store's records and that the waiting panel is gone.
 * LoadingWaitingPanels delays the panel to open the gap between a press and its request.
 */
using IAP;
using Providers;

namespace Game.Tests.Services;

public class StoreTests
{
    const string RemoveAds = "quenbrix_remove_ads";

    sealed class Shop : IDisposable
    {
        public ServiceHost Host { get; } = new();
        public ScriptedStore Store { get; } = new();
        public List<Product> Purchased { get; } = [];

        public Shop(bool available = true, params string[] ids)
        {
            var catalog = new IAPPackageDataSO { isAvailable = available };
            // Without ids the catalog holds the one default product. Repeated ids are kept, which
            // the last test relies on.
            foreach (var id in ids.Length > 0 ? ids : [RemoveAds]) catalog.products.Add(new IAPPackageDataSO.IAPPackage { id = id, price = 2.99f });
            Registry.Register(IAP.Controller.CatalogAddress, catalog);
            ServiceProviders.Store = Store;
            IAP.Controller.onPurchased += Purchased.Add;
            // Comes last, because the catalog and the store have to be in place when the
            // controller initializes.
            IAP.Controller.Instance.InitProduct();
        }

        public (PurchaseButton button, List<string> heard) Button(string id = RemoveAds, bool consume = true)
        {
            // Results are kept as text, for example "bought x" or "failed x UserCancelled"; a
            // failure without a product shows "-" in place of the id.
            var heard = new List<string>();
            var button = new Node("Buy " + id).AddComponent(new PurchaseButton
            {
                productId = id,
                consumePurchase = consume,
                onPurchaseComplete = p => heard.Add("bought " + p),
                onPurchaseFailed = (p, reason) => heard.Add($"failed {p?.ToString() ?? "-"} {reason}"),
            });
            // One frame lets the button become active before the test uses it.
            Host.Frames(1);
            return (button, heard);
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// One consuming button is enough to complete the purchase. When none consumes it the answer is
    /// Pending, though both buttons still hear of it.
    /// </summary>
    [Theory]
    [InlineData(true, false, PurchaseProcessingResult.Complete)]
    [InlineData(false, false, PurchaseProcessingResult.Pending)]
    public void A_purchase_reaches_every_button_selling_it_and_is_announced_once(bool firstConsumes, bool secondConsumes, PurchaseProcessingResult answer)
    {
        using var shop = new Shop();
        shop.Store.Start();
        var (first, firstHeard) = shop.Button(consume: firstConsumes);
        var (second, secondHeard) = shop.Button(consume: secondConsumes);
        first.PurchaseProduct();
        second.PurchaseProduct();
        Assert.True(shop.Host.Waiting.Instance!.IsActive);

        Assert.Equal(answer, shop.Store.Deliver(RemoveAds));

        Assert.Equal(["bought " + RemoveAds], firstHeard);
        Assert.Equal(["bought " + RemoveAds], secondHeard);
        // Two buttons heard the purchase, but the controller announces it once.
        Assert.Single(shop.Purchased);
        Assert.Null(shop.Host.Waiting.Instance);
        // Each press sent its own request, even for the same product.
        Assert.Equal([RemoveAds, RemoveAds], shop.Store.Purchases);
    }

    [Fact]
    public void A_purchase_delivered_while_nothing_sells_it_goes_to_the_first_button_of_its_product_and_is_finished()
    {
        using var shop = new Shop();
        shop.Store.Start();
        // No button exists yet, so the purchase is held back as pending and not confirmed.
        Assert.Equal(PurchaseProcessingResult.Pending, shop.Store.Deliver(RemoveAds));
        Assert.Empty(shop.Store.Confirmed);

        var (_, heard) = shop.Button();
        shop.Host.Frames(2);

        Assert.Equal(["bought " + RemoveAds], heard);
        // Handing the held purchase to the new button also confirms it with the store.
        Assert.Equal([RemoveAds], shop.Store.Confirmed.Select(p => p.Definition.Id));
        var (_, later) = shop.Button();
        shop.Host.Frames(2);
        // Once confirmed it is no longer held, so a later button of the same product hears
        // nothing.
        Assert.Empty(later);
    }

    [Fact]
    public void A_catalog_without_purchases_fails_the_click_at_once_and_closes_the_waiting_panel()
    {
        using var shop = new Shop(available: false);
        shop.Store.Start();
        var (button, heard) = shop.Button();

        button.PurchaseProduct();

        // The dash shows that the failure came without a product. It arrives within the press,
        // with no frame in between.
        Assert.Equal(["failed - PurchasingUnavailable"], heard);
        Assert.Null(shop.Host.Waiting.Instance);
        Assert.Empty(ServiceHost.Errors);
        Assert.Empty(shop.Store.Purchases);
    }

    [Fact]
    public void A_button_enabled_before_the_store_started_is_not_registered_yet_its_click_still_ends()
    {
        using var shop = new Shop();
        var (button, heard) = shop.Button();

        // Pressed before the store starts, so it ends as a failure instead of waiting.
        button.PurchaseProduct();
        shop.Store.Start();
        // Starting the store does not register a button that was already enabled, so the delivery
        // finds no taker.
        Assert.Equal(PurchaseProcessingResult.Pending, shop.Store.Deliver(RemoveAds));

        Assert.Equal(["failed - PurchasingUnavailable"], heard);
        Assert.Null(shop.Host.Waiting.Instance);
        Assert.Contains(ServiceHost.Errors, e => e.EndsWith("Purchase failed because Purchasing was not initialized correctly"));
        Assert.DoesNotContain(ServiceHost.Errors, e => e.Contains(RemoveAds));
        Assert.Empty(shop.Purchased);

        // Switching the node off and on enables the button again, this time with the store
        // running, and that registers it.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        Assert.Equal(PurchaseProcessingResult.Complete, shop.Store.Deliver(RemoveAds));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_enabled_before_the_store_started_hears_the_end_of_the_purchase_it_started_later(bool confirmed)
    {
        using var shop = new Shop();
        var (button, heard) = shop.Button();
        // The store starts after the button was enabled, so only the press can link the button to
        // the outcome.
        shop.Store.Start();

        button.PurchaseProduct();
        Assert.True(shop.Host.Waiting.Instance!.IsActive);
        // Both ways a purchase can end must reach the button and close the panel; only the
        // confirmed one is announced.
        if (confirmed) Assert.Equal(PurchaseProcessingResult.Complete, shop.Store.Deliver(RemoveAds));
        else shop.Store.Listener!.OnPurchaseFailed(shop.Store.WithId(RemoveAds)!, PurchaseFailureReason.UserCancelled);

        Assert.Equal([confirmed ? "bought " + RemoveAds : $"failed {RemoveAds} UserCancelled"], heard);
        Assert.Null(shop.Host.Waiting.Instance);
        Assert.Empty(ServiceHost.Errors);
        Assert.Equal(confirmed ? 1 : 0, shop.Purchased.Count);
    }

    /// <summary>A busy overlay that loads over frames, as the game's does: it is handed over only when told.</summary>
    sealed class LoadingWaitingPanels(UnboundWaitingPanels inner) : IWaitingPanels
    {
        readonly List<Action<IWaitingPanel>> waiting = [];

        public IWaitingPanel? Instance => inner.Instance;

        public void Create(Action<IWaitingPanel> ready) => waiting.Add(ready);

        public void Loaded()
        {
            // Iterates over a copy, so a callback that asks for another panel does not disturb the
            // loop.
            foreach (var ready in waiting.ToArray()) inner.Create(ready);
            waiting.Clear();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_press_while_the_waiting_panel_loads_starts_nothing_and_the_cancel_ends_the_one_purchase(bool registered)
    {
        using var shop = new Shop();
        // The store starts before or after the button is enabled, covering a registered and an
        // unregistered button with the same presses.
        if (registered) shop.Store.Start();
        var (button, heard) = shop.Button();
        if (!registered) shop.Store.Start();
        var panels = new LoadingWaitingPanels(shop.Host.Waiting);
        ServiceProviders.WaitingPanels = panels;

        button.PurchaseProduct();
        // The panel has not been handed over yet, so this press falls into the gap and must be
        // ignored.
        button.PurchaseProduct();
        panels.Loaded();
        // The request goes out once the panel is there, and only one was made for the two presses.
        Assert.Equal([RemoveAds], shop.Store.Purchases);
        Assert.True(panels.Instance!.IsActive);
        shop.Store.Listener!.OnPurchaseFailed(shop.Store.WithId(RemoveAds)!, PurchaseFailureReason.UserCancelled);

        Assert.Equal([$"failed {RemoveAds} UserCancelled"], heard);
        Assert.Null(panels.Instance);
        Assert.Empty(ServiceHost.Errors);
        // The button sells again once its purchase has ended.
        button.PurchaseProduct();
        panels.Loaded();
        Assert.Equal([RemoveAds, RemoveAds], shop.Store.Purchases);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_whose_screen_closed_while_its_purchase_ran_hears_the_end_and_its_waiting_panel_closes(bool confirmed)
    {
        using var shop = new Shop();
        shop.Store.Start();
        var (button, heard) = shop.Button();
        button.PurchaseProduct();
        // Hiding the screen disables the button while its purchase is still open; the result must
        // reach it all the same.
        button.Node.SetActive(false);

        if (confirmed) Assert.Equal(PurchaseProcessingResult.Complete, shop.Store.Deliver(RemoveAds));
        else shop.Store.Listener!.OnPurchaseFailed(shop.Store.WithId(RemoveAds)!, PurchaseFailureReason.UserCancelled);

        Assert.Equal([confirmed ? "bought " + RemoveAds : $"failed {RemoveAds} UserCancelled"], heard);
        Assert.Null(shop.Host.Waiting.Instance);
        Assert.Empty(ServiceHost.Errors);
    }

    /// <summary>
    /// The screen is destroyed either before the panel arrives, when no request has been sent, or
    /// after it, when the store still reports an end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_torn_down_during_its_purchase_leaves_no_waiting_panel_and_no_error(bool beforeThePanelLoaded)
    {
        using var shop = new Shop();
        shop.Store.Start();
        var (button, heard) = shop.Button();
        var panels = new LoadingWaitingPanels(shop.Host.Waiting);
        ServiceProviders.WaitingPanels = panels;

        button.PurchaseProduct();
        if (!beforeThePanelLoaded) panels.Loaded();
        Node.Destroy(button.Node);
        shop.Host.Frames(1);
        // In the first case this hands a panel to a button that is already gone; in the second
        // nothing is waiting any more.
        panels.Loaded();
        if (!beforeThePanelLoaded) shop.Store.Listener!.OnPurchaseFailed(shop.Store.WithId(RemoveAds)!, PurchaseFailureReason.UserCancelled);

        // A button destroyed before its panel loaded never asks the store for the purchase.
        Assert.Equal(beforeThePanelLoaded ? [] : [RemoveAds], shop.Store.Purchases);
        Assert.Null(panels.Instance);
        // A destroyed button hears nothing, unlike one that is merely hidden.
        Assert.Empty(heard);
        Assert.Empty(ServiceHost.Errors);
    }

    [Fact]
    public void A_failure_from_the_store_reaches_the_buttons_of_its_product_only()
    {
        // Two products are needed to show that the failure is matched by product and not sent to
        // all buttons.
        using var shop = new Shop(true, RemoveAds, "coins_small");
        shop.Store.Start();
        var (button, heard) = shop.Button();
        var (_, otherHeard) = shop.Button("coins_small");
        button.PurchaseProduct();

        shop.Store.Listener!.OnPurchaseFailed(shop.Store.WithId(RemoveAds)!, PurchaseFailureReason.UserCancelled);

        Assert.Equal([$"failed {RemoveAds} UserCancelled"], heard);
        Assert.Empty(otherHeard);
        Assert.Null(shop.Host.Waiting.Instance);
    }

    [Fact]
    public void The_labels_show_the_store_texts_and_the_price_runs_into_its_currency_code()
    {
        using var shop = new Shop();
        shop.Store.Start();
        // The three labels write to one list, so the assertion checks their order as well as their
        // texts.
        var labels = new List<string>();
        new Node("Offer").AddComponent(new PurchaseButton
        {
            productId = RemoveAds,
            titleText = labels.Add,
            descriptionText = labels.Add,
            priceText = labels.Add,
        });

        // No frame was run, so the labels are filled as the component is added. The price "2.99"
        // and the code "USD" are joined without a space.
        Assert.Equal(["Title " + RemoveAds, "About " + RemoveAds, "2.99USD"], labels);
    }

    [Fact]
    public void A_catalog_with_a_repeated_id_does_not_start_the_store()
    {
        using var shop = new Shop(true, RemoveAds, RemoveAds);

        // The store's Initialize was never called, since that is where the listener would be set.
        Assert.Null(shop.Store.Listener);
        Assert.Contains(ServiceHost.Errors, e => e.Contains("nothing can be bought"));
        // The price comes from the catalog and stays readable although the store was not started.
        Assert.Equal(2.99f, IAP.Controller.Instance.productPrices[RemoveAds]);
    }
}
