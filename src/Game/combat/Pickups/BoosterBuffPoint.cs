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
        Fly(other).Forget();
    }

    // Taken by the train, which is no crew figure, the point flies nowhere and the task fails.
    async Task Fly(Collider other)
    {
        var figure = other.Node.GetComponentInParent<PlayerController>()
            ?? throw new InvalidOperationException($"{other.Node.Name} is not a crew figure");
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
