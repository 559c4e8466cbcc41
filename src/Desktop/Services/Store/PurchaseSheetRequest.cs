/*
 * Carries the texts of one purchase question; Price arrives already formatted, such as "4.99 USD".
 */
namespace Desktop.Services;

/// <summary>What the purchase sheet shows.</summary>
public sealed record PurchaseSheetRequest(string ProductId, string Title, string Description, string Price)
{
    public string Notice => "This is the game's own stand-in store: nothing is charged, and the purchase stays on this computer.";
}
