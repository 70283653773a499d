/*
 * Describes six small background pictures as recipes, each pairing a sprite id and a canvas size
 * with the method that paints it. Recipes only hands those methods over; the painting happens when
 * a recipe's delegate is run. The painters share no state: each one builds an outline from simple
 * shapes and fills it in layers, so later fills land on top. Coordinates are fixed numbers chosen
 * for the recipe's size, so changing a size means reworking its painter too.
 */
using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>The pieces the theme backgrounds spawn: petals, leaves, snow, rain, bubbles and clouds.</summary>
public static class AmbientSprites
{
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.Petal, 64, 72, DrawPetal);
        yield return new SpriteRecipe(SpriteIds.Leaf, 88, 88, DrawLeaf);
        yield return new SpriteRecipe(SpriteIds.Snowflake, 96, 96, DrawSnowflake);
        yield return new SpriteRecipe(SpriteIds.Raindrop, 40, 64, DrawRaindrop);
        yield return new SpriteRecipe(SpriteIds.Bubble, 96, 96, DrawBubble);
        yield return new SpriteRecipe(SpriteIds.Cloud, 256, 136, DrawCloud);
    }

    /// <summary>
    /// The notch is subtracted after the unions, because a shape added later would fill it in
    /// again.
    /// </summary>
    private static void DrawPetal(Canvas canvas)
    {
        // A cherry petal: round and broad at the top with the little notch, narrowing to its base.
        var petal = Shape.Circle(22f, 28f, 18f)
            .Union(Shape.Circle(42f, 28f, 18f))
            .Union(Shape.Polygon((7f, 36f), (57f, 36f), (32f, 66f)).Grow(3f))
            .Subtract(Shape.Polygon((26f, 4f), (38f, 4f), (32f, 16f)).Grow(2f));
        canvas.Fill(petal, Paint.Vertical(8f, ArtColor.FromHex("#FFD6E3"), 68f, ArtColor.FromHex("#F490B2")));
        canvas.Fill(Shape.Stroke(2.5f, (32f, 60f), (32f, 34f)), ArtColor.FromHex("#E9779F"), 0.55f);
        canvas.Fill(Shape.Ellipse(22f, 24f, 8f, 5f).Rotate(-30f, 22f, 24f), ArtColor.White, 0.45f);
    }

    private static void DrawLeaf(Canvas canvas)
    {
        // Two circles of radius 40 whose centres lie 36 apart overlap in a lens from x 22 to 66,
        // pointed at both ends. Turning it 45 degrees about the centre brings one tip down to the
        // stem.
        var blade = Shape.Circle(26f, 44f, 40f).Intersect(Shape.Circle(62f, 44f, 40f)).Rotate(45f, 44f, 44f);
        var stem = Shape.Stroke(4f, (24f, 64f), (14f, 74f));
        canvas.Fill(blade.Union(stem), Paint.Linear(70f, 18f, ArtColor.FromHex("#FFB347"), 18f, 70f, ArtColor.FromHex("#E4572E")));
        canvas.Fill(Shape.Stroke(3f, (26f, 62f), (64f, 24f)), ArtColor.FromHex("#B9381F"), 0.5f);
        canvas.Fill(Shape.Stroke(2.5f, (40f, 48f), (36f, 32f)).Union(Shape.Stroke(2.5f, (50f, 38f), (60f, 44f))), ArtColor.FromHex("#B9381F"), 0.4f);
    }

    private static void DrawSnowflake(Canvas canvas)
    {
        Shape? flake = null;
        for (var arm = 0; arm < 6; arm++)
        {
            var branch = Shape.Stroke(7f, (48f, 48f), (48f, 8f))
                .Union(Shape.Stroke(6f, (48f, 24f), (38f, 14f)))
                .Union(Shape.Stroke(6f, (48f, 24f), (58f, 14f)))
                .Rotate(arm * 60f, 48f, 48f);
            // The arms are joined into one shape before filling, so the centre where they overlap
            // is painted once. The first pass has nothing to join to, and six passes guarantee a
            // shape for the fill below.
            flake = flake == null ? branch : flake.Union(branch);
        }
        canvas.Fill(flake!, ArtColor.White);
        canvas.Fill(Shape.Circle(48f, 48f, 8f), ArtColor.FromHex("#E3F1FF"));
    }

    private static void DrawRaindrop(Canvas canvas)
    {
        // The triangle's base corners lie 14 across and 4 up from the circle's centre, about 14.6
        // away and so just inside its radius of 15; no corner sticks out.
        var drop = Shape.Circle(20f, 44f, 15f).Union(Shape.Polygon((20f, 4f), (34f, 40f), (6f, 40f)));
        canvas.Fill(drop, Paint.Vertical(4f, ArtColor.White.WithAlpha(0.55f), 60f, ArtColor.FromHex("#D4ECFF").WithAlpha(0.95f)));
        canvas.Fill(Shape.Arc(20f, 44f, 9f, 150f, 70f, 3.5f), ArtColor.White, 0.9f);
    }

    private static void DrawBubble(Canvas canvas)
    {
        var bubble = Shape.Circle(48f, 48f, 44f);
        canvas.Fill(bubble, Paint.Radial(40f, 38f, 48f, ArtColor.White.WithAlpha(0.05f), ArtColor.FromHex("#CFF4FF").WithAlpha(0.35f)));
        canvas.Fill(Shape.Ring(48f, 48f, 42f, 3.5f), ArtColor.White, 0.85f);
        canvas.Fill(Shape.Arc(48f, 48f, 32f, 200f, 55f, 6f), ArtColor.White, 0.9f);
        canvas.Fill(Shape.Circle(70f, 68f, 4f), ArtColor.White, 0.7f);
    }

    private static void DrawCloud(Canvas canvas)
    {
        // The circles reach down to 116 at most and the rounded bar to 120, which gives the puffs
        // one flat base.
        var cloud = Shape.Circle(80f, 78f, 38f)
            .Union(Shape.Circle(128f, 58f, 50f))
            .Union(Shape.Circle(180f, 80f, 36f))
            .Union(Shape.RoundedRect(34f, 70f, 190f, 50f, 25f));
        canvas.FillShadow(cloud, ArtPalette.Shadow.WithAlpha(0.08f), 6f, 0f, 6f);
        canvas.Fill(cloud, Paint.Vertical(10f, ArtColor.White, 120f, ArtColor.FromHex("#E8F1FB")));
    }
}
