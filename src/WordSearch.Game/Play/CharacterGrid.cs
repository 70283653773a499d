using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// The letters of the active board as a square-celled grid, and the finger drag across them that selects a word.
/// Positions of cells, capsules and marks are anchored positions measured from the grid's top-left corner
/// (canvas units, x to the right, y upward); a cell's position is its centre.
/// </summary>
public sealed partial class CharacterGrid : Component, ICharacterGrid
{
    private const string LogPrefix = "[CharacterGrid] ";
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>Largest cell side, canvas units; also the cell size at which letters have scale 1.</summary>
    public float maxCellSize = 150f;

    /// <summary>
    /// Canvas units around the grid's rectangle where a press still starts a selection, at the nearest cell: the panel
    /// the grid lies on, so that a press a little off an edge cell is not lost.
    /// </summary>
    public float touchMargin;
    public SelectedWord? selectedWord;
    public Font? letterFont;

    /// <summary>Font size of the letters at scale 1, canvas units.</summary>
    public int letterFontSize = 90;
    public Color letterColor = Color.White;
    public Color letterHighlightedColor = Color.White;

    /// <summary>Offset of the letter from the cell centre at scale 1, canvas units.</summary>
    public Vector2 letterOffsetInCell;
    public HighlighPosition highlightPosition = HighlighPosition.AboveLetters;
    public Sprite? highlightSprite;

    /// <summary>How much thicker and longer than a cell a capsule is at scale 1, canvas units.</summary>
    public float highlightExtraSize;
    public List<Color> highlightColors = [];

    /// <summary>Drawn over every found-word capsule, so a found word never differs by colour alone; null draws none.</summary>
    public Sprite? foundOutlineSprite;
    public Color foundOutlineColor = Color.White.WithAlpha(0.6f);
    public Sprite? highlightLetterSprite;

    /// <summary>Side of the letter-hint mark at scale 1, canvas units.</summary>
    public float highlightLetterSize = 120f;
    public Color highlightLetterColor = Color.White;
    public IWordFoundAnimator Animator = new ImmediateWordFoundAnimator();

    /// <summary>Plays "highlight" and "word-found".</summary>
    public ISoundPlayer sounds = new NoSounds();

    /// <summary>The game the selections go to; the scene hands in the game manager.</summary>
    public IGridGame game = new NoGridGame();

    private Board? currentBoard;
    private SceneObject gridContainer = null!;
    private GridLayoutGroup gridLayout = null!;
    private FadeGroup gridFade = null!;
    private SceneObject gridOverlayContainer = null!;
    private SceneObject? gridUnderlayContainer;
    private SceneObject highlighLetterContainer = null!;
    private ObjectPool characterPool = null!;
    private ObjectPool highlightLetterPool = null!;
    private readonly List<List<CharacterGridItem>> characterItems = [];
    private readonly List<Image> highlights = [];
    private readonly Dictionary<string, Image> findHighlights = [];
    private readonly List<CharacterGridItem> selectedRandomCharacterItems = [];
    private float currentScale = 1f;
    private float currentCellSize;
    private Image? selectingHighlight;
    private bool initialized;

    public float ScaledHighlighExtraSize => highlightExtraSize * currentScale;

    public Vector2 ScaledLetterOffsetInCell => letterOffsetInCell * currentScale;

    public float ScaledHightlightLetterSize => highlightLetterSize * currentScale;

    /// <summary>Side of one cell for the current board, canvas units.</summary>
    public float CellFullWidth => currentCellSize;

    public float CellFullHeight => currentCellSize;

    /// <summary>Cell side over <see cref="maxCellSize"/>.</summary>
    public float CurrentScale => currentScale;

    /// <summary>The board shown, or null.</summary>
    public Board? CurrentBoard => currentBoard;

    /// <summary>The cells, indexed [row][col].</summary>
    public IReadOnlyList<IReadOnlyList<CharacterGridItem>> CharacterItems => characterItems;

    /// <summary>Capsules of found words, in the order they were made.</summary>
    public IReadOnlyList<Image> Highlights => highlights;

    /// <summary>Single-cell capsules of word hints, by the hinted word.</summary>
    public IReadOnlyDictionary<string, Image> FindHighlights => findHighlights;

    /// <summary>The capsule that follows the finger; inactive when no selection runs.</summary>
    public Image? SelectingHighlight => selectingHighlight;

