/*
 * Checks how the casual look locks, sells and highlights its items. An unlock has to show in three
 * places that must agree: the item's isLocked flag, the list in SaveData.Instance.casualElements
 * and the save file. A tap or the coin button leaves the wanted reward in rewardType, and
 * OnRewardedVideoComplete grants it and returns the field to none. The tests call that method
 * themselves in place of a watched video. SaveData and GameManager are reached through static
 * instances, so a test sets balances and flags after NewGame and before the step that reads them.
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
            var offers = Glimmerwed.Scenes.DressUp.CasualWardrobe.Table.Row(row.Name);
            var locks = row.Locks();
            Assert.Equal(offers.Count, locks.Count);
            Assert.Equal(offers.Count, row.Items().Count);
            for (int i = 0; i < offers.Count; i++)
            {
                Assert.Equal(offers[i].IsLocked, locks[i]);
                Assert.Equal(offers[i].IsLocked, row.Items()[i].isLocked);
            }
            // Finds the row's list in the save file without a name table: each saved property name
            // is looked up as a field, and the one holding the very list that Locks() returned is
            // taken. Single fails if no field or more than one matches.
            var list = saved.EnumerateObject().Single(p => ReferenceEquals(locks, ListNamed(p.Name))).Value;
            Assert.Equal(locks, list.EnumerateArray().Select(e => e.GetBoolean()));
        }
    }

    /// <summary>
    /// The name has to be a public List&lt;bool&gt; field of CasualElements. An unknown name makes
    /// GetField return null, and the call throws.
    /// </summary>
    private static List<bool> ListNamed(string name) =>
        (List<bool>)typeof(CasualElements).GetField(name)!.GetValue(SaveData.Instance.casualElements)!;

    [Fact]
    public void Saved_unlocks_win_over_authored_locks_and_extra_entries_are_kept()
    {
        using var game = CasualPlay.NewGame();
        // Marks the save as already set up, so opening the scene reads the lock lists instead of
        // filling them from the authored ones. It has to be set before Open.
        GameManager.Instance.Initialized = true;
        var dress = SaveData.Instance.casualElements.dressLocked;
        dress.AddRange(Enumerable.Repeat(false, 25));
        var play = CasualPlay.Open(game);
        // Still 25 after opening, so the scene neither trimmed the list to the row's length nor
        // added authored entries.
        Assert.Equal(25, dress.Count);
        Assert.All(play.Look.dressList, item => Assert.False(item.isLocked));
        Assert.Equal(25, play.SavedRecord().GetProperty("casualElements").GetProperty("dressLocked").GetArrayLength());
    }

    [Fact]
    public void An_equal_balance_unlocks_the_item_wears_it_and_leaves_nothing()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        // Items that also have the video flag are left out, because those do not take coins.
        int index = CasualPlay.FirstIndex(Hair, o => o.CoinsUnlock && !o.VideoUnlock);
        // The exact price is the edge case: a purchase must go through at balance == price and
        // leave 0.
        SaveData.Instance.Coins = CasualPlay.Offer(Hair, index).Price;
        play.Wear(Hair, index);

        Assert.Equal(0, SaveData.Instance.Coins);
        Assert.False(play.Item(Hair, index).isLocked);
        Assert.False(SaveData.Instance.casualElements.hairLocked[index]);
        Assert.Equal(0, play.SavedCoins());
        Assert.False(play.SavedRecord().GetProperty("casualElements").GetProperty("hairLocked")[index].GetBoolean());
        // Assert.Same shows that the figure wears this item's own sprite, not merely an equal one.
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
        // One coin short is the other side of the edge, so the purchase must be refused.
        SaveData.Instance.Coins = price - 1;
        play.Wear(Shoes, index);

        Assert.True(game.IsLive("NotEnoughPanel"));
        Assert.Equal(price - 1, SaveData.Instance.Coins);
        Assert.True(play.Item(Shoes, index).isLocked);
        // The rank stays at -1, the value for nothing worn, and the shoe layer stays off, so a
        // refused tap leaves no trace on the figure.
        Assert.Equal(-1, play.Look.ShoesRank);
        Assert.False(play.Look.uIElements.shoesImage!.Owner.ActiveSelf);
        game.Click("NotEnoughPanelClose");
        Assert.False(game.IsLive("NotEnoughPanel"));
    }

    [Fact]
    public void An_item_with_both_flags_shows_only_the_video_badge_and_never_takes_coins()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int index = CasualPlay.FirstIndex(Dress, o => o.VideoUnlock && o.CoinsUnlock);
        // A large balance rules out lack of coins as the reason why the item stays locked.
        int coins = SaveData.Instance.Coins = 100_000;
        play.OpenCategory(Dress);
        string name = CasualPlay.ItemName(Dress, index);
        Assert.True(game.IsLive(name + "Video"));
        Assert.False(game.IsLive(name + "Price"));

        play.Tap(Dress, index);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.True(play.Item(Dress, index).isLocked);
        // No video is available in this run, so the panel opens. The request stays pending in
        // rewardType all the same, which is what lets the later completion call unlock the item.
        Assert.True(game.IsLive("VideoNotAvailablePanel"));
        Assert.Equal(RewardType.SelectionItem, play.Look.rewardType);

        // The video, once watched, is what opens it.
        play.Look.OnRewardedVideoComplete();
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
        // Clearing the coin flag of a coin-only item leaves it locked with neither way to open it.
        // Neither panel may appear for such an item, even with plenty of coins.
        item.coinsUnlock = false;
        SaveData.Instance.Coins = 100_000;
        play.Wear(Glasses, index);
        Assert.True(item.isLocked);
        Assert.Equal(100_000, SaveData.Instance.Coins);
        Assert.Equal(-1, play.Look.glassesRank);
        Assert.False(game.IsLive("NotEnoughPanel"));
        Assert.False(game.IsLive("VideoNotAvailablePanel"));
    }

    [Fact]
    public void The_coin_video_button_pays_2000_once_the_video_is_watched()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int before = SaveData.Instance.Coins;
        game.Click("VideoCoinsButton");
        // The click only notes what the video will pay; the balance must not move until
        // completion.
        Assert.Equal(RewardType.Coins, play.Look.rewardType);
        Assert.Equal(before, SaveData.Instance.Coins);

        play.Look.OnRewardedVideoComplete();
        Assert.Equal(before + 2000, SaveData.Instance.Coins);
        Assert.Equal(before + 2000, play.SavedCoins());
        Assert.Equal((before + 2000).ToString(), game.TextOf("CoinBalance"));
        Assert.Equal(RewardType.none, play.Look.rewardType);
    }

    [Fact]
    public void After_the_coin_button_found_no_video_a_tap_turns_the_next_video_into_a_wear_instead_of_coins()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        game.Click("VideoCoinsButton");
        Assert.True(game.IsLive("VideoNotAvailablePanel"));
        game.Click("VideoNotAvailablePanelClose");
        // Closing the panel does not clear the pending coin reward. This tap replaces it with
        // SelectionItem, so the next completed video pays no coins.
        play.Wear(Bangels, 1);
        Assert.Equal(RewardType.SelectionItem, play.Look.rewardType);
        // Hides the layer by hand, so that finding it live again below can only be the work of the
        // completion call.
        play.Look.uIElements.BangelsImage!.Owner.SetActive(false);

        int coins = SaveData.Instance.Coins;
        play.Look.OnRewardedVideoComplete();
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.False(SaveData.Instance.casualElements.bangelsLocked[1]);
        Assert.True(play.Look.uIElements.BangelsImage!.Owner.IsLive);
        Assert.Same(play.Look.BangelsSprites[1], play.Look.uIElements.BangelsImage!.Sprite);
    }

    [Fact]
    public void A_video_with_nothing_pending_only_refreshes_and_chimes()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int coins = SaveData.Instance.Coins;
        // ToList takes a copy. Comparing the live list with itself would pass even if its entries
        // had changed.
        var locks = SaveData.Instance.casualElements.dressLocked.ToList();
        Assert.Equal(RewardType.none, play.Look.rewardType);
        play.Look.OnRewardedVideoComplete();
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(locks, SaveData.Instance.casualElements.dressLocked);
        Assert.True(play.Look.purchaseSFX!.IsPlaying);
    }

    [Fact]
    public void The_item_with_the_last_tapped_index_carries_the_selected_frame_in_every_row()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        // Only a dress is tapped, yet the shoe row is then expected to frame its own item 2. The
        // highlight follows the last tapped index alone and does not show what is worn in the open
        // row.
        play.Wear(Dress, 2);
        play.OpenCategory(Shoes);
        for (int i = 0; i < play.Look.ShoesList.Count; i++)
        {
            var frame = play.Look.ShoesList[i].btnBG!.Sprite;
            Assert.Same(i == 2 ? play.Look.selectionSelectedSprite : play.Look.selectionDefaultSprite, frame);
        }
    }
}
