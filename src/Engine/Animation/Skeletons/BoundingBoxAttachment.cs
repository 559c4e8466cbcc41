namespace Engine.Animation;

/// <summary>A polygon on a bone, in the bone's space, for hit areas that follow the pose; never drawn.</summary>
public sealed class BoundingBoxAttachment(string name, Vector2[] vertices) : Attachment(name)
{
    public ReadOnlySpan<Vector2> Vertices => vertices;

    /// <summary>Writes the polygon in the skeleton's space; returns the number of points.</summary>
    public int ComputeVertices(Bone bone, Span<Vector2> destination)
    {
        var n = Math.Min(destination.Length, vertices.Length);
        for (var i = 0; i < n; i++) destination[i] = bone.LocalToWorld(vertices[i]);
        return n;
    }
}
