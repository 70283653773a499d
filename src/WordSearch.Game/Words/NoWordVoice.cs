namespace WordSearch.Game.Words;

/// <summary>No recordings: the speaker buttons stay hidden.</summary>
public sealed class NoWordVoice : IWordVoice
{
    public bool Has(string category, string word) => false;

    public void SpeakWord(string category, string word)
    {
    }

    public void SpeakSentence(string category, string word)
    {
    }
}
