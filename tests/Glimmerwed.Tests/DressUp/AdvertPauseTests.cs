using Glimmerwed.Ads;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

/// <summary>A full-screen advert stops the dress-up scene beneath it, as a phone stops an app an advert covers.</summary>
public class AdvertPauseTests
{
    /// <summary>What runs beneath the advert.</summary>
    public enum Beneath { Search, VersusAnimation, Judging, ReadySequence, LoadingBar, InterstitialPacing }

    private static void ShowInterstitial(HeadlessGame game)
    {
        var ads = MyAdsManager.Instance!;
        Assert.True(game.AdvanceUntil(ads.IsInterstitialAvailable, 3), "no interstitial loaded");
        ads.ShowInterstitialAds();
        Assert.True(game.IsLive("AdCloseButton"), "the interstitial did not show");
    }

    private static CasualPlay ReadyToSubmit(HeadlessGame game)
    {
        var play = CasualPlay.Dressing(game);
        foreach (var category in new[] { Dress, NeckLace, Hair, Bangels }) play.Wear(category, 1);
        return play;
    }

    /// <summary>Starts the sequence, with an advert on screen; returns the sign that it has got to its end and how long it takes.</summary>
    private static (Func<bool> Done, float Seconds) StartBeneathAnAdvert(HeadlessGame game, Beneath what)
    {
        switch (what)
        {
            case Beneath.Search:
                // As under the advert the look selection shows when a look is chosen.
                CasualPlay.Open(game);
                ShowInterstitial(game);
                return (() => game.IsLive("LetsStartButton"), 1 + 24 * 0.1f + 0.8f + 0.1f);
            case Beneath.VersusAnimation:
            {
                var play = CasualPlay.Open(game);
                Assert.True(game.AdvanceUntil(() => game.IsLive("LetsStartButton"), 5));
                game.Click("LetsStartButton");
                ShowInterstitial(game);
                // Real-time waits: the dressing screen comes 2.05 s after the start button.
                return (() => game.IsLive("GamePanel"), 2.1f);
            }
            case Beneath.Judging:
                ReadyToSubmit(game);
                // Submitting asks for its own interstitial.
                game.Click("ReadyButton");
                Assert.True(game.IsLive("AdCloseButton"));
                return (() => game.IsLive("LevelComplete"), 19.4f);
            case Beneath.ReadySequence:
            {
                var play = ReadyToSubmit(game);
                play.Look.SheIsReady();
                ShowInterstitial(game);
                return (() => game.IsLive("LevelComplete"), 9.5f);
            }
            case Beneath.LoadingBar:
            {
                var play = CasualPlay.Dressing(game);
                Assert.True(game.AdvanceUntil(MyAdsManager.Instance!.IsInterstitialAvailable, 3));
                // Leaving asks for its own interstitial; the bar fills in six seconds of game time.
                play.Look.Play("CasualLook");
                Assert.True(game.IsLive("AdCloseButton"));
                return (() => game.Host.FindFirst<CasualLook>() != play.Look, 6.2f);
            }
            default:
            {
                var play = CasualPlay.Dressing(game);
                game.Advance(10);
                ShowInterstitial(game);
                // The gate opens 45 s of game time after the scene started.
                return (() => play.Look.canShowInterstitial, 45 - 10 + 0.1f);
            }
        }
    }

    [Theory]
    [InlineData(Beneath.Search)]
    [InlineData(Beneath.VersusAnimation)]
    [InlineData(Beneath.Judging)]
    [InlineData(Beneath.ReadySequence)]
    [InlineData(Beneath.LoadingBar)]
    [InlineData(Beneath.InterstitialPacing)]
    public void The_scene_stands_still_under_an_interstitial_and_goes_on_once_it_is_closed(Beneath what)
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var (done, seconds) = StartBeneathAnAdvert(game, what);
        double gameTime = game.Clock.Time;
        string shownBalance = game.Find("CoinBalance") == null ? "" : game.TextOf("CoinBalance");
        game.Advance(seconds + 30);
        Assert.False(done(), $"the {what} went on under the advert");
        Assert.Equal(gameTime, game.Clock.Time);
        if (shownBalance.Length > 0) Assert.Equal(shownBalance, game.TextOf("CoinBalance"));

        game.Click("AdCloseButton");
        Assert.True(game.AdvanceUntil(done, seconds + 0.5f), $"the {what} did not go on after the advert");
    }

    [Fact]
    public void A_rewarded_video_counts_down_and_pays_while_the_scene_beneath_stands_still()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        int coins = SaveData.Instance.Coins;
        Assert.True(game.AdvanceUntil(MyAdsManager.Instance!.IsRewardedAvailable, 3));
        game.Click("VideoCoinsButton");
        double gameTime = game.Clock.Time;
        var progress = game.Get<Image>("AdProgressBar");
        game.Advance(CasualPlay.VideoSeconds / 2);
        Assert.InRange(progress.FillAmount, 0.45f, 0.55f);
        // The reward comes half a second after the video's end, with the advert still on screen.
        game.Advance(CasualPlay.VideoSeconds / 2 + 0.6f);
        Assert.True(game.IsLive("AdCloseButton"));
        Assert.Equal(coins + 2000, SaveData.Instance.Coins);
        Assert.Equal(coins + 2000, play.SavedCoins());
        Assert.Equal(gameTime, game.Clock.Time);
        game.Click("AdCloseButton");
        game.Step();
        Assert.True(game.Clock.Time > gameTime);
    }
}
