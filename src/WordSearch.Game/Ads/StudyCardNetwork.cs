using System.Collections;
using WordSearch.Engine.Tasks;

namespace WordSearch.Game.Ads;

/// <summary>
/// The house ad network: its "ads" are the player's own words. An interstitial is a study card of a recently found
/// word, a rewarded video is a three-question review, the banner goes to the framework's strip (the word of the day). Loading takes
/// <see cref="loadingSeconds"/> and succeeds with the chance <see cref="fill"/>, so the orchestration's time-outs and
/// retries run for real and can be provoked from the debug console.
/// </summary>
public sealed class StudyCardNetwork(IStudyBreakView view, IMetWords words, IBannerSlot banner) : AdsProvider
{
    public const string ProviderName = "StudyCards";

    /// <summary>Seconds one card or review takes to "load".</summary>
    public float loadingSeconds = 0.5f;

    /// <summary>The chance, 0 to 1, that a load finds something to show.</summary>
    public float fill = 1f;

    private bool initialized;
    private bool interstitialLoading;
    private bool reviewLoaded;
    private bool reviewLoading;
    private bool answeringFailure;

    public override string Name() => ProviderName;

    public override IEnumerator Initialize(string appKey)
    {
        yield return Wait.Seconds(loadingSeconds);
        initialized = true;
        OnEnabled();
        LoadReview();
    }

    public override bool IsInterstitialReady() => initialized;

    public override bool IsRewardVideoReady() => initialized;

    public override bool IsBannerReady() => initialized;

    public override bool IsRewardVideoAvailable() => reviewLoaded;

    public override void ShowInterstitial()
    {
        // Asked again from inside its own failure report: the network answers the next request, not this echo.
        if (answeringFailure || interstitialLoading || view.IsShowing) return;
        RaiseInterstitialRequest();
        interstitialLoading = true;
        StartTask(LoadThen(loaded =>
        {
            interstitialLoading = false;
            var word = words.MetWords().FirstOrDefault();
            if (!loaded || word is null)
            {
                answeringFailure = true;
                RaiseInterstitialRequestFailed();
                answeringFailure = false;
                return;
            }
            RaiseInterstitialRequestSuccess();
            if (view.IsShowing)
            {
                RaiseInterstitialShowFailed();
                return;
            }
            RaiseInterstitialShowSuccess();
            view.ShowCard(word, RaiseInterstitialClosed);
        }));
    }

    public override void ShowRewardVideo()
    {
        var questions = ReviewQuiz.Build(words.MetWords(), words.CategoryWords(), World.Random);
        if (!reviewLoaded || view.IsShowing || questions.Count == 0)
        {
            RaiseRewardedVideoAdShowFailed();
            return;
        }
        reviewLoaded = false;
        RaiseRewardVideoOpened();
        RaiseRewardedVideoAdStarted();
        view.ShowReview(questions, _ =>
        {
            RaiseRewardedVideoAdEnded();
            RaiseRewardedVideoAdRewarded();
            RaiseRewardVideoClosed();
            LoadReview();
        }, () =>
        {
            RaiseRewardVideoClosed();
            LoadReview();
        });
    }

    public override void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position)
    {
        banner.ShowBannerAd();
        if (!banner.IsBannerShown)
        {
            RaiseBannerAdLoadFailed();
            return;
        }
        RaiseBannerAdLoaded();
        RaiseBannerWatched();
    }

    public override void HideBannerAds() => banner.HideBannerAd();

    private void LoadReview()
    {
        if (reviewLoading || reviewLoaded) return;
        reviewLoading = true;
        StartTask(LoadThen(loaded =>
        {
            reviewLoading = false;
            if (!loaded)
            {
                // Nothing to review yet: try again after another load.
                LoadReview();
                return;
            }
            reviewLoaded = true;
            RaiseRewardedVideoAvailabilityChanged();
        }));
    }

    private IEnumerator LoadThen(Action<bool> done)
    {
        yield return Wait.Seconds(loadingSeconds);
        done(World.Random.NextDouble() < fill);
    }
}
