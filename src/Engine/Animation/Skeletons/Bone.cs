namespace Engine.Animation;

/// <summary>
/// A bone of a live skeleton: its local pose, which animations write, and its world transform, which
/// <see cref="Skeleton.UpdateWorldTransform"/> works out. "World" is the skeleton's own space; the renderer
/// places that in the scene (see <see cref="SkeletonAnimation.SkeletonToWorld"/>).
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Skeleton skeleton, Bone? parent)
    {
        Data = data;
        Skeleton = skeleton;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Skeleton Skeleton { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;

    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>Bone space to the skeleton's world, as of the last world update.</summary>
    public Matrix3x2 WorldTransform { get; private set; } = Matrix3x2.Identity;

    public float WorldX => WorldTransform.M31;
    public float WorldY => WorldTransform.M32;
    public Vector2 WorldPosition => WorldTransform.Translation;

    /// <summary>Direction of the bone's x axis in the skeleton's world, in degrees.</summary>
    public float WorldRotation => MathF.Atan2(WorldTransform.M12, WorldTransform.M11) * (180f / MathF.PI);

    public float WorldScaleX => new Vector2(WorldTransform.M11, WorldTransform.M12).Length();
    public float WorldScaleY => new Vector2(WorldTransform.M21, WorldTransform.M22).Length();

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);
    public Vector2 LocalToWorldVector(Vector2 local) => Vector2.TransformNormal(local, WorldTransform);

    public Vector2 WorldToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldTransform, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    internal void UpdateWorldTransform()
    {
        var (sin, cos) = MathF.SinCos(Rotation * (MathF.PI / 180f));
        // Scale, then turn, then move: the same order as a scene node.
        var local = new Matrix3x2(cos * ScaleX, sin * ScaleX, -sin * ScaleY, cos * ScaleY, X, Y);
        WorldTransform = Parent is null ? local : local * Parent.WorldTransform;
    }

    public override string ToString() => Name;
}
