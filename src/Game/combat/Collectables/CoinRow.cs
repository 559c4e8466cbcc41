/// <summary>
/// A row of hovering coins dropped on the track. The coins are set up once the row comes near the view, so
/// that they are not put away for being out of sight before the train meets them; each pays when picked up.
/// </summary>
public sealed class CoinRow : TrackArrival
{
    public CollectableCoin[] coins = [];
    /// <summary>Coins one pick-up pays before the run's stage and mode raise it.</summary>
    public float value = 1;
    /// <summary>How far ahead of the left edge of the view the coins are set up.</summary>
    public float lead = 4;

    bool waiting;
    float pay;
    Vector3[] places = [];

    protected override bool Arrive(RunnerGameController? run, Vector3 at)
    {
        if (places.Length != coins.Length) places = [.. coins.Select(c => c.Node.LocalPosition)];
        foreach (var coin in coins) coin.Node.SetActive(false);
        pay = run?.TrackCoinValue(value) ?? value;
        waiting = true;
        return true;
    }

    protected override void Update()
    {
        base.Update();
        if (!waiting || CameraController.Instance is not { } camera) return;
        var left = camera.GetTransform().Position.X - camera.GetSize() - lead;
        if (Node.Position.X < left) return;
        waiting = false;
        for (var i = 0; i < coins.Length; i++)
        {
            var at = Node.Position + places[i];
            coins[i].SetUp(at, () => Run?.CollectTrackCoin(pay), 0);
        }
    }
}
