/*
 * Closes or starts the workshop through a WorkshopRig and checks which screens stay active and how
 * often the opener's close action ran. The rig counts that action in Closed, and its Frames must
 * run after a key is queued for the key to take effect. The home screen exists only in rigs built
 * with home set.
 */
namespace Game.Tests.Home;

/// <summary>Leaving the workshop: back home only once it has really closed, the quick workshop's Continue, and the quick start.</summary>
public class WorkshopPanelTests
{
    [Fact]
    public void Back_while_guns_fly_keeps_the_workshop_and_the_home_screen_shut_and_works_once_they_have_landed()
    {
        using var rig = new WorkshopRig(home: true);
        var home = MainMenuPanel.Instance!;
        // Setting the flag by hand keeps the panel busy for as long as the test needs, with no gun
        // in flight.
        rig.Panel.isProcessing = true;
        rig.Panel.BackHome();
        Input.QueueKey(Key.Back);
        rig.Frames(30);
        Assert.True(rig.Panel.Node.ActiveSelf);
        Assert.False(home.Node.ActiveSelf);
        Assert.Equal(0, rig.Closed);

        rig.Panel.isProcessing = false;
        Input.QueueKey(Key.Back);
        rig.Frames(30);
        // A closed panel may be destroyed or merely inactive; Exists is asked first so that both
        // pass.
        Assert.False(rig.Panel.Exists() && rig.Panel.Node.ActiveSelf);
        Assert.True(home.Node.ActiveSelf);
        Assert.Equal(1, rig.Closed);
    }

    [Fact]
    public void The_quick_workshop_has_no_play_button_and_its_back_key_continues_without_the_home_screen()
    {
        using var rig = new WorkshopRig(quick: true, home: true);
        Assert.Null(rig.Panel.playBtn);
        rig.Panel.QuickStart();
        Assert.False(rig.Panel.isStarted);

        Input.QueueKey(Key.Back);
        rig.Frames(30);
        Assert.Equal(1, rig.Closed);
        Assert.False(MainMenuPanel.Instance!.Node.ActiveSelf);
        Assert.False(rig.Panel.Exists() && rig.Panel.Node.ActiveSelf);
    }

    [Fact]
    public void Play_starts_the_run_once_without_the_opener_s_close_action()
    {
        using var rig = new WorkshopRig();
        var runNode = new Node("Run");
        runNode.SetActive(false);
        rig.Root.gameController = runNode.AddComponent(new RunnerGameController());
        rig.Panel.QuickStart();
        rig.Panel.QuickStart();
        rig.Frames(30);
        // Two presses give one play, and Closed stays 0 because starting a run does not go through
        // the close action.
        Assert.Equal((1, 0), (rig.Root.playCount, rig.Closed));
    }
}
