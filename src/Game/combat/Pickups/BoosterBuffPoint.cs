using Engine.Physics;
using Engine.Rendering;

/// <summary>A floating booster icon on the track: taken, it flies to the crew figure that took it.</summary>
public sealed class BoosterBuffPoint : BuffPoint
{
    public SpriteRenderer? boosterIcon;
    public Node? boosterIconTransform;
    public float defaultY;
    public float a;
    /// <summary>Only its height is ever written.</summary>
    public Vector3 pos;

    public override void SetUp(Vector3 pos)
    {
        if (boosterIcon is not null)
        {
            boosterIcon.Node.SetActive(true);
            boosterIconTransform = boosterIcon.Node;
            defaultY = boosterIconTransform.LocalPosition.Y;
        }
        base.SetUp(pos);
    }

    protected override void OnCollect(Collider other)
    {
        boosterIcon?.Node.SetActive(false);
        // The train is no crew figure: taken by it, the booster has nowhere to fly and simply goes.
        if (other.Node.GetComponentInParent<PlayerController>() is { } figure) Fly(figure).Forget();
    }

    async Task Fly(PlayerController figure)
    {
        await PickupPoint.FlyTo(Node, figure);
        PickupPoint.Play(collectSFX);
        RaiseCollected();
        glowPs?.Stop();
    }

    protected override void Update()
    {
        if (!isVisible || boosterIconTransform is null) return;
        pos.Y = defaultY + MathF.Sin(a) / 10;
        boosterIconTransform.LocalPosition = new Vector3(0, pos.Y, 0);
        a += MathF.PI / 20;
    }
}
