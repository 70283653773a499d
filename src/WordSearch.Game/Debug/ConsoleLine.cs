namespace WordSearch.Game.Debug;

/// <summary>The console's command line: the text typed, the history of lines sent (up and down) and Tab completion.</summary>
public sealed class ConsoleLine
{
    private readonly List<string> history = [];
    private int historyIndex;

    public string Text { get; private set; } = "";

    public IReadOnlyList<string> History => history;

    public void Type(char character) => Text += character;

    public void Backspace()
    {
        if (Text.Length > 0) Text = Text[..^1];
    }

    /// <summary>The line is sent: it joins the history (unless empty or the same as the last) and the line clears.</summary>
    public string Submit()
    {
        var sent = Text.Trim();
        if (sent.Length > 0 && (history.Count == 0 || history[^1] != sent)) history.Add(sent);
        historyIndex = history.Count;
        Text = "";
        return sent;
    }

    public void Older()
    {
        if (history.Count == 0) return;
        historyIndex = Math.Max(0, historyIndex - 1);
        Text = history[historyIndex];
    }

    public void Newer()
    {
        if (historyIndex >= history.Count) return;
        historyIndex++;
        Text = historyIndex < history.Count ? history[historyIndex] : "";
    }

    /// <summary>Completes the first word to the longest start shared by the names it begins, without regard to case.</summary>
    public void Complete(IEnumerable<string> names)
    {
        if (Text.Contains(' ')) return;
        var matches = names.Where(n => n.StartsWith(Text, StringComparison.OrdinalIgnoreCase)).ToList();
        if (matches.Count == 0) return;
        var common = matches[0];
        foreach (var match in matches.Skip(1))
        {
            var length = 0;
            while (length < common.Length && length < match.Length && char.ToLowerInvariant(common[length]) == char.ToLowerInvariant(match[length])) length++;
            common = common[..length];
        }
        Text = matches.Count == 1 ? common + " " : common;
    }
}
