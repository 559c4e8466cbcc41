/*
 * Tests a single-line text field in two ways. The first test queues text and keys, then runs
 * frames in which a small component calls the field's Update; the second calls the editing methods
 * directly, with no host. Both compare text and caret together, since an edit must keep the two in
 * step.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class TextFieldTests
{
    [Fact]
    public void Typing_and_editing_keys_change_the_text_at_the_caret_and_enter_submits()
    {
        using var host = new TestHost();
        var field = new TextField { Focused = true, MaxLength = 6 };
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        var driver = new Node("field").AddComponent<FieldDriver>();
        driver.Field = field;

        void Step(string typed, params Key[] keys)
        {
            if (typed.Length > 0) Input.Input.QueueText(typed);
            foreach (var key in keys) Input.Input.QueueKey(key);
            host.Frames(1);
        }

        Step("ab");
        Step("", Key.Left);
        Step("X\n");
        // Left put the caret at 1, so X lands between a and b. The newline is neither inserted nor
        // taken as a submit: the list checked below holds just the later Enter.
        Assert.Equal(("aXb", 2), (field.Text, field.Caret));
        Step("", Key.Home);
        Step("", Key.Delete);
        Step("", Key.End);
        Step("", Key.Backspace);
        Assert.Equal(("X", 1), (field.Text, field.Caret));
        Step("123456789");
        // MaxLength is 6, so after "X" just five of the nine typed digits fit.
        Assert.Equal("X12345", field.Text);
        Step("", Key.Enter);
        Assert.Equal(["X12345"], submitted);
        field.Focused = false;
        Step("z");
        Assert.Equal("X12345", field.Text);
    }

    [Fact]
    public void The_caret_moves_and_deletes_whole_clusters()
    {
        var field = new TextField { Text = "กที่ข" };
        field.Caret = 2;
        // Index 2 lies inside the three-char cluster at 1 to 3, so the caret snaps forward to its
        // end at 4.
        Assert.Equal(4, field.Caret);
        field.Backspace();
        Assert.Equal(("กข", 1), (field.Text, field.Caret));
        field.Text = "ที่";
        field.Home();
        field.MoveRight();
        Assert.Equal(3, field.Caret);
        field.MoveLeft();
        field.Delete();
        Assert.Equal("", field.Text);
    }

    sealed class FieldDriver : Component
    {
        public TextField? Field;
        protected override void Update() => Field?.Update();
    }
}
