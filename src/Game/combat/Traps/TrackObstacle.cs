/// <summary>
/// An object the spawn tables drop on the track ahead of the train. The train runs towards negative x, so once
/// the object lies well behind the right edge of the view it is put away for the pool to hand out again. An
/// object that carries a moving part watches that part instead, and goes with it when it is taken.
/// </summary>
public sealed class TrackObstacle : Component
{
    /// <summary>How far past the right edge of the view an object may fall behind before it goes.</summary>
    public float margin = 12;
    /// <summary>The part whose place and presence decide; the object itself when none.</summary>
    public Node? watch;

    bool settled;

    protected override void OnEnable() => settled = false;

    protected override void Update()
    {
        // The first frame belongs to the arrival, which may set the watched part up again.
        if (!settled)
        {
            settled = true;
            return;
        }
        var part = watch ?? Node;
        if (!part.ActiveSelf)
        {
            Node.SetActive(false);
            return;
        }
        if (CameraController.Instance is not { } camera) return;
        var right = camera.GetTransform().Position.X + camera.GetSize();
        if (part.Position.X > right + margin) Node.SetActive(false);
    }
}
