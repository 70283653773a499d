using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Scene;

namespace WordSearch.Game.Demo;

/// <summary>
/// The art kit on one page: every sprite over the light theme in the upper half and over the dark theme in the lower half,
/// sliced sprites once more stretched wide, category badges with their kanji, and a legend of the sound keys.
/// Positions are canvas units measured from the parent's upper-left corner, downwards.
/// </summary>
public static partial class ArtDemoScene
{
    private const float HalfHeight = World.ReferenceHeight / 2f;
    private const float Margin = 20f;
    private const int Columns = 11;
    private const float CellWidth = (World.ReferenceWidth - 2f * Margin) / Columns;
    private const float LargestRowHeight = 108f;
    private const float GridTop = 64f;
    private const float LabelHeight = 26f;
    private const float CellPadding = 5f;

    // Share of a category badge's height taken by its face above the lip, and how far its kanji is nudged down.
    private const float BadgeFaceShare = 0.9f;
    private const float KanjiNudgeShare = 0.04f;

    // A stretched sliced sprite takes two cells, enough to show that only its middle grows.
    private const int StretchedSpan = 2;

    /// <summary>Builds the page into the world's canvas from the built kit, writing with the font at fontPath.</summary>
    public static SceneObject Build(World world, ArtKit art, string fontPath)
    {
        var kit = new DemoKit(world.Fonts.Load(fontPath), art.Sprites.Get(SpriteIds.Panel), art.Sprites.Get(SpriteIds.Circle));
        var light = ThemeLooks.All[0];
        var dark = ThemeLooks.All[^1];
        world.LetterboxColor = dark.BackgroundBottom.ToEngine();
        var page = new SceneObject("ArtDemo", world.Root);
        page.Transform.FillParent();
        var cells = Layout(art.Sprites);
        var rowHeight = RowHeight(cells.Max(cell => cell.Row) + 1);
        BuildHalf(world, kit, art.Sprites, page, "Light", 0f, light, onDark: false, cells, rowHeight, $"ライト light  {light.Title} {light.Name}");
        BuildHalf(world, kit, art.Sprites, page, "Dark", HalfHeight, dark, onDark: true, cells, rowHeight, $"ダーク dark  {dark.Title} {dark.Name}");
        var sounds = page.AddComponent<ArtDemoSounds>();
        sounds.Sounds = art.Sounds;
        BuildLegend(kit, page, sounds);
        return page;
    }

    /// <summary>Where each picture goes on a half: its sprite, whether it is the stretched copy, and its cell.</summary>
    private readonly record struct Cell(Sprite Sprite, bool Stretched, int Column, int Row);

    private static List<Cell> Layout(SpriteLibrary sprites)
    {
        var cells = new List<Cell>();
        int column = 0, row = 0;
        void Place(Sprite sprite, bool stretched)
        {
            var span = stretched ? StretchedSpan : 1;
            if (column + span > Columns)
            {
                column = 0;
                row++;
            }
            cells.Add(new Cell(sprite, stretched, column, row));
            column += span;
        }
        // The catalog's order keeps related art together: interface, icons, rewards, ambient, mascot, categories.
        foreach (var recipe in SpriteCatalog.Recipes)
        {
            var sprite = sprites.Get(recipe.Id);
            Place(sprite, stretched: false);
            if (!sprite.Border.IsZero) Place(sprite, stretched: true);
        }
        return cells;
    }

    // Rows shrink once the catalog has more of them than the half holds: below the grid the light half keeps its
    // capsule strip and the dark half the legend.
    private static float RowHeight(int rows)
    {
        var belowGrid = MathF.Max(StripHeight + 8f, LegendHeight + 12f) + Margin;
        return MathF.Min(LargestRowHeight, (HalfHeight - GridTop - belowGrid) / rows);
    }

