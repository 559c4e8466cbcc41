using DataManagement;
using Engine.UI;

/// <summary>A view of one of the train's stats on the home screen; it shows what its template gives it.</summary>
public sealed class StatPanel : Component
{
    public UpgradeType upgradeType;
    public Label? pointText;

    public void SetUp() { }

    public void OnChangeItem(Inventory inventory, Item item) => SetUp();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (DataManager.Instance?.userData is { } user) user.onUpgrade -= SetUp;
    }
}
