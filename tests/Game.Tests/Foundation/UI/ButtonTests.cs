/*
 * Checks the kit button, from pointer events through its pulse animation to the click it reports,
 * and then the handlers that show a state as a sprite or colour. Make builds a scene with one
 * centred button and returns it with a Counts object that listens to the button's events. Most
 * tests call the pointer interfaces directly and move time with scene.Frames, since a click is
 * reported only after the pulse has run. The state test uses no button and builds a small tree of
 * images and a label instead.
 */
using Engine.Rendering;
using Engine.UI;
using UIHandler;
using Button = Content.Kit.Widgets.Button;

namespace Game.Tests.Foundation.UI;

public class ButtonTests
{
    /// <summary>
    /// The listeners are attached in the constructor, so only events raised after that are counted.
    /// </summary>
    sealed class Counts
    {
        public int Clicks, Starts, Failed, Entered, Released;

        public Counts(ImageButtonAnimation b)
        {
            b.onClick.AddListener(() => Clicks++);
            b.onStartClick.AddListener(() => Starts++);
            b.onClickFailed.AddListener(() => Failed++);
            b.onEntered.AddListener(() => Entered++);
            b.onReleased.AddListener(() => Released++);
        }
    }

    /// <summary>
    /// Two frames run before the button is returned, so that it is set up and laid out when a test
    /// reads its size. The caller owns the scene and has to dispose it, which the tests do with a
    /// using variable.
    /// </summary>
    static (PanelScene Scene, ImageButtonAnimation Button, Counts Counts) Make()
    {
        var scene = new PanelScene();
        var button = Button.Primary("Common/Ok");
        Ui.Canvas("Screen", button.At(Anchor.Center));
        scene.Frames(2);
        return (scene, button, new Counts(button));
    }

    static readonly PointerEventData Pointer = new(0);
    /// <summary>
    /// This calls the handler itself and skips hit testing and the press before it, so Entered and
    /// Released stay at 0 unless a test raises them.
    /// </summary>
    static void Click(ImageButtonAnimation b) => ((IPointerClickHandler)b).OnPointerClick(Pointer);

    [Fact]
    public void A_click_counts_once_when_its_pulse_has_ended()
    {
        var (scene, button, counts) = Make();
        using var _ = scene;
        var size = button._transform!.Size;
        Click(button);
        // The start event is raised inside the click call, while onClick has to wait for the
        // pulse.
        Assert.Equal((1, 0), (counts.Starts, counts.Clicks));
        scene.Frames(2);
        Assert.True(button._transform.Size.X > size.X, "the pulse swells first");
        // This makes 7 frames since the click, still within the pulse; the 4 frames below make 11,
        // by when it must have ended, with the size back at its starting value.
        scene.Frames(5);
        Assert.Equal(0, counts.Clicks);
        scene.Frames(4);
        Assert.Equal(1, counts.Clicks);
        Assert.Equal(size, button._transform.Size);
        // The further 20 frames show that the finished pulse does not report a second click.
        scene.Frames(20);
        Assert.Equal(1, counts.Clicks);
    }

    [Fact]
    public void A_button_switched_off_during_its_pulse_never_clicks()
    {
        var (scene, button, counts) = Make();
        using var _ = scene;
        Click(button);
        scene.Frames(4);
        // Four frames after the click the pulse is still running. Switching the node off must
        // cancel it for good, so switching on again may neither resume it nor leave isClick set.
        button.Node.SetActive(false);
        scene.Frames(20);
        button.Node.SetActive(true);
        scene.Frames(20);
        Assert.Equal((1, 0), (counts.Starts, counts.Clicks));
        Assert.False(button.isClick);
    }

    [Fact]
    public void A_button_that_cannot_be_used_only_reports_the_failed_click()
    {
        var (scene, button, counts) = Make();
        using var _ = scene;
        var size = button._transform!.Size;
        button.SetInteract(false);
        // The click must be counted as failed without starting a pulse, and the pointer entering
        // must be ignored too, which is why the size is compared after 15 frames.
        Click(button);
        ((IPointerEnterHandler)button).OnPointerEnter(Pointer);
        scene.Frames(15);
        Assert.Equal((1, 0, 0, 0), (counts.Failed, counts.Starts, counts.Clicks, counts.Entered));
        Assert.Equal(size, button._transform.Size);
    }

    [Fact]
    public void Entering_and_leaving_during_a_pulse_change_nothing()
    {
        var (scene, button, counts) = Make();
        using var _ = scene;
        Click(button);
        scene.Frames(2);
        ((IPointerEnterHandler)button).OnPointerEnter(Pointer);
        ((IPointerExitHandler)button).OnPointerExit(Pointer);
        scene.Frames(12);
        // The click is the only event counted: the pulse owns the button's size while it runs, so
        // entering and leaving are neither reported nor allowed to stop it.
        Assert.Equal((0, 0, 1), (counts.Entered, counts.Released, counts.Clicks));
    }

