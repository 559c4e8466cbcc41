/// <summary>
/// One endless strip of background tiles. It keeps a share of the camera's displacement (1 rides with the
/// camera, 0 stands with the ground) and moves the rearmost tile in front of the others once it leaves the view,
/// since the train travels towards negative x.
/// </summary>
public sealed partial class BackGroundHandler : Component
{
    public delegate void ToggleActive(bool active);

    /// <summary>Whether background strips are shown; the HUD's debug switch flips it.</summary>
    public static bool ACTIVE = true;
    public static ToggleActive? toggleActive;

    public Node? target;
    public Node? _transform;
    public float multiply = 0.1f;
    public float multiplyY = 0.1f;
    public BackGroundComponent? tail;
    public int index;
    public Vector2 offset;
    public BackGroundComponent[] components = [];
    public bool isVisible;
    public Vector3 pos;

    /// <summary>How far a moved tile overlaps the one it joins, so no seam opens between them.</summary>
    public const float Overlap = 0.5f;

    static BackGroundHandler() => Statics.OnReset(() =>
    {
        ACTIVE = true;
        toggleActive = null;
    });

    public static void ToggleActiveState()
    {
        ACTIVE = !ACTIVE;
        toggleActive?.Invoke(ACTIVE);
    }

    /// <summary>x modulo m, from 0 to m - 1 for negative x too.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    protected override void OnEnable()
    {
        isVisible = false;
        SetUp().Forget();
        toggleActive -= Toggle;
        toggleActive += Toggle;
        Toggle(ACTIVE);
    }

    // A strip hidden by the switch keeps listening to it, so switching the backdrop back on shows it again.
    protected override void OnDisable()
    {
        Game.GameController.onStageStart -= OnStageStart;
        World.Current.GetSystem<BackdropFollowSystem>()?.Remove(this);
    }

    protected override void OnDestroy()
    {
        toggleActive -= Toggle;
        Game.GameController.onStageStart -= OnStageStart;
    }

    public void Toggle(bool active) => Node.SetActive(active);

    public async Task SetUp()
    {
        _transform = Node;
        _transform.LocalPosition = Vector3.Zero;
        index = 0;
        await Wait.Until(() => CameraController.Instance.Exists());
        if (!IsActiveAndEnabled) return;
        target = CameraController.Instance!.GetTransform();
        var t = target!.LocalPosition;
        offset = new Vector2(t.X * multiply, t.Y * multiplyY);
        components = [.. Node.GetComponentsInChildren<BackGroundComponent>()];
        foreach (var component in components)
        {
            component.SetUp(this);
            tail = component;
        }
        Game.GameController.onStageStart -= OnStageStart;
        Game.GameController.onStageStart += OnStageStart;
        OnStageStart();
        World.Current.System<BackdropFollowSystem>().Add(this);
    }

    public void OnStageStart()
    {
        foreach (var component in components) component.ResetPosition();
    }
}
