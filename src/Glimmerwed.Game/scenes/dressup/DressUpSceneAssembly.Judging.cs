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
        _look.Opp.playerVoteText = VoteCard(votes, "PlayerVote", -700, "You", UiKit.Plum, null);
        var opponentCard = VoteCard(votes, "OpponentVote", 700, "Rival", UiKit.Rose, null);
        _look.Opp.oppoVoteText = opponentCard;
        var portrait = UiKit.Decoration("OpponentPortrait", opponentCard.Owner.Parent!, 0, 120, 150, 150, null);
        _look.Opp.BotInJudge = portrait;
        votes.SetActive(false);
        panel.SetActive(false);
    }

    private static Text VoteCard(SceneObject parent, string name, float x, string who, Color color, Picture? portrait)
    {
        var card = SceneKit.Node(name + "Card", parent, x, -60, 330, 480);
        UiKit.Panel(card, UiKit.Paper.WithAlpha(0.94f), 40, takesHits: false);
        var ribbon = SceneKit.Node(name + "Ribbon", card, 0, -10, 330, 70);
        UiKit.Panel(ribbon, color, 0, takesHits: false);
        UiKit.Label(name + "Who", ribbon, 0, 0, 300, 64, who, 40, Color.White, bold: true);
        UiKit.Label(name + "Caption", card, 0, -80, 300, 40, "Vote", 30, UiKit.SoftInk);
        var vote = UiKit.Label(name, card, 0, -160, 300, 120, "", 110, color, bold: true);
        return vote;
    }
}
