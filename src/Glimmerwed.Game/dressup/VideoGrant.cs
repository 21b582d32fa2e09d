namespace Glimmerwed.DressUp;

/// <summary>
/// What a rewarded video pays, fixed when the video starts: the player may switch categories, tap
/// other items or close the advert before its reward arrives, and none of that may change what the
/// video was watched for.
/// </summary>
internal readonly record struct VideoGrant(RewardType Kind, LookCategory? Row, int Index, ItemInfo? Item)
{
    public static readonly VideoGrant Nothing = new(RewardType.none, null, -1, null);

    public static VideoGrant Coins => new(RewardType.Coins, null, -1, null);

    /// <summary>The item at <paramref name="index"/> of <paramref name="row"/>, opened by the lock list of that row.</summary>
    public static VideoGrant ItemOf(LookCategory row, int index, ItemInfo item) => new(RewardType.SelectionItem, row, index, item);
}
