namespace Buff;

/// <summary>Two shots at once, side by side, for 20 points of the attack bonus.</summary>
public sealed class MultiShotBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character)
    {
        if (Gun(character) is not { } gun) return;
        gun.burstCount = 2;
        gun.burstDelay = 0;
        gun.burstOffset = 0.025f;
        Bonus(character).bonusAttack -= 20;
    }
}
