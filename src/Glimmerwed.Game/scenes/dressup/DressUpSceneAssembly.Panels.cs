using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

// Confetti, the result panel, the versus panel and its animation, the notices and the loading panel.
internal sealed partial class DressUpSceneAssembly
{
    private static readonly Color[] ConfettiColours =
    [
        Color.FromRgb(0xE8547E), Color.FromRgb(0xF4B942), Color.FromRgb(0x7B4FD6), Color.FromRgb(0x3CBF8F), Color.FromRgb(0x4DA3F0),
    ];

    private void BuildConfetti()
    {
        var confetti = SceneKit.Node("Confetti", _root, 0, 0, 1920, 1080);
        // A fixed pattern so every run looks the same; each piece falls on its own loop.
        var pattern = new Random(7);
        for (int i = 0; i < 48; i++)
        {
            float x = -920 + pattern.NextSingle() * 1840;
            float size = 22 + pattern.NextSingle() * 18;
            float fall = 3.2f + pattern.NextSingle() * 2.2f;
            float spin = (pattern.NextSingle() - 0.5f) * 900;
            var piece = SceneKit.Node("ConfettiPiece" + i, confetti, x, 620, size, size * 0.6f);
            var picture = _skin.ConfettiPieces.Count > 0 ? _skin.ConfettiPieces[i % _skin.ConfettiPieces.Count] : null;
            var image = piece.AddImage(picture, picture != null ? Color.White : ConfettiColours[i % ConfettiColours.Length], ImageFit.Contain, takesHits: false);
            if (picture == null) image.CornerRadius = 4;
            float startY = pattern.NextSingle() * 1300;
            piece.LocalPosition = new Vector3(x, 620 - startY, 0);
            piece.AddComponent<Animator>().Clip = new AnimationClip
            {
                Name = "fall", Duration = fall, Loop = true,
                Offset = [(0f, Vector3.Zero), (fall * (1300 - startY) / 1300, new Vector3(40, -(1300 - startY), 0)),
                    (fall * (1300 - startY) / 1300 + 0.0001f, new Vector3(0, startY, 0)), (fall, Vector3.Zero)],
                RotationZ = [(0f, 0f), (fall, spin)],
            };
        }
        confetti.SetActive(false);
        _look.Confetti = confetti;
    }

    private void BuildResult()
    {
        var result = UiKit.Modal("LevelComplete", _root);
        var card = SceneKit.Node("ResultCard", result, 0, 0, 900, 640);
        UiKit.Panel(card, UiKit.Paper, 48, _skin.PanelPicture);
        var ribbon = SceneKit.Node("ResultRibbon", card, 0, 270, 700, 120);
        UiKit.Panel(ribbon, UiKit.Rose, 60, takesHits: false);
        UiKit.Label("ResultTitle", ribbon, 0, 0, 660, 110, "Look Complete!", 62, Color.White, bold: true).Outline = Color.FromRgb(0, 0.25f);
        var summary = result.AddComponent<LookResultText>();
        summary.look = _look;
        summary.headline = UiKit.Label("ResultText", card, 0, 140, 800, 64, "", 46, UiKit.Ink, bold: true);
        UiKit.Decoration("ResultCoin", card, -170, 40, 100, 100, _skin.CoinIcon, _skin.CoinIcon == null ? UiKit.Gold : null);
        summary.payout = UiKit.Label("ResultPayout", card, 60, 40, 300, 80, "", 56, UiKit.Gold, bold: true, TextAlign.Left);

        UiKit.TextButton("HomeButton", card, -220, -130, 380, 110, "Looks", UiKit.Plum, () => _look.Play(_data.HomeScene), 44);
        UiKit.TextButton("ReplayButton", card, 220, -130, 380, 110, "Play Again", UiKit.Mint, () => _look.Play(_data.SceneName), 44);
        UiKit.TextButton("RateUsButton", card, -160, -250, 290, 76, "Rate Us", UiKit.Gold, _look.RateUs, 34);
        UiKit.TextButton("MoreGamesButton", card, 160, -250, 290, 76, "More Games", UiKit.Gold, _look.MoreGames, 34);
        result.SetActive(false);
        _look.Ui.LevelComplete = result;
    }

