using Glimmerwed.Art;
using Glimmerwed.Art.FrontEnd;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The pictures and sounds of the splash, the main menu and the look selection, in one place, so the
/// three builders share one skin.
/// </summary>
internal static class FrontEndArt
{

    public static Picture? Background => FrontEndPictures.Backdrop();
    public static Picture? SplashPicture => FrontEndPictures.SplashBackdrop();
    public static Picture? Glow => FrontEndPictures.Glow();
    public static Picture? Logo => UiArt.Logo;
    public static Picture? Panel => null;
    public static Picture? ButtonPink => null;
    public static Picture? ButtonRound => null;
    public static Picture? CoinIcon => UiArt.Coin;
    public static Picture? LockIcon => FrontEndPictures.Lock();
    public static Picture? VideoIcon => FrontEndPictures.VideoIcon();
    public static Picture? PriceBadge => null;
    public static Picture? CloseIcon => UiArt.CloseIcon;
    public static Picture? PlayIcon => null;
    public static Picture? BarBack => null;
    public static Picture? BarFill => null;
    public static Picture? StarIcon => FrontEndPictures.StarIcon();
    public static Picture? GearIcon => FrontEndPictures.GearIcon();
    public static Picture? ShieldIcon => FrontEndPictures.ShieldIcon();
    public static Picture? GamesIcon => FrontEndPictures.GamesIcon();
    public static Picture? GiftIcon => FrontEndPictures.Gift();
    public static Picture? KeepsakeIcon => FrontEndPictures.Ribbon();

    public static SoundClip? Music => SoundArt.Music;
    /// <summary>The music made on a worker: the splash shows before it is done.</summary>
    public static Task<SoundClip> MakeMusic() => SoundArt.MakeMusic();
    /// <summary>The menus' tune sits under their click and purchase sounds.</summary>
    public const float MusicVolume = 0.55f;
    public static SoundClip? Click => SoundArt.ButtonClick;
    public static SoundClip? Purchase => SoundArt.Purchase;
}