    /// <summary>Builds the containers, the templates and the pools; the game manager calls it once when it is created.</summary>
    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        if (SceneObject.GetComponent<Graphic>() is null) SceneObject.AddComponent<Image>().Color = Color.Clear;
        if (touchMargin > 0f) BuildTouchArea();
        gridContainer = StretchedChild("grid_container");
        gridLayout = gridContainer.AddComponent<GridLayoutGroup>();
        gridLayout.Constraint = GridConstraint.FixedColumnCount;
        gridLayout.ChildAlignment = TextAnchor.MiddleCenter;
        gridFade = gridContainer.AddComponent<FadeGroup>();
        gridOverlayContainer = StretchedChild("grid_overlay_container");
        if (highlightPosition == HighlighPosition.BelowLetters)
        {
            gridUnderlayContainer = StretchedChild("grid_underlay_container");
            gridUnderlayContainer.SetAsFirstSibling();
        }
        highlighLetterContainer = StretchedChild("highligh_letter_container");
        var characterTemplate = BuildCharacterTemplate();
        characterTemplate.SetActive(false);
        var poolHolder = ObjectPool.CreatePoolContainer(SceneObject, "character_pool");
        var markTemplate = BuildHighlightLetterTemplate();
        markTemplate.SetActive(false);
        characterPool = new ObjectPool(characterTemplate, 25, poolHolder, PoolBehaviour.Activate);
        highlightLetterPool = new ObjectPool(markTemplate, 1, highlighLetterContainer, PoolBehaviour.Activate);
        selectingHighlight = CreateHighlight();
        selectingHighlight.SceneObject.SetActive(false);
        selectingPointerId = -1;
    }

    // A clear child reaching past the grid's edges: presses there find the grid as the first handler up the chain.
    private void BuildTouchArea()
    {
        var area = StretchedChild("touch_area");
        area.Transform.OffsetMin = new Vector2(-touchMargin, -touchMargin);
        area.Transform.OffsetMax = new Vector2(touchMargin, touchMargin);
        area.AddComponent<Image>().Color = Color.Clear;
        area.SetAsFirstSibling();
    }

    private SceneObject StretchedChild(string name)
    {
        var child = new SceneObject(name, SceneObject);
        child.Transform.FillParent();
        return child;
    }

    private SceneObject BuildCharacterTemplate()
    {
        var cell = new SceneObject("template_character_grid_item", SceneObject);
        var item = cell.AddComponent<CharacterGridItem>();
        var letter = new SceneObject("character_text", cell);
        letter.Transform.AnchoredPosition = letterOffsetInCell;
        var text = letter.AddComponent<Text>();
        text.Font = letterFont;
        text.FontSize = letterFontSize;
        text.Color = letterColor;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        var fitter = letter.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        item.characterText = text;
        return cell;
    }

    private SceneObject BuildHighlightLetterTemplate()
    {
        var mark = new SceneObject("template_highlight_letter_image", SceneObject);
        mark.Transform.AnchorMin = TopLeft;
        mark.Transform.AnchorMax = TopLeft;
        mark.Transform.SizeDelta = new Vector2(highlightLetterSize, highlightLetterSize);
        var image = mark.AddComponent<Image>();
        image.Sprite = highlightLetterSprite;
        image.Color = highlightLetterColor;
        image.RaycastTarget = false;
        return mark;
    }

    // A capsule for the selection, a found word or a word hint, with its own palette colour.
    private Image CreateHighlight(bool pickColour = true)
    {
        var container = gridUnderlayContainer ?? gridOverlayContainer;
        var highlight = new SceneObject("highlight", container);
        highlight.Transform.AnchorMin = TopLeft;
        highlight.Transform.AnchorMax = TopLeft;
        var image = highlight.AddComponent<Image>();
        image.Sprite = highlightSprite;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        if (pickColour) AssignHighlightColor(image);
        // The capsule under the finger stays on top of all others.
        selectingHighlight?.SceneObject.SetAsLastSibling();
        return image;
    }

    private void AssignHighlightColor(Image image)
    {
        if (highlightColors.Count == 0)
        {
            World.Log.Error(LogPrefix + "Highlight Colors is empty.");
            image.Color = Color.White;
            return;
        }
        image.Color = highlightColors[World.Random.Next(highlightColors.Count)];
    }
}
