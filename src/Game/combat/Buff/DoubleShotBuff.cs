namespace Buff;

/// <summary>Two shots in quick succession, for 30 points of the attack bonus.</summary>
public sealed class DoubleShotBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character)
    {
        if (Gun(character) is not { } gun) return;
        gun.burstCount = 2;
        gun.burstDelay = 0.05f;
        Bonus(character).bonusAttack -= 30;
    }
}
