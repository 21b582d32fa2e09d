namespace Glimmerwed.DressUp;

/// <summary>
/// Position ranks: an item's rank 1..10 grows with its place in its row, so later (richer) items
/// score higher. The same scale turns a judging round's rank sum into a vote.
/// </summary>
public static class Ranks
{
    /// <summary>Rank of item <paramref name="selectedCard"/> in a row of <paramref name="totalItems"/>; rows of 10 or more are cut into ten bands.</summary>
    public static int GetRank(int selectedCard, int totalItems)
    {
        int step = totalItems / 10;
        if (step == 0) step = 1;
        int q = selectedCard / step;
        return q >= 10 ? 10 : q + 1;
    }

    /// <summary>A category's contribution to a sum: -1 (nothing worn) counts as 0.</summary>
    public static int GetRankValue(int _Rank) => _Rank >= 0 ? _Rank : 0;
}
