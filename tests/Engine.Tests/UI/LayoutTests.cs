/*
 * Checks interface layout with worked numbers: columns, rows, fitters, a grid, the safe area and
 * the placement helpers. The tests build a small tree, hang it on a canvas and read rectangles;
 * all but the placement test first run a frame so the layout is done. Placed reports children with
 * y growing upwards from the parent's lower edge, while ScreenRect has y growing downwards from
 * the top.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>Each child's rectangle in the parent's space, relative to the parent's lower-left corner.</summary>
    static RectangleF[] Placed(Node parent)
    {
        // A Rect is measured from the node's own pivot, and LocalPosition is where that pivot lies
        // in the parent's space, so their sum minus the parent's Min counts from its corner.
        // Rotation and scale are ignored.
        var origin = parent.Rect().Rect.Min;
        return parent.Children.Select(c =>
        {
            var r = c.Rect().Rect;
            var p = c.LocalPosition;
            return new RectangleF(r.X + p.X - origin.X, r.Y + p.Y - origin.Y, r.Width, r.Height);
        }).ToArray();
    }

    [Theory]
    // 400 x 300 with a padding of 10; the visible children need 20 + 5 + 30 + 5 + 10 = 70 of the 280 inside.
    [InlineData(Anchor.TopLeft, false, 10, 270, 10)]
    [InlineData(Anchor.Top, false, 195, 270, 10)]
    [InlineData(Anchor.BottomRight, false, 380, 60, 10)]
    [InlineData(Anchor.Center, true, 10, 165, 380)]
    public void A_column_stacks_from_the_top_with_padding_spacing_and_alignment(
        Anchor alignment, bool stretch, float x, float y, float width)
    {
        using var host = new TestHost();
        var column = Ui.Column(5,
            Ui.Spacer(10, 20), Ui.Spacer(10, 30), Ui.Spacer(10, 40).Hidden(), Ui.Spacer(10, 10))
            .At(Anchor.Center).Sized(400, 300);
        column.Padding = new Padding(10);
        column.ChildAlignment = alignment;
        column.StretchChildren = stretch;
        column.Node.SetParent(UiScene.Canvas().Node, false);
        host.Frames(1);

        // TopLeft gives y = 300 - 10 - 20 = 270. BottomRight rests the stack on the lower padding,
        // 10 + 70 - 20 = 60, and Center gives 10 + (280 - 70) / 2 + 50 = 165.
        var placed = Placed(column.Node);
        Assert.Equal(new RectangleF(x, y, width, 20), placed[0]);
        Assert.Equal(placed[0].Y - 5 - 30, placed[1].Y);
        // The hidden spacer keeps index 2 but takes neither height nor spacing, so the fourth
        // child follows the second directly.
        Assert.Equal(placed[1].Y - 5 - 10, placed[3].Y);
    }

    [Fact]
    public void Fitters_size_lists_from_their_children_and_nested_rows_first()
    {
        using var host = new TestHost();
        var list = Ui.Column(4,
            Ui.Row(10, Ui.Spacer(50, 30), Ui.Spacer(70, 50)).With(new ContentSizeFitter { FitWidth = true, FitHeight = true }),
            Ui.Row(10, Ui.Spacer(20, 20)).With(new ContentSizeFitter { FitWidth = true, FitHeight = true }))
            .At(Anchor.Top).Sized(500, 0).With(new ContentSizeFitter());
        list.Padding = new Padding(0, 6, 0, 6);
        list.Node.SetParent(UiScene.Canvas().Node, false);
        host.Frames(1);

        var rows = list.Node.Children;
        Assert.Equal(new Vector2(130, 50), rows[0].Rect().Size);
        Assert.Equal(new Vector2(20, 20), rows[1].Rect().Size);
        // The height is right only if the rows were fitted before the list added them up. The
        // width stays 500 because this fitter does not set FitWidth.
        Assert.Equal(new Vector2(500, 6 + 50 + 4 + 20 + 6), list.Node.Rect().Size);
        var cells = Placed(rows[0]);
        // The shorter cell is centred in the row's height: (50 - 30) / 2 = 10.
        Assert.Equal(new RectangleF(0, 10, 50, 30), cells[0]);
        Assert.Equal(new RectangleF(60, 0, 70, 50), cells[1]);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_from_the_top()
    {
        using var host = new TestHost();
        var cells = Enumerable.Range(0, 5).Select(_ => (UiChild)Ui.Node("cell")).ToArray();
        var grid = Ui.Grid(new Vector2(100, 80), 3, new Vector2(10, 20), cells).At(Anchor.Center).Sized(320, 180);
        grid.ChildAlignment = Anchor.TopLeft;
        grid.Node.SetParent(UiScene.Canvas().Node, false);
        host.Frames(1);

        var placed = Placed(grid.Node);
        // Five cells in three columns need two rows, 2 * 80 + 20 = 180 high, so the upper row
        // starts at y = 100. Index 4 is the second cell of the lower row.
        Assert.Equal(new RectangleF(0, 100, 100, 80), placed[0]);
        Assert.Equal(new RectangleF(220, 100, 100, 80), placed[2]);
        Assert.Equal(new RectangleF(110, 0, 100, 80), placed[4]);
        Assert.Equal(new Vector2(320, 180), grid.PreferredSize);
    }

    [Fact]
    public void A_safe_area_keeps_its_children_clear_of_the_notch()
    {
        using var host = new TestHost();
        Screen.SetWindowSize(1280, 720);
        // This rectangle counts y from the bottom: 700 of 720 leaves 20 free at the top, which
        // ScreenRect reports as Min.Y = 20.
        Screen.SafeArea = new RectangleF(64, 0, 1280 - 128, 700);
        var safe = Ui.SafeArea(Ui.Node("content"));
        safe.Node.SetParent(UiScene.Canvas().Node, false);
        host.Frames(1);

        var content = safe.Node.Children[0].Rect();
        RectTransformTests.AssertNear(new Vector2(64, 20), content.ScreenRect.Min);
        RectTransformTests.AssertNear(new Vector2(1216, 720), content.ScreenRect.Max);
    }

    [Fact]
    public void Placement_helpers_chain_in_either_order()
    {
        using var host = new TestHost();
        var canvas = UiScene.Canvas().Node;
        var a = Ui.Node("a").Sized(400, 120).At(Anchor.TopRight, -24, -24);
        var b = Ui.Node("b").At(Anchor.TopRight, -24, -24).Sized(400, 120);
        var bar = Ui.Node("bar").At(Anchor.StretchTop, 0, -10).Height(80);
        canvas.Add(a, b, bar);

        foreach (var n in new[] { a, b })
            Assert.Equal(new RectangleF(1920 - 24 - 400, 24, 400, 120), n.Rect().ScreenRect);
        Assert.Equal(new RectangleF(0, 10, 1920, 80), bar.Rect().ScreenRect);
    }
}
