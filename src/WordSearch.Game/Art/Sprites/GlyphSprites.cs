/*
 * Builds button icons as plain shapes and wraps each in a recipe that fills it with white. The
 * shape methods know nothing of colour or canvas; only the lambdas in Recipes paint. Both speaker
 * icons start from the same body, so an edit to it changes the two together.
 */
using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>Single-colour icons for buttons, drawn white on 128 x 128 so that a tint colours them.</summary>
public static class GlyphSprites
{
    private const int Size = 128;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.Play, Size, Size, c => c.Fill(Play(), ArtColor.White));
        yield return new SpriteRecipe(SpriteIds.BackArrow, Size, Size, c => c.Fill(BackArrow(), ArtColor.White));
        yield return new SpriteRecipe(SpriteIds.SettingsGear, Size, Size, c => c.Fill(Gear(), ArtColor.White));
        yield return new SpriteRecipe(SpriteIds.SpeakerOn, Size, Size, c => c.Fill(SpeakerOn(), ArtColor.White));
        yield return new SpriteRecipe(SpriteIds.SpeakerOff, Size, Size, c => c.Fill(SpeakerOff(), ArtColor.White));
    }

    // The optical centre of a triangle sits left of its box centre; nudged right so it looks centred in a circle.
    private static Shape Play() => Shape.Polygon((48f, 36f), (96f, 64f), (48f, 92f)).Grow(9f);

    /// <summary>
    /// The shaft stops at x 34, just short of the head's tip at 32, so its end stays hidden inside
    /// the head.
    /// </summary>
    private static Shape BackArrow() =>
        Shape.Stroke(16f, (96f, 64f), (34f, 64f)).Union(Shape.Stroke(16f, (62f, 34f), (32f, 64f), (62f, 94f)));

    private static Shape Gear()
    {
        // A tooth spans y 10 to 40 and the disc's top is at 26, so 16 units stick out and 14
        // overlap. The turns run from 0 to 315 degrees in steps of 45.
        var gear = Shape.Circle(64f, 64f, 38f);
        for (var tooth = 0; tooth < 8; tooth++)
            gear = gear.Union(Shape.RoundedRect(54f, 10f, 20f, 30f, 6f).Rotate(tooth * 45f, 64f, 64f));
        return gear.Subtract(Shape.Circle(64f, 64f, 17f));
    }

    private static Shape SpeakerBody() =>
        Shape.Polygon((18f, 50f), (38f, 50f), (62f, 28f), (62f, 100f), (38f, 78f), (18f, 78f)).Grow(5f);

    /// <summary>
    /// Zero degrees points right, so a start of -45 with a sweep of 90 centres the wave on the
    /// speaker's axis.
    /// </summary>
    private static Shape SpeakerOn() =>
        SpeakerBody()
            .Union(Shape.Arc(62f, 64f, 22f, -45f, 90f, 10f))
            .Union(Shape.Arc(62f, 64f, 42f, -48f, 96f, 10f));

    private static Shape SpeakerOff() =>
        SpeakerBody()
            .Union(Shape.Stroke(11f, (80f, 48f), (110f, 80f)))
            .Union(Shape.Stroke(11f, (110f, 48f), (80f, 80f)));
}
