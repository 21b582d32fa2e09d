/*
 * Checks PadKeys, which turns pad readings into the game's keys, first alone and then in a
 * headless game. The unit tests call Read and ask Holds, with no game running. The last test sends
 * readings through Tap, which feeds the held keys into the game's input, and dresses a look
 * without mouse or keyboard.
 */
using Glimmerwed.Host;
using Glimmerwed.Tests.DressUp;

namespace Glimmerwed.Tests.Input;

/// <summary>The pad's readings as the game's keys, and a look dressed with the pad alone.</summary>
public class PadTests
{
    [Theory]
    [InlineData(PadButtons.DpadUp, Key.Up)]
    [InlineData(PadButtons.DpadDown, Key.Down)]
    [InlineData(PadButtons.DpadLeft, Key.Left)]
    [InlineData(PadButtons.DpadRight, Key.Right)]
    [InlineData(PadButtons.South, Key.Enter)]
    [InlineData(PadButtons.East, Key.Escape)]
    [InlineData(PadButtons.Start, Key.Escape)]
    [InlineData(PadButtons.LeftShoulder, Key.PreviousCategory)]
    [InlineData(PadButtons.RightShoulder, Key.NextCategory)]
    [InlineData(PadButtons.LeftTrigger, Key.PreviousTab)]
    [InlineData(PadButtons.RightTrigger, Key.NextTab)]
    public void Each_button_holds_its_key_and_nothing_else(PadButtons button, Key key)
    {
        var pad = new PadKeys();
        pad.Read(new PadState(button));
        // Goes through every key, so a button that also held a second one would fail.
        foreach (var k in Enum.GetValues<Key>()) Assert.Equal(k == key, pad.Holds(k));
        pad.Read(default);
        Assert.False(pad.Holds(key));
    }

    [Theory]
    // x along the stick: pushed past half way, held until under a third.
    [InlineData(new[] { 0.4f }, new[] { false })]
    [InlineData(new[] { 0.6f, 0.4f, 0.31f, 0.29f }, new[] { true, true, true, false })]
    [InlineData(new[] { 0.6f, 0.2f, 0.45f }, new[] { true, false, false })]
    [InlineData(new[] { -0.7f, 0.7f }, new[] { false, true })]
    public void The_stick_pushes_right_with_hysteresis(float[] xs, bool[] right)
    {
        // In the third row, 0.45 comes after a release at 0.2 and is too weak to push again,
        // though 0.4 in the second row still holds. The readings 0.31 and 0.29 bracket the point
        // of release.
        var pad = new PadKeys();
        for (int i = 0; i < xs.Length; i++)
        {
            pad.Read(new PadState(PadButtons.None, xs[i], 0));
            Assert.Equal(right[i], pad.Holds(Key.Right));
            // Left is expected from the present reading alone. That works because no row lets a
            // left push ease off gradually; such a row would need its own expected values.
            Assert.Equal(xs[i] < -PadKeys.StickPush, pad.Holds(Key.Left));
        }
    }

    [Fact]
    public void The_stick_down_is_down_on_the_screen()
    {
        var pad = new PadKeys();
        pad.Read(new PadState(PadButtons.None, 0, 0.9f));
        Assert.True(pad.Holds(Key.Down));
        Assert.False(pad.Holds(Key.Up));
    }

    /// <summary>One pad reading for a frame, then the pad let go for a frame, fed as the window feeds it.</summary>
    private static void Tap(HeadlessGame game, PadKeys pad, PadState state)
    {
        pad.Read(state);
        pad.Feed(game.Input, _ => false);
        game.Step();
        // The empty reading lets the key go, so the same button can count as a new press next
        // time.
        pad.Read(default);
        pad.Feed(game.Input, _ => false);
        game.Step();
    }

    [Fact]
    public void A_look_is_dressed_with_the_pad_shoulders_for_categories_triggers_for_tabs_A_to_wear_B_to_ask_to_leave()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        var pad = new PadKeys();

        Tap(game, pad, new PadState(PadButtons.RightShoulder));
        Assert.True(game.IsLive("HairRow"));
        // The first direction only brings the focus ring to the row's first item; the stick push
        // after it moves the ring to the second, which South then wears.
        Tap(game, pad, new PadState(PadButtons.DpadRight));
        Assert.Equal("HairItem00", game.FocusName());
        Tap(game, pad, new PadState(PadButtons.None, 0.9f, 0));
        Assert.Equal("HairItem01", game.FocusName());
        Tap(game, pad, new PadState(PadButtons.South));
        Assert.Equal(1, play.Look.selectedIndex);

        Tap(game, pad, new PadState(PadButtons.RightTrigger));
        Assert.True(game.IsLive("AccessoriesCategories"));
        Tap(game, pad, new PadState(PadButtons.LeftTrigger));
        Assert.True(game.IsLive("ClothesCategories"));
        // Back on the clothes tab, right shoulder reaches hair and left shoulder returns to
        // dresses.
        Tap(game, pad, new PadState(PadButtons.RightShoulder));
        Assert.True(game.IsLive("HairRow"));
        Tap(game, pad, new PadState(PadButtons.LeftShoulder));
        Assert.True(game.IsLive("DressRow"));

        Tap(game, pad, new PadState(PadButtons.East));
        Assert.True(game.IsLive("LeavePanel"));
        // South presses the answer that has the focus, and that answer is to stay: the panel
        // closes and the look is still open.
        Tap(game, pad, new PadState(PadButtons.South));
        Assert.False(game.IsLive("LeavePanel"));
        Assert.Equal("CasualLook", game.Host.Scenes.ActiveSceneName);
    }
}
