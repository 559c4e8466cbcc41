using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Fits its node to the part of the picture clear of notches and rounded corners (<see cref="Screen.SafeArea"/>).
/// Put it on a full-screen node directly under the canvas; the screen's content goes below it.
/// </summary>
public sealed class SafeArea : Component
{
    /// <summary>Reads the safe area now; the canvas calls it every frame before laying out the children.</summary>
    public void Apply()
    {
        if (Node.GetComponent<RectTransform>() is not { } rect) return;
        var safe = Screen.SafeArea;
        var picture = new Vector2(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        var min = Vector2.Clamp(safe.Min / picture, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(safe.Max / picture, Vector2.Zero, Vector2.One);
        if (rect.AnchorMin == min && rect.AnchorMax == max && rect.OffsetMin == Vector2.Zero && rect.OffsetMax == Vector2.Zero) return;
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
