/*
 * Tests the rig builder by building small rigs in code, applying their animations to a skeleton
 * and reading the result. The Motions table feeds one theory through Arm, which builds a
 * three-bone rig, and Posed, which applies the clip at one time. Other tests cover how the
 * duration of repeating motions is chosen, parts, draw order keys, build errors and sprite lookup.
 * Expected bone values are local and include the setup pose.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class RigTests
{
    /// <summary>
    /// The arm is set up at y = 1 and turned 90 degrees, so motions must add to a pose that is not
    /// zero. The bone "other" lets a second motion with its own period affect the length of the
    /// clip.
    /// </summary>
    static SkeletonData Arm(Action<ClipBuilder> anim) => Rig.Build("arm", r =>
    {
        r.Bone("root");
        r.Bone("arm", y: 1f, rotation: 90f);
        r.Bone("other");
        r.Anim("a", anim);
    }, TestArt.Find);

    static Bone Posed(SkeletonData rig, float time)
    {
        // A new skeleton each time keeps poses from leaking between samples. The world transform
        // is not updated here, so callers should read local values.
        var skeleton = new Skeleton(rig);
        rig.Animations[0].Apply(skeleton, time);
        return skeleton.FindBone("arm")!;
    }

    /// <summary>
    /// Rotations add to the setup's 90 and heights to its 1: a quarter of a spin gives 90 + 90 =
    /// 180. The recoil lowers Y because the turned arm points up and the kick goes backwards along
    /// it, 1 - 0.5 = 0.5. In "loop keeps turning", 0.5 s is 1.25 turns, so 90 + 450 = 540 without
    /// wrapping. In the last row the keys span 0.5 to 1.5, a cycle of 1 s, so time 2 matches time
    /// 1.
    /// </summary>
    public static TheoryData<string, Action<ClipBuilder>, float, Func<Bone, float>, float> Motions => new()
    {
        { "spin quarter", a => a.Spin("arm", 0.4f), 0.1f, b => b.Rotation, 180f },
        { "spin backwards", a => a.Spin("arm", 1f, turns: -1), 0.5f, b => b.Rotation, -90f },
        { "bob top", a => a.Bob("arm", 0.2f, 0.5f), 0.25f, b => b.Y, 1.2f },
        { "bob phase", a => a.Bob("arm", 0.2f, 0.5f, phase: 0.5f), 0f, b => b.Y, 1.2f },
        { "sway passes setup", a => a.Sway("arm", 10f, 1f), 0f, b => b.Rotation, 90f },
        { "sway peak", a => a.Sway("arm", 10f, 1f), 0.25f, b => b.Rotation, 100f },
        { "pump", a => a.Pump("arm", -20f, 20f, 1f), 0.5f, b => b.Rotation, 110f },
        { "piston", a => a.Piston("arm", 0.3f, 0f, 1f), 0.5f, b => b.X, 0.3f },
        { "squash", a => a.Squash("arm", 0.1f, 1f), 0f, b => b.ScaleX, 1.1f },
        { "stretch", a => a.Squash("arm", 0.1f, 1f), 0.5f, b => b.ScaleY, 1.1f },
        { "lean in", a => a.Lean("arm", 15f, start: 0.1f, end: 1f), 0.5f, b => b.Rotation, 105f },
        { "lean out", a => a.Lean("arm", 15f, start: 0.1f, end: 1f), 1f, b => b.Rotation, 90f },
        { "recoil kicks along the bone", a => a.Recoil("arm", 0.5f, at: 0.2f), 0.24f, b => b.Y, 0.5f },
        { "recoil returns", a => a.Recoil("arm", 0.5f, at: 0.2f), 0.6f, b => b.Y, 1f },
        { "pop", a => a.Pop("arm", 0.3f, duration: 0.2f), 0.07f, b => b.ScaleX, 1.3f },
        { "keys ease between", a => a.Rotate("arm", (0, 0), (1, 40)), 0.5f, b => b.Rotation, 110f },
        { "ramps are linear", a => a.Rotate("arm", 0, 40, duration: 1f), 0.25f, b => b.Rotation, 100f },
        { "scale keys", a => a.Scale("arm", (0, 1), (1, 3)), 1f, b => b.ScaleY, 3f },
        { "move keys", a => a.Move("arm", (0, 0, 0), (1, 2, -1)), 2f, b => b.X, 2f },
        { "loop keeps turning", a => a.Rotate("arm", 0, 360, duration: 0.4f).Loop().Bob("other", 0.05f, 0.5f), 0.5f, b => b.Rotation, 540f },
        { "loop repeats a round trip", a => a.Move("arm", (0.5f, 0, 0), (1, 0, 1), (1.5f, 0, 0)).Loop().Length(3f), 2f, b => b.Y, 2f },
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void Motions_pose_the_bone(string motion, Action<ClipBuilder> anim, float time, Func<Bone, float> read, float expected)
    {
        // The motion's name is the failure message, as the delegates in a row say little about
        // which one failed.
        Assert.True(MathF.Abs(expected - read(Posed(Arm(anim), time))) < 1e-3f, motion);
    }

    [Fact]
    public void Repeating_motions_stretch_the_animation_until_they_all_come_round_and_loop_seamlessly()
    {
        var rig = Arm(a => a.Spin("arm", 0.4f).Bob("other", 0.05f, 0.5f).Event(0.1f, "tick"));
        var clip = rig.Animations[0];
        // Periods of 0.4 and 0.5 first meet at 2 s: five spins and four bobs.
        Assert.Equal(2f, clip.Duration, 4);
        // The end pose is the start pose, and the spin keeps its speed across the seam.
        var (start, end, beforeEnd) = (Posed(rig, 0f), Posed(rig, clip.Duration), Posed(rig, clip.Duration - 0.01f));
        Assert.Equal(0f, (end.Rotation - start.Rotation) % 360f, 2);
        // A turn in 0.4 s is 900 degrees a second, so the last 0.01 s covers 9 degrees.
        Assert.Equal(9f, end.Rotation - beforeEnd.Rotation, 2);
        Assert.Equal(start.Skeleton.FindBone("other")!.Y, end.Skeleton.FindBone("other")!.Y, 4);
        Assert.Equal(3f, Arm(a => a.Spin("arm", 1f).Length(3f)).Animations[0].Duration);
        // Periods of 0.3 and 0.7 meet at 2.1 s, after seven and three cycles.
        Assert.Equal(2.1f, Arm(a => a.Pump("arm", 0, 10, 0.3f).Bob("other", 1, 0.7f)).Animations[0].Duration, 4);
        // One-shot keys longer than the cycles round up to whole cycles.
        Assert.Equal(1.5f, Arm(a => a.Bob("arm", 1, 0.5f).Rotate("other", (0, 0), (1.2f, 5))).Animations[0].Duration, 4);
    }

    [Fact]
    public void A_part_is_a_joint_with_its_sprite_offset_along_it()
    {
        var rig = Rig.Build("train/wheel", r =>
        {
            r.Part("wheel", "enemy/saw_bot/saw");
            r.Part("rod", "enemy/saw_bot/body", parent: "wheel", x: 1f, rotation: 90f, order: 1, offsetX: 0.5f);
            r.Anim("run", a => a.Spin("wheel", 1f).Pump("rod", -10f, 10f, 1f));
        }, TestArt.Find);
        var skeleton = new Skeleton(rig);
        Assert.Equal(["wheel", "rod"], skeleton.DrawOrder.Select(s => s.Name));
        // Only the rod: its sprite is centred half a unit up from its joint, because the joint is turned a quarter.
        skeleton.SetAttachment("wheel", null);
        Assert.True(SkeletonDrawing.TryGetBounds(skeleton, Matrix3x2.Identity, out var bounds));
        Assert.True(Vector2.Distance(new Vector2(1f, 0.5f), bounds.Center) < 1e-4f);
        Assert.Equal(1f, rig.FindAnimation("run")!.Duration);
    }

    [Fact]
    public void Draw_order_keys_bring_slots_forward_and_back()
    {
        var rig = TestArt.SawBot(r => r.Anim("turn", a => a.Front(0.1f, "body").Back(0.2f, "flash").SetupOrder(0.3f)));
        var skeleton = new Skeleton(rig);
        var turn = rig.FindAnimation("turn")!;
        string Order(float t)
        {
            // Starting from the setup order makes each result depend on t alone, not on the call
            // before.
            skeleton.SetDrawOrder(null);
            turn.Apply(skeleton, t);
            return string.Join(" ", skeleton.DrawOrder.Select(s => s.Name));
        }
        Assert.Equal("body shoot hat saw flash", Order(0.05f));
        // Later slots are drawn on top, so Front moves body to the end and Back moves flash to the
        // start. The keys build on each other: at 0.25 both moves hold.
        Assert.Equal("shoot hat saw flash body", Order(0.15f));
        Assert.Equal("flash shoot hat saw body", Order(0.25f));
        Assert.Equal("body shoot hat saw flash", Order(0.35f));
    }

    [Theory]
    [InlineData("parent 'nope'", "bone")]
    [InlineData("bone 'wing'", "slot")]
    [InlineData("names bone 'wing'", "anim")]
    [InlineData("slot 'tail'", "skin")]
    [InlineData("which Spin drives already", "conflict")]
    [InlineData("slot 'body' is written twice", "twice")]
    [InlineData("slot 'ghost'", "show")]
    public void Mistakes_fail_the_build_and_say_what_is_wrong(string message, string mistake)
    {
        // The rig is valid up to the switch, and each case then breaks one rule, so the exception
        // can only come from that mistake.
        var e = Assert.Throws<ArgumentException>(() => Rig.Build("enemy/broken", r =>
        {
            r.Bone("root");
            r.Bone("body");
            r.Slot("body", "enemy/saw_bot/body");
            switch (mistake)
            {
                case "bone": r.Bone("arm", parent: "nope"); break;
                case "slot": r.Slot("wing"); break;
                case "anim": r.Anim("fly", a => a.Rotate("wing", (0, 0), (1, 5))); break;
                case "skin": r.Skin("spiky", s => s.Attach("tail", "enemy/hat")); break;
                // Spin and Rotate both write the rotation of the same bone.
                case "conflict": r.Anim("spin", a => a.Spin("body", 1f).Rotate("body", (0, 1))); break;
                case "twice": r.Slot("body"); break;
                default: r.Anim("appear", a => a.Show(0.1f, "ghost")); break;
            }
        }, TestArt.Find));
        Assert.Contains("enemy/broken", e.Message);
        // Only the quoted name is required for the 'nope' case, since "parent " is cut from the
        // expected text first.
        Assert.Contains(message.Replace("parent ", ""), e.Message);
    }

    [Fact]
    public void Unknown_sprites_are_listed_and_drawn_as_nothing()
    {
        using var host = new TestHost();
        var rig = Rig.Build("enemy/odd", r =>
        {
            r.Bone("root");
            r.Slot("root", "./missing");
        }, TestArt.Find);
        // The "./" prefix resolves against the rig's name, so the missing address is listed in
        // full. The build still succeeds and the slot stays empty.
        Assert.Equal(["enemy/odd/missing"], rig.MissingSprites);
        Assert.Null(new Skeleton(rig).FindSlot("root")!.Attachment);

        // By default sprites come from the registry.
        Registry.Register("enemy/odd/missing", TestArt.Get("enemy/hat"));
        var found = Rig.Build("enemy/odd", r =>
        {
            r.Bone("root");
            r.Slot("root", "./missing");
        });
        Assert.Empty(found.MissingSprites);
        Assert.NotNull(new Skeleton(found).FindSlot("root")!.Attachment);
    }
}
