/*
 * Supplies CategoryInfo objects without touching the disk, each factory filling just the
 * properties its tests look at. The text files are wrapped as TextFile values, while levels go
 * through the real LevelFile.Read, so they carry the same state as loaded ones.
 */
using WordSearch.Game.Content;

namespace WordSearch.Tests.Content;

/// <summary>Small categories built in memory for content tests.</summary>
public static class Categories
{
    /// <summary>
    /// A null argument leaves the file property null, as for a missing file, while an empty string
    /// gives a file that exists but has no lines. Only the last three files can be null.
    /// </summary>
    public static CategoryInfo With(
        string words,
        string translations = "",
        string? readings = null,
        string? englishSentences = null,
        string? japaneseSentences = null,
        string displayName = "Animals") => new()
        {
            displayName = displayName,
            saveId = "animals",
            wordFile = new TextFile("words.txt", words),
            translatedWordFile = new TextFile("translations.txt", translations),
            japaneseCharactersFile = readings is null ? null : new TextFile("readings.txt", readings),
            englishSentencesFile = englishSentences is null ? null : new TextFile("sentences_en.txt", englishSentences),
            japaneseSentencesFile = japaneseSentences is null ? null : new TextFile("sentences_ja.txt", japaneseSentences),
        };

    public static CategoryInfo Locked(LockType lockType, int unlockAmount, string saveId = "jobs") => new()
    {
        saveId = saveId,
        lockType = lockType,
        unlockAmount = unlockAmount,
    };

    /// <summary>
    /// Numbers the files from 001.json, so a count of 3 ends at 003.json and a count of 0 gives an
    /// empty list. The levels all hold the same board.
    /// </summary>
    public static CategoryInfo WithLevels(int levelCount, string saveId = "animals") => new()
    {
        saveId = saveId,
        levelFiles = [.. Enumerable.Range(1, levelCount).Select(i => LevelFile.Read($"{i:000}.json", SmallBoardText))],
    };

    /// <summary>
    /// CAT runs along row 0 from column 0, one column per letter. ContentFolder writes this same
    /// text to disk, so a change here reaches the loader tests too.
    /// </summary>
    public const string SmallBoardText =
        """{"rows":2,"cols":3,"words":["CAT"],"boardCharacters":[["C","A","T"],["X","Q","Z"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}],"removeHintUsed":false,"removeHintUsedNum":0}""";
}
