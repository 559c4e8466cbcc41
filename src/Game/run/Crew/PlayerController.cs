using Engine.Physics;

/// <summary>
/// A figure of the crew: the main gunner on the train's main seat or an ally on an ally seat. Allies fire on
/// their own through their behaviours; all of its work runs in its update-slicer turn.
/// </summary>
public partial class PlayerController : Character, IBatchUpdate
{
    public WeaponHandler? weaponHandler;

    /// <summary>Behaviours of the template, copied for this figure at set-up.</summary>
    public List<CharacterBehaviour> behaviours = [];

    /// <summary>This figure's own copies, in the order added.</summary>
    public List<CharacterBehaviour> behaviourInstances = [];

    public override async Task SetUp()
    {
        await base.SetUp();
        if (weapons.Count > 0) weaponHandler?.SetUp(this);
        canTrigger = false;
        behaviourInstances = [];
        foreach (var behaviour in behaviours) behaviourInstances.Add(behaviour.SetUp(this));
    }

    public override async Task SetUpWeapon()
    {
        await base.SetUpWeapon();
        if (weapons.Count > 0) weaponHandler?.SetUp(this);
    }

    /// <summary>Hides the held weapon, as at the end of the last track.</summary>
    public void HideWeapon() => weaponHandler?.SetActive(false);

    public CharacterBehaviour AddBehaviour(CharacterBehaviour behaviour)
    {
        var copy = behaviour.SetUp(this);
        behaviourInstances.Add(copy);
        return copy;
    }

    public void BatchUpdate()
    {
        if (isDead || isStun) return;
        if (canTrigger) this.GetAttackHandler().Trigger(GetAttackDirection(), -1);
        foreach (var behaviour in behaviourInstances) behaviour.OnUpdate(this);
        if (aimTransform is null) return;
        var muzzle = GetShootPoint().Position;
        var ahead = new Vector3(muzzle.X + manuallyShootDirection.X * 2, muzzle.Y + manuallyShootDirection.Y * 2, muzzle.Z);
        aimTransform.Position = Vector3.Lerp(aimTransform.Position, ahead, 0.5f);
    }

    public void BatchFixedUpdate() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateSlicer.Instance?.RegisterSlicedUpdate(this, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);
    }

    /// <summary>A sitting guard: not moved by physics, not firing on its own, taking no hits.</summary>
    public void SetGuard(int index)
    {
        allyIndex = index;
        if (GetRigidbody() is { } body)
        {
            body.BodyType = RigidbodyType.Dynamic;
            body.GravityScale = 0;
        }
        SwitchOffOwnControls();
        canTrigger = false;
        if (this.GetAnimationHandler().GetAnimator() is { } skeleton) skeleton.OrderInLayer = 5;
        isVunerable = false;
    }

    /// <summary>An ally walking behind the figure in front of it at the given spacing.</summary>
    public void SetUpAlly(PlayerController player, int index, float spacing)
    {
        allyIndex = index;
        if (GetRigidbody() is { } body) body.BodyType = RigidbodyType.Kinematic;
        var s = (index - 1) * spacing;
        var w = GetWidth();
        var at = player.GetPosition();
        SetPosition(new Vector3(at.X - (s - w), at.Y, at.Z));
        SwitchOffOwnControls();
        this.GetMoveHandler().LockOn(player.GetTransform(), new Vector3(-(s + w), 0, 0));
        if (this.GetAnimationHandler().GetAnimator() is { } skeleton) skeleton.OrderInLayer = 12;
        isVunerable = false;
    }

    void SwitchOffOwnControls()
    {
        Node.GetComponent<InputListenner>()?.SetActive(false);
        if (Node.GetComponent<CapsuleCollider>() is { } capsule) capsule.Enabled = false;
    }
}
