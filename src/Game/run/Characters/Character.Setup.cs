using Effect;
using Engine.Animation;

public partial class Character
{
    /// <summary>Takes the base values, fills health (with the health bonus) and runs the set-up.</summary>
    public virtual async Task SetUp(CharacterStat baseStat)
    {
        stat = baseStat;
        Coin = baseStat.coin;
        var health = baseStat.healthPoint + this.GetStatBonusHandler().bonusHealth;
        maxReachedHP = health;
        defaultHealthPoint = health;
        HealthPoint = health;
        await SetUp();
        onUpdate?.Invoke(this);
    }

    public virtual async Task SetUp()
    {
        Clear();
        var animation = this.GetAnimationHandler();
        animation.attackAnim = attackAnims[0];
        SetShootPoint(0);
        await SetUpFirstWeapon();
        this.GetAttackHandler().SetUp(this);
        this.GetMoveHandler().SetUp(this);
        animation.SetUp(this);
        animation.SetIdle();
        animation.GetAnimator()?.SetFloat(FILL_PHASE, 0);
        SetUpArmor();
    }

    /// <summary>Armour as a share of the health, for fighters that wear an armour piece.</summary>
    void SetUpArmor()
    {
        if (armorHandler is null) return;
        var percent = Game.Controller.Instance?.gameConfig.enemyConfig?.enemyArmorPoint ?? 0;
        ArmorPoint = (int)(percent / 100f * healthPoint);
        armorHandler.SetUp(this);
    }

    public virtual Task SetUpWeapon() => SetUpFirstWeapon();

    /// <summary>Sets up a copy of the first weapon; a copy it replaces is destroyed with what it spawned.</summary>
    protected async Task SetUpFirstWeapon()
    {
        if (weapons.Count == 0) return;
        DropWeapon();
        weaponInstance = await weapons[0].SetUp(this);
    }

    /// <summary>Swaps the weapon: the old copy goes, with whatever it spawned.</summary>
    public async Task SetWeapon(WeaponBase weapon, int shootPointIndex, string attackAnim)
    {
        DropWeapon();
        weaponInstance = await weapon.SetUp(this);
        SetShootPoint(shootPointIndex);
        var animation = this.GetAnimationHandler();
        animation.attackAnim = attackAnim;
        animation.Clear();
        animation.SetRun();
        onUpdate?.Invoke(this);
    }

    /// <summary>
    /// Ends the weapon copy, if any, so its bullets and models leave the field with it; a gun's are kept,
    /// switched off, for later copies of the same gun.
    /// </summary>
    protected void DropWeapon()
    {
        var weapon = weaponInstance;
        weaponInstance = null;
        if (weapon is GunBase gun) gun.Retire();
        else weapon?.Destroy();
    }

    public virtual void Heal(int health)
    {
        HealthPoint = healthPoint + health;
        onUpdate?.Invoke(this);
        var at = GetPosition();
        var parent = GetTransform();
        EffectSpawner.Instance?.Get(48, e => e.Active(at).SetParent(parent));
    }

    /// <summary>Back from death at the highest health reached; hits count again only when the caller says so.</summary>
    public virtual void Revive()
    {
        if (GetRigidbody() is { } body) body.Velocity = Vector2.Zero;
        isVunerable = false;
        isDead = false;
        isStun = false;
        HealthPoint = maxReachedHP;
        this.GetAnimationHandler().SetIdle();
        onUpdate?.Invoke(this);
    }

    /// <summary>The skeleton that shows the hit flash, if the figure has one.</summary>
    protected virtual SkeletonAnimation? FlashTarget => this.GetAnimationHandler().GetAnimator();
}
