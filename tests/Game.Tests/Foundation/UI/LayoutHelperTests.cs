/*
 * Checks interface helpers by their numbers: scroll positions that centre an item, the safe-area
 * fit and the shake of an element. Each test builds its own nodes under a canvas in a fresh
 * GameTestHost and runs a frame or two before measuring, since rectangles are settled by layout
 * and not by construction. Several tests set Clock.TimeScale to 0 to tell helpers that run in real
 * time from those that wait for the game.
 */
using Engine.Rendering;
using Engine.UI;
using UIHandler;

namespace Game.Tests.Foundation.UI;

public class LayoutHelperTests
{
    /// <summary>
    /// Builds a vertical list in a view 400 wide and 500 high with no gap between rows, so the
    /// content is itemHeight times count high. The focused index counts from 0 and must be below
    /// count. The caller has to run frames before the sizes can be used.
    /// </summary>
    static (ScrollView View, RectTransform Item) List(float itemHeight, int count, int focused = 1)
    {
        var items = Enumerable.Range(0, count).Select(i => (UiChild)Ui.Node($"Item{i}").Height(itemHeight)).ToArray();
        var view = Ui.ScrollList("List", 0, vertical: true, items).Sized(400, 500);
        Ui.Canvas("Screen", view);
        return (view, view.Content!.Node.Children[focused].Rect());
    }

    [Fact]
    public void Focusing_an_item_centres_it_and_a_short_list_keeps_its_position()
    {
        using var host = new GameTestHost();
        var (view, item) = List(100, 20, focused: 5);
        host.Frames(2);
        // The sixth of twenty rows has its centre 1450 above the content's bottom: (1450 - 250) / (2000 - 500).
        Assert.Equal(0.8f, ScrollViewFocusFunctions.CalculateFocusedScrollPosition(view, item).Y, 3);
        // A point 1000 up the 2000-high content gives (1000 - 250) / (2000 - 500) = 0.5. The
        // calculation only returns the position; FocusAtPoint is what moves the view.
        Assert.Equal(0.5f, ScrollViewFocusFunctions.CalculateFocusedScrollPosition(view, new Vector2(0, 1000)).Y, 3);
        ScrollViewFocusFunctions.FocusAtPoint(view, new Vector2(0, 1000));
        Assert.Equal(0.5f, view.NormalizedPosition.Y, 3);

        // Three rows are 300 high in a 500-high view. There is nothing to scroll and the divisor
        // would be negative, so the current position has to come back unchanged.
        var (shortView, shortItem) = List(100, 3);
        host.Frames(2);
        var before = shortView.NormalizedPosition;
        Assert.Equal(before, ScrollViewFocusFunctions.CalculateFocusedScrollPosition(shortView, shortItem));
    }

    [Fact]
    public void The_eased_focus_arrives_in_two_seconds_at_half_speed_even_when_frozen()
    {
        using var host = new GameTestHost();
        var (view, _) = List(100, 20);
        host.Frames(2);
        view.NormalizedPosition = new Vector2(0, 1);
        Clock.TimeScale = 0;
        view.StartRoutine(ScrollViewFocusFunctions.LerpToScrollPositionCoroutine(view, new Vector2(0, 0.2f), 0.5f));
        // At speed 0.5 the move takes 120 frames. A straight line from 1 to 0.2 would be at 0.6
        // after 60 of them, so the eased value must be there or further on, but not yet arrived.
        host.Frames(60);
        Assert.InRange(view.NormalizedPosition.Y, 0.25f, 0.6f);
        // Brings the total to 122 frames, two past the end, so that the last step has surely been
        // applied.
        host.Frames(62);
        Assert.Equal(0.2f, view.NormalizedPosition.Y, 4);
    }

    [Theory]
    // A notch at the top shrinks a vertical bar by its height at the top and the bottom alike; a bottom inset
    // alone leaves it whole. A horizontal bar loses the left inset on both sides.
    [InlineData(SafeAreaHandler.Direction.Vertical, 0f, 0f, 1920f, 1020f, 0f, 60f, 0f, 60f)]
    [InlineData(SafeAreaHandler.Direction.Vertical, 0f, 40f, 1920f, 1040f, 0f, 0f, 0f, 0f)]
    [InlineData(SafeAreaHandler.Direction.Horizontal, 90f, 0f, 1740f, 1080f, 90f, 0f, 90f, 0f)]
    public void The_safe_area_fit_insets_a_bar(SafeAreaHandler.Direction direction, float x, float y, float width, float height,
        float left, float bottom, float right, float top)
    {
        using var host = new GameTestHost();
        // The rows give x, y, width and height from the bottom left of a 1920 by 1080 screen. In
        // the first, 0 + 1020 leaves 60 at the top; in the second, 40 + 1040 reaches the top edge
        // and leaves nothing.
        Screen.SafeArea = new RectangleF(x, y, width, height);
        var bar = Ui.Node("Bar").Stretch(0, 0, 0, 5);
        bar.AddComponent(new SafeAreaHandler { direction = direction });
        Ui.Canvas("Screen", bar);
        host.Frames(1);
        var rect = bar.Rect();
        Assert.Equal(new Vector2(left, bottom), rect.OffsetMin);
        // OffsetMax is measured from the far corner, so insets on the right and top are negative.
        Assert.Equal(new Vector2(-right, -top), rect.OffsetMax);
    }

    [Fact]
    public void An_interface_shake_jitters_within_its_power_for_its_time_waits_while_frozen_and_then_lets_go()
    {
        using var host = new GameTestHost();
        var rect = Ui.Node("Icon").Sized(50, 50).Rect();
        Ui.Canvas("Screen", rect.Node);
        rect.AnchoredPosition = new Vector2(100, 100);
        host.Frames(1);
        GameUtility.Shake(rect, 0.2f, 8, 3);
        // No frame has run since the call, so the shake must take its first step, offset and
        // enlarged scale included, within Shake itself.
        Assert.InRange(Vector2.Distance(rect.AnchoredPosition, new Vector2(100, 100)), 0f, 8f);
        Assert.InRange(rect.Node.LocalScale.X, 1.2f, 1.31f);
        Clock.TimeScale = 0;
        var frozen = rect.AnchoredPosition;
        // Thirty frames are half a second, longer than the whole 0.2 s shake. It must still have
        // time left when the clock runs again.
        host.Frames(30);
        Assert.Equal(frozen, rect.AnchoredPosition);
        Clock.TimeScale = 1;
        host.Frames(2);
        Assert.NotEqual(frozen, rect.AnchoredPosition);
        // With the two frames before, 22 have run against the 12 that 0.2 s needs. The element may
        // rest up to 1 unit from where it began.
        host.Frames(20);
        var rest = rect.AnchoredPosition;
        Assert.InRange(Vector2.Distance(rest, new Vector2(100, 100)), 0f, 1f);

        // A finished shake is over for good, also while another element shakes after it.
        var other = Ui.Node("Other").Sized(50, 50).Rect();
        Ui.Canvas("Other screen", other.Node);
        GameUtility.Shake(other, 0.2f, 8, 3);
        host.Frames(5);
        Assert.Equal(rest, rect.AnchoredPosition);
        Assert.NotEqual(Vector2.Zero, other.AnchoredPosition);

        var still = Ui.Node("Still").Rect();
        // A shake of zero length must leave the scale at one and not at the enlarged value.
        GameUtility.Shake(still, 0, 8, 3);
        host.Frames(2);
        Assert.Equal(Vector3.One, still.Node.LocalScale);
    }
}
