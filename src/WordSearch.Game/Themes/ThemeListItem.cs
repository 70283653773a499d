using System.Globalization;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes;

/// <summary>
/// One row of the theme screen: a live miniature of the theme (its background and a copy of its living layer), its
/// name, the price badge while it is locked, and a border that marks the active theme.
/// </summary>
public sealed class ThemeListItem : Component, IListItemView
{
    public IThemeChoice? themes;

    /// <summary>The miniature's background.</summary>
    public Image? themeImage;

    /// <summary>The miniature's board card, in the theme's board colour.</summary>
    public Image? boardImage;

    /// <summary>Where the theme's still pieces are copied: they show even while the motion is reduced.</summary>
    public SceneObject? stillPiecesHost;

    /// <summary>A canvas-sized holder, scaled down into the miniature, that the layer is copied into.</summary>
    public SceneObject? miniatureHost;
    public Text? themeNameText;
    public Image? borderImage;
    public Color borderNormalColor = Color.White;
    public Color borderSelectedColor = Color.White;
    public SceneObject? lockedContainer;
    public Text? coinsAmountText;

    /// <summary>"使用中", shown on the active theme's row.</summary>
    public SceneObject? selectedBadge;

    private SceneObject? miniature;
    private SceneObject? stillPieces;

    public int Index { get; private set; }

    public Theme? Data { get; private set; }

    public void Bind(int index, object? data)
    {
        Index = index;
        if (data is not Theme theme || themes is null) return;
        Setup(theme);
        SetSelected(index == themes.ActiveThemeIndex);
    }

    public void Setup(Theme theme)
    {
        Data = theme;
        if (themeImage is not null && themes?.ItemOf(theme, ThemeSlots.Background) is { } background) themeImage.Color = background.color;
        if (boardImage is not null && themes?.ItemOf(theme, ThemeSlots.Board) is { } board) boardImage.Color = board.color;
        if (themeNameText is not null) themeNameText.Content = theme.title;
        lockedContainer?.SetActive(themes?.IsThemeLocked(theme) ?? false);
        if (coinsAmountText is not null) coinsAmountText.Content = theme.coinsToUnlock.ToString(CultureInfo.InvariantCulture);
        ShowStillPieces(theme);
        ShowMiniature(theme);
    }

    public void SetSelected(bool selected)
    {
        if (borderImage is not null) borderImage.Color = selected ? borderSelectedColor : borderNormalColor;
        selectedBadge?.SetActive(selected);
    }

    /// <summary>Takes the miniature's layer away (the screen does when it hides, so hidden rows cost nothing).</summary>
    public void ClearMiniature()
    {
        miniature?.Destroy();
        miniature = null;
    }

    protected override void OnCopied(CopyMap map)
    {
        themeImage = map.Map(themeImage);
        boardImage = map.Map(boardImage);
        stillPiecesHost = map.Map(stillPiecesHost);
        miniatureHost = map.Map(miniatureHost);
        themeNameText = map.Map(themeNameText);
        borderImage = map.Map(borderImage);
        lockedContainer = map.Map(lockedContainer);
        coinsAmountText = map.Map(coinsAmountText);
        selectedBadge = map.Map(selectedBadge);
        miniature = null;
        stillPieces = null;
    }

    private void ShowStillPieces(Theme theme)
    {
        stillPieces?.Destroy();
        stillPieces = null;
        if (stillPiecesHost is null || theme.miniaturePieces is null) return;
        stillPieces = SceneObject.Instantiate(theme.miniaturePieces, stillPiecesHost);
        stillPieces.SetActive(true);
    }

    private void ShowMiniature(Theme theme)
    {
        ClearMiniature();
        if (miniatureHost is null || themes is null || themes.ReduceMotion) return;
        if (themes.ItemOf(theme, ThemeSlots.Layer)?.template is not { } layer) return;
        miniature = SceneObject.Instantiate(layer, miniatureHost);
        miniature.SetActive(true);
    }
}
