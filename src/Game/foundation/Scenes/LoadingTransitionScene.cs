/// <summary>
/// The holder that a scene carries to put the loading curtain, the fade screen and the run's cinematic overlay in
/// place: the first holder's pieces live on for the whole game, and a later holder removes itself.
/// </summary>
public sealed class LoadingTransitionScene : Component
{
    protected override void Start()
    {
        Node.GetComponentInChildren<LevelLoading>(includeInactive: true)?.Init();
        Node.GetComponentInChildren<FadeScreen>(includeInactive: true)?.Init();
        Node.GetComponentInChildren<ScreenMovieEffect>(includeInactive: true)?.Init();
    }
}
