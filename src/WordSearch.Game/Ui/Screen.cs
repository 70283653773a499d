using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>A full-size screen shown and hidden by the <see cref="ScreenManager"/>; concrete screens derive from it.</summary>
public class Screen : AdjustPanelForSafeArea
{
    /// <summary>Seconds after a show at which the banner is asked for.</summary>
    public const float BannerDelay = 2f;

    public string id = "";
    public TransitionInfo showTransition = new();
    public TransitionInfo hideTransition = new();

    /// <summary>Called once by the screen manager before the screen is first hidden; set up the screen here.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Makes the screen visible with its show transition; back tells a swipe to come from the left.</summary>
    public virtual void Show(bool back, bool immediate)
    {
        Transition(showTransition, show: true, back, immediate);
        StartTask(ShowBannerLater());
    }

    /// <summary>Takes the screen away with its hide transition; back tells a swipe to leave to the right.</summary>
    public virtual void Hide(bool back, bool immediate) => Transition(hideTransition, show: false, back, immediate);

    /// <summary>Shows or hides the banner for this screen once the tutorial is past its third stage and banners are enabled.</summary>
    public void SetBannerVisibility(bool show)
    {
        if (ScreenManager.Instance is not { } manager) return;
        if (manager.tutorial.TutorialStage <= 3 || !manager.bannerAds.AreBannerAdsEnabled) return;
        if (!adjustForBannerAd && !show) manager.bannerAds.HideBannerAds();
        else manager.bannerAds.ShowBannerAds();
    }

    private IEnumerator ShowBannerLater()
    {
        yield return Wait.Seconds(BannerDelay);
        SetBannerVisibility(true);
    }

    private void Transition(TransitionInfo transition, bool show, bool back, bool immediate)
    {
        if (!transition.animate)
        {
            SetVisibility(show);
        }
        else
        {
            SetVisibility(true);
            var seconds = immediate ? 0f : transition.animationDuration;
            var animation = transition.animationType == TransitionInfo.AnimationType.Fade
                ? UIAnimation.Alpha(SceneObject, show ? 0f : 1f, show ? 1f : 0f, seconds)
                : Swipe(show, back, seconds);
            animation.style = transition.animationStyle;
            animation.animationCurve = transition.animationCurve;
            // The start value is written at once (a swipe too, or the new screen would show for a frame where it
            // was left); a run of no time goes straight to its end value instead.
            animation.startOnFirstFrame = !immediate;
            // Assigned either way: a show that retargets a running hide must not inherit its "become invisible".
            animation.OnAnimationFinished = show ? null : _ => SetVisibility(false);
            animation.Play();
            if (immediate && !show) SetVisibility(false);
        }
        transition.RaiseTransition();
    }

    private UIAnimation Swipe(bool show, bool back, float seconds)
    {
        var width = Transform.Rect.Width;
        return show
            ? UIAnimation.PositionX(SceneObject, back ? -width : width, 0f, seconds)
            : UIAnimation.PositionX(SceneObject, 0f, back ? width : -width, seconds);
    }

    private void SetVisibility(bool visible)
    {
        var group = GetComponent<FadeGroup>() ?? SceneObject.AddComponent<FadeGroup>();
        group.Alpha = visible ? 1f : 0f;
        group.Interactable = visible;
        group.BlocksPointerEvents = visible;
    }
}
