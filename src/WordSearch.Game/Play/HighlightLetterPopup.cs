using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// The letter choice of the letter hint ("choose_highlight_letter"): opened with the active board, it offers each
/// letter of the grid that has not been hinted yet, sorted by character code, and closes with the letter chosen.
/// </summary>
public sealed partial class HighlightLetterPopup : Popup
{
    private const string LogPrefix = "[HighlightLetterPopup] ";
    private const int Columns = 6;
    private const float LetterButtonSide = 116f;
    private const float LetterButtonSpacing = 16f;
    private const int LetterSize = 64;
    private const float PanelWidth = 920f;
    private const float LettersWidth = Columns * LetterButtonSide + (Columns - 1) * LetterButtonSpacing;

    // The panel grows with the rows of letters between the title band and the button band, canvas units.
    private const float TitleBand = 190f;
    private const float ButtonBand = 250f;
    private const float NoLettersHeight = 240f;

    public HighlightLetterButton? letterButtonTemplate;
    public SceneObject? letterButtonContainer;

    /// <summary>Shown instead of the letters when every letter of the grid has been hinted.</summary>
    public SceneObject? noLettersToShow;
    public Button? cancelButton;

    private ObjectPool? highlightLetterButtonPool;

    /// <summary>The letter buttons on offer now, in the order shown.</summary>
    public IEnumerable<HighlightLetterButton> LetterButtons =>
        letterButtonContainer?.Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<HighlightLetterButton>()!)
        ?? [];

    public override void Initialize()
    {
        base.Initialize();
        CreatePool();
    }

    protected override void Start()
    {
        if (cancelButton is not null) cancelButton.OnClick += () => Hide(true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        CreatePool();
        highlightLetterButtonPool?.ReturnAllObjectsToPool();
        if (inData is not [Board board, ..])
        {
            World.Log.Error(LogPrefix + "Opened without a board; no letters to offer");
            noLettersToShow?.SetActive(true);
            return;
        }
        var letters = LettersNotHinted(board);
        noLettersToShow?.SetActive(letters.Count == 0);
        FitPanel(letters.Count);
        if (letters.Count == 0 || highlightLetterButtonPool is null) return;
        letters.Sort();
        foreach (var letter in letters)
        {
            var button = highlightLetterButtonPool.GetObject<HighlightLetterButton>();
            // Idle buttons wait in the container too; a taken one goes last so the buttons keep the sorted order.
            button.SceneObject.SetAsLastSibling();
            if (button.letterText is not null) button.letterText.Content = letter.ToString();
            button.Data = letter;
            button.OnListItemClicked = chosen => Hide(false, [chosen]);
        }
    }

    // The panel as tall as the rows of letters (or the no-letters text) need.
    private void FitPanel(int letterCount)
    {
        var rows = (letterCount + Columns - 1) / Columns;
        var height = rows == 0 ? NoLettersHeight : rows * LetterButtonSide + (rows - 1) * LetterButtonSpacing;
        if (letterButtonContainer is not null) letterButtonContainer.Transform.SizeDelta = new Vector2(LettersWidth, height);
        if (animContainer is not null) animContainer.Transform.SizeDelta = new Vector2(PanelWidth, PanelHeight(height));
    }

    private static float PanelHeight(float contentHeight) => TitleBand + contentHeight + ButtonBand;

    // Keeps the element at a fixed distance from the panel's top or bottom edge, centred across.
    private static void PinTo(RectTransform transform, bool top, float offset)
    {
        var anchor = new Vector2(0.5f, top ? 1f : 0f);
        transform.AnchorMin = anchor;
        transform.AnchorMax = anchor;
        transform.AnchoredPosition = new Vector2(0f, offset);
    }

    private void CreatePool()
    {
        if (highlightLetterButtonPool is not null || letterButtonTemplate is null || letterButtonContainer is null) return;
        letterButtonTemplate.SceneObject.SetActive(false);
        highlightLetterButtonPool = new ObjectPool(letterButtonTemplate.SceneObject, 1, letterButtonContainer, PoolBehaviour.Activate);
    }

    // The grid's letters in row-major order, each once, without those hinted before.
    private static List<char> LettersNotHinted(Board board)
    {
        var letters = new List<char>();
        foreach (var row in board.boardCharacters)
        {
            foreach (var letter in row)
            {
                if (!board.letterHintsUsed.Contains(letter) && !letters.Contains(letter)) letters.Add(letter);
            }
        }
        return letters;
    }

    private static HighlightLetterButton BuildLetterButtonTemplate(SceneObject popup, PopupLook look)
    {
        var tile = new SceneObject("template_letter_button", popup);
        tile.Transform.SizeDelta = new Vector2(LetterButtonSide, LetterButtonSide);
        tile.AddComponent(new Image { Sprite = look.ButtonSprite, Type = ImageType.Sliced, Color = look.Button });
        var text = PopupView.AddText(tile, "letter_text", look, "", LetterSize, look.ButtonLabel, Vector2.Zero, tile.Transform.SizeDelta);
        tile.SetActive(false);
        return tile.AddComponent(new HighlightLetterButton { letterText = text });
    }

}
