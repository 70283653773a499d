/*
 * Paints the owl in its moods and feather colours, and the pointing glove, as recipes whose
 * lambdas run later. One painter, DrawMascot, serves both the guide and the players' avatars; mood
 * and feather colour are its only inputs, and it leaves the eyes to DrawEyes. Fills go from back
 * to front, so moving one changes what covers what. The owl is laid out around the vertical line x
 * 160, the middle of its canvas.
 */
using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>
/// The tutorial's guide, a round little owl (a lucky bird in Japan), in four moods, and the
/// pointing glove whose fingertip is at the top centre of its sprite.
/// </summary>
public static class MascotSprites
{
    private const int Size = 320;
    /// <summary>
    /// Must stay above the avatar list, which copies it as its first entry: static initialisers run
    /// in textual order.
    /// </summary>
    private static readonly ArtColor feathers = ArtColor.FromHex("#8C7BE3");

    /// <summary>The feather colours of the players' owls, one per avatar; the first is the guide's own.</summary>
    public static readonly IReadOnlyList<ArtColor> AvatarFeathers =
    [
        feathers,
        ArtColor.FromHex("#4FA3E8"),
        ArtColor.FromHex("#47B881"),
        ArtColor.FromHex("#EE7BA8"),
    ];
    private static readonly ArtColor belly = ArtColor.FromHex("#FFF3DE");
    private static readonly ArtColor cheek = ArtColor.FromHex("#FF9DB4");
    private static readonly ArtColor beak = ArtColor.FromHex("#FFB23F");

