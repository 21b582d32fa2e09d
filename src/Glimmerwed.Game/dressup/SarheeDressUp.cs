/*
 * Describes the saree look as a table of fourteen rows, each joining one category's scene
 * elements, items, pictures, saved locks and rank field with the rounds it is judged in. The
 * shared controller builds the table on first use, verifies it and then drives everything from it,
 * calling the row lambdas whenever it needs the current field. Start selects the dress category,
 * gathers items from the scrollers, passes on the locks and pictures, saves, and finally writes
 * the starting ranks. Unlike a look with separate tops, no row here hides, shows or counts as
 * another.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>The saree look's categories; the value is the category button's index.</summary>
public enum SarheeDressUpSelectedItems
{
    /// <summary>
    /// Start selects this category through the base constant 0, even though this look does not show
    /// its scroller then.
    /// </summary>
    Dress = 0,
    /// <summary>
    /// Adds to the player's MakeUp round but to the opponent's DressUp round. The player therefore
    /// has five categories in MakeUp against the opponent's four, and two in DressUp against her
    /// three.
    /// </summary>
    Hair = 1,
    /// <summary>
    /// Matches the base's default AccessoriesCategory of 2, which this look does not override.
    /// Moving this value would make the accessories tab open another category.
    /// </summary>
    Bangels = 2,
    MathaPatti = 3,
    /// <summary>
    /// Independent of Jhumka: each has its own worn image and rank, neither row hides the other,
    /// and both count in the Jewellery round.
    /// </summary>
    EarRings = 4,
    EyeBrow = 5,
    EyeShades = 6,
    Lipstick = 7,
    /// <summary>
    /// Judged with the make-up, not the jewellery, though it is shown with the Full figure position
    /// where the other make-up rows use Close.
    /// </summary>
    Mehndi = 8,
    NeckLace = 9,
    NoseRing = 10,
    Shoes = 11,
    Jhumka = 12,
    /// <summary>
    /// The only category without a rank, an opponent image or judging rounds, so RankIn gives -1
    /// for it.
    /// </summary>
    BackGround = 13,
}

/// <summary>
/// Adds the saree's own scrollers and worn images to the shared elements. The background's image is
/// the inherited BgImage, so only its scroller appears here.
/// </summary>
public sealed class SarheeDressUpUIElements : LookUiElements
{
    /// <summary>
    /// A scroller may be hidden in the scene and still supply its items, because CollectItems
    /// ignores the hidden state of the scroller itself. Hidden objects below it are left out.
    /// </summary>
    public SceneObject? dressScroller, EyeBrowScroller, MathaPattiScroller, hairScrolleer, BangelsScroller, shoeScroller,
        earRingScroller, EyeShadesScroller, lipstickScroller, necklaceScroller, JhumkaScroller, MehndiScroller,
        NoseRingScroller, BgScroller;

    /// <summary>
    /// Thirteen images for fourteen categories, each bound by one table row through Worn.
    /// </summary>
    public Image? dressImage, EyeBrowImage, MathaPattiImage, hairImage, BangelsImage, shoesImage, earRingsImage,
        EyeShadesImage, lipstickImage, neckLaceImage, JhumkaImage, MehndiImage, NoseRingImage;
}

/// <summary>
/// Holds one image for each category except the background, which the opponent does not have.
/// </summary>
public sealed class SarheeDressUpOpponent : LookOpponent
{
    /// <summary>
    /// Bound by field name in the Opponent lambdas, so swapping two of them there would compile and
    /// put items on the wrong image.
    /// </summary>
    public Image? oppodressImage, oppobangelImage, oppomehndiImage, oppohairImage, oppoeyeShadesImage, oppoeyeBrowImage,
        oppoearRingImage, oppomathaPatiImage, opponeckLaceImage, oppNosering, opposhoesImage, oppolipstickImage, OppoJhumka;
}

/// <summary>
/// The saree look: a palace courtyard, fourteen categories, payouts times two. Its scene decides
/// whether the dress row shows first; the controller leaves it as built.
/// </summary>
public sealed class SarheeDressUp : LookController<SarheeDressUpSelectedItems, SarheeDressUpUIElements, SarheeDressUpOpponent>
{
    /// <summary>
    /// The arrays start empty, not null, so a category without pictures still gives SetItemIcon an
    /// array.
    /// </summary>
    public Picture?[] dressSprites = [], EyeBrowSprites = [], MathaPattiSprites = [], hairSprites = [], BangelsSprites = [],
        ShoesSprites = [], earRingsSprites = [], EyeShadesSprites = [], lipsTickSprites = [], necklaceSprites = [],
        jhumkaSprites = [], noseRingSprites = [], mehndiSprites = [], backgroundSprites = [];

    /// <summary>
    /// List order is the scene's sibling order, and an item's place matters for its score:
    /// Ranks.GetRank turns a position into 1..10. In a row of 25 the step is 25 / 10 = 2, so item 7
    /// gets 7 / 2 + 1 = 4, and items from 18 on get 10.
    /// </summary>
    public List<ItemInfo> dressList = new(), EyeBrowList = new(), MathaPattiList = new(), hairList = new(), BangelsList = new(),
        ShoesList = new(), earRingsList = new(), EyeShadesList = new(), lipstickList = new(), neckLaceList = new(),
        noseRingList = new(), mehndiList = new(), jhumkaList = new(), backgroundList = new();

    /// <summary>
    /// The base reads and writes these through the rows' Rank references. Start sets dress, hair
    /// and lipstick to 1 and the others to their row's default StartRank. A negative rank means
    /// nothing was worn and adds 0 to a sum through Ranks.GetRankValue.
    /// </summary>
    public int DressRank, HairRank, BangelsRank, MathaPattiRank, EarRingsRank, EyeBrowRank, EyeShadesRank, LipstickRank,
        MehndiRank, NeckLaceRank, NoseRingRank, ShoesRank, JhumkaRank;

    /// <summary>
    /// Fetched anew on each call, so the rows use the save data in force at that moment. Start
    /// loads progress, when that has not been done yet, before it asks for any locks.
    /// </summary>
    private static SarheeDressUpElements Locks => SaveData.Instance.sarheeDressUpElements;

    /// <summary>
    /// Gives a LookMultiplier of 1 + 1 = 2.
    /// </summary>
    protected override int LookIndex => 1;

    /// <summary>
    /// Stops Start from calling SetActive on the dress scroller. Dress is still the selected
    /// category and its items are still collected.
    /// </summary>
    protected override bool ShowsDressScrollerAtStart => false;

    /// <summary>
    /// Adding a category takes an enumeration value, a row at that same index, and the fields the
    /// row refers to. A missing or misplaced row throws InvalidOperationException when Categories
    /// is first read. The scrollers, images and lists are not checked there.
    /// </summary>
    protected override LookCategory[] DefineCategories() =>
    [
        new()
        {
            // TakeOff is set on five later rows (Bangels, EarRings, EyeShades, NeckLace and Shoes)
            // but not on this one. Dress, hair and lipstick are also the rows with StartRank = 1,
            // so they count from the start.
            Value = 0, Name = "Dress", Scroller = () => ref uIElements.dressScroller, Items = () => dressList, Pictures = () => ref dressSprites,
            Worn = () => ref uIElements.dressImage, Opponent = () => ref oppElements.oppodressImage, Locks = () => Locks.dressLocked,
            Rank = () => ref DressRank, StartRank = 1, Position = FigurePosition.Full, Ready = ReadyPart.Dress,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.DressUp,
        },
        new()
        {
            Value = 1, Name = "Hair", Scroller = () => ref uIElements.hairScrolleer, Items = () => hairList, Pictures = () => ref hairSprites,
            Worn = () => ref uIElements.hairImage, Opponent = () => ref oppElements.oppohairImage, Locks = () => Locks.hairLocked,
            Rank = () => ref HairRank, StartRank = 1, Position = FigurePosition.Close, Ready = ReadyPart.Hair,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.DressUp,
        },
        new()
        {
            Value = 2, Name = "Bangels", Scroller = () => ref uIElements.BangelsScroller, Items = () => BangelsList, Pictures = () => ref BangelsSprites,
            Worn = () => ref uIElements.BangelsImage, Opponent = () => ref oppElements.oppobangelImage, Locks = () => Locks.bangelsLocked,
            Rank = () => ref BangelsRank, Position = FigurePosition.Full, TakeOff = true, Ready = ReadyPart.Bangle,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 3, Name = "MathaPatti", Scroller = () => ref uIElements.MathaPattiScroller, Items = () => MathaPattiList, Pictures = () => ref MathaPattiSprites,
            Worn = () => ref uIElements.MathaPattiImage, Opponent = () => ref oppElements.oppomathaPatiImage, Locks = () => Locks.mathapattiLocked,
            Rank = () => ref MathaPattiRank, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 4, Name = "EarRings", Scroller = () => ref uIElements.earRingScroller, Items = () => earRingsList, Pictures = () => ref earRingsSprites,
            Worn = () => ref uIElements.earRingsImage, Opponent = () => ref oppElements.oppoearRingImage, Locks = () => Locks.earRingLocked,
            Rank = () => ref EarRingsRank, Position = FigurePosition.Close, TakeOff = true,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 5, Name = "EyeBrow", Scroller = () => ref uIElements.EyeBrowScroller, Items = () => EyeBrowList, Pictures = () => ref EyeBrowSprites,
            Worn = () => ref uIElements.EyeBrowImage, Opponent = () => ref oppElements.oppoeyeBrowImage, Locks = () => Locks.eyeBrowLocked,
            Rank = () => ref EyeBrowRank, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 6, Name = "EyeShades", Scroller = () => ref uIElements.EyeShadesScroller, Items = () => EyeShadesList, Pictures = () => ref EyeShadesSprites,
            Worn = () => ref uIElements.EyeShadesImage, Opponent = () => ref oppElements.oppoeyeShadesImage, Locks = () => Locks.eyeShadesLocked,
            Rank = () => ref EyeShadesRank, Position = FigurePosition.Close, TakeOff = true,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 7, Name = "Lipstick", Scroller = () => ref uIElements.lipstickScroller, Items = () => lipstickList, Pictures = () => ref lipsTickSprites,
            Worn = () => ref uIElements.lipstickImage, Opponent = () => ref oppElements.oppolipstickImage, Locks = () => Locks.lipsTickLocked,
            Rank = () => ref LipstickRank, StartRank = 1, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 8, Name = "Mehndi", Scroller = () => ref uIElements.MehndiScroller, Items = () => mehndiList, Pictures = () => ref mehndiSprites,
            Worn = () => ref uIElements.MehndiImage, Opponent = () => ref oppElements.oppomehndiImage, Locks = () => Locks.mehndiLocked,
            Rank = () => ref MehndiRank, Position = FigurePosition.Full,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 9, Name = "NeckLace", Scroller = () => ref uIElements.necklaceScroller, Items = () => neckLaceList, Pictures = () => ref necklaceSprites,
            Worn = () => ref uIElements.neckLaceImage, Opponent = () => ref oppElements.opponeckLaceImage, Locks = () => Locks.necklaceLocked,
            Rank = () => ref NeckLaceRank, Position = FigurePosition.Close, TakeOff = true, Ready = ReadyPart.Necklace,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 10, Name = "NoseRing", Scroller = () => ref uIElements.NoseRingScroller, Items = () => noseRingList, Pictures = () => ref noseRingSprites,
            Worn = () => ref uIElements.NoseRingImage, Opponent = () => ref oppElements.oppNosering, Locks = () => Locks.noseRingLocked,
            Rank = () => ref NoseRingRank, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 11, Name = "Shoes", Scroller = () => ref uIElements.shoeScroller, Items = () => ShoesList, Pictures = () => ref ShoesSprites,
            Worn = () => ref uIElements.shoesImage, Opponent = () => ref oppElements.opposhoesImage, Locks = () => Locks.shoesLocked,
            Rank = () => ref ShoesRank, Position = FigurePosition.Full, TakeOff = true,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.DressUp,
        },
        new()
        {
            Value = 12, Name = "Jhumka", Scroller = () => ref uIElements.JhumkaScroller, Items = () => jhumkaList, Pictures = () => ref jhumkaSprites,
            Worn = () => ref uIElements.JhumkaImage, Opponent = () => ref oppElements.OppoJhumka, Locks = () => Locks.jhumkaLocked,
            Rank = () => ref JhumkaRank, Position = FigurePosition.Full,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 13, Name = "BackGround", Scroller = () => ref uIElements.BgScroller, Items = () => backgroundList, Pictures = () => ref backgroundSprites,
            Worn = () => ref uIElements.BgImage, Locks = () => Locks.BGLocked, Position = FigurePosition.Full, IsBackground = true,
        },
    ];
}
