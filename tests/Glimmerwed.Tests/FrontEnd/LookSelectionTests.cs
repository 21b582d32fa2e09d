/*
 * Checks the look selection screen: which looks are locked, how coins or a rewarded video change
 * that state, and how an open look is loaded. Open builds a game, lets the test alter the save
 * data, then loads the scene. The tests click cards and compare the live save data, SavedGame.json
 * on disk and the objects on screen, which have to agree. The two video tests build their own
 * scene registry instead, one with an ad manager and one without.
 */
using System.Text.Json;
using Glimmerwed.Ads;
using Glimmerwed.DressUp;
using Glimmerwed.Ads.Networks;
using Glimmerwed.Tests.Host;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using Glimmerwed.State;

namespace Glimmerwed.Tests.FrontEnd;

public class LookSelectionTests
{
    /// <summary>
    /// The order matters: the callback needs the new game's save data, and the scene takes the lock
    /// states from that data while it loads, so a later change would miss it.
    /// </summary>
    private static HeadlessGame Open(Action? before = null)
    {
        var game = FrontEndGame.New();
        before?.Invoke();
        game.Load(LookSelectionScene.SceneName);
        return game;
    }

    private static SelectionLevel Selection(HeadlessGame game) => game.Get<SelectionLevel>("SelectionLevel");

