/*
 * Checks a vertical scroll list under dragging, flicking, the wheel and direct positioning. The
 * constructor builds the list and runs a frame so the content has its size before a test starts.
 * The view shows 400 of 1000, so the content's Y runs from 0 at the top of the list to 600 at its
 * end, while NormalizedPosition.Y runs the other way, from 1 to 0.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollViewTests : IDisposable
{
    readonly TestHost host = new();
    readonly ScrollView view;
    readonly RectTransform content;

    // A 400 x 400 list at (100, 100) holding ten rows of 100: the content is 1000 tall.
    public ScrollViewTests()
    {
        var canvas = UiScene.Canvas();
        var rows = Enumerable.Range(0, 10).Select(_ => (UiChild)Ui.Spacer(0, 100)).ToArray();
        view = Ui.ScrollList("List", 0, true, rows).At(Anchor.BottomLeft, 100, 100).Sized(400, 400);
        view.Node.SetParent(canvas.Node, false);
        content = view.Content!;
        host.Frames(1);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Takes one of the queue methods and runs a frame after each event, so every move is a step of
    /// its own with time passing between them.
    /// </summary>
    void Pointer(Action<int, Vector2> queue, float x, float y)
    {
        queue(0, UiScene.Screen(x, y));
        host.Frames(1);
    }

    [Fact]
    public void The_content_grows_with_its_items_and_starts_at_the_top()
    {
        Assert.Equal(new Vector2(400, 1000), view.ContentSize);
        Assert.Equal(1f, view.NormalizedPosition.Y, 1e-4f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1e-3f);
    }

    [Theory]
    [InlineData(0f, 600f)]
    [InlineData(0.5f, 300f)]
    [InlineData(1f, 0f)]
    [InlineData(-3f, 600f)]
    public void Normalized_position_moves_the_content_within_its_range(float normalized, float contentY)
    {
        // The content's Y is (1 - normalized) * 600, so 0.5 gives 300; -3 is first clamped to 0
        // and gives 600.
        view.NormalizedPosition = new Vector2(0, normalized);
        Assert.Equal(contentY, content.AnchoredPosition.Y, 1e-3f);
        Assert.Equal(Math.Clamp(normalized, 0, 1), view.NormalizedPosition.Y, 1e-4f);
    }

    [Fact]
    public void Dragging_moves_the_content_and_the_ends_give_a_little_then_spring_back()
    {
        Pointer(Input.Input.QueuePointerDown, 300, 300);
        // This move only gets the drag past its threshold. Scrolling counts from here, so the next
        // one moves the content by 620 - 320 = 300, not 320.
        Pointer(Input.Input.QueuePointerMove, 300, 320);
        Pointer(Input.Input.QueuePointerMove, 300, 620);
        Assert.Equal(300f, content.AnchoredPosition.Y, 1e-3f);

        // Pulled 300 past the top: it follows, but less than the pointer.
        Pointer(Input.Input.QueuePointerMove, 300, 20);
        var pulled = content.AnchoredPosition.Y;
        Assert.InRange(pulled, -299f, -1f);
        Pointer(Input.Input.QueuePointerUp, 300, 20);
        // Gives the spring time to finish; both the position and the velocity must come to rest.
        host.Frames(60);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1e-3f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_flick_glides_on_and_stops_inside_the_range()
    {
        Pointer(Input.Input.QueuePointerDown, 300, 150);
        // The pointer keeps moving up to the release, so the list has a speed to glide on with.
        for (var y = 170; y <= 350; y += 60) Pointer(Input.Input.QueuePointerMove, 300, y);
        var released = content.AnchoredPosition.Y;
        Pointer(Input.Input.QueuePointerUp, 300, 350);
        host.Frames(5);
        Assert.True(content.AnchoredPosition.Y > released + 20, $"{content.AnchoredPosition.Y} after release at {released}");
        host.Frames(300);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, 0f, 600f);
    }

    [Fact]
    public void Clamped_lists_stop_at_the_ends_and_the_wheel_scrolls_within_them()
    {
        view.Movement = ScrollMovement.Clamped;
        Pointer(Input.Input.QueuePointerDown, 300, 300);
        Pointer(Input.Input.QueuePointerMove, 300, 280);
        // Unclamped, this would pull the content to 100 - 280 = -180.
        Pointer(Input.Input.QueuePointerMove, 300, 100);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1e-3f);
        Pointer(Input.Input.QueuePointerUp, 300, 100);

        // One wheel step moves 60, so -2 gives 120. The -100 after it would go far past the end
        // and stops at 600, and 3 steps back give 600 - 180 = 420.
        Input.Input.QueueWheel(-2);
        host.Frames(1);
        Assert.Equal(120f, content.AnchoredPosition.Y, 1e-3f);
        Input.Input.QueueWheel(-100);
        host.Frames(1);
        Assert.Equal(600f, content.AnchoredPosition.Y, 1e-3f);
        Input.Input.QueueWheel(3);
        host.Frames(1);
        Assert.Equal(420f, content.AnchoredPosition.Y, 1e-3f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_instead_of_clicking()
    {
        var clicks = 0;
        var row = content.Node.Children[0];
        row.AddComponent(new HitArea());
        row.AddComponent(new Button { OnClick = { () => clicks++ } });
        Pointer(Input.Input.QueuePointerDown, 300, 450);
        Pointer(Input.Input.QueuePointerMove, 300, 470);
        Pointer(Input.Input.QueuePointerMove, 300, 480);
        // The row has moved along with the pointer, so the release is still over the button, and
        // only the drag can suppress the click.
        Pointer(Input.Input.QueuePointerUp, 300, 480);
        Assert.Equal(0, clicks);
        Assert.True(content.AnchoredPosition.Y >= 10f);
    }
}
