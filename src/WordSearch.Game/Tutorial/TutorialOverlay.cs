using System.Globalization;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;

namespace WordSearch.Game.Tutorial;

/// <summary>
/// The tutorial's overlay on screen: the owl slides up from below the canvas and speaks in its bubble, the instruction
/// panel grows in its place, golden frames lie over the parts of the play screen that matter, one hand swings along a
/// word and another points at what to click. Covers under the popups keep the pointer off what the stage leaves alone.
/// </summary>
public sealed class TutorialOverlay : Component, ITutorialView
{
    /// <summary>Seconds of every scale and fade of the bubble and the panel.</summary>
    public float scaleDuration = 0.4f;

    /// <summary>Seconds of every slide of the owl and the panel, and of one swing of the hand.</summary>
    public float slideDuration = 1f;

    /// <summary>How far the owl slides down out of view, canvas units.</summary>
    public float characterDrop = 460f;

    /// <summary>Canvas units the pointing hand bobs towards its target and back, once a second.</summary>
    public float pointerBob = 26f;

    /// <summary>Where the play screen's parts are; the scene sets it once the play screen is built.</summary>
    public ITutorialTargets targets = new NoTargets();

    private readonly TutorialOverlayParts parts;
    private readonly Dictionary<TutorialPopupPlace, float> popupPlaces;
    // An array, so following the frames every frame does not box a dictionary enumerator.
    private readonly KeyValuePair<TutorialFrame, LineGraphic>[] frames;
    private float characterInY;
    private Vector3 continueBesideOwl;
    private RezTween? handTween1;
    private TutorialPointTarget? pointTarget;
    private float pointerTime;

    public TutorialOverlay(TutorialOverlayParts parts)
    {
        this.parts = parts;
        popupPlaces = parts.PopupPlaces.ToDictionary();
        frames = [.. parts.Frames];
    }

    /// <summary>The button that moves the tutorial to its next stage.</summary>
    public Button Continue => parts.ContinueButton;

    public void ShowOverlay(bool visible)
    {
        parts.Upper.SetActive(visible);
        parts.Lower.SetActive(visible);
    }

    public void SetBlocks(bool wordList, bool board, bool buttons)
    {
        parts.WordListBlock.SetActive(wordList);
        parts.BoardBlock.SetActive(board);
        parts.ButtonsBlock.SetActive(buttons);
    }

    /// <summary>Shows or hides the continue button: under the panel while it is up, beside the owl otherwise.</summary>
    public void ShowContinue(bool visible)
    {
        var button = parts.ContinueButton.Transform;
        button.SceneObject.SetActive(visible);
        if (!visible) return;
        var popup = parts.Popup.Transform;
        button.LocalPosition = parts.Popup.ActiveSelf
            ? new Vector3(popup.LocalPosition.X, popup.LocalPosition.Y - (popup.Rect.Height + button.Rect.Height) / 2f - 30f, 0f)
            : continueBesideOwl;
    }

    public void CharacterIn(Action then)
    {
        parts.Character.SetActive(true);
        var move = RezTween.MoveTo(parts.Character, slideDuration, Y(characterInY), RezTweenOptions.Ease.BACK_OUT);
        move.OnComplete = then;
    }

    public void CharacterOut(Action then)
    {
        RezTween.MoveTo(parts.Character, slideDuration, Y(characterInY - characterDrop), RezTweenEase.QUAD_IN);
        var bubbleImage = parts.BubbleImage;
        RezTween.AlphaTo(bubbleImage, scaleDuration, 0f).OnComplete = () => RezTween.DelayedCall(0.1f, () => SetAlpha(bubbleImage, 1f));
        RezTween.ScaleTo(parts.Bubble, scaleDuration, 0f).OnComplete = () =>
        {
            parts.Bubble.SetActive(false);
            then();
        };
    }

    public void BubbleSays(string text, Action then) => Grow(parts.Bubble, parts.BubbleText, text, then);

    public void SetBubbleText(string text) => parts.BubbleText.Content = text;

    public void HideBubble() => parts.Bubble.SetActive(false);

    public void PopupSays(string text, Action then) => Grow(parts.Popup, parts.PopupText, text, then);

    public void SetPopupText(string text) => parts.PopupText.Content = text;

    public void HidePopup() => parts.Popup.SetActive(false);

    public void MovePopup(TutorialPopupPlace place, bool glide, Action then) =>
        RezTween.MoveTo(parts.Popup, glide ? slideDuration : 0f, Y(popupPlaces[place]), RezTweenEase.QUAD_OUT).OnComplete = then;

