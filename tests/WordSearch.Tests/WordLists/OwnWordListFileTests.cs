/*
 * Checks that a player's own word lists survive on disk and that they turn into game categories.
 * The storage tests work on a save file in a temporary folder and imitate a restart by calling
 * Open again on the same path. The last test skips the file and applies lists directly to a
 * GameContent. All of them share a recording log, where damaged files must leave an error.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.WordLists;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.WordLists;

public sealed class OwnWordListFileTests : IDisposable
{
    /// <summary>
    /// Each test gets its own folder, so files never carry over between tests; Dispose deletes it
    /// with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("wordsearch-lists-").FullName;
    private readonly RecordingLog log = new();

    /// <summary>
    /// This property hides the framework's Path class inside the test class, which is why the call
    /// needs the full System.IO name.
    /// </summary>
    private string Path => System.IO.Path.Combine(folder, OwnWordListFile.FileName);

    /// <summary>
    /// Builds a new SaveFile and a new list store each time, so a reopened instance knows only what
    /// reached the disk.
    /// </summary>
    private OwnWordListFile Open() => new(new SaveFile(Path, log, TimeProvider.System), log);

    private static readonly WordListEntry[] fruits =
    [
        new("APPLE", "りんご", "", "I eat an apple.", "りんごを食べます。"),
        new("ICE CREAM", "アイスクリーム", "あいすくりーむ", "", ""),
    ];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ListsAndTheirChangesSurviveARestart()
    {
        var lists = Open();
        var first = lists.Add("くだもの", fruits);
        var second = lists.Add("二つ目", fruits[..1]);
        // The name is trimmed at both ends, including the line break, before it is stored.
        Assert.True(lists.Rename(first.Id, "  1組のくだもの \n"));
        Assert.True(lists.Remove(second.Id));

        var reopened = Open();

        var only = Assert.Single(reopened.Lists);
        Assert.Equal((first.Id, "1組のくだもの"), (only.Id, only.Name));
        Assert.Equal(fruits, only.Entries);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ARemovedListsIdIsNeverGivenAgainAfterARestart()
    {
        var lists = Open();
        var removed = lists.Add("a", fruits);
        lists.Remove(removed.Id);

        // Had the next id been worked out from the remaining lists, the removed one would come
        // back, since none are left. What was already given out therefore has to be saved too.
        var next = Open().Add("b", fruits);

        Assert.NotEqual(removed.Id, next.Id);
    }

    [Fact]
    public void RenamingOrRemovingWhatIsNotThereChangesNothing()
    {
        var lists = Open();
        var list = lists.Add("くだもの", fruits);

        Assert.False(lists.Rename("list-99", "x"));
        // A name of blanks only is refused for an existing list, and the reopened file must still
        // have the old name.
        Assert.False(lists.Rename(list.Id, "   "));
        Assert.False(lists.Remove("list-99"));
        Assert.Equal("くだもの", Assert.Single(Open().Lists).Name);
    }

    /// <summary>
    /// The first text is no JSON at all; the second is valid JSON with one unacceptable id beside a
    /// good list. Both must be reported, and opening must not throw.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"next":3,"lists":[{"id":"../../etc","name":"x","words":[]},{"id":"list-2","name":"ok","words":[{"word":"CAT","translation":"ねこ"}]}]}""")]
    public void AFileOfTheWrongShapeLosesOnlyWhatCannotBeRead(string text)
    {
        File.WriteAllText(Path, text);

        var lists = Open();

        Assert.All(lists.Lists, l => Assert.StartsWith("list-", l.Id));
        Assert.NotEmpty(log.Errors);
        var added = lists.Add("new", fruits);
        // The new list is last, so it is left out before its id is compared with those read from
        // the file.
        Assert.DoesNotContain(lists.Lists.SkipLast(1), l => l.Id == added.Id);
    }

    [Fact]
    public void ListsBecomeCategoriesUnderTheirOwnGroupWithoutTouchingTheShippedOnes()
    {
        var content = new GameContent(log)
        {
            mainCategoryInfos = [new MainCategoryInfo { mainCategoryId = "first", Title = "はじめ", Priority = 4 }],
            categoryInfos = [new CategoryInfo { saveId = "animals", categoryId = "first" }],
        };
        var list = new OwnWordList("list-1", "くだもの", [.. fruits, new("PEAR", "なし", "", "Two\r\nlines", "")]);

        OwnListCategories.Apply(content, [list]);
        // Applying the same list twice must give the same result as once, with no second category
        // or group.
        OwnListCategories.Apply(content, [list]);

        Assert.Equal(["animals", "own_list-1"], content.categoryInfos.Select(c => c.saveId));
        var group = content.mainCategoryInfos[1];
        // The group is placed after the shipped one, and its priority 5 is one above the shipped
        // 4.
        Assert.Equal((OwnListCategories.MainCategoryId, "じぶんの単語", 5), (group.mainCategoryId, group.Title, group.Priority));
        var category = content.CategoriesOf(group).Single();
        // Every file has one entry per word, so the n-th entries still belong together when a list left texts out.
        foreach (var file in new[] { category.wordFile, category.translatedWordFile, category.japaneseCharactersFile!, category.englishSentencesFile!, category.japaneseSentencesFile! })
            Assert.Equal(3, ContentText.Entries(file.Text).Count);
        // Entries are separated by line breaks, so one inside a sentence would shift all later
        // entries; the pair "\r\n" becomes a single slash.
        Assert.Equal("Two/lines", ContentText.Entries(category.englishSentencesFile!.Text)[2]);

        // With no lists left, the group disappears along with its categories and only the shipped
        // content remains.
        OwnListCategories.Apply(content, []);

        Assert.Equal(["animals"], content.categoryInfos.Select(c => c.saveId));
        Assert.Single(content.mainCategoryInfos);
    }
}
