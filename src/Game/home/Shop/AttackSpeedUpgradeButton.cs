/// <summary>The attack-speed card: each upgrade makes the train's guns fire faster.</summary>
public sealed class AttackSpeedUpgradeButton : UpgradeButton
{
    protected override int Points { get => Player.AttackSpeedPoint; set => Player.AttackSpeedPoint = value; }
    protected override int PriceBase => Config.attackSpeedUpgradeBase;
    protected override int PriceStep => Config.attackSpeedUpgradeIncreasement;
}
