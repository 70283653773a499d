using WordSearch.Game.Content;

namespace WordSearch.Game.WordLists;

/// <summary>What a list's words must fit: the longest word the largest board holds and the words the game never shows.</summary>
public sealed record WordListRules(int MaxWordLength, BlockedWords BlockedWords)
{
    /// <summary>Larger files are refused unread: a class list is a few kilobytes.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    /// <summary>More rows than this are refused: no board or word book needs more from one list.</summary>
    public const int MaxRows = 2000;
}
