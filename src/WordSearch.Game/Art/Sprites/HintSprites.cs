/*
 * Paints the three hint icons on 128 x 128 canvases, each through a recipe that runs its painter
 * later. Every painter works from back to front: shadow, a grown copy of the shape as a rim, the
 * coloured parts, then the details. The letter and word icons end with the shared Sparkle, which
 * must come last to sit over the picture's corner.
 */
using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>The three hint icons: a letter tile, a magnifier over a word, an eraser for removed letters.</summary>
public static class HintSprites
{
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.HintLetter, 128, 128, DrawLetter);
        yield return new SpriteRecipe(SpriteIds.HintWord, 128, 128, DrawWord);
        yield return new SpriteRecipe(SpriteIds.HintRemove, 128, 128, DrawRemove);
    }

    private static readonly ArtColor tileColor = ArtColor.FromHex("#FFF4DA");

    private static void DrawLetter(Canvas canvas)
    {
        var tile = Shape.RoundedRect(14f, 16f, 92f, 96f, 20f);
        canvas.FillShadow(tile, ShadowStyle.Low.Color, 3f, 0f, 3f);
        canvas.Fill(tile.Grow(4f), ArtPalette.GoldDeep);
        // The rim was filled from the same tile grown by 4, so this smaller fill leaves a 4 unit
        // gold edge.
        canvas.Fill(tile, Paint.Vertical(16f, ArtColor.White, 112f, tileColor));
        // The letter A, built from strokes so it needs no font.
        var letter = Shape.Stroke(12f, (38f, 92f), (60f, 36f), (82f, 92f)).Union(Shape.Stroke(10f, (47f, 74f), (73f, 74f)));
        canvas.Fill(letter, ArtPalette.Ink);
        Sparkle(canvas, 104f, 22f, 18f);
    }

    private static void DrawWord(Canvas canvas)
    {
        var handle = Shape.Capsule(80f, 80f, 108f, 108f, 10f);
        canvas.FillShadow(handle.Union(Shape.Circle(54f, 54f, 40f)), ShadowStyle.Low.Color, 3f, 0f, 3f);
        canvas.Fill(handle.Grow(3f), ArtPalette.SecondaryDeep.Darken(0.2f));
        canvas.Fill(handle, Paint.Linear(80f, 80f, ArtPalette.Secondary, 108f, 108f, ArtPalette.SecondaryDeep));
        var glass = Shape.Circle(54f, 54f, 30f);
        canvas.Fill(glass, Paint.Vertical(24f, ArtColor.FromHex("#E6F7FF"), 84f, ArtColor.FromHex("#A9DDF5")));
        // Three lines of a word seen through the lens.
        canvas.Fill(Shape.Stroke(7f, (38f, 46f), (68f, 46f)).Union(Shape.Stroke(7f, (38f, 60f), (58f, 60f))), ArtPalette.Ink, 0.55f);
        canvas.Fill(Shape.Arc(54f, 54f, 21f, 200f, 70f, 6f), ArtColor.White, 0.9f);
        // The frame is filled after the glass and the handle because it covers the edge of the one
        // and the inner end of the other.
        canvas.Fill(Shape.Ring(54f, 54f, 34f, 10f), Paint.Vertical(20f, ArtPalette.Secondary.Lighten(0.15f), 88f, ArtPalette.SecondaryDeep));
        Sparkle(canvas, 104f, 24f, 16f);
    }

    private static void DrawRemove(Canvas canvas)
    {
        var sleeve = Shape.RoundedRect(40f, 40f, 34f, 54f, 8f);
        // The square-cornered strip fills the rubber's rounded corners at the seam and runs 8
        // units under the sleeve, from x 66 to 74. The sleeve is filled after the rubber and hides
        // that overlap.
        var rubber = Shape.RoundedRect(74f, 40f, 30f, 54f, 8f).Union(Shape.RoundedRect(66f, 40f, 20f, 54f, 0f));
        var eraser = sleeve.Union(rubber).Rotate(-40f, 70f, 67f);
        canvas.FillShadow(eraser, ShadowStyle.Low.Color, 3f, 0f, 3f);
        canvas.Fill(eraser.Grow(3.5f), ArtPalette.Ink.Lighten(0.1f));
        // Each part is turned on its own for its fill, with the same angle and pivot as the whole
        // eraser; if the numbers differed, the parts would slip out of the outline.
        canvas.Fill(rubber.Rotate(-40f, 70f, 67f), Paint.Vertical(30f, ArtColor.FromHex("#FFB3C1"), 110f, ArtColor.FromHex("#F2879C")));
        canvas.Fill(sleeve.Rotate(-40f, 70f, 67f), Paint.Vertical(20f, ArtPalette.Secondary.Lighten(0.2f), 100f, ArtPalette.Secondary));
        // Crumbs of rubber where a letter was wiped away.
        var crumbs = Shape.Circle(30f, 108f, 4f).Union(Shape.Circle(44f, 112f, 3f)).Union(Shape.Circle(22f, 96f, 3f));
        canvas.Fill(crumbs, ArtColor.FromHex("#F2879C"), 0.8f);
    }

    /// <summary>A small four-point twinkle in gold, the common mark of help and rewards.</summary>
    private static void Sparkle(Canvas canvas, float cx, float cy, float radius)
    {
        // The inner corners sit close to the centre, which makes the points thin. For radius 18
        // the offset is 3.96, so around centre (104, 22) the outline runs from (104, 4) to
        // (107.96, 18.04) and on to (122, 22).
        var inner = radius * 0.22f;
        var twinkle = Shape.Polygon(
            (cx, cy - radius), (cx + inner, cy - inner), (cx + radius, cy), (cx + inner, cy + inner),
            (cx, cy + radius), (cx - inner, cy + inner), (cx - radius, cy), (cx - inner, cy - inner)).Grow(1f);
        // Growing by 2 more before the white fill leaves a thin light edge around the gold, which
        // separates it from the icon behind.
        canvas.Fill(twinkle.Grow(2f), ArtColor.White);
        canvas.Fill(twinkle, ArtPalette.Gold);
    }
}
