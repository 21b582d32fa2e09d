/*
 * Replays short sequences of scene loads, clicks and key presses on a headless game and checks
 * what the player would be left with. Each test makes its own HeadlessGame before it touches
 * global state such as Time, AudioListener or SaveData, then loads a scene and acts on it by node
 * name or position.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Robustness;

/// <summary>Faults the monkey player found in the game, each pinned by the shortest path that shows it.</summary>
public class MonkeyFindingsTests
{
    [Fact]
    public void Coming_home_from_a_paused_level_the_menu_still_plays()
    {
        using var game = new HeadlessGame();
        // What the arcade's pause leaves behind when its home button is pressed.
        Time.timeScale = 0f;
        AudioListener.pause = true;

        game.Load("MyMainMenu");
        game.Click("PlayButton");

        Assert.True(game.AdvanceUntil(() => game.Host.Scenes.ActiveSceneName == "LookSelection", 10), "the loading bar never filled");
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void A_look_missing_from_the_build_does_not_trap_the_player_under_a_loading_bar()
    {
        var scenes = GameScenes.Discover();
        var withoutSaree = new SceneRegistry();
        // Every scene but one is copied under its own name, and the lambda puts off creating a
        // scene until the registry asks for it.
        foreach (var name in scenes.Names.Where(n => n != "IndianSahreeLook")) withoutSaree.Register(name, () => scenes.Create(name)!);
        using var game = new HeadlessGame(scenes: withoutSaree);
        game.Load("LookSelection");
        // The flag is cleared between two loads, so the second LookSelection starts with entry 1
        // already unlocked.
        Glimmerwed.State.SaveData.Instance.ModeProps[1].isLocked = false;
        game.Load("LookSelection");

        game.Click("SareeCard");
        game.Advance(1);

        Assert.False(game.IsLive("LoadingPanel"));
        Assert.Null(game.WhyNotClickable("BackButton"));
        Assert.Contains(game.Log.Lines, l => l.Contains("'IndianSahreeLook', which is not in this build"));
    }

    /// <summary>
    /// An emoji here is two UTF-16 units. The first case types 19 + 2 = 21 against a limit of 20,
    /// so a plain cut would keep half the pair; the whole emoji must go. In the third, one
    /// backspace takes 7 units down to 5.
    /// </summary>
    [Theory]
    [InlineData("nineteen characters\U0001F600", 0, "nineteen characters")]
    [InlineData("Asha \U0001F457", 0, "Asha \U0001F457")]
    [InlineData("Asha \U0001F457", 1, "Asha ")]
    public void A_name_field_never_keeps_half_an_emoji(string typed, int backspaces, string expected)
    {
        InputField? field = null;
        using var game = new HeadlessGame(scenes: Glimmerwed.Tests.Host.LambdaScene.Registry(new Glimmerwed.Tests.Host.LambdaScene("Form", _ =>
        {
            var box = SceneNodes.Node("NameBox", null, 0, 0, 600, 100);
            box.AddImage(null, Color.White);
            field = box.AddComponent<InputField>();
            field.CharacterLimit = 20;
        })));
        game.Load("Form");
        game.ClickAt(System.Numerics.Vector2.Zero);

        game.Type(typed);
        for (int i = 0; i < backspaces; i++)
        {
            // Down for one step and up for the next, so each pass counts as a separate press.
            game.Input.SetKey(Key.Backspace, true);
            game.Step();
            game.Input.SetKey(Key.Backspace, false);
            game.Step();
        }

        Assert.Equal(expected, field!.text);
        field.text = "nineteen characters\U0001F600";
        Assert.Equal("nineteen characters", field.text);
        // The escape takes exactly four hex digits, so this is a lone high surrogate between two
        // letters, and only the surrogate is dropped.
        field.text = "a\uD83Db";
        Assert.Equal("ab", field.text);
    }

    [Fact]
    public void Leaving_a_look_lets_its_pictures_go()
    {
        using var game = new HeadlessGame();
        game.Load("CasualLook");
        var pictures = LookPictures(game);
        // Without this, an empty list would let the final count of zero pass with nothing checked.
        Assert.NotEmpty(pictures);

        game.Load("MyMainMenu");
        game.Frames(2);
        // The second collection picks up objects that were kept until their finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(0, pictures.Count(p => p.IsAlive));
    }

    /// <summary>Weak handles on the look's own pictures (not the shared interface skin), made in a frame of their own so no local keeps them.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static List<WeakReference> LookPictures(HeadlessGame game) =>
        game.Host.FindAll<Image>(includeInactive: true)
            .Where(i => i.Sprite != null && i.Sprite.Name.StartsWith("Casual/", StringComparison.Ordinal))
            .Select(i => new WeakReference(i.Sprite))
            .ToList();
}
