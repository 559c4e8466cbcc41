namespace Engine.Animation;

/// <summary>A slot of a live skeleton: the attachment it shows now and its tint.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Skeleton skeleton, Bone bone)
    {
        Data = data;
        Skeleton = skeleton;
        Bone = bone;
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Skeleton Skeleton { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;

    public Color Color { get; set; }

    /// <summary>The name asked for, kept when the current skin has nothing under it so that another skin can fill it.</summary>
    public string? AttachmentName { get; internal set; }

    /// <summary>What the slot shows now, if anything.</summary>
    public Attachment? Attachment { get; internal set; }

    public override string ToString() => Name;
}
