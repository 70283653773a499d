using WordSearch.Game.Content;

namespace WordSearch.Game.WordLists;

/// <summary>What the category screen changes of an own list; the categories follow at once.</summary>
public interface IOwnListEditor
{
    bool Rename(CategoryInfo category, string name);

    bool Remove(CategoryInfo category);

    /// <summary>Whether any own list is left.</summary>
    bool HasLists { get; }
}
