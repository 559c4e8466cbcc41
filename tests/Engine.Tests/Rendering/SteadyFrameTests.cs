/*
 * Guards the cost of a busy frame: thousands of moving sprites with flashes, a trail, particles
 * and a line must draw in two or three calls and allocate no managed memory. The test bakes its
 * art first, builds the scene, runs it long enough for buffers to reach their full size, and only
 * then measures 60 frames. Movement comes from small components driven by the clock, so sprites
 * keep entering and leaving the view while the camera follows a moving node.
 */
using Engine.Particles;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SteadyFrameTests
{
    /// <summary>Moves a crowd of nodes on a fixed pattern, as a busy battle would.</summary>
    sealed class Swarm : Component
    {
        public readonly List<Node> Nodes = [];
        protected override void Update()
        {
            // The nodes form rows of 50, so 2000 of them fill 40 rows from y = -10 to 9.5. Each
            // swings 2 units to either side, with its index as the phase, so neighbours are out of
            // step.
            var t = (float)Clock.Time;
            for (var i = 0; i < Nodes.Count; i++)
                Nodes[i].LocalPosition = new Vector3((i % 50) - 25 + MathF.Sin(t + i) * 2f, (i / 50) * 0.5f - 10f, 0f);
        }
    }

    [Fact]
    public void Two_thousand_moving_sprites_with_effects_draw_in_few_batches_and_allocate_nothing()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        Art.Register("enemy", TestArt.Disc(60));
        Art.Register("crate", TestArt.Box(50, 40, "#b58cf0", 4));
        TestArt.Await(host, Art.BakeAllAsync());

        var swarm = new Node("swarm").AddComponent<Swarm>();
        for (var i = 0; i < 2000; i++)
        {
            var node = new Node($"s{i}");
            node.AddComponent(new SpriteRenderer { Sprite = Art.Get(i % 2 == 0 ? "enemy" : "crate"), SortByHeight = true });
            swarm.Nodes.Add(node);
        }
        // Flashed sprites among the rest draw their silhouettes from the same page, so they split no batch.
        for (var i = 7; i < swarm.Nodes.Count; i += 50) swarm.Nodes[i].GetComponent<SpriteRenderer>()!.Flash = 0.6f;

        var runner = new Node("runner");
        runner.AddComponent(new Mover());
        runner.AddComponent(new TrailRenderer { SortingLayer = 1, Time = 0.4f });
        // The smoke is a child of the moving runner but simulates in world space, so its particles
        // do not travel along with the emitter.
        var smoke = new Node("smoke", runner).AddComponent(new ParticleSystem
        {
            SortingLayer = 1,
            RateOverTime = 60f,
            SimulationSpace = SimulationSpace.World,
            SizeOverLifetime = FloatCurve.Linear(1f, 0f),
            ColorOverLifetime = ColorGradient.FadeOut(Color.White),
        });
        smoke.Bursts.Add(new Burst(0f, 20));
        var line = new Node("aim").AddComponent(new LineRenderer { SortingLayer = 1, StartWidth = 0.2f, EndWidth = 0.05f });
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(5, 2, 0), new Vector3(9, 1, 0)]);

        var cameraNode = new Node("camera");
        cameraNode.AddComponent<Camera>();
        var rig = cameraNode.AddComponent(new CameraRig { Follow = runner, OrthographicSize = 13.5f });
        rig.Noise.AmplitudeGain = 1f;

        // A whole period of the swarm's motion first, so the buffers have met the most sprites in view.
        host.Frames(400);
        // Counts this thread alone, so allocations made on other threads do not show up here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Counted after the measurement, since the query itself allocates.
        var visible = host.Host.Renderer.Renderers.Count(r => r.IsVisible);
        Assert.True(visible > 1000, $"only {visible} renderers in view");
        // Background, the sprites with their flashes, and the effects.
        Assert.InRange(host.Host.Renderer.LastDrawCalls, 2, 3);
        Assert.True(device.Vertices.Count >= 4 * visible, "visible sprites were not drawn");
    }

    sealed class Mover : Component
    {
        protected override void Update() => Node.LocalPosition = new Vector3(MathF.Sin((float)Clock.Time * 3f) * 8f, 0f, 0f);
    }
}
