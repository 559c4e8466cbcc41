/*
 * Exercises the desktop store against a real folder, with a scripted sheet in the player's place
 * and a recording listener in the game's place. Open builds a store on the host's folder and runs
 * one frame, so a second call on the same host acts as a restart that reads what the first store
 * saved. A purchase stays open until the test answers the sheet, which lets a test try other
 * purchases in between. The assertions then compare the listener's log, the owned list and the
 * files on disk. The last test puts the game's own purchase controller and shop button in the
 * listener's place.
 */
using Desktop.Services;
using IAP;
using Providers;

namespace Game.Tests.Services.Desktop;

public class LocalStoreTests
{
    const string RemoveAds = "quenbrix_remove_ads";
    const string Coins = "coin_pack";

    /// <summary>A sheet the test answers, as the player would.</summary>
    sealed class Sheet : IPurchaseSheet
    {
        public List<(PurchaseSheetRequest Request, Action<bool> Answer)> Asked { get; } = [];

        public void Ask(PurchaseSheetRequest request, Action<bool> answer) => Asked.Add((request, answer));

        /// <summary>
        /// Answers the newest request and leaves it in the list, so a test can answer the same
        /// request twice. It throws if nothing has been asked.
        /// </summary>
        public void Answer(bool confirm) => Asked[^1].Answer(confirm);
    }

    /// <summary>A listener that writes down what the store told it and answers as set.</summary>
    sealed class Listener : IStoreListener
    {
        /// <summary>
        /// Returned for each purchase the store delivers. Pending means the game has not finished
        /// with it, so the store has to keep it and deliver it again at the next start.
        /// </summary>
        public PurchaseProcessingResult Reply { get; set; } = PurchaseProcessingResult.Complete;
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Null until the store reports a successful start, so a value here proves that it started.
        /// </summary>
        public IStoreController? Controller { get; private set; }
        public IExtensionProvider? Extensions { get; private set; }

        public void OnInitializeFailed(InitializationFailureReason reason) => Heard.Add("init failed " + reason);
        public void OnInitialized(IStoreController controller, IExtensionProvider extensions) => (Controller, Extensions) = (controller, extensions);
        public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) => Heard.Add($"failed {product} {reason}");

