/*
 * Drives the curtain and the fade screen through their covering and opening, without a window. The
 * tests that run frames start from Boot, which places one transition and registers a MainScene
 * holding another, and then read the two static instances. Nothing moves between calls to Frames,
 * so each expectation is tied to a number of frames, at 60 to the second. Callbacks count into
 * locals, which shows both that they ran and that they ran only once.
 */
using Content.Panels;

namespace Game.Tests.Foundation.UI;

public class CurtainTests
{
    [Theory]
    [InlineData(1, "LoadingScene")]
    [InlineData(2, "MainScene")]
    [InlineData(3, "GameScene")]
    [InlineData(4, "DefenceScene")]
    [InlineData(10, "IntroScene")]
    [InlineData(0, null)]
    [InlineData(5, null)]
    [InlineData(9, null)]
    [InlineData(11, null)]
    [InlineData(-1, null)]
    public void Scene_numbers_name_their_scenes(int number, string? address) => Assert.Equal(address, SceneHandle.GetScene(number));

    /// <summary>A boot scene holding the transition, and a main scene that holds one again.</summary>
    static PanelScene Boot()
    {
        var scene = new PanelScene();
        // The builder is only registered here and runs when the scene is loaded, so the second
        // transition appears in the middle of a scene change, while the first curtain is up.
        Registry.Register("MainScene", new SceneTemplate("MainScene", () =>
        {
            new Node("MainRoot");
            Registry.Get<Template>(PanelTemplates.TransitionAddress).Instantiate();
        }));
        Registry.Get<Template>(PanelTemplates.TransitionAddress).Instantiate();
        scene.Frames(1);
        return scene;
    }

    /// <summary>
    /// Tests the condition before each frame, so one that already holds returns 0 without running
    /// any. With max 60 it looks after 0 to 59 frames, then throws, which keeps a curtain that
    /// never moves from hanging the run.
    /// </summary>
    static int FramesUntil(PanelScene scene, Func<bool> condition, int max = 300)
    {
        for (var i = 0; i < max; i++)
        {
            if (condition()) return i;
            scene.Frames(1);
        }
        throw new TimeoutException("The condition never held");
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    public void A_scene_change_runs_its_actions_and_closes_unless_kept_up(bool closeOverride, float timeScale)
    {
        using var scene = Boot();
        var curtain = LevelLoading.Instance!;
        Clock.TimeScale = timeScale;
        var (loads, dones) = (0, 0);
        string? stateAtDone = null;
        // The first callback belongs to the load and the second to its completion. The state is
        // read inside the second, because a curtain that is not kept up moves on from Covered in
        // later frames.
        curtain.Active(SceneHandle.MainScene, () => loads++, () =>
        {
            dones++;
            stateAtDone = curtain.ani!.CurrentStateName;
        }, closeOverride);

        // With the time scale at 0 this wait ends only if the transition runs on unscaled time.
        FramesUntil(scene, () => dones == 1);
        Assert.Equal(("MainScene", 1), (SceneManager.ActiveScene.Name, loads));
        Assert.True(curtain.isLevelLoaded);
        Assert.Equal("Covered", stateAtDone);
        // Sixty frames are enough for a curtain that closes itself to go off, so whether the node
        // is still active must match closeOverride.
        scene.Frames(60);
        Assert.Equal(closeOverride, curtain.Node.ActiveSelf);
        if (!closeOverride) return;

        // Close drops the override at once, but the node goes off only after the opening
        // animation. The counts are checked again since closing must not repeat either callback.
        curtain.Close();
        Assert.False(curtain.closeOverride);
        FramesUntil(scene, () => !curtain.Node.ActiveSelf, 60);
        Assert.Equal((1, 1), (loads, dones));
    }

    [Fact]
    public void The_curtain_without_a_scene_change_runs_its_action_once_and_stays_until_closed()
    {
        using var scene = Boot();
        var curtain = LevelLoading.Instance!;
        var start = SceneManager.ActiveScene;
        var loads = 0;
        curtain.Active(() => loads++);
        scene.Frames(120);
        Assert.Equal(1, loads);
        Assert.Same(start, SceneManager.ActiveScene);
        Assert.True(curtain.Node.ActiveSelf);
        curtain.Close();
        scene.Frames(40);
        Assert.False(curtain.Node.ActiveSelf);
    }

    [Fact]
    public void A_scene_number_without_a_scene_leaves_the_curtain_up_and_is_reported()
    {
        using var scene = Boot();
        var failures = new List<Exception>();
        Tasks.UnobservedFailure += failures.Add;
        var done = false;
        // Number 5 has no scene address, as the table of numbers above shows. The call itself
        // returns, and the error arrives through UnobservedFailure; the completion callback is
        // skipped, and the curtain stays up although closeOverride is false.
        LevelLoading.Instance!.Active(5, null, () => done = true, false);
        scene.Frames(60);
        Assert.Single(failures);
        Assert.False(done);
        Assert.True(LevelLoading.Instance.Node.ActiveSelf);
    }

    [Fact]
    public void A_later_scene_holding_the_transition_keeps_the_first_curtain_and_fade_screen()
    {
        using var scene = Boot();
        var (curtain, fade) = (LevelLoading.Instance!, FadeScreen.Instance!);
        curtain.Active(SceneHandle.MainScene, null, null, false);
        scene.Frames(120);
        Assert.Equal("MainScene", SceneManager.ActiveScene.Name);
        Assert.Same(curtain, LevelLoading.Instance);
        Assert.Same(fade, FadeScreen.Instance);
        Assert.True(curtain.Exists() && fade.Exists());
        // A second transition that survived would show here as another root beside MainRoot.
        Assert.Single(SceneManager.ActiveScene.Roots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fade_screen_closes_itself_after_its_delay_in_real_time_unless_closed_by_hand(bool byHand)
    {
        using var scene = Boot();
        var fade = FadeScreen.Instance!;
        Clock.TimeScale = 0;
        // A time of -1 means the event has not happened, which the by-hand case relies on to show
        // that the screen never began to uncover.
        var (coveredAt, closedAt, loads) = (-1.0, -1.0, 0);
        fade.ani!.StateEntered += state => { if (state.Name == "Uncover") closedAt = Clock.RealTime; };
        void Covered() { loads++; coveredAt = Clock.RealTime; }
        if (byHand)
        {
            fade.onLoad = Covered;
            fade.Active();
        }
        else fade.Active(Covered, 0.8f);

        scene.Frames(120);
        Assert.Equal(1, loads);
        if (byHand)
        {
            Assert.Equal(-1.0, closedAt);
            Assert.Equal("Covered", fade.ani.CurrentStateName);
            return;
        }
        // States change only on frames, so the delay may overshoot: 0.8 s plus one and a half
        // frames gives an upper limit of 0.825 s.
        Assert.InRange(closedAt - coveredAt, 0.8, 0.8 + 1.5 / 60);
        Assert.False(fade.Node.ActiveSelf);
    }
}
