/*
 * Follows the casual look's locks from first start to purchase: how the lists are filled, what
 * coins and videos open, and which item carries the selected frame. Each test drives a headless
 * game through CasualPlay and then compares up to three places that have to agree: the item on
 * screen, SaveData.Instance in memory and the saved record. Coins act as soon as an item is
 * tapped, while a video only leaves a pending rewardType, settled when the video completes.
 * Balances are set directly on SaveData.Instance before the tap that depends on them.
 */
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class WardrobeTests
{
    [Fact]
    public void First_start_fills_every_lock_list_from_the_authored_locks_and_saves_them()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Open(game);
        var saved = play.SavedRecord().GetProperty("casualElements");
        foreach (var row in play.Look.Categories)
        {
            var offers = Glimmerwed.SceneBuilders.DressUp.CasualWardrobe.Table.Row(row.Name);
            var locks = row.Locks();
            Assert.Equal(offers.Count, locks.Count);
            Assert.Equal(offers.Count, row.Items().Count);
            for (int i = 0; i < offers.Count; i++)
            {
                Assert.Equal(offers[i].IsLocked, locks[i]);
                Assert.Equal(offers[i].IsLocked, row.Items()[i].isLocked);
            }
            // Finds the saved property whose namesake in memory is the very list this row uses.
            // Comparing contents would not do, as several categories may have the same pattern of
            // locks.
            var list = saved.EnumerateObject().Single(p => ReferenceEquals(locks, ListNamed(p.Name))).Value;
            Assert.Equal(locks, list.EnumerateArray().Select(e => e.GetBoolean()));
        }
    }

    /// <summary>
    /// Looks the field up by its saved name, so the names in the save file and the fields of
    /// CasualElements have to stay the same; an unknown name ends in a null reference.
    /// </summary>
    private static List<bool> ListNamed(string name) =>
        (List<bool>)typeof(CasualElements).GetField(name)!.GetValue(SaveData.Instance.casualElements)!;

    [Fact]
    public void Saved_unlocks_win_over_authored_locks_and_extra_entries_are_kept()
    {
        using var game = CasualPlay.NewGame();
        // Marks the save as already filled, so opening the look has to take the lists as they
        // stand. It must be set before Open, which would otherwise fill them from the authored
        // locks.
        GameManager.Instance.Initialized = true;
        var dress = SaveData.Instance.casualElements.dressLocked;
        dress.AddRange(Enumerable.Repeat(false, 25));
        var play = CasualPlay.Open(game);
        // Still exactly 25: opening the look neither added the authored locks to the list nor cut
        // it to the length of the row.
        Assert.Equal(25, dress.Count);
        Assert.All(play.Look.dressList, item => Assert.False(item.isLocked));
        Assert.Equal(25, play.SavedRecord().GetProperty("casualElements").GetProperty("dressLocked").GetArrayLength());
    }

    [Fact]
    public void An_equal_balance_unlocks_the_item_wears_it_and_leaves_nothing()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        // Video items are left out because one with both flags never takes coins.
        int index = CasualPlay.FirstIndex(Hair, o => o.CoinsUnlock && !o.VideoUnlock);
        // Exactly the price, the lowest balance that may buy; the next test tries one coin less.
        SaveData.Instance.Coins = CasualPlay.Offer(Hair, index).Price;
        play.Wear(Hair, index);

        Assert.Equal(0, SaveData.Instance.Coins);
        Assert.False(play.Item(Hair, index).isLocked);
        Assert.False(SaveData.Instance.casualElements.hairLocked[index]);
        Assert.Equal(0, play.SavedCoins());
        // Both the list in memory and the saved one must show the item open, or the purchase would
        // be lost at the next start.
        Assert.False(play.SavedRecord().GetProperty("casualElements").GetProperty("hairLocked")[index].GetBoolean());
        Assert.Same(play.Look.hairSprites[index], play.Look.uIElements.hairImage!.Sprite);
        Assert.Equal(Ranks.GetRank(index, play.Look.hairList.Count), play.Look.HairRank);
        Assert.Equal("0", game.TextOf("CoinBalance"));
        Assert.False(game.IsLive(CasualPlay.ItemName(Hair, index) + "Price"));
    }

    [Fact]
    public void A_balance_below_the_price_shows_the_panel_and_changes_nothing()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Shoes, o => o.CoinsUnlock && !o.VideoUnlock);
        int price = CasualPlay.Offer(Shoes, index).Price;
        SaveData.Instance.Coins = price - 1;
        play.Wear(Shoes, index);

        Assert.True(game.IsLive("NotEnoughPanel"));
        Assert.Equal(price - 1, SaveData.Instance.Coins);
        Assert.True(play.Item(Shoes, index).isLocked);
        // A rank of -1 means that nothing is worn in the category, so the refused shoes have left
        // no trace in the score.
        Assert.Equal(-1, play.Look.ShoesRank);
        Assert.False(play.Look.uIElements.shoesImage!.Owner.ActiveSelf);
        game.Click("NotEnoughPanelClose");
        Assert.False(game.IsLive("NotEnoughPanel"));
    }

    [Fact]
    public void An_item_with_both_flags_shows_only_the_video_badge_and_never_takes_coins()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Dress, o => o.VideoUnlock && o.CoinsUnlock);
        // Far more than the price, so the item staying locked cannot be put down to a lack of
        // coins.
        int coins = SaveData.Instance.Coins = 100_000;
        play.OpenCategory(Dress);
        string name = CasualPlay.ItemName(Dress, index);
        Assert.True(game.IsLive(name + "Video"));
        Assert.False(game.IsLive(name + "Price"));

        play.Tap(Dress, index);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.True(play.Item(Dress, index).isLocked);
        // The tap has only noted what the video is for; the lock opens when the video completes.
        Assert.Equal(RewardType.SelectionItem, play.Look.rewardType);

        // The video, once watched, is what opens it.
        play.WatchVideo();
        Assert.False(play.Item(Dress, index).isLocked);
        Assert.False(SaveData.Instance.casualElements.dressLocked[index]);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Same(play.Look.dressSprites[index], play.Look.uIElements.dressImage!.Sprite);
        Assert.Equal(RewardType.none, play.Look.rewardType);
    }

    [Fact]
    public void A_locked_item_with_neither_flag_cannot_be_opened_here()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Glasses, o => o.CoinsUnlock && !o.VideoUnlock);
        var item = play.Item(Glasses, index);
        // Takes an item opened by coins alone and clears that flag, which leaves it locked with no
        // way to open it. The large balance then shows that coins are not tried, and neither panel
        // may appear.
        item.coinsUnlock = false;
        SaveData.Instance.Coins = 100_000;
        play.Wear(Glasses, index);
        Assert.True(item.isLocked);
        Assert.Equal(100_000, SaveData.Instance.Coins);
        Assert.Equal(-1, play.Look.glassesRank);
        Assert.False(game.IsLive("NotEnoughPanel"));
        Assert.False(game.IsLive("VideoNotAvailablePanel"));
    }

    [Theory]
    [InlineData(2000, 4000)]
    [InlineData(2147483000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_coin_video_button_pays_2000_once_the_video_is_watched_and_the_balance_never_wraps(int before, int after)
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        var play = CasualPlay.Dressing(game);
        SaveData.Instance.Coins = before;
        game.Click("VideoCoinsButton");
        Assert.Equal(RewardType.Coins, play.Look.rewardType);
        // The click pays nothing yet. After the video, 2147483000 + 2000 would pass int.MaxValue
        // by 1353, so the balance stops at int.MaxValue and does not wrap to a negative number.
        Assert.Equal(before, SaveData.Instance.Coins);

        play.WatchVideo();
        Assert.Equal(after, SaveData.Instance.Coins);
        Assert.Equal(after, play.SavedCoins());
        Assert.Equal(after.ToString(), game.TextOf("CoinBalance"));
        Assert.Equal(RewardType.none, play.Look.rewardType);
    }

    [Fact]
    public void A_completed_video_grants_only_what_a_started_video_was_for()
    {
        // No advert to show: the coin button and a video item both find none, so no video starts.
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        game.Click("VideoCoinsButton");
        Assert.True(game.IsLive("VideoNotAvailablePanel"));
        game.Click("VideoNotAvailablePanelClose");
        int index = CasualPlay.FirstIndex(Dress, o => o.VideoUnlock);
        play.Wear(Dress, index);
        game.Click("VideoNotAvailablePanelClose");
        // Last, a coin item the balance does not cover.
        int hair = CasualPlay.FirstIndex(Hair, o => o.CoinsUnlock && !o.VideoUnlock);
        // Too little for the hair, so the tap after the failed videos is a refused purchase and
        // the hair becomes the item tapped last.
        int coins = SaveData.Instance.Coins = 10;
        play.Wear(Hair, hair);
        game.Click("NotEnoughPanelClose");
        // The failed dress video has left its reward type behind, and the refused hair did not
        // clear it. This is the state in which a completion could wrongly open one of the two.
        Assert.Equal(RewardType.SelectionItem, play.Look.rewardType);
        var dressWorn = play.Look.uIElements.dressImage!.Sprite;
        var hairWorn = play.Look.uIElements.hairImage!.Sprite;

        // Called directly, with no video started, so neither the leftover reward type nor the last
        // tapped item may be enough for a grant. The call still has to clear the type to none.
        play.Look.OnRewardedVideoComplete();
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.True(SaveData.Instance.casualElements.dressLocked[index]);
        Assert.True(play.Item(Dress, index).isLocked);
        Assert.True(SaveData.Instance.casualElements.hairLocked[hair]);
        Assert.True(play.Item(Hair, hair).isLocked);
        Assert.Same(dressWorn, play.Look.uIElements.dressImage!.Sprite);
        Assert.Same(hairWorn, play.Look.uIElements.hairImage!.Sprite);
        Assert.Equal(RewardType.none, play.Look.rewardType);
    }

    [Fact]
    public void A_video_with_nothing_pending_only_refreshes_and_chimes()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int coins = SaveData.Instance.Coins;
        // A copy, since comparing the live list with itself would always succeed.
        var locks = SaveData.Instance.casualElements.dressLocked.ToList();
        Assert.Equal(RewardType.none, play.Look.rewardType);
        play.Look.OnRewardedVideoComplete();
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(locks, SaveData.Instance.casualElements.dressLocked);
        Assert.True(play.Look.purchaseSFX!.IsPlaying);
    }

    [Fact]
    public void The_selected_frame_marks_the_item_the_shown_category_wears_and_none_where_none_is_worn()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        var look = play.Look;
        // Checks the whole row, so a second frame left behind fails as surely as a missing one.
        // With worn at -1 no index matches, and each item has to show the default frame.
        void FrameOn(List<ItemInfo> row, int worn, string what)
        {
            for (int i = 0; i < row.Count; i++)
                Assert.True(ReferenceEquals(i == worn ? look.selectionSelectedSprite : look.selectionDefaultSprite, row[i].btnBG!.Sprite),
                    $"{what}: item {i} has the wrong frame (worn {worn})");
        }
        // The casual figure starts in the first dress.
        FrameOn(look.dressList, 0, "dress at start");
        play.Wear(Dress, 2);
        FrameOn(look.dressList, 2, "dress 2 worn");
        // Shoes: none worn, so no frame, whatever was tapped last elsewhere.
        play.OpenCategory(Shoes);
        FrameOn(look.ShoesList, -1, "no shoes");
        play.Tap(Shoes, 1);
        FrameOn(look.ShoesList, 1, "shoes 1 worn");
        play.OpenCategory(Hair);
        FrameOn(look.hairList, 0, "hair at start");
        // A locked item tapped without the coins is not worn: the frame stays on what is.
        SaveData.Instance.Coins = 0;
        // Index 0 has to keep the frame although another item was tapped, because the frame
        // follows what is worn and not the tap.
        play.Tap(Hair, CasualPlay.FirstIndex(Hair, o => o.CoinsUnlock && !o.VideoUnlock));
        FrameOn(look.hairList, 0, "hair 0 still worn");
        game.Click("NotEnoughPanelClose");
        // Back in the dress row the frame is on the dress, not on the index tapped last.
        play.OpenCategory(Dress);
        FrameOn(look.dressList, 2, "dress row again");
        // Taken off: no frame.
        play.Wear(Bangels, 1);
        FrameOn(look.BangelsList, 1, "bangles 1 worn");
        // Acts on the bangles because theirs is the category open at this point.
        game.Click("TakeOffButton");
        FrameOn(look.BangelsList, -1, "bangles taken off");
    }
}
