using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// The one camera of the main scene: a virtual camera that follows a target at an offset, with a zoom and a
/// noise channel for shakes. Everything that shakes, zooms or moves the view goes through <see cref="Instance"/>.
/// </summary>
public partial class CameraController : Component
{
    public static CameraController? Instance;

    public CameraRig? cam;
    public CameraNoise? noise;
    public Node? _transform;

    /// <summary>Visible width in world units at start.</summary>
    public float sceneWidth = 10f;

    /// <summary>The orthographic size set at start; zooms multiply it.</summary>
    public float defaultLenSize;

    public float power;
    public float duration;
    public bool active;
    public float time;
    public Task? c;
    public CancellationTokenSource? cancellation;
    public CancellationTokenSource? disableCancellation;

    static readonly Color ClearWithBackdrop = Color.Black;
    static readonly Color ClearWithoutBackdrop = new(0f, 0f, 1f, 1f);

    static CameraController() => Statics.OnReset(() => Instance = null);

    // Taken when the rig wakes rather than at its first frame, so that a run controller starting in the same
    // frame already finds the camera to place.
    protected override void Awake()
    {
        Instance = this;
        cam = Node.GetComponentInChildren<CameraRig>(true);
        _transform = cam?.Node ?? Node;
        noise = cam?.Noise;
        if (cam is not null)
        {
            cam.OrthographicSize = sceneWidth / Screen.Width * 0.5f * Screen.Height;
            defaultLenSize = cam.OrthographicSize;
        }
    }

    protected override void OnEnable()
    {
        disableCancellation = new CancellationTokenSource();
        BackGroundHandler.toggleActive -= Toggle;
        BackGroundHandler.toggleActive += Toggle;
        Toggle(BackGroundHandler.ACTIVE);
    }

    protected override void OnDisable()
    {
        disableCancellation?.Cancel();
        BackGroundHandler.toggleActive -= Toggle;
    }

    protected override void OnDestroy()
    {
        CancellationExtensions.CancelAndDispose(ref disableCancellation);
        CancellationExtensions.CancelAndDispose(ref cancellation);
        BackGroundHandler.toggleActive -= Toggle;
    }

    /// <summary>Follows the target; an instant follow jumps onto it at once.</summary>
    public void Follow(Node? target, bool instant)
    {
        cam?.SetFollow(target, instant);
        if (instant && target is not null && _transform is not null)
        {
            var p = target.Position + GetOffset();
            _transform.SetPose(new Vector3(p.X, p.Y, _transform.Position.Z), 0f);
        }
    }

    public Vector3 GetOffset() => cam?.FollowOffset ?? Vector3.Zero;

    public void SetOffset(Vector3 offset)
    {
        if (cam is not null) cam.FollowOffset = offset;
    }

    /// <summary>Half the visible width in world units.</summary>
    public float GetSize() => (cam?.OrthographicSize ?? 0f) * Screen.Width / Screen.Height;

    /// <summary>Makes the visible width twice <paramref name="size"/>.</summary>
    public void SetSize(float size)
    {
        if (cam is not null) cam.OrthographicSize = Screen.Height * size / Screen.Width;
    }

    /// <summary>The view is kept inside the collider's bounds.</summary>
    public void SetUp(Collider collider)
    {
        if (cam is not null) cam.Confiner = collider.Bounds;
    }

    public Node GetTransform() => _transform ?? Node;

    /// <summary>Black behind the backdrop, blue when the backdrop is switched off, so the gap is plain to see.</summary>
    public void Toggle(bool active)
    {
        var main = Camera.Main ?? cam?.Camera ?? Node.GetComponentInChildren<Camera>(true);
        if (main is not null) main.Background = active ? ClearWithBackdrop : ClearWithoutBackdrop;
    }
}
