/*
 * Takes a purchase from the request to its end. InitiatePurchase turns away what cannot be bought
 * and asks the sheet; a yes leads to Buy, which saves a pending entry, and Deliver then hands the
 * product to the listener. Finish closes the entry, at once or later through
 * ConfirmPendingPurchase. Initialize must run first, since it sets the listener, products and
 * state used here.
 */
using IAP;

namespace Desktop.Services;

public sealed partial class LocalStore
{
    /// <summary>
    /// True while the sheet waits for an answer; it holds back purchases of every product, not just
    /// the one shown.
    /// </summary>
    bool asking;

    public void InitiatePurchase(string productId)
    {
        if (listener is not { } to) return;
        if (WithId(productId) is not { } product)
        {
            // The listener expects a product even for an unknown id, so one is made up with the id
            // as its title and price 0.
            to.OnPurchaseFailed(new Product(new ProductDefinition(productId, ProductType.Consumable),
                new ProductMetadata(productId, "", "", currency, 0)), PurchaseFailureReason.ProductUnavailable);
            return;
        }
        if (asking || state.Pending.Exists(e => e.Product == productId))
        {
            to.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }
        if (product.Definition.Type != ProductType.Consumable && state.Owned.Exists(e => e.Product == productId))
        {
            to.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction);
            return;
        }
        // Set before Ask, since a sheet may answer inside that call; set afterwards, it would stay
        // true and block later purchases.
        asking = true;
        var answered = false;
        var m = product.Metadata;
        sheet.Ask(new PurchaseSheetRequest(productId, m.LocalizedTitle, m.LocalizedDescription, $"{m.LocalizedPriceString} {m.IsoCurrencyCode}"), confirmed =>
        {
            if (answered) return;
            answered = true;
            asking = false;
            if (confirmed) Buy(to, product);
            else to.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        });
    }

    // The purchase is written down as pending before the game hears of it, so that a crash in between
    // delivers it again rather than losing it.
    void Buy(IStoreListener to, Product product)
    {
        // With LastTransaction at 7 the entry becomes "local-8"; the counter stays raised even if
        // saving fails.
        var entry = new StoreState.Entry { Product = product.Definition.Id, Transaction = $"local-{state.LastTransaction + 1}" };
        state.LastTransaction++;
        state.Pending.Add(entry);
        if (!Save())
        {
            state.Pending.Remove(entry);
            to.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
            return;
        }
        Deliver(entry);
    }

    void Deliver(StoreState.Entry entry)
    {
        // An entry whose product is not listed stays pending, and Start tries it again after a
        // later Initialize.
        if (listener is null || WithId(entry.Product) is not { } product) return;
        product.TransactionId = entry.Transaction;
        // Any result but Complete leaves the entry pending until ConfirmPendingPurchase finishes
        // it.
        if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete) Finish(entry);
    }

    void Finish(StoreState.Entry entry)
    {
        state.Pending.Remove(entry);
        if (WithId(entry.Product)?.Definition.Type != ProductType.Consumable && !state.Owned.Exists(e => e.Product == entry.Product))
            state.Owned.Add(entry);
        Save();
    }

    bool Save()
    {
        // A blocked state is never written; Buy takes the false as a failed purchase and delivers
        // nothing.
        if (state.Blocked) return false;
        try
        {
            state.Save(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{StoreState.FileName} cannot be written: {e.Message}");
            return false;
        }
    }
}
