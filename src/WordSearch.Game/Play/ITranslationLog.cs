namespace WordSearch.Game.Play;

/// <summary>Hears that the player opened a word's English side in the translation popup.</summary>
public interface ITranslationLog
{
    void TranslationOpened(string word);
}
