using WordSearch.Game.Content;

namespace WordSearch.Game.WordLists;

/// <summary>
/// The own lists as the menus change them: every import, rename and removal goes to the store and is then shown in
/// the loaded content's categories at once, so the category screens list what the store holds.
/// </summary>
public sealed class OwnWordListLibrary(IOwnWordLists lists, GameContent content) : IOwnListEditor
{
    /// <summary>Keeps the good rows of a read file as a new list; null when there are none.</summary>
    public OwnWordList? Import(WordListImport import)
    {
        if (import.IsRefused || import.Entries.Count == 0) return null;
        var list = lists.Add(import.Name, import.Entries);
        Show();
        return list;
    }

    public bool Rename(CategoryInfo category, string name) => ListOf(category) is { } list && lists.Rename(list.Id, name) && Show();

    public bool Remove(CategoryInfo category) => ListOf(category) is { } list && lists.Remove(list.Id) && Show();

    /// <summary>Whether any own list is left.</summary>
    public bool HasLists => lists.Lists.Count > 0;

    /// <summary>Puts the store's lists into the content's categories (at start and after every change).</summary>
    public bool Show()
    {
        OwnListCategories.Apply(content, lists.Lists);
        return true;
    }

    private OwnWordList? ListOf(CategoryInfo category) =>
        category.isOwnList ? lists.Lists.FirstOrDefault(l => OwnListCategories.SaveIdOf(l) == category.saveId) : null;
}
