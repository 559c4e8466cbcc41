/*
 * Builds a whole pause screen from a template and uses it as a player would. Pause creates the
 * panel component first, so that buttons deeper in the tree can bind to its methods and be stored
 * in its fields. The test then finds the panel in the instantiated tree, checks where two buttons
 * were laid out and clicks both.
 */
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

public class TemplateTests
{
    sealed class PausePanel : Component
    {
        public Button? Sound, Resume;
        public int Closed, SoundToggles;
        public void Close() => Closed++;
        public void ToggleSound() => SoundToggles++;
    }

    static readonly Sprite Plate = UiScene.Sprite(64, 64, new Vector4(20));
    static readonly TextStyle Title = TextStyle.Default with { Size = 64 };

    // How a screen template reads: the tree has the shape of the screen, and the panel's references are bound inline.
    static Node Pause()
    {
        // A new panel for each call, so trees built from the template do not share buttons or
        // counters.
        var panel = new PausePanel();
        return Ui.Canvas("Pause", 10,
            Ui.Fill(new Color(0, 0, 0, 0.6f)),
            Ui.Image(Plate).At(Anchor.Center).Sized(900, 600).With(panel).Add(
                Ui.Label("Paused", Title).At(Anchor.StretchTop, 0, -30).Height(90),
                Ui.Column(24,
                    Ui.Row(16,
                        Ui.Label("Sound").Sized(300, 80),
                        panel.Sound = Ui.Button("Sound", Plate, panel.ToggleSound).Sized(160, 80)).Fit(),
                    Ui.Row(16,
                        Ui.Button("Home", Plate, null, Ui.Label("Home")).Sized(300, 110),
                        panel.Resume = Ui.Button("Resume", Plate, panel.Close, Ui.Label("Resume")).Sized(300, 110)).Fit())
                    .At(Anchor.Bottom, 0, 40).Sized(700, 330))).Node;
    }

    [Fact]
    public void A_screen_template_builds_lays_out_and_answers_the_pointer()
    {
        using var host = new TestHost();
        var root = new Template("Pause", Pause).Instantiate();
        host.Frames(1);

        var panel = root.GetComponentInChildren<PausePanel>()!;
        var resume = panel.Resume!.Node.Rect().ScreenRect;
        var sound = panel.Sound!.Node.Rect().ScreenRect;
        // Rows run top to bottom and left to right inside the panel.
        Assert.True(sound.Bottom < resume.Top, $"{sound} above {resume}");
        // Resume ends the last row, so its Max corner is the furthest right and down of the
        // buttons.
        Assert.True(panel.Node.Rect().ScreenRect.Contains(resume.Max));

        foreach (var target in new[] { resume.Center, sound.Center })
        {
            // Press and release are queued together, so a full click must also work without a
            // frame between them.
            Input.Input.QueuePointerDown(0, target);
            Input.Input.QueuePointerUp(0, target);
            host.Frames(2);
        }
        Assert.Equal((1, 1), (panel.Closed, panel.SoundToggles));
    }
}
