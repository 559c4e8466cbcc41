using Engine.Rendering;

/// <summary>
/// The picture of a gun the merge table equips, flying from its cell to the figure that will carry it. Its curve
/// bends around the midpoint of the cell and the figure, which moves with the train.
/// </summary>
public sealed class EquipGunEffect : Orb<EquipGunEffect>
{
    public SpriteRenderer? sr;
    /// <summary>The random offset of the curve's middle.</summary>
    public Vector3 rd;

    protected override float Cap => 1.8f;

    /// <summary>The workshop keeps real time, also over a lost run whose game slows to a halt.</summary>
    protected override float DeltaTime => Clock.RealDeltaTime;

    public void SetUp(Vector3 from, Node target, Sprite gunSprite, float speed, Action<EquipGunEffect>? onArrived)
    {
        sr ??= Node.GetComponentInChildren<SpriteRenderer>(true);
        if (sr is not null) sr.Sprite = gunSprite;
        Launch(from, target, speed, onArrived);
        // A pooled flight starts afresh, without a streak from where the last one landed.
        GetComponent<TrailRenderer>()?.Clear();
        rd = RandomOffset(from, target.Position);
        ReAim();
    }

    protected override void ReAim() => middlePoint = MiddleFrom(startPoint, rd);
}
