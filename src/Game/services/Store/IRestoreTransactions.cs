namespace IAP;

/// <summary>A store that can deliver the products the player bought earlier once more.</summary>
public interface IRestoreTransactions
{
    /// <summary>Delivers every owned product again through the listener, then calls back with success.</summary>
    void RestoreTransactions(Action<bool> done);
}
