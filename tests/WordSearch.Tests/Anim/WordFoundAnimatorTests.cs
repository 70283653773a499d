/*
 * Follows the animations of found words, extra words and removed hints through a WordFoundScene,
 * frame by frame. A test sets the animator's callbacks, starts an animation with some of the
 * scene's cells, advances the world to a time or a condition, and then looks at the letter copies,
 * the callback times and the list of running animations. Copies for found words and removed hints
 * live in the overlay, those for extra words in their own layer. Times are checked as ranges,
 * because events land on whole frames.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class WordFoundAnimatorTests
{
    /// <summary>
    /// Destroyed copies can still be in the layer's child list, so they are filtered out here.
    /// </summary>
    private static int LiveCopies(SceneObject layer) => layer.Children.Count(c => !c.IsDestroyed);

    [Fact]
    public void AFoundWordIsCountedAboutTwoAndAQuarterSecondsLaterAndOnlyAfterItsLettersArrived()
    {
        var scene = new WordFoundScene();
        var counted = new List<float>();
        // NaN marks that the letters have not gone yet. If they never went, the comparison with
        // the counting time below would be false and the test would fail.
        var lettersGoneAt = float.NaN;
        scene.Animator.onComplete = () => counted.Add(scene.World.Seconds);

        scene.Animator.OnFoundWord("CAT", scene.Highlight, scene.CellsOf(0, 3));
        // Three letters and the highlight make four copies.
        Assert.Equal(4, LiveCopies(scene.Overlay));
        scene.World.RunUntil(() =>
        {
            if (float.IsNaN(lettersGoneAt) && LiveCopies(scene.Overlay) == 0) lettersGoneAt = scene.World.Seconds;
            // An empty list of animation instances is the sign that the whole animation is over,
            // including the entry's return to normal scale.
            return scene.Animator.AnimationInstances.Count == 0;
        });

        var at = Assert.Single(counted);
        Assert.InRange(at, 2.1f, 2.25f);
        Assert.True(lettersGoneAt < at, $"the letters were still flying at {at} s");
        Assert.True(scene.Highlight.ActiveSelf);
        Assert.Equal(Vector3.One, scene.Entry("CAT").Transform.LocalScale);
    }

    /// <summary>
    /// The callback is taken when the animation starts, so replacing onComplete while the word is
    /// in flight does not affect that word.
    /// </summary>
    [Fact]
    public void TheCallbackIsTheOneSetWhenTheAnimationStarted()
    {
        var scene = new WordFoundScene();
        var calls = new List<string>();
        scene.Animator.onComplete = () => calls.Add("first");

        scene.Animator.OnFoundWord("CAT", scene.Highlight, scene.CellsOf(0, 3));
        scene.Animator.onComplete = () => calls.Add("second");
        scene.World.RunTo(3f);

        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void TheLettersJumpFromTheirPlacesAndShrinkAwayOnTheirWayToTheEntry()
    {
        var scene = new WordFoundScene();
        var cell = scene.Cells[0];

        scene.Animator.OnFoundWord("CAT", scene.Highlight, scene.CellsOf(0, 3));
        // The highlight's copy comes first, then the letters in order.
        var copy = scene.Overlay.Children[1];
        Assert.Equal(cell.Transform.Position, copy.Transform.Position);
        Assert.False(scene.Highlight.ActiveSelf);
        // Just after half a second the jump is at its top, with the letter at 1.2 times its size;
        // the small tolerance allows for the frame on which it is read.
        scene.World.RunTo(0.5f + 2 * FrameWorld.FrameSeconds);
        Assert.Equal(1.2f, copy.Transform.LocalScale.X, 0.03f);
        var largest = 0f;
        // Stepping one frame at a time catches the peak of the flight, 1.5, which a look at the
        // end would miss because the letter has shrunk to nothing by then.
        while (scene.World.Seconds < 1.75f)
        {
            scene.World.Step();
            largest = Math.Max(largest, copy.Transform.LocalScale.X);
        }

        Assert.Equal(1.5f, largest, 0.01f);

        Assert.Equal(0f, copy.Transform.LocalScale.X, 0.01f);
        Assert.InRange(Vector3.Distance(copy.Transform.Position, scene.Entry("CAT").Transform.Position), 0f, 20f);
    }

    // With a short jump the settle step has no time left (0.4 s) or less than none: it completes on the next frame
    // and the word is still counted once, its settle and pop ending as timed from the jump.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.3f)]
    [InlineData(0.1f)]
    public void AShortJumpSettlesOnTheNextFrame(float hitDuration)
    {
        var scene = new WordFoundScene(new AnimatorSettingsData { hitDuration = hitDuration });
        var counted = new List<float>();
        scene.Animator.onComplete = () => counted.Add(scene.World.Seconds);

        scene.Animator.OnFoundWord("CAT", scene.Highlight, scene.CellsOf(0, 3));
        var copy = scene.Overlay.Children[1];
        // Three frames past the middle of the jump the letter is already back at normal size,
        // since the settle step had no time of its own to fill.
        scene.World.RunTo(hitDuration * 0.5f + 3 * FrameWorld.FrameSeconds);
        Assert.Equal(1f, copy.Transform.LocalScale.X, 0.02f);
        scene.World.RunTo(hitDuration + 3f);

        var at = Assert.Single(counted);
        // The window moves with the jump: for 0.4 s the word is counted between 1.55 and 1.65 s,
        // for 0.1 s between 1.25 and 1.35 s.
        Assert.InRange(at, hitDuration + 1.15f, hitDuration + 1.25f);
    }

    /// <summary>
    /// The scene has no entry for COW, so there is nowhere to fly to; the word must still be
    /// counted within two frames, or a caller waiting for the callback would never go on.
    /// </summary>
    [Fact]
    public void AWordWithoutAnEntryIsStillCounted()
    {
        var scene = new WordFoundScene();
        var counted = 0;
        scene.Animator.onComplete = () => counted++;

        scene.Animator.OnFoundWord("COW", scene.Highlight, scene.CellsOf(0, 3));
        scene.World.Step(2);

        Assert.Equal(1, counted);
        Assert.Empty(scene.Animator.AnimationInstances);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void AOneLetterExtraWordCallsBackOnceItReachesTheButton(float spoolDuration)
    {
        var scene = new WordFoundScene(new AnimatorSettingsData { spoolDuration = spoolDuration });
        var calls = new List<float>();

        scene.Animator.OnFoundExtraWord(scene.CellsOf(4, 1), () => calls.Add(scene.World.Seconds));
        var copy = scene.ExtraWords.Children[0];
        scene.World.RunTo(0.5f + spoolDuration + 1f);

        var at = Assert.Single(calls);
        // The callback follows half a second plus the spool time: with a spool of 0.4 s it falls
        // between 0.9 and 1.0 s.
        Assert.InRange(at, 0.5f + spoolDuration, 0.5f + spoolDuration + 0.1f);
        Assert.True(copy.IsDestroyed);
        // A local position of zero is the origin of the extra-words layer, so the copy arrived
        // there before it was destroyed.
        Assert.Equal(Vector3.Zero, copy.Transform.LocalPosition);
        Assert.Empty(scene.Animator.AnimationInstances);
    }

    [Fact]
    public void ALongerExtraWordCallsBackOnceAfterItsLastLetter()
    {
        var scene = new WordFoundScene();
        var calls = 0;

        scene.Animator.OnFoundExtraWord(scene.CellsOf(0, 4), () => calls++);
        scene.World.RunTo(3f);

        Assert.Equal(1, calls);
        Assert.Equal(0, LiveCopies(scene.ExtraWords));
    }

    [Fact]
    public void AnExtraWordWithoutLettersNeverCallsBackAndStaysListed()
    {
        var scene = new WordFoundScene();
        var calls = 0;

        scene.Animator.OnFoundExtraWord([], () => calls++);
        scene.World.RunTo(3f);

        Assert.Equal(0, calls);
        Assert.Single(scene.Animator.AnimationInstances);
    }

    [Fact]
    public void RemovedLettersStayOnTheGridAtHalfAlphaWhileTheirCopiesSlideAwayAndGo()
    {
        var scene = new WordFoundScene();
        var ended = 0;
        scene.Animator.onRemoveHintComplete = () => ended++;
        var removed = scene.CellsOf(5, 3);
        var start = scene.Cells[5].Transform.Position;

        scene.Animator.OnRemoveHint(removed);
        var copy = scene.Overlay.Children[0];
        var slidTo = copy.Transform.Position;
        scene.World.RunUntil(() =>
        {
            // Keeps the last place seen while the copy was alive, which is where the slide ended.
            if (!copy.IsDestroyed) slidTo = copy.Transform.Position;
            return copy.IsDestroyed;
        });
        Assert.InRange(scene.World.Seconds, 1f, 1.1f);

        Assert.All(removed, cell => Assert.Equal(0.5f, WordFoundScene.TextAlpha(cell), 0.001f));
        Assert.All(removed, cell => Assert.True(cell.SceneObject.ActiveSelf));
        Assert.Equal(0, LiveCopies(scene.Overlay));
        Assert.InRange(Vector3.Distance(start + new Vector3(100f, 0f, 0f), slidTo), 0f, 1f);
        // Three letters were removed but the callback runs once for the whole group.
        Assert.Equal(1, ended);
        // Cells 0 to 4 were not part of the hint and must keep full alpha.
        Assert.All(scene.CellsOf(0, 5), cell => Assert.Equal(1f, WordFoundScene.TextAlpha(cell)));
    }
}
