/*
 * Fixed table of wallpaper themes, built once when the class is first used; each entry names its
 * ambient sprite by a SpriteIds constant, so the id matches the one used by the recipes.
 */
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Art;

/// <summary>The themes' looks in display order; the first is the free default.</summary>
public static class ThemeLooks
{
    /// <summary>
    /// Position matters: the first entry is the default. Night has the dark gradient and therefore
    /// takes OnColor for its text, where the pale themes take Ink.
    /// </summary>
    public static IReadOnlyList<ThemeLook> All { get; } =
    [
        new("sakura", "桜", ArtColor.FromHex("#FFF1F4"), ArtColor.FromHex("#FAD4E0"), ArtPalette.Ink, SpriteIds.Petal),
        new("autumn", "紅葉", ArtColor.FromHex("#FFF3E2"), ArtColor.FromHex("#F9C99A"), ArtPalette.Ink, SpriteIds.Leaf),
        new("snow", "雪", ArtColor.FromHex("#EEF6FF"), ArtColor.FromHex("#C9DDF5"), ArtPalette.Ink, SpriteIds.Snowflake),
        new("rain", "雨", ArtColor.FromHex("#DDE6F0"), ArtColor.FromHex("#9FB3C9"), ArtPalette.Ink, SpriteIds.Raindrop),
        new("ocean", "海", ArtColor.FromHex("#D8F6F6"), ArtColor.FromHex("#7FCBDD"), ArtPalette.Ink, SpriteIds.Bubble),
        new("sky", "空", ArtColor.FromHex("#CFEAFF"), ArtColor.FromHex("#8CC4F0"), ArtPalette.Ink, SpriteIds.Cloud),
        new("night", "星空", ArtColor.FromHex("#2B2F5E"), ArtColor.FromHex("#151833"), ArtPalette.OnColor, SpriteIds.Sparkle),
    ];
}
