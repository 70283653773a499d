/*
 * Tests what the entries of the word list show and how they react to taps, hints, found words and
 * a change of board. Each test fills a fresh WordListScene, acts through the list's methods or by
 * clicking the middle of an entry, and reads the entries, the recorded popup openings, the
 * tutorial script and the log. Entries are looked up by their English word, the key of
 * WordList.Items, while the text on them is the translation.
 */
using WordSearch.Engine;
using WordSearch.Game.Content;

namespace WordSearch.Tests.Play;

public sealed class WordListTests
{
    /// <summary>
    /// Differs from the look's own chip colour, so a painted entry can be told from a plain one.
    /// </summary>
    private static readonly Color HintColor = Color.FromBytes(0xCA, 0x53, 0x5F);

    private readonly WordListScene scene = new();

    private Board Animals() => WordListScene.BoardOf(["CAT", "DOG", "BIRD"], ["猫", "犬", "鳥"]);

    [Fact]
    public void EntriesShowTheTranslationsAndCarryTheDetailsForThePopup()
    {
        scene.Setup(Animals());

        // The keys come in board order, which the layout follows too.
        Assert.Equal(["CAT", "DOG", "BIRD"], scene.WordList.Items.Keys);
        var dog = scene.Item("DOG");
        Assert.Equal("犬", dog.wordText!.Content);
        Assert.Equal(("DOG", "犬", "よみ DOG", "I see a DOG.", "DOGが見えます。"),
            (dog.Word, dog.TranslatedWord, dog.JapaneseCharacter, dog.EnglishSentence, dog.JapaneseSentence));
        Assert.True(dog.IsHintLocked);
        Assert.False(dog.foundIndicator!.ActiveSelf);
        Assert.Equal(1f, scene.WordList.wordListCanvasGroup!.Alpha);
    }

    [Fact]
    public void ATapOpensTheTranslationPopupWithTheEntryButAFoundEntryCannotBeTapped()
    {
        scene.Setup(Animals());
        scene.WordList.SetWordFound("CAT");

        scene.Click(scene.Item("CAT"));
        scene.Click(scene.Item("DOG"));

        // Both entries were clicked, so a single opening shows that the click on the found CAT had
        // no effect.
        var opening = Assert.Single(scene.Popups.Openings);
        Assert.Equal("translate_hint", opening.Id);
        Assert.Same(scene.Item("DOG"), Assert.Single(opening.InData));
        Assert.NotNull(opening.OnClosed);
    }

    /// <summary>
    /// The tutorial moves on only while it is playing, but the popup opens in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ATapTellsAPlayingTutorialFirst(bool playing, int continued)
    {
        scene.Setup(Animals());
        scene.Tutorial.IsPlaying = playing;

        scene.Click(scene.Item("BIRD"));

        Assert.Equal(continued, scene.Tutorial.Continued);
        Assert.Single(scene.Popups.Openings);
    }

    [Fact]
    public void AFoundEntryLosesItsHintColourAndIsStruckThrough()
    {
        scene.Setup(Animals());
        scene.WordList.HighlightWordListItem("DOG", HintColor);
        // The colour appears only at the end of a frame, so without this step there would be no
        // hint colour for SetWordFound to remove. No step follows that call: the entry changes at
        // once.
        scene.Headless.Step();
        Assert.Equal(HintColor, scene.Item("DOG").backgroundImage!.Color);

        scene.WordList.SetWordFound("DOG");

        var dog = scene.Item("DOG");
        Assert.Equal(scene.Look.Chip, dog.backgroundImage!.Color);
        Assert.False(dog.wordButton!.Interactable);
        Assert.True(dog.foundIndicator!.ActiveSelf);
    }

