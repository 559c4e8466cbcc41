namespace Engine.Animation;

public sealed partial class RigBuilder
{
    internal SkeletonData Finish()
    {
        // Slots are made in draw order, so a slot's index is its place in the setup order.
        var ordered = slots.OrderBy(s => s.Order).ThenBy(s => s.Sequence);
        foreach (var spec in ordered)
        {
            var slot = data.AddSlot(spec.Name, data.FindBone(spec.Bone)!);
            slot.Color = spec.Color;
            slot.Blend = spec.Blend;
            slot.AttachmentName = spec.Hidden ? null : spec.Name;
        }
        foreach (var name in skins) data.AddSkin(name);
        foreach (var spec in attachments)
        {
            var slot = data.FindSlot(spec.Slot) ??
                throw Fail($"{(spec.Skin is null ? "an attachment" : $"skin '{spec.Skin}'")} is for slot '{spec.Slot}', which the rig does not have");
            var skin = spec.Skin is null ? data.DefaultSkin : data.FindSkin(spec.Skin)!;
            if (spec.Hides)
            {
                skin.Set(slot.Index, spec.Name, null);
                continue;
            }
            if (spec.Make(sprites, data.Name, data) is { } attachment) skin.Set(slot.Index, spec.Name, attachment);
        }
        foreach (var (name, build) in animations)
        {
            var clip = new ClipBuilder(data, name);
            build(clip);
            data.AddAnimation(clip.Finish());
        }
        return data;
    }
}
