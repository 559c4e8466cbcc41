namespace Buff;

/// <summary>Three shots at once in a fan, for 30 points of the attack bonus.</summary>
public sealed class SpreadBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character)
    {
        if (Gun(character) is not { } gun) return;
        gun.burstCount = 3;
        gun.burstDelay = 0;
        gun.burstSpread = 0.05f;
        Bonus(character).bonusAttack -= 30;
    }
}
