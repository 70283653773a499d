/*
 * Shows the values a popup is opened with and rebuilds its word list each time. OnShowing hands
 * them to ExtraWordsPopupContent, which calls back through SetRewardText, SetProgress and
 * ShowWords. Create fills the public fields; the methods skip pieces that are null.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The popup "extra_words": "x" and the reward, a slider at the progress towards it, and the board's found extra
/// words in a scrolling list of three columns, or the empty-list placeholder.
/// </summary>
public sealed partial class ExtraWordsPopup : Popup, IExtraWordsPopupView
{
    public static readonly Vector2 PanelSize = new(900f, 1160f);
    public const int Columns = 3;
    public const float RowHeight = 76f;
    public const int WordSize = 44;

    /// <summary>
    /// Three columns share the 780 units, 260 each; the height of 560 shows a little over seven
    /// rows of 76.
    /// </summary>
    private static readonly Vector2 ListSize = new(780f, 560f);

    public PopupLook? look;
    public Text? rewardText;
    public Slider? progressSlider;
    public RectTransform? wordContent;
    public SceneObject? emptyPlaceholder;
    public Button? closeButton;

    /// <summary>
    /// Holds only the labels ShowWords made, so that the next call can destroy them.
    /// </summary>
    private List<SceneObject> wordItems = [];

    /// <summary>The words as listed now, in order.</summary>
    public IReadOnlyList<string> ListedWords { get; private set; } = [];

    public void SetRewardText(string text)
    {
        if (rewardText is not null) rewardText.Content = text;
    }

    public void SetProgress(float value) => progressSlider?.SetValueWithoutNotify(value);

    public void ShowWords(IReadOnlyList<string> words)
    {
        // Set before the null check below, so ListedWords is right even without a view to draw in.
        ListedWords = words;
        foreach (var item in wordItems) item.Destroy();
        wordItems.Clear();
        emptyPlaceholder?.SetActive(words.Count == 0);
        if (wordContent is null || look is null) return;
        var columnWidth = ListSize.X / Columns;
        for (var i = 0; i < words.Count; i++)
        {
            // Columns are centred on zero and rows run downwards from the top: word 5 (i = 4)
            // lands in the middle column of the second row, at x = 0, y = -1.5 * 76 = -114.
            var position = new Vector2((i % Columns - (Columns - 1) / 2f) * columnWidth, -(i / Columns + 0.5f) * RowHeight);
            var text = PopupView.AddText(wordContent.SceneObject, "word", look, words[i], WordSize, look.Body, position, new Vector2(columnWidth, RowHeight));
            text.Transform.AnchorMin = text.Transform.AnchorMax = new Vector2(0.5f, 1f);
            wordItems.Add(text.SceneObject);
        }
        // Rounds up, so 7 words give 9 / 3 = 3 rows and no words give 0.
        var rows = (words.Count + Columns - 1) / Columns;
        wordContent.SizeDelta = new Vector2(ListSize.X, rows * RowHeight);
        // Returns to the top, as an earlier showing may have left the list scrolled.
        wordContent.AnchoredPosition = Vector2.Zero;
    }

    protected override void Start()
    {
        if (closeButton is not null) closeButton.OnClick += () => Hide(false);
    }

    protected override void OnShowing(object?[]? inData) => ExtraWordsPopupContent.Show(inData, this);

}
