/*
 * Checks the CSV export of the word book, first the quoting of single fields and then a whole
 * file. The file test writes one word with WordBookCsv.Write and parses it with the small reader
 * below, so a quoting mistake in the writer shows up as a wrong field or a wrong number of
 * records.
 */
using System.Text;
using WordSearch.Game.Words;

namespace WordSearch.Tests.Words;

public sealed class WordBookCsvTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("say \"hi\"", "\"say \"\"hi\"\"\"")]
    [InlineData("a, b", "\"a, b\"")]
    [InlineData("two\nlines", "\"two\nlines\"")]
    [InlineData("cr\rhere", "\"cr\rhere\"")]
    [InlineData("ねこ", "ねこ")]
    public void AFieldIsQuotedOnlyWhenItMustBeWithItsQuotesDoubled(string value, string written)
    {
        Assert.Equal(written, WordBookCsv.Field(value));
    }

    [Fact]
    public void EveryFieldComesBackThroughACsvReader()
    {
        // The due time is three days of milliseconds after the Unix epoch, which is why the
        // expected date is 1970-01-04. The ease of 2.36 must be written with a decimal point.
        var met = new MetWord("ICE CREAM", "food", 0, 0, 3, 1, 1, 2, new ReviewState(2, 6, 2.36), 86_400_000L * 3, false);
        // The slash in both sentences marks a line break and must come out as one, so these fields
        // need quoting for their line breaks as well as for the comma and quotes.
        var entry = new WordEntry("ICE CREAM", "food", "アイスクリーム", "あいすくりーむ", "I like \"vanilla\", too./Do you?", "バニラも好き、/あなたは？");

        var records = Read(WordBookCsv.Write([(met, entry)]));

        Assert.Equal(WordBookCsv.Header, records[0]);
        Assert.Equal(
            ["ICE CREAM", "アイスクリーム", "あいすくりーむ", "I like \"vanilla\", too.\nDo you?", "バニラも好き、\nあなたは？", "3", "2", "6", "2.36", "1970-01-04", "0"],
            records[1]);
        // Two records, header and word, prove that the line breaks inside the quoted sentences did
        // not split the row.
        Assert.Equal(2, records.Count);
    }

    // A reader that follows RFC 4180 to the letter, written apart from the writer.
    private static List<string[]> Read(string text)
    {
        var records = new List<string[]>();
        var fields = new List<string>();
        var field = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                // Inside quotes a doubled quote stands for one quote character, and the extra i++
                // skips its second half. A quote on its own ends the quoted part.
                if (c == '"' && i + 1 < text.Length && text[i + 1] == '"') { field.Append('"'); i++; }
                else if (c == '"') quoted = false;
                else field.Append(c);
                continue;
            }
            switch (c)
            {
                case '"': quoted = true; break;
                case ',': fields.Add(field.ToString()); field.Clear(); break;
                // A record is added only at an unquoted CR LF, so the writer must end its last row
                // with one too. A lone CR or LF outside quotes is kept as part of the field.
                case '\r' when i + 1 < text.Length && text[i + 1] == '\n':
                    fields.Add(field.ToString()); field.Clear();
                    records.Add([.. fields]); fields.Clear();
                    i++;
                    break;
                default: field.Append(c); break;
            }
        }
        return records;
    }
}
