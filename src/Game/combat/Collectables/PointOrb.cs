using Engine.Particles;
using Engine.Text;

/// <summary>The orb that carries a gun point's number to the crew figure that took it.</summary>
public sealed class PointOrb : Orb<PointOrb>
{
    public ParticleSystem? ps;
    /// <summary>Shows the number the orb carries.</summary>
    public WorldText? pointText;

    protected override float Cap => 4f;

    public void SetUp(Node from, Node target, float speed, int point, Action<PointOrb>? onArrived) =>
        SetUp(from.Position, target, speed, point, onArrived);

    public void SetUp(Vector3 from, Node target, float speed, int point, Action<PointOrb>? onArrived)
    {
        Launch(from, target, speed, onArrived);
        if (pointText is not null) pointText.Text = point.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ps?.Play();
        middlePoint = BentMiddle(from, target.Position);
    }
}
