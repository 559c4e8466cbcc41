/// <summary>The ground under the rail, kept under the view as the run scrolls, for what falls to break on it.</summary>
public sealed class GroundLine : Component
{
    protected override void FixedUpdate()
    {
        if (CameraController.Instance is not { } camera) return;
        Node.Position = new Vector3(camera.GetTransform().Position.X, 0, 0);
    }
}
