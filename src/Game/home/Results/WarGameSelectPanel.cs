using Engine.Audio;
using Engine.UI;
using Localization;
using UI;

/// <summary>
/// The stage selection after a run: go on to the stage after the one just played, behind the curtain, or go
/// home. Its mode buttons play when pressed; choosing a mode changes nothing.
/// </summary>
public sealed class WarGameSelectPanel : Panel
{
    public List<GameModeButton> buttons = [];
    public RunnerGameController? gameController;
    public Label? continueText;
    public AudioClip? themeClip;
    public bool canProcess = true;

    public void SetUp(RunnerGameController gameController)
    {
        Sound.Controller.Instance?.PlayMusic(themeClip, 0.25f);
        this.gameController = gameController;
        foreach (var button in buttons) button.SetUp(this);
        if (continueText is not null)
        {
            var stage = DataManagement.DataManager.Instance.userData.progressData?.currentStage ?? 0;
            var text = LocalizationHandler.GetText("WarGame/StartNormalStage", continueText, "");
            continueText.Text = string.Format(text, stage + 1);
        }
        Show();
    }

    public void SelectGameMode(GameModeButton button) { }

    /// <summary>Prepares the next stage behind the curtain.</summary>
    public void Skip()
    {
        if (!canProcess) return;
        canProcess = false;
        Close();
        var run = gameController;
        LevelLoading.Instance?.Active(() =>
        {
            if (run is not null) run.Initialize(run.stage + 1).Forget();
        });
    }

    /// <summary>Reloads the main scene and shows the home screen.</summary>
    public void Home()
    {
        if (!canProcess) return;
        canProcess = false;
        var run = gameController;
        LevelLoading.Instance?.Active(2, () => run?.Destroy(), () => MainMenuPanel.Instance?.SetUp(), false);
        Close();
    }

    public override void Close()
    {
        base.Close();
        Sound.Controller.Instance?.StopMusic();
    }

    public override void PostInit() { }
}
