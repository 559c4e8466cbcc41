using Engine.Physics;

/// <summary>
/// The magnet field: it travels with a character and pulls the coins inside its circle towards it through a
/// point force, until it is hidden. Its strength and size are scaled from what the template gave it.
/// </summary>
public sealed class Collector : Component, IBatchUpdate
{
    public Character? character;
    public Node? t;
    public PointEffector? magnetEffector;
    public CircleCollider? magnetCollider;
    public float defaultPower, defaultRadius;

    public void SetUp(Character character, float magnetPowerMultiplier, float magnetRadiusMultiplier)
    {
        this.character = character;
        t = Node;
        Node.SetActive(true);
        if (magnetEffector is not null) magnetEffector.ForceMagnitude = defaultPower * magnetPowerMultiplier;
        if (magnetCollider is not null) magnetCollider.Radius = defaultRadius * magnetRadiusMultiplier;
        Follow();
    }

    protected override void OnEnable()
    {
        UpdateSlicer.Instance?.RegisterSlicedUpdate(this, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);
        defaultPower = magnetEffector?.ForceMagnitude ?? 0;
        defaultRadius = magnetCollider?.Radius ?? 0;
    }

    protected override void OnDisable()
    {
        UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);
        if (magnetEffector is not null) magnetEffector.ForceMagnitude = defaultPower;
        if (magnetCollider is not null) magnetCollider.Radius = defaultRadius;
    }

    public void BatchUpdate() => Follow();

    public void BatchFixedUpdate() { }

    void Follow()
    {
        if (character.Exists()) (t ?? Node).Position = character!.GetMidTransform().Position;
    }
}
