using Glimmerwed.Host;
using Glimmerwed.Motion;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>
/// The behaviour every dress-up look shares: wardrobe binding and unlocks, category switching and
/// wearing, the opponent search and judging, the scene flow and the payout. A look is a subclass
/// that declares its categories as a table (<see cref="DefineCategories"/>) and its few switches;
/// it adds no behaviour of its own. Public fields are set by the scene author.
/// </summary>
public abstract partial class LookController : Behaviour
{
    /// <summary>The look's elements record (<c>uIElements</c>), seen through the fields every look has.</summary>
    public abstract LookUiElements Ui { get; }
    /// <summary>The look's opponent record (<c>oppElements</c>).</summary>
    public abstract LookOpponent Opp { get; }
    /// <summary>The current category's value (<c>selectedItem</c>).</summary>
    public abstract int SelectedCategory { get; set; }
    /// <summary>The number of values of the look's category enumeration.</summary>
    protected abstract int CategoryCount { get; }
    public SceneObject? LoadingPanel;
    public Image? fillBar;
    public MRS_Manager? CharactorMover;
    public MRS_Manager? OpponentMover;
    public CoinsAdder? coinsAdder;
    public Animator? VsAnim;
    public AnimationPlayer? CompareButton;
    public AnimationPlayer? VoteScore;
    public Text? TotalCoins;

    public Picture?[] CatagoryDefaultSprites = Array.Empty<Picture?>();
    public Picture?[] CatagorySelectedSprites = Array.Empty<Picture?>();
    public Image?[] CatagoryImage = Array.Empty<Image?>();
    public Picture?[] botSprites = Array.Empty<Picture?>();
    public Picture? SubmitBGSprites;

    public ItemInfo? tempItem;
    public SoundSource? itemSelectSFX;
    public SoundSource? purchaseSFX;
    public SoundSource? CategorySFX;
    public SoundSource? winSFX;
    public SoundSource? LoseSFX;
    public SoundSource? VoteCatSFX;
    public SoundSource? VoteGivenSFX;
    public SceneObject? Confetti;
    public Picture? selectionSelectedSprite;
    public Picture? selectionDefaultSprite;
    public int selectedIndex;
    public bool IsDressTrue;
    public bool IsHairTrue;
    public bool IsBangleTrue;
    public bool IsNecklacetrue;
    public bool canShowInterstitial;

    public int opDressingRank;
    public int opJewelleryRank;
    public int opMakeupRank;
    public int dressingTotalRank;
    public int jewelleryTotalRank;
    public int makeupTotalRank;
    public RewardType rewardType;

    private LookCategory[]? _categories;

    /// <summary>The look's category table, one row per enumeration value in value order.</summary>
    protected abstract LookCategory[] DefineCategories();

    /// <summary>The category the accessories tab opens.</summary>
    protected virtual int AccessoriesCategory => 2;

    /// <summary>False for a look whose scene decides itself whether the dress row shows first.</summary>
    protected virtual bool ShowsDressScrollerAtStart => true;

    /// <summary>The dress category: the first category in every look.</summary>
    protected const int DressCategory = 0;

    /// <summary>The category table, checked once: rows must match the enumeration values in order.</summary>
    public IReadOnlyList<LookCategory> Categories => _categories ??= CheckTable(DefineCategories());

    private LookCategory[] CheckTable(LookCategory[] rows)
    {
        if (rows.Length != CategoryCount)
            throw new InvalidOperationException($"{GetType().Name} declares {rows.Length} categories but its enumeration has {CategoryCount}");
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i].Value != i)
                throw new InvalidOperationException($"{GetType().Name}: category row {i} ('{rows[i].Name}') has value {rows[i].Value}; rows must be in value order");
            if (rows[i].CountsAs >= rows.Length)
                throw new InvalidOperationException($"{GetType().Name}: '{rows[i].Name}' counts as unknown category {rows[i].CountsAs}");
        }
        return rows;
    }

    /// <summary>The look's index among the four looks (casual 0 to modern 3), as the look selection numbers them.</summary>
    protected virtual int LookIndex => 0;

    /// <summary>
    /// The look multiplier of payouts: 1 for the first look, growing with the look's index. Taken from the
    /// look itself rather than from the look selection's last choice, so a look opened any other way
    /// (the command line, a script) still pays at its own rate.
    /// </summary>
    public int LookMultiplier => LookIndex + 1;

    /// <summary>The row of the current category, or null when <see cref="SelectedCategory"/> is not one of the look's values.</summary>
    protected LookCategory? Current => RowOf(SelectedCategory);

    public LookCategory? RowOf(int value)
    {
        var rows = Categories;
        return value >= 0 && value < rows.Count ? rows[value] : null;
    }

    /// <summary>The rank field of a category (or of the one it counts as); null when it records none.</summary>
    private RankField? RankOf(LookCategory row) => row.CountsAs >= 0 ? Categories[row.CountsAs].Rank : row.Rank;

    /// <summary>The player's rank in a category, -1 when nothing was worn or it records none.</summary>
    public int RankIn(int category)
    {
        var row = RowOf(category);
        var field = row == null ? null : RankOf(row);
        return field == null ? -1 : field();
    }

    // ----- the scene starts -----

    protected override void Start()
    {
        if (!GameManager.Instance.Initialized)
        {
            GameManager.Instance.Initialized = true;
            TKV_SaveLoad.LoadProgress();
        }
        SelectedCategory = DressCategory;
        if (ShowsDressScrollerAtStart) Categories[DressCategory].Scroller()?.SetActive(true);
        WriteBalance();
        Opp.comparePanel?.SetActive(true);

        var rows = Categories;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var items = row.Items();
            var scroller = row.Scroller();
            if (scroller != null) CollectItems(scroller, items, isScroller: true);
            SetupItemData(row.Locks(), items);
            SetItemIcon(items, ItemIcons.TryGetValue(row.Name, out var icons) ? icons : row.Pictures());
        }
        TKV_SaveLoad.SaveProgress();

        GetItemsInfo();
        StartRoutine(AdDelay(45));
        StartRoutine(FindOponent());
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Rank is { } rank) rank() = rows[i].StartRank;
    }

    /// <summary>
    /// The item buttons of a row: every item under the scroller whose own objects are shown, depth
    /// first in sibling order. The scroller itself may be hidden (only one row shows at a time).
    /// </summary>
    private static void CollectItems(SceneObject o, List<ItemInfo> into, bool isScroller)
    {
        if (!isScroller && !o.ActiveSelf) return;
        var info = o.GetComponent<ItemInfo>();
        if (info != null) into.Add(info);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) CollectItems(children[i], into, false);
    }

    protected override void OnEnable()
    {
        var ads = LookAds.Manager;
        if (ads != null) LookAds.Subscribe(ads, OnRewardedVideoComplete);
    }

    protected override void OnDisable()
    {
        var ads = LookAds.Manager;
        if (ads != null) LookAds.Unsubscribe(ads, OnRewardedVideoComplete);
    }

    private void WriteBalance()
    {
        if (TotalCoins != null) TotalCoins.text = SaveData.Instance.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
