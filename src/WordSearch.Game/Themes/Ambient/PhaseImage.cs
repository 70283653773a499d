using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// An image that slowly changes from one colour of its list to another, stays, and changes again, for ever. With fewer
/// than two different colours it keeps the one it has.
/// </summary>
public sealed class PhaseImage : Component
{
    public List<Color> colors = [];
    public float startDelay;
    public float phaseDuration = 4f;
    public float stayDuration = 2f;
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut();

    private Image? image;
    private Random? random;
    private Track phase;
    private Color current;
    private Color next;

    /// <summary>The colour it comes from (the one it shows when resting).</summary>
    public Color Current => current;

    protected override void Start()
    {
        image = SceneObject.GetComponent<Image>();
        if (image is null || colors.Count == 0) return;
        // Its own numbers from the world's seed: a theme never changes how the game itself plays.
        random = new Random(World.Platform.RandomSeed + 104729);
        current = colors[random.Next(colors.Count)];
        image.Color = current;
        PhaseWithDelay(startDelay);
    }

    protected override void Update()
    {
        if (!phase.Running || image is null) return;
        var arrived = phase.Advance(World.Time.DeltaTime);
        image.Color = Color.Lerp(current, next, phase.Value);
        if (!arrived) return;
        current = next;
        PhaseWithDelay(0f);
    }

    protected override void OnCopied(Engine.Scene.CopyMap map)
    {
        colors = [.. colors];
        image = null;
        random = null;
    }

    private void PhaseWithDelay(float delay)
    {
        var others = 0;
        foreach (var colour in colors)
        {
            if (colour != current) others++;
        }
        if (others == 0) return;
        var pick = (random ?? World.Random).Next(others);
        foreach (var colour in colors)
        {
            if (colour == current) continue;
            if (pick-- == 0)
            {
                next = colour;
                break;
            }
        }
        phase.Start(0f, 1f, phaseDuration, startDelay: stayDuration + delay, shape: animationCurve);
    }
}
