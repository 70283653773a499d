using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Play;

namespace WordSearch.Game.Anim;

/// <summary>
/// The short animations after a successful drag, played on copies in an overlay so the grid stays as it is: a found
/// word's letters jump and fly into its word-list entry, which pops, and only then is the word counted; an extra
/// word's letters are sucked into the extra-words button; removed letters dim while a copy of each slides away.
/// </summary>
public sealed partial class WordFoundAnimator : Component, IWordFoundAnimator
{
    private const float SettleShortening = 0.2f;
    private const float SettleDelay = 0.15f;

    public AnimatorSettingsData settings = new();

    /// <summary>Overlay that receives the copies of found-word letters, highlights and effects.</summary>
    public SceneObject? container;

    public IWordListEntries? wordList;

    /// <summary>Effect shown on the word-list entry when the letters arrive (an inactive object).</summary>
    public SceneObject? wordHitEffect;

    /// <summary>Layer whose origin is the extra-words button; receives the copies of extra-word letters.</summary>
    public SceneObject? extraWordContainer;

    /// <summary>Raised once the next found word has arrived and its entry popped; read when its animation starts.</summary>
    public Action? onComplete;

    /// <summary>Raised when a remove-hint animation ends.</summary>
    public Action? onRemoveHintComplete;

    private List<AnimationInstance> animationInstances = [];

    public Action? OnComplete
    {
        get => onComplete;
        set => onComplete = value;
    }

    /// <summary>The animations in progress, oldest first.</summary>
    public IReadOnlyList<AnimationInstance> AnimationInstances => animationInstances;

    /// <summary>
    /// Plays a found word: the highlight over it on the grid and its letter cells (in order) jump, the letters fly to the
    /// word's entry, the entry pops, and then the callback that was in <see cref="onComplete"/> at this call runs.
    /// </summary>
    public void OnFoundWord(string word, SceneObject highlight, IReadOnlyList<CharacterGridItem> characterItems)
    {
        var entry = wordList?.GetWordObject(word);
        var instance = Begin(onComplete);
        if (entry is null || container is null)
        {
            // Without its entry the word could never be counted and the board never completed.
            World.Log.Warning($"[WordFoundAnimator] No word list entry for {word}; the word is counted without its flight");
            RezTween.CallOnNextFrame(() => Finish(instance));
            return;
        }
        JumpHighlight(highlight, container);
        foreach (var cell in characterItems) JumpAndFly(cell, container, entry);
        PopEntry(entry, container, instance);
    }

    /// <summary>Takes a finished animation out of <see cref="AnimationInstances"/>.</summary>
    public void RemoveInstance(AnimationInstance instance) => animationInstances.Remove(instance);

    private AnimationInstance Begin(Action? onEndFlying)
    {
        var instance = new AnimationInstance(onEndFlying, RemoveInstance);
        animationInstances.Add(instance);
        return instance;
    }

    private static void Finish(AnimationInstance instance)
    {
        instance.EndFlying();
        instance.Complete();
    }

    private void JumpHighlight(SceneObject highlight, SceneObject layer)
    {
        var copy = CopyAt(highlight, layer);
        highlight.SetActive(false);
        Jump(copy, () =>
        {
            copy.Destroy();
            highlight.SetActive(true);
        });
    }

    private void JumpAndFly(CharacterGridItem cell, SceneObject layer, SceneObject entry)
    {
        var copy = CopyAt(cell.SceneObject, layer);
        Jump(copy, () => Fly(copy, entry));
    }

    // Up to the object's scale times the multiplier over half the jump, back over half less 0.2 s.
    private void Jump(SceneObject copy, Action landed)
    {
        var scale = copy.Transform.LocalScale;
        var half = settings.HitDuration * 0.5f;
        var up = RezTween.ScaleTo(copy, half, scale * settings.HitScaleMultiplier, RezTweenEase.EXPO_IN);
        up.OnComplete = () => RezTween.ScaleTo(copy, half - SettleShortening, scale).OnComplete = landed;
    }

    private void Fly(SceneObject copy, SceneObject entry)
    {
        var flight = settings.FlyingDuration;
        var grow = RezTween.ScaleTo(copy, flight * 0.5f, settings.InitialScale, RezTweenEase.EXPO_IN);
        grow.OnComplete = () => RezTween.ScaleTo(copy, flight * 0.5f - SettleShortening, settings.FinalScale);
        if (LetterOf(copy) is { } text)
            RezTween.AlphaTo(text, flight - settings.OpacityDelay, settings.FinalOpacity, RezTweenOptions.Delay(settings.OpacityDelay));
        var move = RezTween.MoveTo(copy, flight, CentreOf(entry), RezTweenEase.EXPO_IN_OUT, RezTweenOptions.UseGlobalPosition);
        move.OnComplete = copy.Destroy;
    }

    private void PopEntry(SceneObject entry, SceneObject layer, AnimationInstance instance)
    {
        var restingScale = entry.Transform.LocalScale.X;
        var arrival = settings.HitDuration + settings.FlyingDuration - SettleShortening;
        var pop = RezTween.ScaleTo(entry, settings.ScaleUpDuration, settings.WordHitScale, RezTweenOptions.Delay(arrival));
        pop.OnStart = () => ShowHitEffect(entry, layer);
        pop.OnComplete = () =>
        {
            var settle = RezTween.ScaleTo(entry, settings.ScaleDownDuration, restingScale, RezTweenOptions.Delay(SettleDelay));
            settle.OnStart = instance.EndFlying;
            settle.OnComplete = instance.Complete;
        };
    }

    private void ShowHitEffect(SceneObject entry, SceneObject layer)
    {
        if (wordHitEffect is null) return;
        var effect = SceneObject.Instantiate(wordHitEffect, layer);
        effect.SetActive(true);
        effect.Transform.Position = CentreOf(entry);
    }

    // Where an entry is on the canvas: the middle of its rectangle, whatever its pivot.
    private static Vector3 CentreOf(SceneObject entry) => new(entry.Transform.TransformPoint(entry.Transform.Rect.Center), 0f);

    // A copy under the layer with the original's local values, put where the original is on the canvas and centred on
    // its own rectangle, so it jumps and flies about its middle whatever the original's pivot.
    private static SceneObject CopyAt(SceneObject original, SceneObject layer)
    {
        var copy = SceneObject.Instantiate(original, layer);
        copy.Transform.Position = original.Transform.Position;
        RectCentring.CentreOnItsRectangle(copy.Transform);
        return copy;
    }

    // A copied cell keeps its own letter; any other object is searched for a text.
    private static Text? LetterOf(SceneObject copy) =>
        copy.GetComponent<CharacterGridItem>()?.characterText ?? copy.GetComponentInChildren<Text>();
}
