/*
 * Guards the rule that an unchanging screen costs no managed memory per frame. It builds a canvas
 * with a scroll list, a grid, a button row and a faded group, lets it settle with the pointer on a
 * button, then compares the thread's allocated bytes before and after 120 frames.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class AllocationTests
{
    [Fact]
    public void A_static_screen_of_two_hundred_elements_allocates_nothing_per_frame()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var panel = UiScene.Sprite(64, 64, new System.Numerics.Vector4(16));
        var icon = UiScene.Sprite(32, 32);
        // Fifty rows of four elements (panel, icon, label, bar) reach the 200 by themselves. The
        // bars are filled from 0 to 0.98, so both empty and partial fills are drawn.
        var rows = Enumerable.Range(0, 50).Select(i => (UiChild)Ui.Image(panel,
            Ui.Image(icon).At(Anchor.Left, 10).Sized(40, 40),
            Ui.Label($"Row {i}").Stretch(60, 0, 220, 0),
            Bar(i / 50f).At(Anchor.Right, -10).Sized(200, 20)).Height(60)).ToArray();
        static Image Bar(float fill)
        {
            var bar = Ui.Image(null, ImageType.Filled);
            bar.FillAmount = fill;
            bar.Color = Color.Hex("#a8e85c");
            return bar;
        }
        var cells = Enumerable.Range(0, 25).Select(_ => (UiChild)Ui.Button("cell", panel, null, Ui.Image(icon).Stretch(12))).ToArray();
        var canvas = Ui.Canvas("Screen",
            Ui.Fill(new Color(0, 0, 0, 0.4f)),
            Ui.SafeArea(
                Ui.Row(12, Enumerable.Range(0, 6).Select(_ => (UiChild)Ui.Button("top", panel, null, Ui.Image(icon).Stretch(8), Ui.Label("Go", minSize: 20)).Sized(120, 80)).ToArray())
                    .At(Anchor.Top, 0, -20).Sized(900, 80),
                Ui.ScrollList("List", 8, true, rows).At(Anchor.Left, 40).Sized(600, 700),
                Ui.Grid(new Vector2(100, 100), 5, new Vector2(10), cells).At(Anchor.Right, -40).Sized(540, 540)
                    .With(new CanvasGroup { Alpha = 0.9f })));
        var elements = canvas.Node.GetComponentsInChildren<RectTransform>().Count;
        Assert.True(elements >= 200, $"{elements} elements");

        // The mouse rests on a button, so hit-testing and hover run every frame too.
        var hovered = canvas.Node.GetComponentsInChildren<Button>()[0].Node.Rect();
        // Layout has to run before the button's screen centre is read, or the pointer could be
        // sent to the wrong place.
        host.Frames(2);
        Input.Input.QueuePointerMove(0, hovered.ScreenCenter);
        // These frames take up one-off costs, such as the hover change, before counting starts.
        host.Frames(30);
        // A screen that drew nothing would pass the zero check for the wrong reason.
        Assert.True(host.Host.Renderer.LastDrawCalls > 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(120);
        // The counter covers the current thread alone; work done on other threads would not show
        // here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
