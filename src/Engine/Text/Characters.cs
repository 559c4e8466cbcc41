using System.Globalization;
using System.Text;

namespace Engine.Text;

/// <summary>What layout needs to know about a character: its script, whether it is a space, and where lines may break.</summary>
static class Characters
{
    /// <summary>Coarse scripts; a shaping run holds one of them, and common characters join whichever is around them.</summary>
    public enum Script : byte { Common, Latin, Cyrillic, Thai, Cjk, Hangul, Other }

    // Characters that may not start a line (closing marks, small kana, Thai vowels that follow their consonant)
    // and characters that may not end one (opening marks, Thai vowels written before their consonant).
    const string NoBreakBefore = ")]}>,.!?:;%\u2019\u201d" +
        "、。，．！？）」』】〕〉》〙〗｝］｠ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ・：；…‥〜～" +
        "\u0e2f\u0e30\u0e32\u0e33\u0e45\u0e46";
    const string NoBreakAfter = "([{<\u2018\u201c（「『【〔〈《〘〖｛［｟\u0e40\u0e41\u0e42\u0e43\u0e44";

    public const char ObjectReplacement = '\ufffc';

    /// <summary>Marks where a line may break between two words of a script written without spaces.</summary>
    public const char ZeroWidthSpace = '\u200b';

    /// <summary>Code points that draw nothing and need no glyph: controls, joiners, variation selectors.</summary>
    public static bool IsIgnorable(int c) =>
        c < 0x20 || c is (>= 0x7f and < 0xa0) or 0xad or (>= 0x200b and <= 0x200f) or 0x2060 or 0xfeff
            or (>= 0xfe00 and <= 0xfe0f) or (>= 0xe0100 and <= 0xe01ef);

    /// <summary>Spaces that separate words; a line may break after them and they hang past its end.</summary>
    public static bool IsSpace(int c) => c is ' ' or '\t' or 0x1680 or (>= 0x2000 and <= 0x200a and not 0x2007) or 0x205f or 0x3000;

    public static Script ScriptOf(int c) => c switch
    {
        < 0x80 => c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') ? Script.Latin : Script.Common,
        >= 0xc0 and <= 0x24f and not (0xd7 or 0xf7) => Script.Latin,
        >= 0x1e00 and <= 0x1eff => Script.Latin,
        >= 0x400 and <= 0x52f => Script.Cyrillic,
        >= 0xe00 and <= 0xe7f => Script.Thai,
        (>= 0x1100 and <= 0x11ff) or (>= 0x3130 and <= 0x318f) or (>= 0xac00 and <= 0xd7ff) => Script.Hangul,
        (>= 0x2e80 and <= 0x2fdf) or (>= 0x3040 and <= 0x30ff) or (>= 0x31f0 and <= 0x31ff) or (>= 0x3400 and <= 0x4dbf)
            or (>= 0x4e00 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff) or (>= 0xff66 and <= 0xff9f)
            or (>= 0x20000 and <= 0x3ffff) => Script.Cjk,
        _ => Rune.IsValid(c) && Rune.IsLetter(new Rune(c)) ? Script.Other : Script.Common,
    };

    /// <summary>Scripts written without spaces between words, so lines may break between any two clusters.</summary>
    static bool IsUnspaced(int c) =>
        ScriptOf(c) is Script.Thai or Script.Cjk || c is (>= 0x3000 and <= 0x303f) or (>= 0xff00 and <= 0xffef);

    static bool IsHyphen(int c) => c is '-' or 0x2010;

    static bool IsWordCharacter(int c) =>
        Rune.IsValid(c) && Rune.GetUnicodeCategory(new Rune(c)) is UnicodeCategory.UppercaseLetter
            or UnicodeCategory.LowercaseLetter or UnicodeCategory.OtherLetter or UnicodeCategory.DecimalDigitNumber;

    /// <summary>
    /// Whether a line may break between the clusters starting with <paramref name="previous"/> and
    /// <paramref name="next"/>; <paramref name="beforePrevious"/> is the cluster before that (0 at the start).
    /// With <paramref name="wordsMarked"/>, the text marks its Thai word boundaries with zero-width spaces, and
    /// Thai breaks only after them.
    /// </summary>
    public static bool CanBreakBetween(int beforePrevious, int previous, int next, bool wordsMarked = false)
    {
        if (IsSpace(next) || next is '\n' or ZeroWidthSpace) return false;
        if (IsSpace(previous) || previous == ZeroWidthSpace) return true;
        if (wordsMarked && ScriptOf(previous) == Script.Thai && ScriptOf(next) == Script.Thai) return false;
        if (IsHyphen(previous)) return IsWordCharacter(beforePrevious) && IsWordCharacter(next);
        if (Contains(NoBreakAfter, previous) || Contains(NoBreakBefore, next)) return false;
        return IsUnspaced(previous) || IsUnspaced(next);
    }

    static bool Contains(string set, int c) => c <= 0xffff && set.Contains((char)c);

    /// <summary>Spaces and punctuation, which are drawn by the face of the text around them when it has them.</summary>
    public static bool IsSpaceOrPunctuation(int c) =>
        IsSpace(c) || (Rune.IsValid(c) && Rune.GetUnicodeCategory(new Rune(c)) is UnicodeCategory.ConnectorPunctuation
            or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
            or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation);
}
