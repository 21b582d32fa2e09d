using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Tests.DressUp;
using Glimmerwed.Tests.FrontEnd;

namespace Glimmerwed.Tests.Input;

/// <summary>The focus ring: where the keys take it, what it skips, when it shows.</summary>
public class FocusTests
{
    [Theory]
    // The first key only brings the ring to the menu's main button.
    [InlineData("Tab", "PlayButton")]
    // Reading order: the daily gift (top right) comes before the play button, the round buttons after it.
    [InlineData("Tab Tab", "RateUsButton")]
    [InlineData("Tab Tab Tab", "MoreGamesButton")]
    [InlineData("Tab Shift+Tab", "DailyRewardsButton")]
    [InlineData("Tab Shift+Tab Shift+Tab", "ProfileButton")]
    [InlineData("Down Down", "LookBookButton")]
    [InlineData("Down Down Right Right", "ProfileButton")]
    [InlineData("Down Down Right Right Right", "ProfileButton")]
    [InlineData("Down Down Left Up", "PlayButton")]
    [InlineData("Left", "PlayButton")]
    public void Keys_walk_the_main_menu_in_rows(string keys, string focused)
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        foreach (var k in keys.Split(' '))
        {
            bool shift = k.StartsWith("Shift+");
            game.Press(Enum.Parse<Key>(shift ? k[6..] : k), shift);
        }
        Assert.True(game.Host.Keyboard.RingVisible);
        Assert.Equal(focused, game.FocusName());
    }

    [Fact]
    public void Enter_and_Space_press_the_focused_button_and_a_dialog_takes_the_focus_on_its_safe_answer()
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        game.Press(Key.Escape);
        Assert.True(game.IsLive("QuitDialog"));
        game.Press(Key.Tab);
        Assert.Equal("QuitNoButton", game.FocusName());
        // Nothing under the dialog's shade can take the ring.
        game.Press(Key.Tab);
        Assert.Equal("QuitYesButton", game.FocusName());
        game.Press(Key.Tab);
        Assert.Equal("QuitNoButton", game.FocusName());
        game.Press(Key.Space);
        Assert.False(game.IsLive("QuitDialog"));
        // The dialog's button is gone: the menu's main button takes the ring again.
        game.Step();
        Assert.Equal("PlayButton", game.FocusName());
        game.Press(Key.Enter);
        Assert.True(game.IsLive("LoadingPanel"));
        Assert.False(game.Host.QuitRequested);
    }

    [Fact]
    public void The_mouse_hides_the_ring_and_the_next_key_brings_it_back_where_it_was()
    {
        using var game = FrontEndGame.New();
        game.Load("MyMainMenu");
        game.Press(Key.Tab);
        game.Press(Key.Tab);
        Assert.Equal("RateUsButton", game.FocusName());
        game.Input.SetPointer(new Vector2(-500, 300), false);
        game.Step();
        game.Input.SetPointer(new Vector2(-400, 250), false);
        game.Step();
        Assert.False(game.Host.Keyboard.RingVisible);
        game.Press(Key.Tab);
        Assert.True(game.Host.Keyboard.RingVisible);
        Assert.Equal("RateUsButton", game.FocusName());
    }

    [Fact]
    public void The_wardrobe_row_scrolls_to_keep_every_focused_item_whole_in_view()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        game.Press(Key.Tab);
        Assert.Equal("DressItem00", game.FocusName());
        var row = game.Get("DressRow");
        var view = Layout.ScreenRect(row);
        int items = game.Get("DressRowContent").Children.Count(c => c.GetComponent<Button>() != null);
        for (int i = 1; i < items; i++)
        {
            game.Press(Key.Right);
            Assert.Equal(CasualPlay.ItemName(Glimmerwed.DressUp.CasualLookSelectedItem.Dress, i), game.FocusName());
            var r = Layout.ScreenRect(game.Host.Keyboard.Focused!.Owner);
            Assert.InRange(r.Left, view.Left, view.Right);
            Assert.InRange(r.Right, view.Left, view.Right);
        }
        // Back to the start, and Enter wears the focused item as a click does.
        for (int i = 0; i < items; i++) game.Press(Key.Left);
        game.Press(Key.Right);
        game.Press(Key.Enter);
        Assert.Equal(1, play.Look.selectedIndex);
    }
}
