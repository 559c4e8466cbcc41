using Engine.Audio;

/// <summary>
/// The "weapon" of an enemy that blows itself up: firing it kills its owner, whose death blast does the damage.
/// </summary>
public class SuicideExplode : WeaponBase, IDamageDealer
{
    public float radius = 2;
    public AudioClip[]? slashSFXs;

    public override async Task<WeaponBase> SetUp(Character character)
    {
        var copy = (SuicideExplode)await base.SetUp(character);
        copy.radius = radius;
        copy.slashSFXs = slashSFXs;
        return copy;
    }

    public override bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage)
    {
        if (EnemySight.Now - lastTrigger < 1f / GetFireRate() || character is null) return false;
        character.Dead();
        this.onEnded = onEnded;
        lastTrigger = EnemySight.Now;
        OnAttackEnded();
        return true;
    }

    public override void Destroy() { }

    public Node GetTransform() => character!.GetShootPoint();

    public Vector3 GetDamagePosition() => GetTransform().Position;
}
