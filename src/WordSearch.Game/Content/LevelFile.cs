namespace WordSearch.Game.Content;

/// <summary>
/// A pre-made level file, checked the first time anything asks whether it can be played (the level list, the continue
/// button, the start of a level): a file that does not parse into a board with a whole grid keeps the reason in
/// <see cref="Problem"/> and is shown in the level list but never opened. Checking on demand keeps the start from
/// parsing over a thousand boards of which a session looks at a handful.
/// </summary>
public sealed class LevelFile
{
    private readonly Lazy<string?> problem;

    private LevelFile(string name, string text, Action<string, string>? whenFoundBroken)
    {
        Name = name;
        Text = text;
        problem = new Lazy<string?>(() =>
        {
            var found = FindProblem(text);
            if (found is not null) whenFoundBroken?.Invoke(name, found);
            return found;
        });
    }

    public string Name { get; }

    public string Text { get; }

    /// <summary>What breaks the file's layout, or null when the level can be played.</summary>
    public string? Problem => problem.Value;

    public bool IsPlayable => Problem is null;

    /// <summary>
    /// The level text, checked when first asked about; <paramref name="whenFoundBroken"/> hears the file's name and its
    /// problem once, if the check finds one.
    /// </summary>
    public static LevelFile Read(string name, string text, Action<string, string>? whenFoundBroken = null) => new(name, text, whenFoundBroken);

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
