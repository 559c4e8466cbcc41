/*
 * Checks the animator through a ready-made panel and then through a hand-built state graph. The
 * panel test moves time with host.Frames while Clock.TimeScale is zero, so only an animator on the
 * real clock gets through its clips. The graph test runs no host frames and steps the animator
 * with Advance, so its expected log and values follow from the sum of the steps.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    sealed class Group : IAlphaTarget
    {
        /// <summary>
        /// Starts opaque, so an alpha of 0 straight after Add shows that the opening pose is
        /// written before any frame runs.
        /// </summary>
        public float Alpha { get; set; } = 1f;
    }

    [Theory]
    [InlineData(AnimatorTime.Real, true)]
    [InlineData(AnimatorTime.Game, false)]
    public void A_panel_closes_on_its_trigger_and_calls_back_once_even_while_the_game_is_frozen(AnimatorTime clock, bool closes)
    {
        using var host = new TestHost();
        Clock.TimeScale = 0f;
        var panel = new Node("panel");
        var group = new Group();
        var closed = 0;
        var animator = PanelAnimator.Add(panel, group, () =>
        {
            // A count, not a flag, lets the later check notice a second call.
            closed++;
            panel.SetActive(false);
        });
        animator.TimeMode = clock;
        Assert.Equal(PanelAnimator.Open, animator.CurrentStateName);
        Assert.Equal(0.85f, panel.LocalScale.X, 3);
        Assert.Equal(0f, group.Alpha);

        host.Frames(20);
        animator.SetTrigger(PanelAnimator.Close);
        host.Frames(1);
        // Triggers are taken at once; only the clip waits for its clock.
        Assert.Equal(PanelAnimator.Close, animator.CurrentStateName);
        host.Frames(30);
        Assert.Equal(closes ? 1 : 0, closed);
        Assert.Equal(!closes, panel.ActiveSelf);
        // On the frozen game clock the Close state is entered but its clip stands still, so there
        // is no finished pose to check.
        if (!closes) return;
        Assert.Equal(0.85f, panel.LocalScale.X, 3);
        Assert.Equal(0f, group.Alpha);
        host.Frames(30);
        Assert.Equal(1, closed);

        // Opening the panel again enters the default state from its start.
        panel.SetActive(true);
        Assert.Equal(PanelAnimator.Open, animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet(PanelAnimator.Close));
        host.Frames(20);
        Assert.Equal(PanelAnimator.Idle, animator.CurrentStateName);
        Assert.Equal(1f, panel.LocalScale.X, 3);
        Assert.Equal(1f, group.Alpha, 3);
    }

    [Fact]
    public void States_follow_triggers_and_exits_and_loop_their_events()
    {
        using var host = new TestHost();
        var node = new Node("thing");
        var animator = node.AddComponent<Animator>();
        animator.Enabled = false;
        var log = new List<string>();
        var value = 0f;
        // The value climbs from 0 to 1 in 0.5 s, so it reads as twice the time within the loop.
        var blink = new AnimationClip("Blink").Float(v => value = v, Curve.Linear(0, 0, 0.5f, 1))
            .Event(0.25f, () => log.Add("mid")).OnEnd(() => log.Add("end"));
        var show = new AnimationClip("Show").Active(node, (0, true)).OnEnd(() => log.Add("shown"));
        animator.AddState("Idle");
        animator.AddState("Show", show).Then("Blink");
        animator.AddState("Blink", blink, loop: true).On("Stop", "Idle");
        animator.AnyState.On("Show", "Show");

        // A trigger no transition of the current state uses stays set until one does.
        animator.Enabled = true;
        animator.SetTrigger("Stop");
        animator.Advance(0.1f);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.True(animator.IsTriggerSet("Stop"));
        animator.ResetTrigger("Stop");

        animator.SetTrigger("Show");
        // One step passes through two states: the only key of Show is at 0, so it ends at once and
        // leads on to Blink, which starts from 0.
        animator.Advance(0.1f);
        Assert.Equal("Blink", animator.CurrentStateName);
        Assert.Equal(["shown"], log);
        // Thirteen steps make 1.3 s: "mid" falls at 0.25, 0.75 and 1.25, "end" at 0.5 and 1.0. The
        // third pass stands at 0.3 s, and 0.3 / 0.5 = 0.6.
        for (var i = 0; i < 13; i++) animator.Advance(0.1f);
        Assert.Equal(["shown", "mid", "end", "mid", "end", "mid"], log);
        Assert.Equal(0.6f, value, 3);

        animator.SetTrigger("Stop");
        animator.Advance(0.1f);
        Assert.Equal("Idle", animator.CurrentStateName);
        // Play poses the target at once, without an Advance: 0.2 / 0.5 = 0.4.
        animator.Play("Blink", 0.2f);
        Assert.Equal(0.4f, value, 3);
        Assert.Throws<ArgumentException>(() => animator.Play("Dance"));
    }
}
