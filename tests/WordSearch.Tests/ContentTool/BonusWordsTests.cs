/*
 * Checks which words BonusWords.Build takes from a general word list and from the content, and
 * that its result is in capitals, sorted and without duplicates.
 */
using WordSearch.ContentTool;

namespace WordSearch.Tests.ContentTool;

public class BonusWordsTests
{
    [Fact]
    public void TheListTakesPlainLowerCaseWordsAndEveryContentWordButNoBlockedOne()
    {
        // "Paris" fails for its capital, "don't" for its apostrophe and "at" for its length, while
        // "dog " only needs trimming.
        string[] list = ["cat", "Paris", "don't", "at", "dog ", "hello", "sexy", "extraordinary", "ice"];
        string[] content = ["ICE CREAM", "GO", "INTERESTING", "SEXY", "CAT"];

        var words = BonusWords.Build(list, content, new HashSet<string> { "SEXY" });

        Assert.Equal(["CAT", "DOG", "HELLO", "ICE", "ICECREAM", "INTERESTING"], words);
    }
}
