/*
 * Checks how panels open and close over time, and what happens when the two overlap. A fade takes
 * ten frames in either direction, so the tests stop inside it at three, four, five or nine frames
 * and wait 12 or 30 to be past it. Panels are made by address through PanelScene.Create, which
 * runs frames until the callback has the panel, or are placed by hand where they must survive
 * their end. The single-instance popups are checked through their static Instance, which is null
 * once they have ended.
 */
using Engine.Animation;
using Engine.UI;
using UI;

namespace Game.Tests.Foundation.UI;

public class PopupTests
{
    [Fact]
    public void Closing_during_the_fade_in_fades_out_from_full_and_a_second_close_is_ignored()
    {
        using var scene = new PanelScene();
        TestPanel.Register("Faded", fade: true);
        var panel = scene.Create<TestPanel>("Faded");
        var image = panel.GetComponent<Image>()!;
        var fade = panel.GetComponent<PanelFadeAnimation>()!;
        panel.SetUp();
        // Three of the ten frames leave the picture part way in, so the Close below interrupts an
        // unfinished opening.
        scene.Frames(3);
        Assert.True(fade.isOpenning);
        Assert.InRange(image.Alpha, 0.2f, 0.8f);

        var ended = 0;
        fade.Close(() => ended++);
        Assert.False(fade.isOpenning);
        // Close jumps to full alpha and size at once, without a frame, and fades out from there.
        Assert.Equal((1f, 1f), (image.Alpha, panel.Node.LocalScale.X));
        // Adds 10 rather than 1, so the final count tells which callback ran: 1 means the first
        // alone, 11 would mean both.
        fade.Close(() => ended += 10);
        // Nine frames bring the alpha close to 0, but the callback waits for the tenth.
        scene.Frames(9);
        Assert.Equal(0, ended);
        Assert.InRange(image.Alpha, 0f, 0.05f);
        scene.Frames(1);
        Assert.Equal(1, ended);
        Assert.False(fade.isClosing);
    }

    [Fact]
    public void A_faded_panel_whose_screen_goes_off_while_it_closes_can_still_close_next_time()
    {
        using var scene = new PanelScene();
        var screen = Ui.Node("Screen");
        screen.SetParent(scene.Manager.Node, false);
        var look = Ui.Image(null).Node;
        // The panel sits under a separate screen node, so the screen can be switched off while the
        // panel's own node stays on. Being placed and not made by address, it is still there for
        // another round after it closes.
        look.SetParent(screen, false);
        var fade = look.AddComponent(new PanelFadeAnimation());
        var panel = look.AddComponent(new TestPanel());
        scene.Frames(1);

        // A full round of opening and closing, with 12 frames for each ten-frame fade. It is the
        // proof after each disturbance that nothing was left behind to block the next close.
        void ShowThenClose()
        {
            panel.SetUp();
            scene.Frames(12);
            Assert.True(look.ActiveInHierarchy);
            panel.Close();
            scene.Frames(12);
            Assert.False(look.ActiveSelf);
            Assert.DoesNotContain(panel, scene.Manager.panels);
        }

        // Closed while its screen is off: it simply goes off.
        panel.SetUp();
        scene.Frames(12);
        screen.SetActive(false);
        panel.Close();
        // No frame has run since Close. With the screen off no fade can play, so the panel must go
        // inactive at once.
        Assert.False(look.ActiveSelf);
        screen.SetActive(true);
        ShowThenClose();

        // The screen goes off in the middle of the fade-out.
        panel.SetUp();
        scene.Frames(12);
        panel.Close();
        scene.Frames(3);
        Assert.True(fade.isClosing);
        // Switching the screen off cuts the fade short. Since a close is ignored while another is
        // under way, isClosing must not stay set, or the next round could never close.
        screen.SetActive(false);
        screen.SetActive(true);
        ShowThenClose();
    }

    // The home screen, closed for the workshop and shown again at once by a back key there, was ended by its own
    // fade-out a few frames later: no screen, nothing to press, a train that never left.
    // An animated panel keeps its closing when shown again in the same moment: the card screen closes itself while
    // it is set up with nothing to offer, and is shown just after.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_fading_panel_shown_again_while_it_closes_stays_open_and_can_still_close(int framesIntoClose)
    {
        using var scene = new PanelScene();
        TestPanel.Register("Reopened", fade: true);
        var panel = scene.Create<TestPanel>("Reopened");
        panel.SetUp();
        scene.Frames(30);

        panel.Close();
        // With 0 the panel is shown again before the fade-out has had a frame; with 4 it is caught
        // part way through.
        scene.Frames(framesIntoClose);
        Assert.True(panel.Node.ActiveSelf);
        panel.SetUp();
        // Thirty frames are well past the end of a fade, so a fade-out still running from the
        // first Close would have ended the panel by now.
        scene.Frames(30);
        Assert.True(panel.Exists());
        Assert.True(panel.Node.ActiveInHierarchy);
        Assert.Contains(panel, scene.Manager.stack);
        Assert.Equal(Vector3.One, panel.Node.LocalScale);

        // The reopened panel must close normally too, and being made by address it is then
        // destroyed.
        panel.Close();
        scene.Frames(30);
        Assert.False(panel.Exists());
        Assert.Empty(scene.Manager.stack);
    }

