using Engine.Particles;
using Engine.Text;

/// <summary>
/// The floating health number over a damaged object: it follows the object's view point each physics step,
/// shakes when the health drops, and goes when the health is gone or it falls behind the camera out of sight.
/// </summary>
public class HealthPointView : Component, IBatchUpdate, IOnVisible
{
    /// <summary>Least game time between two shakes of the view.</summary>
    public const float ShakeInterval = 0.15f;

    public PointBase? target;
    public Node? _transform;
    public Node? targetTransform;
    public Vector3 offset = new(-0.6f, 1.3f, 0);
    public Node? holder;
    public WorldText? pointText;

    /// <summary>The number's look: element 0 over a gunner on the train, element 1 over anything else.</summary>
    public TextStyle[] textMaterials = [];

    public int current;
    public ParticleSystem? ps;
    public bool destroyOnInvisible = true;
    public float last = 1;

    public virtual void BatchUpdate() { }

    /// <summary>Eases towards the followed point.</summary>
    public virtual void BatchFixedUpdate()
    {
        if (_transform is null || targetTransform is null || !targetTransform.Exists()) return;
        _transform.LocalPosition = Vector3.Lerp(_transform.LocalPosition, targetTransform.Position + offset, 0.8f);
    }

    public virtual void OnVisible(bool isVisible)
    {
        if (!destroyOnInvisible || isVisible) return;
        if (CameraController.Instance is { } cam && cam.Node.Position.X > Node.Position.X) Node.SetActive(false);
    }

    public virtual void SetUp(PointBase target, bool follow, bool destroyOnInvisible)
    {
        Bind(target, follow, destroyOnInvisible);
        if (pointText is not null && textMaterials.Length > 1)
            pointText.Style = textMaterials[target.GetType() == typeof(PlayerController) ? 0 : 1];
        Active();
        OnUpdateBar(target);
    }

    /// <summary>The part of the set-up that the bar shares: the target, the follow and the first placement.</summary>
    protected void Bind(PointBase target, bool follow, bool destroyOnInvisible)
    {
        this.destroyOnInvisible = destroyOnInvisible;
        last = 1;
        _transform = Node;
        if (this.target is not null) this.target.onUpdate -= OnUpdateBar;
        this.target = target;
        targetTransform = target.pointViewTransform ?? target.Node;
        target.onUpdate -= OnUpdateBar;
        target.onUpdate += OnUpdateBar;
        Node.LocalPosition = targetTransform.Position + offset;
        if (follow) UpdateSlicer.Instance?.RegisterSlicedUpdate(this, UpdateSlicer.UpdateMode.None, UpdateSlicer.UpdateMode.Always);
    }

    public virtual void OnUpdateBar(PointBase target)
    {
        current = target.healthPoint;
        if (current <= 0)
        {
            Deactive();
            return;
        }
        if (pointText is not null) pointText.Text = current.ToString();
        Shake(ref last);
    }

    /// <summary>Shakes the view at most once per <see cref="ShakeInterval"/>, timed by the given clock value.</summary>
    protected void Shake(ref float lastShake)
    {
        if (Clock.Time - lastShake <= ShakeInterval) return;
        ps?.Play();
        var config = Game.Controller.Instance.gameConfig.healthPointConfig;
        if (config is not null) GameUtility.Shake(Node, config.shakeTime, config.shakePower, config.shakeScale);
        lastShake = (float)Clock.Time;
    }

    public void Active() => Node.SetActive(true);

    public virtual void Deactive()
    {
        Node.SetActive(false);
        UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    void Release()
    {
        if (target is not null) target.onUpdate -= OnUpdateBar;
        UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);
    }
}
