/*
 * Stands in for the animated tutorial overlay by storing what was last shown and calling each
 * continuation before the method returns. A stage that chains several moves therefore runs through
 * in one call, and tests only have to step the world for the tutorial's own delays. Hiding resets
 * a value to empty or null, so a test can tell hidden from shown.
 */
using WordSearch.Game.Tutorial;

namespace WordSearch.Tests.Tutorial;

/// <summary>An overlay whose moves finish at once; it keeps what is on show, so a test can read the stage's picture.</summary>
public sealed class ImmediateTutorialView : ITutorialView
{
    public bool OverlayVisible { get; private set; }

    public (bool WordList, bool Board, bool Buttons) Blocks { get; private set; }

    public bool ContinueVisible { get; private set; }

    public string BubbleText { get; private set; } = "";

    public string PopupText { get; private set; } = "";

    public HashSet<TutorialFrame> Frames { get; } = [];

    public string? SwingingOver { get; private set; }

    public TutorialPointTarget? PointingAt { get; private set; }

    public void ShowOverlay(bool visible) => OverlayVisible = visible;

    public void SetBlocks(bool wordList, bool board, bool buttons) => Blocks = (wordList, board, buttons);

    public void ShowContinue(bool visible) => ContinueVisible = visible;

    public void CharacterIn(Action then) => then();

    public void CharacterOut(Action then) => then();

    public void BubbleSays(string text, Action then)
    {
        // Store the text before continuing: the continuation may set another text, which this
        // assignment would otherwise overwrite.
        BubbleText = text;
        then();
    }

    public void SetBubbleText(string text) => BubbleText = text;

    public void HideBubble() => BubbleText = "";

    public void PopupSays(string text, Action then)
    {
        PopupText = text;
        then();
    }

    public void SetPopupText(string text) => PopupText = text;

    public void HidePopup() => PopupText = "";

    /// <summary>
    /// Place and glide are not recorded, so tests cannot check where the popup stands.
    /// </summary>
    public void MovePopup(TutorialPopupPlace place, bool glide, Action then) => then();

    public void ShowFrame(TutorialFrame frame, bool visible)
    {
        if (visible) Frames.Add(frame);
        else Frames.Remove(frame);
    }

    public void SwingHand(string word) => SwingingOver = word;

    public void HideHand() => SwingingOver = null;

    public void PointAt(TutorialPointTarget target) => PointingAt = target;

    public void HidePointer() => PointingAt = null;
}
