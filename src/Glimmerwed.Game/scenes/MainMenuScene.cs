using Glimmerwed.Art;
using Glimmerwed.DailyRewards;
using Glimmerwed.FrontEnd;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.SceneBuilders;

using Glimmerwed.State;

/// <summary>
/// The game's main menu: the logo, a big play button into the look selection, the store, more-games
/// and privacy buttons, the way into the profile and settings, the daily gift and the promoted games.
/// </summary>
public sealed class MainMenuScene : ISceneBuilder
{
    public string Name => nameof(Scenes.MyMainMenu);

    /// <summary>The scene the play button opens.</summary>
    public const string PlayScene = "LookSelection";
    public const string ProfileScene = "MyProfileMenu";

    private static readonly Vector2[] PromoSlots = { new(0, 120), new(0, -120) };

    public void Build(SceneContext scene)
    {
        var root = FrontEndWidgets.Backdrop("MainMenuBackground", null, FrontEndArt.Background);
        var kit = new FrontEndWidgets(root);
        var menu = SceneNodes.Node("MainMenu", root).AddComponent<MainMenu>();
        // The menus play the game's own tune, also when coming back from the arcade with its tune.
        GameMusic.Request(FrontEndArt.Music, FrontEndArt.MusicVolume);

        var logo = SceneNodes.Node("MainMenuLogo", root, 0, 285, 980, 400);
        if (FrontEndArt.Logo != null) logo.AddImage(FrontEndArt.Logo, fit: ImageFit.Contain, takesHits: false);
        else logo.AddText("Glimmerwed", 150, Color.White, bold: true).Outline = Palette.Ui.Rose;

        var play = kit.PillButton("PlayButton", root, 0, -70, 520, 180, "PLAY", () => menu.Play(PlayScene), FrontEndArt.ButtonPink, fontSize: 84);
        play.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse(1.3f, 0.05f);
        play.TakesFirstFocus = true;

        const float rowY = -370, gap = 250;
        kit.RoundButton("RateUsButton", root, -2 * gap, rowY, 150, FrontEndArt.StarIcon, "\u2605", "Rate Us", menu.RateUs);
        kit.RoundButton("MoreGamesButton", root, -gap, rowY, 150, FrontEndArt.GamesIcon, "+", "More Games", menu.MoreGames);
        kit.RoundButton("LookBookButton", root, 0, rowY, 150, Glimmerwed.Art.LookBookPictures.BookIcon, "\u25A3", "Look Book", () => SceneManager.LoadScene(LookBookScene.SceneName));
        kit.RoundButton("PrivacyPolicyButton", root, gap, rowY, 150, FrontEndArt.ShieldIcon, "i", "Privacy", menu.PrivicyPolicy);
        kit.RoundButton("ProfileButton", root, 2 * gap, rowY, 150, FrontEndArt.GearIcon, "\u2699", "Profile", () => SceneManager.LoadScene(ProfileScene));

        // The promoted games stand in a column on the left; each slot shows once its icon has arrived.
        var promo = SceneNodes.Node("PromoIcons", root, -790, 60, 240, 520);
        PromotionSetup.PlaceIcons(promo, PromoSlots, 190f);

        var skin = new DailyRewardsSkin
        {
            Panel = FrontEndArt.Panel,
            CoinIcon = FrontEndArt.CoinIcon,
            KeepsakeIcon = FrontEndArt.KeepsakeIcon,
            KeepsakeIcons = { ["Tiara"] = Glimmerwed.Art.FrontEnd.FrontEndPictures.Tiara() },
            Close = FrontEndArt.CloseIcon,
            Button = FrontEndArt.ButtonPink,
            Gift = FrontEndArt.GiftIcon,
        };
        DailyRewardsSetup.Place(root, 780, 250, skin, FrontEndArt.Purchase);

        // Between the play button and the row of page buttons, over nothing that takes a click.
        FrontEndWidgets.PageNotice(root, -224);
        var quit = QuitDialog(kit, root);
        root.EscapeRuns(() => quit.SetActive(true));

        menu.loadingPanel = FrontEndWidgets.LoadingPanel(root, out var bar);
        menu.loadingPanel.EscapeRuns(null);
        menu.fillBar = bar;
    }

    /// <summary>The question Escape asks on the main menu; Stay, the safe answer, takes the focus.</summary>
    private static SceneObject QuitDialog(FrontEndWidgets kit, SceneObject root)
    {
        var dialog = FrontEndWidgets.Popup("QuitDialog", root, 900, 460, out var card);
        SceneNodes.Node("QuitQuestion", card, 0, 110, 800, 90).AddText("Quit Glimmerwed?", 66, Palette.Ui.Rose, bold: true);
        SceneNodes.Node("QuitNote", card, 0, 30, 800, 60).AddText("Your coins and looks are saved.", 40, Palette.Ui.Ink);
        kit.PillButton("QuitYesButton", card, -200, -120, 320, 120, "Quit", Application.Quit, flat: Palette.Ui.Orchid, fontSize: 50);
        var stay = kit.PillButton("QuitNoButton", card, 200, -120, 320, 120, "Stay", () => dialog.SetActive(false), FrontEndArt.ButtonPink, fontSize: 50);
        stay.TakesFirstFocus = true;
        dialog.EscapePresses(stay);
        dialog.SetActive(false);
        return dialog;
    }
}
