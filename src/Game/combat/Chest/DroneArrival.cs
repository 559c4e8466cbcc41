/// <summary>
/// A chest drone dropped on the track: on stages the chest settings pick, it flies in at its height and drifts
/// across the view slowly enough to be shot down.
/// </summary>
public sealed class DroneArrival : TrackArrival
{
    public ChestDroneObject? drone;
    public int health = 8;
    /// <summary>The chest's coins before the settings' multiplier and the stage's growth.</summary>
    public int baseCoin = 20;
    public float height = 8;
    public float crossSpeed = 3;

    protected override bool Arrive(RunnerGameController? run, Vector3 at)
    {
        if (drone is null || run?.DroneTurn() != true) return false;
        drone.velocity = run.GetCameraVelocity() + crossSpeed;
        drone.SetUp(new Vector3(at.X, height, 0), health, (int)run.DroneCoin(baseCoin));
        return true;
    }
}
