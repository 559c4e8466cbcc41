/// <summary>
/// What an object dropped on the track by the spawn tables does on arrival: it sets itself up from where it was
/// dropped, or goes away at once when the run's settings leave it out. It acts in its first frame, once it has
/// been placed and shown.
/// </summary>
public abstract class TrackArrival : Component
{
    bool pending;
    Vector3 droppedAt;

    protected static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    // The place is taken as the object is shown, before anything of its own has moved it.
    protected override void OnEnable()
    {
        pending = true;
        droppedAt = Node.LocalPosition;
    }

    protected override void Update()
    {
        if (!pending) return;
        pending = false;
        if (!Arrive(Run, droppedAt)) Node.SetActive(false);
    }

    /// <summary>Sets the object up where it was dropped; false to leave it out of this run.</summary>
    protected abstract bool Arrive(RunnerGameController? run, Vector3 at);
}
