using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The worlds behind the figure, one per look: a sunny park and café street, a palace courtyard, a wedding
/// mandap with marigold garlands, and a night city stage with spotlights. Each look has twelve variations of
/// its world (time of day, season, colours), growing grander down the row.
/// </summary>
internal static partial class BackgroundPainter
{
    private const float W = Scenery.W, H = Scenery.H;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        switch (item.Look)
        {
            case LookKind.Casual: Casual(c, item); break;
            case LookKind.Saree: Courtyard(c, item); break;
            case LookKind.Lehenga: Mandap(c, item); break;
            default: Stage(c, item); break;
        }
        Scenery.Vignette(c, 0.3f);
    }
}