    [Fact]
    public void TheHintColourIsPaintedAtTheEndOfTheFrameAndNeverOnAFoundEntry()
    {
        scene.Setup(Animals());
        scene.WordList.SetWordFound("CAT");

        scene.WordList.HighlightWordListItem("DOG", HintColor);
        scene.WordList.HighlightWordListItem("CAT", HintColor);
        // COW has no entry. Highlighting it is ignored without an error in the log, unlike marking
        // it found or looking it up.
        scene.WordList.HighlightWordListItem("COW", HintColor);
        Assert.Equal(scene.Look.Chip, scene.Item("DOG").backgroundImage!.Color);
        scene.Headless.Step();

        Assert.Equal(HintColor, scene.Item("DOG").backgroundImage!.Color);
        Assert.Equal(scene.Look.Chip, scene.Item("CAT").backgroundImage!.Color);
        Assert.DoesNotContain(scene.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ARepeatedWordIsLoggedAndGetsNoSecondEntry()
    {
        // The second CAT is skipped with a warning, and the first keeps its place ahead of DOG.
        scene.Setup(WordListScene.BoardOf(["CAT", "DOG", "CAT"], ["猫", "犬", "猫"]));

        Assert.Equal(["CAT", "DOG"], scene.WordList.Items.Keys);
        Assert.True(scene.World.Log.Contains(LogLevel.Warning, "[WordList] Board contains duplicate words. Word: CAT"));
    }

    [Fact]
    public void AWordWithoutAnEntryIsLoggedWhenFoundOrLookedUp()
    {
        scene.Setup(Animals());

        scene.WordList.SetWordFound("COW");
        var found = scene.WordList.GetWordObject("COW");

        Assert.Null(found);
        // One error from SetWordFound and one from GetWordObject, with the same message.
        Assert.Equal(2, scene.World.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message == "[WordList] Word does not exist in the word list: COW"));
        Assert.Same(scene.Item("CAT").SceneObject, scene.WordList.GetWordObject("CAT"));
    }

    [Fact]
    public void AWordWithoutTranslationShowsTheEnglishWordMutedAndTheOthersKeepTheirOwn()
    {
        // Two translations for three words: they belong to wordFileWords, set below without COW.
        // Matched by place on the board instead, COW would show 犬 and DOG would have nothing.
        var board = WordListScene.BoardOf(["CAT", "COW", "DOG"], ["猫", "犬"]);
        board.wordFileWords = ["CAT", "DOG"];

        scene.Setup(board);

        Assert.Equal(["猫", "COW", "犬"], scene.WordList.Items.Values.Select(i => i.wordText!.Content));
        var cow = scene.Item("COW");
        Assert.False(cow.IsTranslated);
        Assert.Equal(scene.Look.MutedText, cow.wordText!.Color);
        Assert.Equal(scene.Look.MutedChip, cow.backgroundImage!.Color);
        Assert.True(scene.World.Log.Contains(LogLevel.Warning, "COW has no translation"));
    }

    [Fact]
    public void ClearingHidesTheListAndANewBoardGetsFreshEntriesFromThePools()
    {
        scene.Setup(Animals());
        // Leaves each entry used in a different way, one coloured, one found and one with its hint
        // unlocked, so the next board shows whether every one of these states is reset.
        scene.WordList.HighlightWordListItem("DOG", HintColor);
        scene.WordList.SetWordFound("CAT");
        scene.Item("BIRD").IsHintLocked = false;
        scene.Headless.Step();

        scene.WordList.Clear();
        Assert.Equal(0f, scene.WordList.wordListCanvasGroup!.Alpha);
        Assert.Empty(scene.WordList.Items);

        // The same words in another order and with other translations, so entries that kept their
        // old text or place would show.
        scene.Setup(WordListScene.BoardOf(["DOG", "BIRD", "CAT"], ["いぬ", "とり", "ねこ"]));
        Assert.All(scene.WordList.Items.Values, item =>
        {
            Assert.True(item.IsHintLocked);
            Assert.True(item.wordButton!.Interactable);
            Assert.False(item.foundIndicator!.ActiveSelf);
            Assert.Equal(scene.Look.Chip, item.backgroundImage!.Color);
            Assert.Equal(scene.Look.Text, item.wordText!.Color);
        });
        // Reused entries are laid out in the new board's order.
        Assert.Equal(["DOG", "BIRD", "CAT"], scene.WordList.Items.Values.OrderBy(i => scene.Placement(i).Left).Select(i => i.Word));
    }
}
