/*
 * Describes the lehenga look as a table of seventeen categories, the same shape as the casual look
 * but with more ornaments and its own numbering. Each entry joins a category's scroller, item
 * list, pictures, worn layer and saved locks, and for all but the background an opponent layer, a
 * rank and the two judging rounds. The look class owns the lists, pictures and ranks, while the
 * scene references sit in two holder classes and the locks in the save data. The inherited
 * controller supplies the behaviour, so a new category means touching the enum, the holders, the
 * fields and the table together.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>The lehenga look's categories; the value is the category button's index.</summary>
public enum IndianLehngaSelectedItem
{
    Dress = 0,
    /// <summary>
    /// The one category whose round differs by side: MakeUp for the player, DressUp for the
    /// opponent. That gives the player 3 DressUp, 5 MakeUp and 8 Jewellery categories against the
    /// opponent's 4, 4 and 8.
    /// </summary>
    Hair = 1,
    Bangels = 2,
    /// <summary>
    /// Paired with Bindi through HidesOnWear. Each entry names the other, so the rule holds
    /// whichever is put on first; changing one side alone would make it depend on the order.
    /// </summary>
    MathaPatti = 3,
    EarRings = 4,
    /// <summary>
    /// Holds 5 here, which is EyeShades in the casual look. From 3 upwards the two enums mostly
    /// disagree, so a raw index from one look must not be used with the other.
    /// </summary>
    Bindi = 5,
    EyeShades = 6,
    Lipstick = 7,
    /// <summary>
    /// Judged with the make-up, not the jewellery, and viewed at Full like the bangles, whereas the
    /// other MakeUp categories use Close.
    /// </summary>
    Mehndi = 8,
    NeckLace = 9,
    NoseRing = 10,
    Shoes = 11,
    /// <summary>
    /// Separate from EarRings, with its own layer, rank and locks. It is viewed at Full, while
    /// EarRings uses Close and also sets TakeOff.
    /// </summary>
    Jhumka = 12,
    /// <summary>
    /// Not the last value here, unlike in the casual look, so code cannot find the background by
    /// taking the highest index; the table marks it with IsBackground.
    /// </summary>
    BackGround = 13,
    /// <summary>
    /// Scored in MakeUp for both sides, although it is a garment; Dress and Shoes count in DressUp.
    /// </summary>
    Dupatta = 14,
    /// <summary>
    /// Starts at rank 0 explicitly, as do Bindi and mala; categories that leave StartRank out take
    /// the default of LookCategory instead.
    /// </summary>
    mangalsutar = 15,
    /// <summary>
    /// Of the three categories that start at rank 0, the one judged in DressUp; Bindi and
    /// mangalsutar count as Jewellery.
    /// </summary>
    mala = 16,
}

/// <summary>
/// The player's scene references for this look. Each can be null until assigned, and the table
/// returns them by reference, so a later assignment is seen without rebuilding the table.
/// </summary>
public sealed class IndianLehngaUiElements : LookUiElements
{
    /// <summary>
    /// Seventeen scrollers, one for each category. The background has one here although its image,
    /// BgImage, is inherited.
    /// </summary>
    public SceneObject? dressScroller, DupattaIScroller, MathaPattiScroller, hairScrolleer, BangelsScroller, shoeScroller,
        earRingScroller, EyeShadesScroller, lipstickScroller, necklaceScroller, JhumkaScroller, MehndiScroller,
        NoseRingScroller, BgScroller, MalaScroller, mangalsutterScroller, bindiScroller;

    /// <summary>
    /// Sixteen worn layers, one for each category but the background. Bindi and matha patti keep
    /// separate layers, which is why one can be hidden without losing the other's picture.
    /// </summary>
    public Image? dressImage, DupattaImage, MathaPattiImage, hairImage, BangelsImage, shoesImage, earRingsImage,
        EyeShadesImage, lipstickImage, neckLaceImage, JhumkaImage, MehndiImage, NoseRingImage, bindiImage, MalaImage,
        mangalsutterImage;
}

/// <summary>
/// Mirrors the player's worn layers for the rival figure.
/// </summary>
public sealed class IndianLehngaOpponent : LookOpponent
{
    /// <summary>
    /// Must keep one layer for each judged category, since the table's Opponent accessors point at
    /// them one to one; the background entry sets no Opponent.
    /// </summary>
    public Image? oppodressImage, oppobangelImage, oppomehndiImage, oppohairImage, oppoeyeShadesImage, OppoDupattaImage,
        oppoearRingImage, oppomathaPatiImage, opponeckLaceImage, oppNosering, opposhoesImage, oppolipstickImage, OppoJhumka,
        oppobindiImage, oppoMalaImage, OppoMangalsuttarImage;
}

/// <summary>
/// The lehenga look: a wedding mandap, seventeen categories, payouts times three. The bride always
/// has a bindi, a mangalsutra and a mala in the judging: their ranks start at 0, so the opponent wears
/// them and they add nothing to the player's sums until she wears her own.
/// </summary>
public sealed class IndianLehngaLook : LookController<IndianLehngaSelectedItem, IndianLehngaUiElements, IndianLehngaOpponent>
{
    /// <summary>
    /// One array per category, empty until filled, with null allowed as an entry. The table exposes
    /// each by reference, so a reader can put a new array in the field as well as change its
    /// entries.
    /// </summary>
    public Picture?[] dressSprites = [], DupattaSprites = [], MathaPattiSprites = [], hairSprites = [], BangelsSprites = [],
        ShoesSprites = [], earRingsSprites = [], EyeShadesSprites = [], lipsTickSprites = [], necklaceSprites = [],
        jhumkaSprites = [], noseRingSprites = [], mehndiSprites = [], backgroundSprites = [], MangalsuttarSprites = [],
        bindiSprites = [], malaSprites = [];

    /// <summary>
    /// One list per category, created empty so that the table's Items accessors have a list to
    /// return from the start. Replacing a list in its field also works, since the accessor reads
    /// the field on each call.
    /// </summary>
    public List<ItemInfo> dressList = new(), DupattaList = new(), MathaPattiList = new(), hairList = new(), BangelsList = new(),
        ShoesList = new(), earRingsList = new(), EyeShadesList = new(), lipstickList = new(), neckLaceList = new(),
        noseRingList = new(), mehndiList = new(), jhumkaList = new(), backgroundList = new(), malaList = new(),
        bindiList = new(), mangalsutterList = new();

    /// <summary>Category ranks; the look has no eyebrows, and <see cref="EyeBrowRank"/> holds the dupatta's.</summary>
    public int DressRank, HairRank, BangelsRank, MathaPattiRank, EarRingsRank, EyeBrowRank, EyeShadesRank, LipstickRank,
        MehndiRank, NeckLaceRank, NoseRingRank, ShoesRank, JhumkaRank, MalaRank, MangalsutterRank, BindiRank;

    /// <summary>
    /// LehngaLook is the save data's lock record, not this controller, in spite of the similar
    /// name. It is fetched on each use, so no stale record is kept if the save data is replaced.
    /// </summary>
    private static LehngaLook Locks => SaveData.Instance.lehngaLookeElements;

    /// <summary>
    /// Overrides the controller's value to mark this look as index 2; the casual look keeps the
    /// inherited one. It is a number for the look and unrelated to the category values, where 2 is
    /// Bangels.
    /// </summary>
    protected override int LookIndex => 2;

    /// <summary>
    /// Builds a new array on each call, but the entries' lambdas capture this instance, so every
    /// copy works on the same fields. Position and Value agree, for example the fourteenth entry is
    /// 13, BackGround. Value is written as a plain number, so renumbering the enum does not update
    /// it, while the HidesOnWear entries are cast from the enum and would follow.
    /// </summary>
    protected override LookCategory[] DefineCategories() =>
    [
        new()
        {
            // Rank and StartRank are separate: the first points at the live field, the second is a
            // fixed number kept in the entry. Dress, Hair and Lipstick give 1, while Bindi,
            // mangalsutar and mala give 0. Locks is a lambda too, so a lock changed in the save
            // data is seen at the next call.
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
            // One forehead ornament shows at a time; both keep their ranks.
            HidesOnWear = [(int)IndianLehngaSelectedItem.Bindi],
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
            Value = 5, Name = "Bindi", Scroller = () => ref uIElements.bindiScroller, Items = () => bindiList, Pictures = () => ref bindiSprites,
            Worn = () => ref uIElements.bindiImage, Opponent = () => ref oppElements.oppobindiImage, Locks = () => Locks.bindiLocked,
            Rank = () => ref BindiRank, StartRank = 0, Position = FigurePosition.Close,
            HidesOnWear = [(int)IndianLehngaSelectedItem.MathaPatti],
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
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
        new()
        {
            Value = 14, Name = "Dupatta", Scroller = () => ref uIElements.DupattaIScroller, Items = () => DupattaList, Pictures = () => ref DupattaSprites,
            Worn = () => ref uIElements.DupattaImage, Opponent = () => ref oppElements.OppoDupattaImage, Locks = () => Locks.dupattaLocked,
            Rank = () => ref EyeBrowRank, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.MakeUp, OpponentRound = JudgingRound.MakeUp,
        },
        new()
        {
            Value = 15, Name = "mangalsutar", Scroller = () => ref uIElements.mangalsutterScroller, Items = () => mangalsutterList, Pictures = () => ref MangalsuttarSprites,
            Worn = () => ref uIElements.mangalsutterImage, Opponent = () => ref oppElements.OppoMangalsuttarImage, Locks = () => Locks.mangallsutterLocked,
            Rank = () => ref MangalsutterRank, StartRank = 0, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.Jewellery, OpponentRound = JudgingRound.Jewellery,
        },
        new()
        {
            Value = 16, Name = "mala", Scroller = () => ref uIElements.MalaScroller, Items = () => malaList, Pictures = () => ref malaSprites,
            Worn = () => ref uIElements.MalaImage, Opponent = () => ref oppElements.oppoMalaImage, Locks = () => Locks.malaLocked,
            Rank = () => ref MalaRank, StartRank = 0, Position = FigurePosition.Close,
            PlayerRound = JudgingRound.DressUp, OpponentRound = JudgingRound.DressUp,
        },
    ];
}
