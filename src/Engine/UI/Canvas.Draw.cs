/*
 * Paints the canvas's tree into the context's draw list, parents before children. DrawOverlay
 * restarts the shared sequence counter and enters DrawNode at the canvas node, which then calls
 * itself for each child. Alpha and clip are passed down by value, so a group or mask affects its
 * own branch and not its siblings. Each graphic painted takes the next sequence number, so
 * hierarchy order becomes the sort order within the canvas.
 */
using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Canvas
{
    int sequence;

    void RenderSystem.IOverlay.DrawOverlay(DrawContext context)
    {
        if (!IsActiveAndEnabled) return;
        sequence = 0;
        DrawNode(Node, context.List, WorldToScreen * context.WorldToScreen, 1f, null);
    }

    // Inside a mask, graphics wholly outside its clip are skipped: a long list draws only the rows in view.
    void DrawNode(Node node, DrawList list, in Matrix3x2 worldToOutput, float alpha, RectangleF? clip)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas c when c != this && c.IsActiveAndEnabled: return;
                case CanvasGroup g when g.IsActiveAndEnabled: alpha *= g.Alpha; break;
                case RectMask m when m.IsActiveAndEnabled: masked = true; break;
            }
        }
        // Must stay ahead of PushClip: returning after it would leave the clip pushed for the rest
        // of the drawing.
        if (alpha <= 0f) return;
        var rt = node.GetComponent<RectTransform>();
        rt?.EnsureLayout();
        var localToOutput = node.LocalToWorld * worldToOutput;
        masked &= rt is not null;
        if (masked)
        {
            var box = rt!.Bounds(localToOutput);
            clip = clip is { } outer ? Intersect(outer, box) : box;
            PushClip(list, box);
        }
        // A node outside the clip loses only its own graphics; its children are still visited, as
        // they may lie outside its rectangle.
        if (clip is null || rt is null || clip.Value.Overlaps(rt.Bounds(localToOutput)))
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
                try { g.Paint(list, SortKey.Interface(sortOrder, sequence++), localToOutput, alpha); }
                catch (Exception e) { Log.Error(e, g.ToString()); }
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], list, worldToOutput, alpha, clip);
        if (masked) list.PopClip();
    }

    /// <summary>
    /// Boxes that do not meet give an empty rectangle, not a negative one: spans 0..10 and 20..30
    /// give min 20 and max Max(20, 10) = 20.
    /// </summary>
    static RectangleF Intersect(RectangleF a, RectangleF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return RectangleF.FromMinMax(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    static void PushClip(DrawList list, RectangleF box)
    {
        // Rounds outward to keep partly covered edge pixels: X 10.4 and Right 20.2 give x 10 and
        // width 21 - 10 = 11.
        var x = (int)MathF.Floor(box.X);
        var y = (int)MathF.Floor(box.Y);
        list.PushClip(x, y, (int)MathF.Ceiling(box.Right) - x, (int)MathF.Ceiling(box.Bottom) - y);
    }
}
