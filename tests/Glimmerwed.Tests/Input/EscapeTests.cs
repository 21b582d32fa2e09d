/*
 * Checks what Escape does across the game's scenes, and the P key in the arcade level. The main
 * theory is driven by the Cases table: each row loads a scene, brings it to a state, presses
 * Escape once and asks a predicate whether the right thing followed. Small helpers build those
 * set-ups and predicates, so a row reads as one line. A separate fact compares the table with the
 * discovered scenes, so a scene without a row fails by name. The remaining tests cover sequences
 * that need more than one key press or click.
 */
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using Glimmerwed.Tests.Arcade;
using Glimmerwed.Tests.DressUp;

namespace Glimmerwed.Tests.Input;

/// <summary>What Escape does in every scene and on every panel of it: closes the topmost panel, else goes back a screen.</summary>
public class EscapeTests
{
    /// <summary>
    /// Setup runs before Escape and Expected after it. Expected may run the game on while it waits,
    /// so it is a check with effects and is called once. What names the row and opens the failure
    /// message.
    /// </summary>
    private sealed record Case(string Scene, Action<HeadlessGame> Setup, Func<HeadlessGame, bool> Expected, string What);

    private static void None(HeadlessGame g) { }
    /// <summary>
    /// Clicks the button a player would use, so the way into the panel is exercised as well.
    /// </summary>
    private static Action<HeadlessGame> Open(string button) => g => g.Click(button);
    /// <summary>
    /// Switches the panel on directly, for panels whose usual way in would need more play.
    /// </summary>
    private static Action<HeadlessGame> Show(string panel) => g => g.Get(panel).SetActive(true);
    /// <summary>
    /// Waits up to the given time, since a scene change need not be finished when the key press
    /// returns.
    /// </summary>
    private static Func<HeadlessGame, bool> SceneBecomes(string scene, float within = 8) =>
        g => g.AdvanceUntil(() => g.Host.Scenes.ActiveSceneName == scene, within);
    /// <summary>
    /// Looks at once, without running the game on: the panel must be gone by the end of the key
    /// press, with the scene unchanged and no quit asked for.
    /// </summary>
    private static Func<HeadlessGame, bool> Closed(string panel, string scene) =>
        g => !g.IsLive(panel) && g.Host.Scenes.ActiveSceneName == scene && !g.Host.QuitRequested;
    /// <summary>
    /// Runs the game on first, so a late scene change is caught too. With no panels named, the live
    /// check passes by itself.
    /// </summary>
    private static Func<HeadlessGame, bool> Stays(string scene, params string[] live) =>
        g => { g.Advance(1); return g.Host.Scenes.ActiveSceneName == scene && live.All(g.IsLive) && !g.Host.QuitRequested; };

    private static void Dressing(HeadlessGame g) => CasualPlay.Open(g).StartDressing();

    /// <summary>
    /// Submits the look as it stands and waits for the judging to end; the assert stops a judging
    /// that never ends from looking like an Escape failure.
    /// </summary>
    private static void Judged(HeadlessGame g)
    {
        var play = CasualPlay.Open(g);
        play.StartDressing();
        play.Look.Submit();
        Assert.True(g.AdvanceUntil(() => g.IsLive("LevelComplete"), 60), "the result never came");
    }

    /// <summary>
    /// The level is chosen before the scene loads, so this set-up does its own loading. The start
    /// button is only tried, because the instructions may not be showing.
    /// </summary>
    private static void Playing(HeadlessGame g)
    {
        Glimmerwed.State.GameManager.Instance.selectedLevel = 0;
        g.Load(GamePlayScene.SceneName);
        g.TryClick("StartButton");
        g.Advance(0.5f);
    }

