/*
 * Tests behaviour that needs physics, camera, clock, random numbers and particles together. One
 * test follows a moving body with a camera and measures in screen pixels how still the body stays
 * and how evenly a fixed post goes by. The other runs a small simulation from a seed with scripted
 * input, folds its end state into one number and compares runs.
 */
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Scenes;

/// <summary>Promises that hold only when the engine's pieces work together.</summary>
public class PromiseTests
{
    static (Rigidbody Body, Camera Camera, Node Scenery) FollowScene(float speed)
    {
        var body = new Node("Body").AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, Velocity = new Vector2(-speed, 0) });
        var camNode = new Node("Camera");
        var camera = camNode.AddComponent(new Camera { OrthographicSize = 13.5f });
        camNode.AddComponent(new CameraRig { OrthographicSize = 13.5f, FollowOffset = new Vector3(14, 6.5f, -25) }).SetFollow(body.Node);
        var scenery = new Node("Post") { LocalPosition = new Vector3(-30, 0, 0) };
        return (body, camera, scenery);
    }

    [Theory]
    [InlineData(14f, 1f)]
    [InlineData(14f, 0.3f)]
    [InlineData(6f, 1f)]
    public void A_followed_body_holds_still_on_screen_and_the_scenery_passes_evenly(float speed, float timeScale)
    {
        using var host = new TestHost();
        var (body, camera, scenery) = FollowScene(speed);
        Clock.TimeScale = timeScale;
        // The fixed step shrinks with the time scale, so slow motion keeps as many physics steps a
        // frame as full speed.
        Clock.FixedDeltaTime = Clock.DefaultFixedStep * timeScale;
        // Lets the camera settle on the body before anything is measured.
        host.Frames(30);
        var bodyAt = new List<Vector2>();
        var sceneryAt = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            host.Frames(1);
            bodyAt.Add(camera.WorldToScreenPoint(body.Node.Position));
            sceneryAt.Add(camera.WorldToScreenPoint(scenery.Position).X);
        }
        Assert.All(bodyAt, p => Assert.InRange(Vector2.Distance(p, bodyAt[0]), 0f, 1f));
        var steps = sceneryAt.Zip(sceneryAt.Skip(1), (a, b) => b - a).ToArray();
        // The body and its camera move left, so the post moves right on screen, by the distance
        // travelled in one frame times the pixels of a unit. Each frame may differ from this by 3
        // percent.
        var expected = speed * Clock.FrameLength * timeScale * camera.PixelsPerUnit;
        Assert.All(steps, s => Assert.InRange(s, expected * 0.97f, expected * 1.03f));
    }

    static double RunAndHash(ulong seed)
    {
        using var host = new TestHost(seed);
        for (var i = 0; i < 20; i++)
        {
            var n = new Node("Ball") { LocalPosition = new Vector3(Rng.Shared.Range(-5f, 5f), Rng.Shared.Range(2f, 8f), 0) };
            n.AddComponent(new Rigidbody { Velocity = Rng.Shared.InsideUnitCircle() * 3 });
            n.AddComponent(new CircleCollider { Radius = 0.3f });
        }
        new Node("Floor").AddComponent(new EdgeCollider { Points = [new Vector2(-20, 0), new Vector2(20, 0)] });
        var sparks = new Node("Sparks").AddComponent(new ParticleSystem { RateOverTime = 50, Gravity = new Vector2(0, -5) });
        Input.Input.QueuePointerDown(0, new Vector2(400, 300));
        host.Frames(90);
        Input.Input.QueuePointerUp(0, new Vector2(420, 310));
        host.Frames(90);
        var hash = 0.0;
        foreach (var root in SceneManager.ActiveScene.Roots)
            hash = hash * 31 + root.Position.X * 7 + root.Position.Y * 13;
        // The multiplication by 31 makes the order of the roots count. The last random value
        // differs if a run drew more or fewer numbers, even where the positions agree.
        return hash + sparks.ParticleCount * 1e6 + Rng.Shared.Value();
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state()
    {
        var first = RunAndHash(42);
        // Compared exactly, with no tolerance, so the smallest drift between runs fails.
        Assert.Equal(first, RunAndHash(42));
        Assert.NotEqual(first, RunAndHash(43));
    }
}
