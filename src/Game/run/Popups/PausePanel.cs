using UI;

/// <summary>The pause of a run: time stands still, sound and music can be switched, and the way home ends the run.</summary>
public sealed class PausePanel : Panel
{
    public static PausePanel? Instance;

    public SettingButton? soundButton, musicButton;

    /// <summary>A pause panel is being made: it loads over frames, and a second ask meanwhile would make a second one.</summary>
    static bool opening;

    static PausePanel() => Statics.OnReset(() => (Instance, opening) = (null, false));

    /// <summary>
    /// Opens the pause unless it is open or on its way. A window that is minimised loses its focus as well, and
    /// both ask; two panels would leave one on screen after the other's resume had set the run going.
    /// </summary>
    public static void Open()
    {
        if (opening || (Instance is { } open && open.Node.Exists() && open.Node.ActiveSelf)) return;
        opening = true;
        PanelManager.Create<PausePanel>(panel =>
        {
            opening = false;
            panel.SetUp();
        });
    }

    public void SetUp()
    {
        PostInit();
        var sound = Sound.Controller.Instance;
        soundButton?.SetUp(on =>
        {
            if (Sound.Controller.Instance is { } s) s.SfxEnable = on;
        }, sound?.SfxEnable ?? true);
        musicButton?.SetUp(on =>
        {
            if (Sound.Controller.Instance is { } s) s.MusicEnable = on;
        }, sound?.MusicEnable ?? true);
        Show();
        // Straight to 0: the physics step keeps its length for when the run goes on.
        Clock.TimeScale = 0;
        Game.GameController.onStageEnd -= Close;
        Game.GameController.onStageEnd += Close;
    }

    /// <summary>Leaves the run for the home screen behind the loading curtain.</summary>
    public void ToHome()
    {
        Close();
        var run = Game.Controller.Instance.gameController;
        LevelLoading.Instance?.Active(2, () => run?.Destroy(), () => MainMenuPanel.Instance?.SetUp(), false);
    }

    public override void Deactive()
    {
        Clock.TimeScale = 1;
        base.Deactive();
    }

    public override void PostInit() => Instance = this;

    protected override void OnDisable() => Game.GameController.onStageEnd -= Close;

    protected override void OnDestroy() => Game.GameController.onStageEnd -= Close;
}
