using Engine.Audio;
using UI;

namespace Booster;

/// <summary>
/// The choice of one booster before a run. The first choice or skip counts; a choice shows the booster's icon a
/// moment, tells the run controller and closes.
/// </summary>
public sealed class BoosterSelectPanel : Panel
{
    /// <summary>Game milliseconds from a choice to its report.</summary>
    const int ReportDelay = 1700;

    public BoosterButton[] buttons = [];
    public AudioClip? selectSFX;
    public RunnerGameController? gameController;
    public bool isSelected;
    public ItemPanel? itemPanel;

    public void SetUp(RunnerGameController gameController)
    {
        this.gameController = gameController;
        Show();
    }

    public override void PostInit() { }

    public async Task ApplyBooster(BoosterType booster, int boosterId)
    {
        if (isSelected) return;
        isSelected = true;
        InterfaceSound.PlayOneShot(selectSFX, 1f);
        PanelManager.Create<ItemPanel>(panel =>
        {
            if (GetIcon(booster, boosterId) is not { } address) return;
            SpriteLoad.Load(address, sprite =>
            {
                foreach (var button in buttons) button.glowObj?.SetActive(false);
                itemPanel = panel;
                panel.SetUp(sprite, booster.ToString());
            });
        });
        await Wait.Delay(ReportDelay);
        gameController?.OnSelectStartBooster(booster, boosterId);
        if (this.Exists()) Close();
    }

    /// <summary>Bound to the skip button.</summary>
    public void Skip()
    {
        if (isSelected) return;
        isSelected = true;
        Close();
    }

    /// <summary>Bound to the random button; only the debug mode opens the panel again.</summary>
    public void Random()
    {
        if (Game.Controller.Instance?.gameConfig.debugMode == true) Show();
    }

    public override void Close()
    {
        base.Close();
        if (itemPanel.Exists()) itemPanel!.Close();
    }

    public static string? GetIcon(BoosterType type, int id) => BoosterIcons.GetIcon(type, id);

    /// <summary>Binds a button to this panel's choice.</summary>
    public void OnButtonSelected(BoosterButton button) => ApplyBooster(button.boosterType, button.boosterId).Forget();

}
