/// <summary>
/// The holder that a scene carries to put the loading curtain and the fade screen in place: the first holder's
/// pieces live on for the whole game, and a later holder removes itself. The run's cinematic overlay joins them
/// when the effects arrive.
/// </summary>
public sealed class LoadingTransitionScene : Component
{
    protected override void Start()
    {
        Node.GetComponentInChildren<LevelLoading>(includeInactive: true)?.Init();
        Node.GetComponentInChildren<FadeScreen>(includeInactive: true)?.Init();
    }
}
