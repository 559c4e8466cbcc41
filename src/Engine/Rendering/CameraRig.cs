namespace Engine.Rendering;

/// <summary>
/// The virtual camera that drives a <see cref="Rendering.Camera"/>: it follows a node at an offset, optionally
/// damped and kept inside a rectangle, and shakes by its <see cref="Noise"/>. It settles after everything has
/// moved in the frame, so a followed node stays on the same screen point and the scenery moves evenly.
/// Positions are not snapped to pixels.
/// </summary>
public sealed class CameraRig : Component
{
    Vector2 tracked;
    bool hasTracked;
    bool snap = true;
    Vector2 lastShake;

    /// <summary>The camera driven; the camera on this node when not set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The node followed; the camera keeps still without one.</summary>
    public Node? Follow { get; set; }

    /// <summary>Where the camera sits relative to the followed node; z is ignored by the orthographic view.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Half the visible height in world units, given to the camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Seconds to close most of the distance to the target, per axis; 0 follows hard.</summary>
    public Vector2 Damping { get; set; }

    /// <summary>A world rectangle the view is kept inside, when set.</summary>
    public RectangleF? Confiner { get; set; }

    public CameraNoise Noise { get; } = new();

    /// <summary>Follows a node, jumping straight onto it when <paramref name="instant"/> (ignoring damping once).</summary>
    public void SetFollow(Node? target, bool instant = true)
    {
        Follow = target;
        if (instant) snap = true;
    }

    internal override void EngineEnabled()
    {
        snap = true;
        World.Current.System<CameraRigSystem>().Add(this);
    }

    internal override void EngineDisabled() => World.Current.GetSystem<CameraRigSystem>()?.Remove(this);

    internal void Settle(float deltaTime)
    {
        var camera = Camera ?? Node.GetComponent<Camera>();
        var moved = camera?.Node ?? Node;
        if (camera is not null) camera.OrthographicSize = OrthographicSize;
        var current = new Vector2(moved.Position.X, moved.Position.Y);
        // Without a target the camera stays where the game put it; the last shake is taken off first.
        if (!hasTracked || Follow is null) tracked = current - lastShake;
        hasTracked = true;
        if (Follow.Exists())
        {
            var p = Follow!.Position;
            var desired = new Vector2(p.X + FollowOffset.X, p.Y + FollowOffset.Y);
            tracked = snap ? desired : new Vector2(
                Approach(tracked.X, desired.X, Damping.X, deltaTime),
                Approach(tracked.Y, desired.Y, Damping.Y, deltaTime));
            snap = false;
        }
        if (Confiner is { } box) tracked = Confine(tracked, box, camera);
        var (shake, roll) = Noise.Advance(deltaTime, OrthographicSize);
        lastShake = shake;
        var at = tracked + shake;
        moved.Position = new Vector3(at, moved.Position.Z);
        moved.Rotation = roll;
    }

    static float Approach(float from, float to, float damping, float dt) =>
        damping <= 0f ? to : from + (to - from) * (1f - MathF.Exp(-dt / damping));

    Vector2 Confine(Vector2 at, RectangleF box, Camera? camera)
    {
        var halfHeight = OrthographicSize;
        var halfWidth = halfHeight * (camera?.Aspect ?? Screen.Width / (float)Math.Max(1, Screen.Height));
        var x = box.Width <= 2 * halfWidth ? box.Center.X : Math.Clamp(at.X, box.Left + halfWidth, box.Right - halfWidth);
        var y = box.Height <= 2 * halfHeight ? box.Center.Y : Math.Clamp(at.Y, box.Top + halfHeight, box.Bottom - halfHeight);
        return new Vector2(x, y);
    }
}
