/// <summary>
/// The boss that wears armour: hits land on the armour first and then on the health, as on any fighter, but
/// it never flinches. It dies like any enemy, through its behaviours' death hooks.
/// </summary>
public class Boss2 : EnemyBase
{
    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead || !isVunerable) return;
        lastDamageSource = attacker;
        if (armorPoint >= 1)
        {
            ArmorPoint = armorPoint - damage;
            armorHandler?.GetHit();
        }
        else AddPoint(-damage);
        Shake();
        if (healthPoint == 0) Dead();
        PlayHitSounds();
        ShowDamage(damage, dealer);
        onGetHit?.Invoke(this, damage, attacker, dealer);
    }
}
