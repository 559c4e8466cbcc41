using Engine.Animation;

namespace Content.Crew;

/// <summary>Keeps a node on a bone of a skeleton, such as a held gun in a figure's hand.</summary>
public sealed class BoneFollower : Component
{
    public SkeletonAnimation? skeleton;
    public string bone = "";

    /// <summary>Turn added to the bone's, so a picture drawn level lines up with the bone.</summary>
    public float rotationOffset;

    protected override void LateUpdate()
    {
        if (skeleton is not { IsSetUp: true } || skeleton.Skeleton.FindBone(bone) is not { } b) return;
        var at = skeleton.BonePosition(bone);
        var flip = skeleton.FlipX ? -1 : 1;
        Node.Position = new Vector3(at, Node.Position.Z);
        Node.Rotation = skeleton.Node.Rotation + flip * (b.WorldRotation + rotationOffset);
    }
}