        public PurchaseProcessingResult ProcessPurchase(Product product)
        {
            // The transaction id is part of the line so that tests can follow the numbering and
            // see that a redelivery keeps its first id.
            Heard.Add($"bought {product} {product.TransactionId}");
            return Reply;
        }
    }

    static IAPPackageDataSO Catalog() => new()
    {
        products =
        [
            new() { id = RemoveAds, price = 2.99f, type = ProductType.NonConsumable, title = "No Forced Ads" },
            new() { id = Coins, price = 0.99f, type = ProductType.Consumable },
        ],
    };

    static readonly ProductDefinition[] Products = [new(RemoveAds, ProductType.NonConsumable), new(Coins, ProductType.Consumable)];

    /// <summary>
    /// When this returns, a purchase left over from an earlier store on the same folder has already
    /// reached the new listener, so tests can read its log at once.
    /// </summary>
    static (LocalStore store, Listener listener) Open(ServiceHost host, Sheet sheet, PurchaseProcessingResult reply = PurchaseProcessingResult.Complete)
    {
        var store = new LocalStore(host.Foundation.Folder, sheet, Catalog());
        var listener = new Listener { Reply = reply };
        store.Initialize(listener, Products);
        host.Frames(1);
        return (store, listener);
    }

    [Fact]
    public void A_confirmed_purchase_is_owned_in_store_json_and_cannot_be_bought_twice()
    {
        using var host = new ServiceHost();
        var sheet = new Sheet();
        var (store, listener) = Open(host, sheet);

        store.InitiatePurchase(RemoveAds);
        var asked = Assert.Single(sheet.Asked).Request;
        Assert.Equal(("No Forced Ads", "2.99 USD"), (asked.Title, asked.Price));
        Assert.Contains("nothing is charged", asked.Notice);
        sheet.Answer(true);
        // The second answer to the same sheet must change nothing: the log below holds a single
        // bought line.
        sheet.Answer(true);
        // Owned already, so it is refused before a sheet opens. That is why the sheet has still
        // been asked only once at the end.
        store.InitiatePurchase(RemoveAds);
        store.InitiatePurchase("unknown");

        Assert.Equal([$"bought {RemoveAds} local-1", $"failed {RemoveAds} DuplicateTransaction", "failed unknown ProductUnavailable"], listener.Heard);
        Assert.Single(sheet.Asked);
        // A fresh store on the same folder knows the purchase only from what was written to disk.
        var (again, _) = Open(host, new Sheet());
        Assert.Equal([RemoveAds], again.Owned);
    }

    [Fact]
    public void A_cancelled_purchase_owns_nothing_and_a_consumable_can_be_bought_again()
    {
        using var host = new ServiceHost();
        var sheet = new Sheet();
        var (store, listener) = Open(host, sheet);

        store.InitiatePurchase(RemoveAds);
        // The sheet for the first product is still open, so this one fails at once and its line
        // comes before the cancellation in the log.
        store.InitiatePurchase(Coins);
        sheet.Answer(false);
        store.InitiatePurchase(Coins);
        sheet.Answer(true);
        store.InitiatePurchase(Coins);
        sheet.Answer(true);

        // Neither the refusal nor the cancellation uses up a transaction number, so the two
        // confirmed coin purchases get local-1 and local-2.
        Assert.Equal([$"failed {Coins} ExistingPurchasePending", $"failed {RemoveAds} UserCancelled", $"bought {Coins} local-1", $"bought {Coins} local-2"], listener.Heard);
        Assert.Empty(store.Owned);
    }

    [Fact]
    public void A_purchase_that_cannot_be_written_down_fails_owns_nothing_and_goes_through_once_the_folder_can_be_written()
    {
        using var host = new ServiceHost();
        var sheet = new Sheet();
        var (store, listener) = Open(host, sheet);
        // The temporary file beside store.json cannot be made, as on a full disk or a read-only folder.
        var blocked = Directory.CreateDirectory(Path.Combine(host.Foundation.Folder, "." + StoreState.FileName + ".tmp"));

        // The player confirms, but a directory stands where the temporary file should go, so the
        // write fails. The purchase must then be reported as failed, since it would be lost at the
        // next start.
        store.InitiatePurchase(RemoveAds);
        sheet.Answer(true);
        Assert.Equal([$"failed {RemoveAds} Unknown"], listener.Heard);
        Assert.Empty(store.Owned);
        Assert.Contains(ServiceHost.Errors, e => e.Contains("cannot be written", StringComparison.Ordinal));

        blocked.Delete();
        store.InitiatePurchase(RemoveAds);
        sheet.Answer(true);
        // The failed attempt had already taken local-1, so the one that succeeds is local-2:
        // numbers are not reused within a run.
        Assert.Equal([$"failed {RemoveAds} Unknown", $"bought {RemoveAds} local-2"], listener.Heard);
        Assert.Equal([RemoveAds], store.Owned);
    }

    [Fact]
    public void A_purchase_left_pending_is_delivered_again_at_the_next_start_until_it_is_finished()
    {
        using var host = new ServiceHost();
        var sheet = new Sheet();
        var (store, listener) = Open(host, sheet, PurchaseProcessingResult.Pending);
        store.InitiatePurchase(RemoveAds);
        sheet.Answer(true);
        // The first purchase is confirmed but unfinished, so a second one for the same product is
        // refused as pending.
        store.InitiatePurchase(RemoveAds);
        Assert.Empty(store.Owned);

        // This listener replies Complete, so the redelivery under the old id finishes the purchase
        // and moves it to the owned list.
        var (next, nextListener) = Open(host, new Sheet());
        Assert.Equal([$"bought {RemoveAds} local-1"], nextListener.Heard);
        Assert.Equal([RemoveAds], next.Owned);
        // A third start hears nothing, which shows that the finished state was saved too.
        var (last, lastListener) = Open(host, new Sheet());
        Assert.Empty(lastListener.Heard);
        Assert.Equal([$"bought {RemoveAds} local-1", $"failed {RemoveAds} ExistingPurchasePending"], listener.Heard);

        // Restoring delivers the owned product again under its first transaction id, and only then
        // calls back with the result.
        lastListener.Extensions!.GetExtension<IRestoreTransactions>()!.RestoreTransactions(ok => lastListener.Heard.Add("restored " + ok));
        Assert.Equal([$"bought {RemoveAds} local-1", "restored True"], lastListener.Heard);
    }

    [Fact]
    public void A_store_file_that_cannot_be_read_is_kept_aside_and_the_store_starts_empty()
    {
        using var host = new ServiceHost();
        var path = Path.Combine(host.Foundation.Folder, StoreState.FileName);
        // JSON cut off in the middle of a list, as an interrupted write could leave it.
        File.WriteAllText(path, "{\"owned\": [");

        var (store, listener) = Open(host, new Sheet());

        Assert.Empty(store.Owned);
        Assert.NotNull(listener.Controller);
        // The unreadable text must survive unchanged under a new name, so that nothing the player
        // owned is thrown away; Single also fails if there is more than one copy.
        Assert.Equal("{\"owned\": [", File.ReadAllText(Assert.Single(Directory.GetFiles(host.Foundation.Folder, StoreState.FileName + ".unreadable-*"))));
        Assert.Single(ServiceHost.Errors);
    }

    [Fact]
    public void Through_the_shop_button_a_purchase_ends_with_the_waiting_panel_closed_either_way()
    {
        using var host = new ServiceHost();
        // Registered before InitProduct, because neither the controller nor the store is handed a
        // catalogue in this test.
        Registry.Register(IAP.Controller.CatalogAddress, Catalog());
        var sheet = new Sheet();
        ServiceProviders.Store = new LocalStore(host.Foundation.Folder, sheet);
        IAP.Controller.Instance.InitProduct();
        host.Frames(1);
        var heard = new List<string>();
        var button = new Node("Offer").AddComponent(new PurchaseButton
        {
            productId = RemoveAds,
            onPurchaseComplete = p => heard.Add("bought " + p),
            onPurchaseFailed = (p, r) => heard.Add($"failed {p} {r}"),
        });
        host.Frames(1);

        button.PurchaseProduct();
        Assert.True(host.Waiting.Instance!.IsActive);
        sheet.Answer(false);
        Assert.Null(host.Waiting.Instance);
        button.PurchaseProduct();
        sheet.Answer(true);
        Assert.Null(host.Waiting.Instance);
        // The product is owned by now, so this press is refused without a sheet. The panel must be
        // gone all the same, though nobody answers anything.
        button.PurchaseProduct();

        Assert.Equal([$"failed {RemoveAds} UserCancelled", $"bought {RemoveAds}", $"failed {RemoveAds} DuplicateTransaction"], heard);
        Assert.Null(host.Waiting.Instance);
    }
}
