namespace WordSearch.Game.WordLists;

/// <summary>
/// Where the player's own word lists are kept. Every change is stored before the call returns, so an imported list
/// survives a restart; the views only see this interface, so the lists can move to another store unchanged.
/// </summary>
public interface IOwnWordLists
{
    /// <summary>The lists in the order they were imported.</summary>
    IReadOnlyList<OwnWordList> Lists { get; }

    /// <summary>Keeps a new list under a fresh id and returns it.</summary>
    OwnWordList Add(string name, IReadOnlyList<WordListEntry> entries);

    /// <summary>Gives the list another name; false when there is no such list or the name is blank.</summary>
    bool Rename(string id, string name);

    /// <summary>Forgets the list; false when there is no such list.</summary>
    bool Remove(string id);
}
