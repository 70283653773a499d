/*
 * Checks the colour arithmetic behind the game's art: hex parsing, contrast ratio, conversion to
 * Lab, the CIEDE2000 difference and the simulation of colour vision deficiencies. Hex text becomes
 * an ArtColor, which is measured directly for contrast or turned into a LabColor for distances,
 * with ColorVision.Simulate in between where a deficiency is tested. Each test builds its own
 * colours and shares no state.
 */
using WordSearch.Game.Art;

namespace WordSearch.Tests.Art;

public sealed class ColorScienceTests
{
    [Theory]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    [InlineData("#FF0000", "#FFFFFF", 4.00)]
    public void ContrastRatioMatchesTheWcagValues(string first, string second, double expected)
    {
        // White on black is the upper limit: (1 + 0.05) / (0 + 0.05) = 21. Equal colours give 1.
        var ratio = ArtColor.ContrastRatio(ArtColor.FromHex(first), ArtColor.FromHex(second));
        Assert.Equal(expected, ratio, 0.01);
        // The ratio puts the lighter colour on top by itself, so callers may pass text and surface
        // in either order.
        Assert.Equal(ratio, ArtColor.ContrastRatio(ArtColor.FromHex(second), ArtColor.FromHex(first)), 0.0001);
    }

    // Reference pairs published with the CIEDE2000 formula (Sharma, Wu and Dalal 2005).
    [Theory]
    [InlineData(50.0, 2.6772, -79.7751, 50.0, 0.0, -82.7485, 2.0425)]
    [InlineData(50.0, 0.0, 0.0, 50.0, -1.0, 2.0, 2.3669)]
    [InlineData(50.0, 2.49, -0.001, 50.0, -2.49, 0.0009, 7.1792)]
    [InlineData(50.0, 2.5, 0.0, 73.0, 25.0, -18.0, 27.1492)]
    [InlineData(50.0, 2.5, 0.0, 61.0, -5.0, 29.0, 22.8977)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    public void DeltaE2000MatchesThePublishedPairs(double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        Assert.Equal(expected, LabColor.DeltaE2000(new LabColor(l1, a1, b1), new LabColor(l2, a2, b2)), 0.0005);
        // The formula uses signed hue differences and a mean hue, so the swapped pair catches a
        // sign or wrap-around mistake that one order could hide.
        Assert.Equal(expected, LabColor.DeltaE2000(new LabColor(l2, a2, b2), new LabColor(l1, a1, b1)), 0.0005);
    }

    [Fact]
    public void WhiteIsLightnessOneHundredWithNoHue()
    {
        var white = LabColor.FromColor(ArtColor.White);
        Assert.Equal(100.0, white.L, 0.05);
        Assert.Equal(0.0, white.A, 0.05);
        Assert.Equal(0.0, white.B, 0.05);
    }

    public static TheoryData<ColorVisionDeficiency> Deficiencies => [ColorVisionDeficiency.Deuteranopia, ColorVisionDeficiency.Protanopia];

    [Theory]
    [MemberData(nameof(Deficiencies))]
    public void SimulationKeepsGreysAndCollapsesRedAgainstGreen(ColorVisionDeficiency deficiency)
    {
        foreach (var grey in new[] { "#202020", "#808080", "#E0E0E0" })
        {
            var color = ArtColor.FromHex(grey);
            // A bound of 1.5 allows rounding and a slight tint, but no shift that an eye would
            // notice.
            Assert.True(LabColor.DeltaE2000(LabColor.FromColor(color), LabColor.FromColor(ColorVision.Simulate(color, deficiency))) < 1.5, grey);
        }
        // Red and green of equal lightness are the textbook confusion pair.
        var red = ArtColor.FromHex("#C8553D");
        var green = ArtColor.FromHex("#6B8E23");
        var seen = LabColor.DeltaE2000(LabColor.FromColor(red), LabColor.FromColor(green));
        var simulated = LabColor.DeltaE2000(LabColor.FromColor(ColorVision.Simulate(red, deficiency)), LabColor.FromColor(ColorVision.Simulate(green, deficiency)));
        // The bound is relative: red and green must lose more than two thirds of their normal
        // distance, whatever that distance is.
        Assert.True(simulated < seen / 3.0, $"{seen:F1} -> {simulated:F1}");
    }

    [Theory]
    [InlineData("#12345")]
    [InlineData("zzzzzz")]
    [InlineData("")]
    public void FromHexRejectsMalformedText(string text)
    {
        Assert.ThrowsAny<FormatException>(() => ArtColor.FromHex(text));
    }

    [Fact]
    public void FromHexReadsAlphaAndPrintsBack()
    {
        var color = ArtColor.FromHex("#3366CC80");
        // Alpha is the last pair of digits: 0x80 is 128, and 128 / 255 is about 0.502.
        Assert.Equal(0x80 / 255f, color.A, 0.001f);
        Assert.Equal("#3366CC80", color.ToString());
    }
}
