using WordSearch.Game.Content;

namespace WordSearch.Game.WordLists;

/// <summary>
/// The own lists as categories of the loaded content, under the main category "じぶんの単語". They are added after the
/// shipped categories and marked <see cref="CategoryInfo.isOwnList"/>; nothing of the shipped content is changed, and
/// the group shows only while there is a list in it.
/// </summary>
public static class OwnListCategories
{
    public const string MainCategoryId = "own_lists";

    public const string Title = "じぶんの単語";

    /// <summary>The save id of a list's category: from the list's id, so renaming a list keeps its boards.</summary>
    public static string SaveIdOf(OwnWordList list) => "own_" + list.Id;

    // The five files are matched line by line and blank lines are skipped, so an absent text needs a line of its own.
    private const string NoReading = "—";
    private const string NoSentenceEn = "—";
    private const string NoSentenceJa = "（このリストには例文がありません）";

    /// <summary>Replaces the own-list categories of <paramref name="content"/> with those of <paramref name="lists"/>.</summary>
    public static void Apply(GameContent content, IReadOnlyList<OwnWordList> lists)
    {
        content.categoryInfos.RemoveAll(c => c.isOwnList);
        content.mainCategoryInfos.RemoveAll(m => m.mainCategoryId == MainCategoryId);
        if (lists.Count == 0) return;
        var last = content.mainCategoryInfos.Count == 0 ? 0 : content.mainCategoryInfos.Max(m => m.Priority);
        content.mainCategoryInfos.Add(new MainCategoryInfo { mainCategoryId = MainCategoryId, Title = Title, Priority = last + 1 });
        content.categoryInfos.AddRange(lists.Select(ToCategory));
    }

    /// <summary>The category of one list: its words as the five word files, no levels, never locked.</summary>
    public static CategoryInfo ToCategory(OwnWordList list)
    {
        var name = list.Name;
        return new CategoryInfo
        {
            displayName = name,
            saveId = SaveIdOf(list),
            isOwnList = true,
            categoryId = MainCategoryId,
            lockType = LockType.None,
            wordFile = File(name, "words", list.Entries, e => e.Word),
            translatedWordFile = File(name, "translations", list.Entries, e => e.Translation),
            japaneseCharactersFile = File(name, "readings", list.Entries, e => Or(e.Reading, NoReading)),
            englishSentencesFile = File(name, "sentences_en", list.Entries, e => Or(e.SentenceEn, NoSentenceEn)),
            japaneseSentencesFile = File(name, "sentences_ja", list.Entries, e => Or(e.SentenceJa, NoSentenceJa)),
        };
    }

    private static string Or(string text, string absent) => text.Length > 0 ? text : absent;

    // A line break inside a quoted field would split one entry in two; the translation popup breaks lines at "/".
    private static TextFile File(string listName, string kind, IReadOnlyList<WordListEntry> entries, Func<WordListEntry, string> field) =>
        new(listName + " " + kind, string.Join('\n', entries.Select(e => field(e).Replace("\r\n", "/").Replace('\n', '/').Replace('\r', '/'))));
}
