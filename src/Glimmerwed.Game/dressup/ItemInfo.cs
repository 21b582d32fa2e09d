using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>
/// One wardrobe item button (also a look button of the look selection): its badges, its lock and
/// how it unlocks. The lock is authored in the scene and replaced from the save file's lock list
/// when the scene starts.
/// </summary>
public sealed class ItemInfo : Component
{
    public Button? itemBtn;
    public Image? itemIcon;
    public Image? btnBG;
    public SceneObject? LockIcon;
    public SceneObject? videoBtn;
    public SceneObject? coinSlot;
    public Text? unlockCoins;
    public bool isLocked;
    public bool videoUnlock;
    /// <summary>Only consulted when <see cref="videoUnlock"/> is false: a video unlock wins.</summary>
    public bool coinsUnlock;
    public int requiredCoins;
    public int itemRank;

    public void SetRank(int myRank) => itemRank = myRank;
}

/// <summary>Authoring record of one item's unlock settings.</summary>
public sealed class ItemValues
{
    public ItemInfo? itemInfo;
    public bool isLocked;
    public bool videoUnlock;
    public bool coinsUnlock;
    public int requiredCoins;
}

/// <summary>Authoring record of a row of items.</summary>
public sealed class ItemList
{
    public ItemValues[] itemValues = Array.Empty<ItemValues>();
}

/// <summary>What the next completed rewarded video grants.</summary>
public enum RewardType
{
    none = 0,
    Coins = 1,
    SelectionItem = 2,
}
