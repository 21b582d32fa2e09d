/*
 * Runs AppLovin MAX's interstitial, rewarded and banner units through one cycle of events. The
 * three Initialize methods, called when MAX reports it has started, attach the handlers; the two
 * full-screen units then ask for their first advert. Showing silences the game, and the closing or
 * failed-display handler loads the next advert and brings the sound back. A failed load adds to
 * the unit's retry counter, which sets the wait before the next attempt, and a successful load
 * clears it. The banner has no such cycle: it is created once, then shown and hidden under two
 * shared flags.
 */
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Ads;

// The AppLovin MAX units: the fallback network. Set up once MAX has started; failed loads retry with a
// back-off doubling from 2 to at most 64 seconds. MAX calls back on the main loop. The callbacks'
// log lines are written only with isDebugLog.
public sealed partial class MyAdsManager
{
    /// <summary>
    /// Caps the exponent in RetryDelay: 3 failures give 2^3 = 8 seconds, while 6 or more stay at
    /// 2^6 = 64. A count of 0 would give 1 second, but the handlers raise their counter before
    /// asking.
    /// </summary>
    private const int MaxBackoffExponent = 6;

    private static MaxSdk Max => MaxSdk.Current;

    private void MaxLog(string line)
    {
        if (isDebugLog) Debug.Log(line);
    }

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row: 2, 4, ... 64.</summary>
    public static float RetryDelay(int failures) => (float)Math.Pow(2, Math.Min(MaxBackoffExponent, failures));

    // ----- interstitial -----

    private void InitializeApplovinInterstitial()
    {
        // Handlers go on before the first load, so its result finds them attached. Run this once
        // per manager: a second pass would attach each handler again, and one failed load would
        // then count twice and schedule two retries.
        var cb = Max.Interstitial;
        cb.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        cb.OnAdLoadFailedEvent += OnInterstitialFailedEvent;
        cb.OnAdDisplayFailedEvent += InterstitialFailedToDisplayEvent;
        cb.OnAdHiddenEvent += OnInterstitialDismissedEvent;
        cb.OnAdRevenuePaidEvent += OnInterstitialRevenuePaidEvent;
        LoadApplovinInterstitial();
    }

    /// <summary>
    /// Also run by name from the retry, so it has to stay free of parameters.
    /// </summary>
    private void LoadApplovinInterstitial() => Max.LoadInterstitial(InterstitialAdUnitId);

    public void ShowApplovinInterstitial()
    {
        // Not ready means a silent return with the audio untouched; no event will follow to
        // restore it.
        if (!Max.IsInterstitialReady(InterstitialAdUnitId)) return;
        // Silenced before the show, so that a restore from any handler comes after the pause and
        // is not overwritten by it.
        PauseGameAudio();
        Max.ShowInterstitial(InterstitialAdUnitId);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, MaxAdInfo adInfo) => interstitialRetryAttempt = 0;

