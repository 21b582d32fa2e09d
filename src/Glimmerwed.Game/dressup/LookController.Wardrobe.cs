using System.Globalization;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

// Wardrobe items: binding rows to their lock lists, badges and frames, taps, coin and video unlocks.
public abstract partial class LookController
{
    /// <summary>
    /// Binds a row to its saved lock list. A list shorter than the row (a first start, or a row that
    /// grew) is extended with the authored locks; a longer one keeps its extra entries.
    /// </summary>
    public void SetupItemData(List<bool> unlockItems, List<ItemInfo> _ItemsInfo)
    {
        if (_ItemsInfo.Count == 0) return;
        for (int i = unlockItems.Count; i < _ItemsInfo.Count; i++) unlockItems.Add(_ItemsInfo[i].isLocked);
        for (int i = 0; i < _ItemsInfo.Count; i++) _ItemsInfo[i].isLocked = unlockItems[i];
        for (int i = 0; i < _ItemsInfo.Count; i++)
        {
            var button = _ItemsInfo[i].itemBtn;
            if (button == null) continue;
            int index = i;
            button.OnClick.AddListener(() =>
            {
                selectedIndex = index;
                SelectItem(index);
            });
        }
    }

    /// <summary>
    /// Each category's item icons by category name, drawn for the item buttons; a row without icons here shows
    /// its worn pictures on its buttons.
    /// </summary>
    public Dictionary<string, Picture?[]> ItemIcons { get; } = new(StringComparer.Ordinal);

    /// <summary>Gives each item its picture as its icon; items past the pictures keep the authored icon.</summary>
    public void SetItemIcon(List<ItemInfo> refList, Picture?[]? btnIcons)
    {
        if (btnIcons == null) return;
        for (int i = 0; i < refList.Count && i < btnIcons.Length; i++)
        {
            var icon = refList[i].itemIcon;
            if (btnIcons[i] != null && icon != null) icon.Sprite = btnIcons[i];
        }
    }

    /// <summary>Refreshes the buttons of the current row, and the take-off button with them.</summary>
    public void GetItemsInfo()
    {
        var row = Current;
        if (row != null) SetItemsInfo(row.Items());
        ShowTakeOff(row);
    }

    private LookCategory? RowOwning(List<ItemInfo> items)
    {
        var rows = Categories;
        for (int i = 0; i < rows.Count; i++)
            if (ReferenceEquals(rows[i].Items(), items)) return rows[i];
        return null;
    }

    /// <summary>
    /// Puts each button of a row in its state: the selected frame on the item the row's category wears
    /// (none when it wears nothing), and the video or price badge on a locked item.
    /// </summary>
    public void SetItemsInfo(List<ItemInfo>? _ItemInfo)
    {
        if (_ItemInfo == null) return;
        var owner = RowOwning(_ItemInfo);
        int worn = owner == null ? -1 : WornIndex(owner);
        for (int i = 0; i < _ItemInfo.Count; i++)
        {
            var item = _ItemInfo[i];
            if (item.btnBG != null) item.btnBG.Sprite = i == worn ? selectionSelectedSprite : selectionDefaultSprite;
            if (item.isLocked)
            {
                if (item.videoUnlock)
                {
                    item.videoBtn?.SetActive(true);
                    item.coinSlot?.SetActive(false);
                }
                else if (item.coinsUnlock)
                {
                    item.videoBtn?.SetActive(false);
                    if (item.coinSlot != null)
                    {
                        item.coinSlot.SetActive(true);
                        if (item.unlockCoins != null) item.unlockCoins.text = item.requiredCoins.ToString(CultureInfo.InvariantCulture);
                    }
                }
            }
            else
            {
                item.videoBtn?.SetActive(false);
                item.coinSlot?.SetActive(false);
            }
        }
    }

    /// <summary>The tap on an item; the item is the one at <see cref="selectedIndex"/>, which its button set.</summary>
    public void SelectItem(int index)
    {
        if (itemSelectSFX != null) itemSelectSFX.Play();
        var row = Current;
        if (row != null) CheckSelectedItem(row.Items(), row.Pictures(), row.Worn());
        GetItemsInfo();
        WriteBalance();
    }

