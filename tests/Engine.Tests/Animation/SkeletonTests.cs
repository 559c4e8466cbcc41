/*
 * Tests the skeleton itself, without a scene, clock or host. The first test follows positions,
 * rotations and scales down a chain of bones and shows that a changed pose needs
 * UpdateWorldTransform before world values follow. The others use the saw robot from TestArt to
 * check which attachment each slot holds under a skin and the order in which slots draw.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class SkeletonTests
{
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_transforms_chain_rotation_scale_and_position_down_the_bones()
    {
        var rig = Rig.Build("chain", r =>
        {
            r.Bone("root", x: 1, rotation: 90);
            // No parent is given, yet the bone hangs from the root: its x of 2 runs along the
            // root's turned axis, from (1, 0) to (1, 2).
            r.Bone("arm", x: 2, scaleX: 2);
            r.Bone("hand", parent: "arm", x: 1, rotation: 90);
        }, TestArt.Find);
        var skeleton = new Skeleton(rig);
        var (root, arm, hand) = (skeleton.FindBone("root")!, skeleton.FindBone("arm")!, skeleton.FindBone("hand")!);

        Near(new Vector2(1, 2), arm.WorldPosition);
        Assert.Equal(90f, arm.WorldRotation, 3);
        Assert.Equal(2f, arm.WorldScaleX, 4);
        // The hand sits one unit along the stretched arm, and its own y axis is the one the arm stretches.
        Near(new Vector2(1, 4), hand.WorldPosition);
        Assert.Equal(180f, MathF.Abs(hand.WorldRotation), 3);
        Assert.Equal(1f, hand.WorldScaleX, 4);
        Assert.Equal(2f, hand.WorldScaleY, 4);
        Near(new Vector2(0, 4), hand.LocalToWorld(new Vector2(1, 0)));
        Near(new Vector2(1, 0), hand.WorldToLocal(new Vector2(0, 4)));

        // Poses change nothing until the world transform is worked out again.
        root.Rotation = 0;
        Near(new Vector2(1, 4), hand.WorldPosition);
        skeleton.UpdateWorldTransform();
        // With the root unturned everything lies along x: 1 + 2 + 1 * 2 = 5, the last step doubled
        // by the arm's scale.
        Near(new Vector2(5, 0), hand.WorldPosition);
        skeleton.SetToSetupPose();
        // Going back to the setup pose resets local values, so the world transform must be updated
        // here too.
        skeleton.UpdateWorldTransform();
        Near(new Vector2(1, 4), hand.WorldPosition);
    }

    [Fact]
    public void Skins_switch_attachments_and_fall_back_to_the_default_skin()
    {
        var skeleton = new Skeleton(TestArt.SawBot());
        Sprite(skeleton, "body", "enemy/saw_bot/body");
        Assert.Null(skeleton.FindSlot("hat")!.Attachment);
        Assert.Null(skeleton.FindSlot("flash")!.Attachment);

        skeleton.SetSkin("hardhat");
        Sprite(skeleton, "hat", "enemy/hat");
        Sprite(skeleton, "body", "enemy/saw_bot/body");

        skeleton.SetSkin("rusty");
        Sprite(skeleton, "body", "enemy/saw_bot/body_rusty");
        // The hat came from the hard-hat skin alone, so changing skins empties the slot; the saw
        // is empty because "rusty" hides it.
        Assert.Null(skeleton.FindSlot("hat")!.Attachment);
        Assert.Null(skeleton.FindSlot("saw")!.Attachment);

        // The cast selects the overload that takes a name. Null leaves the default skin alone in
        // effect.
        skeleton.SetSkin((string?)null);
        Sprite(skeleton, "saw", "enemy/saw_bot/saw");
        Sprite(skeleton, "body", "enemy/saw_bot/body");

        skeleton.SetAttachment("flash", "flash");
        Sprite(skeleton, "flash", "enemy/saw_bot/flash");
        skeleton.SetSlotsToSetupPose();
        Assert.Null(skeleton.FindSlot("flash")!.Attachment);
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("gold"));
        Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("tail", "tail"));
    }

    [Fact]
    public void Slots_draw_in_order_then_in_the_order_they_were_written()
    {
        var skeleton = new Skeleton(TestArt.SawBot());
        // Body and shoot share order 0 and keep the order they were written in; hat, saw and flash
        // follow with 1, 2 and 3.
        Assert.Equal(["body", "shoot", "hat", "saw", "flash"], skeleton.DrawOrder.Select(s => s.Name));
        // The numbers index the setup order above, so 4 is flash, now drawn first and thus behind
        // the rest.
        skeleton.SetDrawOrder([4, 3, 2, 1, 0]);
        Assert.Equal("flash", skeleton.DrawOrder[0].Name);
        skeleton.SetDrawOrder(null);
        Assert.Equal("body", skeleton.DrawOrder[0].Name);
    }

    /// <summary>
    /// Compares by reference, so the slot must hold the very sprite that TestArt keeps under the
    /// address.
    /// </summary>
    static void Sprite(Skeleton skeleton, string slot, string address) =>
        Assert.Same(TestArt.Get(address), Assert.IsType<SpriteAttachment>(skeleton.FindSlot(slot)!.Attachment).Sprite);
}
