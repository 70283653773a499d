/*
 * Paints two round badges on 128 x 128 canvases, each offered as a recipe that runs its painter
 * later. Both painters call Disc first for the shared raised background and then lay their own
 * symbol over it. The disc is centred at y 62 instead of 64, which leaves more room below for the
 * shadow.
 */
using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>Round status badges in their own colours: the completed check and the lock.</summary>
public static class BadgeSprites
{
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.Check, 128, 128, DrawCheck);
        yield return new SpriteRecipe(SpriteIds.LockBadge, 128, 128, DrawLock);
    }

    /// <summary>A raised disc: a darker rim below, a face lit from above and a white border.</summary>
    private static void Disc(Canvas canvas, float cx, float cy, float radius, ArtColor color)
    {
        // The shadow goes first so the disc covers all but its lower edge. The white circle is 5
        // units wider than the face, and that difference is the visible border.
        canvas.FillShadow(Shape.Circle(cx, cy, radius - 2f), ShadowStyle.Low.Color, 3f, 0f, 3f);
        canvas.Fill(Shape.Circle(cx, cy, radius), ArtColor.White);
        var face = Shape.Circle(cx, cy, radius - 5f);
        canvas.Fill(face, Paint.Vertical(cy - radius, color.Lighten(0.18f), cy + radius, color.Darken(0.08f)));
    }

    private static void DrawCheck(Canvas canvas)
    {
        Disc(canvas, 64f, 62f, 58f, ArtPalette.Success);
        canvas.Fill(Shape.Stroke(15f, (38f, 64f), (56f, 82f), (90f, 44f)), ArtColor.White);
    }

    private static void DrawLock(Canvas canvas)
    {
        Disc(canvas, 64f, 62f, 58f, ArtPalette.Ink);
        // The arc ends at x 47 and 81, 17 either side of its centre, and the legs carry on from
        // there to y 62. The body starts at 56 and is filled later, so it hides the leg ends.
        var shackle = Shape.Arc(64f, 54f, 17f, 180f, 180f, 10f)
            .Union(Shape.Stroke(10f, (47f, 54f), (47f, 62f)))
            .Union(Shape.Stroke(10f, (81f, 54f), (81f, 62f)));
        canvas.Fill(shackle, ArtPalette.KeyMetal);
        var body = Shape.RoundedRect(38f, 56f, 52f, 40f, 9f);
        canvas.Fill(body, Paint.Vertical(56f, ArtPalette.GoldLight, 96f, ArtPalette.Gold));
        var keyhole = Shape.Circle(64f, 72f, 6f).Union(Shape.Capsule(64f, 74f, 64f, 84f, 3f));
        canvas.Fill(keyhole, ArtPalette.GoldDeep);
    }
}
