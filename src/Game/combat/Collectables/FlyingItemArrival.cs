/// <summary>
/// A key or magnet dropped on the track: it crosses the view towards the train slowly enough to be shot. A key
/// comes only when the run gives the stage its key.
/// </summary>
public sealed class FlyingItemArrival : TrackArrival
{
    public CollectableFlyingItem? item;
    /// <summary>Its speed towards the train's side of the view, on top of the run's scrolling.</summary>
    public float crossSpeed = 4;
    public float height = 1;

    protected override bool Arrive(RunnerGameController? run, Vector3 at)
    {
        if (item is null) return false;
        if (item is CollectableKeyItem && run?.TakeKeyTurn() != true) return false;
        var scrolling = run?.GetCameraVelocity() ?? 0;
        // The item rides on its carrier, which stands where the object was dropped.
        var start = item.Node == Node ? at.X : 0;
        item.SetUp(new Vector2(start, height), scrolling + crossSpeed);
        return true;
    }
}
