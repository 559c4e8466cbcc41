namespace Buff;

/// <summary>Bullets bounce on to two more targets.</summary>
public sealed class RicochetBuff : BuffCardSO
{
    public override void Clear() { }

    public override void ApplyBuff(Character character)
    {
        if (Gun(character) is { } gun) gun.bulletBounce = 2;
    }
}
