namespace WordSearch.Game.Tutorial;

/// <summary>The first-play tutorial as the game manager consults it.</summary>
public interface ITutorial
{
    bool IsPlaying { get; }

    /// <summary>Whether the tutorial lets the word be found now; it also hears about words found before.</summary>
    bool ContinueWithFoundWord(string word);

    /// <summary>Raised once the tutorial has been played to its end.</summary>
    event Action? OnTutorialCompleted;
}
