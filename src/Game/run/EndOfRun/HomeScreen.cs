/// <summary>
/// The way from the end of a run back to the home screen. The home screen puts its own opening here; while the
/// game has none, the next stage starts as soon as the new scene has prepared it, so play goes on.
/// </summary>
public static class HomeScreen
{
    /// <summary>Opens the home screen over the prepared stage; set by the home screen.</summary>
    public static Action? open;

    /// <summary>Opens the workshop from the home screen; set by the home screen.</summary>
    public static Action? openWorkshop;

    /// <summary>Opens the quick workshop of the lose screen with the action to run when it closes; set by the workshop.</summary>
    public static Action<Action>? openQuickWorkshop;

    static HomeScreen() => Statics.OnReset(() =>
    {
        open = openWorkshop = null;
        openQuickWorkshop = null;
    });

    /// <summary>After a reload of the main scene: the home screen, or else the next run.</summary>
    public static void Open()
    {
        if (open is not null) open();
        else StartWhenReady().Forget();
    }

    /// <summary>The home screen and then, once the new stage is prepared, the workshop.</summary>
    public static void OpenWorkshop()
    {
        Open();
        if (openWorkshop is null) return;
        WhenReady(openWorkshop).Forget();
    }

    static async Task StartWhenReady() => await WhenReady(() =>
    {
        if (Game.Controller.Instance.gameController is RunnerGameController run) run.StartGame();
    });

    static async Task WhenReady(Action action)
    {
        await Wait.Until(() => Game.Controller.Instance?.gameController is RunnerGameController { isLevelInit: true });
        action();
    }
}
