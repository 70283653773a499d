/*
 * Guards the colours the game draws with, so that a palette change cannot make text hard to read
 * or let found words blend together. Contrast ratios are used where text lies on a surface, and
 * CIEDE2000 distances where two colours must be told apart. Capsule colours are compared with each
 * other under normal and simulated sight, and with the board under normal sight. The lists are
 * read from the game's palettes, themes and categories, so a new entry is checked without a change
 * here.
 */
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Tests.Art;

public sealed class PaletteTests
{
    // CIEDE2000: about 2 is a just-noticeable step; 8 and more reads as a different colour at a glance.
    private const double MinimumDistanceSeen = 15.0;
    /// <summary>
    /// Lower than the bound for normal sight, because the simulation flattens the difference
    /// between red and green and so pulls colours together.
    /// </summary>
    private const double MinimumDistanceSimulated = 8.0;

    [Fact]
    public void CapsulePaletteHasEightOrMoreColoursThatKeepWhiteLettersReadable()
    {
        Assert.True(CapsulePalette.Colors.Count >= 8);
        // A ratio of 3 is the WCAG minimum for large text; smaller text is held to 4.5 in
        // ReadablePairs.
        foreach (var color in CapsulePalette.Colors)
            Assert.True(ArtColor.ContrastRatio(color, ArtColor.White) >= 3f, $"{color} against white");
    }

    [Theory]
    [InlineData(ColorVisionDeficiency.None, MinimumDistanceSeen)]
    [InlineData(ColorVisionDeficiency.Deuteranopia, MinimumDistanceSimulated)]
    [InlineData(ColorVisionDeficiency.Protanopia, MinimumDistanceSimulated)]
    public void CapsuleColoursStayApart(ColorVisionDeficiency deficiency, double minimum)
    {
        // The order of the palette is kept, so an index into the simulated colours also finds the
        // original colour for the failure message.
        var seen = CapsulePalette.Colors.Select(c => LabColor.FromColor(ColorVision.Simulate(c, deficiency))).ToArray();
        // Starting j after i takes each pair once and never compares a colour with itself, whose
        // distance of 0 would fail. Eight colours make 28 pairs.
        for (var i = 0; i < seen.Length; i++)
        for (var j = i + 1; j < seen.Length; j++)
        {
            var distance = LabColor.DeltaE2000(seen[i], seen[j]);
            Assert.True(distance >= minimum, $"{CapsulePalette.Colors[i]} and {CapsulePalette.Colors[j]}: {distance:F1} under {deficiency}");
        }
    }

    public static TheoryData<string, ArtColor, ArtColor, float> ReadablePairs()
    {
        // Each row holds a name for the failure message, the text colour, the surface colour and
        // the lowest ratio allowed.
        var data = new TheoryData<string, ArtColor, ArtColor, float>
        {
            { "ink on panel", ArtPalette.Ink, ArtPalette.Panel, 4.5f },
            { "soft ink on panel", ArtPalette.InkSoft, ArtPalette.Panel, 4.5f },
            { "white letters on the board", ArtPalette.OnColor, ArtPalette.Board, 4.5f },
            { "label on accent", ArtPalette.OnColor, ArtPalette.Accent, 3f },
            { "label on pressed accent", ArtPalette.OnColor, ArtPalette.AccentDeep, 3f },
            { "label on secondary", ArtPalette.OnColor, ArtPalette.Secondary, 3f },
            { "label on success", ArtPalette.OnColor, ArtPalette.Success, 3f },
        };
        foreach (var look in ThemeLooks.All)
        {
            // One text colour has to serve both ends of the background, so it needs 4.5 against
            // each of them.
            data.Add($"{look.Name} text at the top", look.TextOnBackground, look.BackgroundTop, 4.5f);
            data.Add($"{look.Name} text at the bottom", look.TextOnBackground, look.BackgroundBottom, 4.5f);
        }
        foreach (var style in CategoryStyles.All)
            data.Add($"kanji on {style.SaveId}", ArtPalette.OnColor, style.Color, 3f);
        return data;
    }

    [Theory]
    [MemberData(nameof(ReadablePairs))]
    public void TextStaysReadableOnItsSurface(string what, ArtColor text, ArtColor surface, float minimum)
    {
        var ratio = ArtColor.ContrastRatio(text, surface);
        Assert.True(ratio >= minimum, $"{what}: {ratio:F2}");
    }

    [Fact]
    public void CapsulesStandOutFromTheBoard()
    {
        foreach (var color in CapsulePalette.Colors)
        {
            // The board is not part of the capsule palette, so the pairwise test does not cover
            // it.
            var distance = LabColor.DeltaE2000(LabColor.FromColor(color), LabColor.FromColor(ArtPalette.Board));
            Assert.True(distance >= MinimumDistanceSeen, $"{color}: {distance:F1}");
        }
    }
}
