/*
 * Guards the built-in theme catalog: readable text colours, the split between free and paid
 * themes, and a complete set of slots per theme. The readability test works on the plain style
 * data, while the structure test packs real sprites into a headless world and builds the themes
 * from them.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Themes;

namespace WordSearch.Tests.Themes;

public class ThemeCatalogTests
{
    public static TheoryData<string> Names => [.. ThemeCatalog.Styles.Select(style => style.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryThemeKeepsItsTextsReadable(string name)
    {
        var style = ThemeCatalog.Styles.Single(s => s.Name == name);

        // The 4.5:1 limit is the WCAG AA minimum for normal text. It must hold against each
        // background colour of a style, so one pale shade among several is enough to fail the
        // theme.
        Assert.All(style.Backgrounds, background => Assert.True(ArtColor.ContrastRatio(style.TextOnBackground, background) >= 4.5f,
            $"{name}: text on the background {ArtColor.ContrastRatio(style.TextOnBackground, background):0.00}:1"));
        foreach (var letters in new[] { ThemeCatalog.GridLetters, ArtColor.White })
        {
            Assert.True(ArtColor.ContrastRatio(letters, style.Board) >= 4.5f, $"{name}: letters on the board {ArtColor.ContrastRatio(letters, style.Board):0.00}:1");
        }
        // The word list lies on its white card in every theme, its chips in the panels' shade.
        Assert.True(ArtColor.ContrastRatio(ArtPalette.Ink, ArtPalette.PanelShade) >= 4.5f);
    }

    [Fact]
    public void TheFirstThreeAreFreeTheRestCostCoinsAndEveryThemeHasALivingLayer()
    {
        var headless = new WordSearch.Engine.Headless.HeadlessWorld();
        var templates = new SceneObject("templates", headless.World.Root);
        templates.SetActive(false);
        var sprites = SpriteLibrary.Register(headless.World.Atlas, WordSearch.Game.Art.Atlas.AtlasPacker.Pack(WordSearch.Game.Art.Sprites.SpriteCatalog.BuildAll()));

        var themes = ThemeCatalog.Build(templates, sprites);

        Assert.True(themes.Count >= 8);
        Assert.Equal([false, false, false], themes.Take(3).Select(theme => theme.isLocked));
        // InRange includes both ends, so prices of exactly 100 and 300 coins pass.
        Assert.All(themes.Skip(3), theme => Assert.InRange(theme.coinsToUnlock, 100, 300));
        Assert.Equal(themes.Count, themes.Select(theme => theme.name).Distinct().Count());
        // Theme items are matched to slots by position, so a missing item would shift the ones
        // after it.
        Assert.All(themes, theme => Assert.Equal(ThemeSlots.Ids().Count, theme.themeItems.Count));
        Assert.All(themes, theme => Assert.NotEmpty(theme.themeItems[3].template!.Children));
    }
}
