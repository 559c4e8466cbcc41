namespace Engine.Scenes;

public sealed partial class Node
{
    Vector3 localPosition;
    float localRotation;
    Vector3 localScale = Vector3.One;
    Matrix3x2 world = Matrix3x2.Identity;
    float worldZ;
    bool dirty = true;

    /// <summary>Grows whenever this node's world pose may have changed; renderers cache against it.</summary>
    public int PoseVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; MarkDirty(); } }
    }

    /// <summary>Rotation about the view axis in degrees, counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { if (localRotation != value) { localRotation = value; MarkDirty(); } }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; MarkDirty(); } }
    }

    /// <summary>World position; z only orders and offsets cameras and is not scaled or rotated.</summary>
    public Vector3 Position
    {
        get
        {
            var m = LocalToWorld;
            return new Vector3(m.M31, m.M32, worldZ);
        }
        set
        {
            if (parent is null) { LocalPosition = value; return; }
            Matrix3x2.Invert(parent.LocalToWorld, out var inv);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(local, value.Z - parent.WorldZ);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => parent is null ? localRotation : parent.Rotation + localRotation;
        set => LocalRotation = parent is null ? value : value - parent.Rotation;
    }

    /// <summary>The product of the scales up the chain, ignoring rotation.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    void SetLossyScale(Vector3 scale)
    {
        var p = parent?.LossyScale ?? Vector3.One;
        LocalScale = new Vector3(Div(scale.X, p.X), Div(scale.Y, p.Y), Div(scale.Z, p.Z));
        static float Div(float a, float b) => b == 0 ? a : a / b;
    }

    public float WorldZ { get { Refresh(); return worldZ; } }

    /// <summary>Carries local points into world space (x and y).</summary>
    public Matrix3x2 LocalToWorld { get { Refresh(); return world; } }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return Vector2.Transform(worldPoint, inv);
    }

    /// <summary>The node's right direction in world space.</summary>
    public Vector2 Right
    {
        get
        {
            var r = Rotation * (MathF.PI / 180f);
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    /// <summary>Sets position and rotation in one go.</summary>
    public void SetPose(Vector3 position, float rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    void Refresh()
    {
        if (!dirty) return;
        var rad = localRotation * (MathF.PI / 180f);
        var local = Matrix3x2.CreateScale(localScale.X, localScale.Y) * Matrix3x2.CreateRotation(rad) *
                    Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (parent is null)
        {
            world = local;
            worldZ = localPosition.Z;
        }
        else
        {
            world = local * parent.LocalToWorld;
            worldZ = parent.WorldZ + localPosition.Z;
        }
        dirty = false;
    }

    void MarkDirty()
    {
        PoseVersion++;
        if (dirty) return;
        dirty = true;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }
}
