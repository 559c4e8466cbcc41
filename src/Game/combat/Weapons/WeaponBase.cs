using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// A weapon as delivered with the game. Every fighter fires its own copy, made by <see cref="SetUp"/>; the
/// copy holds the fire-rate gate and the damage rule, and fires through <see cref="Trigger(Node, Vector2, string, Action?, int)"/>.
/// </summary>
public class WeaponBase : DataAsset
{
    public int id;

    /// <summary>The gun id; the copy is named after it.</summary>
    public string title = "";

    public int baseDamage;

    /// <summary>Shots per second.</summary>
    public float fireRate;

    /// <summary>Game time of the last shot.</summary>
    public float lastTrigger;

    /// <summary>Amplitude of the camera shake per shot; 0 for none.</summary>
    public float knockBack;

    public float knockBackTime = 0.2f;

    /// <summary>Collider tags that this weapon's bullets pass through.</summary>
    public List<string> skipTags = [];

    public Character? character;
    public Sprite? iconSprite;
    public Sprite? previewIcon;

    /// <summary>-1 asks for the computed damage; any other value replaces it.</summary>
    public int overrideDamage = -1;

    /// <summary>The layers this weapon hits, from the owner's attack handler.</summary>
    public LayerMask mask;

    /// <summary>Run once when the current attack ends.</summary>
    public Action? onEnded;

    protected static float GameTime => (float)Clock.Time;

    /// <summary>Makes the owner's copy: a new weapon of this class with the listed tuning copied.</summary>
    public virtual Task<WeaponBase> SetUp(Character character) => Task.FromResult(MakeCopy(character));

    /// <summary>The shared part of every weapon's copy; subclasses copy their own tuning on top.</summary>
    protected WeaponBase MakeCopy(Character owner)
    {
        var copy = (WeaponBase)Activator.CreateInstance(GetType())!;
        copy.Name = title;
        copy.title = title;
        copy.baseDamage = baseDamage;
        copy.fireRate = fireRate;
        copy.id = id;
        copy.iconSprite = iconSprite;
        copy.previewIcon = previewIcon;
        copy.knockBack = knockBack;
        copy.knockBackTime = knockBackTime;
        copy.character = owner;
        copy.overrideDamage = -1;
        copy.mask = owner.GetAttackHandler().targetMask;
        return copy;
    }

    public virtual void SwtichFireMode() { }

    /// <summary>(attack + base + base × bonus% ) × multiplier, truncated; or the override when one is set.</summary>
    public virtual int GetDamage()
    {
        if (overrideDamage != -1) return overrideDamage;
        var bonus = character is null ? new StatBonusHandler() : character.GetStatBonusHandler();
        var attack = character?.stat.attackDamage ?? 0f;
        var quotient = (float)(baseDamage * bonus.bonusAttack) / 100f;
        return (int)((attack + baseDamage + quotient) * bonus.damageMultiply);
    }

    /// <summary>Shots per second with the owner's fire-rate bonus.</summary>
    public float GetFireRate()
    {
        var bonus = character is null ? 0f : character.GetStatBonusHandler().bonusFireRate;
        return fireRate + bonus * fireRate / 100f;
    }

    /// <summary>True while the fire rate still holds the next shot back; a shot at exactly the interval is allowed.</summary>
    protected bool IsCoolingDown() => GameTime - lastTrigger < 1f / GetFireRate();

    public virtual bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage) => false;

    public virtual bool Trigger(Node target, Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage) => false;

    public virtual void Release() { }

    public virtual void Destroy() { }

    public virtual void OnAttackEnded()
    {
        var ended = onEnded;
        onEnded = null;
        ended?.Invoke();
    }
}
