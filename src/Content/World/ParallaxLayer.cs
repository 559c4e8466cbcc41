using Engine.Rendering;

namespace Content.World;

/// <summary>
/// A backdrop strip that keeps a share of the camera's movement: 1 stays with the camera (the sky), 0 stays
/// with the ground, and in between drifts slower than the ground, far things slowest. The strip's tiles repeat
/// every <see cref="tile"/> units, so it is wrapped round under the camera with no seam.
/// </summary>
public sealed class ParallaxLayer : Component
{
    public float follow;
    public float baseY;
    public float tile = 1f;
    Camera? camera;

    protected override void Start() => camera = Camera.Main;

    protected override void LateUpdate()
    {
        camera ??= Camera.Main;
        if (camera is null || tile <= 0f) return;
        var cam = camera.Node.Position.X;
        // Where the strip would be if it followed the camera by its share, wrapped to stay under the camera.
        var offset = cam * follow;
        var start = offset + MathF.Floor((cam - offset) / tile) * tile - tile * 2;
        Node.Position = new Vector3(start, baseY, Node.Position.Z);
    }
}
