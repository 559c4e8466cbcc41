using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// The lines of a rig: bones, slots with their sprites, points, boxes, skins, animations and crossfades.
/// A bone without a parent hangs from the first bone. A slot is named after its bone unless named, shows an
/// attachment named after the slot, and draws in order of <c>order</c>, then of writing. Sprite addresses that
/// start with "./" are relative to the rig's name.
/// </summary>
public sealed partial class RigBuilder
{
    readonly SkeletonData data;
    readonly Func<string, Sprite?> sprites;
    readonly List<PlannedSlot> slots = [];
    readonly List<PlannedAttachment> attachments = [];
    readonly List<string> skins = [];
    readonly List<(string Name, Action<ClipBuilder> Build)> animations = [];

    sealed record PlannedSlot(string Name, string Bone, int Order, int Sequence, Color Color, BlendMode Blend, bool Hidden);

    internal RigBuilder(string name, Func<string, Sprite?> sprites)
    {
        data = new SkeletonData(name);
        this.sprites = sprites;
    }

    public string Name => data.Name;

    /// <summary>Crossfade between animations on a track, unless a pair has its own (<see cref="Mix"/>).</summary>
    public float DefaultMix
    {
        get => data.DefaultMix;
        set => data.DefaultMix = Math.Max(0f, value);
    }

    /// <summary>Adds a bone; its setup pose is relative to the parent. <paramref name="scale"/> is uniform, and the axes may differ.</summary>
    public RigBuilder Bone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f,
        float scale = 1f, float? scaleX = null, float? scaleY = null)
    {
        BoneData? p = null;
        if (parent is not null) p = data.FindBone(parent) ?? throw Fail($"bone '{name}' hangs from '{parent}', which is not written yet");
        else if (data.Bones.Count > 0) p = data.Bones[0];
        var bone = data.AddBone(name, p);
        bone.X = x;
        bone.Y = y;
        bone.Rotation = rotation;
        bone.ScaleX = scaleX ?? scale;
        bone.ScaleY = scaleY ?? scale;
        return this;
    }

    /// <summary>
    /// Adds a slot on a bone showing a sprite, offset within the bone. A hidden slot shows nothing until an
    /// animation or the game switches it on.
    /// </summary>
    public RigBuilder Slot(string bone, string? sprite = null, int order = 0, string? name = null, float x = 0f, float y = 0f,
        float rotation = 0f, float scale = 1f, Vector2? size = null, Color? tint = null, Color? color = null,
        BlendMode blend = BlendMode.Normal, bool hidden = false)
    {
        var slotName = name ?? bone;
        RequireBone(bone, $"slot '{slotName}'");
        if (slots.Exists(s => s.Name == slotName)) throw Fail($"slot '{slotName}' is written twice; name the second one");
        slots.Add(new PlannedSlot(slotName, bone, order, slots.Count, color ?? Color.White, blend, hidden));
        if (sprite is not null) attachments.Add(PlannedAttachment.ForSprite(null, slotName, slotName, sprite, x, y, rotation, scale, size, tint));
        return this;
    }

    /// <summary>
    /// Adds a bone and a slot of the same name showing a sprite: the usual cut-out part. The bone is the joint; the
    /// sprite sits at <paramref name="offsetX"/>, <paramref name="offsetY"/> from it (a rod turning about its end).
    /// </summary>
    public RigBuilder Part(string name, string sprite, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f,
        float scale = 1f, int order = 0, float offsetX = 0f, float offsetY = 0f, bool hidden = false) =>
        Bone(name, parent, x, y, rotation, scale).Slot(name, sprite, order, x: offsetX, y: offsetY, hidden: hidden);

    /// <summary>Adds another sprite a slot can switch to by name.</summary>
    public RigBuilder Attachment(string slot, string name, string sprite, float x = 0f, float y = 0f, float rotation = 0f,
        float scale = 1f, Vector2? size = null, Color? tint = null)
    {
        attachments.Add(PlannedAttachment.ForSprite(null, slot, name, sprite, x, y, rotation, scale, size, tint));
        return this;
    }

    /// <summary>Adds a named point on a bone (its own slot), such as where shots leave a barrel.</summary>
    public RigBuilder Point(string name, string bone, float x = 0f, float y = 0f, float rotation = 0f)
    {
        Slot(bone, name: name);
        attachments.Add(new PlannedAttachment(null, name, name) { IsPoint = true, X = x, Y = y, Rotation = rotation });
        return this;
    }

    /// <summary>Adds a named rectangle on a bone (its own slot), centred on a point of the bone.</summary>
    public RigBuilder Box(string name, string bone, float width, float height, float x = 0f, float y = 0f)
    {
        var (hw, hh) = (width / 2f, height / 2f);
        return Box(name, bone, new Vector2(x - hw, y - hh), new Vector2(x + hw, y - hh), new Vector2(x + hw, y + hh), new Vector2(x - hw, y + hh));
    }

    /// <summary>Adds a named polygon on a bone (its own slot).</summary>
    public RigBuilder Box(string name, string bone, params Vector2[] polygon)
    {
        if (polygon.Length < 3) throw Fail($"box '{name}' needs three points or more");
        Slot(bone, name: name);
        attachments.Add(new PlannedAttachment(null, name, name) { Box = polygon });
        return this;
    }

    /// <summary>Adds a skin: attachments that replace or add to the default ones while the skin is worn.</summary>
    public RigBuilder Skin(string name, Action<SkinBuilder> build)
    {
        if (skins.Contains(name) || name == data.DefaultSkin.Name) throw Fail($"skin '{name}' is written twice");
        skins.Add(name);
        build(new SkinBuilder(name, attachments));
        return this;
    }

    /// <summary>Adds an animation; it is built once every bone and slot of the rig is known.</summary>
    public RigBuilder Anim(string name, Action<ClipBuilder> build)
    {
        if (animations.Exists(a => a.Name == name)) throw Fail($"animation '{name}' is written twice");
        animations.Add((name, build));
        return this;
    }

    /// <summary>Sets the crossfade from one animation to another.</summary>
    public RigBuilder Mix(string from, string to, float duration)
    {
        data.SetMix(from, to, duration);
        return this;
    }

    /// <summary>Sets the crossfade both ways between two animations.</summary>
    public RigBuilder MixBoth(string a, string b, float duration) => Mix(a, b, duration).Mix(b, a, duration);

    void RequireBone(string bone, string what)
    {
        if (data.FindBone(bone) is null) throw Fail($"{what} is on bone '{bone}', which is not written yet");
    }

    internal Exception Fail(string message) => new ArgumentException($"Rig {data.Name}: {message}");
}
