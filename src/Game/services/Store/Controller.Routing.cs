namespace IAP;

public sealed partial class Controller
{
    /// <summary>
    /// Hands a delivered purchase to every registered button selling it (a button may unregister while it
    /// runs). Complete when any of them consumes it; pending when none does or none sells it.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        GameUtility.Log("PROCESS PURCHASE");
        var id = product.Definition.Id;
        var matched = false;
        var complete = false;
        foreach (var button in Receivers(id))
        {
            GameUtility.Log($"PROCESS PURCHASE {button.Name} {button.productId} {id}");
            if (button.productId != id) continue;
            matched = true;
            try { complete |= button.ProcessPurchase(product) == PurchaseProcessingResult.Complete; }
            catch (Exception e) { GameUtility.LogError($"A purchase button failed to take {id}: {e}"); }
        }
        if (!matched)
        {
            // Delivered while no screen sells it (a purchase left unfinished at the last start): it waits
            // for the first button of its product, so the player gets it without starting the game again.
            // Nothing is lost, so this is no error: the store keeps it pending until then.
            unclaimed[id] = product;
            GameUtility.LogWarning($"The purchase of \"{id}\" arrived while no screen sells it; it waits for the next one that does");
            return PurchaseProcessingResult.Pending;
        }
        RaisePurchased(product);
        return complete ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    /// <summary>
    /// Hands a purchase that arrived while nothing sold it to a newly registered button of its product, one
    /// frame later so that the button's screen has finished its set-up; a completed one is finished with the store.
    /// </summary>
    async Task HandOver(PurchaseButton button)
    {
        if (!unclaimed.ContainsKey(button.productId)) return;
        await Wait.NextFrame();
        if (!buttons.Contains(button) || !unclaimed.Remove(button.productId, out var product)) return;
        if (ProcessPurchase(product) == PurchaseProcessingResult.Complete) controller?.ConfirmPendingPurchase(product);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        var id = product.Definition.Id;
        // The screen that asked may have been torn down while the store asked the player (a scene change); its
        // button closed its waiting panel then, and a failure leaves nothing else to do.
        var askerGone = askedBy.TryGetValue(id, out var asker) && !asker.Exists();
        var matched = false;
        foreach (var button in Receivers(id))
        {
            if (button.productId != id) continue;
            matched = true;
            try { button.OnPurchaseFailed(product, reason); }
            catch (Exception e) { GameUtility.LogError($"A purchase button failed to take the failure of {id}: {e}"); }
        }
        if (!matched && askerGone)
            Engine.Log.Info($"The purchase of {id} ended ({reason}) after the screen that asked for it had closed");
        else if (!matched)
            GameUtility.LogError($"Failed purchase not correctly handled for product \"{id}\". Add an active purchase button for the product, or a listener for unhandled failures.");
    }

    /// <summary>A snapshot of the registered buttons, with the one that started this product's purchase if it is not among them, once.</summary>
    PurchaseButton[] Receivers(string productId)
    {
        if (!askedBy.Remove(productId, out var asking) || !asking.Exists() || buttons.Contains(asking)) return [.. buttons];
        return [.. buttons, asking];
    }

    // A listener that fails must not change the store's answer.
    static void RaisePurchased(Product product)
    {
        if (onPurchased is not { } listeners) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((OnPurchased)listener)(product); }
            catch (Exception e) { GameUtility.LogError(e.ToString()); }
        }
    }
}
