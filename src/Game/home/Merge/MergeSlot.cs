using DataManagement;
using Engine.UI;
using UIHandler;

/// <summary>
/// One cell of the merge table, bound to its saved record: it shows the record's gun or its lock, unlocks for
/// an advertisement or coins, and is where a drag starts and ends.
/// </summary>
public sealed partial class MergeSlot : ItemSlot
{
    public Label? priceText;
    public Node? lockAdObj, lockCoinObj;
    public MergeSlotData? slotData;
    public MergeTable? mergeTable;

    /// <summary>The cell's look by state: locked, current (support gun or empty) and special (main gun).</summary>
    public ImageStateHandler? stateHandler;

    static GameConfig Config => Game.Controller.Instance.gameConfig;

    /// <summary>Binds the cell to its table and record and places it in its column.</summary>
    public void SetUp(MergeTable table, MergeSlotData record)
    {
        mergeTable = table;
        slotData = record;
        UpdateView(true);
        var rect = Node.Rect();
        var columns = Math.Max(1, Config.mergeSlotCol);
        var w = (table.Node.Rect().Rect.Width - 200) / columns;
        rect.SizeDelta = new Vector2(w, rect.SizeDelta.Y);
        var c = record.id % columns;
        rect.AnchoredPosition = new Vector2(ColumnX(w, c), rect.AnchoredPosition.Y);
    }

    /// <summary>The x of column c for cells w wide: the middle column just right of centre, 10 between columns.</summary>
    public static float ColumnX(float w, int c) => w * (c - 2) + c * 10;

    public void UpdateView(bool skipEffect)
    {
        if (slotData is null) return;
        var holds = slotData.IsUsing();
        if (icon is not null) icon.Enabled = holds;
        if (levelText is not null) levelText.Enabled = holds;
        if (holds)
        {
            item = Game.Controller.Instance.gunDictionary.GetItem(slotData.itemId);
            if (levelText is not null) levelText.Text = LevelCaption(item, levelText);
            ShowIcon(skipEffect);
        }
        else item = default;
        stateHandler?.SetState(slotData.IsReady() || holds
            ? item.category == MergeCore.Category.MachineGun && holds ? StateHandler.StatusState.Special : StateHandler.StatusState.Current
            : StateHandler.StatusState.Lock);
        lockAdObj?.SetActive(slotData.isAvailable && slotData.isAdLock);
        lockCoinObj?.SetActive(slotData.isAvailable && slotData.isCoinLock);
        slotLockObj?.SetActive(!slotData.isAvailable);
        if (priceText is not null) priceText.Text = GameUtility.MinimizePrice(Config.mergeConfig.unlockSlotPrice);
    }

    /// <summary>Text key of the gun's level caption, "Lv.{0}" in English.</summary>
    public const string LevelKey = "WorkShop/GunLevel";

    /// <summary>"Lv.{0}" in the player's language with the gun's ordinal counted from 1; given a label, its font too.</summary>
    public static string LevelCaption(MergeCore.Item item, Label? label = null) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.LocalizationHandler.GetText(LevelKey, label, "Lv.{0}"), item.level + 1);

    public override void ClearSlot()
    {
        base.ClearSlot();
        slotData?.ClearItem();
        UpdateView(false);
    }

    public override void ApplyItem(MergeCore.Item item, int level)
    {
        base.ApplyItem(item, level);
        slotData?.ApplyItem(item.id, level);
        UpdateView(false);
    }

    public override bool IsAvailable() => slotData?.IsAvailable() ?? false;

    public override void SetEquip(bool isEquiped)
    {
        base.SetEquip(isEquiped);
        if (slotData is not null) slotData.isEquiped = isEquiped;
    }

    /// <summary>Bound to the cell's button: an advertisement or coins open a locked cell.</summary>
    public void CheckUnlock()
    {
        if (slotData is null || !slotData.CanUnlock()) return;
        if (slotData.isAdLock)
        {
            AD.Controller.Instance.ShowRewardedAd("MergeUnlock", rewarded =>
            {
                if (rewarded) Unlock();
            });
        }
        else if (PurchaseHandler.Purchase(Config.mergeConfig.unlockSlotPrice)) Unlock();
    }

    public void Unlock()
    {
        if (slotData is null) return;
        slotData.Unlock();
        UpdateView(false);
        DataManager.Instance.Save();
        FirebaseAnalysticController.Instance?.LogBuySlot();
    }
}
