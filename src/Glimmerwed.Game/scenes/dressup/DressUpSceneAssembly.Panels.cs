/*
 * Builds what lies over the stage and wardrobe: confetti, result, versus screens, notices, loading
 * screen and the question before leaving. Each Build method creates its nodes under the root and
 * stores the ones needed later in _look, whose methods the buttons call. BuildVersus needs the
 * player's mover and BuildLoading reads the background picture, so the stage and background must
 * be built before them. Most panels are hidden as soon as they are complete and wait for
 * SetActive(true).
 */
using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

// Confetti, the result panel, the versus panel and its animation, the notices and the loading panel.
internal sealed partial class DressUpSceneAssembly
{
    /// <summary>
    /// Scatters 56 looping pieces under one node, which stays hidden until the node kept in
    /// _look.Confetti is switched on.
    /// </summary>
    private void BuildConfetti()
    {
        var confetti = SceneNodes.Node("Confetti", _root, 0, 0, 1920, 1080);
        var pieces = _skin.ConfettiPieces;
        // A fixed pattern so every run looks the same; each piece falls on its own loop from its own height.
        var pattern = new Random(7);
        // Each piece takes five numbers from the shared generator in a fixed order, so adding,
        // removing or reordering a draw changes the whole pattern after it.
        for (int i = 0; i < 56; i++)
        {
            float x = -930 + pattern.NextSingle() * 1860;
            float size = 26 + pattern.NextSingle() * 22;
            float period = 3.2f + pattern.NextSingle() * 2.4f;
            float spin = (pattern.NextSingle() - 0.5f) * 900;
            float drop = pattern.NextSingle() * 1300;
            // Pieces start between y = 620, above the canvas top at 540, and y = -680, below its
            // bottom at -540, so the shower is already spread over the screen when it appears.
            var piece = SceneNodes.Node("ConfettiPiece" + i, confetti, x, 620 - drop, size, size);
            // Pictures are reused in turn; the count check also avoids a modulo by zero when the
            // skin has none.
            piece.AddImage(pieces.Count > 0 ? pieces[i % pieces.Count] : null, Color.White, ImageFit.Contain, takesHits: false);
            // Falls to the bottom, jumps back to the top out of sight, and falls to where it began.
            float toBottom = period * (1300 - drop) / 1300;
            // With drop 325 and period 4, a piece starts at y = 295 and falls 975 units to -680 in
            // 3 seconds. It then jumps to 620 and falls the last 325 in 1 second, so the speed is
            // the same on both legs and the loop closes where it began.
            piece.AddComponent<Animator>().Clip = new AnimationClip
            {
                Name = "fall", Duration = period, Loop = true,
                Offset = [(0f, Vector3.Zero), (toBottom, new Vector3(40, -(1300 - drop), 0)),
                    (toBottom + 0.0001f, new Vector3(-20, drop, 0)), (period, Vector3.Zero)],
                RotationZ = [(0f, 0f), (period, spin)],
            };
        }
        confetti.SetActive(false);
        _look.Confetti = confetti;
    }

    /// <summary>
    /// The title, headline, advice and payout labels are created empty and handed to LookResultText
    /// with the look.
    /// </summary>
    private void BuildResult()
    {
        var result = DressUpWidgets.Modal("LevelComplete", _root);
        var card = SceneNodes.Node("ResultCard", result, 0, -20, 900, 660);
        DressUpWidgets.Panel(card, _skin.Panel(900, 660));
        var ribbon = SceneNodes.Node("ResultRibbon", card, 0, 330, 680, 140);
        DressUpWidgets.Panel(ribbon, _skin.RoseButton, takesHits: false);
        var summary = result.AddComponent<LookResultText>();
        summary.look = _look;
        summary.title = DressUpWidgets.Label("ResultTitle", ribbon, 0, 4, 640, 120, "", 62, Color.White, bold: true);
        summary.title.Outline = Palette.Ui.TextShadow;
        summary.headline = DressUpWidgets.Label("ResultText", card, 0, 215, 820, 60, "", 46, Palette.Ui.Ink, bold: true);
        summary.advice = DressUpWidgets.Label("ResultAdvice", card, 0, 132, 800, 90, "", 30, Palette.Ui.SoftInk, bold: true);
        summary.advice.Wrap = true;
        DressUpWidgets.Decoration("ResultCoin", card, -150, 35, 100, 100, _skin.CoinIcon);
        summary.payout = DressUpWidgets.Label("ResultPayout", card, 70, 35, 320, 86, "", 58, Palette.Ui.Gold, bold: true, TextAlign.Left);
        summary.payout.Outline = Color.FromRgb(0x7A4A00, 0.5f);

        var home = DressUpWidgets.TextButton("HomeButton", card, -200, -100, 360, 120, "Looks", _skin.VioletButton, () => _look.Play(_data.HomeScene), 46);
        home.TakesFirstFocus = true;
        // Escape does the same as Looks, which also holds the first focus, so leaving is the
        // default answer here.
        result.EscapePresses(home);
        DressUpWidgets.TextButton("ReplayButton", card, 200, -100, 360, 120, "Play Again", _skin.GreenButton, () => _look.Play(_data.SceneName), 46);
        DressUpWidgets.TextButton("RateUsButton", card, -150, -240, 270, 90, "Rate Us", _skin.GoldButton, _look.RateUs, 34);
        DressUpWidgets.TextButton("MoreGamesButton", card, 150, -240, 270, 90, "More Games", _skin.GoldButton, _look.MoreGames, 34);
        // Must come before the panel is stored and hidden only in the sense that it adds children
        // to it; the print therefore shows and hides with the result.
        BuildLookBookCamera(result);
        result.SetActive(false);
        _look.Ui.LevelComplete = result;
        // Under the result card: what its two page buttons did.
        FrontEndWidgets.PageNotice(_root, -445);
    }

