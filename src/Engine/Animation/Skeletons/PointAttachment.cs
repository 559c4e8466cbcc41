namespace Engine.Animation;

/// <summary>A named point on a bone, such as where shots leave a barrel; never drawn.</summary>
public sealed class PointAttachment(string name) : Attachment(name)
{
    public float X { get; init; }
    public float Y { get; init; }

    /// <summary>Direction of the point relative to the bone, in degrees.</summary>
    public float Rotation { get; init; }

    /// <summary>The point in the skeleton's world (its own space).</summary>
    public Vector2 ComputePosition(Bone bone) => bone.LocalToWorld(new Vector2(X, Y));

    /// <summary>The point's direction in the skeleton's space, in degrees.</summary>
    public float ComputeRotation(Bone bone)
    {
        var r = Rotation * (MathF.PI / 180f);
        var d = bone.LocalToWorldVector(new Vector2(MathF.Cos(r), MathF.Sin(r)));
        return MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
    }
}
