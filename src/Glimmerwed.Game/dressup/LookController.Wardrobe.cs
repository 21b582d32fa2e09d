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

    /// <summary>Refreshes the buttons of the current row.</summary>
    public void GetItemsInfo()
    {
        var row = Current;
        if (row != null) SetItemsInfo(row.Items());
    }

    public void SetItemsInfo(List<ItemInfo>? _ItemInfo)
    {
        if (_ItemInfo == null) return;
        for (int i = 0; i < _ItemInfo.Count; i++)
        {
            var item = _ItemInfo[i];
            if (item.btnBG != null) item.btnBG.Sprite = i == selectedIndex ? selectionSelectedSprite : selectionDefaultSprite;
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
            Wear(itemSprites, itemImage);
            return;
        }
        if (item.videoUnlock)
        {
            CheckVideoStatus();
            return;
        }
        if (!item.coinsUnlock) return;

        var save = SaveData.Instance;
        if (save.Coins >= item.requiredCoins)
        {
            item.isLocked = false;
            save.Coins -= item.requiredCoins;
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

    /// <summary>Plays a rewarded video when one is ready, else tells the player none is.</summary>
    public void CheckVideoStatus()
    {
        var ads = LookAds.Manager;
        if (ads != null && LookAds.IsRewardedAvailable(ads)) LookAds.ShowRewarded(ads);
        else Ui.videoNotAvalible?.SetActive(true);
    }

    /// <summary>The 2000-coin video button.</summary>
    public void GetRewardedCoins()
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    public const int RewardedVideoCoins = 2000;

    /// <summary>A rewarded video was watched to its end: grant what it was for.</summary>
    public void OnRewardedVideoComplete()
    {
        if (canShowInterstitial)
        {
            // No interstitial straight on the heels of a video.
            canShowInterstitial = false;
            StartRoutine(AdDelay(2));
        }
        if (rewardType == RewardType.Coins)
        {
            SaveData.Instance.Coins += RewardedVideoCoins;
            WriteBalance();
            TKV_SaveLoad.SaveProgress();
        }
        else if (rewardType == RewardType.SelectionItem)
        {
            if (tempItem != null) tempItem.isLocked = false;
            UnlockSingleItem();
            SelectItem(selectedIndex);
        }
        GetItemsInfo();
        rewardType = RewardType.none;
        if (purchaseSFX != null) purchaseSFX.Play();
    }

    /// <summary>Closes a notice panel (not enough coins, no video).</summary>
    public static void ClosePanel(SceneObject? panel) => panel?.SetActive(false);
}
