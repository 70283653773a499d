namespace WordSearch.Game.Content;

/// <summary>
/// The reading shown beside a translation: a katakana translation is its own reading, and "カップ（カップ）" or
/// "日本語: カード" under カード only repeats it.
/// </summary>
public static class ReadingText
{
    public static string Beside(string translation, string reading) => reading == translation ? "" : reading;
}
