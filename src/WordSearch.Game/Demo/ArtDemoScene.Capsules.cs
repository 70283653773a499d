/*
 * Draws a strip with one sample capsule for each palette colour. BuildHalf calls BuildCapsules for
 * the light half alone, just below the sprite grid, and RowHeight uses StripHeight to keep that
 * space free. Each capsule is a coloured fill with an outline and then a word added on top.
 */
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Scene;

namespace WordSearch.Game.Demo;

public static partial class ArtDemoScene
{
    private const float StripHeight = 112f;
    private const float CapsuleHeight = 64f;

    private static readonly string[] CapsuleWords = ["CAT", "DOG", "SUN", "TEA", "BUS", "SKY", "HAT", "RED"];

    // The found-word capsules in every palette colour as the board shows them: on the board's colour, white letters, outlined.
    private static void BuildCapsules(DemoKit kit, SpriteLibrary sprites, SceneObject half, float top)
    {
        const float width = World.ReferenceWidth - 2f * Margin;
        const float gap = 12f;
        var strip = kit.Panel(half, "Capsules", Margin, top, width, StripHeight, ArtPalette.Board.ToEngine());
        var colors = CapsulePalette.Colors;
        // n colours need n + 1 gaps, one before each capsule and one after the last: 8 colours
        // give up 9 × 12 = 108 units, and the rest is shared equally.
        var capsuleWidth = (width - gap - colors.Count * gap) / colors.Count;
        for (var i = 0; i < colors.Count; i++)
        {
            var capsule = kit.Node(strip, $"Capsule {i + 1}", gap + i * (capsuleWidth + gap), (StripHeight - CapsuleHeight) / 2f, capsuleWidth, CapsuleHeight);
            AddSliced(capsule, sprites.Get(SpriteIds.Capsule), colors[i].ToEngine());
            AddSliced(kit.Node(capsule, "Outline", 0f, 0f, capsuleWidth, CapsuleHeight), sprites.Get(SpriteIds.CapsuleOutline),
                ArtPalette.OnColor.WithAlpha(0.6f).ToEngine());
            // The modulo repeats the words when there are more colours than words, so a ninth
            // capsule reads CAT again.
            kit.Label(capsule, "Word", 0f, 0f, capsuleWidth, CapsuleHeight, CapsuleWords[i % CapsuleWords.Length], 38,
                ArtPalette.OnColor.ToEngine(), TextAnchor.MiddleCenter);
        }
    }

    /// <summary>
    /// Expects a target CapsuleHeight high, since the border scale comes from that constant: a
    /// sprite 128 high gets 2, which halves its borders.
    /// </summary>
    private static void AddSliced(SceneObject target, Sprite sprite, Color color)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = false;
        // The capsule's ends stay round at the height it is shown at.
        image.PixelsPerUnitMultiplier = sprite.Size.Y / CapsuleHeight;
    }
}
