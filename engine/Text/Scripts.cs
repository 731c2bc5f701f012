namespace Haulworks.Engine;

/// <summary>What the writing systems allow: above all, where a line may end.</summary>
internal static class Scripts
{
    private const string NeverFirst =
        ",.!?:;)]}%…’”、。，．！？：；）］｝」』】〉》〕・ー々～ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{‘“（［｛「『【〈《〔";
    private const string ThaiSyllableOpeners = "เแโใไ";
    private const string ThaiSyllableClosers = "ะำๆ์";

    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FA';

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7AF';

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    /// <summary>White space that a line may end with, and that then takes no room.</summary>
    public static bool IsBlank(char c) => c is ' ' or '\n' or '\u200B' or '\u3000';

    public static bool MayBreakBetween(char before, char after)
    {
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsBlank(before) || before is '-' or '–' or '—' && char.IsLetter(after))
            return true;
        if (IsUnspaced(before) || IsUnspaced(after))
            return true;

        // Finding Thai words takes a dictionary; these vowels at least mark the edge of a syllable.
        return IsThai(before)
            && !ThaiSyllableOpeners.Contains(before)
            && (ThaiSyllableOpeners.Contains(after) || ThaiSyllableClosers.Contains(before));
    }

    /// <summary>Chinese and Japanese, which break between any two characters. Korean breaks at its blanks.</summary>
    private static bool IsUnspaced(char c) =>
        c is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFF9F';
}
