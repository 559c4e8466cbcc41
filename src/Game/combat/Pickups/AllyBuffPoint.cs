using Engine.Animation;
using Engine.Physics;

/// <summary>A caged figure on the track: taken, the figure vanishes and the cage sinks into the ground.</summary>
public sealed class AllyBuffPoint : BuffPoint
{
    public SkeletonAnimation? anim;
    public Node? cage;
    public CancellationTokenSource? cancellation;

    protected override void OnEnable() => cancellation = new CancellationTokenSource();

    protected override void OnDisable() => cancellation?.Cancel();

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref cancellation);

    // A point switched off mid-way keeps its cage where it stopped, until a lowering runs to its end.
    protected override void OnCollect(Collider other)
    {
        anim?.Node.SetActive(false);
        PickupPoint.LowerCage(Node, cage, anim?.Node, cancellation?.Token ?? default).Forget();
    }
}
