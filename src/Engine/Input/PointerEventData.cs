namespace Engine.Input;

/// <summary>A pointer event delivered to an interface element or a scene object with a collider.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    /// <summary>Where the pointer is, in picture pixels (origin top left, y down).</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Movement since the last event, in picture pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Wheel movement for scroll events.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>The node that received the press.</summary>
    public Node? PressTarget { get; set; }

    /// <summary>True once the pointer has moved far enough to count as a drag.</summary>
    public bool Dragging { get; set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; set; }

    public PointerEventData(int pointerId) => PointerId = pointerId;
}
