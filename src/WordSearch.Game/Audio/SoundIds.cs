namespace WordSearch.Game.Audio;

/// <summary>The ids the sound player plays clips by.</summary>
public static class SoundIds
{
    public const string Highlight = "highlight";
    public const string WordFound = "word-found";
    public const string HintUsed = "hint-used";
    public const string LevelComplete = "level-complete";
    public const string CoinsAwarded = "coins-awarded";
    public const string ButtonClick = "button-click";

    /// <summary>A selection on the grid that spells no word: read, and kindly refused.</summary>
    public const string SelectionRefused = "selection-refused";

    /// <summary>The calm background loop.</summary>
    public const string Music = "music";
}
