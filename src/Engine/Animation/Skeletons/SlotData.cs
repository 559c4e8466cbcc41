using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A place on a bone that shows one attachment at a time. Slots are kept in setup draw order (first is drawn first);
/// the setup attachment is looked up by name in the skeleton's skin, then in the default skin.
/// </summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    /// <summary>Position in the setup draw order.</summary>
    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }

    /// <summary>Setup tint of whatever the slot shows.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The attachment shown in the setup pose, or null for none.</summary>
    public string? AttachmentName { get; set; }

    public BlendMode Blend { get; set; }

    public override string ToString() => Name;
}
