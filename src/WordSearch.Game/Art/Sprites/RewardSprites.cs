/*
 * Each drawing method here paints one sprite in code, and Recipes pairs it with an id and a canvas
 * size. Nothing is painted until SpriteRecipe.Build creates that canvas and calls the method.
 * SpriteCatalog builds in parallel, so these methods may run side by side and should touch only
 * the canvas they receive. Later fills cover earlier ones, so statement order is the layering:
 * usually shadow, enlarged dark silhouette, gradient body, then details.
 */
using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>The things the player earns and collects: coin, key, gift, star and trophy.</summary>
public static class RewardSprites
{
    /// <summary>
    /// Coordinates in the drawing methods are fixed pixels for the sizes given here, so changing a
    /// size crops or pads the picture instead of scaling it.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.Coin, 128, 128, DrawCoin);
        yield return new SpriteRecipe(SpriteIds.Key, 128, 128, DrawKey);
        // The two stars share one drawing and differ only in the light, body and edge colours
        // their lambdas pass.
        yield return new SpriteRecipe(SpriteIds.Star, 128, 128, canvas => DrawStar(canvas, ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep));
        yield return new SpriteRecipe(SpriteIds.PointsStar, 128, 128,
            canvas => DrawStar(canvas, ArtPalette.Points.Lighten(0.45f), ArtPalette.Points, ArtPalette.Points.Darken(0.3f)));
        yield return new SpriteRecipe(SpriteIds.Trophy, 160, 176, DrawTrophy);
        yield return new SpriteRecipe(SpriteIds.GiftBase, 224, 184, DrawGiftBase);
        yield return new SpriteRecipe(SpriteIds.GiftLid, 256, 144, DrawGiftLid);
        yield return new SpriteRecipe(SpriteIds.GiftContent, 256, 256, DrawGiftContent);
    }

    /// <summary>A highlight across the upper left of a shape, as if lit from above left.</summary>
    private static void Shine(Canvas canvas, Shape within, float cx, float cy, float rx, float ry, float opacity)
    {
        // Intersecting keeps the highlight inside the shape: on the gift lid the ellipse reaches
        // up to y 62, but the lid starts at 64.
        canvas.Fill(Shape.Ellipse(cx, cy, rx, ry).Intersect(within), ArtColor.White, opacity);
    }

    private static void DrawCoin(Canvas canvas)
    {
        var rim = Shape.Circle(64f, 64f, 60f);
        canvas.Fill(rim, Paint.Vertical(4f, ArtPalette.Gold, 124f, ArtPalette.GoldDeep));
        // Centred 2 above the rim, so the rim shows 8 pixels at the top and 12 at the bottom,
        // which gives the coin thickness.
        var face = Shape.Circle(64f, 62f, 50f);
        canvas.Fill(face, Paint.Radial(52f, 46f, 64f, ArtPalette.GoldLight, ArtPalette.Gold));
        canvas.Fill(Shape.Ring(64f, 62f, 42f, 3f), ArtPalette.GoldDeep, 0.45f);
        var star = Shape.Star(64f, 64f, 24f, 11f, 5).Grow(2f);
        // The light copy goes down first, 2 pixels lower; the dark star then leaves just a thin
        // lit edge below it, like a stamped relief.
        canvas.Fill(star.Move(0f, 2f), ArtPalette.GoldLight);
        canvas.Fill(star, ArtPalette.GoldDeep, 0.85f);
        Shine(canvas, face, 46f, 36f, 26f, 14f, 0.45f);
    }

    private static void DrawKey(Canvas canvas)
    {
        // Built lying flat, with the teeth starting at y 66 inside the shaft (57 to 71) so no gap
        // opens, then turned as one piece about the canvas centre.
        var key = Shape.Ring(34f, 64f, 19f, 14f)
            .Union(Shape.RoundedRect(50f, 57f, 64f, 14f, 6f))
            .Union(Shape.RoundedRect(88f, 66f, 11f, 22f, 4f))
            .Union(Shape.RoundedRect(104f, 66f, 10f, 16f, 4f))
            .Rotate(-38f, 64f, 64f);
        canvas.FillShadow(key, ShadowStyle.Low.Color, 3f, 0f, 3f);
        // Painted before the key itself, so only a 4 pixel outline stays visible.
        canvas.Fill(key.Grow(4f), ArtPalette.KeyMetalDeep);
        canvas.Fill(key, Paint.Vertical(20f, ArtPalette.KeyMetal.Lighten(0.5f), 108f, ArtPalette.KeyMetal));
        // These points are already in turned coordinates: 30 across and 24 up is about 39 degrees,
        // close to the key's 38. Change both together.
        canvas.Fill(Shape.Stroke(3f, (60f, 60f), (90f, 36f)), ArtColor.White, 0.6f);
    }

    private static void DrawStar(Canvas canvas, ArtColor light, ArtColor body, ArtColor edge)
    {
        var star = Shape.Star(64f, 70f, 52f, 23f, 5).Grow(6f);
        canvas.FillShadow(star, ShadowStyle.Low.Color, 3f, 0f, 3f);
        canvas.Fill(star.Grow(4f), edge);
        // The gradient starts at the top tip: 70 - 52 - 6 = 12.
        canvas.Fill(star, Paint.Vertical(12f, light, 120f, body));
        Shine(canvas, star, 50f, 46f, 18f, 10f, 0.55f);
    }

    private static void DrawTrophy(Canvas canvas)
    {
        var handles = Shape.Ring(34f, 56f, 20f, 10f).Union(Shape.Ring(126f, 56f, 20f, 10f));
        // The ellipse spans y -16 to 108; the rectangle cuts it flat at 20, and the lip from 16 to
        // 32 covers the cut.
        var bowl = Shape.Ellipse(80f, 46f, 52f, 62f).Intersect(Shape.RoundedRect(20f, 20f, 120f, 100f, 0f))
            .Union(Shape.RoundedRect(24f, 16f, 112f, 16f, 6f));
        var stem = Shape.Polygon((70f, 104f), (90f, 104f), (86f, 128f), (74f, 128f));
        var foot = Shape.RoundedRect(50f, 126f, 60f, 14f, 5f);
        // Parts overlap by a few pixels (bowl to 108, stem from 104) and merge, so shadow and
        // outline follow one silhouette without inner seams.
        var cup = handles.Union(bowl).Union(stem).Union(foot);
        canvas.FillShadow(cup, ShadowStyle.Low.Color, 3f, 0f, 3f);
        canvas.Fill(cup.Grow(3f), ArtPalette.GoldDeep);
        canvas.Fill(cup, Paint.Vertical(16f, ArtPalette.GoldLight, 140f, ArtPalette.Gold));
        canvas.Fill(Shape.Star(80f, 62f, 20f, 9f, 5).Grow(1.5f), ArtPalette.GoldDeep, 0.8f);
        Shine(canvas, bowl, 52f, 44f, 10f, 24f, 0.5f);
        // Comes after the cup to hide the bottom of the foot and its outline, which reach below y
        // 138.
        var plinth = Shape.RoundedRect(36f, 138f, 88f, 32f, 8f);
        canvas.Fill(plinth, Paint.Vertical(138f, ArtPalette.Ink.Lighten(0.2f), 170f, ArtPalette.Ink));
        canvas.Fill(Shape.RoundedRect(58f, 148f, 44f, 10f, 4f), ArtPalette.Gold);
    }

    private static ArtColor GiftColor => ArtPalette.Accent;

    private static void DrawGiftBase(Canvas canvas)
    {
        var box = Shape.RoundedRect(12f, 4f, 200f, 156f, 18f);
        canvas.FillShadow(box, ShadowStyle.Low.Color, 4f, 0f, 4f);
        canvas.Fill(box, Paint.Vertical(4f, GiftColor, 160f, ArtPalette.AccentDeep));
        // The lid throws a soft shadow onto the top of the box.
        canvas.Fill(Shape.RoundedRect(12f, 4f, 200f, 24f, 0f).Intersect(box), ArtPalette.AccentDeep.Darken(0.25f), 0.35f);
        // Centred on the box: 94 + 18 = 112, half of the 224 width.
        var ribbon = Shape.RoundedRect(94f, 4f, 36f, 156f, 0f).Intersect(box);
        canvas.Fill(ribbon, Paint.Vertical(4f, ArtPalette.Gold, 160f, ArtPalette.GoldDeep));
        canvas.Fill(Shape.RoundedRect(100f, 4f, 8f, 156f, 0f).Intersect(box), ArtPalette.GoldLight, 0.7f);
    }

    private static void DrawGiftLid(Canvas canvas)
    {
        var loops = Shape.Ellipse(94f, 44f, 34f, 22f).Rotate(-24f, 94f, 44f)
            .Union(Shape.Ellipse(162f, 44f, 34f, 22f).Rotate(24f, 162f, 44f));
        var holes = Shape.Ellipse(96f, 44f, 18f, 9f).Rotate(-24f, 96f, 44f)
            .Union(Shape.Ellipse(160f, 44f, 18f, 9f).Rotate(24f, 160f, 44f));
        // The knot joins after the holes are cut, so they cannot bite into it.
        var bow = loops.Subtract(holes).Union(Shape.Circle(128f, 58f, 15f));
        canvas.Fill(bow.Grow(3f), ArtPalette.GoldDeep);
        canvas.Fill(bow, Paint.Vertical(20f, ArtPalette.GoldLight, 72f, ArtPalette.Gold));
        // Covers the knot's lower part, which reaches y 73, so the bow looks tied to the lid. At
        // 240 wide it overhangs the 200 wide box.
        var lid = Shape.RoundedRect(8f, 64f, 240f, 60f, 16f);
        canvas.FillShadow(lid, ShadowStyle.Low.Color, 4f, 0f, 4f);
        canvas.Fill(lid, Paint.Vertical(64f, GiftColor.Lighten(0.15f), 124f, GiftColor));
        Shine(canvas, lid, 68f, 70f, 52f, 8f, 0.35f);
        var ribbon = Shape.RoundedRect(108f, 64f, 40f, 60f, 0f).Intersect(lid);
        canvas.Fill(ribbon, Paint.Vertical(64f, ArtPalette.GoldLight, 124f, ArtPalette.Gold));
    }

    private static void DrawGiftContent(Canvas canvas)
    {
        // Rays of light that burst from the opened box, fading outwards.
        var rays = Shape.Star(128f, 128f, 150f, 34f, 12).Intersect(Shape.Circle(128f, 128f, 124f));
        // Alpha reaches zero at radius 124, exactly where the circle clips the rays, so no hard
        // edge shows.
        canvas.Fill(rays, Paint.Radial(128f, 128f, 124f, ArtPalette.GoldLight.WithAlpha(0.95f), ArtPalette.Gold.WithAlpha(0f)));
        canvas.Fill(Shape.Circle(128f, 128f, 70f), Paint.Radial(128f, 128f, 70f, ArtColor.White.WithAlpha(0.95f), ArtColor.White.WithAlpha(0f)));
        var star = Shape.Star(128f, 132f, 44f, 19f, 5).Grow(5f);
        canvas.Fill(star.Grow(3f), ArtPalette.GoldDeep);
        canvas.Fill(star, Paint.Vertical(84f, ArtPalette.GoldLight, 176f, ArtPalette.Gold));
    }
}
