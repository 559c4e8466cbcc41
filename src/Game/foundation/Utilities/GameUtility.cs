using System.Globalization;
using System.Text;

/// <summary>The small services every part of the game calls: logging, level ids, short prices, weighted picks.</summary>
public static partial class GameUtility
{
    /// <summary>The collision tag of the player's train and figures.</summary>
    public const string PLAYER_TAG = "Player";

    static readonly StringBuilder builder = new();
    const string zero = "0";
    static int globalSeed;

    static GameUtility() => Statics.OnReset(() => globalSeed = 0);

    /// <summary>Debug messages are written nowhere; callers still build them.</summary>
    public static void Log(object? message) { }

    public static void LogWarning(object? message) => Engine.Log.Warning(message?.ToString() ?? "null");

    public static void LogError(object? message) => Engine.Log.Error(message?.ToString() ?? "null");

    /// <summary>The level number as analytics writes it: at least three digits, "007", "042", "100".</summary>
    public static string GetId(int id)
    {
        builder.Clear();
        if (id <= 9) builder.Append(zero).Append(zero);
        else if (id <= 99) builder.Append(zero);
        builder.Append(id.ToString(CultureInfo.InvariantCulture));
        return builder.ToString();
    }

    /// <summary>A price shortened to thousands with one truncated decimal: 1250 gives "1.2K".</summary>
    public static string MinimizePrice(int price)
    {
        if (price < 1000) return price.ToString(CultureInfo.CurrentCulture);
        var x = (int)(price / 1000f * 10f) / 10f;
        return x.ToString(CultureInfo.CurrentCulture) + "K";
    }

    /// <summary>Running sums: element i is the sum of elements 0 to i.</summary>
    public static int[] CalculateChange(int[] baseChances)
    {
        var sums = new int[baseChances.Length];
        var total = 0;
        for (var i = 0; i < baseChances.Length; i++)
        {
            total += baseChances[i];
            sums[i] = total;
        }
        return sums;
    }

    /// <summary>Picks an index with probability proportional to its weight; all weights 0 give index 0.</summary>
    public static int GetRandom(int[] chances)
    {
        var sums = CalculateChange(chances);
        var total = sums[^1];
        var r = Rng.Shared.Range(0, total);
        for (var i = 0; i < sums.Length; i++)
            if (sums[i] > r) return i;
        return total;
    }

    public static void SetSeed(int seed) => globalSeed = seed;

    /// <summary>The stored seed, or else the seed of the shared random source, which reading leaves where it is.</summary>
    public static int GetSeed() => globalSeed != 0 ? globalSeed : (int)Rng.Shared.Seed;

    /// <summary>a to the power b: 1 for b = 0, and 0 for a negative b, which has no whole-number power.</summary>
    public static int Pow(int a, int b)
    {
        if (b < 0) return 0;
        var result = 1;
        for (var i = 0; i < b; i++) result *= a;
        return result;
    }
}
