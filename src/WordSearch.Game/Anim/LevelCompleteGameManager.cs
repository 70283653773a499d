using WordSearch.Game.Flow;

namespace WordSearch.Game.Anim;

/// <summary>The level-completed popup's view of the world's game manager; with none it reads zeros and starts nothing.</summary>
public sealed class LevelCompleteGameManager : ILevelCompleteGame
{
    public int ActiveLevelIndex => GameManager.Instance?.ActiveLevelIndex ?? 0;

    public int ActiveCategoryLevelCount => GameManager.Instance?.ActiveCategoryInfo?.levelFiles.Count ?? 0;

    public int Coins => GameManager.Instance?.Coins ?? 0;

    public int Keys => GameManager.Instance?.Keys ?? 0;

    public void StartNextLevel()
    {
        if (GameManager.Instance is { ActiveCategoryInfo: { } category } manager) manager.StartNextLevel(category);
    }

    public void StartCasualAgain()
    {
        if (GameManager.Instance is { ActiveCategoryInfo: { } category } manager) manager.StartCasual(category, manager.ActiveDifficultyIndex);
    }
}
