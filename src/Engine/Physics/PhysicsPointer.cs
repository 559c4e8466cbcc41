using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Finds the scene object under a pointer, for the interface's event system to send pointer events to
/// objects with colliders. Of several colliders there it picks one whose node (or a parent) handles pointer
/// events, then the one drawn on top, then the smallest.
/// </summary>
public static class PhysicsPointer
{
    static readonly Collider[] candidates = new Collider[32];

    /// <summary>The hit test as a delegate made once, for the event system's hook.</summary>
    public static Func<Vector2, Node?> HitTestFunction { get; } = HitTest;

    /// <summary>Hands the hit test to the event system, e.g. <c>PhysicsPointer.Install(f => EventSystem.WorldHitTest = f)</c>.</summary>
    public static void Install(Action<Func<Vector2, Node?>> assign) => assign(HitTestFunction);

    /// <summary>The node of the topmost collider at a point of the picture (pixels, y down from its top left).</summary>
    public static Node? HitTest(Vector2 picturePoint)
    {
        if (Camera.Main is not { } camera) return null;
        var world = camera.ScreenToWorldPoint(picturePoint);
        PhysicsWorld.Current.SyncTransforms();
        var count = Physics.OverlapPoint(new Vector2(world.X, world.Y), candidates);
        Collider? best = null;
        for (var i = 0; i < count; i++)
            if (best is null || Above(candidates[i], best)) best = candidates[i];
        Array.Clear(candidates, 0, count);
        return best?.Node;
    }

    static bool Above(Collider a, Collider b)
    {
        var handlerA = HandlesPointer(a.Node);
        var handlerB = HandlesPointer(b.Node);
        if (handlerA != handlerB) return handlerA;
        var (layerA, orderA) = Sorting(a.Node);
        var (layerB, orderB) = Sorting(b.Node);
        if (layerA != layerB) return layerA > layerB;
        if (orderA != orderB) return orderA > orderB;
        return Area(a) < Area(b);
    }

    static bool HandlesPointer(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is { IsActiveAndEnabled: true } c && c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler
                        or IPointerEnterHandler or IPointerExitHandler or IBeginDragHandler or IDragHandler
                        or IEndDragHandler or IScrollHandler)
                    return true;
        }
        return false;
    }

    static (int Layer, int Order) Sorting(Node node)
    {
        var renderer = node.GetComponent<Renderer>() ?? node.GetComponentInChildren<Renderer>() ?? node.GetComponentInParent<Renderer>();
        return renderer is null ? (int.MinValue, int.MinValue) : (renderer.SortingLayer, renderer.OrderInLayer);
    }

    static float Area(Collider c)
    {
        var b = c.Bounds;
        return b.Width * b.Height;
    }
}
