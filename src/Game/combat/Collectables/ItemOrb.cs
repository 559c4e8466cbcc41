using Engine.Particles;

/// <summary>The orb that carries a collected key to the main gunner.</summary>
public sealed class ItemOrb : Orb<ItemOrb>
{
    public ParticleSystem? ps;

    protected override float Cap => 4f;

    public void SetUp(Node from, Node target, float speed, Action<ItemOrb>? onArrived) =>
        SetUp(from.Position, target, speed, onArrived);

    public void SetUp(Vector3 from, Node target, float speed, Action<ItemOrb>? onArrived)
    {
        Launch(from, target, speed, onArrived);
        ps?.Play();
        middlePoint = BentMiddle(from, target.Position);
    }
}
