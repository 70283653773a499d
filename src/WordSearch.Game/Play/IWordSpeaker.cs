namespace WordSearch.Game.Play;

/// <summary>Says a word of the board in play aloud, when it has a recording.</summary>
public interface IWordSpeaker
{
    bool CanSpeak(string word);

    void Speak(string word);
}
