namespace Buff;

/// <summary>Raises the fire-rate bonus by the first setting, in percent.</summary>
public sealed class GunSlingerBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character) => Bonus(character).bonusFireRate += C0;
}
