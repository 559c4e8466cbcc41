public sealed partial class BackGroundHandler
{
    public void OnComponentVisible(BackGroundComponent component)
    {
        if (isVisible || target is null) return;
        isVisible = true;
        var t = target.LocalPosition;
        offset = new Vector2(t.X * multiply, t.Y * multiplyY);
    }

    /// <summary>
    /// The rearmost tile, once out of view, goes in front of the frontmost one. It waits until it is well clear of
    /// the view, since the view widens again when the camera zooms out after a station and must find it there.
    /// </summary>
    public void OnComponentInvisible(BackGroundComponent component)
    {
        if (component != tail || components.Length == 0) return;
        if (!ClearOfView(component))
        {
            pendingTail = true;
            return;
        }
        pendingTail = false;
        var n = components.Length;
        var w = component.defaultSize.X * (100f / component.imagePixelPerUnit) / 100f;
        var front = components[index].Node.LocalPosition;
        component.Node.LocalPosition = new Vector3(front.X - w + Overlap, component.Node.LocalPosition.Y, 0f);
        tail = components[Mod(index - 2, n)];
        index = Mod(index - 1, n);
    }

    /// <summary>Keeps the strip's share of the camera's displacement since the strip was first seen.</summary>
    internal void Follow()
    {
        if (target is null || !isVisible || _transform is null) return;
        var t = target.LocalPosition;
        pos.X = t.X * multiply - offset.X;
        pos.Y = t.Y * multiplyY - offset.Y;
        _transform.LocalPosition = new Vector3(pos.X, pos.Y, pos.Z);
        if (pendingTail && tail is not null && tail.sr is { IsVisible: false }) OnComponentInvisible(tail);
    }

    /// <summary>How far right of the view a tile must be before it moves: more than the view ever widens back.</summary>
    public const float RecycleMargin = 20f;

    bool pendingTail;

    bool ClearOfView(BackGroundComponent component)
    {
        var rig = CameraController.Instance?.cam;
        var camera = rig?.Camera ?? rig?.Node.GetComponent<Engine.Rendering.Camera>() ?? Engine.Rendering.Camera.Main;
        if (component.sr is null || camera is null) return true;
        return component.sr.Bounds.Left > camera.View.Right + RecycleMargin;
    }
}
