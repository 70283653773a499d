namespace WordSearch.Engine.Text;

/// <summary>Where a line may break: after spaces, and between Japanese characters except before closing marks or after opening ones.</summary>
internal static class LineBreaking
{
    private const string NoBreakBefore = "、。，．・：；？！ー）」』】〕〉》］｝ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ…‥,.!?;:)]}'\"";
    private const string NoBreakAfter = "（「『【〔〈《［｛([{";

    public static bool IsSpace(int codepoint) => codepoint is ' ' or '\t' or 0x3000;

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after)) return false;
        if (IsSpace(before)) return true;
        if (!IsWide(before) && !IsWide(after)) return false;
        return !Contains(NoBreakBefore, after) && !Contains(NoBreakAfter, before);
    }

    // Scripts written without spaces, where any character boundary may end a line.
    private static bool IsWide(int c) =>
        c is >= 0x3000 and <= 0x30FF    // Japanese punctuation, hiragana, katakana
            or >= 0x3400 and <= 0x4DBF  // CJK extension A
            or >= 0x4E00 and <= 0x9FFF  // CJK ideographs
            or >= 0xF900 and <= 0xFAFF  // compatibility ideographs
            or >= 0xFF00 and <= 0xFFEF; // full-width forms

    private static bool Contains(string set, int codepoint) => codepoint <= 0xFFFF && set.Contains((char)codepoint);
}
