using WordSearch.Game.Tutorial;
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// One entry of the word list: a rounded chip showing the word's Japanese translation (the English word, muted, when
/// it has none), carrying the reading and both example sentences for the translation popup. Found, it is struck
/// through, ticked and no longer tappable. It is as wide as its text plus padding that grows with the font size.
/// </summary>
public sealed class WordListItem : Component, ILayoutElement
{
    // Padding around the text, as shares of the font size.
    private const float HorizontalPadding = 0.5f;
    private const float VerticalPadding = 0.22f;

    public Text? wordText;
    public Image? backgroundImage;
    public Button? wordButton;
    public SceneObject? foundIndicator;
    public RectTransform? strikeLine;
    public RectTransform? foundBadge;
    public WordListLook look = new(null, null, null, null);
    public IPopupOpener popups = new NoPopups();
    public IWordListTutorial tutorial = new ShownTutorial();

    /// <summary>True until the translation popup unlocks the entry's details; every set-up locks it again.</summary>
    public bool IsHintLocked { get; set; }

    public bool IsFound { get; private set; }

    public string Word { get; private set; } = "";

    /// <summary>The Japanese translation; empty when the content has none for the word.</summary>
    public string TranslatedWord { get; private set; } = "";

    public string JapaneseCharacter { get; private set; } = "";

    public string EnglishSentence { get; private set; } = "";

    public string JapaneseSentence { get; private set; } = "";

    /// <summary>True when the entry shows a translation, false when it falls back to the English word.</summary>
    public bool IsTranslated => TranslatedWord.Length > 0;

    /// <summary>The chip's colour without a hint: the look's chip colour, or the muted one for a word without translation.</summary>
    public Color ThemeColor => IsTranslated ? look.Chip : look.MutedChip;

    /// <summary>The text's font size, canvas units; the chip's padding follows it.</summary>
    public int FontSize
    {
        get => wordText?.FontSize ?? 0;
        set
        {
            if (wordText is null) return;
            wordText.FontSize = value;
            PlaceByFontSize(value);
        }
    }

    public float MinWidth => 0f;

    public float PreferredWidth => wordText is null ? 0f : wordText.PreferredWidth + 2f * Padding(wordText.FontSize, HorizontalPadding);

    public float FlexibleWidth => 0f;

    public float MinHeight => 0f;

    public float PreferredHeight => wordText is null ? 0f : wordText.PreferredHeight + 2f * Padding(wordText.FontSize, VerticalPadding);

    public float FlexibleHeight => 0f;

    /// <summary>Builds the entry that the word list's pools copy, under the parent (normally an inactive holder).</summary>
    public static WordListItem CreateTemplate(SceneObject parent, WordListLook look, IPopupOpener popups, IWordListTutorial tutorial)
    {
        var entry = new SceneObject("word_list_item", parent);
        var background = new SceneObject("background", entry);
        background.Transform.FillParent();
        var chip = background.AddComponent(new Image
        {
            Sprite = look.ChipSprite,
            Type = ImageType.Sliced,
            PixelsPerUnitMultiplier = look.ChipCornerScale,
            Color = look.Chip,
        });
        var textObject = new SceneObject("text", entry);
        textObject.Transform.FillParent();
        var text = textObject.AddComponent(new Text
        {
            Font = look.Font,
            Color = look.Text,
            Alignment = TextAnchor.MiddleCenter,
            HorizontalOverflow = HorizontalWrapMode.Overflow,
            RaycastTarget = false,
        });
        var (found, strike, badge) = CreateFoundIndicator(entry, look);
        var button = entry.AddComponent(new Button { TargetGraphic = chip, DisabledColor = look.FoundTint });
        return entry.AddComponent(new WordListItem
        {
            wordText = text,
            backgroundImage = chip,
            wordButton = button,
            foundIndicator = found,
            strikeLine = strike,
            foundBadge = badge,
            look = look,
            popups = popups,
            tutorial = tutorial,
        });
    }

