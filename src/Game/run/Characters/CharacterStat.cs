/// <summary>A fighter's base values, given to it at set-up.</summary>
[Serializable]
public class CharacterStat
{
    /// <summary>
    /// Character.SetUp adds the bonus health to this before it fills current, default and highest
    /// health.
    /// </summary>
    public int healthPoint = 1;
    /// <summary>
    /// At 0, MoveHandler.Move returns at once, so no walk starts.
    /// </summary>
    public float moveSpeed = 10;
    public float jumpPower = 5;
    public float attackDamage = 10;
    public int coin = 10;

    public CharacterStat(int healthPoint, float moveSpeed, float jumpPower, float attackDamage, int coin)
    {
        this.healthPoint = healthPoint;
        this.moveSpeed = moveSpeed;
        this.jumpPower = jumpPower;
        this.attackDamage = attackDamage;
        this.coin = coin;
    }
}
