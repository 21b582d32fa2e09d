using System.Globalization;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>One side's list of counted pieces on the judging panel: a line per piece, name and value.</summary>
public sealed class JudgingLines
{
    public SceneObject?[] lines = Array.Empty<SceneObject?>();
    public Text?[] names = Array.Empty<Text?>();
    public Text?[] values = Array.Empty<Text?>();
    /// <summary>Shown when nothing of the side counts in the round.</summary>
    public SceneObject? nothing;
}

/// <summary>
/// A scene extra of the judging: when a round is announced, each side's pieces that count in it appear
/// with their values beside the figures, and the last round's votes go until this round's land; when the
/// votes are given, both sides' running scores are written. The scores stand until the result panel.
/// </summary>
public sealed class JudgingBoard : Behaviour
{
    public LookController? look;
    public JudgingLines player = new();
    public JudgingLines opponent = new();
    /// <summary>The votes of a round, hidden at each announcement (the judging shows them again).</summary>
    public SceneObject? votes;
    /// <summary>The running scores, shown from the judging's start to the result.</summary>
    public SceneObject? scores;
    public Text? playerScore;
    public Text? opponentScore;
    public string scoreFormat = "Score {0}";

    private LookController? _subscribed;

    protected override void OnEnable()
    {
        _subscribed = look;
        if (_subscribed != null) _subscribed.JudgingChanged += Refresh;
    }

    protected override void OnDisable()
    {
        if (_subscribed != null) _subscribed.JudgingChanged -= Refresh;
        _subscribed = null;
    }

    private JudgingRound _listed = JudgingRound.None;
    private int _scored = -1;

    private void Refresh()
    {
        if (look == null) return;
        if (look.AnnouncedRound != _listed)
        {
            _listed = look.AnnouncedRound;
            if (_listed != JudgingRound.None)
            {
                Fill(player, _listed, opponentSide: false);
                Fill(opponent, _listed, opponentSide: true);
                votes?.SetActive(false);
            }
        }
        if (look.VotedRounds != _scored)
        {
            _scored = look.VotedRounds;
            scores?.SetActive(true);
            if (playerScore != null) playerScore.text = string.Format(CultureInfo.InvariantCulture, scoreFormat, look.playerTotal);
            if (opponentScore != null) opponentScore.text = string.Format(CultureInfo.InvariantCulture, scoreFormat, look.OpponentVotedTotal);
        }
    }

    /// <summary>Lists a side's pieces of the round in table order: the player's worn categories of it, the rival's dressed ones.</summary>
    private void Fill(JudgingLines side, JudgingRound round, bool opponentSide)
    {
        var rows = look!.Categories;
        int shown = 0;
        for (int i = 0; i < rows.Count && shown < side.lines.Length; i++)
        {
            var row = rows[i];
            int rank = opponentSide
                ? (row.OpponentRound == round ? look.OpponentRankIn(i) : -1)
                : (row.PlayerRound == round ? look.RankIn(i) : -1);
            if (rank <= 0) continue;
            if (shown < side.names.Length && side.names[shown] is { } name) name.text = look.CategoryLabel(i);
            if (shown < side.values.Length && side.values[shown] is { } value) value.text = rank.ToString(CultureInfo.InvariantCulture);
            side.lines[shown]?.SetActive(true);
            shown++;
        }
        for (int k = shown; k < side.lines.Length; k++) side.lines[k]?.SetActive(false);
        side.nothing?.SetActive(shown == 0);
    }
}
