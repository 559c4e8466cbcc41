/*
 * Checks the direction, the layer mask and the distance falloff of a point effector. Each test
 * puts the effector on a node with a trigger circle that serves as its reach, places zero-gravity
 * bodies inside it and runs frames, so any motion comes from the effector alone.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public class EffectorTests
{
    [Fact]
    public void A_magnet_pulls_coins_into_its_centre_and_leaves_other_layers_alone()
    {
        using var host = new TestHost();
        var magnet = PhysicsKit.Body("magnet", new Vector2(-2, 1), RigidbodyType.Kinematic,
            new CircleCollider { Radius = 5, IsTrigger = true });
        // A negative magnitude pulls towards the centre. The mask admits the coin, about 3.6 units
        // away, but not the rock, which is nearer at 3 and also within the radius of 5.
        magnet.AddComponent(new PointEffector { ForceMagnitude = -40, Drag = 4, Mask = LayerMask.Of("Coin") });
        var coin = PhysicsKit.Body("coin", new Vector2(1, 3), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.2f, IsTrigger = true });
        coin.Layer = Layers.Get("Coin");
        var rock = PhysicsKit.Body("rock", new Vector2(-2, 4), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.2f });

        host.Frames(180);

        Assert.True(Vector2.Distance(new Vector2(coin.Position.X, coin.Position.Y), new Vector2(-2, 1)) < 0.3f, $"coin at {coin.Position}");
        // Compared without tolerance, since nothing at all may have pushed the rock.
        Assert.Equal(new Vector3(-2, 4, 0), rock.Position);
        Assert.Equal(0, PhysicsWorld.Current.Space.ContactCount); // triggers never reach the solver
    }

    [Theory]
    [InlineData(EffectorForceMode.Constant, 1f)]
    [InlineData(EffectorForceMode.InverseLinear, 0.5f)]
    [InlineData(EffectorForceMode.InverseSquared, 0.25f)]
    public void The_force_falls_off_with_distance_as_asked(EffectorForceMode mode, float ratio)
    {
        using var host = new TestHost();
        var magnet = PhysicsKit.Static("magnet", Vector2.Zero, new CircleCollider { Radius = 10, IsTrigger = true });
        magnet.AddComponent(new PointEffector { ForceMagnitude = -8, ForceMode = mode });
        // The two bodies have equal circles at distances 1 and 2, so the ratio of their speeds is
        // that of the forces: 1, 1/2 or 1/4.
        var near = PhysicsKit.Body("near", new Vector2(1, 0), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.1f });
        var far = PhysicsKit.Body("far", new Vector2(0, -2), RigidbodyType.Dynamic, new CircleCollider { Radius = 0.1f });

        host.Frames(3); // a step to find the overlaps, then pushes

        // Signs are chosen so that a pull towards the origin is positive for both: left for the
        // near body, up for the far one.
        var nearPull = -near.Rigidbody().Velocity.X;
        var farPull = far.Rigidbody().Velocity.Y;
        Assert.True(nearPull > 0);
        Assert.Equal(ratio, farPull / nearPull, 0.01f);
    }
}
