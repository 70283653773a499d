/*
 * Draws a list of sprites twice into one picture, the left half over the first theme look's
 * background and the right half over the last one's. Render calls RenderHalf for each side, which
 * first places the images in rows, then sizes and paints the background, and finally blends each
 * image onto it. The tint tables are keyed by sprite id and shared with Tint, so outside callers
 * get the same colours the sheet uses. Placement state lives only inside one RenderHalf call.
 */
using System.Collections.Frozen;
using WordSearch.Game.Art.Raster;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Art;

/// <summary>
/// Every sprite laid out on one picture, once over a light background and once over a dark one,
/// sliced sprites also stretched: the art kit at a glance, for the art demo and for reviewing.
/// </summary>
public static class ArtContactSheet
{
    private const int Margin = 32;
    private const int Gap = 24;
    private const int HalfWidth = 1400;

    // White sprites take a colour on the sheet, as the screens would tint them.
    private static readonly FrozenDictionary<string, ArtColor> lightTints = new Dictionary<string, ArtColor>
    {
        [SpriteIds.Capsule] = CapsulePalette.Colors[5],
        [SpriteIds.CapsuleOutline] = ArtPalette.Ink,
        [SpriteIds.Button] = ArtPalette.Accent,
        [SpriteIds.Ribbon] = ArtPalette.Accent,
        [SpriteIds.Circle] = ArtPalette.Secondary,
        [SpriteIds.Ring] = ArtPalette.Success,
        [SpriteIds.Confetti] = CapsulePalette.Colors[0],
        [SpriteIds.Sparkle] = ArtPalette.Gold,
        [SpriteIds.Play] = ArtPalette.Ink,
        [SpriteIds.BackArrow] = ArtPalette.Ink,
        [SpriteIds.SettingsGear] = ArtPalette.Ink,
        [SpriteIds.SpeakerOn] = ArtPalette.Ink,
        [SpriteIds.SpeakerOff] = ArtPalette.Ink,
        [SpriteIds.Snowflake] = ArtPalette.Secondary,
        [SpriteIds.Shadow] = ShadowStyle.Medium.Color,
    }.ToFrozenDictionary();

    /// <summary>
    /// Ids missing here fall back to white, so the icons that are ink on the light half show as
    /// white on the dark one.
    /// </summary>
    private static readonly FrozenDictionary<string, ArtColor> darkTints = new Dictionary<string, ArtColor>
    {
        [SpriteIds.Capsule] = CapsulePalette.Colors[1],
        [SpriteIds.Button] = ArtPalette.Secondary,
        [SpriteIds.Shadow] = ArtColor.Black.WithAlpha(0.5f),
    }.ToFrozenDictionary();

    /// <summary>The colour a white sprite is shown in on the sheet's light or dark half; coloured art keeps white (its own colours).</summary>
    public static ArtColor Tint(string spriteId, bool onDark) => (onDark ? darkTints : lightTints).GetValueOrDefault(spriteId, ArtColor.White);

    public static PixelImage Render(IReadOnlyList<ArtSprite> sprites)
    {
        // The looks are picked by position, so reordering ThemeLooks.All changes the backgrounds
        // these tints are seen against.
        var light = RenderHalf(sprites, ThemeLooks.All[0], lightTints);
        var dark = RenderHalf(sprites, ThemeLooks.All[^1], darkTints);
        var sheet = new PixelImage(light.Width * 2, Math.Max(light.Height, dark.Height));
        light.CopyTo(sheet, 0, 0);
        // Placement depends only on sprite sizes and borders, so a sprite at x on the left half
        // appears at x + 1400 here.
        dark.CopyTo(sheet, light.Width, 0);
        return sheet;
    }

    private static PixelImage RenderHalf(IReadOnlyList<ArtSprite> sprites, ThemeLook look, IReadOnlyDictionary<string, ArtColor> tints)
    {
        // Placements are collected before anything is drawn, because the canvas height is known
        // only after the last row.
        var placements = new List<(PixelImage Image, int X, int Y, ArtColor Tint)>();
        int x = Margin, y = Margin, rowHeight = 0;
        void Place(PixelImage image, ArtColor tint)
        {
            // Wraps at 1368: at x = 1200 a 200-wide image would end at 1400, so it starts a new
            // row at x = 32.
            if (x + image.Width > HalfWidth - Margin)
            {
                x = Margin;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            placements.Add((image, x, y, tint));
            x += image.Width + Gap;
            rowHeight = Math.Max(rowHeight, image.Height);
        }
        foreach (var sprite in sprites)
        {
            var tint = tints.GetValueOrDefault(sprite.Id, ArtColor.White);
            Place(sprite.Image, tint);
            if (sprite.Border.IsSliced)
            {
                var wide = NineSlice.Stretch(sprite.Image, sprite.Border, sprite.Image.Width * 3, sprite.Image.Height);
                Place(wide, tint);
            }
        }
        // The last row never wrapped, so its height is still missing from y; an empty list gives
        // 32 + 0 + 32 = 64.
        var height = y + rowHeight + Margin;
        var canvas = new Canvas(HalfWidth, height);
        canvas.Fill(Shape.RoundedRect(0f, 0f, HalfWidth, height, 0f), Paint.Vertical(0f, look.BackgroundTop, height, look.BackgroundBottom));
        var half = canvas.ToImage();
        foreach (var (image, px, py, tint) in placements) BlendOver(half, image, px, py, tint);
        return half;
    }

    private static void BlendOver(PixelImage target, PixelImage source, int left, int top, ArtColor tint)
    {
        for (var y = 0; y < source.Height; y++)
        for (var x = 0; x < source.Width; x++)
        {
            var (r, g, b, a) = source.GetPixel(x, y);
            if (a == 0) continue;
            var (tr, tg, tb, _) = target.GetPixel(left + x, top + y);
            var alpha = a / 255f * tint.A;
            // The tint multiplies the source before blending: 255 tinted 0.5 with a = 128 over 100
            // gives about 64 + 50, stored as 114.
            byte Mix(byte src, float tintChannel, byte dst) => (byte)MathF.Round(src * tintChannel * alpha + dst * (1f - alpha));
            target.SetPixel(left + x, top + y, (Mix(r, tint.R, tr), Mix(g, tint.G, tg), Mix(b, tint.B, tb), 255));
        }
    }
}