    /// <summary>
    /// Builds two separate sets of cards: the search panel with its start button, and the banner
    /// that flies past afterwards. The rival's picture and number exist once in each set, and all
    /// four are kept in _look.Opp so both can be updated.
    /// </summary>
    private void BuildVersus()
    {
        var portraits = _skin.OpponentPortraits;
        var bots = new Picture?[portraits.Count];
        for (int i = 0; i < bots.Length; i++) bots[i] = portraits[i];
        _look.botSprites = bots;
        var player = _look.CharactorMover!.Owner;

        // The animation between the versus panel and the dressing screen flies in, holds and leaves;
        // it rests off screen before and after, so nothing of it shows while it is not playing. The dim
        // backdrop fades in and out over the whole screen while the cards on it grow in and shrink away.
        var banner = SceneNodes.Node("VersusBanner", _root, 0, 1400, 1920, 1080);
        // At y = 1400 the banner's lower edge is at 860, well above the canvas top at 540. The
        // -1400 offset in the clip is what brings it to the centre.
        banner.AddImage(null, Palette.Ui.Dim, takesHits: false);
        var cards = SceneNodes.Node("VersusCards", banner, 0, 0, 1920, 1080);
        VersusCard(cards, "VersusPlayerCard", -440, "You", _skin.VioletButton, player);
        _look.Opp.botImageInAnim = VersusCard(cards, "VersusOpponentCard", 440, "Rival", _skin.RoseButton, null);
        _look.Opp.BotIdTextAnim = IdTag(cards, "VersusOpponentId", 440);
        DressUpWidgets.Decoration("VersusBadge", cards, 0, 40, 300, 300, _skin.VersusBadge);
        var anim = banner.AddComponent<Animator>();
        // The banner leaves at 1.71, when its alpha has already reached 0 at 1.7, so the jump is
        // not seen. Moving one of these keys means moving the others, and the cards' shrink to
        // 0.01 at 1.7 as well.
        anim.Clip = new AnimationClip
        {
            Name = "versus", Duration = 1.9f,
            Offset = [(0f, new Vector3(0, -1400, 0)), (1.7f, new Vector3(0, -1400, 0)), (1.71f, Vector3.Zero)],
            // Back to full strength once it rests off screen, so the next play fades from the same shade.
            Alpha = [(0f, 0f), (0.25f, 1f), (1.45f, 1f), (1.7f, 0f), (1.71f, 0f), (1.72f, 1f)],
        };
        anim.Enabled = false;
        var cardsAnim = cards.AddComponent<Animator>();
        // Same length as the banner's clip. The cards return to full scale between 1.7 and 1.9,
        // while the banner is off screen, ready for the next play.
        cardsAnim.Clip = new AnimationClip
        {
            Name = "versus cards", Duration = 1.9f,
            Scale = [(0f, new Vector3(0.2f)), (0.35f, new Vector3(1.08f)), (0.5f, Vector3.One), (1.5f, Vector3.One), (1.7f, new Vector3(0.01f)), (1.9f, Vector3.One)],
        };
        cardsAnim.Enabled = false;
        // Links the cards' animator to the banner's, so _look needs to keep only the banner's
        // animator.
        anim.PlaysWith.Add(cardsAnim);
        _look.VsAnim = anim;

        var panel = DressUpWidgets.Modal("ComparePanel", _root);
        _look.Opp.comparePanel = panel;
        // Nothing is dressed yet: Escape goes straight back to the looks.
        panel.EscapeRuns(() => _look.Play(_data.HomeScene));
        DressUpWidgets.Label("SearchTitle", panel, 0, 430, 1400, 100, "Finding a rival...", 72, Color.White, bold: true).Outline = Palette.Ui.TextShadow;
        VersusCard(panel, "SearchPlayerCard", -440, "You", _skin.VioletButton, player);
        var searchOpponent = VersusCard(panel, "SearchOpponentCard", 440, "Rival", _skin.RoseButton, null);
        // The first portrait stands in until another is set; with no portraits the sprite stays
        // unset.
        if (bots.Length > 0) searchOpponent.Sprite = bots[0];
        _look.Opp.botImagevspanel = searchOpponent;
        _look.Opp.IdTextvspanel = IdTag(panel, "SearchOpponentId", 440);
        DressUpWidgets.Decoration("SearchVersusBadge", panel, 0, 40, 300, 300, _skin.VersusBadge);
        var start = DressUpWidgets.TextButton("LetsStartButton", panel, 0, -420, 540, 150, "Let's Start!", _skin.GreenButton, _look.LetsGo, 60);
        start.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse();
        // Hidden until the node kept in LetsStartBtn is switched on, so the player cannot start
        // from here before then.
        start.Owner.SetActive(false);
        _look.Opp.LetsStartBtn = start.Owner;
    }

