/// <summary>The attack card: each upgrade adds to the damage of the train's guns.</summary>
public sealed class AttackUpgradeButton : UpgradeButton
{
    protected override int Points { get => Player.AttackPoint; set => Player.AttackPoint = value; }
    protected override int PriceBase => Config.attackUpgradeBase;
    protected override int PriceStep => Config.attackUpgradeIncresement;
    protected override int? PointsPerUpgrade => Config.attackPointPerUpgrade;
}
