/*
 * Gathers the interface pictures and sound clips that the dress-up scenes have in common, taken
 * from UiArt and SoundArt. The first read of Current runs Make through a Lazy, and later scene
 * assemblies get that same instance, so nothing in it may be released when one scene unloads.
 * Category icons and panels depend on arguments and are not stored: each call asks UiArt, and
 * Panel first cuts its sizes to whole numbers.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>
/// The interface pictures and sounds of the dress-up scenes, shared by all looks and made once for
/// the process (safe to first touch from the loading thread).
/// </summary>
public sealed class DressUpSkin
{
    /// <summary>
    /// Required and init-only, like the rest: a new property compiles only once Make sets it, and
    /// it stays fixed while scenes share it.
    /// </summary>
    public required Picture FrameDefault { get; init; }
    public required Picture FrameSelected { get; init; }
    public required Picture ClothesTabOff { get; init; }
    public required Picture ClothesTabOn { get; init; }
    public required Picture AccessoriesTabOff { get; init; }
    public required Picture AccessoriesTabOn { get; init; }
    public required Picture PriceBadge { get; init; }
    public required Picture VideoBadge { get; init; }
    public required Picture StyleStar { get; init; }
    public required Picture CoinIcon { get; init; }
    public required Picture CoinSlot { get; init; }
    public required Picture LoadingBarBack { get; init; }
    public required Picture LoadingBarFill { get; init; }
    public required Picture SubmitBackground { get; init; }
    public required Picture VersusBadge { get; init; }
    /// <summary>
    /// DressUpWidgets.TextButton stretches a button picture over the button and takes its corners
    /// as 0.38 of the height, 38 for a button 100 high; other corners would not fit the focus
    /// outline.
    /// </summary>
    public required Picture RoseButton { get; init; }
    public required Picture VioletButton { get; init; }
    public required Picture GoldButton { get; init; }
    public required Picture GreenButton { get; init; }
    public required IReadOnlyList<Picture> ConfettiPieces { get; init; }
    public required IReadOnlyList<Picture> OpponentPortraits { get; init; }

    public required SoundClip ItemSelect { get; init; }
    public required SoundClip Category { get; init; }
    public required SoundClip Purchase { get; init; }
    /// <summary>
    /// BuildCoinCounter puts this clip on a looping source, so its end runs straight into its
    /// start.
    /// </summary>
    public required SoundClip CoinTick { get; init; }
    public required SoundClip VoteCategory { get; init; }
    public required SoundClip VoteGiven { get; init; }
    public required SoundClip Win { get; init; }
    public required SoundClip Lose { get; init; }
    public required SoundClip Music { get; init; }

    /// <summary>A category button's picture, plain or glowing for the current category.</summary>
    public Picture CategoryIcon(string category, bool selected) => UiArt.CategoryIcon(category, selected);

    /// <summary>A rounded panel drawn at the size it is shown, so its corners stay round.</summary>
    public Picture Panel(float width, float height) => UiArt.Panel((int)width, (int)height);

    /// <summary>
    /// One thread runs Make while others wait for its result. If Make throws, the Lazy keeps the
    /// exception and throws it again on every later read, without another try.
    /// </summary>
    private static readonly Lazy<DressUpSkin> Shared = new(Make, LazyThreadSafetyMode.ExecutionAndPublication);

    public static DressUpSkin Current => Shared.Value;

    /// <summary>
    /// The accessories tab takes UiArt's make-up pictures, and true picks the selected variant of a
    /// frame or tab.
    /// </summary>
    private static DressUpSkin Make() => new()
    {
        FrameDefault = UiArt.ItemFrame(false),
        FrameSelected = UiArt.ItemFrame(true),
        ClothesTabOff = UiArt.TabDressUp(false),
        ClothesTabOn = UiArt.TabDressUp(true),
        AccessoriesTabOff = UiArt.TabMakeUp(false),
        AccessoriesTabOn = UiArt.TabMakeUp(true),
        PriceBadge = UiArt.PriceBadge,
        VideoBadge = UiArt.VideoBadge,
        StyleStar = UiArt.StyleStar,
        CoinIcon = UiArt.Coin,
        CoinSlot = UiArt.CoinSlot,
        LoadingBarBack = UiArt.LoadingBarBack,
        LoadingBarFill = UiArt.LoadingBarFill,
        SubmitBackground = UiArt.SubmitBackground,
        VersusBadge = UiArt.VersusBadge,
        RoseButton = UiArt.ButtonPrimary,
        VioletButton = UiArt.ButtonSecondary,
        GoldButton = UiArt.ButtonGold,
        GreenButton = UiArt.ButtonGreen,
        ConfettiPieces = UiArt.ConfettiPieces,
        OpponentPortraits = UiArt.OpponentPortraits,
        ItemSelect = SoundArt.ItemSelect,
        Category = SoundArt.Category,
        Purchase = SoundArt.Purchase,
        CoinTick = SoundArt.CoinTick,
        VoteCategory = SoundArt.VoteCategory,
        VoteGiven = SoundArt.VoteGiven,
        Win = SoundArt.Win,
        Lose = SoundArt.Lose,
        Music = SoundArt.Music,
    };
}
