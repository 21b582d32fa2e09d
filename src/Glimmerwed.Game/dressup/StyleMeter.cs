using System.Text;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>
/// A scene extra on the dressing screen: for each judging round, the vote the player's outfit would
/// get if she submitted it now (scored by <see cref="LookController.ScoreRound"/>, as the judges
/// will), a bar of it, and a hint naming the round's categories still empty. It reads the look every
/// frame and writes its texts only when the outfit's ranks changed, so a steady frame allocates nothing.
/// </summary>
public sealed class StyleMeter : Behaviour
{
    public LookController? look;
    /// <summary>Per round, in judging order: the vote, its bar (fill 0..1), the hint.</summary>
    public Text?[] votes = new Text?[3];
    public Image?[] bars = new Image?[3];
    public Text?[] hints = new Text?[3];

    private static readonly string[] VoteTexts = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10"];

    /// <summary>A hint names this many empty categories and counts the rest, so it stays within three lines.</summary>
    private const int NamedEmpty = 3;

    private readonly long[] _shown = [-1, -1, -1];
    private readonly StringBuilder _hint = new();

    protected override void OnEnable() => Refresh();

    protected internal override void Update() => Refresh();

    /// <summary>Brings the meter up to the outfit as it stands.</summary>
    public void Refresh()
    {
        if (look == null) return;
        var rounds = JudgingRounds.InOrder;
        for (int r = 0; r < rounds.Length; r++)
        {
            var score = look.ForecastRound(rounds[r]);
            long key = Signature(rounds[r], score.Total);
            if (key == _shown[r]) continue;
            _shown[r] = key;
            Show(r, score);
        }
    }

    /// <summary>The ranks of a round's categories and its total in one number: equal numbers, equal meter.</summary>
    private long Signature(JudgingRound round, int total)
    {
        long key = total;
        var rows = look!.Categories;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].PlayerRound == round && rows[i].Rank is { } rank) key = key * 12 + rank() + 1;
        return key;
    }

    private void Show(int r, RoundScore score)
    {
        if (votes[r] is { } vote) vote.text = VoteTexts[Math.Clamp(score.Vote, 0, 10)];
        if (bars[r] is { } bar) bar.FillAmount = score.Vote / 10f;
        if (hints[r] is { } hint) hint.text = Hint(score.Round);
    }

    /// <summary>"Add shoes, bouquet: +DressUp" while categories of the round are empty; else the weakest piece to improve.</summary>
    private string Hint(JudgingRound round)
    {
        var rows = look!.Categories;
        _hint.Clear();
        int weakest = -1, weakestRank = int.MaxValue, empty = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].PlayerRound != round || rows[i].Rank is not { } field) continue;
            int rank = field();
            if (rank <= 0)
            {
                if (++empty <= NamedEmpty) _hint.Append(empty == 1 ? "Add " : ", ").Append(look.CategoryLabel(i).ToLowerInvariant());
            }
            else if (rank < weakestRank)
            {
                weakest = i;
                weakestRank = rank;
            }
        }
        if (empty > NamedEmpty) _hint.Append(" and ").Append(VoteTexts[Math.Min(empty - NamedEmpty, 10)]).Append(" more");
        if (empty > 0) return _hint.Append(": +").Append(JudgingRounds.Name(round)).ToString();
        if (weakest < 0) return "";
        if (weakestRank >= 10) return "Every piece scores 10";
        return _hint.Append("Weakest: ").Append(look.CategoryLabel(weakest).ToLowerInvariant()).Append(' ').Append(VoteTexts[weakestRank]).ToString();
    }
}
