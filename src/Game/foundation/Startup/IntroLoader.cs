/// <summary>
/// The intro scene's way into the game: when the intro ends or Skip is pressed, whichever comes first, the main
/// scene is loaded directly, without the curtain, and the first run starts once the run controller exists.
/// </summary>
public sealed class IntroLoader : Component
{
    public Node? skipBtn;
    public bool isSkip;

    public void Skip() => Begin();

    public void OnEnd() => Begin();

    void Begin()
    {
        if (isSkip) return;
        isSkip = true;
        LoadScene().Forget();
    }

    async Task LoadScene()
    {
        skipBtn?.SetActive(false);
        var load = SceneManager.LoadAsync(SceneHandle.GetScene(2)!, activate: false);
        await Wait.Until(() => load.IsLoaded || load.Activated.IsFaulted);
        await load.Activate();
        await Wait.Until(() => Game.Controller.Instance.gameController is not null);
        Game.Controller.Instance.StartLevel();
        AD.Controller.Instance.HideBanner();
        await Wait.RealDelay(500);
        AD.Controller.Instance.HideBanner();
    }
}
