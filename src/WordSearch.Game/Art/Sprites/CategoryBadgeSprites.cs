using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>One raised, rounded badge per category in its colour; the kanji is text drawn over it.</summary>
public static class CategoryBadgeSprites
{
    private const int Size = 176;

    public static IEnumerable<SpriteRecipe> Recipes() =>
        CategoryStyles.All.Select(style => new SpriteRecipe(style.BadgeSpriteId, Size, Size + 8, c => DrawBadge(c, style.Color)));

    private static void DrawBadge(Canvas canvas, ArtColor color)
    {
        const float x = 12f, y = 8f, side = 152f, radius = 44f, lip = 8f;
        var face = Shape.RoundedRect(x, y, side, side, radius);
        canvas.FillShadow(face.Move(0f, lip), ShadowStyle.Low.Color, 4f, 0f, 4f);
        canvas.Fill(face.Move(0f, lip), color.Darken(0.22f));
        canvas.Fill(face, Paint.Vertical(y, color.Lighten(0.2f), y + side, color));
        // Two soft circles in the corner give the flat badge a little depth without a motif that fights the kanji.
        canvas.Fill(Shape.Circle(x + side, y + side, 70f).Intersect(face), ArtColor.White, 0.10f);
        canvas.Fill(Shape.Circle(x, y, 54f).Intersect(face), ArtColor.White, 0.12f);
        canvas.Fill(Shape.RoundedRect(x + 6f, y + 6f, side - 12f, side - 12f, radius - 6f).Outline(3f), ArtColor.White, 0.22f);
    }
}
