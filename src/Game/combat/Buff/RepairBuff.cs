namespace Buff;

/// <summary>Heals the character by the first setting in percent of the highest health it has reached.</summary>
public sealed class RepairBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character) => character.Heal((int)(configs[0] * character.maxReachedHP / 100));
}
