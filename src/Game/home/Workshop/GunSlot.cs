using DataManagement;
using Engine.UI;
using UIHandler;

/// <summary>
/// One of the train's gun slots in the workshop: the main gun's slot, or a support slot that opens with a later
/// train. It shows the gun the train carries; the merge table equips it.
/// </summary>
public sealed class GunSlot : ItemSlot
{
    public const string UnlockWithTrainKey = "WorkShop/UnlockWithTrain";

    /// <summary>The support seat the slot shows; the main gun's slot does not use it.</summary>
    public int index;
    public MergeCore.Category slotType;
    public Label? lockText;
    public bool isLock;

    /// <summary>The train, counted from 1, that opens the slot.</summary>
    public int trainRequire;
    public TrainModifyHandler? trainModifyHandler;
    public ImageStateHandler? stateHandler;

    static Inventory Inventory => DataManager.Instance.userData.inventory!;

    public void SetUp(TrainModifyHandler trainModifyHandler, int trainRequire, bool isLock, MergeCore.Item item)
    {
        this.trainRequire = trainRequire;
        this.isLock = isLock;
        this.trainModifyHandler = trainModifyHandler;
        this.item = item;
        UpdateView(true);
    }

    public void UpdateView(bool skipEffect)
    {
        stateHandler?.SetState(isLock ? StateHandler.StatusState.Lock : StateHandler.StatusState.Current);
        slotLockObj?.SetActive(isLock);
        if (lockText is not null)
            lockText.Text = isLock ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.LocalizationHandler.GetText(UnlockWithTrainKey, lockText), trainRequire) : "";
        var holds = item.IsValid();
        if (levelText is not null)
        {
            levelText.Enabled = holds;
            if (holds) levelText.Text = MergeSlot.LevelCaption(item, levelText);
        }
        if (icon is not null) icon.Enabled = holds;
        if (holds) ShowIcon(skipEffect);
    }

    /// <summary>A gun put on the slot goes on the train at once.</summary>
    public override void ApplyItem(MergeCore.Item item, int level)
    {
        base.ApplyItem(item, level);
        WriteInventory(item);
        UpdateView(false);
    }

    public override bool IsAvailable() => !isLock;

    /// <summary>The slot's gun becomes the next gun, on the train too.</summary>
    public override async Task Upgrade()
    {
        if (!item.IsValid()) return;
        if (icon is not null) icon.Color = fade;
        item = Game.Controller.Instance.gunDictionary.GetItem(item.NextId());
        WriteInventory(item);
        await Wait.RealDelay(MergeSlot.MergeDelayMs);
        await Wait.NextPhysicsStep();
        if (!this.Exists()) return;
        UpdateView(false);
        GameUtility.Shake(Node.Rect(), 0.2f, 4, 5);
    }

    /// <summary>The gun goes to the seat it belongs to; an empty or unknown gun never reaches the inventory.</summary>
    /// <summary>
    /// Puts a gun straight onto a slot that holds one: an equal gun merges into the next gun, any other replaces
    /// the one there. Answers the gun that was replaced (none after a merge) and whether the two merged; an empty
    /// slot takes nothing.
    /// </summary>
    public (MergeCore.Item Item, bool Merged) OnSetItem(MergeCore.Item newItem)
    {
        if (!item.IsValid()) return (default, false);
        var previous = item;
        var merged = newItem.IsValid() && item.Compare(newItem) == 0;
        if (merged) newItem = Game.Controller.Instance.gunDictionary.GetItem(item.NextId());
        item = newItem;
        UpdateView(true);
        WriteInventory(newItem);
        GameUtility.Shake(Node.Rect(), 0.2f, 4, 5);
        return merged ? (default, true) : (previous, false);
    }

    void WriteInventory(MergeCore.Item gun)
    {
        if (!gun.IsValid()) return;
        if (gun.category == MergeCore.Category.Gun) Inventory.SetSupportItem(index, new Item(gun.id, 1));
        else if (gun.category == MergeCore.Category.MachineGun) Inventory.SelectedMainGun = new Item(gun.id, 1);
        else return;
        DataManager.Instance.Save();
    }
}
