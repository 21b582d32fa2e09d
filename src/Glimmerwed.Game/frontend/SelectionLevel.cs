using System.Collections;
using System.Globalization;
using Glimmerwed.Ads;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The look selection: one button per look with its lock and price. An open look shows an
/// interstitial and the loading panel, then opens after a six-second bar; a locked look is bought
/// with coins when the balance is enough; a separate button pays 2000 coins for a rewarded video.
/// Look button i belongs to entry i of <see cref="SaveData.ModeProps"/> and to <see cref="LoadLevel"/> i.
/// </summary>
public sealed class SelectionLevel : Behaviour
{
    public const int VideoBonusCoins = 2000;
    public const float LoadingSeconds = 6f;

    public SceneObject? loadingPanel;
    public SceneObject? notEnoughPanel;
    public SceneObject? videoNotAvalible;
    public ItemInfo[] itemInfo = Array.Empty<ItemInfo>();
    public Text? totalCoins;
    public Image? fillBar;
    public SoundSource? purchaseSFX;
    public int selectedIndex;
    public RewardType rewardType;
    public LoadLevel loadLevel;

    private MyAdsManager? _subscribedTo;
    private static readonly string[] SceneNames = Enum.GetNames<LoadLevel>();

    protected override void OnEnable()
    {
        var ads = MyAdsManager.Instance;
        if (ads == null) return;
        ads.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
        _subscribedTo = ads;
    }

    protected override void OnDisable()
    {
        // Unsubscribe from the manager we joined, even if a newer one has taken its place since.
        if (_subscribedTo == null) return;
        _subscribedTo.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
        _subscribedTo = null;
    }

    protected override void Start()
    {
        if (!GameManager.Instance.Initialized)
        {
            TKV_SaveLoad.LoadProgress();
            GameManager.Instance.Initialized = true;
        }
        SetInitialProps();
        GetItemsInfo();
        ShowCoins();
    }

    private void SetInitialProps()
    {
        var modes = SaveData.Instance.ModeProps;
        for (int i = modes.Count; i < itemInfo.Length; i++) modes.Add(new Modesprops { isLocked = itemInfo[i].isLocked });
        for (int i = 0; i < itemInfo.Length; i++) itemInfo[i].isLocked = modes[i].isLocked;
        for (int i = 0; i < itemInfo.Length; i++)
        {
            if (itemInfo[i].itemBtn is not { } button) continue;
            int index = i;
            button.onClick.AddListener(() =>
            {
                selectedIndex = index;
                SelectItem(index);
            });
        }
        TKV_SaveLoad.SaveProgress();
    }

    private void GetItemsInfo()
    {
        for (int i = 0; i < itemInfo.Length; i++)
        {
            var item = itemInfo[i];
            if (item.isLocked)
            {
                item.LockIcon?.SetActive(true);
                if (item.coinsUnlock && item.coinSlot != null)
                {
                    item.coinSlot.SetActive(true);
                    if (item.unlockCoins != null) item.unlockCoins.text = item.requiredCoins.ToString(CultureInfo.InvariantCulture);
                }
            }
            else
            {
                item.LockIcon?.SetActive(false);
                item.coinSlot?.SetActive(false);
            }
        }
    }

    private void SelectItem(int selectedIndex)
    {
        rewardType = RewardType.SelectionItem;
        var item = itemInfo[selectedIndex];
        if (!item.isLocked && SceneNameOf(selectedIndex).Length == 0)
        {
            Debug.LogWarning($"Look button {selectedIndex} has no look scene to open");
        }
        else if (!item.isLocked && !GameHost.Current.Scenes.Exists(SceneNameOf(selectedIndex)))
        {
            // A build without that look must not leave the player under a loading bar that leads nowhere.
            Debug.LogWarning($"Look button {selectedIndex} opens '{SceneNameOf(selectedIndex)}', which is not in this build");
        }
        else if (!item.isLocked)
        {
            ShowInterStitial();
            loadingPanel?.SetActive(true);
            GameManager.Instance.selectedLevel = selectedIndex;
            loadLevel = (LoadLevel)selectedIndex;
            string scene = SceneNameOf(selectedIndex);
            // The look's pictures are made while the bar runs, so the scene is ready when it is full.
            GameHost.Current.Scenes.Prewarm(scene);
            StartRoutine(Loading(scene));
        }
        else if (item.coinsUnlock)
        {
            var save = SaveData.Instance;
            if (save.Coins < item.requiredCoins)
            {
                notEnoughPanel?.SetActive(true);
            }
            else
            {
                item.isLocked = false;
                item.LockIcon?.SetActive(false);
                save.ModeProps[selectedIndex].isLocked = false;
                save.Coins -= item.requiredCoins;
                TKV_SaveLoad.SaveProgress();
                purchaseSFX?.Play();
            }
        }
        ShowCoins();
        GetItemsInfo();
    }

    /// <summary>The scene a look button opens; a button past the four looks has none.</summary>
    private static string SceneNameOf(int index) => index >= 0 && index < SceneNames.Length ? SceneNames[index] : "";

    public void GetRewardedCoins()
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    public void CheckVideoStatus()
    {
        var ads = MyAdsManager.Instance;
        if (ads != null && ads.IsRewardedAvailable()) ads.ShowRewardedVideos();
        else videoNotAvalible?.SetActive(true);
    }

    public void ShowInterStitial() => MyAdsManager.Instance?.ShowInterstitialAds();

    public void OnRewardedVideoComplete()
    {
        if (rewardType == RewardType.Coins)
        {
            SaveData.Instance.Coins += VideoBonusCoins;
            ShowCoins();
            TKV_SaveLoad.SaveProgress();
        }
        rewardType = RewardType.none;
        purchaseSFX?.Play();
    }

    private IEnumerator Loading(string sceneName) => LoadingBar.FillThenLoad(fillBar, LoadingSeconds, sceneName);

    private void ShowCoins()
    {
        if (totalCoins != null) totalCoins.text = SaveData.Instance.Coins.ToString(CultureInfo.InvariantCulture);
    }
}
