/// <summary>A chest key crossing the track: three counted hits or a touch collect it.</summary>
public sealed class CollectableKeyItem : CollectableFlyingItem
{
    protected override int Hits => 3;

    public override string GetItemType() => "Key";

    // It hides at once, so a second touch finds it gone.
    protected override void OnTouched()
    {
        CollectableEffects.Play(collectSFX, 1f);
        Node.SetActive(false);
        CollectableEffects.Play(CollectableEffects.KeyTouched, GetPosition());
        onItemCollected?.Invoke(this);
    }
}
