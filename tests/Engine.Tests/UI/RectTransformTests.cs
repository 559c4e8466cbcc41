/*
 * Checks how anchors, pivot, offsets and size give a rectangle, and how points convert between
 * rectangles and the screen. Most expected values are worked out by hand for a 400 x 200 parent. A
 * Rect is relative to its own pivot, so Offset moves it into the parent's space before comparing,
 * and AssertNear allows for rounding.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// The size is the anchor span times the parent's size plus SizeDelta, and AnchoredPosition moves
/// the pivot from its place between the anchors. In the fourth case the span is the whole parent,
/// so the size is 400 - 20 = 380 by 200 - 40 = 160. In the sixth it is half the width, 200, and the
/// left edge lies at -100 + 10 = -90.
/// </summary>
public class RectTransformTests
{
    // Parent: 400 x 200, pivot in the middle, so its rectangle runs from (-200, -100) to (200, 100).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, -50, -25, 50, 25)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10, 20, 100, 50, -190, -80, -90, -30)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10, -10, 50, 50, 140, 40, 190, 90)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -20, -40, -190, -80, 190, 80)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 1f, 0, -5, 0, 30, -200, -35, 200, -5)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0f, 10, 0, 0, 0, -90, -100, 110, 100)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 0, 0, 60, 40, 0, -40, 60, 0)]
    public void Anchors_pivot_and_offsets_give_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float left, float bottom, float right, float top)
    {
        using var host = new TestHost();
        var parent = new Node("parent").Rect();
        parent.SizeDelta = new Vector2(400, 200);
        var child = new RectTransform
        {
            AnchorMin = new(minX, minY),
            AnchorMax = new(maxX, maxY),
            Pivot = new(pivotX, pivotY),
            AnchoredPosition = new(posX, posY),
            SizeDelta = new(sizeX, sizeY),
        };
        new Node("child", parent.Node).AddComponent(child);

        var inParent = Offset(child.Rect, child.Node.LocalPosition);
        AssertNear(new Vector2(left, bottom), inParent.Min);
        AssertNear(new Vector2(right, top), inParent.Max);
        // In its own space the pivot is the origin, so the lower-left corner lies at minus the
        // pivot's share of the size.
        AssertNear(new Vector2(-pivotX, -pivotY) * child.Size, child.Rect.Min);
    }

    [Fact]
    public void Offsets_round_trip_and_describe_the_corners()
    {
        using var host = new TestHost();
        var parent = new Node("parent").Rect();
        parent.SizeDelta = new Vector2(400, 200);
        // The pivot is off centre on purpose: each offset must move only its own corner, so
        // position and size have to change together in the pivot's proportions.
        var child = new Node("child", parent.Node).AddComponent(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new(0.3f, 0.8f) });
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);

        AssertNear(new Vector2(10, 20), child.OffsetMin);
        AssertNear(new Vector2(-30, -40), child.OffsetMax);
        var inParent = Offset(child.Rect, child.Node.LocalPosition);
        // The anchors are the parent's corners, so the offsets add to them: -200 + 10 = -190 on
        // the left and 200 - 30 = 170 on the right.
        AssertNear(new Vector2(-190, -80), inParent.Min);
        AssertNear(new Vector2(170, 60), inParent.Max);
    }

    [Fact]
    public void Children_follow_a_parent_that_changes_size_or_a_new_parent()
    {
        using var host = new TestHost();
        var parent = new Node("parent").Rect();
        parent.SizeDelta = new Vector2(400, 200);
        var stretched = new Node("stretched", parent.Node).Rect();
        stretched.Stretch(10, 10, 10, 10);
        var corner = new Node("corner", parent.Node).Rect();
        corner.Place(Anchor.TopRight, new Vector2(-5, -5), new Vector2(20, 20));

        // The parent's top right corner moves to (300, 150), which puts the corner node's pivot at
        // (295, 145). The stretched node loses 10 on each side, leaving 580 x 280.
        parent.SizeDelta = new Vector2(600, 300);
        // Read the node directly: the layout must have been written already, not on the next query.
        Assert.Equal(new Vector3(295, 145, 0), corner.Node.LocalPosition);
        AssertNear(new Vector2(580, 280), stretched.Size);

        var other = new Node("other").Rect();
        other.SizeDelta = new Vector2(100, 100);
        // The margins are kept rather than the size, so under a parent of 100 x 100 the node
        // shrinks to 80 x 80.
        stretched.Node.SetParent(other.Node, false);
        AssertNear(new Vector2(80, 80), stretched.Size);
    }

    [Fact]
    public void The_node_scale_and_rotation_work_about_the_pivot()
    {
        using var host = new TestHost();
        var canvas = UiScene.Canvas();
        var box = UiScene.Box(canvas.Node, "box", 900, 500, 100, 100).Rect();
        // The anchored position places the pivot, so a new pivot needs a new position to keep the box in place.
        box.Pivot = new Vector2(0.5f);
        box.AnchoredPosition = new Vector2(950, 550);
        Assert.True(box.ContainsScreenPoint(UiScene.Screen(950, 550)));
        // This point is 70 from the centre: beyond the half width of 50, but within the 100 that a
        // scale of 2 gives.
        Assert.False(box.ContainsScreenPoint(UiScene.Screen(1020, 550)));

        box.Node.LocalScale = new Vector3(2, 2, 1);
        Assert.True(box.ContainsScreenPoint(UiScene.Screen(1020, 550)));
        AssertNear(UiScene.Screen(950, 550), box.ScreenCenter);

        box.Node.LocalScale = Vector3.One;
        box.Node.LocalRotation = 45;
        // A corner of the upright square lies outside the turned one; a point along the diagonal is inside.
        Assert.False(box.ContainsScreenPoint(UiScene.Screen(998, 598)));
        // Turned by 45 degrees, the square reaches 50 * 1.414 = 70.7 along the horizontal, so 65
        // is inside. The point before lies about 68 out towards the middle of an edge, which is
        // only 50 away.
        Assert.True(box.ContainsScreenPoint(UiScene.Screen(1015, 550)));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    public void Points_convert_between_picture_and_rectangles_both_ways(int windowWidth, int windowHeight)
    {
        using var host = new TestHost();
        Screen.SetWindowSize(windowWidth, windowHeight);
        var canvas = UiScene.Canvas();
        var full = Ui.Node("full");
        full.SetParent(canvas.Node, false);
        AssertNear(Vector2.Zero, full.Rect().ScreenRect.Min);
        AssertNear(new Vector2(Screen.Width, Screen.Height), full.Rect().ScreenRect.Max);

        var panel = UiScene.Box(canvas.Node, "panel", 300, 200, 600, 400);
        // Rotation, uneven scale and a second rotation inside them combine into a skew, which a
        // conversion using only one angle and one scale would get wrong.
        panel.LocalRotation = 30;
        panel.LocalScale = new Vector3(1.5f, 0.75f, 1);
        var inner = UiScene.Box(panel, "inner", 50, 60, 100, 80).Rect();
        inner.Node.LocalRotation = -70;

        // (-80, 45) lies outside the inner rectangle, so the conversion must work beyond the edges
        // as well.
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(33, -12), new Vector2(-80, 45) })
        {
            var screen = inner.LocalToScreenPoint(p);
            Assert.True(inner.ScreenPointToLocal(screen, out var back));
            AssertNear(p, back, 1e-3f);
            var there = inner.TransformPointTo(p, panel.Rect());
            AssertNear(p, panel.Rect().TransformPointTo(there, inner), 1e-3f);
            // Going through the panel must end at the same screen point as the direct way.
            AssertNear(screen, panel.Rect().LocalToScreenPoint(there), 1e-2f);
        }
    }

    /// <summary>
    /// Moves a rectangle from its own pivot space into the parent's; this holds only for a node
    /// without rotation or scale.
    /// </summary>
    static RectangleF Offset(RectangleF r, Vector3 by) => new(r.X + by.X, r.Y + by.Y, r.Width, r.Height);

    /// <summary>
    /// Compares the distance between the points, not each axis, and the limit itself passes. A NaN
    /// coordinate fails, since its comparison is false.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
