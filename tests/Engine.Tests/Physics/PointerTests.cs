/*
 * Checks which node a screen point picks when colliders overlap. One camera and three nested
 * shapes are set up, then world points are turned into screen points and hit-tested, both directly
 * and through the installed hook.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

public class PointerTests
{
    /// <summary>
    /// Its presence on a node is what the hit test looks for, so the callback is empty.
    /// </summary>
    sealed class Clickable : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData e) { }
    }

    [Fact]
    public void The_hit_test_prefers_a_pointer_handler_then_the_smallest_collider()
    {
        using var host = new TestHost();
        new Node("camera") { LocalPosition = new Vector3(0, 0, -10) }.AddComponent(new Camera { OrthographicSize = 5 });
        var big = PhysicsKit.Static("big", new Vector2(1, 1), new BoxCollider { Size = new Vector2(4, 4) });
        var small = PhysicsKit.Static("small", new Vector2(1, 1), new CircleCollider { Radius = 0.5f, IsTrigger = true });
        var clickable = PhysicsKit.Static("clickable", new Vector2(1.5f, 1), new BoxCollider { Size = new Vector2(3, 3) });
        var handler = clickable.AddComponent<Clickable>();
        host.Frames(1);
        var at = Camera.Main!.WorldToScreenPoint(new Vector3(1, 1, 0));
        Node? hook = null;
        PhysicsPointer.Install(f => hook = f(at));

        Assert.Same(clickable, PhysicsPointer.HitTest(at));
        Assert.Same(clickable, hook);
        // A disabled handler no longer gives its node precedence, so size decides and the small
        // circle wins.
        handler.Enabled = false;
        Assert.Same(small, PhysicsPointer.HitTest(at));
        // This point is inside the big box, which starts at -1, but left of the clickable one,
        // which starts at 0.
        Assert.Same(big, PhysicsPointer.HitTest(Camera.Main.WorldToScreenPoint(new Vector3(-0.5f, -0.5f, 0))));
        Assert.Null(PhysicsPointer.HitTest(Camera.Main.WorldToScreenPoint(new Vector3(-4, 4, 0))));
    }
}
