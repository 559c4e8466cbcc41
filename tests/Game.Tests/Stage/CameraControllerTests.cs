/*
 * Checks the camera's shake, zoom, offset and background colour against worked numbers. MakeCamera
 * builds the camera node and runs one frame so that it starts. The tests then call
 * CameraController and advance time with Steps, which turns physics steps into frames, because
 * shakes fade and moves progress as frames run. Values are read straight from the noise gains, the
 * lens size and the offset.
 */
using Engine.Rendering;

namespace Game.Tests.Stage;

/// <summary>The camera's shakes merge and decay, its zooms approach their target, and a new offset move replaces the old.</summary>
public sealed class CameraControllerTests
{
    static CameraController MakeCamera(GameTestHost host)
    {
        // The camera and its rig are added before the controller, and the frame afterwards lets
        // the controller start; sizes and gains can be read only after that.
        var node = new Node("Camera");
        node.AddComponent<Camera>();
        node.AddComponent<CameraRig>();
        var camera = node.AddComponent(new CameraController { sceneWidth = 40f });
        host.Frames(1);
        return camera;
    }

    /// <summary>Physics steps of 0.02 s: three frames of 1/60 s make 2.5 steps, so six frames make exactly five.</summary>
    static void Steps(GameTestHost host, int steps) => host.Frames(steps * 6 / 5);

    [Fact]
    public void Start_sets_the_visible_width_and_sizes_convert_both_ways()
    {
        using var host = new GameTestHost();
        var camera = MakeCamera(host);
        Assert.Same(camera, CameraController.Instance);
        // The size is half the visible width, so a sceneWidth of 40 gives 20.
        Assert.Equal(20f, camera.GetSize(), 3);
        camera.SetSize(24f);
        Assert.Equal(24f, camera.GetSize(), 3);
        // The lens holds half the height: 24 x 9 / 16 = 13.5 for a 16:9 view.
        Assert.Equal(13.5f, camera.cam!.OrthographicSize, 3);
    }

    [Fact]
    public void Shakes_merge_to_the_stronger_gains_and_the_longer_duration_and_fall_linearly()
    {
        using var host = new GameTestHost();
        var camera = MakeCamera(host);
        // The arguments are frequency gain, duration and amplitude gain. Ten over one second falls
        // by 10 a second, so after ten steps, 0.2 s, 8 is left.
        camera.ShakeCam(10f, 1f, 1f);
        Steps(host, 10);
        Assert.Equal(8f, camera.noise!.FrequencyGain, 3);

        // The current 8 beats the new 5 and stays, while the amplitude rises from 1 to 2.
        camera.ShakeCam(5f, 2f, 2f);
        Assert.Equal(8f, camera.noise.FrequencyGain, 3);
        Assert.Equal(2f, camera.noise.AmplitudeGain, 3);
        Steps(host, 50);
        // The second call's power over the longer duration: 2.5 a second.
        Assert.Equal(8f - 2.5f, camera.noise.FrequencyGain, 2);
        // Integer division makes this 62 frames, a little over one second, which carries the shake
        // past its two seconds.
        Steps(host, 52);
        Assert.False(camera.active);
        // The frequency drops to zero when the time is up, although the slow fall from 8 would
        // still have left about 3. The amplitude keeps its value.
        Assert.Equal(0f, camera.noise.FrequencyGain);
        Assert.Equal(2f, camera.noise.AmplitudeGain, 3);
    }

    [Fact]
    public void A_timed_shake_after_a_lasting_one_starts_from_rest()
    {
        using var host = new GameTestHost();
        var camera = MakeCamera(host);
        // Without a duration the shake does not fade: 0.4 s later it is still at 9.
        camera.ShakeCam(9f, 3f);
        Steps(host, 20);
        Assert.Equal(9f, camera.noise!.FrequencyGain, 3);
        camera.ShakeCam(2f, 0.5f, 1f);
        // Merging would have kept the stronger 9; after a lasting shake the new gains replace the
        // old ones instead.
        Assert.Equal(2f, camera.noise.FrequencyGain, 3);
        Assert.Equal(1f, camera.noise.AmplitudeGain, 3);
        Assert.Equal(0.5f, camera.duration, 3);
    }

    [Fact]
    public void A_zoom_at_speed_one_jumps_and_a_slower_one_approaches_by_its_share_each_step()
    {
        using var host = new GameTestHost();
        var camera = MakeCamera(host);
        var start = camera.defaultLenSize;
        // With two arguments the first is a factor on the default lens size, not a half width, and
        // the second is the share of the gap closed per step.
        camera.SetSize(1.2f, 1f).Forget();
        Assert.Equal(start * 1.2f, camera.cam!.OrthographicSize, 4);

        // Back to the default size, so that the slow zoom starts from a known gap.
        camera.SetSize(1f, 1f).Forget();
        var zoom = camera.SetSize(1.2f, 0.1f);
        // The first step is taken within the call: a tenth of the gap of 0.2 x start, before any
        // frame has run.
        Assert.Equal(start + 0.1f * (start * 0.2f), camera.cam.OrthographicSize, 4);
        Steps(host, 40);
        Assert.True(zoom.IsCompleted);
        var left = MathF.Abs(camera.cam.OrthographicSize - start * 1.2f);
        // Closing a share of the gap never quite arrives, so the zoom ends once it is near; the
        // lower bound shows that it does not snap to the target.
        Assert.InRange(left, 0.0001f, 0.2f);
    }

    [Fact]
    public void An_offset_move_stops_near_its_target_and_a_new_one_replaces_it()
    {
        using var host = new GameTestHost();
        var camera = MakeCamera(host);
        camera.SetOffset(new Vector3(0, 5, -25));
        // A move to the present offset has no distance to cover and is complete on return.
        Assert.True(camera.LerpOffset(camera.GetOffset(), 0.5f).IsCompleted);

        // A far target, so that if this move kept running beside the second it would pull the
        // camera visibly off.
        var first = camera.LerpOffset(new Vector3(100, 5, -25), 0.05f);
        Steps(host, 2);
        var second = camera.LerpOffset(new Vector3(14, 6.5f, -25), 0.2f);
        Steps(host, 60);
        // The replaced move must complete too, although it never arrived, or code awaiting it
        // would hang.
        Assert.True(first.IsCompleted && second.IsCompleted);
        var distance = Vector3.Distance(camera.GetOffset(), new Vector3(14, 6.5f, -25));
        Assert.InRange(distance, 0f, 0.1f);
    }

    [Fact]
    public void The_background_switch_sets_the_clear_colour()
    {
        using var host = new GameTestHost();
        var camera = MakeCamera(host);
        var main = camera.Node.GetComponent<Camera>()!;
        Assert.Equal(Color.Black, main.Background);
        // The switch is a static call, yet it must reach the camera made here and turn its
        // background blue; a second call turns it black again.
        BackGroundHandler.ToggleActiveState();
        Assert.Equal(new Color(0, 0, 1, 1), main.Background);
        BackGroundHandler.ToggleActiveState();
        Assert.Equal(Color.Black, main.Background);
    }
}
