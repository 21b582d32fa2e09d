/*
 * Drives the MyProfileMenu scene as a player would: clicks and typing go in by object name, and
 * results are read back from live objects, shown text, the active scene and SaveData. A test
 * starts from Open, which may edit the save before the scene loads, and then works on the
 * TKV_MainMenu component through Menu. SaveData.Instance is shared static state, so tests of
 * persistence spoil its values in memory and call TKV_SaveLoad.LoadProgress, and only what was
 * really stored can come back.
 */
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

public class ProfileMenuTests
{
    /// <summary>
    /// The save edit has to come before the load, because the scene shows its coins, switches and
    /// name from the save as it opens. The caller disposes the returned game.
    /// </summary>
    private static ArcadeGame Open(Action<SaveData>? save = null)
    {
        var arcade = new ArcadeGame();
        if (save != null) arcade.Saved(save);
        arcade.Game.Load("MyProfileMenu");
        return arcade;
    }

    private static TKV_MainMenu Menu(ArcadeGame a) => a.Game.Get<TKV_MainMenu>("ProfileMenu");

    [Fact]
    public void A_first_start_shows_every_switch_on_the_right_hand_controls_and_2000_coins()
    {
        using var arcade = Open();
        var g = arcade.Game;
        // A switch is a pair of faces with one of them live. RightControlButtonOn goes together
        // with LeftControlButtonOff, so the two lists cover both sides of the controls.
        foreach (var on in new[] { "SoundOn", "MusicOn", "VibrationOn", "RightControlButtonOn", "LeftControlButtonOff" }) Assert.True(g.IsLive(on), on);
        foreach (var off in new[] { "SoundOff", "MusicOff", "VibrationOff", "RightControlButtonOff", "LeftControlButtonOn", "HelpScreen", "ExitDialogue" }) Assert.False(g.IsLive(off), off);
        Assert.Equal("2000", g.TextOf("TotalCoins"));
        Assert.True(Menu(arcade).bgMusic!.IsPlaying);
        Assert.True(arcade.Reported("main_menu_started", "started"));
    }

    [Fact]
    public void A_balance_of_zero_shows_000()
    {
        using var arcade = Open(s => s.Coins = 0);
        // Zero has a text of its own, three digits rather than a plain "0"; other balances read as
        // the number, such as "2000".
        Assert.Equal("000", arcade.Game.TextOf("TotalCoins"));
    }

    /// <summary>
    /// In the last row one button moves the controls from right to left, so the face that replaces
    /// RightControlButtonOn is LeftControlButtonOn and not an off face.
    /// </summary>
    [Theory]
    [InlineData("SoundSwitch", "SoundOn", "SoundOff")]
    [InlineData("MusicSwitch", "MusicOn", "MusicOff")]
    [InlineData("VibrationSwitch", "VibrationOn", "VibrationOff")]
    [InlineData("LeftControlButton", "RightControlButtonOn", "LeftControlButtonOn")]
    public void A_switch_shows_its_new_state_and_is_saved_at_once(string button, string onFace, string offFace)
    {
        using var arcade = Open();
        arcade.Game.Click(button);
        Assert.False(arcade.Game.IsLive(onFace));
        Assert.True(arcade.Game.IsLive(offFace));
        var live = SaveData.Instance;
        // The states are copied, then all four flags are forced to true in memory, so a false
        // after the load can only come from the stored save. For SoundSwitch the copy is (false,
        // true, true, true), and the load must turn isSound back to false.
        bool sound = live.isSound, music = live.isMusic, vibration = live.isVibration, right = live.isRightControls;
        live.isSound = live.isMusic = live.isVibration = live.isRightControls = true;
        TKV_SaveLoad.LoadProgress();
        Assert.Equal((sound, music, vibration, right), (live.isSound, live.isMusic, live.isVibration, live.isRightControls));
        // Without this check a click that changed nothing would pass, as four true flags equal
        // four true flags.
        Assert.Contains(false, new[] { sound, music, vibration, right });
    }

    [Fact]
    public void Sound_off_silences_the_click_sources_and_music_off_stops_the_music_which_restarts_when_on()
    {
        using var arcade = Open();
        var menu = Menu(arcade);
        arcade.Game.Click("SoundSwitch");
        // Sound off is checked on the sources' enabled flag, while the music is also checked for
        // playing, since it has to start again by itself when switched back on.
        Assert.False(menu.defaultBtn_SFX!.enabled);
        Assert.False(menu.playBtn_SFX!.enabled);
        arcade.Game.Click("MusicSwitch");
        Assert.False(menu.bgMusic!.IsPlaying);
        arcade.Game.Click("MusicSwitch");
        Assert.True(menu.bgMusic.enabled);
        Assert.True(menu.bgMusic.IsPlaying);

        // The other arcade scenes read the switches too.
        arcade.Game.Click("MusicSwitch");
        arcade.Game.Load("MyLevelSelection");
        var levels = arcade.Game.Get<TKV_LevelSelection>("LevelSelection");
        // Sound has been off since the first click and the third music click has just turned music
        // off again, so both sources must open disabled here.
        Assert.False(levels.soundProps.bgMusic!.enabled);
        Assert.False(levels.soundProps.buyingBtnSFX!.enabled);
    }

