using System.Text;

namespace WordSearch.Game.Words;

/// <summary>
/// Where a word's recorded pronunciation lives under the content folder: voices/&lt;category&gt;/&lt;word&gt;.ogg and
/// &lt;word&gt;.sentence.ogg for its English sentence. File names keep only lower-case letters and digits (anything
/// else becomes "_"), so a word can never reach outside its folder.
/// </summary>
public static class VoiceFiles
{
    public const string FolderName = "voices";
    public const string Extension = ".ogg";
    public const string SentenceSuffix = ".sentence";

    public static string WordPath(string contentDirectory, string category, string word) =>
        Path.Combine(contentDirectory, FolderName, Safe(category), Safe(word) + Extension);

    public static string SentencePath(string contentDirectory, string category, string word) =>
        Path.Combine(contentDirectory, FolderName, Safe(category), Safe(word) + SentenceSuffix + Extension);

    private static string Safe(string name)
    {
        var safe = new StringBuilder(name.Length);
        foreach (var c in name.ToLowerInvariant()) safe.Append(char.IsAsciiLetterOrDigit(c) ? c : '_');
        return safe.Length == 0 ? "_" : safe.ToString();
    }
}
