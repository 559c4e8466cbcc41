namespace Engine.Animation;

/// <summary>
/// A rig, shared by all skeletons made from it: bones (parents first), slots in setup draw order, skins,
/// animations and how long animations crossfade. Usually written with <see cref="Rig.Build"/>.
/// </summary>
public sealed class SkeletonData(string name)
{
    readonly List<BoneData> bones = [];
    readonly List<SlotData> slots = [];
    readonly List<Skin> skins = [];
    readonly List<SkeletonClip> animations = [];
    readonly Dictionary<(string From, string To), float> mixes = [];
    readonly List<string> missingSprites = [];

    /// <summary>The rig's address.</summary>
    public string Name { get; } = name;

    public IReadOnlyList<BoneData> Bones => bones;
    public IReadOnlyList<SlotData> Slots => slots;

    /// <summary>Named skins; the default skin is not among them.</summary>
    public IReadOnlyList<Skin> Skins => skins;
    public Skin DefaultSkin { get; } = new("default");
    public IReadOnlyList<SkeletonClip> Animations => animations;

    /// <summary>Crossfade between consecutive animations on a track, unless a pair has its own.</summary>
    public float DefaultMix { get; set; } = 0.1f;

    /// <summary>Sprite addresses the resolver did not know when the rig was built; drawn as nothing.</summary>
    public IReadOnlyList<string> MissingSprites => missingSprites;

    /// <summary>Adds a bone; its parent must already be in the rig.</summary>
    public BoneData AddBone(string boneName, BoneData? parent)
    {
        if (FindBone(boneName) is not null) throw new ArgumentException($"Rig {Name} already has a bone '{boneName}'");
        if (parent is not null && (parent.Index >= bones.Count || bones[parent.Index] != parent))
            throw new ArgumentException($"The parent of '{boneName}' is not a bone of {Name}");
        var bone = new BoneData(bones.Count, boneName, parent);
        bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot after (in front of) the others.</summary>
    public SlotData AddSlot(string slotName, BoneData bone)
    {
        if (FindSlot(slotName) is not null) throw new ArgumentException($"Rig {Name} already has a slot '{slotName}'");
        var slot = new SlotData(slots.Count, slotName, bone);
        slots.Add(slot);
        return slot;
    }

    public Skin AddSkin(string skinName)
    {
        if (FindSkin(skinName) is not null) throw new ArgumentException($"Rig {Name} already has a skin '{skinName}'");
        var skin = new Skin(skinName);
        skins.Add(skin);
        return skin;
    }

    public void AddAnimation(SkeletonClip animation)
    {
        if (FindAnimation(animation.Name) is not null)
            throw new ArgumentException($"Rig {Name} already has an animation '{animation.Name}'");
        animations.Add(animation);
    }

    public void SetMix(string from, string to, float duration) => mixes[(from, to)] = Math.Max(0f, duration);

    /// <summary>The crossfade from one animation to another.</summary>
    public float GetMix(string from, string to) => HasMix(from, to, out var d) ? d : DefaultMix;

    /// <summary>Whether the pair has a crossfade of its own.</summary>
    public bool HasMix(string from, string to, out float duration) => mixes.TryGetValue((from, to), out duration);

    internal void NoteMissingSprite(string address)
    {
        if (!missingSprites.Contains(address)) missingSprites.Add(address);
    }

    public BoneData? FindBone(string boneName)
    {
        foreach (var b in bones) if (b.Name == boneName) return b;
        return null;
    }

    public SlotData? FindSlot(string slotName)
    {
        foreach (var s in slots) if (s.Name == slotName) return s;
        return null;
    }

    /// <summary>A named skin; "default" finds the default skin.</summary>
    public Skin? FindSkin(string skinName)
    {
        if (skinName == DefaultSkin.Name) return DefaultSkin;
        foreach (var s in skins) if (s.Name == skinName) return s;
        return null;
    }

    public SkeletonClip? FindAnimation(string animationName)
    {
        foreach (var a in animations) if (a.Name == animationName) return a;
        return null;
    }

    public override string ToString() => Name;
}
