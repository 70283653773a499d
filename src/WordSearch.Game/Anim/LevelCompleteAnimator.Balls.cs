/*
 * Turns the board's highlights into balls that spiral into the points display, starting one second
 * after StartAnimation, which also fills highlightedTexts. Each highlight runs its own chain of
 * tweens, where one step's OnComplete starts the next: shrink, recolour, fly, land. The first
 * landing starts the point count. The landing of the highlight marked last brings in the title and
 * progress bar, and the bar then leads on to the late elements.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

public sealed partial class LevelCompleteAnimator
{
    private const float TextFadeSeconds = 0.5f;
    private const float BallSize = 80f;
    private const float BallColourSeconds = 0.5f;
    private const float BallStagger = 0.2f;
    private const float RotatorTurn = 200f;
    private const float PointsGrowth = 0.05f;
    private const float PointsSettleSeconds = 0.5f;
    private const float PopInSeconds = 0.5f;
    /// <summary>
    /// Leaves the popup's half-second bar fill, started by onProgressBarShown, time to end before
    /// the late elements pop in.
    /// </summary>
    private const float LateElementsAfterBar = 1f;

    private void TurnHighlightsIntoBalls()
    {
        foreach (var text in highlightedTexts) RezTween.AlphaTo(text, TextFadeSeconds, 0f);
        if (characterGrid is null || pointsContainer is null) return;
        // The copy fixes count and order, which set each ball's delay and which one is last: the
        // fourth ball waits 3 * 0.2 = 0.6 s.
        var highlights = characterGrid.Highlights.ToList();
        for (var i = 0; i < highlights.Count; i++)
        {
            // Read before any ball lands, because each landing enlarges the container and
            // FinishPoints must return it to this scale.
            var defaultScale = pointsContainer.Transform.LocalScale.X;
            ShrinkIntoBall(highlights[i], i * BallStagger, i == highlights.Count - 1, defaultScale);
        }
    }

    private void ShrinkIntoBall(Image highlight, float moveDelay, bool isLast, float defaultScale)
    {
        var shrink = settings.BallsShrinkDuration;
        var rectangle = highlight.Transform;
        // Two number ranges, each writing its side with the other side's latest value.
        RezTween.ValueRange(rectangle.SizeDelta.X, BallSize, shrink, width => rectangle.SizeDelta = rectangle.SizeDelta with { X = width });
        RezTween.ValueRange(rectangle.SizeDelta.Y, BallSize, shrink, height => rectangle.SizeDelta = rectangle.SizeDelta with { Y = height });
        var scale = RezTween.ScaleTo(highlight.SceneObject, shrink, 1f);
        // This tween lasts as long as the two size tweens, so its end stands for all three.
        scale.OnComplete = () =>
        {
            highlight.Type = ImageType.Simple;
            if (ballSprite is not null) highlight.Sprite = ballSprite;
            var colour = RezTween.ColorTo(highlight, settings.BallsFinalColor, BallColourSeconds);
            colour.OnComplete = () => FlyIntoPoints(highlight, moveDelay, isLast, defaultScale);
        };
    }

    private void FlyIntoPoints(Image highlight, float moveDelay, bool isLast, float defaultScale)
    {
        if (pointsContainer is null) return;
        var rotator = new SceneObject("rotator", pointsContainer);
        rotator.SetAsFirstSibling();
        rotator.Transform.LocalPosition = pointsContainer.Transform.LocalPosition;
        var ball = highlight.SceneObject;
        // Keeping the world position stops the ball from jumping when its parent changes; its move
        // to the rotator's centre during the turn makes the spiral.
        ball.SetParent(rotator, keepWorldPosition: true);
        AttachTrail(ball);
        var absorb = settings.BallsAbsordDuration;
        var delay = RezTweenOptions.Delay(moveDelay);
        RezTween.RotateTo(rotator, absorb, "z:" + RezTween.Format(RotatorTurn), RezTweenEase.EXPO_IN, delay);
        var move = RezTween.MoveTo(ball, absorb, Vector3.Zero, RezTweenEase.BACK_IN, delay);
        move.OnComplete = () =>
        {
            // Runs at every landing, but CountGamePoint lets only the first through in a run.
            CountGamePoint();
            var points = pointsContainer.Transform;
            // Growth adds up: four balls take a scale of 1 to 1.2.
            points.LocalScale += new Vector3(PointsGrowth);
            if (isLast) FinishPoints(defaultScale);
            rotator.Destroy();
        };
    }

    private void AttachTrail(SceneObject ball)
    {
        if (trailTemplate is null) return;
        var trail = SceneObject.Instantiate(trailTemplate, ball);
        trail.Transform.LocalPosition = Vector3.Zero;
        if (trail.GetComponent<ParticleEmitter>() is { } emitter)
        {
            emitter.Colors.Clear();
            emitter.Colors.Add(settings.BallsFinalColor);
        }
        // The copy starts inactive like its template, so it is switched on only after its colour
        // is set.
        trail.SetActive(true);
    }

    private void FinishPoints(float defaultScale)
    {
        if (pointsContainer is null) return;
        // Waits half a second at the enlarged size, then shrinks back.
        RezTween.ScaleTo(pointsContainer, PointsSettleSeconds, defaultScale, RezTweenOptions.Delay(PointsSettleSeconds));
        if (title is not null)
        {
            title.SetActive(true);
            RezTween.ScaleFromTo(title, PopInSeconds, 0f, 1f, RezTweenEase.BACK_OUT);
        }
        if (progressSlider is null) return;
        progressSlider.SetActive(true);
        var bar = RezTween.ScaleFromTo(progressSlider, PopInSeconds, 0f, 1f);
        bar.OnComplete = () =>
        {
            onProgressBarShown?.Invoke();
            RezTween.DelayedCall(LateElementsAfterBar, OnPointAnimationComplete);
        };
    }
}