    private void BuildVersus()
    {
        var portraits = _skin.OpponentPortraits;
        var bots = new Picture?[portraits.Count];
        for (int i = 0; i < bots.Length; i++) bots[i] = portraits[i];
        _look.botSprites = bots;

        // The animation between the versus panel and the dressing screen: it flies in, holds, and leaves,
        // and rests off screen before and after.
        var banner = SceneKit.Node("VersusBanner", _root, 0, 1400, 1920, 1080);
        UiKit.Panel(banner, UiKit.Shade, 0, takesHits: false);
        var player = _art.Body(Glimmerwed.Art.FigureKind.Player);
        VersusCard(banner, "VersusPlayerCard", -420, "You", UiKit.Plum, player);
        _look.Opp.botImageInAnim = VersusCard(banner, "VersusOpponentCard", 420, "Rival", UiKit.Rose, null);
        _look.Opp.BotIdTextAnim = UiKit.Label("VersusOpponentId", banner, 420, -260, 400, 60, "", 40, Color.White, bold: true);
        UiKit.Label("VersusText", banner, 0, 0, 300, 200, "VS", 150, UiKit.Gold, bold: true).Outline = Color.FromRgb(0, 0.35f);
        var anim = banner.AddComponent<Animator>();
        anim.Clip = new AnimationClip
        {
            Name = "versus", Duration = 1.9f,
            Offset = [(0f, new Vector3(0, -1400, 0)), (1.7f, new Vector3(0, -1400, 0)), (1.71f, Vector3.Zero)],
            Scale = [(0f, new Vector3(0.2f)), (0.35f, new Vector3(1.08f)), (0.5f, Vector3.One), (1.5f, Vector3.One), (1.7f, new Vector3(0.01f)), (1.9f, Vector3.One)],
        };
        anim.Enabled = false;
        _look.VsAnim = anim;

        var panel = UiKit.Modal("ComparePanel", _root);
        _look.Opp.comparePanel = panel;
        UiKit.Label("SearchTitle", panel, 0, 420, 1400, 100, "Finding a rival...", 72, Color.White, bold: true).Outline = Color.FromRgb(0, 0.35f);
        VersusCard(panel, "SearchPlayerCard", -420, "You", UiKit.Plum, player);
        var searchOpponent = VersusCard(panel, "SearchOpponentCard", 420, "Rival", UiKit.Rose, null);
        if (bots.Length > 0) searchOpponent.Sprite = bots[0];
        _look.Opp.botImagevspanel = searchOpponent;
        _look.Opp.IdTextvspanel = UiKit.Label("SearchOpponentId", panel, 420, -260, 400, 60, "------", 40, Color.White, bold: true);
        UiKit.Label("SearchVs", panel, 0, 0, 300, 200, "VS", 150, UiKit.Gold, bold: true).Outline = Color.FromRgb(0, 0.35f);
        var start = UiKit.TextButton("LetsStartButton", panel, 0, -400, 520, 130, "Let's Start!", UiKit.Mint, _look.LetsGo, 56);
        start.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse();
        start.Owner.SetActive(false);
        _look.Opp.LetsStartBtn = start.Owner;
    }

    /// <summary>
    /// A portrait card. Given a figure, it shows the figure's head and shoulders through a clipping
    /// window; otherwise its picture (an opponent portrait) is fitted into the window.
    /// </summary>
    internal static Image VersusCard(SceneObject parent, string name, float x, string who, Color color, Picture? figure)
    {
        var card = SceneKit.Node(name, parent, x, 40, 420, 500);
        UiKit.Panel(card, UiKit.Paper, 44, takesHits: false);
        var window = SceneKit.Node(name + "Window", card, 0, 30, 360, 380);
        UiKit.Panel(window, color.WithAlpha(0.25f), 30, takesHits: false);
        // The window clips the portrait to the card (a scroll view that never scrolls).
        var clip = window.AddComponent<ScrollView>();
        clip.Horizontal = false;
        // The figure is framed from its crown to below the collarbones; the window shows the canvas from its top.
        float unitsPerPixel = 380f / (Glimmerwed.Art.FigureCanvas.CloseUpBottom.Y - 10);
        var size = figure == null ? new Vector2(360, 380) : DressUpArt.FigureCanvasSize * unitsPerPixel;
        var holder = SceneKit.Node(name + "Portrait", window, 0, 0, size.X, size.Y);
        clip.Content = holder;
        var portrait = holder.AddImage(figure, Color.White, figure == null ? ImageFit.Contain : ImageFit.Canvas, takesHits: false);
        var ribbon = SceneKit.Node(name + "Ribbon", card, 0, -205, 380, 70);
        UiKit.Panel(ribbon, color, 35, takesHits: false);
        UiKit.Label(name + "Who", ribbon, 0, 0, 380, 70, who, 44, Color.White, bold: true);
        return portrait;
    }

