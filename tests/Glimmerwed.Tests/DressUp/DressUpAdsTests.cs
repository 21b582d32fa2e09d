/*
 * Checks how adverts and the dressing screen affect each other, with the clock and clicks driven
 * by the test. A test starts a headless game, goes through to the dressing screen with
 * CasualPlay.Dressing, then clicks, wears or submits and advances time until an advert should have
 * appeared or ended. Rewards are read from SaveData.Instance, and in two tests also from the saved
 * record, so a reward that is paid but not written fails. Passing adsFill: true gives the networks
 * adverts to show; the last test leaves it out to reach the notice instead.
 */
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

/// <summary>The dress-up scene with a real ad manager over the simulated networks.</summary>
public class DressUpAdsTests
{
    [Fact]
    public void The_coin_video_pays_2000_when_watched_to_the_end_and_saves()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        // The balance is read after the scene is open and before the click, so the test measures
        // only what the video pays.
        int coins = SaveData.Instance.Coins;
        game.Click("VideoCoinsButton");
        Assert.False(game.IsLive("VideoNotAvailablePanel"));
        play.WatchVideo();
        Assert.Equal(coins + 2000, SaveData.Instance.Coins);
        Assert.Equal(coins + 2000, play.SavedCoins());
        Assert.Equal(RewardType.none, play.Look.rewardType);
    }

    [Fact]
    public void A_video_item_opens_and_is_worn_once_its_video_is_watched()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Hair, o => o.VideoUnlock);
        int coins = SaveData.Instance.Coins;
        play.Wear(Hair, index);
        // Tapping the locked item must not open it; the lock may go only after the video has been
        // watched.
        Assert.True(play.Item(Hair, index).isLocked);
        play.WatchVideo();
        Assert.False(play.Item(Hair, index).isLocked);
        Assert.False(SaveData.Instance.casualElements.hairLocked[index]);
        Assert.False(play.SavedRecord().GetProperty("casualElements").GetProperty("hairLocked")[index].GetBoolean());
        Assert.Same(play.Look.hairSprites[index], play.Look.uIElements.hairImage!.Sprite);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.False(game.IsLive(CasualPlay.ItemName(Hair, index) + "Video"));
    }

    [Fact]
    public void Closing_the_video_early_opens_nothing()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Shoes, o => o.VideoUnlock);
        play.Wear(Shoes, index);
        // The advert is closed 0.3 seconds in, and the further 1.5 seconds would let a wrongly
        // granted reward arrive before the checks.
        game.Advance(0.3f);
        game.Click("AdCloseButton");
        game.Advance(1.5f);
        Assert.True(play.Item(Shoes, index).isLocked);
        // A rank of -1 means nothing has been worn in the category.
        Assert.Equal(-1, play.Look.ShoesRank);
    }

    [Fact]
    public void Interstitials_wait_45_seconds_come_after_a_notice_and_then_pause_for_45()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        var look = play.Look;
        // Within the first 45 seconds wearing never brings an advert.
        play.Wear(Dress, 1);
        game.Advance(1);
        Assert.False(game.IsLive("AdNotice"));
        Assert.False(game.IsLive("AdCloseButton"));
        Assert.True(game.Log.Contains("ffff"));

        Assert.True(game.AdvanceUntil(() => look.canShowInterstitial, 46));
        play.Tap(Dress, 2);
        Assert.True(game.IsLive("AdNotice"));
        Assert.False(look.canShowInterstitial);
        // The notice stands for about two seconds before the advert replaces it, so 2.05 seconds
        // lands just after the change.
        game.Advance(2.05f);
        Assert.False(game.IsLive("AdNotice"));
        Assert.True(game.IsLive("AdCloseButton"));
        game.Click("AdCloseButton");

        // Ten seconds into the pause a tap brings neither notice nor advert. Up to 36 more seconds
        // then cover the rest of the 45.
        game.Advance(10);
        play.Tap(Dress, 1);
        Assert.False(game.IsLive("AdNotice"));
        Assert.False(game.IsLive("AdCloseButton"));
        Assert.True(game.AdvanceUntil(() => look.canShowInterstitial, 36));
    }

    [Fact]
    public void Submitting_asks_for_an_interstitial_whatever_the_gate_says()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        // The gate is confirmed shut first, otherwise the advert after Submit would prove nothing.
        Assert.False(play.Look.canShowInterstitial);
        play.Look.Submit();
        game.Advance(0.1f);
        Assert.True(game.IsLive("AdCloseButton"));
    }

    [Fact]
    public void With_no_video_to_show_the_notice_says_so_and_closes()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        game.Click("VideoCoinsButton");
        Assert.True(game.IsLive("VideoNotAvailablePanel"));
        game.Click("VideoNotAvailablePanelClose");
        Assert.False(game.IsLive("VideoNotAvailablePanel"));
    }
}
