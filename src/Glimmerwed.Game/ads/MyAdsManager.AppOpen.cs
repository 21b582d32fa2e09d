/*
 * Runs the app-open advert's cycle: load one, show it on request, then discard it and load the
 * next after it closes or fails to appear. The network's callbacks are posted to the main loop,
 * where the handlers change the held ad and its two flags. A failed load is only logged; another
 * try needs a new call to LoadAppOpenAd.
 */
using System.Globalization;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Ads;

// The AdMob app-open ad. Nothing in the game loads or shows one; the operations are kept working for
// a scene that wants them. Its log lines are always written.
public sealed partial class MyAdsManager
{
    public void LoadAppOpenAd()
    {
        var queue = MainLoop;
        AdMobAppOpenAd.Load(AdmobAppOpenId, AdMobOrientation.Portrait, CreateAdRequest(), (ad, error) => queue.Post(() =>
        {
            if (error != null || ad == null)
            {
                Debug.Log(string.Format(CultureInfo.InvariantCulture, "Failed to load the ad. (reason: {0})", error?.Message ?? "no ad"));
                return;
            }
            appOpenAd = ad;
            isAppOpenAdAvailable = true;
        }));
    }

    public void ShowAppOpenAdIfAvailable()
    {
        Debug.Log("<color=#ffc62b><b>Show app open enter. </b></color>");
        // Handlers are attached only past this check and before Show, so they are in place when
        // the ad starts reporting.
        if (!isAppOpenAdAvailable || isShowingAppOpenAd || appOpenAd == null) return;
        var queue = MainLoop;
        appOpenAd.OnAdDidDismissFullScreenContent += (s, e) => queue.Post(() => HandleAdDidDismissFullScreenContent(s, e));
        appOpenAd.OnAdFailedToPresentFullScreenContent += (s, e) => queue.Post(() => HandleAdFailedToPresentFullScreenContent(s, e));
        appOpenAd.OnAdDidPresentFullScreenContent += (s, e) => queue.Post(() => HandleAdDidPresentFullScreenContent(s, e));
        appOpenAd.OnAdDidRecordImpression += (s, e) => queue.Post(() => HandleAdDidRecordImpression(s, e));
        appOpenAd.OnPaidEvent += (s, e) => queue.Post(() => HandlePaidEvent(s, e));
        Debug.Log("<color=#ffc62b><b>App Open Showed. </b></color>");
        appOpenAd.Show();
    }

    /// <summary>
    /// Clears the ad and its availability together, so a used or failed ad cannot be offered while
    /// the next one loads.
    /// </summary>
    private void DropAppOpenAd()
    {
        appOpenAd = null;
        isAppOpenAdAvailable = false;
    }

    private void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args)
    {
        Debug.Log("Closed app open ad");
        DropAppOpenAd();
        isShowingAppOpenAd = false;
        LoadAppOpenAd();
    }

    /// <summary>
    /// Leaves isShowingAppOpenAd alone, because only the presented handler sets it.
    /// </summary>
    private void HandleAdFailedToPresentFullScreenContent(object? sender, AdErrorEventArgs args)
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Failed to present the ad (reason: {0})", args.Message));
        DropAppOpenAd();
        LoadAppOpenAd();
    }

    private void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args)
    {
        Debug.Log("Displayed app open ad");
        isShowingAppOpenAd = true;
    }

    private void HandleAdDidRecordImpression(object? sender, EventArgs args) => Debug.Log("Recorded ad impression");

    /// <summary>
    /// The invariant culture keeps the logged value's format independent of the device's language.
    /// </summary>
    private void HandlePaidEvent(object? sender, AdValueEventArgs args) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", args.CurrencyCode, args.Value));
}
