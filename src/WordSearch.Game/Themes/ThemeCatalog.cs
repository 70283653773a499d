using WordSearch.Engine.Scene;
using WordSearch.Game.Art;

namespace WordSearch.Game.Themes;

/// <summary>The game's themes in display order: the first three free, the rest bought with coins.</summary>
public static class ThemeCatalog
{
    /// <summary>The grid's letters, resting and found, on every theme's board.</summary>
    public static readonly ArtColor GridLetters = ArtColor.FromHex("#ECEEFB");

    // Prices sit against what play brings in: a category's last level pays 50 coins, extra words and the daily gift add more.
    public static IReadOnlyList<ThemeStyle> Styles { get; } =
    [
        new("light", "ほのぼの", 0, ArtColor.FromHex("#FFF1F4"), ArtPalette.Ink, ArtPalette.Board, AmbientKind.ConnectedDots),
        new("sakura", "桜", 0, ArtColor.FromHex("#FCE4EC"), ArtColor.FromHex("#5A2E45"), ArtColor.FromHex("#6B2F4E"), AmbientKind.Petals),
        new("autumn", "秋", 0, ArtColor.FromHex("#FBE9D2"), ArtColor.FromHex("#5B3418"), ArtColor.FromHex("#6A3A1C"), AmbientKind.Leaves),
        new("snow", "雪", 120, ArtColor.FromHex("#BFD5EE"), ArtColor.FromHex("#1F3552"), ArtColor.FromHex("#2D4B73"), AmbientKind.Snow),
        new("rain", "雨", 150, ArtColor.FromHex("#8FA5BE"), ArtColor.FromHex("#14202E"), ArtColor.FromHex("#2A3B52"), AmbientKind.Rain),
        new("ocean", "海", 150, ArtColor.FromHex("#7CC6DA"), ArtColor.FromHex("#0E3446"), ArtColor.FromHex("#155A72"), AmbientKind.Bubbles),
        new("sky", "空", 180, ArtColor.FromHex("#A9D6F5"), ArtColor.FromHex("#173B5C"), ArtColor.FromHex("#27527A"), AmbientKind.Clouds),
        new("night", "夜空", 250, ArtColor.FromHex("#23284F"), ArtColor.FromHex("#F3F1FF"), ArtColor.FromHex("#3A4180"), AmbientKind.NightSky),
        new("calm", "ゆらぎ", 200, ArtColor.FromHex("#FDE7EF"), ArtPalette.Ink, ArtPalette.Board, AmbientKind.ColourPhasing,
            [ArtColor.FromHex("#FDE7EF"), ArtColor.FromHex("#E3F4EA"), ArtColor.FromHex("#E6EBFB"), ArtColor.FromHex("#FFF0D9")]),
    ];

    /// <summary>The themes, their layers built as inactive templates under the holder.</summary>
    public static List<Theme> Build(SceneObject templates, SpriteLibrary sprites) =>
    [
        .. Styles.Select(style => new Theme
        {
            name = style.Name,
            title = style.Title,
            isLocked = style.Price > 0,
            coinsToUnlock = style.Price,
            miniaturePieces = ThemeLayers.BuildStillPieces(templates, style, sprites),
            themeItems =
            [
                new ThemeItem { color = style.Background.ToEngine() },
                new ThemeItem { color = style.TextOnBackground.ToEngine() },
                new ThemeItem { color = style.Board.ToEngine() },
                new ThemeItem { template = ThemeLayers.Build(templates, style, sprites) },
            ],
        }),
    ];

    /// <summary>The index of the theme with the name, or -1.</summary>
    public static int IndexOf(string name) => Styles.ToList().FindIndex(style => style.Name == name);
}