    /// <summary>Wears an open item, or starts the unlock a locked one asks for.</summary>
    public void CheckSelectedItem(List<ItemInfo> itemInfoList, Picture?[]? itemSprites, Image? itemImage)
    {
        rewardType = RewardType.SelectionItem;
        if (selectedIndex < 0 || selectedIndex >= itemInfoList.Count) return;
        var item = itemInfoList[selectedIndex];
        tempItem = item;
        if (!item.isLocked)
        {
            Wear(Current, selectedIndex, itemSprites, itemImage);
            return;
        }
        if (item.videoUnlock)
        {
            CheckVideoStatus();
            return;
        }
        if (!item.coinsUnlock) return;

        var save = SaveData.Instance;
        if (CoinBalance.TryPay(ref save.Coins, item.requiredCoins))
        {
            item.isLocked = false;
            UnlockSingleItem();
            if (purchaseSFX != null) purchaseSFX.Play();
            SelectItem(selectedIndex);
        }
        else
        {
            Ui.notEnoughPanel?.SetActive(true);
        }
    }

    /// <summary>Opens the tapped item of the current row for good, and saves.</summary>
    public void UnlockSingleItem()
    {
        var row = Current;
        if (row != null)
        {
            var locks = row.Locks();
            if (selectedIndex >= 0 && selectedIndex < locks.Count) locks[selectedIndex] = false;
        }
        TKV_SaveLoad.SaveProgress();
    }

    /// <summary>What the video that is showing will pay when it is watched; nothing while none was started.</summary>
    private VideoGrant _videoGrant = VideoGrant.Nothing;

    /// <summary>
    /// Plays a rewarded video when one is ready, else tells the player none is. What the video pays is
    /// fixed here, as it starts: the coins of the coin button, or the item just tapped in its own row.
    /// </summary>
    public void CheckVideoStatus()
    {
        var ads = LookAds.Manager;
        if (ads != null && LookAds.IsRewardedAvailable(ads))
        {
            _videoGrant = GrantFor(rewardType);
            LookAds.ShowRewarded(ads);
        }
        else Ui.videoNotAvalible?.SetActive(true);
    }

    private VideoGrant GrantFor(RewardType kind)
    {
        if (kind == RewardType.Coins) return VideoGrant.Coins;
        var row = Current;
        if (kind != RewardType.SelectionItem || row == null || tempItem == null) return VideoGrant.Nothing;
        var items = row.Items();
        bool tapped = selectedIndex >= 0 && selectedIndex < items.Count && ReferenceEquals(items[selectedIndex], tempItem);
        return tapped ? VideoGrant.ItemOf(row, selectedIndex, tempItem) : VideoGrant.Nothing;
    }

    /// <summary>The 2000-coin video button.</summary>
    public void GetRewardedCoins()
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    public const int RewardedVideoCoins = 2000;

    /// <summary>
    /// A rewarded video was watched to its end: grant what it was started for. A completion with no
    /// video started by this scene grants nothing; an item is opened in its own row, never charged.
    /// </summary>
    public void OnRewardedVideoComplete()
    {
        if (canShowInterstitial)
        {
            // No interstitial straight on the heels of a video.
            canShowInterstitial = false;
            StartRoutine(AdDelay(2));
        }
        var grant = _videoGrant;
        _videoGrant = VideoGrant.Nothing;
        if (grant.Kind == RewardType.Coins)
        {
            var save = SaveData.Instance;
            save.Coins = CoinBalance.Add(save.Coins, RewardedVideoCoins);
            WriteBalance();
            TKV_SaveLoad.SaveProgress();
        }
        else if (grant is { Kind: RewardType.SelectionItem, Row: { } row, Item: { } item })
        {
            item.isLocked = false;
            var locks = row.Locks();
            if (grant.Index < locks.Count) locks[grant.Index] = false;
            TKV_SaveLoad.SaveProgress();
            // Worn as if tapped again, in its own row, unless the look has already been submitted.
            if (!_dressingDone) Wear(row, grant.Index, row.Pictures(), row.Worn());
            WriteBalance();
        }
        GetItemsInfo();
        rewardType = RewardType.none;
        if (purchaseSFX != null) purchaseSFX.Play();
    }

    /// <summary>Closes a notice panel (not enough coins, no video).</summary>
    public static void ClosePanel(SceneObject? panel) => panel?.SetActive(false);
}
