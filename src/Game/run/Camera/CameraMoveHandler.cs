/*
 * Moves a focus point against the pointer's drag. A press stores the pointer's and the point's
 * positions, each drag works out the point afresh from those two, and the release ends it. A press
 * with a panel open or no focus point does not start a drag.
 */
using Engine.Rendering;

/// <summary>Pans a camera focus point by dragging, unless a panel is open.</summary>
public sealed class CameraMoveHandler : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Node? focusPoint;
    public float sensitivity = 0.2f;
    public Vector3 touchStartPos;
    public Vector3 defaultPos;
    public bool isDown;

    public void OnTouchDown(Vector2 pointer)
    {
        if (UI.PanelManager.Instance is { } panels && panels.IsAnythingOpenned() || focusPoint is null) return;
        isDown = true;
        touchStartPos = new Vector3(pointer, 0f);
        defaultPos = focusPoint.LocalPosition;
    }

    public void OnTouchDrag(Vector2 pointer)
    {
        if (!isDown || focusPoint is null) return;
        // Measured as a share of the screen: at sensitivity 0.2, dragging right by half the width
        // moves the point 0.1 units left.
        var moved = (pointer - new Vector2(touchStartPos.X, touchStartPos.Y)) / new Vector2(Screen.Width, Screen.Height) * sensitivity;
        focusPoint.LocalPosition = new Vector3(defaultPos.X - moved.X, defaultPos.Y - moved.Y, focusPoint.LocalPosition.Z);
    }

    public void OnTouchRelease() => isDown = false;

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => OnTouchDown(e.Position);

    void IDragHandler.OnDrag(PointerEventData e) => OnTouchDrag(e.Position);

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => OnTouchRelease();
}
