using System.Globalization;
using System.Text;

namespace WordSearch.Game.Words;

/// <summary>
/// The word book as CSV for flash-card programs: UTF-8, a header line, CRLF between records, and every field that
/// holds a quote, a comma or a line break quoted with its quotes doubled (RFC 4180). A sentence's "/" becomes the
/// line break it stands for.
/// </summary>
public static class WordBookCsv
{
    public static readonly string[] Header =
        ["word", "translation", "reading", "english_sentence", "japanese_sentence", "times_found", "repetitions", "interval_days", "ease", "due", "known"];

    public static string Write(IEnumerable<(MetWord Met, WordEntry? Entry)> rows)
    {
        var text = new StringBuilder();
        Line(text, Header);
        foreach (var (met, entry) in rows)
        {
            Line(text,
            [
                met.Word,
                entry?.Translation ?? "",
                entry?.Reading ?? "",
                (entry?.EnglishSentence ?? "").Replace('/', '\n'),
                (entry?.JapaneseSentence ?? "").Replace('/', '\n'),
                met.TimesFound.ToString(CultureInfo.InvariantCulture),
                met.Review.Repetitions.ToString(CultureInfo.InvariantCulture),
                met.Review.IntervalDays.ToString(CultureInfo.InvariantCulture),
                met.Review.Ease.ToString("0.00", CultureInfo.InvariantCulture),
                DateTimeOffset.FromUnixTimeMilliseconds(met.DueAt).UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                met.Known ? "1" : "0",
            ]);
        }
        return text.ToString();
    }

    /// <summary>One field as it is written: as it is, or quoted with its quotes doubled.</summary>
    public static string Field(string value) =>
        value.AsSpan().IndexOfAny("\",\r\n") < 0 ? value : "\"" + value.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    private static void Line(StringBuilder text, IReadOnlyList<string> fields)
    {
        for (var i = 0; i < fields.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(Field(fields[i]));
        }
        text.Append("\r\n");
    }
}