    /// <summary>
    /// Returns the portrait's image so the caller can set its picture. With a figure the portrait
    /// takes a snapshot of it instead, which is why the player's calls ignore the result.
    /// </summary>
    private Image VersusCard(SceneObject parent, string name, float x, string who, Picture ribbon, SceneObject? figure)
    {
        var card = SceneNodes.Node(name, parent, x, 50, 440, 540);
        DressUpWidgets.Panel(card, _skin.Panel(440, 540), takesHits: false);
        var portrait = Portrait(card, name + "Portrait", 0, 40, 370, 400, figure);
        var tag = SceneNodes.Node(name + "Ribbon", card, 0, -220, 340, 96);
        DressUpWidgets.Panel(tag, ribbon, takesHits: false);
        DressUpWidgets.Label(name + "Who", tag, 0, 3, 320, 80, who, 46, Color.White, bold: true).Outline = Palette.Ui.TextShadow;
        return portrait;
    }

    /// <summary>The rival's player number under their card.</summary>
    private static Text IdTag(SceneObject parent, string name, float x)
    {
        // A card is centred at y = 50 and 540 high, so it ends at -220; this label's top is at
        // -245, leaving 25 units between them. That holds only if the tag gets the card's parent
        // and x.
        var text = DressUpWidgets.Label(name, parent, x, -275, 420, 60, "", 40, Color.White, bold: true);
        text.Outline = Palette.Ui.TextShadow;
        return text;
    }

    private void BuildNotices()
    {
        _look.Ui.notEnoughPanel = Notice("NotEnoughPanel", "Not Enough Coins",
            "Win a look, or watch a video\nfor 2000 coins!", withVideo: true);
        _look.Ui.videoNotAvalible = Notice("VideoNotAvailablePanel", "No Video Yet",
            "There is no video to watch right now.\nPlease try again in a moment.", withVideo: false);

        var ad = DressUpWidgets.Modal("AdNotice", _root);
        var card = SceneNodes.Node("AdNoticeCard", ad, 0, 0, 760, 240);
        DressUpWidgets.Panel(card, _skin.Panel(760, 240), takesHits: false);
        DressUpWidgets.Label("AdNoticeText", card, 0, 0, 680, 120, "An advert is coming up...", 46, Palette.Ui.Ink, bold: true);
        // An advert notice has no button, so Escape is given no action either.
        ad.EscapeRuns(null);
        ad.SetActive(false);
        _look.Ui.AdPenl = ad;
        BuildLeaveDialog();
    }

