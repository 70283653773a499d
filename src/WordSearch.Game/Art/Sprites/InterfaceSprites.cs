using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>
/// The sliced building blocks and plain shapes. They are drawn white (with grey only where a tint
/// should come out darker) so that one sprite serves every colour.
/// </summary>
public static class InterfaceSprites
{
    /// <summary>Height of the capsule sprite; the grid scales it to the cell thickness.</summary>
    public const int CapsuleHeight = 128;

    /// <summary>How far (pixels at scale 1) the shadow sprite reaches beyond the edges of the panel it lies under.</summary>
    public const int ShadowSpread = 56;

    private const int PanelRadius = 44;
    private const int RibbonEnd = 120;
    private const float ShadowBlur = 16f;
    private const int ButtonLip = 10;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.Panel, 128, 128, DrawPanel, SliceBorder.All(PanelRadius + 4));
        yield return new SpriteRecipe(SpriteIds.Button, 128, 128 + ButtonLip, DrawButton,
            new SliceBorder(PanelRadius + 4, PanelRadius + 4, PanelRadius + 4, PanelRadius + 4 + ButtonLip));
        var half = CapsuleHeight / 2;
        yield return new SpriteRecipe(SpriteIds.Capsule, CapsuleHeight + 8, CapsuleHeight, DrawCapsule, SliceBorder.All(half));
        yield return new SpriteRecipe(SpriteIds.CapsuleOutline, CapsuleHeight + 8, CapsuleHeight, DrawCapsuleOutline, SliceBorder.All(half));
        yield return new SpriteRecipe(SpriteIds.FocusFrame, 128, 128,
            c => c.Fill(Shape.RoundedRect(7f, 7f, 114f, 114f, PanelRadius - 5).Outline(10f), ArtColor.White), SliceBorder.All(PanelRadius + 4));
        yield return new SpriteRecipe(SpriteIds.Shadow, 256, 256, DrawShadow, SliceBorder.All(ShadowSpread + 48));
        yield return new SpriteRecipe(SpriteIds.Ribbon, 400, 168, DrawRibbon, new SliceBorder(RibbonEnd, 0, RibbonEnd, 0));
        yield return new SpriteRecipe(SpriteIds.Circle, 128, 128, c => c.Fill(Shape.Circle(64f, 64f, 62f), ArtColor.White));
        yield return new SpriteRecipe(SpriteIds.Ring, 256, 256, c => c.Fill(Shape.Ring(128f, 128f, 112f, 26f), ArtColor.White));
        yield return new SpriteRecipe(SpriteIds.Confetti, 28, 44, c => c.Fill(Shape.RoundedRect(2f, 2f, 24f, 40f, 6f), Paint.Vertical(2f, ArtColor.White, 42f, Grey(0.86f))));
        yield return new SpriteRecipe(SpriteIds.Sparkle, 96, 96, DrawSparkle);
    }

    /// <summary>A pure grey of the given lightness, for shading that an image tint darkens with the tint.</summary>
    private static ArtColor Grey(float lightness) => new(lightness, lightness, lightness);

    private static void DrawPanel(Canvas canvas)
    {
        // A hairline that is a touch darker at the bottom keeps white cards from melting into light backgrounds.
        canvas.Fill(Shape.RoundedRect(0f, 0f, 128f, 128f, PanelRadius), Paint.Vertical(0f, Grey(0.96f), 128f, Grey(0.88f)));
        canvas.Fill(Shape.RoundedRect(2f, 2f, 124f, 124f, PanelRadius - 2), ArtColor.White);
    }

    private static void DrawButton(Canvas canvas)
    {
        const float face = 128f;
        canvas.Fill(Shape.RoundedRect(0f, ButtonLip, 128f, face, PanelRadius), Grey(0.72f));
        canvas.Fill(Shape.RoundedRect(0f, 0f, 128f, face, PanelRadius), Paint.Vertical(0f, ArtColor.White, face, Grey(0.93f)));
        // A soft sheen across the upper half, clipped to the face.
        var sheen = Shape.RoundedRect(8f, 6f, 112f, 48f, PanelRadius - 8);
        canvas.Fill(sheen, Paint.Vertical(6f, ArtColor.White.WithAlpha(0.5f), 54f, ArtColor.White.WithAlpha(0f)));
    }

    private static void DrawCapsule(Canvas canvas)
    {
        const float r = CapsuleHeight / 2f;
        var width = CapsuleHeight + 8f;
        canvas.Fill(Shape.Capsule(r, r, width - r, r, r - 1f), Paint.Vertical(0f, ArtColor.White, CapsuleHeight, Grey(0.9f)));
    }

    private static void DrawCapsuleOutline(Canvas canvas)
    {
        const float r = CapsuleHeight / 2f;
        var width = CapsuleHeight + 8f;
        canvas.Fill(Shape.Capsule(r, r, width - r, r, r - 9f).Outline(6f), ArtColor.White);
    }

    private static void DrawShadow(Canvas canvas)
    {
        // The blur fades out over about 3 sigma on both sides of the edge; the slice border holds all
        // of it, so the stretched centre is flat and the spread outside is never cut off.
        const float caster = 256f - 2f * ShadowSpread;
        canvas.FillShadow(Shape.RoundedRect(ShadowSpread, ShadowSpread, caster, caster, PanelRadius), ArtPalette.Shadow, ShadowBlur);
    }

    /// <summary>A celebration banner: a wide band with folded tails behind it; only the band's middle stretches.</summary>
    private static void DrawRibbon(Canvas canvas)
    {
        const float top = 20f, band = 100f, width = 400f;
        const float low = top + 36f, lowEnd = top + band + 36f, notch = top + 36f + band / 2f;
        var tails = Shape.Polygon((8f, low), (96f, low), (96f, lowEnd), (8f, lowEnd), (40f, notch))
            .Union(Shape.Polygon((width - 8f, low), (width - 96f, low), (width - 96f, lowEnd), (width - 8f, lowEnd), (width - 40f, notch)));
        canvas.FillShadow(tails, ShadowStyle.Low.Color, 4f, 0f, 4f);
        canvas.Fill(tails, Grey(0.78f));
        // The fold where the band turns behind itself.
        var folds = Shape.Polygon((72f, top + band), (96f, top + band), (96f, top + band + 36f))
            .Union(Shape.Polygon((width - 72f, top + band), (width - 96f, top + band), (width - 96f, top + band + 36f)));
        canvas.Fill(folds, Grey(0.58f));
        var face = Shape.RoundedRect(72f, top, width - 144f, band, 10f);
        canvas.FillShadow(face, ShadowStyle.Low.Color, 4f, 0f, 4f);
        canvas.Fill(face, Paint.Vertical(top, ArtColor.White, top + band, Grey(0.9f)));
        canvas.Fill(Shape.RoundedRect(72f, top + 10f, width - 144f, 4f, 0f), ArtColor.White, 0.6f);
    }

    private static void DrawSparkle(Canvas canvas)
    {
        var glow = Shape.Circle(48f, 48f, 40f);
        canvas.Fill(glow, Paint.Radial(48f, 48f, 40f, ArtColor.White.WithAlpha(0.45f), ArtColor.White.WithAlpha(0f)));
        var points = Shape.Polygon((48f, 6f), (54f, 42f), (90f, 48f), (54f, 54f), (48f, 90f), (42f, 54f), (6f, 48f), (42f, 42f));
        canvas.Fill(points.Grow(1.5f), ArtColor.White);
    }
}
