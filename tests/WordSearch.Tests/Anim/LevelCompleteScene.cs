/*
 * Builds a level-completed popup over a small board and plays the grid, game, tutorial and coin
 * counters that the popup talks to. The constructor creates the board, hands itself to the popup,
 * steps one frame and initializes it; a test then calls Open and moves time on through World. Most
 * of what the popup asks of its partners lands as text in Calls, in the order of the calls. The
 * tests compare those strings, so changing their wording breaks them.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Anim;

/// <summary>
/// The level-completed popup as the scene builds it, over a board of found-word highlights and letters, with a game,
/// a tutorial and coin counters that record what they are asked, in a world of 1/60 s frames.
/// </summary>
internal sealed class LevelCompleteScene : ILevelCompleteGrid, ILevelCompleteGame, ILevelCompleteTutorial, ICoinController
{
    private readonly List<Image> highlights = [];
    private readonly List<Text> letters = [];

    public LevelCompleteScene(int foundWords = 3, int levelIndex = 0, int levelCount = 10)
    {
        ActiveLevelIndex = levelIndex;
        ActiveCategoryLevelCount = levelCount;
        var board = new SceneObject("board", World.Root);
        // With the default three words the highlights sit at (-200, 0), (-50, 100) and (100, 200),
        // turned by 0, 45 and 90 degrees, so position and rotation differ from word to word.
        for (var i = 0; i < foundWords; i++)
        {
            var highlight = new SceneObject("highlight", board);
            highlight.Transform.AnchoredPosition = new Vector2(-200f + 150f * i, 100f * i);
            highlight.Transform.SizeDelta = new Vector2(320f, 90f);
            highlight.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f * i);
            highlights.Add(highlight.AddComponent(new Image { Type = ImageType.Sliced }));
            letters.Add(new SceneObject("letter", board).AddComponent(new Text { Content = "A" }));
        }
        PlayScreenPart = new SceneObject("word_list", World.Root);
        Popup = LevelCompletedPopup.Create(World.Root, new PopupLook(null, null, null),
            null, new AnimatorSettingsData { ballsFinalColor = new Color(1f, 0.8f, 0.2f) }, this);
        Popup.coinController = this;
        Popup.game = this;
        Popup.tutorial = this;
        Animator.hideableUI.Add(PlayScreenPart);
        // This frame counts in World.Seconds, so the clock already reads 1/60 s when a test opens
        // the popup.
        World.Step();
        Popup.Initialize();
    }

    /// <summary>
    /// The initializer runs before the constructor body, which needs World.Root for its first
    /// object.
    /// </summary>
    public FrameWorld World { get; } = new();

    public LevelCompletedPopup Popup { get; }

    public LevelCompleteAnimator Animator => Popup.animator!;

    public SceneObject PlayScreenPart { get; }

    public List<string> Calls { get; } = [];

    public bool IsPlaying { get; set; }

    public int ActiveLevelIndex { get; }

    public int ActiveCategoryLevelCount { get; }

    /// <summary>
    /// The total with the reward already in it: winning 100 makes the counter fly from 200 to 300.
    /// </summary>
    public int Coins { get; set; } = 300;

    public int Keys { get; set; } = 10;

    public IReadOnlyList<Image> Highlights => highlights;

    public IReadOnlyList<Text> Letters => letters;

    /// <summary>Opens the popup with the six values the game manager hands it.</summary>
    public void Open(bool progress = true, int points = 40, int pointsAwarded = 3, int coins = 0, int keys = 0, bool lastLevel = false) =>
        Popup.Show([progress, points, pointsAwarded, coins, keys, lastLevel], null);

    /// <summary>Steps until the sequence has raised its end (the late elements are popping in) and half a second more.</summary>
    public void RunToTheEnd()
    {
        var ended = false;
        // The handler found here is kept and called after the flag is set, because replacing it
        // outright would cut off what it does at the end of the sequence.
        var previous = Animator.onAnimationCompleted;
        Animator.onAnimationCompleted = () =>
        {
            ended = true;
            previous?.Invoke();
        };
        World.RunUntil(() => ended);
        // RunTo takes a total since the start, so the present time is added to get three more
        // seconds.
        World.RunTo(World.Seconds + 3f);
    }

    public void ClearHintHighlights() => Calls.Add("clear hint highlights");

    public Text[] HideNonHighlightedItems() => [.. letters];

    public void StartNextLevel() => Calls.Add("next level");

    public void StartCasualAgain() => Calls.Add("casual again");

    public void LevelCompleting() => Calls.Add("level completing");

    public void ContinueWithLevelComplete() => Calls.Add("tutorial goes on");

    public void SetCoinsText(int coins) => Calls.Add($"coins text {coins}");

    public void SetKeysText(int keys) => Calls.Add($"keys text {keys}");

    public void AnimateCoins(int oldCoins, int newCoins) => AnimateCoins(oldCoins, newCoins, null);

    public void AnimateKeys(int oldKeys, int newKeys) => AnimateKeys(oldKeys, newKeys, null);

    /// <summary>
    /// The recorded name is that of the start's parent, which is the reward box in the tests;
    /// without a start nothing follows "from".
    /// </summary>
    public void AnimateCoins(int oldCoins, int newCoins, RectTransform? start) =>
        Calls.Add($"fly coins {oldCoins}->{newCoins} from {start?.SceneObject.Parent?.Name}");

    public void AnimateKeys(int oldKeys, int newKeys, RectTransform? start) =>
        Calls.Add($"fly keys {oldKeys}->{newKeys} from {start?.SceneObject.Parent?.Name}");

    public void AnimateCoinsFromExtraWordButton(int oldCoins, int newCoins) => Calls.Add("extra word coins");
}
