/*
 * Plays the dress-up scene through its adverts: coin videos, videos that unlock an item, and
 * interstitials. CasualPlay drives the scene, and adsFill decides whether the simulated networks
 * have a video to show. A reward arrives half a second after its video ends, so several tests act
 * inside that gap and then advance past it. Unlocks and payouts are checked in the live scene or
 * SaveData and again in the save file, because the next start reads only the file.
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
        int coins = SaveData.Instance.Coins;
        game.Click("VideoCoinsButton");
        Assert.False(game.IsLive("VideoNotAvailablePanel"));
        play.WatchVideo();
        Assert.Equal(coins + 2000, SaveData.Instance.Coins);
        Assert.Equal(coins + 2000, play.SavedCoins());
        // The pending reward must be cleared once paid.
        Assert.Equal(RewardType.none, play.Look.rewardType);
    }

    [Fact]
    public void A_video_item_opens_and_is_worn_once_its_video_is_watched()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        // The index is looked up by its offer, so the test holds when the list of video items is
        // reordered.
        int index = CasualPlay.FirstIndex(Hair, o => o.VideoUnlock);
        int coins = SaveData.Instance.Coins;
        // Tapping a locked video item starts its video and wears nothing yet, so the lock must
        // still be on at the next line.
        play.Wear(Hair, index);
        Assert.True(play.Item(Hair, index).isLocked);
        play.WatchVideo();
        Assert.False(play.Item(Hair, index).isLocked);
        // The lock is kept in three places that must agree: the item on screen, the record in
        // memory and the saved file.
        Assert.False(SaveData.Instance.casualElements.hairLocked[index]);
        Assert.False(play.SavedRecord().GetProperty("casualElements").GetProperty("hairLocked")[index].GetBoolean());
        Assert.Same(play.Look.hairSprites[index], play.Look.uIElements.hairImage!.Sprite);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.False(game.IsLive(CasualPlay.ItemName(Hair, index) + "Video"));
    }

    /// <summary>What the player does in the half second between the video's end and its reward.</summary>
    public enum Meanwhile { Nothing, OpensHair, WearsOpenHair, TapsCoinHairWithoutCoins }

    [Theory]
    [InlineData(Meanwhile.Nothing)]
    [InlineData(Meanwhile.OpensHair)]
    [InlineData(Meanwhile.WearsOpenHair)]
    [InlineData(Meanwhile.TapsCoinHairWithoutCoins)]
    public void A_watched_video_opens_the_item_it_was_watched_for_whatever_the_player_does_before_its_reward(Meanwhile meanwhile)
    {
        // Casual dress 6 opens by video; hair 6 costs 450 coins.
        using var game = CasualPlay.NewGame(adsFill: true);
        // The video is watched for a dress while the player moves on to hair, so a reward that
        // looked at the current category would unlock hair 6 instead of dress 6.
        var play = CasualPlay.Dressing(game);
        Assert.True(CasualPlay.Offer(Dress, 6).VideoUnlock);
        Assert.True(CasualPlay.Offer(Hair, 6).CoinsUnlock);
        var look = play.Look;
        // 100 coins are too few for the hair's 450, so the tap brings up the notice that is closed
        // in the switch below. The balance is read after this line, which makes 100 the expected
        // amount in that case.
        if (meanwhile == Meanwhile.TapsCoinHairWithoutCoins) SaveData.Instance.Coins = 100;
        int coins = SaveData.Instance.Coins;
        play.Wear(Dress, 6);
        Assert.True(game.IsLive("AdCloseButton"));
        // To the video's end, then closed at once: the reward is still half a second away.
        game.Advance(CasualPlay.VideoSeconds + 0.05f);
        game.Click("AdCloseButton");
        Assert.True(play.Item(Dress, 6).isLocked);
        // None of these cases advances far enough for the reward, so each one changes the
        // selection while the video's item is still pending.
        switch (meanwhile)
        {
            case Meanwhile.OpensHair: play.OpenCategory(Hair); break;
            case Meanwhile.WearsOpenHair: play.Wear(Hair, 1); break;
            case Meanwhile.TapsCoinHairWithoutCoins: play.Wear(Hair, 6); game.Click("NotEnoughPanelClose"); break;
        }
        game.Advance(1f);

        Assert.False(play.Item(Dress, 6).isLocked);
        Assert.False(SaveData.Instance.casualElements.dressLocked[6]);
        Assert.Same(look.dressSprites[6], look.uIElements.dressImage!.Sprite);
        // The reward also puts the dress on, so its rank must be that of position 6 in the whole
        // dress list, as if it had been tapped open.
        Assert.Equal(Ranks.GetRank(6, look.dressList.Count), look.DressRank);
        Assert.True(play.Item(Hair, 6).isLocked);
        Assert.True(SaveData.Instance.casualElements.hairLocked[6]);
        Assert.Equal(coins, SaveData.Instance.Coins);
        // The late reward must not pull the player back to the dress row: in the three cases that
        // went to hair, hair stays selected.
        if (meanwhile != Meanwhile.Nothing) Assert.Equal(Hair, look.selectedItem);

        // As the next start reads it.
        var saved = play.SavedRecord();
        Assert.Equal(coins, saved.GetProperty("Coins").GetInt32());
        Assert.False(saved.GetProperty("casualElements").GetProperty("dressLocked")[6].GetBoolean());
        Assert.True(saved.GetProperty("casualElements").GetProperty("hairLocked")[6].GetBoolean());
    }

    [Fact]
    public void The_coin_video_pays_coins_though_an_item_was_tapped_before_its_reward()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        int coins = SaveData.Instance.Coins;
        game.Click("VideoCoinsButton");
        game.Advance(CasualPlay.VideoSeconds + 0.05f);
        game.Click("AdCloseButton");
        // Wearing an item sets rewardType to SelectionItem while the coin reward is still due. The
        // payout therefore has to follow the video that was started, not the value this field
        // holds when the reward arrives.
        play.Wear(Bangels, 1);
        Assert.Equal(RewardType.SelectionItem, play.Look.rewardType);
        game.Advance(1f);
        Assert.Equal(coins + 2000, SaveData.Instance.Coins);
        Assert.Equal(coins + 2000, play.SavedCoins());
    }

    [Fact]
    public void Closing_the_video_early_opens_nothing()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Shoes, o => o.VideoUnlock);
        play.Wear(Shoes, index);
        // Closing at 0.3 seconds is before the video's end. The 1.5 seconds that follow are longer
        // than the reward delay, so a reward wrongly granted would have shown by then.
        game.Advance(0.3f);
        game.Click("AdCloseButton");
        game.Advance(1.5f);
        Assert.True(play.Item(Shoes, index).isLocked);
        // A rank of -1 means nothing is worn in the category.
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

        // One second has already passed, so 46 more is enough for the 45 second gate to open.
        Assert.True(game.AdvanceUntil(() => look.canShowInterstitial, 46));
        play.Tap(Dress, 2);
        Assert.True(game.IsLive("AdNotice"));
        // The gate closes as soon as the notice appears, before the advert itself, so further taps
        // cannot queue a second one.
        Assert.False(look.canShowInterstitial);
        // The notice stands for about two seconds and then gives way to the advert.
        game.Advance(2.05f);
        Assert.False(game.IsLive("AdNotice"));
        Assert.True(game.IsLive("AdCloseButton"));
        game.Click("AdCloseButton");

        game.Advance(10);
        play.Tap(Dress, 1);
        Assert.False(game.IsLive("AdNotice"));
        Assert.False(game.IsLive("AdCloseButton"));
        // The 10 seconds above and these 36 make 46, just over the 45 second pause after the
        // advert.
        Assert.True(game.AdvanceUntil(() => look.canShowInterstitial, 36));
    }

    [Fact]
    public void Submitting_asks_for_an_interstitial_whatever_the_gate_says()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        // The gate is still closed this early, which shows that the advert below comes from Submit
        // alone.
        Assert.False(play.Look.canShowInterstitial);
        play.Look.Submit();
        game.Advance(0.1f);
        Assert.True(game.IsLive("AdCloseButton"));
    }

    [Fact]
    public void With_no_video_to_show_the_notice_says_so_and_closes()
    {
        // Without adsFill no video is ready, so the button leads to the notice instead of a video.
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        game.Click("VideoCoinsButton");
        Assert.True(game.IsLive("VideoNotAvailablePanel"));
        game.Click("VideoNotAvailablePanelClose");
        Assert.False(game.IsLive("VideoNotAvailablePanel"));
    }
}
