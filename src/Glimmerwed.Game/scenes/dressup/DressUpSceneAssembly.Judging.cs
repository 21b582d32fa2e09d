using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

// The judging panel: the round's name under the stage, a card beside each figure with the pieces that
// count in the round and their values, the round's votes, and both sides' running scores.
internal sealed partial class DressUpSceneAssembly
{
    private const float CardX = 715f, CardY = -20f, CardWidth = 360f, CardHeight = 860f;
    /// <summary>The pieces' lines fill the card between its ribbon and the vote, up to 60 units each.</summary>
    private const float LineTop = 84f, LinesHeight = 350f, LineStar = 64f;
    private const float VoteY = -360f;

    private void BuildJudging()
    {
        var panel = SceneNodes.Node("JudgementPanel", _root, 0, 0, 1920, 1080);
        _look.Opp.JudgementPanel = panel;

        // Under the figures' feet, where it hides no face.
        var banner = SceneNodes.Node("RoundBanner", panel, 0, -452, 600, 130);
        DressUpWidgets.Panel(banner, _skin.RoseButton, takesHits: false);
        var round = DressUpWidgets.Label("RoundName", banner, 0, 4, 560, 110, "", 60, Color.White, bold: true);
        round.Outline = Palette.Ui.TextShadow;
        _look.Opp.Comparetext = round;
        _look.CompareButton = banner.AddComponent<AnimationPlayer>();
        _look.CompareButton.Clip = AnimationClip.Pop(0.45f);

        var board = SceneNodes.Node("JudgingBoard", _root).AddComponent<JudgingBoard>();
        board.look = _look;
        int lines = MostCountedPieces();
        board.player = JudgingCard(panel, "Player", -CardX, "You", _skin.VioletButton, _look.CharactorMover!.Owner, lines);
        // Her card shows the rival on the stage as she is dressed, not one of the search's portraits.
        board.opponent = JudgingCard(panel, "Opponent", CardX, "Rival", _skin.RoseButton, _look.OpponentMover!.Owner, lines);

        // Only the votes pop in with the vote animation; the cards' pieces stand from the announcement.
        var votes = SceneNodes.Node("Votes", panel, 0, 0, 1920, 1080);
        _look.VoteScore = votes.AddComponent<AnimationPlayer>();
        _look.VoteScore.Clip = new AnimationClip
        {
            Name = "votes", Duration = 0.5f,
            Scale = [(0f, new Vector3(0.85f)), (0.3f, new Vector3(1.05f)), (0.5f, Vector3.One)],
        };
        _look.Opp.playerVoteText = DressUpWidgets.Label("PlayerVote", votes, -CardX, CardY + VoteY, 300, 100, "", 90, Palette.Ui.Violet, bold: true);
        _look.Opp.oppoVoteText = DressUpWidgets.Label("OpponentVote", votes, CardX, CardY + VoteY, 300, 100, "", 90, Palette.Ui.Rose, bold: true);
        board.votes = votes;
        votes.SetActive(false);
        panel.SetActive(false);

        // The running scores stand outside the panel, so they stay while the winner takes the stage.
        var scores = SceneNodes.Node("Scores", _root, 0, 0, 1920, 1080);
        board.playerScore = ScorePill(scores, "PlayerScore", -410, _skin.VioletButton);
        board.opponentScore = ScorePill(scores, "OpponentScore", 410, _skin.RoseButton);
        board.scores = scores;
        scores.SetActive(false);
    }

    /// <summary>The most pieces either side can have counted in one round of this look.</summary>
    private int MostCountedPieces()
    {
        int most = 1;
        foreach (var round in JudgingRounds.InOrder)
        {
            int mine = 0, hers = 0;
            for (int i = 0; i < _rows.Count; i++)
            {
                if (_rows[i].PlayerRound == round && _rows[i].Rank != null) mine++;
                if (_rows[i].OpponentRound == round && _rows[i].Opponent != null) hers++;
            }
            most = Math.Max(most, Math.Max(mine, hers));
        }
        return most;
    }

