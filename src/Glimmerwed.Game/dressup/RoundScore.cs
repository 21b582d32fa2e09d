namespace Glimmerwed.DressUp;

/// <summary>
/// The player's side of one judging round: the rank sum of her pieces that count in it, the round's
/// total (10 for every piece the rival wears in it) and the vote those give.
/// </summary>
public readonly record struct RoundScore(JudgingRound Round, int PlayerSum, int Total, int Vote);

/// <summary>The three judging rounds in the order they are judged, with the names the judges announce.</summary>
public static class JudgingRounds
{
    public static readonly JudgingRound[] InOrder = [JudgingRound.DressUp, JudgingRound.MakeUp, JudgingRound.Jewellery];

    private static readonly string[] Names = ["DressUp", "MakeUp", "Jewellery"];

    public static string Name(JudgingRound round) => Names[(int)round];
}
