using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

// The judging panel: the round's name over the stage, and one vote card beside each figure.
internal sealed partial class DressUpSceneAssembly
{
    private void BuildJudging()
    {
        var panel = SceneKit.Node("JudgementPanel", _root, 0, 0, 1920, 1080);
        _look.Opp.JudgementPanel = panel;

        // Under the figures' feet, where it hides no face.
        var banner = SceneKit.Node("RoundBanner", panel, 0, -452, 600, 130);
        UiKit.Panel(banner, _skin.RoseButton, takesHits: false);
        var round = UiKit.Label("RoundName", banner, 0, 4, 560, 110, "", 60, Color.White, bold: true);
        round.Outline = UiKit.TextShadow;
        _look.Opp.Comparetext = round;
        _look.CompareButton = banner.AddComponent<AnimationPlayer>();
        _look.CompareButton.Clip = AnimationClip.Pop(0.45f);

        var votes = SceneKit.Node("Votes", panel, 0, 0, 1920, 1080);
        _look.VoteScore = votes.AddComponent<AnimationPlayer>();
        _look.VoteScore.Clip = new AnimationClip
        {
            Name = "votes", Duration = 0.5f,
            Scale = [(0f, new Vector3(0.85f)), (0.3f, new Vector3(1.05f)), (0.5f, Vector3.One)],
        };
        _look.Opp.playerVoteText = VoteCard(votes, "PlayerVote", -715, "You", _skin.VioletButton, UiKit.Plum, _look.CharactorMover!.Owner, out _);
        // Her card shows the rival on the stage as she is dressed, not one of the search's portraits.
        _look.Opp.oppoVoteText = VoteCard(votes, "OpponentVote", 715, "Rival", _skin.RoseButton, UiKit.Rose, _look.OpponentMover!.Owner, out _);
        votes.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>A side's card: portrait, name and the vote of the current round.</summary>
    private Text VoteCard(SceneObject parent, string name, float x, string who, Picture ribbon, Color color, SceneObject? figure, out Image portrait)
    {
        var card = SceneKit.Node(name + "Card", parent, x, -40, 360, 600);
        UiKit.Panel(card, _skin.Panel(360, 600), takesHits: false);
        portrait = Portrait(card, name + "Portrait", 0, 115, 290, 300, figure);
        var tag = SceneKit.Node(name + "Ribbon", card, 0, -62, 300, 84);
        UiKit.Panel(tag, ribbon, takesHits: false);
        UiKit.Label(name + "Who", tag, 0, 3, 280, 70, who, 42, Color.White, bold: true).Outline = UiKit.TextShadow;
        UiKit.Label(name + "Caption", card, 0, -140, 300, 40, "Vote", 30, UiKit.SoftInk);
        return UiKit.Label(name, card, 0, -215, 300, 110, "", 100, color, bold: true);
    }

    /// <summary>
    /// A portrait window. Given a figure, it shows the figure's head and shoulders as dressed when the
    /// window is shown, clipped to the window; otherwise its picture (an opponent portrait, set later)
    /// is fitted into it.
    /// </summary>
    private static Image Portrait(SceneObject parent, string name, float x, float y, float w, float h, SceneObject? figure)
    {
        var window = SceneKit.Node(name, parent, x, y, w, h);
        window.AddImage(null, UiKit.Rose.WithAlpha(0.12f), ImageFit.Stretch, takesHits: false).CornerRadius = 28;
        // A scroll view that never scrolls: it only clips the portrait to the window.
        var clip = window.AddComponent<ScrollView>();
        clip.Horizontal = false;
        // The figure is framed from its crown to below the collarbones; the window shows the canvas from its top.
        float unitsPerPixel = h / (FigureCanvas.CloseUpBottom.Y - FigureCanvas.CloseUpTop.Y);
        var size = figure == null ? new Vector2(w, h) : DressUpArt.FigureCanvasSize * unitsPerPixel;
        var holder = SceneKit.Node(name + "Picture", window, 0, 0, size.X, size.Y);
        clip.Content = holder;
        var image = holder.AddImage(null, Color.Clear, ImageFit.Contain, takesHits: false);
        if (figure != null) holder.AddComponent<FigureSnapshot>().figure = figure;
        else image.Color = Color.White;
        return image;
    }
}
