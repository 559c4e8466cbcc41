namespace Engine.Text;

/// <summary>
/// The font family lists the game uses, per language. Lato Black carries Latin (Vietnamese included) and Cyrillic;
/// the Noto families fill in Thai and the CJK scripts. Each list ends in families found on other systems, and any
/// glyph still missing comes from the system's own fallback.
/// </summary>
public static class FontFamilies
{
    static readonly string[] OtherLatin = ["Segoe UI Black", "Arial Black", "Helvetica Neue", "Arial"];
    static readonly string[] OtherThai = ["Leelawadee UI", "Thonburi", "Tahoma"];
    static readonly string[] OtherJapanese = ["Yu Gothic", "Hiragino Sans", "Meiryo"];
    static readonly string[] OtherKorean = ["Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] OtherChinese = ["Microsoft JhengHei", "PingFang TC"];

    /// <summary>Latin, Vietnamese and Cyrillic languages: English, Spanish, Portuguese, Malay, Indonesian, Russian.</summary>
    public static readonly IReadOnlyList<string> Default =
        ["Lato Black", "Noto Sans", "Noto Sans Thai", "Noto Sans CJK JP", .. OtherLatin, .. OtherThai, .. OtherJapanese];

    public static readonly IReadOnlyList<string> Thai =
        ["Lato Black", "Noto Sans Thai", "Noto Sans", .. OtherThai, .. OtherLatin];

    public static readonly IReadOnlyList<string> Japanese =
        ["Lato Black", "Noto Sans CJK JP", "Noto Sans", .. OtherJapanese, .. OtherLatin];

    public static readonly IReadOnlyList<string> Korean =
        ["Lato Black", "Noto Sans CJK KR", "Noto Sans", .. OtherKorean, .. OtherLatin];

    public static readonly IReadOnlyList<string> ChineseTraditional =
        ["Lato Black", "Noto Sans CJK TC", "Noto Sans", .. OtherChinese, .. OtherLatin];

    /// <summary>
    /// The list for a language code such as "th", "ja", "ko", "zh-TW" or "pt-BR". The CJK languages differ in
    /// which face comes first because the same character is drawn differently in each.
    /// </summary>
    public static IReadOnlyList<string> For(string language)
    {
        var primary = language.Split('-', '_')[0].ToLowerInvariant();
        return primary switch
        {
            "th" => Thai,
            "ja" => Japanese,
            "ko" => Korean,
            "zh" => ChineseTraditional,
            _ => Default,
        };
    }
}