    /// <summary>
    /// Reads the file rather than SaveData.Instance, so a change that was never saved shows up. The
    /// order is that of the cards: 0 casual, 1 saree, 2 lehenga, 3 modern.
    /// </summary>
    private static bool[] SavedLookLocks(HeadlessGame game)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
        return doc.RootElement.GetProperty("ModeProps").EnumerateArray().Select(e => e.GetProperty("isLocked").GetBoolean()).ToArray();
    }

    [Fact]
    public void A_new_game_takes_the_authored_lock_states_and_saves_them()
    {
        using var game = Open();
        var expected = LookSelectionScene.Looks.Select(l => l.Locked).ToArray();
        Assert.Equal(expected, SaveData.Instance.ModeProps.Select(m => m.isLocked));
        Assert.Equal(expected, SavedLookLocks(game));
        Assert.Equal("2000", game.TextOf("TotalCoins"));
        Assert.False(game.IsLive("CasualCardLock"));
        Assert.True(game.IsLive("ModernCardLock"));
        Assert.Equal("5000", game.TextOf("ModernCardPriceText"));
    }

    [Fact]
    public void Saved_lock_states_win_and_extra_entries_stay()
    {
        using var game = Open(() =>
        {
            // Marks the game as already set up, so the list below counts as saved progress and is
            // not replaced by the authored locks.
            GameManager.Instance.Initialized = true;
            var modes = SaveData.Instance.ModeProps;
            // Six entries for four cards. Saree (1) and modern (3) are locked in a new game, so
            // finding them open proves that the saved values were used.
            foreach (var locked in new[] { false, false, true, false, true, true }) modes.Add(new Modesprops { isLocked = locked });
        });
        Assert.Equal(6, SaveData.Instance.ModeProps.Count);
        Assert.Equal(new[] { false, false, true, false }, Selection(game).itemInfo.Select(i => i.isLocked));
        Assert.False(game.IsLive("SareeCardLock"));
        Assert.False(game.IsLive("ModernCardPrice"));
        // The two entries without a card must also survive the save, or their progress would be
        // lost.
        Assert.Equal(6, SavedLookLocks(game).Length);
    }

    /// <summary>
    /// With exactly the price in hand the look is bought and 0 coins remain. One coin short,
    /// nothing is spent, the lock stays and the notice opens.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_coin_unlock_needs_the_whole_price_and_an_equal_balance_is_enough(int coinsAbovePrice, bool buys)
    {
        using var game = Open();
        int price = LookSelectionScene.Looks[1].Price;
        // Set after the scene has drawn its total, so the label check below also covers bringing
        // the shown balance up to date.
        SaveData.Instance.Coins = price + coinsAbovePrice;
        game.Click("SareeCard");

        Assert.Equal(buys ? 0 : price + coinsAbovePrice, SaveData.Instance.Coins);
        Assert.Equal(!buys, SaveData.Instance.ModeProps[1].isLocked);
        Assert.Equal(!buys, SavedLookLocks(game)[1]);
        Assert.Equal(!buys, game.IsLive("SareeCardLock"));
        Assert.Equal(!buys, game.IsLive("NotEnoughPanel"));
        Assert.Equal(SaveData.Instance.Coins.ToString(), game.TextOf("TotalCoins"));
        // The click that buys a look does not also open it.
        Assert.False(game.IsLive("LoadingPanel"));
        if (!buys) game.Click("NotEnoughPanelCloseButton");
        Assert.False(game.IsLive("NotEnoughPanel"));
    }

    [Fact]
    public void A_locked_look_that_is_not_for_coins_changes_nothing_but_the_reward_type()
    {
        using var game = Open();
        var selection = Selection(game);
        // Changed on the loaded screen, so the click finds a look that is locked but has no coin
        // price to pay.
        selection.itemInfo[2].coinsUnlock = false;
        // A copy of the whole text, so that a change to any saved field would fail the comparison
        // at the end.
        var saved = File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json"));

        game.Click("LehengaCard");
        // The click only notes what a reward would be for: the type and the card's index.
        Assert.Equal(RewardType.SelectionItem, selection.rewardType);
        Assert.Equal(2, selection.selectedIndex);
        Assert.Equal(2000, SaveData.Instance.Coins);
        Assert.True(selection.itemInfo[2].isLocked);
        Assert.False(game.IsLive("NotEnoughPanel") || game.IsLive("LoadingPanel"));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
    }

    [Fact]
    public void A_video_pays_2000_once_and_a_second_completion_without_a_new_request_pays_nothing()
    {
        var scenes = SceneRegistry.Discover(typeof(LookSelectionScene).Assembly);
        // Registered under the real scene's name, so loading that name runs the real builder and
        // then adds the ad manager to the same scene.
        scenes.Register(LookSelectionScene.SceneName, () => new LambdaScene(LookSelectionScene.SceneName, ctx =>
        {
            new LookSelectionScene().Build(ctx);
            AdsSetup.PlaceManager();
        }));
        using var game = new HeadlessGame(scenes: scenes);
        // Shortened before the scene loads, as the ad manager starts with it: 0.1 s to start and
        // 0.2 s to load fit well within the 3 s wait below.
        var network = AdNetworkConfig.Current;
        network.LoadSeconds = 0.2f;
        network.AdMobStartupSeconds = 0.1f;
        network.RewardedVideoSeconds = 1f;
        game.Load(LookSelectionScene.SceneName);
        var selection = Selection(game);
        Assert.True(game.AdvanceUntil(() => MyAdsManager.Instance?.IsRewardedAvailable() == true, 3f), "a rewarded video should load");

        game.Click("VideoCoinsButton");
        Assert.Equal(RewardType.Coins, selection.rewardType);
        WatchToTheEnd(game);
        // 2000 at the start plus 2000 for the video. The wait leaves room for a reward that
        // arrives some frames after the ad is closed.
        Assert.True(game.AdvanceUntil(() => SaveData.Instance.Coins == 4000, 2f), $"coins {SaveData.Instance.Coins}");
        Assert.Equal("4000", game.TextOf("TotalCoins"));
        // Going back to none is what makes the payment a single one: a completion pays coins only
        // while the type is Coins.
        Assert.Equal(RewardType.none, selection.rewardType);
        Assert.Contains("\"Coins\": 4000", File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));

        // Another completion, not asked for through the coin button, pays nothing.
        selection.OnRewardedVideoComplete();
        Assert.Equal(4000, SaveData.Instance.Coins);
    }

    /// <summary>
    /// The 1.2 s outlast the 1 s video set by the caller, so closing it counts as watched to the
    /// end.
    /// </summary>
    private static void WatchToTheEnd(HeadlessGame game)
    {
        Assert.True(game.AdvanceUntil(() => game.IsLive("AdFullScreen"), 1f), "the video should be on screen");
        game.Advance(1.2f);
        game.Click("AdCloseButton");
    }

    [Fact]
    public void Without_an_ad_manager_the_video_shows_its_notice_and_a_look_still_opens_after_its_bar()
    {
        // The casual look's own scene when the game has it, else a stand-in of the same name.
        var scenes = SceneRegistry.Discover(typeof(LookSelectionScene).Assembly);
        if (!scenes.Contains("CasualLook")) scenes.Register("CasualLook", () => new LambdaScene("CasualLook", _ => new SceneObject("CasualStandIn")));
        using var game = new HeadlessGame(scenes: scenes);
        // FrontEndGame.New takes no scene registry, so the promotion catalogue is switched off
        // here by hand.
        game.Host.Services.Settings.Set(Glimmerwed.Promotion.PromotionAddresses.CatalogueKey, "off");
        game.Load(LookSelectionScene.SceneName);
        game.Click("VideoCoinsButton");
        Assert.True(game.IsLive("VideoNotAvailablePanel"));
        game.Click("VideoNotAvailablePanelCloseButton");

        var bar = game.Get<Image>("LoadingBar");
        // Filled beforehand, so the low value after the click can only come from a reset.
        bar.FillAmount = 1f;
        game.Click("CasualCard");
        Assert.True(game.IsLive("LoadingPanel"));
        Assert.InRange(bar.FillAmount, 0f, 0.006f);
        Assert.Equal(0, GameManager.Instance.selectedLevel);
        Assert.Equal(LoadLevel.CasualLook, Selection(game).loadLevel);

        // Just short of the six seconds the bar takes, so the selection must still be the active
        // scene.
        game.Advance(5.8f);
        Assert.Equal(LookSelectionScene.SceneName, SceneManager.ActiveSceneName);
        Assert.True(game.AdvanceUntil(() => SceneManager.ActiveSceneName == "CasualLook", 1f));
    }
}