    /// <summary>
    /// One row for each state worth an Escape. Rows that open two layers pin down the order: with
    /// the Look Book's large view and its delete question both up, one Escape closes the question
    /// and leaves the view.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("MySplashScreen", None, Stays("MySplashScreen"), "nothing (there is no screen before it)"),
        new("MyMainMenu", None, g => g.IsLive("QuitDialog"), "asks whether to quit"),
        new("MyMainMenu", Show("QuitDialog"), Closed("QuitDialog", "MyMainMenu"), "the quit question closes (Stay)"),
        new("MyMainMenu", Open("DailyRewardsButton"), Closed("DailyRewardsPanel", "MyMainMenu"), "the daily rewards close"),
        new("MyMainMenu", Open("PlayButton"), g => g.IsLive("LoadingPanel") && !g.IsLive("QuitDialog"), "the loading bar goes on"),
        new("LookSelection", None, SceneBecomes("MyMainMenu"), "back to the main menu"),
        new("LookSelection", Show("NotEnoughPanel"), Closed("NotEnoughPanel", "LookSelection"), "the notice closes"),
        new("LookSelection", Show("VideoNotAvailablePanel"), Closed("VideoNotAvailablePanel", "LookSelection"), "the notice closes"),
        new("CasualLook", None, SceneBecomes("LookSelection"), "the rival search goes back to the looks"),
        new("CasualLook", Dressing, g => g.IsLive("LeavePanel") && g.IsLive("GamePanel"), "the dressing screen asks before leaving"),
        new("CasualLook", g => { Dressing(g); g.Get("LeavePanel").SetActive(true); }, Closed("LeavePanel", "CasualLook"), "Stay: back to dressing"),
        new("CasualLook", g => { Dressing(g); g.Get("NotEnoughPanel").SetActive(true); }, Closed("NotEnoughPanel", "CasualLook"), "the notice closes"),
        new("CasualLook", g => { Dressing(g); g.Get("AdNotice").SetActive(true); }, Stays("CasualLook", "AdNotice"), "the advert notice waits"),
        new("CasualLook", Judged, SceneBecomes("LookSelection", 12), "the result's Looks button"),
        new("LookBook", None, SceneBecomes("MyMainMenu"), "back to the main menu"),
        new("LookBook", Show("LookBookLargeView"), Closed("LookBookLargeView", "LookBook"), "the large view closes"),
        new("LookBook", g => { g.Get("LookBookLargeView").SetActive(true); g.Get("LookBookConfirm").SetActive(true); },
            g => !g.IsLive("LookBookConfirm") && g.IsLive("LookBookLargeView"), "the delete question keeps the photo"),
        new("MyProfileMenu", None, SceneBecomes("MyMainMenu"), "back to the main menu"),
        new("MyProfileMenu", Open("HelpButton"), Closed("HelpScreen", "MyProfileMenu"), "the help closes"),
        new("MyProfileMenu", Open("ExitButton"), Closed("ExitDialogue", "MyProfileMenu"), "the exit question closes (Stay)"),
        new("MyProfileMenu", Open("ResetButton"), Closed("ResetConfirm", "MyProfileMenu"), "the reset question closes (Keep)"),
        new("MyProfileMenu", Open("ProfileButton"), Closed("ProfilePanel", "MyProfileMenu"), "the profile closes"),
        new("MyPlayerSelection", None, SceneBecomes("MyMainMenu"), "its Back button: the main menu"),
        new("MyPlayerSelection", Show("BuyingPopup"), Closed("BuyingPopup", "MyPlayerSelection"), "the unlock question closes"),
        new("MyLevelSelection", None, SceneBecomes("MyPlayerSelection"), "back to the heroines"),
        new("MyLevelSelection", Show("UnlockPanel"), Closed("UnlockPanel", "MyLevelSelection"), "the unlock question closes"),
        new("MyGamePlay", Playing, g => g.IsLive("PausePanel"), "pauses the level"),
        new("MyGamePlay", g => { Playing(g); g.Click("PauseButton"); }, g => !g.IsLive("PausePanel") && Time.timeScale == 1f, "the pause panel resumes"),
        new("Gallery", None, Stays("Gallery"), "nothing (a developer's screen)"),
        new("Demo", None, Stays("Demo"), "nothing (a developer's screen)"),
        new("AdsDemo", None, Stays("AdsDemo"), "nothing (a developer's screen)"),
        new("MotionDemo", None, Stays("MotionDemo"), "nothing (a developer's screen)"),
        new("PromotionShowcase", None, Stays("PromotionShowcase"), "nothing (a developer's screen)"),
    ];

    /// <summary>
    /// Passes an index and a text, because Case is private and holds delegates, so it cannot appear
    /// in a public signature. Row 0 reads "MySplashScreen: nothing (there is no screen before it)".
    /// </summary>
    public static TheoryData<int, string> Rows()
    {
        var rows = new TheoryData<int, string>();
        for (int i = 0; i < Cases.Length; i++) rows.Add(i, Cases[i].Scene + ": " + Cases[i].What);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Escape_closes_the_topmost_panel_or_goes_back_a_screen(int row, string what)
    {
        var c = Cases[row];
        using var game = CasualPlay.NewGame();
        game.Host.Services.Settings.Set(Glimmerwed.Promotion.PromotionAddresses.CatalogueKey, "off");
        // Delegates to the same static method compare equal, so the row whose set-up is Playing
        // itself skips this load. The row that wraps Playing in a lambda does not match: its scene
        // loads here and again inside Playing, this time with the level chosen.
        if (c.Setup != Playing) game.Load(c.Scene);
        c.Setup(game);
        // One frame for the set-up to take effect before the key goes down.
        game.Step();
        game.Press(Key.Escape);
        Assert.True(c.Expected(game), $"{what}: not so after Escape in {game.Host.Scenes.ActiveSceneName}");
    }

    /// <summary>
    /// Fails with the names of discovered scenes that neither Cases nor OtherLooks mentions, so a
    /// new scene needs a decision about Escape.
    /// </summary>
    [Fact]
    public void Every_scene_of_the_game_has_a_row()
    {
        var covered = Cases.Select(c => c.Scene).ToHashSet();
        // The other three looks are built by the same assembly as the casual one (their own rows below).
        covered.UnionWith(OtherLooks);
        var missing = string.Join(", ", GameScenes.Discover().Names.Where(n => !covered.Contains(n)));
        Assert.True(missing.Length == 0, "scenes without an Escape row: " + missing);
    }

    /// <summary>
    /// Being listed here counts as covered, so each name also needs its InlineData row on the test
    /// below.
    /// </summary>
    private static readonly string[] OtherLooks = ["IndianSahreeLook", "IndianLehngaLook", "MordranLook"];

    /// <summary>
    /// Leaves through the dressing screen's back button and the Yes answer, and checks the wording
    /// of the question on the way.
    /// </summary>
    [Theory]
    [InlineData("IndianSahreeLook")]
    [InlineData("IndianLehngaLook")]
    [InlineData("MordranLook")]
    public void Every_look_asks_before_leaving_and_Leave_opens_the_looks(string scene)
    {
        using var game = LookPlay.NewGame();
        LookPlay.Dressing(game, LookPlay.Named(scene));
        game.Click("DressingBackButton");
        Assert.True(game.IsLive("LeavePanel"));
        Assert.Equal("Leave this look?", game.TextOf("LeaveQuestion"));
        Assert.Equal("Your outfit will not be kept.", game.TextOf("LeaveWarning"));
        game.Click("LeaveYesButton");
        Assert.True(game.AdvanceUntil(() => game.Host.Scenes.ActiveSceneName == "LookSelection", 10));
    }

    [Fact]
    public void P_pauses_the_level_and_resumes_it_but_not_under_the_instructions()
    {
        using var arcade = new ArcadeGame();
        arcade.Game.Load(GamePlayScene.SceneName);
        // If the instructions are up, P must do nothing; they are then dismissed, so both paths
        // reach the same running level.
        if (arcade.Game.IsLive("InstructionPanel"))
        {
            arcade.Game.Press(Key.P);
            Assert.False(arcade.Game.IsLive("PausePanel"));
            arcade.Game.Click("StartButton");
        }
        arcade.Game.Press(Key.P);
        Assert.True(arcade.Game.IsLive("PausePanel"));
        Assert.Equal(0f, Time.timeScale);
        arcade.Game.Press(Key.P);
        Assert.False(arcade.Game.IsLive("PausePanel"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_advert_takes_Escape_through_its_close_button_and_swallows_it_while_the_close_is_not_offered()
    {
        using var game = CasualPlay.NewGame(adsFill: true);
        game.Load("AdsDemo");
        game.Advance(1);
        game.Click("ShowInterstitialButton");
        Assert.True(game.AdvanceUntil(() => game.IsLive("AdCloseButton"), 3));
        var close = game.Get<Button>("AdCloseButton");
        // Set by hand to stand for the time when the advert may not be closed yet: Escape must
        // neither close it nor reach the scene behind it.
        close.Interactable = false;
        game.Press(Key.Escape);
        Assert.True(game.IsLive("AdCloseButton"));
        close.Interactable = true;
        game.Press(Key.Escape);
        Assert.False(game.IsLive("AdCloseButton"));
        Assert.Equal("AdsDemo", game.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_name_being_typed_takes_the_first_Escape_and_the_profile_the_second()
    {
        using var arcade = new ArcadeGame();
        var game = arcade.Game;
        game.Load("MyProfileMenu");
        game.Click("ProfileButton");
        game.Click("NameField");
        game.Type("Mira");
        // The first Escape ends the typing and leaves the panel open; with no field being edited,
        // the second one reaches the panel.
        game.Press(Key.Escape);
        Assert.True(game.IsLive("ProfilePanel"));
        Assert.Null(game.Host.EventSystem.EditingField);
        game.Press(Key.Escape);
        Assert.False(game.IsLive("ProfilePanel"));
    }
}
