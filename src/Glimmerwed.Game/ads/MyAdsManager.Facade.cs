using Glimmerwed.Host;

namespace Glimmerwed.Ads;

// The facade the scenes call, and the reward hand-off. AdMob first, AppLovin MAX as the fallback.
public sealed partial class MyAdsManager
{
    public void ShowBanner()
    {
        if (bannerView != null && isAdmobBannerLoaded) bannerView.Show();
        else ShowApplovinBanner();
    }

    public void HideBanner()
    {
        if (bannerView != null && isAdmobBannerLoaded) bannerView.Hide();
        else HideApplovinBanner();
    }

    public bool IsInterstitialAvailable() =>
        isAdmobInterstitialAvailable || Max.IsInterstitialReady(InterstitialAdUnitId);

    public bool IsRewardedAvailable() =>
        isAdmobRewardedAvailable || Max.IsRewardedAdReady(RewardedAdUnitId);

    public void ShowInterstitialAds()
    {
        if (interstitialAd != null && isAdmobInterstitialAvailable)
        {
            // Availability stays set until the ad closes; closing restores audio and loads the next.
            PauseGameAudio();
            interstitialAd.Show();
            return;
        }
        ShowApplovinInterstitial();
        RequestInterstitialAds();
    }

    public void ShowRewardedVideos() => ShowRewarded(null, storeAction: false);

    /// <summary>As <see cref="ShowRewardedVideos()"/>; when AdMob serves the ad, <paramref name="actionToCall"/> is called on the next reward instead of the event.</summary>
    public void ShowRewardedVideos(Action actionToCall) => ShowRewarded(actionToCall, storeAction: true);

    private void ShowRewarded(Action? actionToCall, bool storeAction)
    {
        if (rewardedAd != null && isAdmobRewardedAvailable)
        {
            if (storeAction) rewardedAction = actionToCall;
            PauseGameAudio();
            rewardedAd.Show();
            return;
        }
        // MAX serves without the stored action: its reward raises the event.
        ShowApplovinRewarded();
        RequestRewardedAd();
    }

    /// <summary>
    /// The reward hand-off, run by name half a second after a network reports a reward: the stored
    /// action if there is one (and then only it), otherwise the completion event, once.
    /// </summary>
    private void GiveReward()
    {
        var action = rewardedAction;
        // Cleared before the call, so an action that asks for the next video can store a new one.
        rewardedAction = null;
        if (action != null)
        {
            action();
            return;
        }
        onRewardedVideoAdCompletedEvent?.Invoke();
    }

    // On the wall clock: the reward is part of the advert, and the game stands still while it shows.
    private void RunGiveRewardLater() => InvokeOnWallClock(nameof(GiveReward), 0.5f);
}
