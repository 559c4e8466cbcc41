/// <summary>A whole-number range of configuration data with a random pick, both ends included.</summary>
public class RangeValue
{
    public int min;
    public int max;

    public RangeValue() { }

    public RangeValue(int min, int max)
    {
        this.min = min;
        this.max = max;
    }

    public float GetRandom() => Rng.Shared.Range((float)min, max);

    public int GetRandomInt() => Rng.Shared.Range(min, max + 1);
}
