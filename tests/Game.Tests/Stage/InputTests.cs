/*
 * Drives the input controllers with hand-made pointer events and checks what comes out at both
 * ends: the static trigger, hold and release events, and the train character that listens to them.
 * Most tests start a host, subscribe a recorder, build a controller under an input root and then
 * compare the ordered list of events heard. The last one skips the gesture logic, calls the input
 * controller's button methods directly and reads the character's aim and focus.
 */
using Engine.Rendering;
using InputController;

namespace Game.Tests.Stage;

/// <summary>The run's controllers turn pointer events into trigger, hold and release, and the train's listener aims and fires.</summary>
public sealed class InputTests
{
    /// <summary>
    /// Writes each static event down as its name plus the input's text, such as "trigger ButtonA".
    /// It has to exist before the first pointer event, because it hears only what is raised after
    /// its constructor has subscribed.
    /// </summary>
    sealed class Recorder
    {
        public readonly List<string> Heard = [];

        public Recorder()
        {
            InputController.InputController.onTrigger += t => Heard.Add("trigger " + t);
            InputController.InputController.onHold += t => Heard.Add("hold " + t);
            InputController.InputController.onRelease += t => Heard.Add("release " + t);
        }
    }

    /// <summary>
    /// Places the controller on a child group and lists that group on the root before calling
    /// SetUp, which works from the list. The returned controller can then take pointer events
    /// directly.
    /// </summary>
    static (InputController.InputController Input, T Controller) Build<T>(T controller) where T : InputController.Controller
    {
        var root = new Node("Input");
        var group = new Node("Group", root);
        group.AddComponent(controller);
        var input = root.AddComponent(new InputController.InputController { controllers = [group] });
        input.SetUp();
        return (input, controller);
    }

    static PointerEventData At(float x, float y) => new(0) { Position = new Vector2(x, y) };

    [Fact]
    public void A_touch_triggers_once_holds_every_frame_and_releases()
    {
        using var host = new GameTestHost();
        var heard = new Recorder().Heard;
        var (_, touch) = Build(new TouchController());
        touch.Trigger(At(100, 100));
        // A second press while the first is still held must not add another trigger. The holds
        // come from the three frames that follow, one each, and the two frames after the release
        // add none.
        touch.Trigger(At(100, 100));
        host.Frames(3);
        touch.Release(At(100, 100));
        host.Frames(2);
        Assert.Equal(["trigger ButtonA", "hold ButtonA", "hold ButtonA", "hold ButtonA", "release ButtonA"], heard);
    }

    [Theory]
    // A still or upward drag fires ButtonA, a swipe down of 3 % of the height ButtonB; past the first seconds of the
    // game the release after a recognised swipe fires no second time.
    [InlineData(0f, "hold ButtonA,trigger ButtonA,release ButtonA")]
    [InlineData(-200f, "hold ButtonA,trigger ButtonA,release ButtonA")]
    [InlineData(40f, "hold ButtonA,trigger ButtonB,release ButtonA")]
    [InlineData(20f, "hold ButtonA,release ButtonA")]
    public void Gestures_raise_the_input_of_their_swipe(float down, string expected)
    {
        using var host = new GameTestHost();
        var heard = new Recorder().Heard;
        var (_, gesture) = Build(new GestureController());
        // The expected lists hold only once the game's first seconds are over, so these frames
        // have to pass before the gesture starts.
        host.Frames(200);
        gesture.Trigger(At(500, 500));
        // Screen y grows downwards: a value of 40 ends at 540 and is a swipe down, -200 ends at
        // 300 and is an upward drag. No frame runs between these calls, so the hold in each list
        // is raised by the calls themselves. A drag of 20 is too long for a still touch and too
        // short for a swipe, hence no trigger.
        gesture.Drag(At(500, 500 + down));
        gesture.Release(At(500, 500 + down));
        Assert.Equal(expected.Split(','), heard);
    }

    [Fact]
    public void An_inactive_input_controller_raises_nothing_and_the_preference_picks_the_group()
    {
        using var host = new GameTestHost();
        var heard = new Recorder().Heard;
        // Has to be stored before SetUp, which reads it to choose the group. The value 1 selects
        // the second entry of the controllers array, so the array's order matters.
        Device.Preferences.SetInt("ControlType", 1);
        var root = new Node("Input");
        var touchGroup = new Node("Touch", root);
        var touch = touchGroup.AddComponent(new TouchController());
        var gestureGroup = new Node("Gesture", root);
        gestureGroup.AddComponent(new GestureController());
        var input = root.AddComponent(new InputController.InputController { controllers = [touchGroup, gestureGroup] });
        input.SetUp();
        Assert.Equal(ControlType.Button, input.control);
        Assert.False(touchGroup.ActiveSelf);
        Assert.True(gestureGroup.ActiveSelf);
        // Even the controller in the group that was switched off receives its link back to the
        // input controller.
        Assert.Same(input, touch.ctr);

        input.active = false;
        input.OnButtonTriggered(InputType.ButtonA);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_train_listener_starts_the_gun_aims_at_the_pointer_and_focuses_while_held()
    {
        using var host = new GameTestHost();
        var camera = new Node("Camera") { Position = new Vector3(14, 6.5f, 0) };
        camera.AddComponent(new Camera { OrthographicSize = 13.5f });
        var train = new Node("Train");
        var character = train.AddComponent(new Character());
        train.AddComponent(new InputListenner());
        var (input, _) = Build(new TouchController());
        host.Frames(1);

        input.OnButtonTriggered(InputType.ButtonA);
        // Pressing starts the gun and halves the focus rate. Releasing puts the rate back to 1 but
        // leaves canTrigger set, so the gun keeps firing after the finger lifts.
        Assert.True(character.canTrigger);
        Assert.Equal(0.5f, character.GetAttackHandler().focusRate);

        // The world point (24, 6.5) is right of the train at the height of the view's centre.
        var screen = camera.GetComponent<Camera>()!.WorldToScreenPoint(new Vector3(24, 6.5f, 0));
        // The camera's screen point is relative to the viewport while the queued pointer uses
        // window coordinates, so the viewport's corner is added. The frame after it delivers the
        // queued event before the hold reads the pointer.
        Input.QueuePointerDown(0, screen + Screen.Viewport.Min);
        host.Frames(1);
        input.OnButtonHold(InputType.ButtonA);
        // The train stands at the origin, so the aim is the world point itself scaled to length
        // one: (24, 6.5) has a length of about 24.87, which gives roughly (0.965, 0.261).
        var expected = Vector2.Normalize(new Vector2(24, 6.5f));
        Assert.Equal(expected.X, character.manuallyShootDirection.X, 3);
        Assert.Equal(expected.Y, character.manuallyShootDirection.Y, 3);

        input.OnButtonRelease(InputType.ButtonA);
        Assert.Equal(1f, character.GetAttackHandler().focusRate);
        Assert.True(character.canTrigger);
    }
}
