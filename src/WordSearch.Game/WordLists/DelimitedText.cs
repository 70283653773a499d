using System.Text;

namespace WordSearch.Game.WordLists;

/// <summary>
/// Splits comma- or tab-separated text into records the way spreadsheets write it: a field in double
/// quotes may hold the delimiter and line breaks, and "" inside quotes is one quote. Each record keeps
/// the line it starts on, so a problem can name the line a teacher sees in the editor.
/// </summary>
public static class DelimitedText
{
    /// <summary>One record: its fields and the 1-based line of the text it starts on.</summary>
    public readonly record struct Record(int Line, IReadOnlyList<string> Fields);

    /// <summary>The records of <paramref name="text"/>; CRLF, LF and CR all end a record, blank lines are skipped.</summary>
    public static List<Record> Parse(string text, char delimiter)
    {
        var records = new List<Record>();
        var fields = new List<string>();
        var field = new StringBuilder();
        var line = 1;
        var recordLine = 1;
        var quoted = false;
        var fieldWasQuoted = false;

        void EndField()
        {
            fields.Add(fieldWasQuoted ? field.ToString() : field.ToString().Trim());
            field.Clear();
            fieldWasQuoted = false;
        }

        void EndRecord()
        {
            EndField();
            if (fields.Count > 1 || fields[0].Length > 0) records.Add(new Record(recordLine, [.. fields]));
            fields.Clear();
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                if (c == '"' && i + 1 < text.Length && text[i + 1] == '"') { field.Append('"'); i++; }
                else if (c == '"') quoted = false;
                else
                {
                    if (c == '\n' || (c == '\r' && (i + 1 >= text.Length || text[i + 1] != '\n'))) line++;
                    field.Append(c);
                }
                continue;
            }
            if (c == '"' && field.ToString().Trim().Length == 0) { field.Clear(); quoted = true; fieldWasQuoted = true; }
            else if (c == delimiter) EndField();
            else if (c == '\r' || c == '\n')
            {
                if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') i++;
                EndRecord();
                line++;
                recordLine = line;
            }
            else field.Append(c);
        }
        EndRecord();
        return records;
    }
}
