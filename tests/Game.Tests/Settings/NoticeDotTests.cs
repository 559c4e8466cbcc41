/*
 * Checks when a notice dot shows on a menu button. The conditions are set up as saved state: the
 * last result, the achievements and the daily reward track. Dot builds a small screen with the dot
 * nested inside a button, and frames then run past the dot's starting delay before its node is
 * read. RecheckState makes living dots evaluate their conditions again, so it is called after each
 * change of state.
 */
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UIHandler;
using Type = NoticeIcon.NoticeType;

namespace Game.Tests.SettingScreens;

public class NoticeDotTests
{
    /// <summary>
    /// Length of the reward list in the configuration. A track at this value has no free reward
    /// left, while 0 leaves one to claim.
    /// </summary>
    const int DailyCards = 3;

    static FoundationHost Host() => new(config: new GameConfig { comboRewardData = new ItemData.Item[DailyCards] });

    /// <summary>A dot on a button of a small screen; the dot finds the button by itself.</summary>
    static (NoticeIcon Dot, Button Button, Node Screen) Dot(Type checks)
    {
        var screen = Ui.Canvas("Home").Node;
        var button = Ui.Node("Button");
        var click = button.AddComponent(new Button());
        // The dot sits one level below the button's own node, so it has to search further up than
        // its direct parent.
        var inner = Ui.Node("Face");
        button.Add(inner);
        screen.Add(button);
        var dot = Ui.Node("Dot");
        inner.Add(dot);
        // Added once the hierarchy is complete, so the dot can find the button above it.
        return (dot.AddComponent(new NoticeIcon { noticeType = checks }), click, screen);
    }

    static void Achieve(string id, bool claimed)
    {
        var user = DataManager.Instance.userData;
        // The achievement data may still be absent in the user data, so it is created on first
        // use.
        user.achievementData ??= new AchievementData();
        user.achievementData.achievements[id] = new DataManagement.Achievement(id, true, claimed);
    }

    /// <summary>
    /// A single holding check is enough: a lost game shows the dot even with the track full, and a
    /// track of 0 shows it without a loss. "MachineGun_1_0" must not satisfy the gun check although
    /// the id contains "Gun", and a claimed achievement no longer counts.
    /// </summary>
    [Theory]
    [InlineData(Type.None, true, "Gun_1_0", false, 0, false)]
    [InlineData(Type.CheckUpgradeAvailable | Type.CheckFreeReward, true, null, false, DailyCards, true)]
    [InlineData(Type.CheckUpgradeAvailable | Type.CheckFreeReward, false, null, false, 0, true)]
    [InlineData(Type.CheckUpgradeAvailable | Type.CheckFreeReward, false, null, false, DailyCards, false)]
    [InlineData(Type.CheckCollectionMachineGun, false, "MachineGun_1_0", false, DailyCards, true)]
    [InlineData(Type.CheckCollectionGun, false, "MachineGun_1_0", false, DailyCards, false)]
    [InlineData(Type.CheckCollectionGun, false, "Gun_1_0", false, DailyCards, true)]
    [InlineData(Type.CheckCollectionMachineGun, false, "Gun_1_0", false, DailyCards, false)]
    [InlineData(Type.CheckCollectionGun | Type.CheckCollectionMachineGun, false, "Gun_1_0", true, DailyCards, false)]
    public void A_dot_shows_exactly_while_one_of_its_checks_holds(Type checks, bool lost, string? achieved, bool claimed, int dailyTrack, bool shown)
    {
        using var host = Host();
        // A lost game is stored as 2, and 1 serves as the result that is not a loss.
        Device.Preferences.SetInt(MainMenuPanel.LastResultKey, lost ? 2 : 1);
        if (achieved is not null) Achieve(achieved, claimed);
        DataManager.Instance.userData.progressData!.comboRewardTrack = dailyTrack;
        var (dot, _, _) = Dot(checks);

        // Twelve frames pass the dot's delay of ten.
        host.Frames(12);
        Assert.Equal(shown, dot.Node.ActiveSelf);
        NoticeIcon.RecheckState();
        // A recheck with unchanged state must give the same answer as the first evaluation.
        Assert.Equal(shown, dot.Node.ActiveSelf);
    }

    [Fact]
    public void A_dot_waits_ten_frames_hides_on_its_button_shows_again_on_a_recheck_and_leaves_the_event_with_its_screen()
    {
        using var host = Host();
        Device.Preferences.SetInt(MainMenuPanel.LastResultKey, 2);
        var (dot, button, screen) = Dot(Type.CheckUpgradeAvailable | Type.CheckFreeReward);
        // Taken before the dot has run a frame, as the base for counting its click listener.
        var before = button.OnClick.ListenerCount;

        host.Frames(5);
        Assert.False(dot.Node.ActiveSelf);
        // Now twelve frames in total, so the delay is over.
        host.Frames(7);
        Assert.True(dot.Node.ActiveSelf);

        button.OnClick.Invoke();
        Assert.False(dot.Node.ActiveSelf);
        // Rechecking twice shows the dot again and would reveal a click listener that is added
        // each time.
        NoticeIcon.RecheckState();
        NoticeIcon.RecheckState();
        Assert.True(dot.Node.ActiveSelf);
        Assert.Equal(before + 1, button.OnClick.ListenerCount);

        // It pulses while shown: fifty frames to a beat.
        host.Frames(12);
        Assert.NotEqual(1f, dot.Node.LocalScale.X);

        // Takes away both reasons, the lost game and the open reward, because either one would
        // keep the dot visible.
        Device.Preferences.SetInt(MainMenuPanel.LastResultKey, 1);
        DataManager.Instance.userData.progressData!.comboRewardTrack = DailyCards;
        NoticeIcon.RecheckState();
        Assert.False(dot.Node.ActiveSelf);

        Node.Destroy(screen);
        host.Frames(2);
        // The static event is null only when no handler is left, so the destroyed dot has
        // unsubscribed.
        Assert.Null(NoticeIcon.onRecheck);
        // Must not throw when nobody listens.
        NoticeIcon.RecheckState();
    }

    [Fact]
    public void Without_a_button_the_animated_button_above_the_dot_hides_it()
    {
        using var host = Host();
        Device.Preferences.SetInt(MainMenuPanel.LastResultKey, 2);
        var screen = Ui.Canvas("Home").Node;
        var button = Ui.Node("Animated");
        // This node has no Button component, so the dot has to attach to the animated button's
        // click instead.
        var animation = button.AddComponent(new ImageButtonAnimation());
        screen.Add(button);
        var dotNode = Ui.Node("Dot");
        button.Add(dotNode);
        dotNode.AddComponent(new NoticeIcon { noticeType = Type.CheckUpgradeAvailable });

        host.Frames(12);
        Assert.True(dotNode.ActiveSelf);
        // Only the click runs between the two assertions, so the dot hides at once and without a
        // frame.
        animation.onClick.Invoke();
        Assert.False(dotNode.ActiveSelf);
    }
}
