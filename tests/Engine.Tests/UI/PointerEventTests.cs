/*
 * Drives the event system with queued pointer input and checks which nodes receive which events,
 * in what order. Two 100 x 100 targets, A at x = 0 and B at x = 200, carry recorders that write to
 * one shared log, so the order between nodes can be checked too. Down, Move, Up and the wheel
 * queue input and run a frame to have it handled; Take then reads the log and empties it for the
 * next step.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerEventTests : IDisposable
{
    /// <summary>
    /// Declared first because field initializers run before the constructor body, which needs the
    /// host in place to build the canvas.
    /// </summary>
    readonly TestHost host = new();
    readonly List<string> log = [];
    readonly Node canvas;
    readonly Node a, b;

    public PointerEventTests()
    {
        canvas = UiScene.Canvas().Node;
        a = Target("A", 0, 0);
        b = Target("B", 200, 0);
    }

    public void Dispose() => host.Dispose();

    Node Target(string name, float x, float y, Node? parent = null)
    {
        var node = UiScene.Image(parent ?? canvas, name, x, y, 100, 100).Node;
        node.AddComponent(new PointerRecorder(log));
        return node;
    }

    void Down(float x, float y) { Input.Input.QueuePointerDown(0, UiScene.Screen(x, y)); host.Frames(1); }
    void Move(float x, float y) { Input.Input.QueuePointerMove(0, UiScene.Screen(x, y)); host.Frames(1); }
    void Up(float x, float y) { Input.Input.QueuePointerUp(0, UiScene.Screen(x, y)); host.Frames(1); }

    /// <summary>
    /// Returns the entries of the given kinds, or all of them when none is given. The whole log is
    /// cleared either way, so kinds left out are lost; ToList must copy before that happens.
    /// </summary>
    List<string> Take(params string[] kinds)
    {
        var taken = log.Where(l => kinds.Length == 0 || kinds.Contains(l.Split(':')[0])).ToList();
        log.Clear();
        return taken;
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_element()
    {
        // The icon has no recorder, so presses that land on it must be passed up to A.
        UiScene.Image(a, "icon", 35, 35, 30, 30);
        Down(50, 50);
        Up(45, 44);
        Assert.Equal(["down:A", "up:A", "click:A"], Take("down", "up", "click"));

        Down(50, 50);
        Move(250, 50);
        // The release happens over B, yet A gets the up event because it took the press, and
        // neither gets a click.
        Up(250, 50);
        Assert.Equal(["down:A", "up:A"], Take("down", "up", "click"));

        // Pressed on nothing, released on A: no click either.
        Down(150, 50);
        Up(50, 50);
        Assert.Empty(Take("down", "up", "click"));
    }

    [Fact]
    public void Dragging_starts_past_the_threshold_and_cancels_the_click()
    {
        Down(50, 50);
        Move(56, 50);
        Assert.Empty(Take("begin", "drag"));
        // A move of 6 is still within the threshold and one of 12 is past it; begin and the first
        // drag then arrive in the same frame.
        Move(62, 50);
        Assert.Equal(["begin:A", "drag:A"], Take("begin", "drag"));
        Move(70, 55);
        Assert.Equal(["drag:A"], Take("drag"));
        // The pointer is still over A here, so only the drag can be what holds back the click.
        Up(70, 55);
        Assert.Equal(["up:A", "end:A"], Take("up", "click", "end"));
    }

    [Fact]
    public void Enter_and_exit_follow_the_hover_and_a_child_stays_inside_its_parent()
    {
        Target("A1", 10, 10, a);
        Move(50, 50);
        // A1 covers 10 to 110 on both axes, so (50, 50) is inside both nodes and the child is
        // entered first. (5, 5) is on A alone, which is why A gets no exit there.
        Assert.Equal(["enter:A1", "enter:A"], Take());
        Move(5, 5);
        Assert.Equal(["exit:A1"], Take());
        Move(250, 50);
        Assert.Equal(["exit:A", "enter:B"], Take());
        // Pressing what the mouse hovers does not enter it a second time.
        Down(250, 50);
        Up(250, 50);
        Assert.DoesNotContain("enter:B", Take());
        Move(1000, 500);
        Assert.Equal(["exit:B"], Take());
    }

    [Fact]
    public void The_wheel_goes_to_the_scroll_handler_under_the_mouse()
    {
        Move(250, 50);
        // Drops the enter event so that only the scroll remains to compare.
        Take();
        Input.Input.QueueWheel(2);
        host.Frames(1);
        Assert.Equal(["scroll:B"], Take());
        Assert.Equal(2, b.GetComponent<PointerRecorder>()!.Last!.ScrollDelta);
    }

    [Fact]
    public void Touches_the_interface_takes_are_marked_and_the_rest_go_to_the_world()
    {
        var world = new Node("train");
        world.AddComponent(new PointerRecorder(log));
        // Answers with the train for any position, so the train is hit wherever the interface does
        // not take the pointer.
        EventSystem.WorldHitTest = _ => world;

        Down(900, 500);
        Assert.False(EventSystem.IsPointerOverInterface(0));
        // A touch that went down on the world stays the game's, even over a panel.
        Move(50, 50);
        Assert.False(EventSystem.IsPointerOverInterface(0));
        Up(50, 50);
        Assert.Equal(["down:train", "up:train"], Take("down", "up", "click"));

        Down(50, 50);
        Assert.True(EventSystem.IsPointerOverInterface(0));
        Move(900, 500);
        Assert.True(EventSystem.IsPointerOverInterface(0));
        // The mark lasts through the frame of the release, so game code can still see that the
        // touch belonged to the interface; one frame later it is gone.
        Up(900, 500);
        Assert.True(EventSystem.IsPointerOverInterface(0));
        Assert.Equal(["down:A", "up:A"], Take("down", "up", "click"));
        host.Frames(1);
        Assert.False(EventSystem.IsPointerOverInterface(0));
        Assert.False(EventSystem.IsPointerOverInterface(EventSystem.HoverPointerId));
    }

    [Fact]
    public void Buttons_click_only_when_interactable_and_a_locked_one_still_blocks()
    {
        var clicks = 0;
        var button = a.AddComponent(new Button { OnClick = { () => clicks++ } });
        var world = new Node("train");
        world.AddComponent(new PointerRecorder(log));
        EventSystem.WorldHitTest = _ => world;

        Down(50, 50);
        Assert.Equal(ButtonState.Pressed, button.State);
        Up(50, 50);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        // The locked button must swallow this press: no click is counted, and the train behind
        // must not see it.
        Down(50, 50);
        Up(50, 50);
        button.Interactable = true;
        var group = canvas.AddComponent(new CanvasGroup { Interactable = false });
        host.Frames(1);
        Assert.Equal(ButtonState.Disabled, button.State);
        Down(50, 50);
        Up(50, 50);
        Assert.Equal(1, clicks);
        // Nothing has called Take in this test, so the log covers all the presses so far.
        Assert.DoesNotContain(log, l => l.EndsWith(":train"));

        group.Interactable = true;
        Down(50, 50);
        Up(50, 50);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        var clicks = 0;
        var button = b.AddComponent(new Button());
        // The throwing listener is added first, so the count below shows that later listeners
        // still run.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => clicks++);
        Down(250, 50);
        Up(250, 50);
        Assert.Equal(1, clicks);
        Assert.Equal(1, Log.ErrorCount);
    }
}
