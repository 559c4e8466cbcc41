/// <summary>A trap dropped on the track: it is armed afresh with its template's health where it lands.</summary>
public sealed class TrapArrival : TrackArrival
{
    public TrapBase? trap;
    public int health = 1;
    public int coin;

    protected override bool Arrive(RunnerGameController? run, Vector3 at)
    {
        if (trap is null) return false;
        trap.SetUp(new Vector2(at.X, at.Y), health, coin);
        return true;
    }
}
