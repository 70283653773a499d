/*
 * Turns the bytes of a word list file into a WordListImport. ReadFile checks that the file exists
 * and its size, then passes the bytes to Read, which decodes them, picks the delimiter, finds the
 * columns and hands the remaining records to ReadRows. Trouble with the file as a whole refuses it
 * with one message, while trouble in a row only leaves that row out and reports its line.
 * ProblemOf decides about each row, using the words accepted so far to spot repeats.
 */
using System.Text;

namespace WordSearch.Game.WordLists;

/// <summary>
/// Reads a teacher's or a learner's own word list: UTF-8 CSV or TSV (a tab in the header line makes it
/// TSV) whose header line names the columns. Whatever the bytes are, the answer is a
/// <see cref="WordListImport"/>: the good rows and every left-out row by line, or why the file is refused.
/// </summary>
public static class WordListFile
{
    /// <summary>
    /// Throws on invalid bytes, where Encoding.UTF8 would quietly put replacement characters into
    /// the words.
    /// </summary>
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Reads the file at <paramref name="path"/>; one larger than a list can be is refused before it is read, and one
    /// that cannot be opened is refused with the reason.
    /// </summary>
    public static WordListImport ReadFile(string path, WordListRules rules)
    {
        var name = NameOf(path);
        byte[] bytes;
        try
        {
            // The size comes from the file's metadata, so an oversized file is turned away without
            // loading it into memory.
            var info = new FileInfo(path);
            if (!info.Exists) return WordListImport.Refused(name, "ファイルが見つかりません。");
            if (info.Length > WordListRules.MaxFileBytes) return WordListImport.Refused(name, TooLarge);
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return WordListImport.Refused(name, "ファイルを開けませんでした。");
        }
        return Read(path, bytes, rules);
    }

    public static WordListImport Read(string fileName, ReadOnlySpan<byte> bytes, WordListRules rules)
    {
        var name = NameOf(fileName);
        // Checked here too, because bytes can reach this method without passing through ReadFile.
        if (bytes.Length > WordListRules.MaxFileBytes) return WordListImport.Refused(name, TooLarge);
        // A zero byte is valid UTF-8, so the strict decoder below would let binary data containing
        // one through.
        if (bytes.IndexOf((byte)0) >= 0) return WordListImport.Refused(name, "単語リストのファイルではないようです。CSV か TSV のファイルを使ってください。");
        // GetString keeps a byte order mark as a character, and Trim does not remove it; the first
        // header name would then not be recognised.
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];

        string text;
        try { text = strictUtf8.GetString(bytes); }
        catch (DecoderFallbackException) { return WordListImport.Refused(name, "文字コードが UTF-8 ではありません。UTF-8 で保存してからもう一度ためしてください。"); }

        // Only the header line decides, so a tab inside a later row of a comma-separated file
        // stays part of its field.
        var firstLine = text.AsSpan(0, IndexOfLineEnd(text));
        var records = DelimitedText.Parse(text, firstLine.Contains('\t') ? '\t' : ',');
        if (records.Count == 0) return WordListImport.Refused(name, "ファイルが空です。");
        var columns = WordListColumns.FromHeader(records[0].Fields);
        if (columns == null)
            return WordListImport.Refused(name, "1行目に列の名前（word と translation、または 英語 と 日本語）を書いてください。");
        // The header is not counted, and neither are blank lines, which Parse has already dropped.
        if (records.Count - 1 > WordListRules.MaxRows) return WordListImport.Refused(name, $"行が多すぎます（{WordListRules.MaxRows} 行まで）。");

