namespace Buff;

public abstract partial class BuffCardSO
{
    /// <summary>The character's bonus record, which damage and fire rate read; a character without one gets one, so the card counts.</summary>
    protected static StatBonusHandler Bonus(Character character) => character.statBonusHandler ??= new StatBonusHandler();

    /// <summary>
    /// The character's gun, which the burst and ricochet cards change. Any other weapon is left alone and the
    /// card only logs, so that a card that cannot act never stops the run.
    /// </summary>
    protected static GunBase? Gun(Character character)
    {
        if (character.weaponInstance is GunBase gun) return gun;
        GameUtility.LogError($"A gun card needs a gun, and {character.Node.Name} fires {character.weaponInstance?.GetType().Name ?? "nothing"}");
        return null;
    }
}
