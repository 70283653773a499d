namespace WordSearch.Game.Tutorial;

/// <summary>What the tutorial asks of the rest of the game.</summary>
public interface ITutorialGame
{
    /// <summary>The screen on show now ("game" while a board is played).</summary>
    string CurrentScreenId { get; }

    /// <summary>Starts the first category's level of that index (0 and 1 are the tutorial's levels).</summary>
    void StartTutorialLevel(int levelIndex);

    /// <summary>Brings the top bar's category and level up to date.</summary>
    void UpdateTopBarTexts();
}
