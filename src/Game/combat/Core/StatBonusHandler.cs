/// <summary>A fighter's bonuses, read by the damage and fire-rate rules and written by upgrades and cards.</summary>
[Serializable]
public class StatBonusHandler
{
    /// <summary>Percent of the weapon's base damage added to each hit; may be negative.</summary>
    public int bonusAttack;

    /// <summary>Added to the fighter's health when it is set up.</summary>
    public int bonusHealth;

    /// <summary>Percent of the weapon's fire rate added.</summary>
    public float bonusFireRate;

    public float damageMultiply = 1;

    public void Clear()
    {
        bonusAttack = 0;
        bonusHealth = 0;
        bonusFireRate = 0;
        damageMultiply = 1;
    }
}
