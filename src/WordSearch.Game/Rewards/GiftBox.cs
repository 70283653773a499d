using System.Collections;
using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Rewards;

/// <summary>One closed gift box of the daily gift popup; it opens by lifting its lid and letting its content rise.</summary>
public sealed class GiftBox : Component
{
    public const float LidRise = 100f;
    public const float ContentRise = 300f;
    public const float OpenSeconds = 0.5f;

    public SceneObject? giftBase;
    public SceneObject? giftTop;
    public SceneObject? giftContainer;
    public Image? giftImage;
    public Text? giftAmountText;
    public Button? button;

    private Vector2 lidRest;
    private Vector2 contentRest;

    /// <summary>The rectangle of the gift's picture, where the coins fly from.</summary>
    public RectTransform? CoinMarker => giftImage?.Transform;

    /// <summary>Opens the box on the gift's picture and amount; the task ends when the box is open.</summary>
    public IEnumerator PlayOpenAnimation(Sprite? giftSprite, int giftAmount)
    {
        if (giftImage is not null) giftImage.Sprite = giftSprite;
        if (giftAmountText is not null) giftAmountText.Content = "x" + giftAmount;
        if (giftTop is null || giftContainer is null || giftBase is null) yield break;

        Animate(UIAnimation.PositionY(giftTop, lidRest.Y + LidRise, OpenSeconds));
        var lidFade = Animate(UIAnimation.Alpha(giftTop, 0f, OpenSeconds), giftTop);
        yield return Wait.While(() => lidFade.IsPlaying);

        giftContainer.SetActive(true);
        Animate(UIAnimation.PositionY(giftContainer, contentRest.Y + ContentRise, OpenSeconds));
        Animate(UIAnimation.Alpha(giftContainer, 0f, 1f, OpenSeconds));
        yield return Wait.Seconds(0.15f);

        var baseFade = Animate(UIAnimation.Alpha(giftBase, 0f, OpenSeconds), giftBase);
        yield return Wait.While(() => baseFade.IsPlaying);
    }

    /// <summary>Closes the box again: lid and base in place, the content hidden inside.</summary>
    public void ResetBox()
    {
        foreach (var part in new[] { giftTop, giftBase, giftContainer })
        {
            if (part is null) continue;
            UIAnimation.StopAllAnimations(part);
            part.SetActive(true);
            (part.GetComponent<FadeGroup>() ?? part.AddComponent<FadeGroup>()).Alpha = 1f;
        }
        if (giftTop is not null) giftTop.Transform.AnchoredPosition = lidRest;
        if (giftContainer is null) return;
        giftContainer.Transform.AnchoredPosition = contentRest;
        giftContainer.GetComponent<FadeGroup>()!.Alpha = 0f;
        giftContainer.SetActive(false);
    }

    protected override void Awake()
    {
        lidRest = giftTop?.Transform.AnchoredPosition ?? Vector2.Zero;
        contentRest = giftContainer?.Transform.AnchoredPosition ?? Vector2.Zero;
        ResetBox();
    }

    // Eased out; a part that fades away is switched off at the end.
    private static UIAnimation Animate(UIAnimation animation, SceneObject? deactivate = null)
    {
        animation.style = UIAnimation.Style.EaseOut;
        animation.OnAnimationFinished = deactivate is null ? null : _ => deactivate.SetActive(false);
        animation.Play();
        return animation;
    }
}