        return ReadRows(name, records, columns, rules);
    }

    /// <summary>
    /// The size is written out here, so it has to be changed together with
    /// WordListRules.MaxFileBytes.
    /// </summary>
    private const string TooLarge = "ファイルが大きすぎます（1 MB まで）。";

    /// <summary>
    /// "animals.csv" gives "animals"; ".csv" leaves nothing and gets the default name.
    /// </summary>
    private static string NameOf(string fileName)
    {
        var name = Path.GetFileNameWithoutExtension(fileName).Trim();
        return name.Length == 0 ? "じぶんの単語" : name;
    }

    private static WordListImport ReadRows(string name, List<DelimitedText.Record> records, WordListColumns columns, WordListRules rules)
    {
        var entries = new List<WordListEntry>();
        var problems = new List<WordListProblem>();
        var seen = new HashSet<string>();
        foreach (var record in records.Skip(1))
        {
            // Normalised before any check, so "cat", "CAT" and "ＣＡＴ" count as the same word.
            var word = HalfWidth(columns.Field(record.Fields, "word")).ToUpperInvariant();
            var problem = ProblemOf(word, columns.Field(record.Fields, "translation"), rules, seen);
            if (problem != null)
            {
                problems.Add(new WordListProblem(record.Line, problem));
                continue;
            }
            seen.Add(word);
            entries.Add(new WordListEntry(word, columns.Field(record.Fields, "translation"), columns.Field(record.Fields, "reading"),
                columns.Field(record.Fields, "sentence_en"), columns.Field(record.Fields, "sentence_ja")));
        }
        // Only a file with no rows below the header is refused here. If every row failed, the
        // result still carries the problems, so the reasons can be shown.
        if (entries.Count == 0 && problems.Count == 0) return WordListImport.Refused(name, "単語が1つもありません。");
        return WordListImport.Read(name, entries, problems);
    }

    /// <summary>
    /// Returns the first problem found, or null for a good row. The order matters: an empty or
    /// malformed word is caught before its length is measured or the blocked words are searched.
    /// </summary>
    private static string? ProblemOf(string word, string translation, WordListRules rules, HashSet<string> seen)
    {
        if (word.Length == 0) return "英語の単語がありません。";
        if (!IsLettersWithOneSpace(word)) return $"「{word}」: 英語の単語は A〜Z の文字（と空白1つ）だけで書いてください。";
        // The space does not count towards the length, so "ICE CREAM" measures 8. Blocked words
        // are looked up both joined and as written, so a space does not hide one.
        var letters = word.Replace(" ", "");
        if (letters.Length > rules.MaxWordLength) return $"「{word}」は長すぎます（{rules.MaxWordLength} 文字まで）。";
        if (rules.BlockedWords.Contains(letters) || rules.BlockedWords.Contains(word)) return $"「{word}」はこのゲームでは使えません。";
        if (translation.Length == 0) return $"「{word}」の日本語の意味がありません。";
        if (seen.Contains(word)) return $"「{word}」は2回目です。";
        return null;
    }

    private static bool IsLettersWithOneSpace(string word)
    {
        var space = word.IndexOf(' ');
        // Rejects a space at either end or a second one. IndexOf gives -1 when there is none, and
        // the space > 0 test then skips the second search.
        if (space == 0 || space == word.Length - 1 || (space > 0 && word.IndexOf(' ', space + 1) >= 0)) return false;
        foreach (var c in word)
        {
            if (c != ' ' && c is < 'A' or > 'Z') return false;
        }
        return true;
    }

    // A Japanese keyboard often types full-width letters (ＣＡＴ) and spaces; they mean the same word.
    private static string HalfWidth(string text) => string.Create(text.Length, text, static (span, source) =>
    {
        for (var i = 0; i < source.Length; i++)
        {
            var c = source[i];
            // Full-width letters lie 0xFEE0 above their ASCII forms: U+FF21 becomes 0x41, "A".
            // Each character maps to exactly one, so the length stays the same.
            span[i] = c switch
            {
                >= '\uFF21' and <= '\uFF3A' or >= '\uFF41' and <= '\uFF5A' => (char)(c - 0xFEE0),
                '\u3000' => ' ',
                _ => c,
            };
        }
    });

    private static int IndexOfLineEnd(string text)
    {
        var end = text.AsSpan().IndexOfAny('\r', '\n');
        return end < 0 ? text.Length : end;
    }
}
