/// <summary>A magnet crossing the track: two counted hits or a touch collect it, once per set-up.</summary>
public sealed class CollectableMagnetItem : CollectableFlyingItem
{
    public bool isCollected;

    protected override int Hits => 2;

    // A magnet placed without a speed waits where it is.
    protected override bool Moves => velocity != 0;

    public override string GetItemType() => "Magnet";

    public override void SetUp(Vector2 startPos, float velocity)
    {
        isCollected = false;
        base.SetUp(startPos, velocity);
    }

    public override void Collect()
    {
        if (isCollected) return;
        isCollected = true;
        base.Collect();
    }

    protected override void OnTouched() => Collect();
}
