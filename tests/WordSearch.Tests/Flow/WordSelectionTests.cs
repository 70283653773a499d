/*
 * Checks how the game manager judges a selected string: as a board word, an extra word or nothing.
 * The test framework creates a new instance for each case, so each one starts level 0 of the
 * animals category with no words found. The tests then pass strings straight to OnWordSelected,
 * with no grid or pointer, and read the result, the flag and the active board's lists.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class WordSelectionTests
{
    private readonly GameContent content = TestContent.Make(animalWords: ["CAT", "ICE CREAM", "DOG"]);
    private readonly GameWorld game;

    public WordSelectionTests()
    {
        game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);
    }

    /// <summary>
    /// ICECREAM matches without the space but returns the board's spelling, ICE CREAM, while the
    /// spelling with the space matches nothing. TCA is ACT backwards and comes back as selected,
    /// not turned round.
    /// </summary>
    [Theory]
    [InlineData("CAT", "CAT", false)]
    [InlineData("TAC", "CAT", false)]
    [InlineData("ICECREAM", "ICE CREAM", false)]
    [InlineData("MAERCECI", "ICE CREAM", false)]
    [InlineData("ACT", "ACT", true)]
    [InlineData("TCA", "TCA", true)]
    [InlineData("DOGS", "DOGS", true)]
    [InlineData("ICE CREAM", null, false)]
    [InlineData("CA", null, false)]
    [InlineData("XQZ", null, false)]
    public void ASelectionIsABoardWordForwardsOrBackwardsAnExtraWordOrNothing(string selected, string? found, bool extra)
    {
        var result = game.Manager.OnWordSelected(selected, out var isExtraWord);

        Assert.Equal(found, result);
        Assert.Equal(extra, isExtraWord);
        var board = game.Manager.ActiveBoard!;
        Assert.Equal(found is not null && !extra, board.foundWords.Contains(found ?? ""));
        Assert.Equal(extra, board.foundExtraWords.Contains(selected));
    }

    /// <summary>
    /// CAT is also in the extra words file, so its second selection counts there; DOG is not, so it
    /// yields nothing.
    /// </summary>
    [Theory]
    [InlineData("CAT", "CAT", true)]
    [InlineData("DOG", null, false)]
    public void AnAlreadyFoundWordSelectedAgainCountsOnlyAsAnExtraWord(string word, string? result, bool extra)
    {
        game.Find(word);

        Assert.Equal(result, game.Manager.OnWordSelected(word, out var isExtraWord));
        Assert.Equal(extra, isExtraWord);
    }

    [Fact]
    public void TheSameExtraWordSelectedTwiceYieldsNothingTheSecondTime()
    {
        var raised = new List<bool>();
        game.Manager.OnExtraWordFound += raised.Add;

        Assert.Equal("ACT", game.Manager.OnWordSelected("ACT", out _));
        Assert.Null(game.Manager.OnWordSelected("ACT", out var isExtraWord));

        Assert.False(isExtraWord);
        // One entry for two selections: the repeat must not raise the event again.
        Assert.Equal([false], raised);
        Assert.Single(game.Manager.ActiveBoard!.foundExtraWords);
    }

    [Fact]
    public void WhileTheTutorialPlaysAWordItRefusesIsNotFound()
    {
        // Found before the tutorial plays, so it counts although Allowed never contains it.
        game.Find("CAT");
        game.Tutorial.IsPlaying = true;
        game.Tutorial.Allowed.Add("DOG");

        Assert.Null(game.Manager.OnWordSelected("ICECREAM", out _));
        Assert.Equal("DOG", game.Manager.OnWordSelected("DOG", out _));

        // The tutorial is asked about the board's spelling, ICE CREAM, and not about the selected
        // letters.
        Assert.Equal(["CAT", "ICE CREAM", "CAT", "DOG"], game.Tutorial.Asked);
        Assert.Equal(["CAT", "DOG"], game.Manager.ActiveBoard!.foundWords);
    }

    [Fact]
    public void NothingIsSelectedWithoutABoard()
    {
        // The constructor has already started a level in its own world, so this case needs a
        // second one where StartLevel was not called.
        var idle = new GameWorld(content);

        Assert.Null(idle.Manager.OnWordSelected("CAT", out var isExtraWord));
        Assert.False(isExtraWord);
        Assert.Equal(GameState.None, idle.Manager.ActiveGameState);
    }
}