    /// <summary>A side's card: portrait, name, a line per counted piece (name and value star) and the vote's caption.</summary>
    private JudgingLines JudgingCard(SceneObject parent, string name, float x, string who, Picture ribbon, SceneObject figure, int lineCount)
    {
        var card = SceneNodes.Node(name + "VoteCard", parent, x, CardY, CardWidth, CardHeight);
        DressUpWidgets.Panel(card, _skin.Panel(CardWidth, CardHeight), takesHits: false);
        Portrait(card, name + "VotePortrait", 0, 300, 250, 220, figure);
        var tag = SceneNodes.Node(name + "VoteRibbon", card, 0, 150, 300, 72);
        DressUpWidgets.Panel(tag, ribbon, takesHits: false);
        DressUpWidgets.Label(name + "VoteWho", tag, 0, 3, 280, 62, who, 40, Color.White, bold: true).Outline = Palette.Ui.TextShadow;

        var side = new JudgingLines
        {
            lines = new SceneObject?[lineCount],
            names = new Text?[lineCount],
            values = new Text?[lineCount],
        };
        float pitch = MathF.Min(60f, LinesHeight / lineCount);
        for (int k = 0; k < lineCount; k++)
        {
            string lineName = name + "Piece" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var line = SceneNodes.Node(lineName, card, 0, LineTop - k * pitch, 320, pitch - 4);
            side.names[k] = DressUpWidgets.Label(lineName + "Name", line, -35, 0, 240, pitch - 4, "", MathF.Min(32f, pitch * 0.6f), Palette.Ui.Ink, bold: true, TextAlign.Left);
            side.values[k] = DressUpWidgets.StyleStar(lineName + "Star", line, 122, 0, Math.Clamp(pitch + 8, 54f, LineStar), _skin.StyleStar, "");
            side.lines[k] = line;
            line.SetActive(false);
        }
        var note = DressUpWidgets.Label(name + "RoundNote", card, 0, LineTop, 300, 64, "", 24, Palette.Ui.SoftInk, bold: true);
        note.Wrap = true;
        note.Owner.SetActive(false);
        side.note = note;
        var nothing = DressUpWidgets.Label(name + "NothingCounts", card, 0, LineTop, 300, 50, "Nothing counts here", 26, Palette.Ui.SoftInk);
        nothing.Owner.SetActive(false);
        side.nothing = nothing.Owner;
        DressUpWidgets.Label(name + "VoteCaption", card, 0, -292, 300, 36, "Vote", 28, Palette.Ui.SoftInk);
        return side;
    }

    private static Text ScorePill(SceneObject parent, string name, float x, Picture picture)
    {
        var pill = SceneNodes.Node(name + "Pill", parent, x, -452, 220, 88);
        DressUpWidgets.Panel(pill, picture, takesHits: false);
        var text = DressUpWidgets.Label(name, pill, 0, 3, 200, 70, "", 38, Color.White, bold: true);
        text.Outline = Palette.Ui.TextShadow;
        return text;
    }

    /// <summary>
    /// A portrait window. Given a figure, it shows the figure's head and shoulders as dressed when the
    /// window is shown, clipped to the window; otherwise its picture (an opponent portrait, set later)
    /// is fitted into it.
    /// </summary>
    private static Image Portrait(SceneObject parent, string name, float x, float y, float w, float h, SceneObject? figure)
    {
        var window = SceneNodes.Node(name, parent, x, y, w, h);
        window.AddImage(null, Palette.Ui.Rose.WithAlpha(0.12f), ImageFit.Stretch, takesHits: false).CornerRadius = 28;
        // A scroll view that never scrolls: it only clips the portrait to the window.
        var clip = window.AddComponent<ScrollView>();
        clip.Horizontal = false;
        // The figure is framed from its crown to below the collarbones; the window shows the canvas from its top.
        float unitsPerPixel = h / (FigureCanvas.CloseUpBottom.Y - FigureCanvas.CloseUpTop.Y);
        var size = figure == null ? new Vector2(w, h) : DressUpArt.FigureCanvasSize * unitsPerPixel;
        var holder = SceneNodes.Node(name + "Picture", window, 0, 0, size.X, size.Y);
        clip.Content = holder;
        var image = holder.AddImage(null, Color.Clear, ImageFit.Contain, takesHits: false);
        if (figure != null) holder.AddComponent<FigureSnapshot>().figure = figure;
        else image.Color = Color.White;
        return image;
    }
}
