using Buff;
using Desktop.Headless;
using Engine.UI;
using Game.Tests.Flow;
using UIHandler;

namespace Game.Tests.Cards;

/// <summary>The card screen of a midway station in a whole run, answered by pointer as a player would.</summary>
public class CardRunScenarioTests
{
    [Fact]
    public void At_a_midway_station_a_re_roll_and_then_take_all_give_the_train_three_new_cards()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        var train = run.train!;
        run.FinishTrack();

        BuffSelectPanel? panel = null;
        game.Until("the card screen", () => (panel = BuffSelectPanel.Instance) is { canPick: true } && panel.Node.ActiveInHierarchy);
        game.Host.Back();
        game.Host.RunFrames(5);
        Assert.True(panel!.Node.ActiveInHierarchy, "the back key does not leave the card screen");

        Press(game, panel, "Buff/Reroll");
        game.Until("new cards", () => panel.rerollCount == 1 && !panel.isProcessing
            && panel.buffCards.All(card => card.descriptionText!.Text != "???"));
        var offered = panel.buffCards.Select(card => card.GetBuffData()!).ToList();
        Assert.Equal(3, offered.Count);
        // The stand-in advertisement refuses a second request within five seconds of the first.
        var after = Clock.RealTime + AD.Controller.RewardedRepeatWindow;
        game.Until("the advertisement pause", () => Clock.RealTime > after);

        Press(game, panel, "Buff/CollectAll");
        game.Until("the train drives on", () => !panel.Exists() && run.isReady);
        Assert.Equal(offered.Select(card => card.id), run.currentBuffs.Select(card => card.id));
        Assert.All(run.currentBuffs, card => Assert.Same(train, card.character));
    }

    /// <summary>Clicks the middle of the screen's button that shows the text key.</summary>
    static void Press(RunScenario game, BuffSelectPanel panel, string key)
    {
        var label = panel.Node.GetComponentsInChildren<Label>().First(l => l.Node.Name == key);
        var button = label.Node.GetComponentInParent<ImageButtonAnimation>()!;
        var at = HeadlessHost.CentreOf(button.Node.Rect());
        game.Host.Click(at.X, at.Y);
        game.Host.RunFrames(2);
    }
}