    public void ShowFrame(TutorialFrame frame, bool visible)
    {
        var outline = parts.Frames[frame];
        outline.SceneObject.SetActive(visible);
        if (visible) PlaceFrame(frame, outline);
    }

    public void SwingHand(string word)
    {
        RezTween.Destroy(ref handTween1);
        if (!targets.TryGetWordEnds(word, out var first, out var last)) return;
        var hand = parts.Hand;
        var start = Local(hand, first);
        var end = Local(hand, last);
        hand.Transform.LocalPosition = new Vector3(start, 0f);
        handTween1 = RezTween.MoveTo(hand, slideDuration, new Vector3(end, 0f), RezTweenEase.QUAD_IN_OUT,
            RezTweenOptions.Repeat(-1), RezTweenOptions.Yoyo(true));
        hand.SetActive(true);
    }

    public void HideHand()
    {
        RezTween.Destroy(ref handTween1);
        parts.Hand.SetActive(false);
    }

    public void PointAt(TutorialPointTarget target)
    {
        pointTarget = target;
        pointerTime = 0f;
        PlacePointer();
    }

    public void HidePointer()
    {
        pointTarget = null;
        parts.Pointer.SetActive(false);
    }

    protected override void Awake()
    {
        characterInY = parts.Character.Transform.LocalPosition.Y;
        continueBesideOwl = parts.ContinueButton.Transform.LocalPosition;
        parts.Character.Transform.LocalPosition = parts.Character.Transform.LocalPosition with { Y = characterInY - characterDrop };
        ShowOverlay(false);
        foreach (var (frame, outline) in frames) outline.SceneObject.SetActive(false);
        parts.Hand.SetActive(false);
        parts.Pointer.SetActive(false);
    }

    // The targets move when a popup lays itself out or the word list shrinks its text, so the frames and the pointer
    // follow them every frame.
    protected override void LateUpdate()
    {
        foreach (var (frame, outline) in frames)
        {
            if (outline.SceneObject.ActiveSelf) PlaceFrame(frame, outline);
        }
        if (pointTarget is null) return;
        pointerTime += World.Time.DeltaTime;
        PlacePointer();
    }

    private void Grow(SceneObject panel, Text text, string content, Action then)
    {
        panel.SetActive(true);
        text.Content = "";
        RezTween.ScaleFromTo(panel, scaleDuration, 0f, 1f, RezTweenOptions.Ease.BACK_OUT).OnComplete = () =>
        {
            text.Content = content;
            then();
        };
    }

    private void PlaceFrame(TutorialFrame frame, LineGraphic outline)
    {
        if (!targets.TryGetFrame(frame, out var rect))
        {
            outline.Points.Clear();
            return;
        }
        var margin = outline.Thickness;
        var min = InSpaceOf(outline.Transform, rect.Min - new Vector2(margin));
        var max = InSpaceOf(outline.Transform, rect.Max + new Vector2(margin));
        var points = outline.Points;
        points.Clear();
        points.AddRange([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y), min]);
    }

    private void PlacePointer()
    {
        var pointer = parts.Pointer;
        if (pointTarget is not { } target || !targets.TryGetPoint(target, out var point))
        {
            pointer.SetActive(false);
            return;
        }
        pointer.SetActive(true);
        // The finger rests on the target and pulls back a little, as a tap would.
        var bob = pointerBob * 0.5f * (1f - MathF.Cos(pointerTime * 2f * MathF.PI));
        pointer.Transform.LocalPosition = new Vector3(Local(pointer, point) - new Vector2(0f, bob), 0f);
    }

    // Where a world point lies in the node's parent's space, which its local position is given in.
    private static Vector2 Local(SceneObject node, Vector2 world) => InSpaceOf(node.Transform.Parent ?? node.Transform, world);

    private static Vector2 InSpaceOf(RectTransform space, Vector2 world)
    {
        var local = space.InverseTransformPoint(new Vector3(world, 0f));
        return new Vector2(local.X, local.Y);
    }

    private static void SetAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    private sealed class NoTargets : ITutorialTargets
    {
        public bool TryGetFrame(TutorialFrame frame, out Engine.Rect rect)
        {
            rect = default;
            return false;
        }

        public bool TryGetWordEnds(string word, out Vector2 first, out Vector2 last)
        {
            first = last = default;
            return false;
        }

        public bool TryGetPoint(TutorialPointTarget target, out Vector2 point)
        {
            point = default;
            return false;
        }
    }

    private static string Y(float y) => "y:" + y.ToString(CultureInfo.InvariantCulture);
}
