using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Tutorial;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

/// <summary>The tutorial's view of the game: the screen on show, the first category's levels and the top bar.</summary>
public sealed class TutorialGame(ScreenManager screens, TopBar topBar, GameContent content) : ITutorialGame
{
    /// <summary>The game manager, which is built after the tutorial it is handed.</summary>
    public GameManager? Game { get; set; }

    public string CurrentScreenId => screens.CurrentScreenId;

    public void StartTutorialLevel(int levelIndex)
    {
        if (Game is null || content.categoryInfos.Count == 0) return;
        Game.StartLevel(content.categoryInfos[0], levelIndex);
    }

    public void UpdateTopBarTexts() => topBar.UpdateTexts();
}
