using WordSearch.Game.Flow;

namespace WordSearch.Game.Anim;

/// <summary>The level-completed popup's view of the game manager; without one it reads zeros and starts nothing.</summary>
public sealed class LevelCompleteGameManager(GameManager? manager) : ILevelCompleteGame
{
    public int ActiveLevelIndex => manager?.ActiveLevelIndex ?? 0;

    public int ActiveCategoryLevelCount => manager?.ActiveCategoryInfo?.levelFiles.Count ?? 0;

    public int Coins => manager?.Coins ?? 0;

    public int Keys => manager?.Keys ?? 0;

    public void StartNextLevel()
    {
        if (manager is { ActiveCategoryInfo: { } category }) manager.StartNextLevel(category);
    }

    public void StartCasualAgain()
    {
        if (manager is { ActiveCategoryInfo: { } category }) manager.StartCasual(category, manager.ActiveDifficultyIndex);
    }
}
