/// <summary>The train's three upgradable stats.</summary>
public enum UpgradeType
{
    Attack = 0,
    AttackSpeed = 1,
    Health = 2,
}
