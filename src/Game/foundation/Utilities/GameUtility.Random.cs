public static partial class GameUtility
{
    /// <summary>Random picks over configuration ranges.</summary>
    public static class Random
    {
        /// <summary>A whole number from min to max, both included, as a float.</summary>
        public static float Range(RangeValue rangeValue) => Rng.Shared.Range(rangeValue.min, rangeValue.max + 1);
    }
}