    /// <summary>
    /// The first two flags say whether a profile was saved before and whether the field is emptied
    /// first. In the row (true, true, "") the field is blank at saving and "NILA" still stays; with
    /// no earlier profile a blank field stores "Player Name".
    /// </summary>
    [Theory]
    [InlineData(false, false, "", "Player Name")]
    [InlineData(false, false, "asha rose", "ASHA ROSE")]
    [InlineData(true, false, "", "NILA")]
    [InlineData(true, true, "", "NILA")]
    [InlineData(true, true, "mira", "MIRA")]
    public void The_profile_name_is_stored_in_capitals_and_an_empty_field_keeps_the_saved_one(bool existed, bool clearField, string typed, string stored)
    {
        using var arcade = Open(s => { s.ProfileCreated = existed; if (existed) s.ProfileName = "NILA"; });
        var g = arcade.Game;
        g.Click("ProfileChip");
        Assert.True(g.IsLive("ProfilePanel"));
        Assert.False(g.IsLive("MenuPanel"));
        // The field opens with the saved name in it.
        Assert.Equal(existed ? "NILA" : "", g.Get<InputField>("NameField").text);
        g.Click("NameField");
        // The rows that type do so into an empty field, either because no name was saved or
        // because this line cleared it. "mira" therefore gives "MIRA" with nothing left of "NILA".
        if (clearField) g.Get<InputField>("NameField").text = "";
        if (typed.Length > 0) g.Type(typed);
        g.Click("SaveProfileButton");
        Assert.Equal(stored, SaveData.Instance.ProfileName);
        Assert.True(SaveData.Instance.ProfileCreated);
        Assert.Equal(stored, g.TextOf("ProfileName"));
        Assert.True(g.IsLive("MenuPanel"));
        // A wrong name in memory makes the load prove that the typed name reached the stored save.
        SaveData.Instance.ProfileName = "?";
        TKV_SaveLoad.LoadProgress();
        Assert.Equal(stored, SaveData.Instance.ProfileName);
    }

    [Fact]
    public void The_chosen_avatar_shows_on_both_pictures_and_comes_back_with_the_saved_profile()
    {
        using var arcade = Open();
        var g = arcade.Game;
        g.Click("ProfileButton");
        g.Click("Avatar5");
        // The button names count from one and playerAvatars from zero, so Avatar5 is index 4,
        // which is also the number kept in SelectedAvatar.
        var avatar = Menu(arcade).playerAvatars[4];
        // Both pictures change on the click itself, before the profile is saved.
        Assert.Same(avatar, g.Get<Image>("ProfileAvatar").Sprite);
        Assert.Same(avatar, g.Get<Image>("ChosenAvatar").Sprite);
        g.Click("SaveProfileButton");
        g.Load("MyProfileMenu");
        Assert.Equal(4, SaveData.Instance.SelectedAvatar);
        Assert.Same(avatar, g.Get<Image>("ProfileAvatar").Sprite);
        // No name was typed before saving, so the profile carries the default one.
        Assert.Equal(TKV_MainMenu.DefaultProfileName, g.TextOf("ProfileName"));
    }

    [Fact]
    public void Reset_behind_its_confirmation_leaves_a_new_game_in_the_save_and_on_screen()
    {
        // All three values differ from those of a new game, so a reset that forgot one of them
        // would show in the checks below.
        using var arcade = Open(s => { s.Coins = 77; s.LevelsUnlocked = 5; s.isMusic = false; });
        var g = arcade.Game;
        g.Click("ResetButton");
        g.Click("ResetNoButton");
        // Answering No must leave the save alone; the dialogue is then opened a second time for
        // Yes.
        Assert.Equal(77, SaveData.Instance.Coins);
        g.Click("ResetButton");
        g.Click("ResetYesButton");
        g.Frames(2);
        Assert.Equal(2000, SaveData.Instance.Coins);
        Assert.Equal(1, SaveData.Instance.LevelsUnlocked);
        Assert.Equal("2000", g.TextOf("TotalCoins"));
        Assert.True(g.IsLive("MusicOn"));
        // Spoiling the coins in memory separates a reset that was stored from one that only
        // changed the live object.
        SaveData.Instance.Coins = 1;
        TKV_SaveLoad.LoadProgress();
        Assert.Equal(2000, SaveData.Instance.Coins);
    }

    [Fact]
    public void Play_fills_the_bar_in_four_seconds_then_opens_the_player_selection()
    {
        using var arcade = Open();
        var g = arcade.Game;
        g.Click("PlayButton");
        Assert.True(g.IsLive("LoadingPanel"));
        Assert.True(arcade.Reported("main_menu_completed", "completed"));
        // After 3.5 of the 4 seconds an even fill stands at 3.5 / 4 = 0.875, inside the range
        // below and with a percentage that starts with 8. The further 0.7 seconds bring the total
        // to 4.2, just past the end.
        g.Advance(3.5f);
        Assert.Equal("MyProfileMenu", g.Host.Scenes.ActiveSceneName);
        float fill = g.Get<Image>("LoadingBar").FillAmount;
        Assert.InRange(fill, 0.8f, 0.95f);
        // The percentage under the bar reads what the bar shows.
        Assert.Equal(LoadingProgress.Percent(fill), g.TextOf("LoadingPercent"));
        Assert.StartsWith("8", g.TextOf("LoadingPercent"));
        g.Advance(0.7f);
        Assert.Equal("MyPlayerSelection", g.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_exit_dialogue_quits_only_when_confirmed()
    {
        using var arcade = Open();
        var g = arcade.Game;
        g.Click("ExitButton");
        g.Click("ExitNoButton");
        // No must not request a quit, and it must leave the exit button usable for the second
        // round.
        Assert.False(g.Host.QuitRequested);
        g.Click("ExitButton");
        g.Click("ExitYesButton");
        Assert.True(g.Host.QuitRequested);
    }

    [Fact]
    public void Back_returns_to_the_main_menu()
    {
        using var arcade = Open();
        arcade.Game.Click("BackButton");
        Assert.Equal("MyMainMenu", arcade.Game.Host.Scenes.ActiveSceneName);
    }
}
