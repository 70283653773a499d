/*
 * Plays the extra-word and remove-letters animations on copies of the letter cells, chaining
 * stages through tween completions. Begin registers one instance per call, and the copy of the
 * last cell ends it through Finish, standing for the whole group because all letters share the
 * same durations.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Game.Play;

namespace WordSearch.Game.Anim;

public sealed partial class WordFoundAnimator
{
    private const float ExtraWordHopScale = 1.2f;
    private const float ExtraWordHopSeconds = 0.25f;
    private const float RemovedLetterAlpha = 0.5f;
    private const float RemovedLetterSlide = 100f;

    /// <summary>Plays an extra word: its letters hop and are sucked into the extra-words button; onFinished follows the last.</summary>
    public void OnFoundExtraWord(IReadOnlyList<CharacterGridItem> characterItems, Action onFinished)
    {
        var instance = Begin(onFinished);
        if (extraWordContainer is null) return;
        for (var i = 0; i < characterItems.Count; i++)
        {
            var copy = CopyAt(characterItems[i].SceneObject, extraWordContainer);
            // Declared inside the loop so that each callback captures its own value; i itself is
            // shared by all of them.
            var isLast = i == characterItems.Count - 1;
            var up = RezTween.ScaleTo(copy, ExtraWordHopSeconds, ExtraWordHopScale);
            // The shrink starts only once the growth is done, because AddTween would let a second
            // scale tween replace the running one. Spool therefore begins after 0.25 + 0.25 = 0.5
            // seconds.
            up.OnComplete = () => RezTween.ScaleTo(copy, ExtraWordHopSeconds, 1f).OnComplete = () => Spool(copy, isLast, instance);
        }
    }

    /// <summary>Plays the remove-letters hint: the removed cells' letters dim to half while a copy of each slides away.</summary>
    public void OnRemoveHint(IReadOnlyList<CharacterGridItem> characterItems)
    {
        var instance = Begin(onRemoveHintComplete);
        if (container is null) return;
        var flight = settings.FlyingDuration;
        // Shortened by the delay so that fade and slide end together: a flight of 1 with a delay
        // of 0.3 fades for 0.7.
        var fade = flight - settings.OpacityDelay;
        var delay = RezTweenOptions.Delay(settings.OpacityDelay);
        for (var i = 0; i < characterItems.Count; i++)
        {
            var cell = characterItems[i];
            var copy = CopyAt(cell.SceneObject, container);
            var isLast = i == characterItems.Count - 1;
            // This dims the grid's own letter, not the copy.
            RezTween.AlphaTo(cell.characterText, fade, RemovedLetterAlpha, delay);
            // The sliding copy fades as it goes rather than vanishing at full strength at the end.
            if (LetterOf(copy) is { } copyText) RezTween.AlphaTo(copyText, fade, 0f, delay);
            // Measured in world coordinates, hence UseGlobalPosition below; a copy at x 400 slides
            // to 500.
            var destination = copy.Transform.Position + new Vector3(RemovedLetterSlide, 0f, 0f);
            var move = RezTween.MoveTo(copy, flight, destination, RezTweenEase.EXPO_IN_OUT, RezTweenOptions.UseGlobalPosition);
            move.OnComplete = () =>
            {
                copy.Destroy();
                if (isLast) Finish(instance);
            };
        }
    }

    private void Spool(SceneObject copy, bool isLast, AnimationInstance instance)
    {
        var spool = settings.SpoolDuration;
        RezTween.ScaleTo(copy, spool, 0f, RezTweenEase.BACK_IN);
        // Without UseGlobalPosition the target is relative to the parent layer, so zero is the
        // extra-words button.
        var move = RezTween.MoveTo(copy, spool, Vector3.Zero, RezTweenEase.EXPO_IN_OUT);
        move.OnComplete = () =>
        {
            copy.Destroy();
            if (isLast) Finish(instance);
        };
    }
}
