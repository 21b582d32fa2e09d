/*
 * Checks which button a pointer press reaches and when a press counts as a click. Each test builds
 * a small tree of nodes in an empty headless game, steps once so that the tree is live and laid
 * out, then sends input and compares the list of clicked names. Input goes in either as raw press
 * and release events on the host's input or through the headless game's own pointer and click
 * helpers. WhyNotClickable is asked as well, so the explanation given to test authors is held to
 * the same rules as the click.
 */
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

public class ClickTests
{
    /// <summary>
    /// The handler appends the button's name to the shared list, so one comparison checks which
    /// buttons were clicked, how often and in what order. The image gives the button its 200 by 100
    /// visible area.
    /// </summary>
    private static Button MakeButton(string name, SceneObject? parent, List<string> clicks, float x = 0, float y = 0)
    {
        var o = SceneNodes.Node(name, parent, x, y, 200, 100);
        o.AddImage(null, Color.White);
        return o.AddButton(() => clicks.Add(name));
    }

    [Fact]
    public void Presses_and_releases_inside_one_frame_are_clicks_where_each_happened_and_a_short_key_stroke_counts()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var clicks = new List<string>();
        var root = SceneNodes.Node("Root", null, 0, 0, 1920, 1080);
        MakeButton("Left", root, clicks, -400);
        MakeButton("Right", root, clicks, 400);
        game.Step();
        var input = game.Host.Input;

        // A tap on each button inside one frame, the pointer resting elsewhere when the frame reads it.
        input.PointerPosition = new Vector2(0, 300);
        input.PointerButton(true, new Vector2(-400, 0));
        input.PointerButton(false, new Vector2(-400, 0));
        input.PointerButton(true, new Vector2(400, 0));
        input.PointerButton(false, new Vector2(400, 0));
        game.Step();
        // The pointer rests at (0, 300), over neither button, so both names can only come from the
        // positions carried by the events themselves, taken in the order they were sent.
        Assert.Equal(new[] { "Left", "Right" }, clicks);
        Assert.False(input.PointerHeld);

        // Pressed on one button and let go over the other is no click.
        input.PointerButton(true, new Vector2(-400, 0));
        input.PointerButton(false, new Vector2(400, 0));
        game.Step();
        // The count is still the two taps from before, so the press on Left with its release on
        // Right added nothing to either button.
        Assert.Equal(2, clicks.Count);

