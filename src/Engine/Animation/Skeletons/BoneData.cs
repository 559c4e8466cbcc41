namespace Engine.Animation;

/// <summary>A bone of a rig and its setup pose, relative to its parent: position, rotation (degrees, counter-clockwise) and scale.</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    /// <summary>Position among the rig's bones; parents always come before their children.</summary>
    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }

    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;

    public override string ToString() => Name;
}
