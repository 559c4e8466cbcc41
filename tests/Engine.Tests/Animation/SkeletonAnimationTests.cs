/*
 * Tests the SkeletonAnimation component on scene nodes, using the saw robot from TestArt. Figure
 * creates a node, adds the component and sets it up; the tests then move it with host.Frames or
 * Advance. Drawing is checked through a RecordingDevice, either by flushing a DrawList by hand or
 * by letting a camera render a frame. The rest covers clocks, points, bounds, sampling, pose
 * listeners and events.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Engine.Tests.Animation;

public class SkeletonAnimationTests
{
    /// <summary>
    /// Passing null as the animation leaves the figure in its setup pose, which keeps the expected
    /// positions simple.
    /// </summary>
    static SkeletonAnimation Figure(string? animation = "move", string? skin = null, string name = "bot") =>
        new Node(name).AddComponent<SkeletonAnimation>().Setup(TestArt.SawBot(), animation, true, skin);

    static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Auto_figures_follow_game_or_real_time_and_manual_ones_move_only_when_advanced()
    {
        using var host = new TestHost();
        var auto = Figure();
        var real = Figure();
        real.UseRealTime = true;
        Registry.Register("enemy/saw_bot", TestArt.SawBot());
        var manual = new Node("m").AddComponent<SkeletonAnimation>().Setup("enemy/saw_bot", "move");
        manual.UpdateMode = UpdateMode.Manual;
        // Thirty frames make 0.5 s, so a frame is 1/60 s.
        host.Frames(30);
        Assert.Equal(0.5f, auto.State.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(0f, manual.State.GetCurrent(0)!.TrackTime);
        manual.Advance(0.25f);
        Assert.Equal(0.25f, manual.State.GetCurrent(0)!.TrackTime, 4);

        Clock.TimeScale = 0f;
        host.Frames(12);
        // Twelve frozen frames add 0.2 s to the real-time figure only.
        Assert.Equal(0.5f, auto.State.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(0.7f, real.State.GetCurrent(0)!.TrackTime, 3);
        Clock.TimeScale = 1f;
        auto.TimeScale = 2f;
        host.Frames(6);
        // Six frames are 0.1 s, doubled by the figure's own TimeScale: 0.5 + 0.2 = 0.7.
        Assert.Equal(0.7f, auto.State.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(0.25f, manual.State.GetCurrent(0)!.TrackTime, 4);
    }

    [Fact]
    public void A_figure_draws_its_parts_in_draw_order_under_one_key_as_one_batch()
    {
        using var host = new TestHost();
        var figure = Figure(animation: null, skin: "hardhat");
        var list = new DrawList();
        figure.DrawTo(list, Matrix3x2.Identity, 42, Color.White);
        Assert.Equal(1, list.ItemCount);
        var device = new RecordingDevice();
        list.Flush(device);
        var (texture, v, _) = Assert.Single(device.Calls);
        Assert.Same(TestArt.Atlas, texture);
        // Body, hat and saw give four vertices each. The hidden flash and the "shoot" point add
        // none.
        Assert.Equal(12, v.Length);
        // Body first (on its bone 0.6 up), then the hat above it, then the saw half a unit forward.
        Near(new Vector2(-0.5f, 0.1f), v[0].Position);
        Near(new Vector2(0.5f, 1.1f), v[2].Position);
        // Vertices 0 and 2 of a quad are opposite corners, so their average is the centre of the
        // part.
        Near(new Vector2(0f, 1.1f), (v[4].Position + v[6].Position) / 2);
        Near(new Vector2(0.5f, 0.6f), (v[8].Position + v[10].Position) / 2);
        Near(new Vector2(0f, 100f / 512f), v[0].Uv);
        Near(new Vector2(100f / 512f, 0f), v[2].Uv);

        // The flash lays each part's silhouette over it, with the flash as alpha.
        device.Calls.Clear();
        figure.SetFloat(SkeletonAnimation.FillPhase, 0.5f);
        figure.DrawTo(list, Matrix3x2.Identity, 42, Color.White);
        list.Flush(device);
        // Each part needs its atlas quad and then its silhouette quad; the texture changes between
        // them, so three parts make six calls.
        Assert.Equal(6, device.Calls.Count);
        Assert.Equal([TestArt.Atlas, TestArt.AtlasSilhouette, TestArt.Atlas], device.Calls.Take(3).Select(c => c.Texture));
        // All four components are 0.5 because the alpha is multiplied into the colour.
        Assert.Equal(new Vector4(0.5f), device.Calls[1].Vertices[0].Color);
        Near(v[0].Position, device.Calls[1].Vertices[0].Position);
    }

    [Fact]
    public void The_world_camera_draws_visible_figures_with_their_tint_mirrored_when_flipped()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        new Node("camera").AddComponent<Camera>().OrthographicSize = 5f;
        var figure = Figure(animation: null);
        figure.Color = new Color(1, 1, 1, 0.5f);
        var hidden = Figure(animation: null, name: "far");
        // The camera shows about 8.9 units to each side (960 / 108), so 100 is far outside.
        hidden.Node.LocalPosition = new Vector3(100, 0, 0);
        host.Frames(1);
        Assert.True(figure.IsVisible);
        Assert.False(hidden.IsVisible);
        // The background, then the figure: 108 pixels a unit around the middle of 1920x1080.
        var call = device.Calls[1];
        // Without the hard-hat skin only body and saw are drawn, at four vertices each.
        Assert.Equal(8, call.Vertices.Length);
        Near(new Vector2(960 - 54, 540 - 0.1f * 108), call.Vertices[0].Position, 0.05f);
        Assert.Equal(new Vector4(0.5f), call.Vertices[0].Color);

        Near(new Vector2(-0.5f, 0.1f), figure.Bounds.Min);
        // The body spans x from -0.5 to 0.5 and the saw from 0 to 1. Flipping negates x, so the
        // range -0.5 to 1 becomes -1 to 0.5.
        Near(new Vector2(1f, 1.1f), figure.Bounds.Max);
        figure.FlipX = true;
        Near(new Vector2(-1f, 0.1f), figure.Bounds.Min);
        Near(new Vector2(0.5f, 1.1f), figure.Bounds.Max);
        figure.DrawInWorld = false;
        host.Frames(1);
        // The one call left is the background.
        Assert.Single(device.Calls);
    }

    [Fact]
    public void Points_and_samples_are_found_in_the_scene()
    {
        using var host = new TestHost();
        var figure = Figure(animation: null);
        Assert.True(figure.TryGetPoint("shoot", out var at, out var angle));
        // The offsets add up along the bones: body 0.6 up, saw 0.5 forward, point 0.5 further.
        Near(new Vector2(1f, 0.6f), at);
        Assert.Equal(0f, angle, 3);

        figure.Node.LocalRotation = 90f;
        figure.TryGetPoint("shoot", out at, out angle);
        // A quarter turn takes (x, y) to (-y, x), so (1, 0.6) becomes (-0.6, 1).
        Near(new Vector2(-0.6f, 1f), at);
        Assert.Equal(90f, angle, 3);
        figure.Node.LocalRotation = 0f;
        figure.FlipX = true;
        figure.TryGetPoint("shoot", out at, out angle);
        Near(new Vector2(-1f, 0.6f), at);
        // A half turn may come out as 180 or -180, so the sign is dropped.
        Assert.Equal(180f, MathF.Abs(angle), 3);
        // "body" names a bone and a slot but no point, so the lookup returns false.
        Assert.False(figure.TryGetPoint("body", out _, out _));
        Near(new Vector2(-0.5f, 0.6f), figure.BonePosition("saw"));

        var rng = new Rng(7);
        var bounds = figure.Bounds;
        // The small inflation allows for rounding at the edges, and the fixed seed keeps the run
        // repeatable.
        for (var i = 0; i < 200; i++) Assert.True(bounds.Inflate(1e-4f).Contains(figure.SamplePoint(rng)));
        Assert.True(figure.TrySampleEmissionPoint(rng, out var point) && bounds.Inflate(1e-4f).Contains(point));
        figure.Enabled = false;
        Assert.False(figure.TrySampleEmissionPoint(rng, out _));
    }

    [Fact]
    public void Animations_pose_the_parts_a_manual_pose_listener_steers_and_events_reach_listeners()
    {
        using var host = new TestHost();
        var figure = Figure(animation: "attack");
        figure.UpdateMode = UpdateMode.Manual;
        var heard = new List<string>();
        figure.State.Event += (_, e) => heard.Add(e.Name);
        figure.PoseApplied += f => f.Skeleton.FindBone("saw")!.Rotation = 45f;
        figure.Advance(0.2f);
        Assert.Equal(-15f, figure.Skeleton.FindBone("body")!.Rotation, 3);
        // The listener's 45 plus the body's -15 gives 30, which shows that world transforms are
        // worked out after PoseApplied runs.
        Assert.Equal(30f, figure.Skeleton.FindBone("saw")!.WorldRotation, 3);
        Assert.Null(figure.Skeleton.FindSlot("flash")!.Attachment);
        // Brings the time to 0.35 s, past the event and the Show key at 0.3 but before the Hide
        // key at 0.4.
        figure.Advance(0.15f);
        Assert.NotNull(figure.Skeleton.FindSlot("flash")!.Attachment);
        Assert.Equal(["attack_tracking", "attack"], heard);
        // When the attack is replaced, the flash it switched on goes back to its setup (hidden).
        figure.State.SetAnimation(0, "move", true);
        figure.Advance(0.01f);
        Assert.Null(figure.Skeleton.FindSlot("flash")!.Attachment);
    }
}
