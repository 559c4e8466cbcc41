namespace Engine.UI;

/// <summary>
/// Turns the frame's touches, mouse position and wheel into pointer events (the handler interfaces of
/// <c>Engine.Input</c>). The topmost interface raycast target under a pointer takes it; when the interface has
/// nothing there, <see cref="WorldHitTest"/> may name a scene object instead. Each event goes to the first
/// node up the hierarchy from the hit node that handles it (to every enabled handler on that node); enter
/// and exit go to every handler up the chain. Events are delivered after the physics steps and before the updates, also while the game is paused.
/// One per world: a canvas makes it, or <see cref="Current"/> does.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    /// <summary>The id under which the mouse position (without a button down) hovers.</summary>
    public const int HoverPointerId = -1;

    // Scene objects with colliders take the pointer where the interface does not.
    static EventSystem() => Statics.OnReset(static () => WorldHitTest = Physics.PhysicsPointer.HitTestFunction);

    /// <summary>
    /// Finds the scene object under a picture point (pixels, origin top left, y down), for pointers the interface
    /// does not take; the physics layer sets it to look for a collider there.
    /// </summary>
    public static Func<Vector2, Node?>? WorldHitTest { get; set; } = Physics.PhysicsPointer.HitTestFunction;

    /// <summary>The current world's event system, made on first use.</summary>
    public static EventSystem Current => World.Current.System<EventSystem>();

    public int Order => 900;

    /// <summary>How far a pointer must move before a drag begins, in canvas pixels (scaled with the picture).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>
    /// Whether the interface has a pointer: for a touch, whether it went down on an interface element (the
    /// interface keeps it until it lifts); for the hover pointer, whether an element is under it now.
    /// </summary>
    public static bool IsPointerOverInterface(int pointerId) => World.Current.GetSystem<EventSystem>()?.OverInterface(pointerId) ?? false;

    /// <summary>The topmost interface raycast target under a picture point, across all canvases.</summary>
    public static Graphic? RaycastInterface(Vector2 screen)
    {
        if (World.Current.GetSystem<CanvasSystem>() is not { } system) return null;
        var canvases = system.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Raycast(screen) is { } hit) return hit;
        return null;
    }

    /// <summary>What a pointer at the picture point would hit: an interface element, else a scene object, else null.</summary>
    public static Node? Raycast(Vector2 screen, out bool onInterface)
    {
        if (RaycastInterface(screen) is { } graphic)
        {
            onInterface = true;
            return graphic.Node;
        }
        onInterface = false;
        if (WorldHitTest is not { } test) return null;
        try { return test(screen); }
        catch (Exception e)
        {
            Log.Error(e, "The world hit test failed");
            return null;
        }
    }

    void IFrameSystem.AfterPhysics(float alpha)
    {
        TrackTouches();
        TrackHover();
    }

    bool OverInterface(int pointerId)
    {
        if (pointerId == HoverPointerId) return hover.OverInterface;
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].Data.PointerId == pointerId) return pointers[i].Pressed ? pointers[i].PressedOnInterface : pointers[i].OverInterface;
        return false;
    }

    /// <summary>The first node, from this one up, with an enabled component that handles the event.</summary>
    static Node? Find<T>(Node? start) where T : class
    {
        for (var n = start; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return n;
        }
        return null;
    }

    /// <summary>Delivers the event to every enabled handler on the node; a failing one is logged.</summary>
    static void Send<T>(Node? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) { Log.Error(e, components[i].ToString()); }
        }
    }

    /// <summary>Delivers the event to one handler component (enter and exit are tracked per component).</summary>
    static void Send<T>(Component target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target is not T handler || !target.IsActiveAndEnabled) return;
        try { call(handler, data); }
        catch (Exception e) { Log.Error(e, target.ToString()); }
    }
}
