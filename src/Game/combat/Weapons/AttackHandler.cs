using Engine.Physics;

/// <summary>
/// How a fighter fires: keeps the aim, checks that the fighter may fire, triggers its weapon copy from its
/// shoot point and tells listeners (the gun model, the animation) that a shot left.
/// </summary>
public class AttackHandler : Component
{
    public delegate void OnShoot();
    public delegate void OnStop();

    public OnShoot? onShoot;
    public OnStop? onStop;

    public Character? character;
    public bool active;

    /// <summary>Set by a fired shot; cleared when the weapon reports that its attack ended.</summary>
    public bool isBusy;

    /// <summary>The layers this fighter hits; every weapon copy takes it as its mask.</summary>
    public LayerMask targetMask;

    public float firePower = 1;

    /// <summary>Scales the aim jitter of guns: the player holding a touch steadies the aim.</summary>
    public float focusRate = 1;

    // One delegate for every shot: a method group passed as it stands would make a new one at each trigger.
    Action? attackEnded;

    public void SetUp(Character character)
    {
        this.character = character;
        active = true;
    }

    public void Active() => active = true;

    public void Stop()
    {
        active = false;
        if (character.Exists() && character!.weaponInstance is { } weapon) weapon.Release();
        onStop?.Invoke();
    }

    public virtual void Trigger(Vector2 direction, int overrideDamage)
    {
        if (character is null) return;
        var weapon = character.weaponInstance;
        if (weapon is not null) weapon.overrideDamage = overrideDamage;
        character.manuallyShootDirection = direction;
        if (!active || character.isStun || weapon is null) return;
        var fired = weapon.Trigger(character.GetShootPoint(), direction, character.Node.Tag, attackEnded ??= OnAttackEnded, overrideDamage);
        if (fired) AfterShot(weapon);
    }

    public virtual void Trigger(Node target, int overrideDamage)
    {
        if (character is null) return;
        var weapon = character.weaponInstance;
        if (weapon is not null) weapon.overrideDamage = overrideDamage;
        if (!active || character.isStun || weapon is null) return;
        var fired = weapon.Trigger(target, character.GetShootPoint(), character.GetAttackDirection(), character.Node.Tag, attackEnded ??= OnAttackEnded, overrideDamage);
        if (fired) AfterShot(weapon);
    }

    void AfterShot(WeaponBase weapon)
    {
        isBusy = true;
        onShoot?.Invoke();
        character!.GetAnimationHandler().SetShoot();
        weapon.overrideDamage = -1;
    }

    public void OnAttackEnded() => isBusy = false;
}
