using WordSearch.Game.Tutorial;

namespace WordSearch.Tests.Tutorial;

/// <summary>A game that shows whatever screen the test says and records the tutorial's level starts.</summary>
public sealed class ScriptedTutorialGame : ITutorialGame
{
    public string CurrentScreenId { get; set; } = "menu";

    public List<int> StartedLevels { get; } = [];

    public int TopBarUpdates { get; private set; }

    // Starting a level shows the play screen, as the game manager does.
    public void StartTutorialLevel(int levelIndex)
    {
        StartedLevels.Add(levelIndex);
        CurrentScreenId = "game";
    }

    public void UpdateTopBarTexts() => TopBarUpdates++;
}
