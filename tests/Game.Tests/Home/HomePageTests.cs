/*
 * Tests ControlBar at two levels. ButtonTargets and SwipeDirection are static calculations and are
 * checked with plain numbers, without a scene. The page changes run in a shown HomeScene, which
 * starts on the middle page, 1, and there frames must pass for a slide to finish before the next
 * change is accepted.
 */
using Engine.UI;

namespace Game.Tests.Home;

/// <summary>The page bar of the home screen: the three pages, the slide between them and the vertical swipe.</summary>
public class HomePageTests
{
    /// <summary>
    /// The selected button is 280 high and the others 200, stacked without gaps and centred on 0.
    /// With the first selected, the stack of 680 starts at -340, which puts the centres at -340 +
    /// 140 = -200, -60 + 100 = 40 and 140 + 100 = 240.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 40, 240)]
    [InlineData(1, -240, 0, 240)]
    [InlineData(2, -240, -40, 200)]
    public void The_page_buttons_stack_round_the_selected_one(int current, float y0, float y1, float y2) =>
        Assert.Equal([y0, y1, y2], ControlBar.ButtonTargets(current));

    /// <summary>
    /// Both limits are strict: exactly 90 pixels along is too short, and exactly 500 sideways, to
    /// either side, is too slanted.
    /// </summary>
    [Theory]
    [InlineData(0, 91, 0, 1)]
    [InlineData(0, -91, 0, -1)]
    [InlineData(0, 90, 0, 0)]
    [InlineData(0, -90, 0, 0)]
    [InlineData(0, 300, 499, 1)]
    [InlineData(0, 300, 500, 0)]
    [InlineData(0, 300, -500, 0)]
    public void A_swipe_moves_a_page_only_past_90_pixels_up_or_down_and_under_500_sideways(float fromY, float toY, float dx, int step)
    {
        Assert.Equal(step, ControlBar.SwipeDirection(new Vector2(960, 400 + fromY), new Vector2(960 + dx, 400 + toY), 1080));
        // On a smaller picture the same gesture in canvas pixels counts alike.
        Assert.Equal(step, ControlBar.SwipeDirection(new Vector2(480, (400 + fromY) / 2), new Vector2(480 + dx / 2, (400 + toY) / 2), 540));
    }

    [Fact]
    public void A_page_change_slides_for_18_frames_refusing_other_changes_and_ends_with_everything_in_place()
    {
        using var home = new HomeScene().Shown();
        var bar = home.Bar;
        var changes = new List<int>();
        bar.onChangePage += (_, page) => changes.Add(page);
        Assert.Equal(1, bar.currentPage);

        // Page 1 is already shown, so this call does nothing. The next one starts the slide to
        // page 2, and the two after it arrive during the slide and are refused.
        bar.ChangePage(1);
        bar.ChangePage(2);
        bar.ChangePage(0);
        bar.MovePage(-1);
        var frames = 0;
        // The cap of 100 keeps a slide that never ends from hanging the test; the frame count
        // below then fails.
        while (bar.c is not null && frames < 100)
        {
            home.Frames(1);
            frames++;
        }
        Assert.Equal([2], changes);
        Assert.InRange(frames, 17, 19);
        Assert.Equal([-240, -40, 200], bar.rects.Select(r => r.AnchoredPosition.Y));
        Assert.Equal([200, 200, 280], bar.rects.Select(r => r.SizeDelta.Y));
        Assert.Equal([false, false, true], bar.screens.Select(s => s.Node.ActiveSelf));
        Assert.Equal([false, false, true], bar.infoObjs.Select(o => o.ActiveSelf));
        Assert.Equal(0, bar.screens[2].Node.Rect().AnchoredPosition.Y);

        // Page 2 is the last one, and moving on from it neither wraps round nor announces a
        // change.
        bar.MovePage(+1);
        home.Frames(30);
        Assert.Equal([2], changes);
    }

    [Fact]
    public void A_swipe_down_the_screen_moves_to_the_next_page_but_not_while_a_pop_up_is_open()
    {
        using var home = new HomeScene().Shown();
        // Press, move and release each get a frame of their own. The 40 frames at the end outlast
        // the 18-frame slide, which would otherwise refuse the next swipe.
        void Swipe(float dy)
        {
            Input.QueuePointerDown(0, new Vector2(900, 500));
            home.Frames(1);
            Input.QueuePointerMove(0, new Vector2(900, 500 + dy));
            home.Frames(1);
            Input.QueuePointerUp(0, new Vector2(900, 500 + dy));
            home.Frames(40);
        }
        Swipe(200);
        Assert.Equal(2, home.Bar.currentPage);
        Swipe(-200);
        Swipe(-200);
        Assert.Equal(0, home.Bar.currentPage);

        UI.PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp("outfit_1", ItemData.Category.Outfit));
        home.Frames(20);
        // From page 0 this swipe would lead to page 1 if the pop-up did not hold it back.
        Swipe(200);
        Assert.Equal(0, home.Bar.currentPage);
    }
}
