/// <summary>A hire stop dropped on the track: it stands by the rail on stages the hire settings pick, while the train has a seat free.</summary>
public sealed class HireStopArrival : TrackArrival
{
    public MiniShop? shop;

    protected override bool Arrive(RunnerGameController? run, Vector3 at)
    {
        if (shop is null || run?.HireStopTurn() != true) return false;
        shop.SetUp(new Vector3(at.X, 0, 0));
        return true;
    }
}
