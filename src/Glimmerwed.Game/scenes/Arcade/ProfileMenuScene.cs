/*
 * Builds the arcade's menu screen and connects it to a TKV_MainMenu component, whose methods the
 * buttons call and whose menu_UI and settingsProps collect the nodes it works on. The menu panel
 * and settings card come first, then the profile, help and exit dialogs, then the loading panel
 * and the saved profile badge. That order matters in two places: menu buttons look up their
 * dialogs when clicked because these do not exist yet, and the badge needs an image that the
 * profile panel creates. Modal layers are raised once everything stands.
 */
using Glimmerwed.Art;
using Glimmerwed.Ads;
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using static Glimmerwed.SceneBuilders.ArcadeWidgets;

namespace Glimmerwed.SceneBuilders;

using Glimmerwed.State;

/// <summary>
/// "MyProfileMenu": the arcade's menu under the fairground sky. Play leads to the player selection;
/// beside it the profile, help and exit, the settings card with its four switches and the reset, and a
/// way back to the game's main menu.
/// </summary>
public sealed class ProfileMenuScene : ISceneBuilder
{
    public const string SceneName = "MyProfileMenu";

    public string Name => SceneName;

    /// <summary>
    /// Asks for the menu's pictures and for each heroine's figure layers, dropping the results.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        _ = ArcadeBackdrops.Menu;
        _ = ArcadeCharacters.Avatars;
        for (int i = 0; i < ArcadeCharacters.Looks.Length; i++) _ = FigureBuilder.Layers(i, i);
        // Progress reaches 1 before the skin tone figures are warmed, so readiness has to be
        // judged by the returned task and not by this number.
        progress.Report(1f);
        // Her figure in each skin tone, for the profile's skin tone card.
        return PictureWarmup.Warm(SkinTonePopup.Warm());
    }

    /// <summary>
    /// The helpers receive the component and write into its menu_UI, so the component is created
    /// before any of them is called. The scene context is passed on to the settings card, which
    /// needs the scene's name to load it again.
    /// </summary>
    public void Build(SceneContext scene)
    {
        var root = SceneNodes.Node("ProfileMenu", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        Backdrop(root, ArcadeBackdrops.Menu);
        var kit = new ArcadeWidgets(root);
        var menu = root.AddComponent<TKV_MainMenu>();
        var avatars = ArcadeCharacters.Avatars;
        menu.playerAvatars = avatars;
        menu.NextScene = Scenes.MyPlayerSelection;
        menu.BackScene = Scenes.MyMainMenu;
        menu.bgMusic = GameMusic.Request(ArcadeSounds.Music, ArcadeSounds.MusicVolume);
        menu.defaultBtn_SFX = kit.ClickSound;
        menu.playBtn_SFX = kit.Sound("PlaySound", ArcadeSounds.Next);
        var ui = menu.menu_UI;

        Label("Title", root, 0, 440, 1200, 130, "Glimmer Arcade", 104, Palette.Ui.Cream, bold: true, outline: Palette.Arcade.BerryDeep);
        Label("Tagline", root, 0, 360, 1200, 50, "Pop the balloons, catch the flowers, win the garden!", 36, Palette.Ui.Cream.WithAlpha(0.9f), outline: Palette.Ui.Ink);

        // The profile chip: the player's face and name; a click opens the profile.
        var chip = SceneNodes.Node("ProfileChip", root, -700, 440, 440, 130);
        // The chip's own image is left able to take hits, as the chip is a button, while the
        // avatar on top of it takes none and so does not catch the click.
        chip.AddImage(null, Palette.Ui.Ink.WithAlpha(0.55f)).CornerRadius = 65;
        var chipButton = chip.AddButton(menu.ShowProfile);
        var chipAvatar = SceneNodes.Node("ProfileAvatar", chip, -150, 0, 120, 120).AddImage(avatars[0], fit: ImageFit.Contain, takesHits: false);
        ui.profileImg = chipAvatar;
        ui.profileName = Label("ProfileName", chip, 60, 12, 280, 60, TKV_MainMenu.DefaultProfileName, 40, Palette.Ui.Cream, TextAlign.Left, bold: true);
        Label("ProfileHint", chip, 60, -34, 280, 36, "Click to edit profile", 26, Palette.Ui.Gold, TextAlign.Left);
        _ = chipButton;

        ui.totalCoins = CoinDisplay(root, 760, 440);

        // A full-canvas parent for the menu buttons and the settings card, so both can be switched
        // through one node. The chip, coin display and Back button hang from the root and are not
        // affected by it.
        var menuPanel = SceneNodes.Node("MenuPanel", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        ui.menuPanel = menuPanel;
        BuildMenuPanel(kit, menu, menuPanel);
        BuildSettingsCard(kit, menu, menuPanel, scene);

        root.EscapePresses(kit.Pill("BackButton", root, -800, -470, 240, 90, "Back", Palette.Ui.Plum, menu.BackBtn, 40));

        // Has to run before the badge below is set up: it assigns ReplaceableAvatar, which the
        // badge reads.
        ui.profilePanel = BuildProfilePanel(kit, menu, root, avatars);
        ui.HelpScreen = BuildHelp(kit, root);
        ui.ExitDialogue = BuildExit(kit, menu, root);
        ui.loadingPanel = LoadingPanel(root, ArcadeBackdrops.Menu, out var fill, out var percent, out var caption);
        caption.Value = "Off to the arcade...";
        ui.fillBar = fill;
        // Here a component on the text itself receives the bar and the label, whereas the two
        // selection scenes hand the percent text to their selection component.
        var follower = percent.Owner.AddComponent<BarPercentText>();
        follower.bar = fill;
        follower.text = percent;

        // Gives one component the name label, the full avatar list and the two images that show
        // the player's face: the one in the chip and the larger one in the profile panel. The
        // null-forgiving mark on the second rests on BuildProfilePanel having assigned it above.
        var badge = root.AddComponent<SavedProfileBadge>();
        badge.nameText = ui.profileName;
        badge.avatarImages = [chipAvatar, ui.ReplaceableAvatar!];
        badge.avatars = avatars;

        AdsSetup.PlaceManager(root);
        ModalLayer.RaiseAll(root);
    }

    private static void BuildMenuPanel(ArcadeWidgets kit, TKV_MainMenu menu, SceneObject panel)
    {
        // Created without an action so that two listeners can be added: the button's own sound,
        // then the step to the next scene. The sound call is skipped when no sound is set.
        var play = kit.Pill("PlayButton", panel, -420, 140, 560, 160, "PLAY", Palette.Ui.Green, null, 84);
        play.OnClick.AddListener(() => menu.playBtn_SFX?.Play());
        play.OnClick.AddListener(menu.PlayBtn);
        play.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse(1.4f, 0.04f);
        play.TakesFirstFocus = true;

        kit.Pill("ProfileButton", panel, -620, -60, 260, 100, "Profile", Palette.Arcade.Berry, menu.ShowProfile, 42);
        // Help and Exit read their dialog from menu_UI at the moment of the click. BuildMenuPanel
        // runs before BuildHelp and BuildExit, so a reference taken now would not hold the dialog;
        // the null check covers a click with none assigned.
        kit.Pill("HelpButton", panel, -340, -60, 260, 100, "How to play", Palette.Ui.Sky, () => menu.menu_UI.HelpScreen?.SetActive(true), 38, withClickSound: true);
        kit.Pill("ExitButton", panel, -100, -60, 180, 100, "Exit", Palette.Arcade.BerryDeep, () => menu.menu_UI.ExitDialogue?.SetActive(true), 42, withClickSound: true);

        // The four heroines waiting at the gate.
        var parade = SceneNodes.Node("HeroineParade", panel, -420, -300, 800, 300);
        // Four figures stand 190 apart around the parade's centre: x = -285, -95, 95 and 285.
        // Another look would continue to the right, and the starting value would have to shift to
        // keep the row centred.
        for (int i = 0; i < ArcadeCharacters.Looks.Length; i++)
        {
            var figure = FigureBuilder.Figure("ParadeHeroine" + (i + 1), parade, -285 + i * 190, 0, 168, i, i);
            // Odd positions are mirrored by a horizontal scale of -1, so neighbours face opposite
            // ways.
            figure.LocalScale = i % 2 == 0 ? new System.Numerics.Vector3(1, 1, 1) : new System.Numerics.Vector3(-1, 1, 1);
        }
    }

    /// <summary>
    /// Adds three switches, the choice of control side and the guarded reset. SwitchRow and
    /// SideButton each return a pair of faces, which go into settingsProps; the component can then
    /// show the face that fits the saved setting. Clicks go to the component's methods and change
    /// no face here.
    /// </summary>
    private static void BuildSettingsCard(ArcadeWidgets kit, TKV_MainMenu menu, SceneObject panel, SceneContext scene)
    {
        var card = Card("SettingsCard", panel, 480, -30, 720, 660);
        Label("SettingsTitle", card, 0, 270, 600, 80, "Settings", 60, Palette.Arcade.BerryDeep, bold: true);
        var s = menu.settingsProps;
        (s.soundOn, s.soundOff) = SwitchRow(kit, card, "Sound", 170, menu.AdjustSound);
        (s.musicOn, s.musicOff) = SwitchRow(kit, card, "Music", 70, menu.AdjustMusic);
        (s.vibrationOn, s.vibrationOff) = SwitchRow(kit, card, "Vibration", -30, menu.AdjustVibration);

        Label("ControlsLabel", card, -190, -130, 260, 60, "Controls", 40, Palette.Ui.Ink, TextAlign.Left, bold: true);
        (s.leftControlOn, s.leftControlOff) = SideButton(card, "LeftControlButton", "Left", 90, menu.LeftControls);
        (s.rightControlOn, s.rightControlOff) = SideButton(card, "RightControlButton", "Right", 240, menu.RightControls);

        // Hung from the kit's root and not from the card, because RaiseAll looks at the root's
        // direct children alone and would miss a dialog nested in the card.
        var confirm = Popup("ResetConfirm", kit.Root, 900, 440, out var box);
        Label("ResetQuestion", box, 0, 110, 800, 80, "Start a new game?", 56, Palette.Arcade.BerryDeep, bold: true);
        Label("ResetWarning", box, 0, 30, 800, 60, "All coins, levels and heroines you won are lost.", 34, Palette.Ui.Ink);
        kit.Pill("ResetYesButton", box, -170, -110, 280, 100, "Reset", Palette.Arcade.Berry, () =>
        {
            // The data must be cleared before the scene is loaded again, or the rebuilt screen
            // would read the old progress.
            menu.ResetSaveData();
            // The scene starts over so every switch and the balance show the new game.
            SceneManager.LoadScene(scene.Name);
        }, 42, withClickSound: true);
        // Keeping the progress is the default for both the first focus and Escape; the erasing
        // button has to be chosen on purpose.
        var keep = kit.Pill("ResetNoButton", box, 170, -110, 280, 100, "Keep", Palette.Ui.Green, () => confirm.SetActive(false), 42, withClickSound: true);
        keep.TakesFirstFocus = true;
        confirm.EscapePresses(keep);
        confirm.SetActive(false);
        // Opens the question and erases nothing by itself. The dialog is not stored in the
        // component: the handlers in this method hold the reference that shows and hides it.
        kit.Pill("ResetButton", card, 0, -250, 420, 90, "Reset progress", Palette.Arcade.BerryDeep, () => confirm.SetActive(true), 38, withClickSound: true);
    }

    /// <summary>A labelled on/off switch; returns its "on" and "off" faces.</summary>
    private static (SceneObject On, SceneObject Off) SwitchRow(ArcadeWidgets kit, SceneObject card, string label, float y, Action toggle)
    {
        Label(label + "Label", card, -190, y, 260, 60, label, 40, Palette.Ui.Ink, TextAlign.Left, bold: true);
        var sw = SceneNodes.Node(label + "Switch", card, 170, y, 200, 80);
        // The clear image gives the whole 200 by 80 area something to hit. The faces above it take
        // no hits, so one button serves both states.
        sw.AddImage(null, Color.Clear);
        sw.AddButton(toggle);
        // The two faces lie exactly on top of each other, and neither is hidden here; the caller
        // passes them on to be switched.
        var on = SwitchFace(sw, label + "On", true);
        var off = SwitchFace(sw, label + "Off", false);
        _ = kit;
        return (on, off);
    }

    private static SceneObject SwitchFace(SceneObject sw, string name, bool on)
    {
        var face = SceneNodes.Node(name, sw, 0, 0, 200, 80);
        face.AddImage(null, on ? Palette.Ui.Green : Palette.Ui.Muted, takesHits: false).CornerRadius = 40;
        // The knob sits 58 units off centre, to the right for on and to the left for off. With a
        // half width of 33 it reaches 91 of the face's 100, leaving a margin of 9. The text is
        // shifted the other way to stay clear of it.
        SceneNodes.Node(name + "Knob", face, on ? 58 : -58, 0, 66, 66).AddImage(null, Color.White, takesHits: false).CornerRadius = 33;
        Label(name + "Text", face, on ? -34 : 34, 0, 110, 60, on ? "ON" : "OFF", 32, Color.White, bold: true);
        return face;
    }

    /// <summary>One of the two control-side buttons; returns its chosen and not-chosen faces.</summary>
    private static (SceneObject On, SceneObject Off) SideButton(SceneObject card, string name, string label, float x, Action choose)
    {
        // Built like a switch, with a clear hit area under two stacked faces, but the action picks
        // this side and does not toggle. Both faces carry the same label, so the colours alone
        // tell chosen from not chosen.
        var b = SceneNodes.Node(name, card, x, -130, 140, 76);
        b.AddImage(null, Color.Clear);
        b.AddButton(choose);
        var on = SceneNodes.Node(name + "On", b, 0, 0, 140, 76);
        on.AddImage(null, Palette.Arcade.Berry, takesHits: false).CornerRadius = 38;
        Label(name + "OnText", on, 0, 0, 130, 60, label, 34, Color.White, bold: true);
        var off = SceneNodes.Node(name + "Off", b, 0, 0, 140, 76);
        off.AddImage(null, Color.White, takesHits: false).CornerRadius = 38;
        Label(name + "OffText", off, 0, 0, 130, 60, label, 34, Palette.Arcade.Berry, bold: true);
        return (on, off);
    }

    /// <summary>
    /// Lays out the profile editor: the chosen face on the left, the faces to pick from on the
    /// right, the name field below and the buttons at the bottom. Choices go to the component
    /// through SelectAvatar and CreateProfile. The panel is returned hidden, for the component to
    /// open.
    /// </summary>
    private static SceneObject BuildProfilePanel(ArcadeWidgets kit, TKV_MainMenu menu, SceneObject root, Picture[] avatars)
    {
        var panel = Popup("ProfilePanel", root, 1240, 800, out var card);
        Label("ProfileTitle", card, 0, 320, 900, 90, "Your Profile", 68, Palette.Arcade.BerryDeep, bold: true);
        var frame = SceneNodes.Node("ChosenAvatarFrame", card, -380, 60, 320, 320);
        frame.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 160;
        // Begins with the first avatar. The reference is stored at once because Build hands this
        // image to the saved profile badge.
        menu.menu_UI.ReplaceableAvatar = SceneNodes.Node("ChosenAvatar", frame, 0, 0, 300, 300).AddImage(avatars[0], fit: ImageFit.Contain, takesHits: false);
        Label("AvatarHint", card, 220, 252, 640, 50, "Pick your face", 36, Palette.Ui.Ink, bold: true);
        // Two rows of faces between the hint and the name field, clear of both.
        for (int i = 0; i < avatars.Length; i++)
        {
            // The copy gives each handler its own avatar number. Three faces fill a row: for i =
            // 4, x = 20 + 200 = 220 and y = 145 - 165 = -20. A third row would be centred at -185
            // and collide with the name field at -170.
            int index = i;
            kit.Round("Avatar" + (i + 1), card, 20 + (i % 3) * 200, 145 - (i / 3) * 165, 150, avatars[i], () => menu.SelectAvatar(index));
        }

        Label("NameHint", card, -380, -170, 320, 50, "Your name", 36, Palette.Ui.Ink, bold: true);
        var box = SceneNodes.Node("NameField", card, 220, -170, 640, 100);
        box.AddImage(null, Color.White).CornerRadius = 24;
        var border = SceneNodes.Node("NameFieldBorder", box, 0, -46, 600, 6);
        border.AddImage(null, Palette.Arcade.Berry, takesHits: false).CornerRadius = 3;
        // The field takes its text label and its placeholder from outside. Both cover the same
        // area of the box, so the hint stands where the typed name will appear.
        var field = box.AddComponent<InputField>();
        field.CharacterLimit = 14;
        field.TextComponent = Label("NameText", box, 0, 0, 600, 80, "", 48, Palette.Ui.Ink, TextAlign.Left, bold: true);
        field.Placeholder = Label("NamePlaceholder", box, 0, 0, 600, 80, "Type your name", 44, Palette.Ui.Muted, TextAlign.Left);
        // The component gets the label that shows the typed text, not the input field, so the name
        // is read from there. The limit of 14 characters is held by the field.
        menu.menu_UI.inputName = field.TextComponent;
        // A click on the box (or a script's click on "NameField") starts typing.
        box.AddButton(field.Focus);

        kit.Pill("SaveProfileButton", card, 0, -310, 420, 110, "Save profile", Palette.Ui.Green, menu.CreateProfile, 46);
        // Created after the profile panel that opens it: RaiseAll keeps marked layers in build
        // order, so a later layer stays above an earlier one.
        var skinTones = SkinTonePopup.Build(kit, root);
        kit.Pill("SkinToneButton", card, -410, -310, 300, 110, "Skin tone", Palette.Arcade.Berry, () => skinTones.SetActive(true), 42, withClickSound: true);
        // Escape closes the profile without saving what was typed.
        panel.EscapeRuns(() => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A text dialog that needs nothing from the component. The single button closes it, and Escape
    /// presses that same button, so both ways out behave alike.
    /// </summary>
    private static SceneObject BuildHelp(ArcadeWidgets kit, SceneObject root)
    {
        var help = Popup("HelpScreen", root, 1100, 700, out var card);
        Label("HelpTitle", card, 0, 260, 900, 90, "How to play", 64, Palette.Arcade.BerryDeep, bold: true);
        var text = Label("HelpText", card, 0, 10, 940, 380,
            "Pick a heroine and a level. Balloons float up from the garden: click them to pop them. " +
            "Flowers drift down: catch them with your heroine (arrow keys or A and D, or click the lawn to walk there) " +
            "or click them. Reach the level's goals before the clock runs out to win coins and open the next level.",
            36, Palette.Ui.Ink);
        // The instructions are one long string, so wrapping is needed to fit them into the 940
        // wide label.
        text.Wrap = true;
        help.EscapePresses(kit.Pill("CloseHelpButton", card, 0, -260, 300, 100, "Got it", Palette.Ui.Green, () => help.SetActive(false), 44, withClickSound: true));
        return help;
    }

    /// <summary>
    /// Asks before leaving: menu.Exit is reached through the "Leave" button, while the menu's Exit
    /// button just opens this dialog.
    /// </summary>
    private static SceneObject BuildExit(ArcadeWidgets kit, TKV_MainMenu menu, SceneObject root)
    {
        var exit = Popup("ExitDialogue", root, 900, 420, out var card);
        Label("ExitQuestion", card, 0, 90, 800, 90, "Leave Glimmerwed?", 60, Palette.Arcade.BerryDeep, bold: true);
        kit.Pill("ExitYesButton", card, -170, -90, 280, 100, "Leave", Palette.Arcade.Berry, menu.Exit, 44, withClickSound: true);
        var stay = kit.Pill("ExitNoButton", card, 170, -90, 280, 100, "Stay", Palette.Ui.Green, () => exit.SetActive(false), 44, withClickSound: true);
        // Staying has the first focus and also answers Escape, so a stray key press does not end
        // the game.
        stay.TakesFirstFocus = true;
        exit.EscapePresses(stay);
        return exit;
    }
}
