using System.Collections;
using Engine.UI;

namespace UIHandler;

/// <summary>
/// Brings a point or an item of a scroll view's content into the middle of its viewport (the content's parent),
/// at once or by routines that advance once per frame on real time.
/// </summary>
public static class ScrollViewFocusFunctions
{
    /// <summary>The normalized position that centres a point of the content, measured from its lower-left corner.</summary>
    public static Vector2 CalculateFocusedScrollPosition(ScrollView scrollView, Vector2 focusPoint)
    {
        var content = scrollView.Content!;
        var scale = new Vector2(content.Node.LocalScale.X, content.Node.LocalScale.Y);
        var c = content.Size * scale;
        var v = content.Node.Parent?.GetComponent<RectTransform>()?.Size ?? Vector2.Zero;
        var result = scrollView.NormalizedPosition;
        if (scrollView.Horizontal && c.X > v.X) result.X = Math.Clamp((focusPoint.X * scale.X - v.X / 2) / (c.X - v.X), 0, 1);
        if (scrollView.Vertical && c.Y > v.Y) result.Y = Math.Clamp((focusPoint.Y * scale.Y - v.Y / 2) / (c.Y - v.Y), 0, 1);
        return result;
    }

    /// <summary>The normalized position that centres an item under the content.</summary>
    public static Vector2 CalculateFocusedScrollPosition(ScrollView scrollView, RectTransform item) =>
        CalculateFocusedScrollPosition(scrollView, PointOf(scrollView, item));

    public static void FocusAtPoint(ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = CalculateFocusedScrollPosition(scrollView, focusPoint);

    public static void FocusOnItem(ScrollView scrollView, RectTransform item) =>
        scrollView.NormalizedPosition = CalculateFocusedScrollPosition(scrollView, item);

    /// <summary>Eases out to the position; at speed 0.5 it takes two seconds.</summary>
    public static IEnumerator LerpToScrollPositionCoroutine(ScrollView scrollView, Vector2 targetNormalizedPos, float speed)
    {
        var start = scrollView.NormalizedPosition;
        var t = 0f;
        while (t < 1f)
        {
            var k = 1 - (1 - t) * (1 - t);
            scrollView.NormalizedPosition = start + (targetNormalizedPos - start) * k;
            yield return null;
            t += speed * Clock.RealDeltaTime;
        }
        scrollView.NormalizedPosition = targetNormalizedPos;
    }

    /// <summary>Moves by at most <paramref name="speed"/> a frame until within 0.05 of the position.</summary>
    public static IEnumerator MoveToScrollPositionCoroutine(ScrollView scrollView, Vector2 targetNormalizedPos, float speed)
    {
        while (Vector2.Distance(scrollView.NormalizedPosition, targetNormalizedPos) > 0.05f)
        {
            var now = scrollView.NormalizedPosition;
            var d = targetNormalizedPos - now;
            var length = d.Length();
            scrollView.NormalizedPosition = now + d / length * Math.Min(speed, length);
            yield return null;
        }
        scrollView.NormalizedPosition = targetNormalizedPos;
    }

    public static IEnumerator FocusAtPointCoroutine(ScrollView scrollView, Vector2 focusPoint, float speed) =>
        LerpToScrollPositionCoroutine(scrollView, CalculateFocusedScrollPosition(scrollView, focusPoint), speed);

    /// <summary>After <paramref name="delay"/> seconds of game time, eases to the item where it is then.</summary>
    public static IEnumerator FocusOnItemCoroutine(ScrollView scrollView, RectTransform item, float speed, float delay)
    {
        yield return Routine.Seconds(delay);
        yield return LerpToScrollPositionCoroutine(scrollView, CalculateFocusedScrollPosition(scrollView, item), speed);
    }

    public static IEnumerator MoveToItemCoroutine(ScrollView scrollView, RectTransform item, float speed) =>
        MoveToScrollPositionCoroutine(scrollView, CalculateFocusedScrollPosition(scrollView, item), speed);

    static Vector2 PointOf(ScrollView scrollView, RectTransform item)
    {
        var content = scrollView.Content!;
        return item.TransformPointTo(item.Rect.Center, content) + content.Size * content.Pivot;
    }
}
