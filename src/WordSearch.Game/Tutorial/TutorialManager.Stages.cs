/*
 * Plays the tutorial's stages, one method each, through the overlay view and the game. NextStage
 * picks the method from TutorialStage; the method sets the covers, runs the view's steps through
 * nested callbacks and ends by raising the stage and saving, except the last, which ends the
 * tutorial. TutorialStage therefore names the stage to play next: while the player looks for the
 * word stage 3 asks for, it is already 4, the number ContinueWithFoundWord checks.
 */
using System.Collections;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// Plays the current stage. Away from the play screen (a restart in the middle) it goes back to the last stage
    /// that opens its own level: 8 from above 8, 2 from above 2.
    /// </summary>
    public void NextStage()
    {
        var onBoard = game.CurrentScreenId == ScreenIds.Game;
        // Stage 8 itself falls back to 2, since that number is reached while the first level is
        // still being played; 10 becomes 8, and 5 becomes 2.
        if (TutorialStage > 8 && !onBoard) TutorialStage = 8;
        else if (TutorialStage > 2 && !onBoard) TutorialStage = 2;
        PlayCurrentStage();
    }

    private void PlayCurrentStage()
    {
        switch (TutorialStage)
        {
            case 1: Greeting(); break;
            case 2: WordListShown(); break;
            case 3: FindFirstWord(); break;
            case 4: FirstWordFound(); break;
            case 5: FindSecondWord(); break;
            case 6: SecondWordFound(); break;
            case 7: FinishTheLevel(); break;
            case 8: SecondLevel(); break;
            case 9: TapAnEntry(); break;
            case 10: UnlockTheTranslation(); break;
            case 11: Farewell(); break;
            // Only stage 12 lands here: loading clamps the stage to 1 to 12, and Finish does not
            // raise it.
            default: Finish(); break;
        }
    }

    private void Greeting() => Talk(0);

    private void WordListShown()
    {
        CoverAll();
        game.StartTutorialLevel(0);
        view.CharacterOut(() => view.PopupSays(Text(1), () =>
        {
            view.ShowFrame(TutorialFrame.WordList, true);
            view.ShowContinue(true);
            Advance();
        }));
    }

    /// <summary>
    /// The board is uncovered at once, but ICE is refused until the panel has arrived, because the
    /// stage becomes 4 only in the callback.
    /// </summary>
    private void FindFirstWord()
    {
        Play();
        // Emptied first so that the old text does not ride along with the gliding panel.
        view.SetPopupText("");
        view.ShowFrame(TutorialFrame.WordList, false);
        view.MovePopup(TutorialPopupPlace.OverWordList, glide: true, () =>
        {
            view.SetPopupText(Text(2));
            view.ShowFrame(TutorialFrame.Word1, true);
            view.SwingHand("ICE");
            Advance();
        });
    }

    private void FirstWordFound()
    {
        view.HideHand();
        view.ShowFrame(TutorialFrame.Word1, false);
        // Must go before the continue button returns: the overlay puts that button under an active
        // panel, and beside the owl otherwise.
        view.HidePopup();
        TalkTwice(3, 4);
    }

    private void FindSecondWord()
    {
        Play();
        view.CharacterOut(() => view.PopupSays(Text(5), () =>
        {
            view.ShowFrame(TutorialFrame.Word2, true);
            view.SwingHand("CAT");
            Advance();
        }));
    }

    private void SecondWordFound()
    {
        view.HideHand();
        view.ShowFrame(TutorialFrame.Word2, false);
        view.HidePopup();
        Talk(6);
    }

    private void FinishTheLevel()
    {
        Play();
        view.CharacterOut(() =>
        {
            view.ShowFrame(TutorialFrame.All, true);
            // At 8, LevelCompleting takes this frame down and ContinueWithLevelComplete starts the
            // second level.
            Advance();
        });
    }

    private void SecondLevel()
    {
        view.ShowFrame(TutorialFrame.All, false);
        game.StartTutorialLevel(1);
        game.UpdateTopBarTexts();
        Talk(7);
    }

    private void TapAnEntry()
    {
        // The reverse of Play: the list is open and the board covered, because a tapped entry
        // moves the tutorial on once the stage is 10.
        view.SetBlocks(wordList: false, board: true, buttons: false);
        view.ShowContinue(false);
        view.CharacterOut(() => view.MovePopup(TutorialPopupPlace.OverBoard, glide: false, () => view.PopupSays(Text(8), () =>
        {
            view.PointAt(TutorialPointTarget.WordListItem);
            view.ShowFrame(TutorialFrame.WordListItem, true);
            Advance();
        })));
    }

    private void UnlockTheTranslation()
    {
        Play();
        view.HidePointer();
        view.ShowFrame(TutorialFrame.WordListItem, false);
        view.HidePopup();
        view.ShowFrame(TutorialFrame.All, true);
        view.PointAt(TutorialPointTarget.CoinUnlock);
        // Raised without waiting for a callback, so the stage is already 11 when
        // ContinueWithWordListItem reports the paid translation.
        Advance();
    }

    private void Farewell()
    {
        view.SetBlocks(wordList: false, board: false, buttons: false);
        view.HidePointer();
        view.ShowFrame(TutorialFrame.All, false);
        view.ShowContinue(false);
        // Talk would cover the screen again, so the text goes straight to Say.
        Say(9);
    }

    private void Finish()
    {
        view.ShowOverlay(false);
        // Both flags change before the owl's exit ends, so OnCompleted handlers find the tutorial
        // over.
        IsPlaying = false;
        IsShown = true;
        saveStore.SaveSoon();
        view.CharacterOut(() => OnCompleted?.Invoke());
    }

    // Everything covered, the owl comes in and says the text; the continue button then moves on.
    private void Talk(int text)
    {
        CoverAll();
        Say(text);
    }

    private void Say(int text) => view.CharacterIn(() => view.BubbleSays(Text(text), () =>
    {
        view.ShowContinue(true);
        Advance();
    }));

    // Stage 4: the owl's cheer, and a moment later what the tick in the list means.
    private void TalkTwice(int first, int second)
    {
        CoverAll();
        // The continue button stays hidden and the stage stays 4 through the wait, so the second
        // text cannot be skipped.
        view.CharacterIn(() => view.BubbleSays(Text(first), () => StartTask(Later(secondBubbleDelay, () =>
        {
            view.SetBubbleText(Text(second));
            view.ShowContinue(true);
            Advance();
        }))));
    }

    // The owl speaks: nothing on the screen takes the pointer.
    private void CoverAll()
    {
        view.SetBlocks(wordList: true, board: true, buttons: true);
        view.ShowContinue(false);
    }

    // The player plays the board: only the word list stays covered.
    private void Play()
    {
        view.SetBlocks(wordList: true, board: false, buttons: false);
        view.ShowContinue(false);
    }

    // Each stage reached is written soon: a player who quits (or loses power) resumes where the rules say, not earlier.
    private void Advance()
    {
        TutorialStage++;
        saveStore.SaveSoon();
    }

    /// <summary>
    /// An index past the end of a shorter list gives an empty text instead of an exception; the
    /// stages use 0 to 9.
    /// </summary>
    private string Text(int index) => index < texts.Count ? SlashLines.Break(texts[index]) : "";

    private static IEnumerator Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
