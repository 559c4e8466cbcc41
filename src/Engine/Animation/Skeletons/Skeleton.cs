namespace Engine.Animation;

/// <summary>
/// The live pose of a rig: bones, slots, the draw order and the current skin. Animations write local poses;
/// <see cref="UpdateWorldTransform"/> then works out where every bone is.
/// </summary>
public sealed class Skeleton
{
    readonly Bone[] bones;
    readonly Slot[] slots;
    readonly Slot[] drawOrder;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = new Bone[data.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var b = data.Bones[i];
            bones[i] = new Bone(b, this, b.Parent is null ? null : bones[b.Parent.Index]);
        }
        slots = new Slot[data.Slots.Count];
        for (var i = 0; i < slots.Length; i++) slots[i] = new Slot(data.Slots[i], this, bones[data.Slots[i].Bone.Index]);
        drawOrder = (Slot[])slots.Clone();
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Slots in setup order.</summary>
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Slots in the order they are drawn now, back to front.</summary>
    public IReadOnlyList<Slot> DrawOrder => drawOrder;

    public Bone? RootBone => bones.Length > 0 ? bones[0] : null;

    /// <summary>The current skin; null uses the default skin alone.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Grows with every world update, so that whoever caches world positions knows when they are stale.</summary>
    public int PoseVersion { get; private set; }

    public Bone? FindBone(string name)
    {
        foreach (var b in bones) if (b.Data.Name == name) return b;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var s in slots) if (s.Data.Name == name) return s;
        return null;
    }

    /// <summary>Switches skin by name (null or "default" for the default skin alone); fails on an unknown name.</summary>
    public void SetSkin(string? name)
    {
        if (name is null || name == Data.DefaultSkin.Name) { SetSkin((Skin?)null); return; }
        SetSkin(Data.FindSkin(name) ?? throw new ArgumentException($"Rig {Data.Name} has no skin '{name}'"));
    }

    /// <summary>Switches skin; every slot looks its attachment name up again.</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var s in slots) SetAttachment(s.Data.Index, s.AttachmentName);
    }

    /// <summary>What the slot would show under the name: the current skin's entry, else the default skin's.</summary>
    public Attachment? GetAttachment(int slotIndex, string name)
    {
        if (Skin is not null && Skin.TryGet(slotIndex, name, out var a)) return a;
        return Data.DefaultSkin.TryGet(slotIndex, name, out a) ? a : null;
    }

    /// <summary>Shows the named attachment in a slot (null for nothing); fails on an unknown slot.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName) ?? throw new ArgumentException($"Rig {Data.Name} has no slot '{slotName}'");
        SetAttachment(slot.Data.Index, attachmentName);
    }

    public void SetAttachment(int slotIndex, string? attachmentName)
    {
        var slot = slots[slotIndex];
        slot.AttachmentName = attachmentName;
        slot.Attachment = attachmentName is null ? null : GetAttachment(slotIndex, attachmentName);
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in bones) b.SetToSetupPose();
    }

    /// <summary>Setup colours, setup attachments and the setup draw order.</summary>
    public void SetSlotsToSetupPose()
    {
        SetDrawOrder(null);
        foreach (var s in slots)
        {
            s.Color = s.Data.Color;
            SetAttachment(s.Data.Index, s.Data.AttachmentName);
        }
    }

    internal void ResetSlotColors()
    {
        foreach (var s in slots) s.Color = s.Data.Color;
    }

    internal void SetAttachmentToSetup(int slotIndex) => SetAttachment(slotIndex, slots[slotIndex].Data.AttachmentName);

    /// <summary>Sets the draw order from slot indices, back to front; null restores the setup order.</summary>
    public void SetDrawOrder(ReadOnlySpan<int> order)
    {
        if (order.Length != slots.Length)
        {
            slots.CopyTo(drawOrder, 0);
            return;
        }
        for (var i = 0; i < order.Length; i++) drawOrder[i] = slots[order[i]];
    }

    public void UpdateWorldTransform()
    {
        // Parents come before their children, so one pass is enough.
        foreach (var b in bones) b.UpdateWorldTransform();
        PoseVersion++;
    }

    public override string ToString() => $"Skeleton of {Data.Name}";
}