    /// <summary>
    /// Builds a hidden message panel whose OK button and Escape both just close it. With a video
    /// offer, OK moves left to make room for a second button.
    /// </summary>
    private SceneObject Notice(string name, string title, string message, bool withVideo)
    {
        var panel = DressUpWidgets.Modal(name, _root);
        var card = SceneNodes.Node(name + "Card", panel, 0, -10, 840, 540);
        DressUpWidgets.Panel(card, _skin.Panel(840, 540));
        var ribbon = SceneNodes.Node(name + "Ribbon", card, 0, 270, 640, 130);
        DressUpWidgets.Panel(ribbon, _skin.RoseButton, takesHits: false);
        DressUpWidgets.Label(name + "Title", ribbon, 0, 4, 600, 110, title, 54, Color.White, bold: true).Outline = Palette.Ui.TextShadow;
        var text = DressUpWidgets.Label(name + "Text", card, 0, 60, 720, 180, message, 40, Palette.Ui.Ink);
        text.Wrap = true;
        Action close = () => panel.SetActive(false);
        if (withVideo)
        {
            panel.EscapePresses(DressUpWidgets.TextButton(name + "Close", card, -180, -150, 320, 110, "OK", _skin.VioletButton, close, 46));
            // The reward is not passed on from here: "+2000" and the 2000 in the message are only
            // text, so a different amount in GetRewardedCoins means editing both. The notice
            // closes before that call, so it is not left open over whatever follows.
            var video = DressUpWidgets.TextButton(name + "Video", card, 180, -150, 320, 110, "+2000", _skin.RoseButton, () =>
            {
                panel.SetActive(false);
                _look.GetRewardedCoins();
            }, 46);
            // Moves the caption right to clear the icon at the button's left. The lookup relies on
            // TextButton naming its label after the button plus "Label"; another name would give
            // null and fail here.
            video.Owner.FindChild(name + "VideoLabel")!.LocalPosition = new Vector3(30, 3, 0);
            DressUpWidgets.Decoration(name + "VideoIcon", video.Owner, -100, 2, 72, 72, _skin.VideoBadge);
        }
        else
        {
            panel.EscapePresses(DressUpWidgets.TextButton(name + "Close", card, 0, -150, 360, 110, "OK", _skin.VioletButton, close, 46));
        }
        panel.SetActive(false);
        return panel;
    }

    private void BuildLoading()
    {
        var panel = SceneNodes.Node("LoadingPanel", _root, 0, 0, 1920, 1080);
        // The background's sprite is read once, now. A later change to the background does not
        // reach this panel, and without a background image the sprite is null.
        panel.AddImage(_look.Ui.BgImage?.Sprite, Color.White);
        SceneNodes.Node("LoadingShade", panel, 0, 0, 1920, 1080).AddImage(null, Palette.Ui.Dim, takesHits: false);
        DressUpWidgets.Label("LoadingTitle", panel, 0, 120, 1200, 120, _data.Title, 90, Color.White, bold: true).Outline = Palette.Ui.TextShadow;
        var back = SceneNodes.Node("LoadingBarBack", panel, 0, -80, 1000, 72);
        DressUpWidgets.Panel(back, _skin.LoadingBarBack, takesHits: false);
        var fill = SceneNodes.Node("LoadingBar", back, 0, 0, 978, 48);
        var bar = DressUpWidgets.Panel(fill, _skin.LoadingBarFill, takesHits: false);
        bar.Filled = true;
        bar.FillMethod = FillMethod.Horizontal;
        // The bar starts empty and grows through FillAmount, from 0 to 1, on the image kept in
        // _look.fillBar.
        bar.FillAmount = 0;
        DressUpWidgets.Label("LoadingText", panel, 0, -180, 800, 60, "Loading...", 42, Color.White);
        panel.EscapeRuns(null);
        panel.SetActive(false);
        _look.LoadingPanel = panel;
        _look.fillBar = bar;
    }

    /// <summary>
    /// Null until BuildLeaveDialog runs, so AskToLeave must not be called earlier.
    /// </summary>
    private SceneObject _leave = null!;

    /// <summary>
    /// The question before leaving a look half dressed (the back button and Escape ask it): Leave opens
    /// the look selection, Stay (the safe answer, focused first) goes back to dressing.
    /// </summary>
    private void BuildLeaveDialog()
    {
        _leave = DressUpWidgets.Modal("LeavePanel", _root);
        var card = SceneNodes.Node("LeavePanelCard", _leave, 0, 0, 840, 460);
        DressUpWidgets.Panel(card, _skin.Panel(840, 460));
        DressUpWidgets.Label("LeaveQuestion", card, 0, 120, 760, 90, "Leave this look?", 60, Palette.Ui.Rose, bold: true);
        DressUpWidgets.Label("LeaveWarning", card, 0, 30, 760, 70, "Your outfit will not be kept.", 42, Palette.Ui.Ink);
        DressUpWidgets.TextButton("LeaveYesButton", card, -190, -120, 320, 110, "Leave", _skin.RoseButton, () =>
        {
            _leave.SetActive(false);
            _look.Play(_data.HomeScene);
        }, 46);
        var stay = DressUpWidgets.TextButton("LeaveNoButton", card, 190, -120, 320, 110, "Stay", _skin.GreenButton, () => _leave.SetActive(false), 46);
        stay.TakesFirstFocus = true;
        // Escape on the open dialog presses Stay, so pressing it can never discard the outfit.
        _leave.EscapePresses(stay);
        _leave.SetActive(false);
        // Registered on the root once _leave is set; panels with an Escape action of their own,
        // such as the versus panel, set it on themselves.
        _root.EscapeRuns(AskToLeave);
    }

    /// <summary>
    /// Only shows the question; the scene changes in the Leave button's handler.
    /// </summary>
    private void AskToLeave() => _leave.SetActive(true);
}
