using WordSearch.Game.Play;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Game.Words;

/// <summary>The recordings of the board in play: a word is looked up in the category being played.</summary>
public sealed class BoardWordSpeaker(IWordVoice voice, IMenuGame game) : IWordSpeaker
{
    public bool CanSpeak(string word) => game.ActiveCategoryInfo is { } category && voice.Has(category.saveId, word);

    public void Speak(string word)
    {
        if (game.ActiveCategoryInfo is { } category) voice.SpeakWord(category.saveId, word);
    }
}
