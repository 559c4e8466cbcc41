public static partial class GameUtility
{
    const int DamageTextsKept = 1024;
    static readonly Dictionary<int, string> damageTexts = [];

    /// <summary>
    /// The floating number of a hit, "-" and the damage. A fight deals the same few amounts again and again, so
    /// each text is made once and kept; the store starts over when it grows past a thousand amounts.
    /// </summary>
    public static string DamageText(int damage)
    {
        if (damageTexts.TryGetValue(damage, out var text)) return text;
        if (damageTexts.Count >= DamageTextsKept) damageTexts.Clear();
        text = $"-{damage}";
        damageTexts[damage] = text;
        return text;
    }
}
