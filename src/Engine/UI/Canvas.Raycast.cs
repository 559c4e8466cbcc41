/*
 * Finds the graphic under a picture point by recursion from the canvas node: later siblings come
 * before earlier ones, and children before their parent's own graphics. The first hit is passed
 * straight up and ends the search, while null sends the caller on to its next candidate.
 */
namespace Engine.UI;

public sealed partial class Canvas
{
    /// <summary>The topmost raycast target under a picture point, or null.</summary>
    public Graphic? Raycast(Vector2 screen) => IsActiveAndEnabled ? RaycastNode(Node, screen, WorldToScreen) : null;

    // Walks the tree in the reverse of drawing order, so the first hit is the one drawn on top.
    Graphic? RaycastNode(Node node, Vector2 screen, in Matrix3x2 worldToScreen)
    {
        if (!node.ActiveInHierarchy) return null;
        var components = node.Components;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas c when c != this && c.IsActiveAndEnabled: return null;
                // Cuts off the whole branch, so a group further down cannot switch raycasts back
                // on.
                case CanvasGroup { BlocksRaycasts: false } g when g.IsActiveAndEnabled: return null;
                case RectMask m when m.IsActiveAndEnabled: masked = true; break;
            }
        }
        var rt = node.GetComponent<RectTransform>();
        if (masked && rt is not null)
        {
            rt.EnsureLayout();
            // Outside the mask even children that reach beyond it cannot be hit, matching the clip
            // applied when they are drawn.
            if (!rt.Bounds(node.LocalToWorld * worldToScreen).Contains(screen)) return null;
        }
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (RaycastNode(children[i], screen, worldToScreen) is { } hit) return hit;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled && g.HitTest(screen, node.LocalToWorld * worldToScreen))
                return g;
        }
        return null;
    }
}
