namespace Glimmerwed.DressUp;

// Scoring a round: one function for the style meter while the player dresses and for the judging
// after she submits, so the meter's votes are the judges' votes.
public abstract partial class LookController
{
    /// <summary>The categories' names as the player reads them, by category value; set by the scene author. The table's names stand in where unset.</summary>
    public string[] categoryNames = Array.Empty<string>();

    private int[]? _opponentRanks;

    /// <summary>A category's name as the player reads it.</summary>
    public string CategoryLabel(int category) =>
        category >= 0 && category < categoryNames.Length ? categoryNames[category] : RowOf(category)?.Name ?? "";

    /// <summary>The rival is dressed in every category she has an image for in which the player has a rank (0 or more).</summary>
    private static bool OpponentWears(LookCategory row) => row.Opponent != null && row.Rank != null && row.Rank() >= 0;

    /// <summary>
    /// The player's side of a round against a round total: her rank sum in it (a category never worn
    /// adds 0) and the vote, <c>GetRank(sum, total)</c>. The judging passes the total the rival's
    /// dressing gave; the meter passes <see cref="ForecastTotal"/>.
    /// </summary>
    public RoundScore ScoreRound(JudgingRound round, int total)
    {
        int sum = PlayerSum(round);
        return new RoundScore(round, sum, total, Ranks.GetRank(sum, total));
    }

    /// <summary>The round total the rival's dressing will give if the look is submitted as it stands: 10 for each category she will wear in it.</summary>
    public int ForecastTotal(JudgingRound round)
    {
        int total = 0;
        var rows = Categories;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].OpponentRound == round && OpponentWears(rows[i])) total += 10;
        return total;
    }

    /// <summary>The player's side of a round if the look is submitted as it stands: what the style meter shows.</summary>
    public RoundScore ForecastRound(JudgingRound round) => ScoreRound(round, ForecastTotal(round));

    /// <summary>The player's rank sum in a round: the worn categories of that round, -1 counting as 0.</summary>
    public int PlayerSum(JudgingRound round)
    {
        int sum = 0;
        var rows = Categories;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].PlayerRound == round && rows[i].Rank is { } rank) sum += Ranks.GetRankValue(rank());
        return sum;
    }

    /// <summary>The rank the rival drew in a category, -1 when she was not dressed in it (or not yet).</summary>
    public int OpponentRankIn(int category) =>
        _opponentRanks != null && category >= 0 && category < _opponentRanks.Length ? _opponentRanks[category] : -1;

    private void RecordOpponentRank(int category, int rank)
    {
        if (_opponentRanks == null)
        {
            _opponentRanks = new int[Categories.Count];
            Array.Fill(_opponentRanks, -1);
        }
        _opponentRanks[category] = rank;
    }
}
