/*
 * Holds the fixed strings for the name and parameter of a LearningEvent; EventWriter stores both
 * as given, so changing a value leaves rows already written under the old text.
 */
namespace WordSearch.Game.Records;

/// <summary>The learning log's event and parameter names, in the style of the usual analytics names.</summary>
public static class LearningEventNames
{
    public const string LevelUp = "level_up";
    public const string Share = "share";
    public const string WordFound = "word_found";
    public const string TranslationOpened = "translation_opened";
    public const string HintUsed = "hint_used";
    public const string BoardStarted = "board_started";
    public const string BoardFinished = "board_finished";
    public const string WordGivenUp = "word_given_up";

    /// <summary>
    /// An event has room for one parameter, which names what its Value means.
    /// </summary>
    public const string ValueParameter = "value";
    public const string LevelParameter = "level";
    public const string QuantityParameter = "quantity";
    public const string HintParameter = "hint";
    public const string CategoryParameter = "category";
}