        // A key pressed and let go before the frame read it is pressed in that frame, and in no other.
        input.PressKey(Key.Enter);
        // PressKey has already let the key go, so GetKey is false while the down edge stays
        // readable until the next step clears it.
        Assert.True(input.GetKeyDown(Key.Enter));
        Assert.False(input.GetKey(Key.Enter));
        game.Step();
        Assert.False(input.GetKeyDown(Key.Enter));
    }

    [Fact]
    public void Sibling_index_minus_one_draws_last_and_takes_the_click()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var clicks = new List<string>();
        var root = SceneNodes.Node("Root", null, 0, 0, 1920, 1080);
        var first = MakeButton("First", root, clicks);
        MakeButton("Second", root, clicks);
        game.Step();

        // Both buttons cover the centre. Second was added later and is drawn on top, so it takes
        // this click; after First moves to the end of the children, the same point reaches First.
        game.ClickAt(Vector2.Zero);
        first.Owner.SetSiblingIndex(-1);
        game.ClickAt(Vector2.Zero);

        Assert.Equal(new[] { "Second", "First" }, clicks);
        Assert.Same(first.Owner, root.Children[^1]);
    }

    /// <summary>
    /// Each row pairs a label with the one change that should make the button ignore clicks. The
    /// label is the failure message, which tells the rows apart.
    /// </summary>
    public static TheoryData<string, Action<Button>> Unclickable => new()
    {
        { "not interactable", b => b.Interactable = false },
        { "hidden object", b => b.Owner.SetActive(false) },
        { "hidden parent", b => b.Owner.Parent!.SetActive(false) },
        { "disabled button", b => b.Enabled = false },
    };

    [Theory]
    [MemberData(nameof(Unclickable))]
    public void A_button_that_is_not_interactable_or_not_live_ignores_clicks(string why, Action<Button> spoil)
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var clicks = new List<string>();
        var root = SceneNodes.Node("Root", null, 0, 0, 1920, 1080);
        var b = MakeButton("Target", root, clicks);
        // The button is stepped while it is still clickable, so what is tested is a live button
        // being switched off, not one that never came up.
        game.Step();
        spoil(b);

        game.ClickAt(Vector2.Zero);
        // Click skips the pointer and hit test, so the button itself must refuse as well and
        // report that by returning false.
        Assert.False(b.Click());

        Assert.True(clicks.Count == 0, why);
        Assert.NotNull(game.WhyNotClickable("Target"));
    }

    [Fact]
    public void A_panel_above_a_button_blocks_it_and_a_decoration_does_not()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var clicks = new List<string>();
        var root = SceneNodes.Node("Root", null, 0, 0, 1920, 1080);
        MakeButton("Under", root, clicks);
        var decoration = SceneNodes.Node("Sparkles", root, 0, 0, 400, 400);
        // With takesHits false the 400 by 400 image lies over the button but lets the press
        // through to it.
        decoration.AddImage(null, Color.White, takesHits: false);
        game.Step();
        game.Click("Under");

        var panel = SceneNodes.Node("Panel", root, 0, 0, 800, 800);
        panel.AddImage(null, Color.Black);
        game.Step();
        // The reason must name the object in the way, so a failing test elsewhere points straight
        // at the blocker.
        Assert.Contains("Panel", game.WhyNotClickable("Under"));
        game.ClickAt(Vector2.Zero);

        // The one entry comes from the click made before the panel was added; the click at the
        // centre afterwards left no trace.
        Assert.Equal(new[] { "Under" }, clicks);
    }

    [Fact]
    public void A_click_lands_on_the_depth_scaled_rectangle()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var clicks = new List<string>();
        var root = SceneNodes.Node("Root", null, 0, 0, 1920, 1080);
        var b = MakeButton("Far", root, clicks, x: 400);
        b.Owner.LocalPosition = new Vector3(400, 0, Layout.PerspectiveDistance); // drawn at half size, half way to the centre
        game.Step();

        // At half size the 200 wide button is 100 wide and its centre moves from 400 to 200, so it
        // covers x from 150 to 250. The click at 400, its unscaled place, misses and the one at
        // 200 hits.
        game.ClickAt(new Vector2(400, 0));
        game.ClickAt(new Vector2(200, 0));

        Assert.Equal(new[] { "Far" }, clicks);
    }

    [Fact]
    public void A_drag_in_a_scroll_view_scrolls_instead_of_clicking()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var clicks = new List<string>();
        var view = SceneNodes.Node("View", null, 0, 0, 600, 200);
        view.AddImage(null, Color.Black);
        var content = SceneNodes.Node("Content", view, 0, 0, 1800, 200);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        // Nine items 200 wide, centred from -800 to 800, fill the 1800 wide content edge to edge,
        // while the view shows only 600 of it. The drag therefore starts on an item and has room
        // to scroll.
        for (int i = 0; i < 9; i++) MakeButton("Item" + i, content, clicks, x: -800 + i * 200);
        game.Frames(2);
        float startX = content.LocalPosition.X;

        game.Input.SetPointer(new Vector2(0, 0), true);
        game.Step();
        // The pointer moves in ten steps of 20 units with a frame after each, since a single jump
        // would not exercise a drag that builds up over several frames.
        for (int i = 1; i <= 10; i++)
        {
            game.Input.SetPointer(new Vector2(-20 * i, 0), true);
            game.Step();
        }
        game.Input.SetPointer(new Vector2(-200, 0), false);
        game.Step();

        Assert.Empty(clicks);
        // The pointer travelled 200 units to the left; asking for more than 150 leaves up to 50
        // for movement that does not turn into scrolling.
        Assert.True(content.LocalPosition.X < startX - 150);
        // An item scrolled out of the view cannot be clicked through the clip.
        Assert.NotNull(game.WhyNotClickable("Item0"));
    }
}
