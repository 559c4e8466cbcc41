namespace IAP;

/// <summary>The game's answer to a delivered purchase: done with it, or keep it and deliver it again.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