    /// <summary>Shows a new word: locked, tappable, not found, in the chip's own colour.</summary>
    public void Setup(string word, string translatedWord, string japaneseCharacter, string englishSentence, string japaneseSentence)
    {
        Word = word;
        TranslatedWord = translatedWord;
        JapaneseCharacter = japaneseCharacter;
        EnglishSentence = englishSentence;
        JapaneseSentence = japaneseSentence;
        IsHintLocked = true;
        IsFound = false;
        if (wordButton is not null) wordButton.Interactable = true;
        if (wordText is not null) wordText.Content = IsTranslated ? translatedWord : word;
        PlaceByFontSize(FontSize);
        foundIndicator?.SetActive(false);
        // A pooled entry may come back from the last board with a hint colour on it.
        ApplyThemeColor(IsTranslated ? look.Text : look.MutedText);
    }

    /// <summary>Marks the entry found: no longer tappable, its hint colour replaced by its own, struck through and ticked.</summary>
    public void SetWordFound()
    {
        IsFound = true;
        if (wordButton is not null) wordButton.Interactable = false;
        ApplyThemeColor(look.FoundText);
        foundIndicator?.SetActive(true);
    }

    /// <summary>Paints the chip in a hint colour; the text turns light to stay readable on it.</summary>
    public void PaintHint(Color highlightColor)
    {
        if (backgroundImage is not null) backgroundImage.Color = highlightColor;
        if (wordText is not null) wordText.Color = look.TextOnHint;
    }

    /// <summary>The entry was tapped: tell a playing tutorial, then open the translation popup with this entry.</summary>
    public void ShowHint()
    {
        if (tutorial.IsPlaying) tutorial.ContinueWithWordListItem();
        popups.Show(PopupIds.TranslateHint, [this], (_, _) => { });
    }

    protected override void Awake()
    {
        if (wordButton is not null) wordButton.OnClick += ShowHint;
    }

    protected override void OnCopied(CopyMap map)
    {
        wordText = map.Map(wordText);
        backgroundImage = map.Map(backgroundImage);
        wordButton = map.Map(wordButton);
        foundIndicator = map.Map(foundIndicator);
        strikeLine = map.Map(strikeLine);
        foundBadge = map.Map(foundBadge);
    }

    private static float Padding(int fontSize, float share) => MathF.Round(fontSize * share);

    private void ApplyThemeColor(Color textColor)
    {
        if (backgroundImage is not null) backgroundImage.Color = ThemeColor;
        if (wordText is not null) wordText.Color = textColor;
    }

    // The text keeps clear of the chip's rounded ends, the line runs across the text only (also in a wide column), and the badge scales with the text.
    private void PlaceByFontSize(int fontSize)
    {
        var inset = Padding(fontSize, HorizontalPadding);
        if (wordText is not null)
        {
            wordText.Transform.OffsetMin = new Vector2(inset, 0f);
            wordText.Transform.OffsetMax = new Vector2(-inset, 0f);
        }
        if (strikeLine is not null && wordText is not null)
        {
            strikeLine.SizeDelta = new Vector2(wordText.PreferredWidth + 8f, MathF.Max(4f, MathF.Round(fontSize * 0.09f)));
        }
        if (foundBadge is not null)
        {
            var size = MathF.Round(fontSize * 0.75f);
            foundBadge.SizeDelta = new Vector2(size, size);
            foundBadge.AnchoredPosition = new Vector2(-size * 0.2f, -size * 0.2f);
        }
    }

    private static (SceneObject Found, RectTransform Strike, RectTransform Badge) CreateFoundIndicator(SceneObject entry, WordListLook look)
    {
        var found = new SceneObject("found_indicator", entry);
        found.Transform.FillParent();
        var strike = new SceneObject("strike", found);
        strike.AddComponent(new Image { Color = look.Strike, RaycastTarget = false });
        var badge = new SceneObject("tick_badge", found);
        badge.Transform.AnchorMin = badge.Transform.AnchorMax = Vector2.One;
        badge.AddComponent(new Image { Sprite = look.BadgeSprite, Color = look.Tick, RaycastTarget = false });
        var tick = new SceneObject("tick", badge);
        tick.Transform.AnchorMin = new Vector2(0.2f, 0.2f);
        tick.Transform.AnchorMax = new Vector2(0.8f, 0.8f);
        tick.Transform.SizeDelta = Vector2.Zero;
        tick.AddComponent(new Image { Sprite = look.TickSprite, Color = Color.White, RaycastTarget = false });
        found.SetActive(false);
        return (found, strike.Transform, badge.Transform);
    }
}
