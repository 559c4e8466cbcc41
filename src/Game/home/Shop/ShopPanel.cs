using UI;

/// <summary>
/// The weapon shop of an older design. Nothing opens it and its set-up fills nothing; its selection marks still
/// work for whoever gives it buttons.
/// </summary>
public sealed class ShopPanel : Panel
{
    public Node? holder;
    public List<ShopButton> buttons = [];
    public string gunLabel = "";
    public ShopButton? currentButton;

    public override void PostInit() { }

    public Task SetUp() => Task.CompletedTask;

    public void OnSelect(ShopButton button)
    {
        currentButton?.SetSelected(false);
        currentButton = button;
        button.SetSelected(true);
    }

    /// <summary>The first hidden button, or a new one beside the first.</summary>
    public ShopButton GetShopButton()
    {
        foreach (var button in buttons)
            if (!button.Node.ActiveSelf) return button;
        var copy = buttons[0].Node.Clone(buttons[0].Node.Parent).GetComponent<ShopButton>()!;
        buttons.Add(copy);
        return copy;
    }
}
