using Engine.Rendering;
using Engine.UI;

namespace UIHandler;

/// <summary>
/// Keeps a bar clear of notches: when enabled it shrinks its rectangle by the screen's top inset at the top and
/// the bottom alike (vertical), or by the left inset on both sides (horizontal).
/// </summary>
public sealed class SafeAreaHandler : Component
{
    public enum Direction { Horizontal = 0, Vertical = 1 }

    /// <summary>The screen's safe area when last enabled, in picture pixels.</summary>
    public RectangleF rect;

    /// <summary>The offsets found before a horizontal fit.</summary>
    public Vector2 min, max;

    public Direction direction;

    protected override void OnEnable()
    {
        rect = Screen.SafeArea;
        var target = Node.Rect();
        // The insets are picture pixels; the rectangle lives on the 1920x1080 canvas.
        var perPixel = Screen.Height > 0 ? Canvas.ReferenceHeight / Screen.Height : 1f;
        if (direction == Direction.Vertical)
        {
            // The safe area's y counts up from the bottom, so the notch at the top is what lies above it.
            var h = (Screen.Height - rect.Height - rect.Y) * perPixel;
            target.OffsetMin = target.OffsetMin with { Y = h };
            target.OffsetMax = target.OffsetMax with { Y = -h };
        }
        else
        {
            (min, max) = (target.OffsetMin, target.OffsetMax);
            var x = rect.X * perPixel;
            target.OffsetMin = new Vector2(x, 0);
            target.OffsetMax = new Vector2(-x, 0);
        }
    }
}