    [Fact]
    public void A_real_press_shows_the_pressed_art_and_the_action_runs_after_the_pulse()
    {
        var (scene, button, counts) = Make();
        using var _ = scene;
        var face = button.GetComponent<PressLook>()!.image!;
        var center = button.Node.Rect().ScreenCenter;
        // The press is only queued here and takes effect in the next frame, where it goes through
        // hit testing at the button's centre on the screen.
        Input.QueuePointerDown(0, center);
        scene.Frames(1);
        Assert.Equal("ui/button_primary_pressed", face.Sprite!.Name);
        Assert.Equal(1, counts.Entered);
        Input.QueuePointerUp(0, center);
        scene.Frames(1);
        Assert.Equal("ui/button_primary", face.Sprite!.Name);
        // Letting go starts the pulse and restores the normal art in the same frame, but the click
        // itself is still to come.
        Assert.Equal((1, 0), (counts.Starts, counts.Clicks));
        scene.Frames(12);
        Assert.Equal(1, counts.Clicks);
    }

    [Fact]
    public void Locking_a_kit_button_shows_the_locked_art_and_unlocking_brings_its_own_back()
    {
        var (scene, button, _) = Make();
        using var __ = scene;
        var face = button.GetComponent<PressLook>()!.image!;
        button.SetInteract(false);
        // No frame runs between the call and this check, so SetInteract has to change the art at
        // once.
        Assert.Equal("ui/button_disabled", face.Sprite!.Name);
        button.SetInteract(true);
        Assert.Equal("ui/button_primary", face.Sprite!.Name);
    }

    [Fact]
    public void The_idle_pulse_follows_its_curve_and_stops_while_pressed()
    {
        var (scene, button, _) = Make();
        using var __ = scene;
        button.highLightCurve = Engine.Animation.Curve.Smooth((0, 1), (0.5f, 1.1f), (1, 1));
        scene.Frames(30);
        // The curve rises from 1 to 1.1 at its middle key and falls back to 1. After 30 frames the
        // scale has to be near that peak.
        Assert.InRange(button.Node.LocalScale.X, 1.05f, 1.1f);
        ((IPointerEnterHandler)button).OnPointerEnter(Pointer);
        // Pressing freezes the scale at the value it has reached instead of returning it to 1, so
        // the value is read now and compared after 10 frames.
        var held = button.Node.LocalScale.X;
        scene.Frames(10);
        Assert.Equal(held, button.Node.LocalScale.X);
    }

    static Sprite Solid(string name) => new(name, TextureFactory.Create(4, 4, null), new RectangleF(0, 0, 4, 4), new Vector2(0.5f));

    [Theory]
    [InlineData(StateHandler.StatusState.Lock)]
    [InlineData(StateHandler.StatusState.Unlock)]
    [InlineData(StateHandler.StatusState.Current)]
    [InlineData(StateHandler.StatusState.Special)]
    public void State_handlers_show_the_look_of_each_state(StateHandler.StatusState state)
    {
        using var host = new GameTestHost();
        // The state's number is the index into both arrays, so their order has to follow the
        // numeric order of StatusState.
        var sprites = new[] { Solid("lock"), Solid("unlock"), Solid("current"), Solid("special") };
        var colors = new[] { Color.Black, Color.White, new Color(1, 0, 0), new Color(0, 1, 0) };
        var root = Ui.Image(null);
        var handler = root.Node.AddComponent(new ImageStateHandler { sprites = sprites, colors = colors, withChildren = true });
        var bare = Ui.Image(Solid("own"));
        var bareHandler = bare.Node.AddComponent(new ImageStateHandler());
        var text = Ui.Label("Lv.3");
        var textHandler = text.Node.AddComponent(new TextStateHandler());
        // A handler on a plain row, without an image of its own, only passes the state on.
        var row = Ui.Node("Row", text);
        var rowHandler = row.AddComponent(new ImageStateHandler { withChildren = true });
        // The label sits two levels down, under the row, so the state can reach it only if the
        // row's handler passes it on.
        root.Add(bare, row);
        host.Frames(1);

        handler.SetState(state);

        Assert.Equal((sprites[(int)state], colors[(int)state]), (root.Sprite, root.Color));
        // A handler without looks only records the state, which the parent passed on.
        Assert.Equal(("own", Color.White, state), (bare.Sprite!.Name, bare.Color, bareHandler.currentState));
        Assert.Equal(state, rowHandler.currentState);
        // Special has no colour of its own in the text handler and falls to the default branch
        // together with Unlock, whereas the image handler has a separate look for it.
        var expected = state switch
        {
            StateHandler.StatusState.Lock => textHandler.lockColor,
            StateHandler.StatusState.Current => textHandler.currentColor,
            _ => textHandler.unlockColor,
        };
        Assert.Equal(expected, text.Color);
    }
}
