/*
 * Runs a HomeScene through the home tutorial's first step and checks what input it lets through.
 * AtHome builds the scene with the tutorial not started, shows it and runs four frames. The tests
 * then read the tutorial's state from the user's progress data and probe the screen with raycasts
 * at the centres Middle returns. IsWithin climbs from the node that was hit to decide whether it
 * belongs to the expected button.
 */
using Engine.UI;
using UI;

namespace Game.Tests.Home;

/// <summary>The home tutorial's first step at home: it holds the pointer and the back key until the workshop opens.</summary>
public class TutorialTests
{
    static HomeScene AtHome(int stage = 1)
    {
        var home = new HomeScene(stage: stage, coins: 30, homeTut: HomeTutDataSO.NotStarted);
        home.Shown();
        home.Frames(4);
        return home;
    }

    static Vector2 Middle(Node node) => node.Rect().ScreenCenter;

    [Fact]
    public void At_home_only_the_workshop_button_takes_the_pointer_and_the_back_key_does_nothing()
    {
        using var home = AtHome();
        Assert.Equal(HomeTutDataSO.Running, home.User.progressData!.homeTut);
        Assert.True(home.Panel.workShopTut!.ActiveInHierarchy);
        var workshop = HomeTutDataSO.HintedControl(home.Panel.workShopTut)!;
        var play = home.Panel.Node.GetComponentsInChildren<RectTransform>().First(r => r.Node.Name == "PlayButton");
        // The ray may stop at a child of the button, so a hit anywhere in the button's subtree
        // counts.
        Assert.True(IsWithin(EventSystem.Raycast(Middle(workshop.Node), out _)!, workshop.Node));
        Assert.IsType<TutorialFocus>(EventSystem.RaycastInterface(Middle(play.Node)));
        Assert.IsType<TutorialFocus>(EventSystem.RaycastInterface(Middle(home.Bar.rects[0].Node)));

        Input.QueueKey(Key.Back);
        home.Frames(4);
        Assert.Null(home.Opened<QuitPanel>());
    }

    [Fact]
    public void Another_panel_opening_leaves_the_tutorial_waiting_at_the_workshop_button()
    {
        using var home = AtHome();
        PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp("hat_1", ItemData.Category.Item));
        home.Frames(20);
        Assert.NotNull(home.Opened<SkinUnlockPanel>());
        Assert.True(home.Panel.workShopTut!.ActiveInHierarchy);
        Assert.Equal(HomeTutDataSO.Running, home.User.progressData!.homeTut);
        // Nothing of the tutorial reaches the save.
        home.Inventory.Coin += 500;
        DataManagement.DataManager.Instance.Save();
        // The 30 starting coins plus 500 make 530, which a save that went through would hold.
        // Having no save also passes, since the left side is then null.
        Assert.NotEqual(530, home.Saved()?.inventory?.coin);
    }

    [Fact]
    public void Before_its_stage_or_once_done_the_tutorial_does_not_start()
    {
        using var early = AtHome(stage: 0);
        Assert.Equal(HomeTutDataSO.NotStarted, early.User.progressData!.homeTut);
        Assert.False(early.Panel.workShopTut!.ActiveInHierarchy);
        Assert.False(TutorialFocus.Instance!.IsFocusing);
    }

    static bool IsWithin(Node node, Node ancestor)
    {
        // The climb starts at the node itself, so a node counts as within itself, and ends when
        // the root's null parent is reached.
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }
}
