using System.Collections;
using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Rewards;

/// <summary>
/// The popup "daily_gift": a row of closed boxes; the one the player picks glides to the marker and opens on the gift,
/// which is granted a moment later. A watched video then grants it a second time.
/// </summary>
public sealed class DailyGiftPopup : Popup
{
    /// <summary>Seconds of the chosen box's glide to the marker.</summary>
    public const float GlideSeconds = 1f;

    /// <summary>Seconds the no-video notice stays.</summary>
    public const float NoAdSeconds = 1f;

    public List<GiftBox> giftBoxes = [];
    public RectTransform? giftAnimMarker;
    public AnimationCurve giftAnimCurve = AnimationCurve.EaseInOut();
    public SceneObject? doubleRewardButton;

    /// <summary>Shown with the double button, to close the popup with the single gift.</summary>
    public SceneObject? closeButton;
    public int multiplier = 2;

    /// <summary>The no-video notices, one per box index.</summary>
    public List<SceneObject> NoAdPopup = [];

    private readonly IDailyGifts gifts;
    private readonly IAdsHelper ads;
    private readonly Func<string, Sprite?> pictures;
    private readonly List<(SceneObject Parent, Vector2 Position, Vector3 Scale)> boxHomes = [];
    private GiftInfo? giftInfo;
    private int tempIndexNum;

    /// <summary>A popup granting through the gifts, doubling through the ads, showing a gift's picture by its sprite id.</summary>
    public DailyGiftPopup(IDailyGifts gifts, IAdsHelper ads, Func<string, Sprite?> pictures)
    {
        this.gifts = gifts;
        this.ads = ads;
        this.pictures = pictures;
    }

    /// <summary>The gift picked in this opening, or null before the pick.</summary>
    public GiftInfo? PickedGift => giftInfo;

    /// <summary>The box at the index was chosen: the others go, the gift is picked and the box glides to the marker and opens.</summary>
    public void OnGiftSelected(int index)
    {
        // One gift per opening: the boxes take taps again after a missing video, and the opened box is one of them.
        if (giftInfo is not null || index < 0 || index >= giftBoxes.Count) return;
        tempIndexNum = index;
        for (var i = 0; i < giftBoxes.Count; i++)
        {
            SetInteractable(giftBoxes[i], false);
            if (i != index) giftBoxes[i].SceneObject.SetActive(false);
        }
        giftInfo = gifts.PickGift();
        if (giftInfo is null || giftAnimMarker is null) return;
        giftBoxes[index].SceneObject.SetParent(giftAnimMarker.SceneObject, keepWorldPosition: true);
        StartTask(AnimateGift(giftBoxes[index], giftInfo));
    }

    /// <summary>The double button: a rewarded video, and the gift once more when it was watched.</summary>
    public void PlayRewardAd()
    {
        if (!ads.IsRewardedVideoLoaded)
        {
            StartTask(ShowNoAd(tempIndexNum));
            return;
        }
        ads.ShowRewardVideo(() =>
        {
            World.Log.Info("IronAds->Finished to show Ads in game, return reward for player");
            UpdateGiftText();
            GiveRealRewardToPlayer();
            Hide(false);
        }, () =>
        {
            World.Log.Info("IronAds->failed to show Ads in game");
            StartTask(ShowNoAd(tempIndexNum));
        });
    }

    /// <summary>Grants the picked gift once more.</summary>
    public void GiveRealRewardToPlayer()
    {
        if (giftInfo is not null) gifts.GrantReward(giftInfo);
    }

    /// <summary>The chosen box shows the multiplied amount and the double button goes.</summary>
    public void UpdateGiftText()
    {
        var box = giftBoxes[tempIndexNum];
        if (box.giftAmountText is not null && giftInfo is not null) box.giftAmountText.Content = "x" + giftInfo.giftAmount * multiplier;
        doubleRewardButton?.SetActive(false);
    }

    public override void Initialize()
    {
        base.Initialize();
        if (boxHomes.Count > 0) return;
        foreach (var box in giftBoxes) boxHomes.Add((box.SceneObject.Parent!, box.Transform.AnchoredPosition, box.Transform.LocalScale));
    }

    protected override void OnShowing(object?[]? inData)
    {
        giftInfo = null;
        doubleRewardButton?.SetActive(false);
        closeButton?.SetActive(false);
        foreach (var notice in NoAdPopup) notice.SetActive(false);
        for (var i = 0; i < giftBoxes.Count && i < boxHomes.Count; i++) PutBack(giftBoxes[i], boxHomes[i]);
    }

    private IEnumerator AnimateGift(GiftBox box, GiftInfo gift)
    {
        World.Log.Info("animate gift");
        var markerScale = giftAnimMarker!.LocalScale;
        var glides = new[]
        {
            UIAnimation.PositionX(box.SceneObject, 0f, GlideSeconds),
            UIAnimation.PositionY(box.SceneObject, 0f, GlideSeconds),
            UIAnimation.ScaleX(box.SceneObject, markerScale.X, GlideSeconds),
            UIAnimation.ScaleY(box.SceneObject, markerScale.Y, GlideSeconds),
        };
        foreach (var glide in glides)
        {
            glide.style = UIAnimation.Style.Custom;
            glide.animationCurve = giftAnimCurve;
            glide.OnAnimationFinished = null;
            glide.Play();
        }
        yield return Wait.While(() => glides.Any(glide => glide.IsPlaying));
        yield return box.PlayOpenAnimation(pictures(gift.giftImage), gift.giftAmount);
        doubleRewardButton?.SetActive(true);
        closeButton?.SetActive(true);
    }

    private IEnumerator ShowNoAd(int index)
    {
        if (index >= NoAdPopup.Count) yield break;
        NoAdPopup[index].SetActive(true);
        yield return Wait.Seconds(NoAdSeconds);
        foreach (var box in giftBoxes) SetInteractable(box, true);
        NoAdPopup[index].SetActive(false);
    }

    private static void SetInteractable(GiftBox box, bool interactable)
    {
        if (box.button is not null) box.button.Interactable = interactable;
    }

    private static void PutBack(GiftBox box, (SceneObject Parent, Vector2 Position, Vector3 Scale) home)
    {
        UIAnimation.StopAllAnimations(box.SceneObject);
        box.SceneObject.SetParent(home.Parent, keepWorldPosition: false);
        box.Transform.AnchoredPosition = home.Position;
        box.Transform.LocalScale = home.Scale;
        box.SceneObject.SetActive(true);
        box.ResetBox();
        SetInteractable(box, true);
    }
}
