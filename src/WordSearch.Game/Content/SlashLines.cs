namespace WordSearch.Game.Content;

/// <summary>
/// The content's texts mark a line break with "/" (sentences write it " / "); the spaces beside it belong to
/// neither line, so a centred second line does not start one space to the right.
/// </summary>
public static class SlashLines
{
    public static string Break(string? text) =>
        string.IsNullOrEmpty(text) ? "" : string.Join('\n', text.Split('/', StringSplitOptions.TrimEntries));
}
