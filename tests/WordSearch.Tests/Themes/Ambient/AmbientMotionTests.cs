/*
 * Measures how the ambient pieces move, grow and fade by stepping 1/60 s frames in a 1000 x 500
 * area. A piece is created through AmbientArea.Piece, which applies its settings before Spawned or
 * Cross starts the motion; equal minimum and maximum values take the chance out of a setting. Time
 * is then stepped, and positions, scales and alphas are compared with ranges wide enough for a few
 * frames of error. Where an extreme is wanted, the condition given to StepUntil also records a
 * value on each frame.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Themes.Ambient;

namespace WordSearch.Tests.Themes.Ambient;

public class AmbientMotionTests
{
    [Fact]
    public void APetalOfHalfScaleFallsOverTwiceTheDurationAndRocksTwiceAsFar()
    {
        var area = new AmbientArea();
        // Both scale limits are 0.5, so the scale is certain. The fall then takes 3 / 0.5 = 6
        // seconds and the rocking reaches 20 / 0.5 = 40 degrees.
        var petal = area.Piece<SakuraImage>(p => (p.minScale, p.maxScale, p.fallDuration, p.rotationAmount, p.rotationDuration) = (0.5f, 0.5f, 3f, 20f, 1f));
        petal.Transform.SizeDelta = new Vector2(40f, 40f);
        petal.Spawned();
        var startY = petal.Transform.AnchoredPosition.Y;
        var widest = 0f;
        area.Headless.Step();

        var seconds = area.StepUntil(() =>
        {
            // Recorded before the end is tested, so the last frame counts too; the absolute value
            // takes in swings to both sides.
            widest = MathF.Max(widest, MathF.Abs(petal.Transform.LocalEulerAngles.Z));
            // The petal is 40 high and the area's lower edge lies at -250, so the fall ends at
            // -290, mirroring the start at 290.
            return petal.Transform.AnchoredPosition.Y <= -AmbientArea.Height / 2f - 40f;
        }, 10f);

        Assert.Equal(40f + AmbientArea.Height / 2f, startY, 2);
        // One frame was stepped before the measuring began, so the time comes out slightly under 6
        // seconds.
        Assert.InRange(seconds, 5.93f, 6.05f);
        Assert.InRange(widest, 39f, 40.01f);
    }

    [Theory]
    [InlineData(false, 30f)]
    [InlineData(true, 15f)]
    public void ACloudCrossesAtOneSpeedSoOneStartingMidwayTakesAboutHalfTheTime(bool fromCentre, float expected)
    {
        var area = new AmbientArea();
        var cloud = area.Piece<CloudImage>();
        cloud.Transform.SizeDelta = new Vector2(Width, 80f);
        // Width is the cloud's own 200, not the area's 1000. From just outside the right edge it
        // starts at 500 + 100 = 600 and has 1200 units to go; from the centre it has 600.
        cloud.Transform.AnchoredPosition = new Vector2(fromCentre ? 0f : AmbientArea.Width / 2f + Width / 2f, 0f);

        cloud.Cross(30f);

        // 1200 units in 30 seconds make 40 units a second, so the 600 units from the centre take
        // 15.
        Assert.Equal(expected, cloud.CrossingSeconds, 3);
        // With 0.1 seconds left the cloud is about 4 units short of -600, inside the range below,
        // and almost faded out.
        area.Headless.StepSeconds(expected - 0.1f);
        Assert.InRange(cloud.Transform.AnchoredPosition.X, -AmbientArea.Width / 2f - Width / 2f, -AmbientArea.Width / 2f - Width / 2f + 10f);
        Assert.InRange(cloud.Group.Alpha, 0f, 0.05f);
    }

    [Fact]
    public void AStarGrowsBrightensThenShrinksAndFadesOverItsDurationEach()
    {
        var area = new AmbientArea();
        var star = area.Piece<StarImage>(s => (s.minDuration, s.maxDuration) = (1f, 1f));
        star.Spawned();

        area.Headless.StepSeconds(1f);
        // Kept now, because the steps that follow shrink the star again.
        var grown = (star.Transform.LocalScale.X, star.Group.Alpha);
        // Reaches 2.05 seconds, a few frames beyond the second half, so rounding in the frame
        // times cannot leave it unfinished.
        area.Headless.StepSeconds(1.05f);

        Assert.Equal((1f, 1f), grown);
        Assert.InRange(star.Transform.LocalScale.X, 0f, 0.02f);
        Assert.Equal(0f, star.Group.Alpha, 3);
    }

    [Fact]
    public void ADotCrossesFromOneEdgeToAnotherAndFadesOutBeforeItArrives()
    {
        var area = new AmbientArea();
        var dot = area.Piece<DotImage>(d => (d.speed, d.fadeDuration) = (400f, 0.5f));
        dot.Spawned();
        var start = dot.Transform.AnchoredPosition;

        area.Headless.StepSeconds(0.5f);
        Assert.Equal(1f, dot.Group.Alpha, 2);
        area.StepUntil(() => dot.Group.Alpha == 0f, 10f);
        // The fade ends before the arrival, so the dot gets a little longer to reach its edge.
        area.Headless.StepSeconds(0.1f);

        Assert.True(OnEdge(start));
        Assert.True(OnEdge(dot.Transform.AnchoredPosition));
    }

    [Fact]
    public void TwoColourPhasingAlternatesBetweenThemAndOneColourStaysPut()
    {
        var area = new AmbientArea();
        var (red, blue) = (new Color(1f, 0f, 0f), new Color(0f, 0f, 1f));
        var two = new SceneObject("two", area.Area);
        var image = two.AddComponent<Image>();
        // One change and its rest take 1 + 0.5 = 1.5 seconds, the interval at which the loop below
        // takes its samples.
        var phase = two.AddComponent(new PhaseImage { colors = [red, blue], phaseDuration = 1f, stayDuration = 0.5f });
        var one = new SceneObject("one", area.Area);
        var still = one.AddComponent<Image>();
        // Two equal entries count as one colour, so nothing is phased.
        one.AddComponent(new PhaseImage { colors = [red, red] });

        var rests = new List<Color>();
        for (var i = 0; i < 4; i++)
        {
            area.Headless.StepSeconds(1.5f);
            rests.Add(phase.Current);
        }

        // Four samples form three neighbouring pairs; only if all three differ does the count plus
        // one reach 4.
        Assert.Equal(4, rests.Zip(rests.Skip(1)).Count(pair => pair.First != pair.Second) + 1);
        // A sample taken during a change would be a blend of red and blue and fail here.
        Assert.All(rests, colour => Assert.True(colour == red || colour == blue));
        Assert.Equal(red, still.Color);
        Assert.Equal(phase.Current, image.Color);
    }

    [Fact]
    public void ABubbleRisesAboveTheTopAndSwaysByItsSize()
    {
        var area = new AmbientArea();
        var bubble = area.Piece<BubbleImage>(b => (b.minSize, b.maxSize, b.minDuration, b.maxDuration) = (40f, 40f, 2f, 4f));
        bubble.Transform.AnchoredPosition = new Vector2(100f, -300f);
        bubble.Spawned();
        var xs = new List<float>();

        var seconds = area.StepUntil(() =>
        {
            xs.Add(bubble.Transform.AnchoredPosition.X);
            return bubble.Transform.AnchoredPosition.Y >= 40f + AmbientArea.Height / 2f;
        }, 5f);

        // The durations range from 2 to 4 seconds, yet a bubble of the only possible size takes
        // the shortest, 2.
        Assert.InRange(seconds, 1.95f, 2.05f);
        // The sway equals the size, 40 to each side of the starting X of 100, so it runs from 60
        // to 140.
        Assert.InRange(xs.Min(), 59f, 61f);
        Assert.InRange(xs.Max(), 139f, 141f);
    }

    [Fact]
    public void ASlowDropLeavesDropletsOnAlternatingSidesAndLeavesOnlyWhenTheyAreGone()
    {
        var area = new AmbientArea();
        var templates = new SceneObject("templates", area.World.Root);
        // The inactive parent keeps the template itself out of play; lying outside the area, it is
        // not counted among the area's children either.
        templates.SetActive(false);
        var droplet = new SceneObject("droplet", templates);
        droplet.AddComponent(new Image { Color = new Color(0.8f, 0.9f, 1f) });
        var drop = area.Piece<RainDropSlow>(d =>
        {
            (d.minSize, d.maxSize, d.minDuration, d.maxDuration, d.shrinkRate) = (40f, 40f, 1f, 1f, 0f);
            (d.rainDropSpacing, d.rainDropStayDuration, d.rainDropFadeDuration, d.rainDropOffset) = (0.2f, 0.5f, 0.5f, 5f);
            d.rainDropTemplate = droplet;
        });
        drop.Spawned();

        area.Headless.StepSeconds(0.45f);
        // At 0.45 seconds with a spacing of 0.2 two droplets exist. The sign tells on which side
        // of the drop each lies, and ToList fixes the answer now, before the droplets vanish.
        var sides = area.Area.Children.Where(c => c.GetComponent<Droplet>() is not null).Select(c => MathF.Sign(c.Transform.AnchoredPosition.X - drop.Transform.AnchoredPosition.X)).ToList();
        // Now 1.05 seconds in: the fall is over, but droplets left near its end are still there.
        area.Headless.StepSeconds(0.6f);
        Assert.False(drop.IsDropping);
        Assert.True(drop.ActiveDroplets > 0);
        area.StepUntil(() => drop.ActiveDroplets == 0, 3f);
        area.Headless.Step();

        Assert.Equal([1, -1], sides);
        Assert.Equal(0f, drop.Group.Alpha);
    }

    [Fact]
    public void PiecesUnderASpawnerLeaveTheWorldsRandomNumbersToTheGame()
    {
        var area = new AmbientArea(seed: 9);
        // Added before any piece is spawned, so the pieces find it above them when they need
        // random numbers.
        area.Area.AddComponent<AmbientShared>();
        area.Piece<SnowFlake>().Spawned();
        area.Piece<StarImage>().Spawned();
        area.Piece<DotImage>().Spawned();
        area.Headless.StepSeconds(1f);

        // The first number from seed 9 must still be unused; a single draw from the world's
        // generator by a piece would have moved it on to the next.
        Assert.Equal(new Random(9).Next(), area.World.Random.Next());
    }

    private const float Width = 200f;

    /// <summary>
    /// Measured from the area's centre, an edge lies at 500 to either side or 250 up or down; the
    /// absolute values let one test serve opposite edges.
    /// </summary>
    private static bool OnEdge(Vector2 point) =>
        MathF.Abs(MathF.Abs(point.X) - AmbientArea.Width / 2f) < 0.01f || MathF.Abs(MathF.Abs(point.Y) - AmbientArea.Height / 2f) < 0.01f;
}
