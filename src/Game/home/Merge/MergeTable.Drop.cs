using DataManagement;

public sealed partial class MergeTable
{
    public const string AlreadyEquipedKey = "WorkShop/AlreadyEquiped";

    /// <summary>Effects of a merge, of a gun moved onto a main slot of its kind, and of a gun put down on an empty cell.</summary>
    public const int MergeEffectId = 31, EquipEffect = 32, PlaceEffect = 33;

    /// <summary>What a drop did; the tests and the tutorial read it from the handled drop.</summary>
    public enum DropResult { Nothing, Ignored, Merged, Refused, AlreadyEquiped, Moved, Swapped }

    /// <summary>A cell's gun is picked up: the drag picture takes it, open cells with the same gun light up, the rest darken.</summary>
    public void OnStartSelectSlot(MergeSlot slot)
    {
        selectedSlot = slot;
        dragViewHandler?.SetUp(slot.GetIcon());
        var id = slot.slotData?.itemId;
        // The hint gives way to the drag's own marks.
        mergeHandTut?.SetActive(false);
        foreach (var cell in slots)
        {
            var partner = cell != slot && cell.slotData is { } record && record.itemId == id && record.IsAvailable();
            cell.HighLight(partner);
            cell.SetShadow(!partner);
        }
    }

    /// <summary>
    /// The picked gun let go over an interface object: merged, moved or swapped by the first rule that fits, then
    /// the table is saved and re-equipped. A drop over nothing, or onto a train slot, changes nothing and ends
    /// at once.
    /// </summary>
    public async Task<DropResult> OnDropSlot(Node? under)
    {
        dragViewHandler?.Clear();
        if (under is null)
        {
            ClearMarks();
            return DropResult.Ignored;
        }
        var target = under.GetComponentInParent<ItemSlot>();
        ClearMarks();
        var picked = selectedSlot;
        var result = DropResult.Nothing;
        if (target is not null && picked?.slotData is { } pickedRecord && pickedRecord.IsUsing() && target.IsAvailable() && target != picked)
        {
            // The train's slots show what the table equips; a gun put there by hand would leave the table.
            if (target is not MergeSlot targetCell) return DropResult.Ignored;
            result = await Apply(targetCell, picked, pickedRecord);
        }
        onTableUpdated?.Invoke(this, selectedSlot);
        mergeHandTut?.SetActive(false);
        DataManager.Instance.Save();
        HighLightAvailableSlot();
        SearchAndEquipGun();
        return result;
    }

    async Task<DropResult> Apply(MergeSlot target, MergeSlot picked, MergeSlotData pickedRecord)
    {
        var gun = picked.item;
        if (!target.item.IsValid())
        {
            target.ApplyItem(gun, pickedRecord.level);
            target.Shake();
            picked.ClearSlot();
            EffectAt(PlaceEffect, target);
            Play(dropEmptySFX);
            return DropResult.Moved;
        }
        var same = target.item.id == gun.id && target.item.level == gun.level && target.item.category == gun.category;
        var bothEquiped = target.slotData?.isEquiped == true && pickedRecord.isEquiped;
        if (same && bothEquiped)
        {
            Notice(AlreadyEquipedKey, "Already equiped");
            return DropResult.AlreadyEquiped;
        }
        if (same)
        {
            // The last gun of a kind has nothing to merge into: two of them must not become nothing.
            if (!Gun(gun.NextId()).IsValid())
            {
                target.Shake();
                return DropResult.Refused;
            }
            var burstAt = WorldPoint(target.Node);
            var picture = picked.GetIcon();
            Effect.EffectSpawner.Instance?.Get(MergeEffectId, effect =>
            {
                if (picture is not null) effect.Active(burstAt, picture, picture);
                else effect.Active(burstAt);
            });
            picked.ClearSlot();
            target.Shake();
            Play(dropMergeSFX);
            var merging = target.Upgrade();
            var merged = target.item;
            await merging;
            onCollectNewGun?.Invoke(merged);
            return DropResult.Merged;
        }
        if (target.isMainSlot && target.item.category != gun.category) return DropResult.Nothing;
        SwapSlotItem(target, picked);
        return DropResult.Swapped;
    }

    /// <summary>The two guns change places; onto a main slot of the same kind it counts as equipping.</summary>
    public void SwapSlotItem(ItemSlot target, ItemSlot picked)
    {
        var targetGun = target.item;
        var pickedGun = picked.item;
        picked.ApplyItem(targetGun, targetGun.level);
        target.ApplyItem(pickedGun, pickedGun.level);
        if (target.isMainSlot && targetGun.category == pickedGun.category)
        {
            EffectAt(EquipEffect, target);
            Play(equipSFX);
        }
        else Play(swapSFX);
    }

    void ClearMarks()
    {
        foreach (var cell in slots)
        {
            cell.HighLight(false);
            cell.SetShadow(false);
        }
    }
}
