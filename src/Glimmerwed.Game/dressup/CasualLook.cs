/*
 * Describes one dress-up look as a table of eleven categories, each tying an index to its
 * scroller, items, pictures, worn layer, lock state and, except for the background, an opponent
 * layer, a rank and judging rounds. The look class builds the table in its single method; the
 * behaviour that uses it is inherited from the generic controller. The table's accessors are
 * lambdas over the scene references, item lists, ranks and saved locks, so they reach the current
 * fields when called rather than copies taken at build time. A category's number stands in both
 * the enum and the table, so the two must change together.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>The casual look's categories; the value is the category button's index.</summary>
public enum CasualLookSelectedItem
{
    Dress = 0,
    /// <summary>
    /// Judged in different rounds for each side: the player's hair counts in MakeUp, the opponent's
    /// in DressUp. Bouquet is the mirror case.
    /// </summary>
    Hair = 1,
    Bangels = 2,
    /// <summary>
    /// The one Jewellery category here that does not set TakeOff; bangles, earrings and necklace
    /// do.
    /// </summary>
    Glasses = 3,
    EarRings = 4,
    EyeShades = 5,
    Lipstick = 6,
    NeckLace = 7,
    /// <summary>
    /// Counts in DressUp for the player and MakeUp for the opponent, which offsets Hair: both sides
    /// end up with three DressUp, three MakeUp and four Jewellery categories.
    /// </summary>
    Bouquet = 8,
    Shoes = 9,
    /// <summary>
    /// Has a scroller, items and locks like the rest, but no opponent layer, rank or judging round,
    /// so it is a choice of scenery and not a scored one.
    /// </summary>
    BackGround = 10,
}

/// <summary>
/// Holds the player's side of the scene. The background's image is not declared here because
/// BgImage comes from the base class.
/// </summary>
public sealed class CasualLookUiElements : LookUiElements
{
    /// <summary>
    /// One scroller for each of the eleven categories, background included; a new category needs
    /// its own here and in the table.
    /// </summary>
    public SceneObject? dressScroller, BouquetScroller, hairScrolleer, BangelsScroller, shoeScroller, earRingScroller,
        EyeShadesScroller, lipstickScroller, necklaceScroller, BgScroller, glassesScroller;

    public Image? dressImage, BouquetImage, glassesImage, hairImage, BangelsImage, shoesImage, earRingsImage,
        EyeShadesImage, lipstickImage, neckLaceImage;
}

public sealed class CasualLookOpponent : LookOpponent
{
    /// <summary>
    /// Ten layers, one for each category but the background, which both figures share.
    /// </summary>
    public Image? oppodressImage, oppobangelImage, oppohairImage, oppoeyeShadesImage, OppoBouquetImage, oppoearRingImage,
        OppoglassesImage, opponeckLaceImage, opposhoesImage, oppolipstickImage;
}

/// <summary>The casual look: a sunny day out, eleven categories, payouts times one.</summary>
public sealed class CasualLook : LookController<CasualLookSelectedItem, CasualLookUiElements, CasualLookOpponent>
{
    /// <summary>
    /// Empty until filled, so indexing before then throws. Entries may be null, and the table
    /// returns these arrays by reference, so a whole array can be replaced through it.
    /// </summary>
    public Picture?[] dressSprites = [], BouquetSprites = [], glassesSprites = [], hairSprites = [], BangelsSprites = [],
        ShoesSprites = [], earRingsSprites = [], EyeShadesSprites = [], lipsTickSprites = [], necklaceSprites = [],
        backgroundSprites = [];

    /// <summary>
    /// The table hands out the list object and not the field, so its readers can change a list's
    /// contents but cannot swap the list itself.
    /// </summary>
    public List<ItemInfo> dressList = new(), BouquetList = new(), glassesList = new(), hairList = new(), BangelsList = new(),
        ShoesList = new(), earRingsList = new(), EyeShadesList = new(), lipstickList = new(), neckLaceList = new(),
        backgroundList = new();

    /// <summary>
    /// Written through the table by reference, so a change made there shows up here at once. There
    /// is none for the background.
    /// </summary>
    public int DressRank, HairRank, BangelsRank, glassesRank, EarRingsRank, EyeShadesRank, LipstickRank, NeckLaceRank,
        BouquetRank, ShoesRank;

    /// <summary>
    /// Looked up again on each use, so the locks follow SaveData.Instance if it is replaced or its
    /// casualElements object changes.
    /// </summary>
    private static CasualElements Locks => SaveData.Instance.casualElements;

    /// <summary>
    /// Entries stand in enum order, so an entry's position equals its Value; keep both in step when
    /// inserting one. A property left out of an entry keeps the default of LookCategory.
    /// </summary>
    protected override LookCategory[] DefineCategories() =>
    [
        new()
        {
            // Dress, Hair and Lipstick are the entries with StartRank 1; the others leave it
            // unset. Ready is set just for Dress, Hair, Bangels and NeckLace.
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
            Value = 3, Name = "Glasses", Scroller = () => ref uIElements.glassesScroller, Items = () => glassesList, Pictures = () => ref glassesSprites,
            Worn = () => ref uIElements.glassesImage, Opponent = () => ref oppElements.OppoglassesImage, Locks = () => Locks.GlassesLocked,
            Rank = () => ref glassesRank, Position = FigurePosition.Close,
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
            Value = 5, Name = "EyeShades", Scroller = () => ref uIElements.EyeShadesScroller, Items = () => EyeShadesList, Pictures = () => ref EyeShadesSprites,
            Worn = () => ref uIElements.EyeShadesImage, Opponent = () => ref oppElements.oppoeyeShadesImage, Locks = () => Locks.eyeShadesLocked,
            Rank = () => ref EyeShadesRank, Position = FigurePosition.Close, TakeOff = true,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 6, Name = "Lipstick", Scroller = () => ref uIElements.lipstickScroller, Items = () => lipstickList, Pictures = () => ref lipsTickSprites,
            Worn = () => ref uIElements.lipstickImage, Opponent = () => ref oppElements.oppolipstickImage, Locks = () => Locks.lipsTickLocked,
            Rank = () => ref LipstickRank, StartRank = 1, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 7, Name = "NeckLace", Scroller = () => ref uIElements.necklaceScroller, Items = () => neckLaceList, Pictures = () => ref necklaceSprites,
            Worn = () => ref uIElements.neckLaceImage, Opponent = () => ref oppElements.opponeckLaceImage, Locks = () => Locks.necklaceLocked,
            Rank = () => ref NeckLaceRank, Position = FigurePosition.Close, TakeOff = true, Ready = ReadyPart.Necklace,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 8, Name = "Bouquet", Scroller = () => ref uIElements.BouquetScroller, Items = () => BouquetList, Pictures = () => ref BouquetSprites,
            Worn = () => ref uIElements.BouquetImage, Opponent = () => ref oppElements.OppoBouquetImage, Locks = () => Locks.bouquetLocked,
            Rank = () => ref BouquetRank, Position = FigurePosition.Full,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 9, Name = "Shoes", Scroller = () => ref uIElements.shoeScroller, Items = () => ShoesList, Pictures = () => ref ShoesSprites,
            Worn = () => ref uIElements.shoesImage, Opponent = () => ref oppElements.opposhoesImage, Locks = () => Locks.shoesLocked,
            Rank = () => ref ShoesRank, Position = FigurePosition.Full, TakeOff = true,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.DressUp,
        },
        new()
        {
            Value = 10, Name = "BackGround", Scroller = () => ref uIElements.BgScroller, Items = () => backgroundList, Pictures = () => ref backgroundSprites,
            Worn = () => ref uIElements.BgImage, Locks = () => Locks.BGLocked, Position = FigurePosition.Full, IsBackground = true,
        },
    ];
}
