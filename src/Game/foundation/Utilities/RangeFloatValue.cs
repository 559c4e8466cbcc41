/// <summary>A range of fractions of configuration data with a random pick, both ends included.</summary>
public class RangeFloatValue
{
    public float min;
    public float max;

    public RangeFloatValue() { }

    public RangeFloatValue(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public float GetRandom() => Rng.Shared.Range(min, max);
}