    /// <summary>
    /// Adding a mood also means adding a case in DrawEyes, where anything unlisted gets the
    /// thinking eyes.
    /// </summary>
    private enum Mood
    {
        Happy,
        Wow,
        Wink,
        Thinking,
    }

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new SpriteRecipe(SpriteIds.MascotHappy, Size, Size + 16, c => DrawMascot(c, Mood.Happy, feathers));
        yield return new SpriteRecipe(SpriteIds.MascotWow, Size, Size + 16, c => DrawMascot(c, Mood.Wow, feathers));
        yield return new SpriteRecipe(SpriteIds.MascotWink, Size, Size + 16, c => DrawMascot(c, Mood.Wink, feathers));
        yield return new SpriteRecipe(SpriteIds.MascotThinking, Size, Size + 16, c => DrawMascot(c, Mood.Thinking, feathers));
        for (var i = 0; i < AvatarFeathers.Count; i++)
        {
            // Copied inside the loop so that each lambda keeps its own colour. The loop counter is
            // a single variable shared by all passes, so a lambda reading the list through it
            // after the loop would index past the end.
            var colour = AvatarFeathers[i];
            yield return new SpriteRecipe(SpriteIds.Avatar(i), Size, Size + 16, c => DrawMascot(c, Mood.Happy, colour));
        }
        yield return new SpriteRecipe(SpriteIds.PointingHand, 184, 232, DrawHand);
    }

    /// <summary>
    /// The feathers parameter hides the static field of the same name, so everything here follows
    /// the caller's colour.
    /// </summary>
    private static void DrawMascot(Canvas canvas, Mood mood, ArtColor feathers)
    {
        var feathersDeep = feathers.Darken(0.2f);
        var tufts = Shape.Polygon((70f, 40f), (128f, 78f), (84f, 104f)).Grow(8f)
            .Union(Shape.Polygon((250f, 40f), (192f, 78f), (236f, 104f)).Grow(8f));
        var body = Shape.Ellipse(160f, 178f, 112f, 122f).Union(tufts);
        var leftWing = Shape.Ellipse(58f, 196f, 26f, 62f).Rotate(mood == Mood.Thinking ? 0f : 14f, 58f, 196f);
        // The thinking wing turns about a point 20 units above its own centre, so it shifts as
        // well as tilts; the other wings turn in place.
        var rightWing = mood == Mood.Thinking
            ? Shape.Ellipse(236f, 190f, 24f, 52f).Rotate(-60f, 236f, 170f)
            : Shape.Ellipse(262f, 196f, 26f, 62f).Rotate(-14f, 262f, 196f);
        var feet = Shape.Ellipse(124f, 300f, 22f, 12f).Union(Shape.Ellipse(196f, 300f, 22f, 12f));

        // A capsule, not a flat ellipse: its distance is exact, which a wide blur needs.
        canvas.FillShadow(Shape.Capsule(84f, 304f, 236f, 304f, 6f), ArtPalette.Shadow.WithAlpha(0.18f), 6f);
        var silhouette = body.Union(leftWing).Union(rightWing).Union(feet);
        // Growing the joined silhouette gives a 5 unit outline around the whole owl, with no lines
        // where the parts meet.
        canvas.Fill(silhouette.Grow(5f), feathersDeep.Darken(0.35f));
        canvas.Fill(feet, beak);
        canvas.Fill(body, Paint.Vertical(40f, feathers.Lighten(0.15f), 300f, feathers));
        canvas.Fill(Shape.Ellipse(160f, 224f, 74f, 72f).Intersect(body), belly);
        // A few scalloped feather marks on the belly.
        foreach (var (x, y) in new[] { (134f, 214f), (160f, 204f), (186f, 214f), (147f, 240f), (173f, 240f) })
            canvas.Fill(Shape.Arc(x, y, 10f, 20f, 140f, 4f), feathers, 0.35f);
        canvas.Fill(leftWing, feathersDeep);
        canvas.Fill(rightWing, feathersDeep);

        DrawEyes(canvas, mood);
        canvas.Fill(Shape.Ellipse(88f, 178f, 20f, 12f).Union(Shape.Ellipse(232f, 178f, 20f, 12f)), cheek, 0.6f);
        var beakShape = Shape.Polygon((146f, 164f), (174f, 164f), (160f, 190f)).Grow(4f);
        canvas.Fill(beakShape, Paint.Vertical(160f, beak.Lighten(0.2f), 194f, beak));
        // The beak ends at y 194, its lowest corner at 190 plus the growth of 4, and the open
        // mouth starts exactly there (206 - 12).
        if (mood == Mood.Wow) canvas.Fill(Shape.Ellipse(160f, 206f, 10f, 12f), feathersDeep.Darken(0.45f));
    }

    private static void DrawEyes(Canvas canvas, Mood mood)
    {
        var ink = ArtPalette.Ink;
        const float leftX = 114f, rightX = 206f, eyeY = 138f;
        // Even at 42 the eyes stay apart: the left one ends at x 156 and the right one starts at
        // 164.
        var eyeRadius = mood == Mood.Wow ? 42f : 38f;
        // The look offset plus the pupil radius must stay below the eye radius, or the pupil
        // leaves the white. The thinking eye moves about 15.6 with a pupil of 20, which makes 35.6
        // of 38.
        void OpenEye(float x, float pupilRadius, float lookX, float lookY)
        {
            canvas.Fill(Shape.Circle(x, eyeY, eyeRadius), ArtColor.White);
            canvas.Fill(Shape.Circle(x + lookX, eyeY + lookY, pupilRadius), ink);
            canvas.Fill(Shape.Circle(x + lookX - pupilRadius * 0.35f, eyeY + lookY - pupilRadius * 0.4f, pupilRadius * 0.32f), ArtColor.White);
        }
        // The sweep from 200 to 340 degrees passes over the top, so the closed eye is an upward
        // arch; the centre is lowered by 10 to keep it near eye level.
        void ClosedEye(float x) => canvas.Fill(Shape.Arc(x, eyeY + 10f, 22f, 200f, 140f, 9f), ink);

        switch (mood)
        {
            case Mood.Happy:
                ClosedEye(leftX);
                ClosedEye(rightX);
                break;
            case Mood.Wow:
                OpenEye(leftX, 15f, 0f, 0f);
                OpenEye(rightX, 15f, 0f, 0f);
                break;
            case Mood.Wink:
                OpenEye(leftX, 21f, 3f, 3f);
                ClosedEye(rightX);
                break;
            default:
                OpenEye(leftX, 20f, 10f, -12f);
                OpenEye(rightX, 20f, 10f, -12f);
                break;
        }
    }

    private static void DrawHand(Canvas canvas)
    {
        // Drawn about the origin of the glove, then moved clear of the picture edges.
        const float dx = 8f, dy = 12f;
        // After the move the fingertip is at x 72, y 16, and the outline grown by 5 raises it to y
        // 11. Code that aims the glove depends on these numbers.
        var finger = Shape.Capsule(64f, 22f, 64f, 112f, 18f).Move(dx, dy);
        var knuckles = Shape.Capsule(96f, 98f, 96f, 122f, 17f)
            .Union(Shape.Capsule(122f, 104f, 122f, 126f, 15f))
            .Union(Shape.Capsule(140f, 114f, 140f, 132f, 12f))
            .Move(dx, dy);
        var thumb = Shape.Capsule(46f, 140f, 26f, 112f, 15f).Move(dx, dy);
        var palm = Shape.RoundedRect(44f, 96f, 108f, 88f, 36f).Move(dx, dy);
        var cuff = Shape.RoundedRect(60f, 168f, 84f, 34f, 12f).Move(dx, dy);
        var glove = finger.Union(knuckles).Union(thumb).Union(palm);
        canvas.FillShadow(glove.Union(cuff), ArtPalette.Shadow.WithAlpha(0.25f), 5f, 4f, 6f);
        canvas.Fill(glove.Union(cuff).Grow(5f), ArtPalette.Ink);
        // Gradient positions are canvas coordinates and do not follow Move, so dy is added by
        // hand. The cuff is filled before the glove, whose palm covers its top 16 units.
        canvas.Fill(cuff, Paint.Vertical(168f + dy, ArtPalette.Accent.Lighten(0.1f), 202f + dy, ArtPalette.AccentDeep));
        canvas.Fill(glove, Paint.Vertical(10f + dy, ArtColor.White, 184f + dy, ArtColor.FromHex("#E7EAF5")));
        // Creases between the curled fingers.
        var creases = Shape.Stroke(3.5f, (82f, 100f), (82f, 126f))
            .Union(Shape.Stroke(3.5f, (110f, 106f), (110f, 130f)))
            .Union(Shape.Stroke(3.5f, (132f, 114f), (132f, 134f)));
        // The glove is filled as one shape, so only these lines part the fingers. The first
        // follows the pointing finger's right edge, 64 + 18 = 82, and the others run where
        // neighbouring knuckles overlap.
        canvas.Fill(creases.Move(dx, dy), ArtPalette.Ink, 0.55f);
    }
}
