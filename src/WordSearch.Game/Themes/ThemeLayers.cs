/*
 * Turns a ThemeStyle into two templates for ThemeCatalog.Build: a living layer and a set of still
 * pieces for the list's miniature. Build makes the layer, wraps it with its pieces child and the
 * sprites in a Pieces kit, and hands the kit to the method that matches the style's AmbientKind.
 * That method makes a piece template through the kit, sets its ranges and passes it to a spawner
 * node on the layer, so the piece has to exist before its spawner. BuildStillPieces does not use
 * the kit: it places plain images from a fixed table, in the look StillPiece picks.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Themes.Ambient;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes;

/// <summary>
/// Builds the living layer of a theme as a template: a layer over its parent with one spawner per kind of piece, the
/// pieces' own templates kept in an inactive "pieces" child so that only their copies move.
/// </summary>
public static class ThemeLayers
{
    /// <summary>
    /// The caller stores the returned layer as the template of the theme's fourth item, so its
    /// place in the item list has to match the slot order.
    /// </summary>
    public static SceneObject Build(SceneObject templates, ThemeStyle style, SpriteLibrary sprites)
    {
        var layer = ViewKit.Fill(templates, "layer_" + style.Name);
        var pieces = new SceneObject("pieces", layer);
        // Switched off before the kit adds anything, so each piece template joins a parent that is
        // already inactive.
        pieces.SetActive(false);
        var kit = new Pieces(layer, pieces, sprites);
        switch (style.Ambient)
        {
            case AmbientKind.ConnectedDots: ConnectedDots(kit); break;
            // The numbers here and for the leaves are, in order, spawnRate, minScale, maxScale and
            // rotationAmount.
            case AmbientKind.Petals: Falling<SakuraImage>(kit, SpriteIds.Petal, 0.9f, 0.4f, 0.9f, 40f); break;
            case AmbientKind.Leaves: Falling<LeafImage>(kit, SpriteIds.Leaf, 1.1f, 0.45f, 0.85f, 55f); break;
            case AmbientKind.Snow: Snow(kit); break;
            case AmbientKind.Rain: Rain(kit); break;
            case AmbientKind.Bubbles: Bubbles(kit); break;
            case AmbientKind.Clouds: Clouds(kit); break;
            case AmbientKind.NightSky: NightSky(kit); break;
            case AmbientKind.ColourPhasing: ColourPhasing(kit, style); break;
        }
        return layer;
    }

    private static void ConnectedDots(Pieces kit)
    {
        var dot = kit.Piece<DotImage>("dot", SpriteIds.Circle, new Vector2(18f, 18f), ArtPalette.Accent.WithAlpha(0.5f));
        (dot.speed, dot.fadeDuration) = (80f, 1.5f);
        // Built by hand because kit.Piece would give it an Image, while a line is drawn by a
        // LineGraphic. It still goes under the templates, so only copies of it show.
        var line = new SceneObject("line", kit.Templates);
        line.AddComponent(new LineGraphic { Thickness = 3f, RoundJoints = false, Color = ArtPalette.Accent.WithAlpha(0.35f) });
        line.AddComponent<FadeGroup>();
        line.AddComponent<DotLine>();
        // kit.Spawner sets just the piece and the rate; the line template and both thresholds
        // belong to ConnectionSpawner and are set on the spawner it returns.
        var spawner = kit.Spawner<ConnectionSpawner>("dots", dot, 1.4f);
        (spawner.dotLineThreshold1, spawner.dotLineThreshold2, spawner.uiLineTemplate) = (260f, 90f, line);
    }

    /// <summary>
    /// Petals and leaves differ in component type, sprite, rate, scale and rocking; the fall
    /// duration, fall offset and rocking duration set here are common to both.
    /// </summary>
    private static void Falling<T>(Pieces kit, string spriteId, float rate, float minScale, float maxScale, float rock) where T : FallingPiece, new()
    {
        var piece = kit.Piece<T>("piece", spriteId, kit.Sprites.Get(spriteId).Size, ArtColor.White.WithAlpha(0.92f));
        piece.sprites = [kit.Sprites.Get(spriteId)];
        (piece.minScale, piece.maxScale, piece.fallDuration, piece.fallOffset) = (minScale, maxScale, 10f, 260f);
        (piece.rotationAmount, piece.rotationDuration) = (rock, 1.8f);
        kit.Spawner<ObjectSpawner>("falling", piece, rate);
    }

    private static void Snow(Pieces kit)
    {
        // The 30-unit box is replaced at each spawn. With sizes 14 to 42, the smallest flake has t
        // = 1/3 and sways about 26.7 units to each side, the largest 50.
        var flake = kit.Piece<SnowFlake>("flake", SpriteIds.Snowflake, new Vector2(30f, 30f), ArtColor.White.WithAlpha(0.95f));
        (flake.minSize, flake.maxSize, flake.minDuration, flake.maxDuration) = (14f, 42f, 8f, 16f);
        (flake.minSwayAmount, flake.maxSwayAmount, flake.minSwayDuration, flake.maxSwayDuration) = (15f, 50f, 2.5f, 4.5f);
        kit.Spawner<ObjectSpawner>("snow", flake, 0.32f);
    }

    private static void Rain(Pieces kit)
    {
        // This box does count: RainDropFast changes scale, not size, so a streak ends up between
        // 54 and 90 units tall.
        var streak = kit.Piece<RainDropFast>("streak", SpriteIds.Raindrop, new Vector2(12f, 90f), ArtColor.White.WithAlpha(0.7f));
        (streak.minDuration, streak.maxDuration, streak.minScale, streak.maxScale) = (0.7f, 1.2f, 0.6f, 1f);
        kit.Spawner<ObjectSpawner>("fast_rain", streak, 0.22f);
        // Made with kit.Image because a droplet is no SpawnObject; RainDropSlow takes copies from
        // its droplet pool. It reads the colour from this image but sets the size itself: a drop
        // of 40 leaves a droplet of 14.
        var droplet = kit.Image("droplet", SpriteIds.Circle, new Vector2(10f, 10f), ArtColor.FromHex("#EAF4FF").WithAlpha(0.8f));
        // Size and fall time are drawn apart, so either can end the run. A drop of 28 shrinks to
        // 14 in about 4.7 seconds, before even the shortest fall of 5 is over, and stops on the
        // way; one of 52 would need about 12.7 and reaches its end point within 9.
        var drop = kit.Piece<RainDropSlow>("drop", SpriteIds.Circle, new Vector2(40f, 40f), ArtColor.FromHex("#EAF4FF").WithAlpha(0.7f));
        (drop.minSize, drop.maxSize, drop.minDuration, drop.maxDuration) = (28f, 52f, 5f, 9f);
        (drop.shrinkRate, drop.minShrinkSize, drop.rainDropSpacing, drop.rainDropScaleDown, drop.rainDropOffset) = (3f, 14f, 0.4f, 0.35f, 6f);
        (drop.rainDropStayDuration, drop.rainDropFadeDuration, drop.rainDropTemplate) = (1.2f, 1.5f, droplet);
        kit.Spawner<ObjectSpawner>("slow_rain", drop, 2.2f);
    }

    private static void Bubbles(Pieces kit)
    {
        var bubble = kit.Piece<BubbleImage>("bubble", SpriteIds.Bubble, new Vector2(40f, 40f), ArtColor.White.WithAlpha(0.85f));
        (bubble.minSize, bubble.maxSize, bubble.minDuration, bubble.maxDuration) = (22f, 70f, 7f, 13f);
        // The group sizes and offsets are fields of BubbleSpawner, so a plain ObjectSpawner will
        // not do here.
        var spawner = kit.Spawner<BubbleSpawner>("bubbles", bubble, 1.6f);
        (spawner.minBubbleGroupSize, spawner.maxBubbleGroupSize, spawner.minBubbleOffset, spawner.maxBubbleOffset) = (2, 6, 10f, 70f);
    }

    private static void Clouds(Pieces kit)
    {
        // The box takes the sprite's own size, so the picture keeps its proportions.
        var cloud = kit.Piece<CloudImage>("cloud", SpriteIds.Cloud, kit.Sprites.Get(SpriteIds.Cloud).Size, ArtColor.White.WithAlpha(0.9f));
        cloud.cloudSprites = [kit.Sprites.Get(SpriteIds.Cloud)];
        (cloud.minDuration, cloud.maxDuration) = (45f, 80f);
        kit.Spawner<ObjectSpawner>("clouds", cloud, 5f);
    }

    private static void NightSky(Pieces kit)
    {
        // The duration covers one way only, so a star is visible for 2.4 to 5.2 seconds in all.
        var star = kit.Piece<StarImage>("star", SpriteIds.Sparkle, new Vector2(30f, 30f), ArtColor.FromHex("#FFF6D8"));
        (star.minSize, star.maxSize, star.minDuration, star.maxDuration) = (14f, 40f, 1.2f, 2.6f);
        kit.Spawner<ObjectSpawner>("stars", star, 0.3f);
        // Sliced, so the capsule's round ends keep their shape while the width varies from 200 to
        // 480.
        var glide = kit.Piece<PhaseCircleImage>("glide", SpriteIds.Capsule, new Vector2(300f, 26f), ArtColor.White.WithAlpha(0.12f), sliced: true);
        var marker = new SceneObject("end", glide.SceneObject);
        // Both anchors sit at the middle of the glide's left edge, so the marker stays at that end
        // whatever the width.
        marker.Transform.AnchorMin = marker.Transform.AnchorMax = new Vector2(0f, 0.5f);
        glide.endMarker = marker.Transform;
        (glide.minWidth, glide.maxWidth, glide.minSpeed, glide.maxSpeed, glide.spacing, glide.leftYOffset) = (200f, 480f, 50f, 110f, 160f, 80f);
        kit.Spawner<ObjectSpawner>("glides", glide, 1.4f);
    }

    private static void ColourPhasing(Pieces kit, ThemeStyle style)
    {
        // Placed on the layer itself, not among the templates: there is one wash for each layer
        // and no spawner copies it.
        var wash = ViewKit.Fill(kit.Layer, "wash");
        // PhaseImage looks for this Image on its own object when it starts and changes nothing
        // without it. The background colour shows only until then, when a random colour of the
        // list replaces it.
        wash.AddComponent(new Image { Color = style.Background.ToEngine(), RaycastTarget = false });
        // Each change takes 9 seconds: 3 at rest, then 6 of blending.
        wash.AddComponent(new PhaseImage { colors = [.. style.Backgrounds.Select(colour => colour.ToEngine())], phaseDuration = 6f, stayDuration = 3f });
        // Build made the pieces child earlier, so the wash has to be moved to come first, behind
        // the circles that pass over it.
        wash.SetAsFirstSibling();
        var circle = kit.Piece<CircleImage>("circle", SpriteIds.Circle, new Vector2(200f, 200f), ArtColor.White);
        (circle.color1, circle.color2) = (ArtColor.White.WithAlpha(0.55f).ToEngine(), ArtColor.FromHex("#FFD3E4").WithAlpha(0.5f).ToEngine());
        (circle.sizeRange, circle.speedRange, circle.durationRange) = (new Vector2(120f, 320f), new Vector2(20f, 60f), new Vector2(8f, 14f));
        kit.Spawner<ObjectSpawner>("circles", circle, 1.3f);
    }

    // Where the still pieces of a miniature sit in its 144 x 256 picture (offset from the centre, size, turn): a
    // few large ones around the mini board, so the row reads as its theme before anything has moved.
    private static readonly (Vector2 At, float Size, float Turn)[] StillPieces =
    [
        (new(-36f, 92f), 50f, 18f),
        (new(40f, 56f), 36f, -32f),
        (new(-44f, 20f), 26f, 64f),
        (new(42f, -112f), 30f, -12f),
    ];

    /// <summary>
    /// The still part of a theme's miniature as a template: a few large pieces of its living layer, drawn once,
    /// over the live copy of the layer and under the mini board.
    /// </summary>
    public static SceneObject BuildStillPieces(SceneObject templates, ThemeStyle style, SpriteLibrary sprites)
    {
        var holder = ViewKit.Fill(templates, "still_" + style.Name);
        holder.SetActive(false);
        // One look serves all the slots. ColourPhasing has no arm of its own in StillPiece and
        // gets the pale circle.
        var look = StillPiece(style.Ambient);
        for (var i = 0; i < StillPieces.Length; i++)
        {
            var (at, size, turn) = StillPieces[i];
            // The slot's size is the height and the look widens it: in the first slot a cloud gets
            // a box of 90 by 50, other pieces 50 by 50.
            var piece = ViewKit.Centre(holder, "piece_" + i, at, new Vector2(size * look.Width, size));
            if (!look.Level) piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
            // PreserveAspect fits the sprite inside that box without stretching it. No SpawnObject
            // is added, so nothing moves the piece.
            piece.AddComponent(new Image { Sprite = sprites.Get(look.SpriteId), Color = look.Colour.ToEngine(), PreserveAspect = true, RaycastTarget = false });
        }
        return holder;
    }

    // How a still piece looks: its sprite and colour, how much wider than tall its box is (a cloud is wide and would
    // shrink to a sliver in a square), and whether it keeps level instead of taking the slot's turn.
    private sealed record StillLook(string SpriteId, ArtColor Colour, float Width = 1f, bool Level = false);

    // The piece that says the theme best, in a colour that shows on its background at miniature size.
    private static StillLook StillPiece(AmbientKind kind) => kind switch
    {
        AmbientKind.ConnectedDots => new(SpriteIds.Circle, ArtPalette.Accent.WithAlpha(0.55f)),
        AmbientKind.Petals => new(SpriteIds.Petal, ArtColor.White),
        AmbientKind.Leaves => new(SpriteIds.Leaf, ArtColor.White),
        AmbientKind.Snow => new(SpriteIds.Snowflake, ArtColor.White),
        AmbientKind.Rain => new(SpriteIds.Raindrop, ArtColor.FromHex("#EAF4FF")),
        AmbientKind.Bubbles => new(SpriteIds.Bubble, ArtColor.White),
        AmbientKind.Clouds => new(SpriteIds.Cloud, ArtColor.White, Width: 1.8f, Level: true),
        AmbientKind.NightSky => new(SpriteIds.Sparkle, ArtColor.FromHex("#FFF6D8")),
        _ => new(SpriteIds.Circle, ArtColor.White.WithAlpha(0.8f)),
    };

    /// <summary>Where a layer's spawners and piece templates go, and the sprites they show.</summary>
    private sealed record Pieces(SceneObject Layer, SceneObject Templates, SpriteLibrary Sprites)
    {
        public T Spawner<T>(string name, Component piece, float rate) where T : ObjectSpawner, new()
        {
            var node = ViewKit.Fill(Layer, name);
            // Pieces find this through AmbientShared.Of and take their random numbers, and slow
            // drops their droplet pool, from it. Without it they fall back to the world's random
            // numbers and a pool of their own.
            node.AddComponent<AmbientShared>();
            var spawner = node.AddComponent<T>();
            (spawner.spawnObjectTemplate, spawner.spawnRate) = (piece.SceneObject, rate);
            return spawner;
        }

        public SceneObject Image(string name, string spriteId, Vector2 size, ArtColor color, bool sliced = false)
        {
            var piece = ViewKit.Centre(Templates, name, Vector2.Zero, size);
            // Raycasts are off so that pieces drifting over the screen do not catch the player's
            // touches.
            piece.AddComponent(new Image { Sprite = Sprites.Get(spriteId), Color = color.ToEngine(), RaycastTarget = false, Type = sliced ? ImageType.Sliced : ImageType.Simple });
            // SpawnObject.Group would add a missing fade group on first use; with one on the
            // template, a copy already has it.
            piece.AddComponent<FadeGroup>();
            return piece;
        }

        /// <summary>
        /// Returns the component, not the object, so that the caller can set its ranges on the
        /// template before any copy is made.
        /// </summary>
        public T Piece<T>(string name, string spriteId, Vector2 size, ArtColor color, bool sliced = false) where T : SpawnObject, new() =>
            Image(name, spriteId, size, color, sliced).AddComponent<T>();
    }
}
