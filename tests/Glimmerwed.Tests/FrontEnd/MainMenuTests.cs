/*
 * Checks the main menu's buttons in a headless game with the promotion catalogue switched off.
 * Play fills a loading bar for six seconds and then changes the scene. The page buttons take an
 * address from the settings, hand it to the game's recorder of opened, refused and failed
 * addresses, and show a notice with the outcome. The profile button asks for a scene that may or
 * may not be registered.
 */
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.FrontEnd;

public class MainMenuTests
{
    [Fact]
    public void Play_shows_the_loading_panel_and_opens_the_look_selection_after_six_seconds()
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        Assert.False(game.IsLive("LoadingPanel"));
        game.Click("PlayButton");
        Assert.True(game.IsLive("LoadingPanel"));

        game.Advance(5.8f);
        Assert.Equal("MyMainMenu", SceneManager.ActiveSceneName);
        // 5.8 of 6 seconds is a fill of about 0.967. The next 0.4 s carry the time past six
        // seconds and the scene changes.
        Assert.InRange(game.Get<Image>("LoadingBar").FillAmount, 0.95f, 0.99f);
        game.Advance(0.4f);
        Assert.Equal("LookSelection", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_loading_bar_starts_from_empty_on_every_press()
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        var menu = game.Get<MainMenu>("MainMenu");
        var bar = game.Get<Image>("LoadingBar");
        foreach (var before in new[] { 1f, 0.7f })
        {
            bar.FillAmount = before;
            // The scene name is never looked up, because the routine is stopped long before the
            // bar is full.
            menu.Play("Nowhere");
            // The routine's first step runs at once: one frame's share of six seconds.
            Assert.InRange(bar.FillAmount, 0f, 0.003f);
            game.Step();
            // Two frames of about 1/60 s out of six seconds give roughly 0.0056. A bar that went
            // on from its old value would be far above that.
            Assert.InRange(bar.FillAmount, 0.004f, 0.006f);
            // Without this, the first press's routine would go on filling the bar during the
            // second round.
            menu.StopAllRoutines();
        }
    }

    /// <summary>
    /// Each row gives the button, the setting that can replace its address, and the address used
    /// while that setting is absent.
    /// </summary>
    [Theory]
    [InlineData("RateUsButton", "StorePage", "https://play.google.com/store/apps/details?id=com.glimmerwed.dressup")]
    [InlineData("MoreGamesButton", "DeveloperPage", "https://play.google.com/store/apps/developer?id=Glimmerwed+Studio")]
    [InlineData("PrivacyPolicyButton", MainMenu.PrivacyPolicySetting, MainMenu.DefaultPrivacyPolicy)]
    public void Page_buttons_open_their_setting_address_and_change_nothing_else(string button, string setting, string defaultAddress)
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        string save = Path.Combine(game.DataDirectory, "SavedGame.json");
        var before = File.ReadAllText(save);
        int coins = SaveData.Instance.Coins;

        game.Click(button);
        Assert.Equal(new[] { defaultAddress }, game.Urls.Opened);

        // A build setting overrides the address; one that is not a web address is refused.
        game.Host.Services.Settings.Set(setting, "https://pages.example.org/" + setting);
        game.Click(button);
        game.Host.Services.Settings.Set(setting, "file:///etc/passwd");
        game.Click(button);
        // The last opened address is still the one from the second click, so the file address was
        // never handed to a browser.
        Assert.Equal("https://pages.example.org/" + setting, game.Urls.Opened[^1]);
        Assert.Equal(new[] { "file:///etc/passwd" }, game.Urls.Refused);

        Assert.Equal("MyMainMenu", SceneManager.ActiveSceneName);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(before, File.ReadAllText(save));
    }

    [Theory]
    [InlineData("RateUsButton")]
    [InlineData("MoreGamesButton")]
    [InlineData("PrivacyPolicyButton")]
    public void Every_page_button_says_whether_the_page_opened(string button)
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        Assert.False(game.IsLive("PageNoticePanel"));

        game.Click(button);
        Assert.True(game.IsLive("PageNoticePanel"));
        Assert.Equal(PageNotice.OpenedText, game.TextOf("PageNoticeText"));
        Assert.False(game.IsLive("PageNoticeAddress"));
        // A notice of success closes by itself; the extra 0.2 s keeps the check clear of the exact
        // moment.
        game.Advance(PageNotice.OpenedSeconds + 0.2f);
        Assert.False(game.IsLive("PageNoticePanel"));

        // Nothing on the desktop opens it: the notice says so and shows the address to copy.
        game.Urls.NoBrowser = true;
        game.Click(button);
        Assert.Equal(PageNotice.FailedText, game.TextOf("PageNoticeText"));
        Assert.True(game.IsLive("PageNoticeAddress"));
        // Single also proves that one click makes one attempt.
        Assert.Equal(game.Urls.Failed.Single(), game.TextOf("PageNoticeAddress"));
        // The failure notice must outlast the time a success notice gets, so that the player can
        // copy the address. It closes once its own, longer time is over.
        game.Advance(PageNotice.OpenedSeconds + 0.2f);
        Assert.True(game.IsLive("PageNoticePanel"));
        game.Advance(PageNotice.FailedSeconds);
        Assert.False(game.IsLive("PageNoticePanel"));
    }

    [Fact]
    public void The_profile_button_asks_for_the_profile_menu()
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        game.Click("ProfileButton");
        // The scene change is given one frame to happen.
        game.Step();
        // Both results are valid: with the profile scene registered it becomes active, otherwise
        // the request leaves its message in the log.
        if (game.Host.Scenes.Exists("MyProfileMenu")) Assert.Equal("MyProfileMenu", SceneManager.ActiveSceneName);
        else Assert.True(game.Log.Contains("Scene 'MyProfileMenu' couldn't be loaded"));
    }
}
