namespace WordSearch.Game.Tutorial;

/// <summary>
/// The tutorial's overlay as its stages drive it: the owl and its bubble, the instruction panel, the frames, the
/// hands, the continue button and the blocks. A step that moves takes the action to run when it has finished.
/// </summary>
public interface ITutorialView
{
    /// <summary>Shows or hides the whole overlay.</summary>
    void ShowOverlay(bool visible);

    /// <summary>Switches the covers that keep the pointer off the word list, the board and the button row.</summary>
    void SetBlocks(bool wordList, bool board, bool buttons);

    void ShowContinue(bool visible);

    /// <summary>The owl slides up into view; then runs when it has arrived.</summary>
    void CharacterIn(Action then);

    /// <summary>The owl slides away while its bubble shrinks; then runs when the bubble is gone.</summary>
    void CharacterOut(Action then);

    /// <summary>The bubble grows empty, then shows the text and runs then.</summary>
    void BubbleSays(string text, Action then);

    void SetBubbleText(string text);

    void HideBubble();

    /// <summary>The instruction panel grows empty, then shows the text and runs then.</summary>
    void PopupSays(string text, Action then);

    void SetPopupText(string text);

    void HidePopup();

    /// <summary>Moves the instruction panel to a place over the screen, gliding there or at once.</summary>
    void MovePopup(TutorialPopupPlace place, bool glide, Action then);

    void ShowFrame(TutorialFrame frame, bool visible);

    /// <summary>The hand swings along the word on the board, from its first letter to its last and back.</summary>
    void SwingHand(string word);

    void HideHand();

    /// <summary>The second hand points at a spot the player should click.</summary>
    void PointAt(TutorialPointTarget target);

    void HidePointer();
}
