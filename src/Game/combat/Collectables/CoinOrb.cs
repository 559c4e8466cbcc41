/// <summary>
/// The coin orb of a defeated enemy, flying to the main gunner. Its curve bends around the midpoint of its
/// start and its target, both moving with the train.
/// </summary>
public sealed class CoinOrb : Orb<CoinOrb>
{
    public Node? from;
    /// <summary>The random offset of the curve's middle.</summary>
    public Vector3 rd;

    protected override float Cap => 1.8f;

    public void SetUp(Node from, Node target, float speed, Action<CoinOrb>? onArrived)
    {
        this.from = from;
        Launch(from.Position, target, speed, onArrived);
        rd = RandomOffset(from.Position, target.Position) + new Vector3(0, Rng.Shared.Range(-7f, 7f), 0);
        ReAim();
    }

    protected override void ReAim()
    {
        middlePoint = MiddleFrom(from.Exists() ? from!.Position : startPoint, rd);
    }
}
