namespace WordSearch.Game.Words;

/// <summary>Says a content word, or its English sentence, aloud.</summary>
public interface IWordVoice
{
    /// <summary>True when the word has a recording to play.</summary>
    bool Has(string category, string word);

    void SpeakWord(string category, string word);

    void SpeakSentence(string category, string word);
}
