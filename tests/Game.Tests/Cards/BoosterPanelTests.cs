/*
 * Drives the booster selection panel through its choices and reads the outcome from the run
 * controller. Open builds the scene, a game controller and a run, and registers the templates
 * before creating the panel from its address. A choice reaches the run some frames after it is
 * made, so the tests step frames before checking it.
 */
using Booster;
using DataManagement;
using Game.Tests.Foundation.UI;

namespace Game.Tests.Cards;

public class BoosterPanelTests
{
    static (PanelScene Scene, BoosterSelectPanel Panel, RunnerGameController Run) Open()
    {
        var scene = new PanelScene();
        new Node("Game").AddComponent(new Controller { gameConfig = new GameConfig() });
        Content.Pickups.BoosterPanelTemplate.Register();
        Content.RunPanels.RunPanelTemplates.Register();
        var run = new Node("Run").AddComponent(new RunnerGameController());
        var panel = scene.Create<BoosterSelectPanel>(Content.Pickups.BoosterPanelTemplate.Address, p => p.SetUp(run));
        return (scene, panel, run);
    }

    [Fact]
    public void Only_the_first_choice_counts_and_it_is_reported_after_its_icon_has_shown()
    {
        var (scene, panel, run) = Open();
        // The tuple does not dispose its scene, so the test takes over ownership here.
        using var _ = scene;
        // The three calls come without a frame between them, so the later two arrive while the
        // first is pending and must be ignored.
        panel.ApplyBooster(BoosterType.Vehicle, 1).Forget();
        panel.ApplyBooster(BoosterType.Power, 2).Forget();
        panel.Skip();
        scene.Frames(60);
        Assert.False(run.isBoosterSelected, "the choice is told after its icon has shown");
        Assert.NotNull(panel.itemPanel);
        // Brings the total to 110 frames, by which time the choice has been told; at 60 it had
        // not.
        scene.Frames(50);
        Assert.Equal((true, BoosterType.Vehicle, 1), (run.isBoosterSelected, run.booster, run.boosterId));
        scene.Frames(30);
        Assert.False(panel.Exists());
        Assert.False(panel.itemPanel!.Exists());
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(119, false)]
    public void A_locked_coin_booster_is_bought_with_exactly_its_price(int coins, bool bought)
    {
        var (scene, panel, run) = Open();
        using var _ = scene;
        DataManager.Instance.userData.inventory!.Coin = coins;
        var button = panel.buttons[0];
        button.SetUp(panel.OnButtonSelected, BoosterType.Gun, 1, isLock: true, isSelected: false, price: 120, isAd: false);
        Assert.Equal(("120", true, false), (button.priceText!.Text, button.coinObj!.ActiveSelf, button.adObj!.ActiveSelf));
        button.OnSelect();
        scene.Frames(110);
        Assert.Equal(bought, run.isBoosterSelected);
        Assert.Equal(bought ? 0 : coins, DataManager.Instance.userData.inventory!.Coin);
        Assert.Equal(!bought, MessagePanel.Instance is { } message && message.Node.ActiveInHierarchy);
    }
}
