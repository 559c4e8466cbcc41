using Engine.Animation;

/// <summary>
/// Keeps a node on a point or bone of the figure's rig, so that shots leave the moving barrel and the armour
/// piece sits on the bobbing head.
/// </summary>
public sealed class RigFollower : Component
{
    public SkeletonAnimation? figure;
    public string point = "";
    public bool isBone;

    protected override void LateUpdate() => Follow();

    protected override void Start() => Follow();

    void Follow()
    {
        if (figure is not { IsSetUp: true }) return;
        if (isBone)
        {
            var at = figure.BonePosition(point);
            Node.Position = new Vector3(at, Node.Position.Z);
        }
        else if (figure.TryGetPoint(point, out var at, out var rotation))
        {
            Node.Position = new Vector3(at, Node.Position.Z);
            Node.Rotation = rotation;
        }
    }
}