    private void BuildNotices()
    {
        _look.Ui.notEnoughPanel = Notice("NotEnoughPanel", "Not Enough Coins",
            "Win looks or watch a video\nfor 2000 coins.", withVideo: true);
        _look.Ui.videoNotAvalible = Notice("VideoNotAvailablePanel", "No Video Yet",
            "There is no video to watch right now.\nPlease try again in a moment.", withVideo: false);

        var ad = SceneKit.Node("AdNotice", _root, 0, 0, 1920, 1080);
        ad.AddImage(null, UiKit.Shade);
        var card = SceneKit.Node("AdNoticeCard", ad, 0, 0, 720, 220);
        UiKit.Panel(card, UiKit.Paper, 40, takesHits: false);
        UiKit.Label("AdNoticeText", card, 0, 0, 660, 120, "An advert is coming up...", 46, UiKit.Ink, bold: true);
        ad.SetActive(false);
        _look.Ui.AdPenl = ad;
    }

    private SceneObject Notice(string name, string title, string message, bool withVideo)
    {
        var panel = UiKit.Modal(name, _root);
        var card = SceneKit.Node(name + "Card", panel, 0, 0, 820, 520);
        UiKit.Panel(card, UiKit.Paper, 44, _skin.PanelPicture);
        var ribbon = SceneKit.Node(name + "Ribbon", card, 0, 200, 640, 100);
        UiKit.Panel(ribbon, UiKit.Rose, 50, takesHits: false);
        UiKit.Label(name + "Title", ribbon, 0, 0, 600, 90, title, 52, Color.White, bold: true);
        var text = UiKit.Label(name + "Text", card, 0, 40, 740, 160, message, 38, UiKit.Ink);
        text.Wrap = true;
        Action close = () => panel.SetActive(false);
        if (withVideo)
        {
            UiKit.TextButton(name + "Close", card, -180, -160, 300, 100, "OK", UiKit.Plum, close, 44);
            UiKit.TextButton(name + "Video", card, 180, -160, 300, 100, "+2000", UiKit.Rose, () =>
            {
                panel.SetActive(false);
                _look.GetRewardedCoins();
            }, 44);
        }
        else
        {
            UiKit.TextButton(name + "Close", card, 0, -160, 340, 100, "OK", UiKit.Plum, close, 44);
        }
        panel.SetActive(false);
        return panel;
    }

    private void BuildLoading()
    {
        var panel = SceneKit.Node("LoadingPanel", _root, 0, 0, 1920, 1080);
        panel.AddImage(null, Color.FromRgb(0x2A1838));
        UiKit.Label("LoadingTitle", panel, 0, 120, 1200, 120, _data.Title, 84, Color.White, bold: true);
        var back = SceneKit.Node("LoadingBarBack", panel, 0, -80, 1000, 56);
        UiKit.Panel(back, Color.White.WithAlpha(0.2f), 28, _skin.LoadingBarBack, takesHits: false);
        var fill = SceneKit.Node("LoadingBar", back, 0, 0, 980, 40);
        var bar = UiKit.Panel(fill, UiKit.Rose, 20, _skin.LoadingBarFill, takesHits: false);
        bar.Filled = true;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        UiKit.Label("LoadingText", panel, 0, -170, 800, 60, "Loading...", 40, Color.White.WithAlpha(0.8f));
        panel.SetActive(false);
        _look.LoadingPanel = panel;
        _look.fillBar = bar;
    }
}
