/*
 * Checks how the manager shares one banner place between two networks: AdMob is tried first, and
 * after three failed loads the MAX banner takes over. The tests drive the manager's show and hide
 * calls and compare its flags with what the SDKs and the scene report. isBannerShowing follows the
 * MAX side only, while isAdmobBannerLoaded decides which network a show or hide reaches. Some
 * tests write these fields directly to set up a state, so renaming or repurposing them affects the
 * tests too.
 */
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Tests.Ads;

public class BannerTests
{
    [Fact]
    public void Three_AdMob_banner_failures_turn_to_the_MAX_banner_and_a_fourth_failure_is_ignored_while_it_shows()
    {
        // Settling is skipped so that the failure listener is attached before the first AdMob
        // banner load can fail.
        using var ads = AdsGame.Start(AdsGame.OnlyMax, settle: false);
        var m = ads.Manager;
        var banners = new List<AdMobBannerView>();
        int failures = 0;
        m.OnBannerAdFailToLoadEvent.AddListener(() => failures++);
        Assert.True(ads.Game.AdvanceUntil(() =>
        {
            // The condition runs as the game steps, so it doubles as a probe that records each new
            // banner object; the Contains check keeps one object from being added on every step.
            if (m.bannerView != null && !banners.Contains(m.bannerView)) banners.Add(m.bannerView);
            return m.isBannerShowing;
        }, 3f));

        Assert.Equal((3, 3), (failures, m.bannerRetryCount));
        Assert.Equal(3, banners.Count);
        // The third object is left out because no fourth request replaces it; it is still the
        // manager's banner further down.
        Assert.All(banners.Take(2), b => Assert.True(b.IsDestroyed, "each retry replaces the banner object"));
        Assert.Equal(1, ads.Max.BannerShowCount);
        Assert.True(ads.Game.AdvanceUntil(() => ads.Game.IsLive("MaxBanner"), 1f), "the MAX banner is drawn once loaded");

        var lastAdMobBanner = m.bannerView;
        // Raises the event by hand to imitate a late failure. The counter still moves to 4, but no
        // second MAX show and no new AdMob object may follow.
        m.OnBannerAdFailToLoadEvent.Invoke();
        ads.Game.Advance(1f);
        Assert.Equal(4, m.bannerRetryCount);
        Assert.Equal(1, ads.Max.BannerShowCount);
        Assert.Same(lastAdMobBanner, m.bannerView);
        Assert.True(ads.Game.IsLive("MaxBanner"));
    }

    [Fact]
    public void Show_and_hide_act_on_the_AdMob_banner_only_once_it_has_loaded()
    {
        using var ads = AdsGame.Start(settle: false);
        var m = ads.Manager;
        // Stops as soon as the banner object exists, while its 0.2 s load is still running; that
        // gap is the state under test.
        Assert.True(ads.Game.AdvanceUntil(() => m.bannerView != null, 1f));
        m.ShowBanner();
        Assert.True(m.isBannerShowing, "not loaded yet: the MAX side is asked");
        Assert.False(m.bannerView!.IsShown);
        m.HideBanner();
        Assert.False(m.isBannerShowing);

        Assert.True(ads.Game.AdvanceUntil(() => m.isAdmobBannerLoaded, 1f));
        Assert.False(ads.Game.IsLive("AdMobBanner"), "a loaded banner waits for the game to show it");
        m.ShowBanner();
        Assert.True(ads.Game.IsLive("AdMobBanner"));
        Assert.False(m.isBannerShowing);
        // With the origin at the screen centre, the top edge is at 540 and the banner's centre
        // lies 45 below it, at 495.
        Assert.Equal(540 - 45, ads.Game.Get("AdMobBanner").LocalPosition.Y);
        m.HideBanner();
        Assert.False(ads.Game.IsLive("AdMobBanner"));
    }

    [Fact]
    public void The_MAX_banner_shows_once_for_two_shows_ignores_a_hide_without_a_show_and_stays_put_while_AdMob_is_loaded()
    {
        using var ads = AdsGame.Start(AdsGame.OnlyMax);
        var m = ads.Manager;
        // Start has already run the three AdMob failures and shown the MAX banner. The manager's
        // flag and the SDK's visibility are separate state, so both are reset before the show
        // count is read.
        m.bannerRetryCount = 0;
        m.isBannerShowing = false;
        ads.Max.HideBanner(AdsGame.MaxBannerUnit);
        int shows = ads.Max.BannerShowCount;

        m.HideApplovinBanner();
        Assert.False(m.isBannerShowing);
        m.ShowApplovinBanner();
        m.ShowApplovinBanner();
        Assert.Equal(shows + 1, ads.Max.BannerShowCount);
        Assert.True(ads.Max.IsBannerVisible(AdsGame.MaxBannerUnit));

        // With AdMob marked as loaded, the hide leaves both the flag and the MAX banner alone;
        // clearing the mark lets the same call work.
        m.isAdmobBannerLoaded = true;
        m.HideApplovinBanner();
        Assert.True(m.isBannerShowing);
        Assert.True(ads.Max.IsBannerVisible(AdsGame.MaxBannerUnit));
        m.isAdmobBannerLoaded = false;
        m.HideApplovinBanner();
        Assert.False(ads.Max.IsBannerVisible(AdsGame.MaxBannerUnit));
    }

    [Fact]
    public void The_MAX_banner_has_a_half_black_band_and_placeholder_units_never_draw_one()
    {
        using (var ads = AdsGame.Start(AdsGame.OnlyMax))
        {
            var band = ads.Game.Get<Glimmerwed.Host.Image>("MaxBanner");
            Assert.Equal(new Glimmerwed.Host.Color(0, 0, 0, 0.5f), band.Color);
            Assert.Equal(540 - 45, ads.Game.Get("MaxBanner").LocalPosition.Y);
        }
        // The first game is disposed before this one starts, as both use the same static SDK
        // state. Here the flag is true with nothing drawn: it records that MAX was asked, not that
        // a banner is visible.
        using (var test = AdsGame.Start(network: n => n.AdMobFill = AdFillMode.NoFill))
        {
            Assert.True(test.Manager.isBannerShowing);
            Assert.False(test.Game.IsLive("MaxBanner"));
        }
    }

    /// <summary>
    /// Offsets follow from a 1920 by 1080 screen centred on the origin and a 728 by 90 banner: 960
    /// - 364 = 596 sideways and 540 - 45 = 495 vertically, with up positive.
    /// </summary>
    [Theory]
    [InlineData(MaxBannerPosition.TopLeft, -596, 495)]
    [InlineData(MaxBannerPosition.TopCenter, 0, 495)]
    [InlineData(MaxBannerPosition.BottomRight, 596, -495)]
    [InlineData(MaxBannerPosition.CenterLeft, -596, 0)]
    [InlineData(MaxBannerPosition.Centered, 0, 0)]
    public void MAX_banner_positions_anchor_the_leaderboard_to_their_edges(MaxBannerPosition position, float x, float y)
    {
        var r = BannerPlacement.ForMax(position);
        Assert.Equal((x, y, 728f, 90f), (r.CenterX, r.CenterY, r.Width, r.Height));
    }
}
