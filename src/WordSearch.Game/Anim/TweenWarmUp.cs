using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// Plays one of each kind of tween the word and level animations use, on a world of its own on a worker thread, so
/// the code they run is compiled while the first board is shown and the first word found does not stall its frame
/// (about 50 ms of compiling otherwise). The current world is per thread, so the game's world never sees it.
/// </summary>
public static class TweenWarmUp
{
    /// <summary>Plays the tweens to their ends on the calling thread, which must not be the game's; returns the world it made.</summary>
    public static World Run()
    {
        var headless = new HeadlessWorld();
        var target = new SceneObject("warm-up", headless.World.Root);
        var image = target.AddComponent<Image>();
        RezTween.ScaleTo(target, 0.1f, 1.2f, RezTweenEase.EXPO_IN).OnComplete = () => RezTween.ScaleTo(target, 0.1f, 1f);
        RezTween.ScaleFromTo(target, 0.1f, 0f, 1f, RezTweenOptions.Ease.BACK_OUT);
        RezTween.MoveTo(target, 0.1f, Vector3.One, RezTweenEase.EXPO_IN_OUT, RezTweenOptions.UseGlobalPosition);
        RezTween.AlphaTo(image, 0.1f, 0.5f, RezTweenOptions.Delay(0.05f));
        RezTween.AlphaFromTo(target, 0.1f, 0f, 1f);
        RezTween.ColorTo(image, Color.White, 0.1f);
        RezTween.ValueRange(0f, 1f, 0.1f, _ => { });
        RezTween.DelayedCall(0.05f, () => { });
        headless.StepSeconds(0.5f);
        return headless.World;
    }
}
