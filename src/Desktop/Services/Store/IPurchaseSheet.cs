namespace Desktop.Services;

/// <summary>
/// The sheet on which the player confirms or cancels a purchase in the local store. It must say that
/// nothing is charged (<see cref="PurchaseSheetRequest.Notice"/>) and answer exactly once.
/// </summary>
public interface IPurchaseSheet
{
    void Ask(PurchaseSheetRequest request, Action<bool> answer);
}
