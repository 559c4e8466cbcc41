/// <summary>The health card: each upgrade adds to the train's health.</summary>
public sealed class HealthPointUpgradeButton : UpgradeButton
{
    protected override int Points { get => Player.HealthPoint; set => Player.HealthPoint = value; }
    protected override int PriceBase => Config.healthUpgradeBase;
    protected override int PriceStep => Config.healthUpgradeIncreasement;
    protected override int? PointsPerUpgrade => Config.healthPointPerUpgrade;
}
