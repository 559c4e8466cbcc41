/// <summary>The train's attack bonus, as "+N%".</summary>
public class TrainAtkStatTracker : TrainStatTracker
{
    /// <summary>
    /// Called whenever the label is enabled; without a train or its bonuses the old text stays.
    /// </summary>
    public override void SetUp()
    {
        if (statText is not null && TrainBonus is { } bonus)
            statText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}%", bonus.bonusAttack);
    }
}
