/*
 * Offers a board's unhinted letters as a grid of buttons and hands the picked one back through
 * Hide. Create builds the frame, an empty grid, the fallback text and a hidden button template.
 * Each opening then runs through OnShowing, which clears the grid, gathers the letters and takes
 * one pooled button per letter. Buttons are reused between openings, so their text, data and
 * handler are set anew each time. Initialize and OnShowing both call CreatePool, which makes the
 * pool only while there is none.
 */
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
public sealed class HighlightLetterPopup : Popup
{
    public const string PopupId = "choose_highlight_letter";

    private const string LogPrefix = "[HighlightLetterPopup] ";
    private const int Columns = 6;
    private const float LetterButtonSide = 116f;
    private const float LetterButtonSpacing = 16f;
    private const int LetterSize = 64;
    private static readonly Vector2 PanelSize = new(920f, 1180f);
    /// <summary>
    /// Comes to 776 by 644 units: 6 * 116 + 5 * 16 across and 5 * 116 + 4 * 16 down, room for five
    /// rows of six tiles, 30 in all.
    /// </summary>
    private static readonly Vector2 LettersSize = new(Columns * LetterButtonSide + (Columns - 1) * LetterButtonSpacing, 5 * LetterButtonSide + 4 * LetterButtonSpacing);

    public HighlightLetterButton? letterButtonTemplate;
    public SceneObject? letterButtonContainer;

    /// <summary>Shown instead of the letters when every letter of the grid has been hinted.</summary>
    public SceneObject? noLettersToShow;
    public Button? cancelButton;

    /// <summary>
    /// Null until CreatePool has run with both the template and the container set.
    /// </summary>
    private ObjectPool? highlightLetterButtonPool;

    /// <summary>The letter buttons on offer now, in the order shown.</summary>
    public IEnumerable<HighlightLetterButton> LetterButtons =>
        letterButtonContainer?.Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<HighlightLetterButton>()!)
        ?? [];

    /// <summary>Builds the popup under the parent (normally the canvas) with the title and the two texts; it zooms open.</summary>
    public static HighlightLetterPopup Create(SceneObject parent, PopupLook look, string title, string noLettersText, string cancelLabel)
    {
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, PopupId, look, PanelSize, title);
        var top = PanelSize.Y / 2f;
        var letters = new SceneObject("letters", panel);
        // The panel's upper edge is at 590, so the grid's centre lands at 590 - 200 - 322 = 68,
        // which leaves 200 units above the grid for the title.
        letters.Transform.AnchoredPosition = new Vector2(0f, top - 200f - LettersSize.Y / 2f);
        letters.Transform.SizeDelta = LettersSize;
        var grid = letters.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(LetterButtonSide, LetterButtonSide);
        grid.Spacing = new Vector2(LetterButtonSpacing, LetterButtonSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        // Shares the grid's position because only one of the two has something to show at a time;
        // OnShowing switches this text on and off.
        var empty = PopupView.AddText(panel, "no_letters", look, noLettersText, PopupView.BodySize, look.Body, letters.Transform.AnchoredPosition,
            new Vector2(LettersSize.X, 300f));
        // The template hangs under the popup, not under the grid, so it takes up no cell and
        // LetterButtons does not see it.
        var template = BuildLetterButtonTemplate(popupObject, look);
        var cancel = PopupView.AddButton(panel, "cancel", look, cancelLabel, new Vector2(0f, -top + 110f), primary: false);
        // The fields are filled before the component is attached, so the template and container
        // are in place when Initialize makes the pool.
        return popupObject.AddComponent(new HighlightLetterPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            letterButtonTemplate = template,
            letterButtonContainer = letters,
            noLettersToShow = empty.SceneObject,
            cancelButton = cancel,
        });
    }

    public override void Initialize()
    {
        base.Initialize();
        CreatePool();
    }

    protected override void Start()
    {
        // Cancelling passes true and no data, while a picked letter closes with false and the
        // letter.
        if (cancelButton is not null) cancelButton.OnClick += () => Hide(true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        CreatePool();
        // Comes before the board check, so that the error path does not leave the previous
        // opening's letters on show beside the fallback text.
        highlightLetterButtonPool?.ReturnAllObjectsToPool();
        if (inData is not [Board board, ..])
        {
            World.Log.Error(LogPrefix + "Opened without a board; no letters to offer");
            noLettersToShow?.SetActive(true);
            return;
        }
        var letters = LettersNotHinted(board);
        noLettersToShow?.SetActive(letters.Count == 0);
        if (letters.Count == 0 || highlightLetterButtonPool is null) return;
        // Sorts by char value, so 'Z' (90) would come before 'a' (97).
        letters.Sort();
        foreach (var letter in letters)
        {
            var button = highlightLetterButtonPool.GetObject<HighlightLetterButton>();
            // Idle buttons wait in the container too; a taken one goes last so the buttons keep the sorted order.
            button.SceneObject.SetAsLastSibling();
            if (button.letterText is not null) button.letterText.Content = letter.ToString();
            button.Data = letter;
            // Assigned rather than added, so a reused button drops the handler of its earlier
            // opening and a click closes the popup once.
            button.OnListItemClicked = chosen => Hide(false, [chosen]);
        }
    }

    private void CreatePool()
    {
        // Makes later calls harmless, and leaves the pool null while the template or container is
        // missing; OnShowing then shows no buttons.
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
                // Rows C A T and A C E with A already hinted give C, T, E; the caller sorts them
                // to C, E, T.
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

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        // Points the copy at its own template, grid, text and button instead of those of the popup
        // it was copied from.
        letterButtonTemplate = map.Map(letterButtonTemplate);
        letterButtonContainer = map.Map(letterButtonContainer);
        noLettersToShow = map.Map(noLettersToShow);
        cancelButton = map.Map(cancelButton);
        // The source's pool is tied to the source's grid; clearing it lets CreatePool build one
        // for the copy.
        highlightLetterButtonPool = null;
    }
}
