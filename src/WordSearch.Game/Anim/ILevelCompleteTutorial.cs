namespace WordSearch.Game.Anim;

/// <summary>The tutorial as the level-completed popup sees it: while it plays, the popup hands over when its sequence ends.</summary>
public interface ILevelCompleteTutorial
{
    bool IsPlaying { get; }

    /// <summary>The level-complete sequence begins: what the tutorial points at on the board goes.</summary>
    void LevelCompleting();

    /// <summary>The level-complete sequence is over and its popup closed; the tutorial goes on.</summary>
    void ContinueWithLevelComplete();
}
