/// <summary>The train's fire-rate bonus, as "+N%" in its shortest form.</summary>
public class TrainFireRateStatTracker : TrainStatTracker
{
    public override void SetUp()
    {
        if (statText is not null && TrainBonus is { } bonus)
            statText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}%", bonus.bonusFireRate);
    }
}
