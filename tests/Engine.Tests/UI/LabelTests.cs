/*
 * Tests text inside the UI: placing and fading a label, fitting text to a box or a box to its
 * text, and the focus of a text field. Labels are judged by the box around the glyph triangles
 * they leave on a RecordingDevice, or by what their text block measures. The field test queues
 * pointer and text input and runs frames for it to arrive, so the order of its steps matters.
 */
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

public class LabelTests
{
    /// <summary>
    /// The shrinking test compares against this size of 40, so the two must change together.
    /// </summary>
    static readonly TextStyle Plain = TextStyle.Default.Plain with { Size = 40 };

    /// <summary>The box around everything drawn with textures other than the given ones (the glyphs), in output pixels.</summary>
    static RectangleF GlyphBox(RecordingDevice device)
    {
        // Calls that share a texture yield the same triangles more than once, which does no harm
        // because just the minimum and maximum are kept.
        var points = device.Calls.Where(c => c.Texture is not null)
            .SelectMany(c => device.Triangles(c.Texture).SelectMany(t => new[] { t.A.Position, t.B.Position, t.C.Position })).ToList();
        // Aggregate throws on an empty list, so this turns a screen without text into a readable
        // failure.
        Assert.NotEmpty(points);
        return RectangleF.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void Text_is_drawn_centred_in_the_rectangle_and_faded_by_groups()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var panel = UiScene.Box(UiScene.Canvas().Node, "panel", 500, 300, 600, 200);
        panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var label = Ui.Label("Workshop", Plain);
        label.Node.SetParent(panel, false);
        host.Frames(1);

        var box = GlyphBox(device);
        var rect = label.RectTransform.ScreenRect;
        Assert.True(box.Width > 100 && box.Width < 600, $"{box}");
        Assert.Equal(rect.Center.X, box.Center.X, 4f);
        // The looser tolerance is for height: the ink of "Workshop" has tall letters and a single
        // descender, so it need not be centred on its line.
        Assert.Equal(rect.Center.Y, box.Center.Y, 12f);
        var glyph = device.Calls.First(c => c.Texture is not null);
        Assert.Equal(0.5f, device.Vertices[glyph.VertexStart].Color.W, 1e-4f);
        Assert.False(label.RaycastTarget);
    }

    [Fact]
    public void Long_text_shrinks_into_a_small_rectangle_and_a_fitter_sizes_to_the_text()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var canvas = UiScene.Canvas().Node;
        var small = Ui.Label("A rather long button caption", Plain, minSize: 10).At(Anchor.Center).Sized(200, 60);
        var fitted = Ui.Label("Coins", Plain).At(Anchor.Top).With(new ContentSizeFitter { FitWidth = true, FitHeight = true });
        canvas.Add(small, fitted);
        host.Frames(1);

        // The text starts at 40 and may go down to 10 to fit the 200-wide box; the 0.01 below
        // allows for rounding.
        Assert.True(small.Block.AppliedSize < 40);
        Assert.True(small.Block.Measure().X <= 200.01f);
        var size = fitted.RectTransform.Size;
        Assert.True(size.X > 50 && size.Y > 30, $"{size}");
        // The label was given no size, so its rectangle must come from the fitter and match the
        // measured text.
        Assert.Equal(fitted.Block.Measure(), size);
    }

    [Fact]
    public void A_text_field_takes_typing_once_clicked_and_lets_go_on_a_press_elsewhere()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var view = UiScene.Box(UiScene.Canvas().Node, "field", 100, 100, 600, 80).AddComponent(new TextFieldView { Style = Plain, Placeholder = "seed" });
        void Click(float x, float y)
        {
            Input.Input.QueuePointerDown(0, UiScene.Screen(x, y));
            Input.Input.QueuePointerUp(0, UiScene.Screen(x, y));
            host.Frames(2);
        }

        // Typing without focus must be dropped, not saved up: after the click the field holds "42"
        // alone.
        Input.Input.QueueText("ignored");
        host.Frames(1);
        Assert.Equal("", view.Field.Text);
        Click(200, 140);
        Assert.True(view.Focused);
        Input.Input.QueueText("42");
        host.Frames(1);
        Assert.Equal("42", view.Field.Text);

        // At real time 0 to 0.5 of each second the caret shows: a flat bar at the end of the text.
        host.Host.RunUntil(() => Clock.RealTime % 1.0 < 0.4, 60, draw: true);
        // The wait ends before 0.4, so this further frame still falls in the half second in which
        // the caret shows.
        host.Frames(1);
        var glyphs = GlyphBox(device);
        // The caret has no texture, so it is found among the untextured triangles as opaque white
        // within 4 px of the last glyph's right edge.
        var caret = device.Triangles(null).Where(t => t.A.Color == new Vector4(1, 1, 1, 1) && Math.Abs(t.A.Position.X - glyphs.Right) < 4).ToList();
        Assert.NotEmpty(caret);

        // The field spans x 100 to 700 and y 100 to 180, so this press lands well outside it.
        Click(1500, 900);
        Assert.False(view.Focused);
    }
}
