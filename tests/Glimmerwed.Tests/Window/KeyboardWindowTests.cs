using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Promotion;
using Glimmerwed.Tests.State;
using SkiaSharp;

namespace Glimmerwed.Tests.Window;

/// <summary>The game in its window played from the keyboard alone, the keys coming through the X server.</summary>
public class KeyboardWindowTests
{
    /// <summary>The game in its window on <paramref name="scene"/>, and its window's keyboard.</summary>
    private static (Session Session, GameWindow Window, XKeys Keys) OpenAt(TempDataDir dir, string scene)
    {
        var session = Open(dir);
        var window = (GameWindow)session.Driver;
        window.Host.Scenes.LoadScene(scene);
        Frames(window, 10);
        return (session, window, XKeys.ForGameWindow(GameWindow.Title));
    }

    private static Session Open(TempDataDir dir)
    {
        var settings = new BuildSettings();
        settings.Set(PromotionAddresses.CatalogueKey, "off");
        settings.Set("AD_FILL", "nofill");
        var session = Session.Windowed(dir.Path, 3, GameScenes.Discover(), settings, TextWriter.Null, targetFps: 60);
        Assert.True(session != null, "the window did not open");
        return session!;
    }

    private static void Frames(GameWindow window, int n)
    {
        for (int i = 0; i < n; i++) Assert.True(window.RunFrame(), "the window closed");
    }

    private static bool FramesUntil(GameWindow window, Func<bool> done, float seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            if (done()) return true;
            Frames(window, 1);
        }
        return done();
    }

    /// <summary>A key held for a few frames and let go, as a finger does.</summary>
    private static void Press(XKeys keys, GameWindow window, string keysym)
    {
        keys.Down(keysym);
        Frames(window, 3);
        keys.Up(keysym);
        Frames(window, 3);
    }

    private static string? Focus(GameWindow w) => w.Host.Keyboard.Focused?.Owner.Name;

    /// <summary>Tab until the ring is on the named button (at most a screenful of buttons), then Enter.</summary>
    private static void TabToAndPress(XKeys keys, GameWindow window, string button)
    {
        for (int i = 0; i < 60 && Focus(window) != button; i++) Press(keys, window, "Tab");
        Assert.Equal(button, Focus(window));
        Press(keys, window, "Return");
    }

    [WindowFact]
    public void The_casual_look_is_played_from_the_main_menu_to_the_result_with_keys_only()
    {
        using var dir = new TempDataDir();
        var (session, window, keys) = OpenAt(dir, "MyMainMenu");
        using var _ = session;
        var host = window.Host;
        bool Live(string name) => host.Find(name)?.IsLive ?? false;

        // The menu's Play is where the ring starts; Enter presses it at once.
        Press(keys, window, "Return");
        Assert.True(FramesUntil(window, () => host.Scenes.ActiveSceneName == "LookSelection", 10), "the look selection never came");
        Assert.True(FramesUntil(window, () => Focus(window) == "CasualCard", 2), $"the casual card is not focused ({Focus(window)})");
        Press(keys, window, "Return");
        Assert.True(FramesUntil(window, () => Live("LetsStartButton"), 20), "the rival search never offered the start");
        Press(keys, window, "space");
        Assert.True(FramesUntil(window, () => Live("GamePanel") && Focus(window) == "DressItem00", 5), $"the dressing screen's first item is not focused ({Focus(window)})");

        // A dress, a hair style (the category with Page Down), bangles (the other tab), a necklace.
        Press(keys, window, "Right");
        Press(keys, window, "Return");
        Press(keys, window, "Next");
        Assert.True(FramesUntil(window, () => Live("HairRow") && Focus(window) == "HairItem00", 2), $"hair is not focused ({Focus(window)})");
        Press(keys, window, "Return");
        TabToAndPress(keys, window, "AccessoriesTab");
        Assert.True(FramesUntil(window, () => Live("BangelsRow"), 2), "the accessories never opened");
        TabToAndPress(keys, window, "BangelsItem00");
        TabToAndPress(keys, window, "NeckLaceCategory");
        Assert.True(FramesUntil(window, () => Live("NeckLaceRow"), 2), "the necklaces never opened");
        TabToAndPress(keys, window, "NeckLaceItem00");
        Assert.True(FramesUntil(window, () => Live("ReadyButton"), 3), "Ready never showed");
        TabToAndPress(keys, window, "ReadyButton");

        Assert.True(FramesUntil(window, () => Live("LevelComplete"), 60), "the result never came");
        Frames(window, 5);
        Assert.Equal("HomeButton", Focus(window));
        Assert.True(host.Keyboard.RingVisible);
        // Not once did the pointer come into play.
        Assert.False(host.Input.PointerInWindow);
    }

    /// <summary>Types while the window runs its frames, as a player types into a running game.</summary>
    private static void TypeWhilePlaying(XKeys keys, GameWindow window, InputField field, string text)
    {
        var typing = Task.Run(() => keys.Type(text));
        Assert.True(FramesUntil(window, () => typing.IsCompleted, 30), "xdotool did not finish typing");
        typing.GetAwaiter().GetResult();
        FramesUntil(window, () => field.text == text, 2);
    }

    [WindowFact]
    public void A_name_typed_in_Devanagari_with_an_emoji_is_drawn_in_its_own_letters_and_colours()
    {
        const string name = "मीरा😀";
        using var layout = XKeys.KeyboardWith(name);
        using var dir = new TempDataDir();
        var (session, window, keys) = OpenAt(dir, "MyProfileMenu");
        using var _ = session;
        var host = window.Host;
        Assert.NotNull(host.EventSystem.ClickAt(host.EventSystem.ReachablePoint((Button)host.Find("ProfileButton")!.GetComponent<Button>()!)!.Value));
        Frames(window, 30);
        host.Find("NameField")!.GetComponent<InputField>()!.Focus();
        Frames(window, 2);

        var field = host.Find("NameField")!.GetComponent<InputField>()!;
        TypeWhilePlaying(keys, window, field, name);
        Assert.Equal(name, field.text);
        Press(keys, window, "Return");
        Frames(window, 5);

        var shot = dir.File("name.png");
        window.SaveScreenshot(shot);
        using var bitmap = SKBitmap.Decode(shot);
        var text = Layout.ScreenRect(host.Find("NameText")!);
        float s = bitmap.Width / Layout.CanvasWidth;
        int left = (int)((text.Left + 960) * s), right = (int)((text.Right + 960) * s);
        int top = (int)((540 - text.Top) * s), bottom = (int)((540 - text.Bottom) * s);

        int longestInk = 0, emoji = 0;
        for (int y = top; y < bottom; y++)
        {
            int run = 0;
            for (int x = left; x < right; x++)
            {
                var c = bitmap.GetPixel(x, y);
                bool ink = c.Red < 110 && c.Green < 90 && c.Blue < 130;
                run = ink ? run + 1 : 0;
                longestInk = Math.Max(longestInk, run);
                if (c.Red > 200 && c.Green > 140 && c.Blue < 90) emoji++;
            }
        }
        // Devanagari letters hang from one unbroken head line across the word; '?' marks have none.
        Assert.True(longestInk >= 12 * s * 3, $"no head line across the letters: the longest dark run is {longestInk} px");
        // The emoji is drawn in its own yellow, after the word.
        Assert.True(emoji > 80, $"expected the emoji's yellow, found {emoji} yellow pixels");
    }
}