    private void OnInterstitialFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        // Raised first, so the first failure waits RetryDelay(1) = 2 seconds and the second 4.
        interstitialRetryAttempt++;
        Invoke(nameof(LoadApplovinInterstitial), RetryDelay(interstitialRetryAttempt));
    }

    private void InterstitialFailedToDisplayEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        MaxLog("Interstitial failed to display with error code: " + errorInfo.Code);
        // The refused advert is replaced at once, without touching the retry counter, which counts
        // failed loads only.
        LoadApplovinInterstitial();
        RestoreAudioAfterDisplayFailure(errorInfo);
    }

    private void OnInterstitialDismissedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        MaxLog("Interstitial dismissed");
        LoadApplovinInterstitial();
        RestoreGameAudio();
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Interstitial revenue paid");

    // ----- rewarded -----

    private void InitializeApplovinRewarded()
    {
        // Same order as the interstitial: handlers first, then the load. The reward arrives
        // through its own event, separate from the advert being closed.
        var cb = Max.Rewarded;
        cb.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        cb.OnAdLoadFailedEvent += OnRewardedAdFailedEvent;
        cb.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
        cb.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        cb.OnAdClickedEvent += OnRewardedAdClickedEvent;
        cb.OnAdHiddenEvent += OnRewardedAdDismissedEvent;
        cb.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        cb.OnAdRevenuePaidEvent += OnRewardedAdRevenuePaidEvent;
        LoadApplovinRewarded();
    }

    /// <summary>
    /// Both a direct call and the target of two delayed calls by name: the retry after a failed
    /// load and the reload after a close.
    /// </summary>
    public void LoadApplovinRewarded() => Max.LoadRewardedAd(RewardedAdUnitId);

    public bool IsApplovinRewardedReady() => Max.IsRewardedAdReady(RewardedAdUnitId);

    public void ShowApplovinRewarded()
    {
        if (!Max.IsRewardedAdReady(RewardedAdUnitId)) return;
        PauseGameAudio();
        Max.ShowRewardedAd(RewardedAdUnitId);
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        MaxLog("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        rewardedRetryAttempt++;
        MaxLog("Rewarded ad failed to load with error code: " + errorInfo.Code);
        Invoke(nameof(LoadApplovinRewarded), RetryDelay(rewardedRetryAttempt));
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        MaxLog("Rewarded ad failed to display with error code: " + errorInfo.Code);
        LoadApplovinRewarded();
        RestoreAudioAfterDisplayFailure(errorInfo);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Rewarded ad displayed");

    private void OnRewardedAdClickedEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Rewarded ad clicked");

    private void OnRewardedAdDismissedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        MaxLog("Rewarded ad dismissed");
        // Reloads one second after the close, where the interstitial reloads immediately.
        Invoke(nameof(LoadApplovinRewarded), 1f);
        RestoreGameAudio();
    }

    /// <summary>One reward is one hand-off; the reward's label and amount are not used.</summary>
    private void OnRewardedAdReceivedRewardEvent(string adUnitId, MaxReward reward, MaxAdInfo adInfo)
    {
        MaxLog("Rewarded ad received reward");
        // Only schedules GiveReward, so the caller's action or the completion event does not run
        // inside MAX's callback.
        RunGiveRewardLater();
        // The dismissed handler restores the audio too. Both set the same fixed values, so the
        // order of the two events does not change the result.
        RestoreGameAudio();
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Rewarded ad revenue paid");

    /// <summary>A show refused because another advert is on screen leaves the audio to that advert's close.</summary>
    private static void RestoreAudioAfterDisplayFailure(MaxErrorInfo errorInfo)
    {
        // Unmuting here on that code would let the game's sound play under the advert still
        // showing.
        if (errorInfo.Code != MaxErrorCode.FullscreenAdAlreadyShowing) RestoreGameAudio();
    }

    // ----- banner -----

    private void InitializeApplovinBanner()
    {
        var cb = Max.Banners;
        cb.OnAdLoadedEvent += OnBannerAdLoadedEvent;
        cb.OnAdLoadFailedEvent += OnBannerAdFailedEvent;
        cb.OnAdClickedEvent += OnBannerAdClickedEvent;
        cb.OnAdRevenuePaidEvent += OnBannerAdRevenuePaidEvent;
        // Unlike the other units, no load is requested here, and a failed banner load is only
        // logged, with no retry from this class.
        Max.CreateBanner(BannerAdUnitId, applovinBannerPosition);
        Max.SetBannerBackgroundColor(BannerAdUnitId, new Color(0, 0, 0, 0.5f));
    }

    public void ShowApplovinBanner()
    {
        // A loaded AdMob banner takes precedence, and the flag keeps repeated calls from reaching
        // MAX: two shows in a row make one ShowBanner call.
        if (isAdmobBannerLoaded || isBannerShowing) return;
        isBannerShowing = true;
        Max.ShowBanner(BannerAdUnitId);
    }

    public void HideApplovinBanner()
    {
        // Hiding before any show, or twice in a row, makes no call to MAX.
        if (isAdmobBannerLoaded || !isBannerShowing) return;
        isBannerShowing = false;
        Max.HideBanner(BannerAdUnitId);
    }

    private void OnBannerAdLoadedEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Banner ad loaded");

    private void OnBannerAdFailedEvent(string adUnitId, MaxErrorInfo errorInfo) =>
        MaxLog("Banner ad failed to load with error code: " + errorInfo.Code);

    private void OnBannerAdClickedEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Banner ad clicked");

    private void OnBannerAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => MaxLog("Banner ad revenue paid");
}
