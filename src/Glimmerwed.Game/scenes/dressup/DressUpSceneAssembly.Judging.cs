using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

// The judging panel: the round's name over the stage, and one vote card beside each figure.
internal sealed partial class DressUpSceneAssembly
{
    private void BuildJudging()
    {
        var panel = SceneKit.Node("JudgementPanel", _root, 0, 0, 1920, 1080);
        _look.Opp.JudgementPanel = panel;

        var banner = SceneKit.Node("RoundBanner", panel, 0, 455, 560, 110);
        UiKit.Panel(banner, UiKit.Rose, 55, takesHits: false);
        var round = UiKit.Label("RoundName", banner, 0, 0, 520, 100, "", 56, Color.White, bold: true);
        round.Outline = Color.FromRgb(0x000000, 0.25f);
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
        _look.Opp.playerVoteText = VoteCard(votes, "PlayerVote", -700, "You", UiKit.Plum, _art.Body(Glimmerwed.Art.FigureKind.Player), out _);
        _look.Opp.oppoVoteText = VoteCard(votes, "OpponentVote", 700, "Rival", UiKit.Rose, null, out var portrait);
        _look.Opp.BotInJudge = portrait;
        votes.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>A side's card: portrait, name and the vote of the current round.</summary>
    private static Text VoteCard(SceneObject parent, string name, float x, string who, Color color, Picture? figure, out Image portrait)
    {
        var card = SceneKit.Node(name + "Card", parent, x, -60, 340, 560);
        UiKit.Panel(card, UiKit.Paper.WithAlpha(0.95f), 40, takesHits: false);
        portrait = VersusCard(card, name + "Portrait", 0, who, color, figure);
        portrait.Owner.Parent!.Parent!.LocalScale = new Vector3(0.7f);
        portrait.Owner.Parent!.Parent!.LocalPosition = new Vector3(0, 90, 0);
        UiKit.Label(name + "Caption", card, 0, -150, 300, 40, "Vote", 30, UiKit.SoftInk);
        return UiKit.Label(name, card, 0, -220, 300, 110, "", 100, color, bold: true);
    }
}
