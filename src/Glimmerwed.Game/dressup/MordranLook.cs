/*
 * Describes the modern look as data and leaves the behaviour to the shared controller. The base
 * calls DefineCategories the first time Categories is read, checks the rows against the
 * enumeration and keeps the array. Rows hold lambdas instead of values, so a field reassigned
 * after the table is built is still seen, and ranks written through them land in this class's
 * fields. At Start the base walks the rows, fills each item list from its scroller, passes locks
 * and pictures on with the items, and sets the starting ranks.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>The modern look's categories; the value is the category button's index.</summary>
public enum MordranLookSelectedItem
{
    /// <summary>
    /// Must stay 0: the base's DressCategory constant is 0, and Start selects that row and shows
    /// its scroller.
    /// </summary>
    Dress = 0,
    /// <summary>
    /// Has no rank field of its own. RankIn(Top) finds CountsAs = 0 in the row and returns
    /// DressRank, and Shorts resolves the same way.
    /// </summary>
    Top = 1,
    Shorts = 2,
    /// <summary>
    /// Scored in different rounds on each side: the player's hair counts in MakeUp, the opponent's
    /// in DressUp.
    /// </summary>
    Hair = 3,
    Bangels = 4,
    EarRings = 5,
    BlushOn = 6,
    EyeShades = 7,
    Lipstick = 8,
    NeckLace = 9,
    Shoes = 10,
    /// <summary>
    /// Unscored: the row has no rank and no judging rounds, so RankIn returns -1. A value added
    /// after it also needs a row at the same index, or the table check throws.
    /// </summary>
    BackGround = 11,
}

/// <summary>
/// Has no background image of its own, because the BackGround row uses the inherited BgImage.
/// </summary>
public sealed class MordranLookUiElements : LookUiElements
{
    /// <summary>
    /// A scroller left null makes Start skip collecting for that row, so its item list keeps only
    /// what it already held.
    /// </summary>
    public SceneObject? dressScroller, ShortsScroller, hairScrolleer, BangelsScroller, shoeScroller, earRingScroller,
        EyeShadesScroller, lipstickScroller, necklaceScroller, BlushOnscroller, BgScroller, TopScroller;

    /// <summary>
    /// The dress image is an alternative to the top and shorts pair: the HidesOnWear and
    /// ShowsOnWear lists in the table decide which of the three show together.
    /// </summary>
    public Image? dressImage, ShortsImage, TopImage, hairImage, BangelsImage, shoesImage, earRingsImage, EyeShadesImage,
        lipstickImage, neckLaceImage, blushOnImage;
}

/// <summary>
/// The table reaches nine of these images. The Top, Shorts and BackGround rows name no opponent
/// image.
/// </summary>
public sealed class MordranLookLookOpponent : LookOpponent
{
    /// <summary>The opponent always wears a dress, so her top and shorts images stay unused.</summary>
    public Image? oppodressImage, oppobangelImage, oppohairImage, oppoeyeShadesImage, OppoShortsImage, oppoearRingImage,
        OppoTopImage, opponeckLaceImage, opposhoesImage, oppolipstickImage, OppoBlushOnImage;
}

/// <summary>
/// The modern look: a city stage at night, twelve categories, payouts times four. A top and shorts
/// are worn together in place of the dress and count as the dress; a blush-on makes the opponent
/// wear one too but counts for her alone.
/// </summary>
public sealed class MordranLook : LookController<MordranLookSelectedItem, MordranLookUiElements, MordranLookLookOpponent>
{
    /// <summary>
    /// Start passes each array to SetItemIcon with the item list of the same row, so a category's
    /// pictures and items must be bound in the same table row.
    /// </summary>
    public Picture?[] dressSprites = [], ShortsSprites = [], TopsSprites = [], hairSprites = [], BangelsSprites = [],
        ShoesSprites = [], earRingsSprites = [], EyeShadesSprites = [], lipsTickSprites = [], necklaceSprites = [],
        backgroundSprites = [], blushOnSprites = [];

    /// <summary>
    /// Start appends to these lists without clearing them, so entries placed earlier stay in front.
    /// Items arrive depth first in sibling order, and a hidden object is skipped with everything
    /// below it, so reordering or hiding buttons changes the positions of later items.
    /// </summary>
    public List<ItemInfo> dressList = new(), blushOnList = new(), ShortsList = new(), TopsList = new(), hairList = new(),
        BangelsList = new(), ShoesList = new(), earRingsList = new(), EyeShadesList = new(), lipstickList = new(),
        neckLaceList = new(), backgroundList = new();

    /// <summary>
    /// Start overwrites each of these with its row's StartRank, so a value set beforehand is lost.
    /// Dress, hair and lipstick begin at 1, which means they score even if the player never touches
    /// them. There is no top or shorts field, as both use DressRank.
    /// </summary>
    public int DressRank, HairRank, BangelsRank, EarRingsRank, EyeShadesRank, LipstickRank, NeckLaceRank, ShoesRank, BlushOnRank;

    /// <summary>
    /// Read from SaveData.Instance on each use and not cached, so a row's lock list comes from the
    /// current save data even though the table is built only once.
    /// </summary>
    private static ModernDecorativeElements Locks => SaveData.Instance.ModerndecorativeElements;

    /// <summary>
    /// Integer forms of the enumeration values, needed because CountsAs, HidesOnWear and
    /// ShowsOnWear refer to rows by number.
    /// </summary>
    private const int Dress = (int)MordranLookSelectedItem.Dress, Top = (int)MordranLookSelectedItem.Top,
        Shorts = (int)MordranLookSelectedItem.Shorts;

    /// <summary>
    /// LookMultiplier adds 1, so index 3 pays four times.
    /// </summary>
    protected override int LookIndex => 3;

    /// <summary>
    /// The base default of 2 is Shorts in this look, so without this override the accessories tab
    /// would open a clothes row. Bangels is 4.
    /// </summary>
    protected override int AccessoriesCategory => (int)MordranLookSelectedItem.Bangels;

    /// <summary>
    /// Row order is part of the contract: the row at index i must have Value i, since RowOf uses
    /// the category value directly as an array index.
    /// </summary>
    protected override LookCategory[] DefineCategories() =>
    [
        new()
        {
            // Exclusion has to be declared on both sides. This row hides Top and Shorts, and each
            // of those hides Dress and shows its partner. Dropping one side would leave a dress
            // and a top listed as compatible in one direction.
            Value = 0, Name = "Dress", Scroller = () => ref uIElements.dressScroller, Items = () => dressList, Pictures = () => ref dressSprites,
            Worn = () => ref uIElements.dressImage, Opponent = () => ref oppElements.oppodressImage, Locks = () => Locks.dressLocked,
            Rank = () => ref DressRank, StartRank = 1, Position = FigurePosition.Full, Ready = ReadyPart.Dress,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.DressUp,
            HidesOnWear = [Top, Shorts],
        },
        // Top and shorts go on together in the dress's place, and their rank is the dress's.
        new()
        {
            Value = 1, Name = "Top", Scroller = () => ref uIElements.TopScroller, Items = () => TopsList, Pictures = () => ref TopsSprites,
            Worn = () => ref uIElements.TopImage, Locks = () => Locks.TopLocked, Position = FigurePosition.Full,
            CountsAs = Dress, HidesOnWear = [Dress], ShowsOnWear = [Shorts],
        },
        new()
        {
            Value = 2, Name = "Shorts", Scroller = () => ref uIElements.ShortsScroller, Items = () => ShortsList, Pictures = () => ref ShortsSprites,
            Worn = () => ref uIElements.ShortsImage, Locks = () => Locks.ShortLocked, Position = FigurePosition.Full,
            CountsAs = Dress, HidesOnWear = [Dress], ShowsOnWear = [Top],
        },
        new()
        {
            Value = 3, Name = "Hair", Scroller = () => ref uIElements.hairScrolleer, Items = () => hairList, Pictures = () => ref hairSprites,
            Worn = () => ref uIElements.hairImage, Opponent = () => ref oppElements.oppohairImage, Locks = () => Locks.hairLocked,
            Rank = () => ref HairRank, StartRank = 1, Position = FigurePosition.Close, Ready = ReadyPart.Hair,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.DressUp,
        },
        new()
        {
            Value = 4, Name = "Bangels", Scroller = () => ref uIElements.BangelsScroller, Items = () => BangelsList, Pictures = () => ref BangelsSprites,
            Worn = () => ref uIElements.BangelsImage, Opponent = () => ref oppElements.oppobangelImage, Locks = () => Locks.bangelsLocked,
            Rank = () => ref BangelsRank, Position = FigurePosition.Full, TakeOff = true, Ready = ReadyPart.Bangle,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 5, Name = "EarRings", Scroller = () => ref uIElements.earRingScroller, Items = () => earRingsList, Pictures = () => ref earRingsSprites,
            Worn = () => ref uIElements.earRingsImage, Opponent = () => ref oppElements.oppoearRingImage, Locks = () => Locks.earRingLocked,
            Rank = () => ref EarRingsRank, Position = FigurePosition.Close, TakeOff = true,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        // The player's blush-on scores nothing; it only makes the opponent wear one, judged with her jewellery.
        new()
        {
            Value = 6, Name = "BlushOn", Scroller = () => ref uIElements.BlushOnscroller, Items = () => blushOnList, Pictures = () => ref blushOnSprites,
            Worn = () => ref uIElements.blushOnImage, Opponent = () => ref oppElements.OppoBlushOnImage, Locks = () => Locks.BlushonsLocked,
            Rank = () => ref BlushOnRank, Position = FigurePosition.Close,
            OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 7, Name = "EyeShades", Scroller = () => ref uIElements.EyeShadesScroller, Items = () => EyeShadesList, Pictures = () => ref EyeShadesSprites,
            Worn = () => ref uIElements.EyeShadesImage, Opponent = () => ref oppElements.oppoeyeShadesImage, Locks = () => Locks.eyeShadesLocked,
            Rank = () => ref EyeShadesRank, Position = FigurePosition.Close, TakeOff = true,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 8, Name = "Lipstick", Scroller = () => ref uIElements.lipstickScroller, Items = () => lipstickList, Pictures = () => ref lipsTickSprites,
            Worn = () => ref uIElements.lipstickImage, Opponent = () => ref oppElements.oppolipstickImage, Locks = () => Locks.lipsTickLocked,
            Rank = () => ref LipstickRank, StartRank = 1, Position = FigurePosition.Close,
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
            Value = 10, Name = "Shoes", Scroller = () => ref uIElements.shoeScroller, Items = () => ShoesList, Pictures = () => ref ShoesSprites,
            Worn = () => ref uIElements.shoesImage, Opponent = () => ref oppElements.opposhoesImage, Locks = () => Locks.shoesLocked,
            Rank = () => ref ShoesRank, Position = FigurePosition.Full, TakeOff = true,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.DressUp,
        },
        new()
        {
            Value = 11, Name = "BackGround", Scroller = () => ref uIElements.BgScroller, Items = () => backgroundList, Pictures = () => ref backgroundSprites,
            Worn = () => ref uIElements.BgImage, Locks = () => Locks.BGLocked, Position = FigurePosition.Full, IsBackground = true,
        },
    ];
}
