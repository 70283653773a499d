namespace WordSearch.Game.Content;

/// <summary>
/// A pre-made level file, checked once when it is read: a file that does not parse into a board with a
/// whole grid keeps the reason in <see cref="Problem"/> and is shown in the level list but never opened.
/// </summary>
public sealed class LevelFile
{
    private LevelFile(string name, string text, string? problem)
    {
        Name = name;
        Text = text;
        Problem = problem;
    }

    public string Name { get; }

    public string Text { get; }

    /// <summary>What breaks the file's layout, or null when the level can be played.</summary>
    public string? Problem { get; }

    public bool IsPlayable => Problem is null;

    /// <summary>Reads the level text and finds what, if anything, keeps it from being played.</summary>
    public static LevelFile Read(string name, string text) => new(name, text, FindProblem(text));

    /// <summary>A new board from the file; only call it for a playable file.</summary>
    public Board ToBoard() =>
        Board.Read(JsonFields.ParseObject(Text), out var problem) ?? throw new InvalidOperationException(Name + " is not playable: " + problem);

    private static string? FindProblem(string text)
    {
        try
        {
            Board.Read(JsonFields.ParseObject(text), out var problem);
            return problem;
        }
        catch (ContentFormatException e)
        {
            return e.Message;
        }
    }
}
