using System.Globalization;

namespace Glimmerwed.DressUp;

/// <summary>
/// What the result panel says about a finished judging: both rank sums, and one line of advice from
/// the numbers: the round lost (or won) by most, and in it the piece with the widest gap between the two sides.
/// </summary>
public static class JudgingVerdict
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>"You 31 - 27 Rival"; empty when no judging took place (the ready sequence).</summary>
    public static string ScoreLine(LookController look) =>
        look.VotedRounds < JudgingRounds.InOrder.Length ? "" : string.Format(Invariant, "You {0} - {1} Rival", look.playerTotal, look.opTotal);

    /// <summary>One line of advice after a judging; empty when none took place.</summary>
    public static string Advice(LookController look)
    {
        if (look.VotedRounds < JudgingRounds.InOrder.Length || look.PlayerWon is not { } won) return "";
        // The round with the widest margin against the player on a loss, for her on a win.
        var round = JudgingRound.None;
        int margin = int.MinValue;
        foreach (var r in JudgingRounds.InOrder)
        {
            int gap = look.OpponentSum(r) - look.VotedScore(r).PlayerSum;
            int lead = won ? -gap : gap;
            if (lead <= margin) continue;
            margin = lead;
            round = r;
        }
        if (margin <= 0) return "Level with her in every round: a tie goes to you.";

        string name = JudgingRounds.Name(round);
        int yours = look.VotedScore(round).PlayerSum, hers = look.OpponentSum(round);
        int piece = WidestGap(look, round, won, out int pieceYours, out int pieceHers);
        if (piece < 0)
        {
            return won
                ? string.Format(Invariant, "You won most in {0}: {1} to her {2}.", name, yours, hers)
                : string.Format(Invariant, "You lost most in {0}: her {1} to your {2}.", name, hers, yours);
        }
        string label = look.CategoryLabel(piece);
        string lower = label.ToLowerInvariant();
        if (won)
            return string.Format(Invariant, "You won most in {0}: your {1} scored {2}, hers {3}.", name, lower, pieceYours, pieceHers);

        string line = pieceYours > 0
            ? string.Format(Invariant, "You lost most in {0}: her {1} scored {2}, yours {3}.", name, lower, pieceHers, pieceYours)
            : string.Format(Invariant, "You lost most in {0}: her {1} scored {2}, and you wore none.", name, lower, pieceHers);
        // The lowest value of that piece that would have turned the judging (a tie goes to the player).
        int needed = pieceYours + look.opTotal - look.playerTotal;
        int best = Ranks.GetRank(look.RowOf(piece)!.Items().Count - 1, look.RowOf(piece)!.Items().Count);
        if (needed <= best) line += string.Format(Invariant, " {0} scoring {1} would have won.", label, needed);
        return line;
    }

    /// <summary>
    /// The category of the round, counted in it on both sides, with the widest gap in the loser's
    /// disfavour (her value minus the player's on a loss, the reverse on a win); -1 when none has a gap.
    /// </summary>
    private static int WidestGap(LookController look, JudgingRound round, bool won, out int yours, out int hers)
    {
        int found = -1, widest = 0;
        yours = hers = 0;
        var rows = look.Categories;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.PlayerRound != round || row.OpponentRound != round) continue;
            int mine = Ranks.GetRankValue(look.RankIn(i)), theirs = Ranks.GetRankValue(look.OpponentRankIn(i));
            int gap = won ? mine - theirs : theirs - mine;
            if (gap <= widest) continue;
            widest = gap;
            found = i;
            yours = mine;
            hers = theirs;
        }
        return found;
    }
}
