/*
 * Turns the queued lines into the finished SkeletonData, which already holds the bones. Slots and
 * skins come first because attachments are stored by slot index within a skin. Animations are
 * built last, so their callbacks get a rig whose slots and attachments are in place.
 */
namespace Engine.Animation;

public sealed partial class RigBuilder
{
    internal SkeletonData Finish()
    {
        // Slots are made in draw order, so a slot's index is its place in the setup order.
        var ordered = slots.OrderBy(s => s.Order).ThenBy(s => s.Sequence);
        foreach (var planned in ordered)
        {
            // The bone is known to exist, since Slot checked it when the line was written.
            var slot = data.AddSlot(planned.Name, data.FindBone(planned.Bone)!);
            slot.Color = planned.Color;
            slot.Blend = planned.Blend;
            slot.AttachmentName = planned.Hidden ? null : planned.Name;
        }
        foreach (var name in skins) data.AddSkin(name);
        foreach (var planned in attachments)
        {
            // Attachment and skin lines may name a slot before it is written, so the name is
            // checked only here.
            var slot = data.FindSlot(planned.Slot) ??
                throw Fail($"{(planned.Skin is null ? "an attachment" : $"skin '{planned.Skin}'")} is for slot '{planned.Slot}', which the rig does not have");
            var skin = planned.Skin is null ? data.DefaultSkin : data.FindSkin(planned.Skin)!;
            if (planned.Hides)
            {
                skin.Set(slot.Index, planned.Name, null);
                continue;
            }
            if (planned.Make(sprites, data.Name, data) is { } attachment) skin.Set(slot.Index, planned.Name, attachment);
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
