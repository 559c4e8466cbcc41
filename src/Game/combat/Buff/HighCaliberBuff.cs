namespace Buff;

/// <summary>Raises the attack bonus by the first setting, in percent of the gun's damage.</summary>
public sealed class HighCaliberBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character) => Bonus(character).bonusAttack += C0;
}
