using UI;

/// <summary>A tutorial card over the fight that calls back when it closes.</summary>
public sealed class CombatTutPanel : Panel
{
    public Action? onClose;

    public void SetUp(Action? onClose)
    {
        this.onClose = onClose;
        Show();
    }

    public override void Deactive()
    {
        base.Deactive();
        onClose?.Invoke();
    }

    public override void PostInit() { }
}
