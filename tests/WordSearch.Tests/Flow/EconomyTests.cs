/*
 * Drives GameManager through a GameWorld to check what play earns: points for a level, coins for
 * extra words and animated gifts. The recording coin controller and popups show what the manager
 * told its parts, while its own properties show the balance. The expected numbers rest on the test
 * economy, which starts a run with 40 coins and 1 key and pays 10 coins per extra-word reward.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class EconomyTests
{
    /// <summary>
    /// The factor is the rounded square root of index + 1, times eight words. Index 5 gives root 6
    /// = 2.45, so 2 and 16 points; index 6 gives root 7 = 2.65, so 3 and 24. Casual play has index
    /// -1, hence root 0 and no points.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 16)]
    [InlineData(5, 16)]
    [InlineData(6, 24)]
    [InlineData(11, 24)]
    [InlineData(12, 32)]
    [InlineData(-1, 0)]
    public void PointsAreTheWordsTimesTheNearestRootOfTheLevelNumber(int levelIndex, int points)
    {
        string[] eightWords = ["ANT", "BEE", "CAT", "DOG", "EEL", "FOX", "GNU", "HEN"];
        var content = TestContent.Make(animalLevels: 13, animalWords: eightWords);
        var game = new GameWorld(content);
        if (levelIndex >= 0)
        {
            game.Manager.StartLevel(content.Animals(), levelIndex);
        }
        else
        {
            // A casual board comes from the generator, so the test finishes the scripted one by
            // hand and steps the world before asking for points.
            game.Manager.StartCasual(content.Animals(), 0);
            var board = new Board();
            board.FromJson(JsonFields.ParseObject(Levels.Text(eightWords)));
            ((ScriptedGenerator)game.Generator).Finish(board);
            game.Step();
        }

        Assert.Equal(points, game.Manager.CalculateGamePointsAwardedForLevel());
    }

    /// <summary>
    /// With an amount of 5, ACT (3) and DOGS (4) make 7: one reward, 2 letters kept. The 12 letters
    /// of VETERINARIAN still pay once and keep 12 mod 5 = 2. With an amount of 0 each word pays and
    /// the letters just add up to 10.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { "ACT", "DOGS" }, 2, 1)]
    [InlineData(5, new[] { "VETERINARIAN" }, 2, 1)]
    [InlineData(5, new[] { "ACT" }, 3, 0)]
    [InlineData(5, new[] { "ACT", "CAT", "DOGS" }, 0, 2)]
    [InlineData(0, new[] { "ACT", "CAT", "DOGS" }, 10, 3)]
    public void ExtraWordLettersPayOneRewardPerWordThatReachesTheAmount(int amount, string[] words, int lettersLeft, int rewards)
    {
        var game = new GameWorld(TestContent.Make(TestContent.Economy(extraWordsAmount: amount)));
        var coins = game.Manager.Coins;
        var raised = new List<bool>();
        game.Manager.OnExtraWordFound += raised.Add;

        foreach (var word in words) game.Manager.FoundExtraWord(word);

        Assert.Equal(lettersLeft, game.Manager.NumExtraWordLettersFound);
        Assert.Equal(coins + rewards * 10, game.Manager.Coins);
        Assert.Equal(rewards, game.Coins.Calls.Count(c => c.StartsWith("extra coins")));
        // The event comes once per word with true, whether or not that word paid a reward.
        Assert.Equal(words.Select(_ => true), raised);
    }

    [Fact]
    public void TheExtraWordsPopupGetsTheRewardTheProgressAndTheBoardsExtraWords()
    {
        var content = TestContent.Make();
        var game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);
        game.Manager.OnWordSelected("DOGS", out _);
        game.Manager.FoundExtraWord("DOGS");

        game.Manager.ShowExtraWords();

        var opening = Assert.Single(game.Popups.Openings);
        Assert.Equal("extra_words", opening.Id);
        Assert.Equal(10, opening.InData[0]);
        // DOGS gives 4 letters towards an amount of 5. Its selection did not count them a second
        // time.
        Assert.Equal(0.8f, opening.InData[1]);
        Assert.Equal(["DOGS"], (IEnumerable<string>)opening.InData[2]!);
    }

    [Fact]
    public void GivingCoinsAndKeysAnimatedFliesThemFromTheOldToTheNewAmount()
    {
        var game = new GameWorld(TestContent.Make());

        game.Manager.GiveCoinsAnimated(25);
        game.Manager.GiveKeysAnimated(3);
        game.Manager.GiveCoins(-5);

        // No frame is stepped, so the balance changes at once and the flight is only for show: 40
        // + 25 - 5 = 60. The plain GiveCoins adds no flight to the calls below.
        Assert.Equal(60, game.Manager.Coins);
        Assert.Equal(4, game.Manager.Keys);
        Assert.Equal(["fly coins 40->65", "fly keys 1->4"], game.Coins.Calls);
    }
}
