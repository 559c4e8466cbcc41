using Engine.UI;

public sealed partial class MergeSlot
{
    /// <summary>Merges take this long before the new gun shows, real time.</summary>
    public const int MergeDelayMs = 400;

    /// <summary>The cell's gun is picked up, shown half faded where it was.</summary>
    public override void OnPointerDown(PointerEventData e)
    {
        if (slotData?.IsUsing() != true || mergeTable is null) return;
        inUseObj?.SetActive(true);
        mergeTable.OnStartSelectSlot(this);
        if (icon is not null) icon.Color = new Color(1, 1, 1, 0.5f);
    }

    /// <summary>The picked gun is let go over whatever the pointer is on.</summary>
    public override void OnPointerUp(PointerEventData e)
    {
        if (slotData?.IsUsing() == true && mergeTable is not null)
        {
            inUseObj?.SetActive(false);
            mergeTable.OnDropSlot(EventSystem.RaycastInterface(e.Position)?.Node).Forget();
        }
        if (icon is not null) icon.Color = visible;
    }

    /// <summary>
    /// The cell's gun becomes the next gun at once in the saved record and the cell's record; the picture follows
    /// after the merge wait. A cell changed meanwhile (picked up and dropped elsewhere) shows what it holds then.
    /// </summary>
    public override async Task Upgrade()
    {
        if (slotData is null || !slotData.IsUsing()) return;
        var nextId = item.NextId();
        var next = Game.Controller.Instance.gunDictionary.GetItem(nextId);
        // The saved level of a merged gun is its step within its tier.
        slotData.ApplyItem(nextId, new MergeCore.Item { id = nextId }.GetLevel());
        item = next;
        if (icon is not null) icon.Color = fade;
        await Wait.RealDelay(MergeDelayMs);
        await Wait.NextPhysicsStep();
        if (this.Exists()) UpdateView(false);
    }
}
