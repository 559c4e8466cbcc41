namespace Engine.Animation;

public sealed partial class SkeletonAnimation
{
    /// <summary>Where a bone is in the scene.</summary>
    public Vector2 BonePosition(string bone) =>
        Vector2.Transform(FindBone(bone).WorldPosition, SkeletonToWorld);

    /// <summary>
    /// Where a point attachment (such as a shoot point) is in the scene, and its direction in degrees; false when the
    /// slot shows no point.
    /// </summary>
    public bool TryGetPoint(string slot, out Vector2 position, out float rotation)
    {
        var s = Skeleton.FindSlot(slot);
        if (s?.Attachment is not PointAttachment point)
        {
            position = default;
            rotation = 0f;
            return false;
        }
        var m = SkeletonToWorld;
        position = Vector2.Transform(point.ComputePosition(s.Bone), m);
        var r = point.ComputeRotation(s.Bone) * (MathF.PI / 180f);
        var d = Vector2.TransformNormal(new Vector2(MathF.Cos(r), MathF.Sin(r)), m);
        rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
        return true;
    }

    /// <summary>Writes a bounding box attachment's polygon in the scene; the number of points, 0 when the slot shows none.</summary>
    public int GetBoundingBox(string slot, Span<Vector2> destination)
    {
        var s = Skeleton.FindSlot(slot);
        if (s?.Attachment is not BoundingBoxAttachment box) return 0;
        var n = box.ComputeVertices(s.Bone, destination);
        var m = SkeletonToWorld;
        for (var i = 0; i < n; i++) destination[i] = Vector2.Transform(destination[i], m);
        return n;
    }

    /// <summary>
    /// A random point in the scene on one of the sprites shown, each sprite equally likely; the node's position when
    /// none shows. Particle emitters use it to spray from a figure.
    /// </summary>
    public Vector2 SamplePoint(Rng rng)
    {
        var sk = Skeleton;
        var order = sk.DrawOrder;
        var shown = 0;
        for (var i = 0; i < order.Count; i++) if (order[i].Attachment is SpriteAttachment) shown++;
        if (shown == 0) return new Vector2(Node.Position.X, Node.Position.Y);
        var pick = rng.Range(0, shown);
        Span<Vector2> c = stackalloc Vector2[4];
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].Attachment is not SpriteAttachment a || pick-- > 0) continue;
            a.ComputeCorners(c);
            var local = c[0] + (c[1] - c[0]) * rng.Value() + (c[3] - c[0]) * rng.Value();
            return Vector2.Transform(order[i].Bone.LocalToWorld(local), SkeletonToWorld);
        }
        return new Vector2(Node.Position.X, Node.Position.Y);
    }

    /// <summary>
    /// A random point on the sprites shown, for particle emitters; false when the figure is switched off, has no rig
    /// or shows nothing.
    /// </summary>
    public bool TrySampleEmissionPoint(Rng rng, out Vector2 worldPoint)
    {
        worldPoint = default;
        if (!IsActiveAndEnabled || skeleton is null) return false;
        var order = skeleton.DrawOrder;
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].Attachment is not SpriteAttachment) continue;
            worldPoint = SamplePoint(rng);
            return true;
        }
        return false;
    }

    Bone FindBone(string bone) => Skeleton.FindBone(bone) ?? throw new ArgumentException($"Rig {Data?.Name} has no bone '{bone}'");
}
