using WordSearch.Game.Content;
using WordSearch.Game.Play;

namespace WordSearch.Tests.Play;

public sealed class WordListTranslationsTests
{
    public static TheoryData<string[], string[], string[], string[]> Cases => new()
    {
        // words on the board, the word file, the translations the board kept, the aligned result
        { ["CAT", "DOG"], ["CAT", "DOG"], ["猫", "犬"], ["猫", "犬"] },
        { ["CAT", "COW", "DOG"], ["CAT", "DOG"], ["猫", "犬"], ["猫", "", "犬"] },
        // The translation file stops after CAT: DOG (second in the word file) and BIRD have none.
        { ["DOG", "CAT", "BIRD"], ["CAT", "DOG", "BIRD"], ["猫"], ["", "猫", ""] },
        { ["COW", "DOG", "CAT"], ["CAT", "DOG"], ["猫"], ["", "", "猫"] },
        { ["CAT"], [], [], [""] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachWordKeepsItsOwnTranslationAndAWordWithoutOneGetsNone(string[] words, string[] wordFile, string[] kept, string[] aligned)
    {
        var board = new Board { words = [.. words], wordFileWords = [.. wordFile], translatedWords = [.. kept] };

        Assert.Equal(aligned, WordListTranslations.Align(board));
    }
}
