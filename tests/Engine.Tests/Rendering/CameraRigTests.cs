/*
 * Steps a CameraRig frame by frame in a TestHost and judges it mostly by where the camera puts
 * world points on the screen. Scene builds a moving node and a camera whose rig follows it; the
 * tests then change noise, damping or the confiner and run more frames. The expected points rest
 * on a 1920 by 1080 output and an orthographic size of 13.5, which give 540 / 13.5 = 40 pixels a
 * unit.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraRigTests
{
    sealed class Mover : Component
    {
        public Vector3 Velocity;
        /// <summary>
        /// Picks the one phase that moves the node. The distance per frame is the same either way;
        /// only the moment within the frame differs, and the rig must cope with both.
        /// </summary>
        public bool Late;
        protected override void Update() { if (!Late) Node.LocalPosition += Velocity * Clock.DeltaTime; }
        protected override void LateUpdate() { if (Late) Node.LocalPosition += Velocity * Clock.DeltaTime; }
    }

    static (Node Train, Camera Camera, CameraRig Rig) Scene(bool moveLate = false)
    {
        var train = new Node("train");
        train.AddComponent(new Mover { Velocity = new Vector3(-14f, 0f, 0f), Late = moveLate });
        var cameraNode = new Node("camera");
        var camera = cameraNode.AddComponent<Camera>();
        var rig = cameraNode.AddComponent(new CameraRig
        {
            Follow = train,
            FollowOffset = new Vector3(14f, 6.5f, -25f),
            OrthographicSize = 13.5f,
        });
        return (train, camera, rig);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_followed_body_keeps_its_screen_point_and_the_scenery_advances_evenly(bool moveLate)
    {
        using var host = new TestHost();
        var (train, camera, _) = Scene(moveLate);
        var post = new Vector3(-30f, 0f, 0f);
        // The reference points are read only after a frame has run, so that the rig has placed the
        // camera.
        host.Frames(1);
        var anchor = camera.WorldToScreenPoint(train.Position);
        var lastPost = camera.WorldToScreenPoint(post);
        // The camera goes left with the train at 14 units a second, so a still post moves right by
        // 14 / 60 * 40, about 9.33 pixels, a frame.
        var step = 14f / 60f * camera.PixelsPerUnit;
        for (var i = 0; i < 120; i++)
        {
            host.Frames(1);
            Assert.True(Vector2.Distance(anchor, camera.WorldToScreenPoint(train.Position)) < 0.01f);
            var p = camera.WorldToScreenPoint(post);
            Assert.Equal(step, p.X - lastPost.X, 2);
            lastPost = p;
        }
        // The camera sits 14 units right of the train and 6.5 above it. Screen y grows downwards,
        // so the train belongs at (400, 800).
        Assert.True(Vector2.Distance(new Vector2(960 - 14 * 40, 540 + 6.5f * 40), anchor) < 0.01f);
    }

    [Fact]
    public void A_strong_shake_is_felt_smooth_and_modest()
    {
        using var host = new TestHost();
        var (train, camera, rig) = Scene();
        rig.Noise.AmplitudeGain = 2f;
        rig.Noise.FrequencyGain = 10f;
        host.Frames(1);
        var calm = new Vector2(960 - 14 * 40, 540 + 6.5f * 40);
        var largest = 0f;
        var last = calm;
        for (var i = 0; i < 300; i++)
        {
            host.Frames(1);
            var p = camera.WorldToScreenPoint(train.Position);
            largest = MathF.Max(largest, Vector2.Distance(p, calm));
            Assert.True(Vector2.Distance(p, last) < 12f, "the shake jumps");
            Assert.InRange(camera.Node.Rotation, -1.5f, 1.5f);
            last = p;
        }
        // The lower bound proves that the shake reaches the picture at all; the upper one keeps it
        // within 40 pixels, one world unit.
        Assert.InRange(largest, 5f, 40f);

        // Zero amplitude must restore the exact rest pose within one frame, unlike zero frequency,
        // which is given time to settle in the next test.
        rig.Noise.AmplitudeGain = 0f;
        host.Frames(1);
        Assert.True(Vector2.Distance(calm, camera.WorldToScreenPoint(train.Position)) < 0.01f);
        Assert.Equal(0f, camera.Node.Rotation);
    }

    [Fact]
    public void A_shake_whose_frequency_has_fallen_to_nothing_eases_back_to_rest_without_a_jump()
    {
        using var host = new TestHost();
        var (train, camera, rig) = Scene();
        rig.Noise.AmplitudeGain = 2f;
        rig.Noise.FrequencyGain = 10f;
        host.Frames(37);
        var calm = new Vector2(960 - 14 * 40, 540 + 6.5f * 40);
        var last = camera.WorldToScreenPoint(train.Position);
        // Noise can pass close to rest, so some offset or rotation must be there first; without it
        // the loop below would prove nothing.
        Assert.True(Vector2.Distance(calm, last) > 0.5f || MathF.Abs(camera.Node.Rotation) > 0.01f, "no shake to settle");

        // The timed shake's end: the frequency is gone, the amplitude stays until the next shake.
        rig.Noise.FrequencyGain = 0f;
        for (var i = 0; i < 60; i++)
        {
            host.Frames(1);
            var p = camera.WorldToScreenPoint(train.Position);
            Assert.True(Vector2.Distance(p, last) < 4f, "the settle jumps");
            last = p;
        }
        Assert.True(Vector2.Distance(calm, last) < 0.01f);
        Assert.Equal(0f, camera.Node.Rotation);
    }

    [Fact]
    public void Damping_closes_in_and_the_confiner_keeps_the_view_inside()
    {
        using var host = new TestHost();
        var (train, camera, rig) = Scene();
        // Stops the train, so that only the test's own assignments move the target.
        train.GetComponent<Mover>()!.Velocity = Vector3.Zero;
        host.Frames(1);
        rig.Damping = new Vector2(0.2f, 0.2f);
        train.LocalPosition = new Vector3(10f, 0f, 0f);
        host.Frames(1);
        // The camera rested at x = 14, the follow offset, and now heads for 10 + 14 = 24. One
        // damped frame must leave 14 without getting past 20.
        Assert.InRange(camera.Node.Position.X, 14.1f, 20f);
        host.Frames(120);
        Assert.Equal(24f, camera.Node.Position.X, 2);

        // Damping stays at 0.2, yet the view must reach the confiner's edge in the single frame
        // that follows this instant follow.
        rig.SetFollow(train, instant: true);
        train.LocalPosition = new Vector3(300f, 0f, 0f);
        rig.Confiner = new RectangleF(-50f, -20f, 200f, 60f);
        host.Frames(1);
        var view = camera.View;
        // Following alone would centre the camera at x = 314. The confiner ends at -50 + 200 =
        // 150, so the view's right edge stops there; its height of 27 fits into the 60 between -20
        // and 40.
        Assert.Equal(150f, view.Right, 3);
        Assert.True(view.Top >= -20f && view.Bottom <= 40f);
    }
}
