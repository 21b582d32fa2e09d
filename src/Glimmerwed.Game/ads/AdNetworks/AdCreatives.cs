/*
 * Holds the wording of two invented adverts and the pictures that go with them. The wording is
 * built when the class initialises, while each picture sits behind a private Lazy that calls
 * AdPainter when its public property is first read. No set-up call is needed, and the pictures can
 * be read in any order.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// The made-up adverts the simulated networks serve: their words and their pictures. Pictures are
/// painted once per process on first use and shared by every host.
/// </summary>
public static class AdCreatives
{
    /// <summary>
    /// Sizes both the Moonberry card and the Cupcake Kingdom scene, so a change here repaints the
    /// two alike.
    /// </summary>
    public const int CardWidth = 1500, CardHeight = 860;

    public sealed record Creative(string Product, string Headline, string Tagline, string CallToAction, Color Accent);

    public static readonly Creative Moonberry = new("Moonberry Gloss", "Moonberry Gloss",
        "Berry shine that lasts from sunset to sunrise. New: Midnight Plum!", "Shop now", Color.FromRgb(0xff4f9a));

    public static readonly Creative CupcakeKingdom = new("Cupcake Kingdom", "Cupcake Kingdom",
        "Bake, frost and decorate your way to the sweetest throne!", "Play free", Color.FromRgb(0x7a2ac2));

    /// <summary>
    /// Lazy's default mode lets one thread paint while others wait, and it keeps an exception: a
    /// painter that throws fails again on every later read.
    /// </summary>
    private static readonly Lazy<Picture> MoonberryCardPicture = new(() => AdPainter.MoonberryCard(CardWidth, CardHeight));
    private static readonly Lazy<Picture> MoonberryStripPicture = new(() => AdPainter.MoonberryStrip(728, 90));
    private static readonly Lazy<Picture> CupcakeScenePicture = new(() => AdPainter.CupcakeKingdomScene(CardWidth, CardHeight));
    private static readonly Lazy<Picture> CupcakePicture = new(() => AdPainter.Cupcake(460, 500));
    private static readonly Lazy<Picture> TwinklePicture = new(() => AdPainter.Twinkle(128));
    private static readonly Lazy<Picture> StarsPicture = new(() => AdPainter.RatingStars(300, 56));
    private static readonly Lazy<Picture> ClosePicture = new(() => AdPainter.CloseButton(96));

    /// <summary>
    /// Every read returns the same Picture instance, so a change made to it would show everywhere
    /// it is used.
    /// </summary>
    public static Picture MoonberryCard => MoonberryCardPicture.Value;
    public static Picture MoonberryStrip => MoonberryStripPicture.Value;
    public static Picture CupcakeScene => CupcakeScenePicture.Value;
    public static Picture Cupcake => CupcakePicture.Value;
    public static Picture Twinkle => TwinklePicture.Value;
    public static Picture RatingStars => StarsPicture.Value;
    public static Picture CloseButton => ClosePicture.Value;
}