    [Fact]
    public void The_fade_in_lasts_ten_frames_and_ends_at_full_size()
    {
        using var scene = new PanelScene();
        TestPanel.Register("Faded", fade: true);
        var panel = scene.Create<TestPanel>("Faded");
        panel.SetUp();
        var fade = panel.GetComponent<PanelFadeAnimation>()!;
        scene.Frames(9);
        Assert.True(fade.isOpenning);
        // A linear fade would be at 0.9 after nine of ten frames, so this range holds only for an
        // eased one that slows towards the end.
        Assert.InRange(panel.GetComponent<Image>()!.Alpha, 0.98f, 0.99f);
        scene.Frames(1);
        Assert.False(fade.isOpenning);
        Assert.Equal(Vector3.One, panel.Node.LocalScale);
    }

    [Fact]
    public void A_message_asked_for_while_one_is_open_is_the_same_panel_with_the_new_text()
    {
        using var scene = new PanelScene();
        MessagePanel? first = null, second = null;
        var closed = 0;
        MessagePanel.Create(p => (first = p).SetUp("Not enough coins", () => closed++));
        scene.Frames(3);
        // The panel already exists, so this callback runs inside Create, and the checks below need
        // no frame in between.
        MessagePanel.Create(p => (second = p).SetUp("No free slot"));
        Assert.Same(first, second);
        Assert.Equal("No free slot", first!.messageText!.Text);
        Assert.Single(scene.Manager.stack);

        first.Close();
        scene.Frames(30);
        // The second SetUp passed no callback, yet the one from the first is still called, and
        // only once.
        Assert.Equal(1, closed);
        Assert.Null(MessagePanel.Instance);
        Assert.False(first.Exists());
    }

    [Theory]
    [InlineData(MessagePanel.Address)]
    [InlineData(nameof(QuitPanel))]
    [InlineData(WaitingPanel.Address)]
    public void With_the_game_frozen_a_panel_opens_closes_and_answers_the_back_key(string address)
    {
        using var scene = new PanelScene();
        var panel = scene.Create<Panel>(address, p => p.Show());
        // The clock stops as soon as the panel has been shown, so the rest of its opening, and
        // later its closing, must run on real time.
        Clock.TimeScale = 0;
        scene.Frames(30);
        // Panels with an animator have finished opening when it reaches Idle; the others use the
        // fade component and have finished when isOpenning is cleared.
        if (panel.ani is { } animator) Assert.Equal(PanelAnimator.Idle, animator.CurrentStateName);
        else Assert.False(panel.GetComponent<PanelFadeAnimation>()!.isOpenning);
        Assert.True(scene.Manager.IsAnythingOpenned());

        scene.Back(frames: 30);
        Assert.False(panel.Exists());
        Assert.Empty(scene.Manager.stack);
        Assert.False(scene.Manager.IsAnythingOpenned());
    }

    [Fact]
    public void The_waiting_overlay_is_one_instance_that_fades_out_and_is_released()
    {
        using var scene = new PanelScene();
        var asked = new List<WaitingPanel>();
        WaitingPanel.Create(p => { asked.Add(p); p.SetUp(); });
        scene.Frames(3);
        // The overlay is already there, so asked.Add runs at once and the list has its second
        // entry on the next line.
        WaitingPanel.Create(asked.Add);
        Assert.Same(asked[0], asked[1]);
        asked[0].Close();
        // Five frames fall in the middle of the fade-out; the ten after them go past its end, when
        // the instance is cleared and the panel destroyed.
        scene.Frames(5);
        Assert.True(asked[0].GetComponent<PanelFadeAnimation>()!.isClosing);
        scene.Frames(10);
        Assert.Null(WaitingPanel.Instance);
        Assert.False(asked[0].Exists());
    }

    [Fact]
    public void The_services_reach_the_overlay_and_an_advertisement_closing_switches_it_off()
    {
        using var scene = new PanelScene();
        var overlays = new Providers.IWaitingPanel[2];
        var provider = new WaitingPanelProvider();
        provider.Create(p => (overlays[0] = p).SetUp());
        scene.Frames(3);
        // Filled without running a frame, since the provider hands out the overlay that is already
        // open.
        provider.Create(p => overlays[1] = p);
        Assert.Same(overlays[0], overlays[1]);
        Assert.True(overlays[0].IsActive);
        Assert.Same(overlays[0], provider.Instance);

        // Deactivate skips the fade: the overlay is gone after one frame, where Close takes ten.
        // Switching its node off must therefore be enough to clear the instance.
        overlays[0].Deactivate();
        scene.Frames(1);
        Assert.False(overlays[0].Exists);
        Assert.Null(provider.Instance);
    }

    [Fact]
    public void A_quick_notice_ends_by_itself()
    {
        using var scene = new PanelScene();
        var notice = scene.Create<QuickNoti>(nameof(QuickNoti), p => p.SetUp("Not enough coins"));
        Assert.Equal("Not enough coins", notice.messageText!.Text);
        // The notice must last longer than one second and be gone by the end of the second one; no
        // call closes it.
        scene.Frames(60);
        Assert.True(notice.Node.ActiveSelf);
        scene.Frames(60);
        Assert.False(notice.Exists());
        Assert.Empty(scene.Manager.panels);
    }
}