    private static void BuildHalf(World world, DemoKit kit, SpriteLibrary sprites, SceneObject page, string name, float top, ThemeLook look,
        bool onDark, List<Cell> cells, float rowHeight, string title)
    {
        var half = kit.Node(page, name, 0f, top, World.ReferenceWidth, HalfHeight);
        var backdrop = half.AddComponent<Image>();
        backdrop.Sprite = Backdrop(world.Atlas, $"art_demo_{name.ToLowerInvariant()}", look);
        backdrop.RaycastTarget = false;
        kit.Label(half, "Title", Margin, 14f, World.ReferenceWidth - 2f * Margin, 44f, title, 32, look.TextOnBackground.ToEngine());
        var labelColor = onDark ? ArtPalette.OnColor.WithAlpha(0.75f).ToEngine() : ArtPalette.InkSoft.ToEngine();
        foreach (var cell in cells) BuildCell(kit, half, cell, rowHeight, onDark, labelColor);
        var gridBottom = GridTop + (cells.Max(cell => cell.Row) + 1) * rowHeight;
        if (!onDark) BuildCapsules(kit, sprites, half, gridBottom + 8f);
    }

    private static void BuildCell(DemoKit kit, SceneObject half, Cell cell, float rowHeight, bool onDark, Color labelColor)
    {
        var span = cell.Stretched ? StretchedSpan : 1;
        var left = Margin + cell.Column * CellWidth;
        var top = GridTop + cell.Row * rowHeight;
        var width = span * CellWidth;
        var boxWidth = width - 2f * CellPadding;
        var boxHeight = rowHeight - LabelHeight - CellPadding;
        var sprite = cell.Sprite;
        var name = cell.Stretched ? sprite.Name + " (stretched)" : sprite.Name;
        var holder = kit.Node(half, name, left, top, width, rowHeight);
        var size = cell.Stretched ? new Vector2(boxWidth, MathF.Min(sprite.Size.Y, boxHeight)) : FitInside(sprite.Size, boxWidth, boxHeight);
        var picture = kit.Node(holder, "Sprite", (width - size.X) / 2f, CellPadding + (boxHeight - size.Y) / 2f, size.X, size.Y);
        var image = picture.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = ArtContactSheet.Tint(sprite.Name, onDark).ToEngine();
        image.RaycastTarget = false;
        if (cell.Stretched)
        {
            // Borders scale with the height, so the corners look as they would on a screen and the middle visibly stretches.
            image.Type = ImageType.Sliced;
            image.PixelsPerUnitMultiplier = sprite.Size.Y / size.Y;
        }
        var caption = name;
        if (!cell.Stretched && CategoryStyles.All.FirstOrDefault(style => style.BadgeSpriteId == sprite.Name) is { } category)
        {
            BuildKanji(kit, picture, category, size);
            // The shared prefix would only crowd the label; the category's own id is what tells the badges apart.
            caption = category.SaveId;
        }
        var label = kit.Label(holder, "Label", 2f, rowHeight - LabelHeight, width - 4f, LabelHeight - 4f, caption, 19, labelColor, TextAnchor.MiddleCenter);
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = 19;
    }

    // The badge's face is the upper part of the sprite (its lower edge is the raised lip), so the kanji is centred on that part;
    // the font's line box sits higher than a kanji's ink, hence the small nudge down.
    private static void BuildKanji(DemoKit kit, SceneObject badge, CategoryStyle category, Vector2 size)
    {
        var faceHeight = size.Y * BadgeFaceShare;
        kit.Label(badge, "Kanji", 0f, size.Y * KanjiNudgeShare, size.X, faceHeight, category.Kanji, (int)MathF.Round(faceHeight * 0.58f),
            ArtPalette.OnColor.ToEngine(), TextAnchor.MiddleCenter);
    }

    private static Vector2 FitInside(Vector2 native, float width, float height)
    {
        // Never enlarged: art shown above its drawn size would turn soft.
        var scale = MathF.Min(1f, MathF.Min(width / native.X, height / native.Y));
        return native * scale;
    }

    // A one-pixel-wide strip of the theme's gradient; stretched over the half, filtering makes it smooth.
    private static Sprite Backdrop(TextureAtlas atlas, string name, ThemeLook look)
    {
        const int height = 64;
        var rgba = new byte[height * 4];
        for (var y = 0; y < height; y++)
        {
            var color = look.BackgroundTop.Lerp(look.BackgroundBottom, (y + 0.5f) / height);
            rgba[y * 4] = Color.ToByte(color.R);
            rgba[y * 4 + 1] = Color.ToByte(color.G);
            rgba[y * 4 + 2] = Color.ToByte(color.B);
            rgba[y * 4 + 3] = 255;
        }
        return atlas.AddSprite(name, 1, height, rgba);
    }
}
