using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The worlds behind the figure, one per look: a sunny park and café street, a palace courtyard, a wedding
/// mandap with marigold garlands, and a night city stage with spotlights. Each look has twelve variations of
/// its world (time of day, season, colours), growing grander down the row.
/// </summary>
internal enum Setting { Park, BlossomPark, AutumnPark, CafeStreet, Courtyard, Mandap, Stage }

/// <summary>
/// One background: its setting, its four colours (sky and sky near the horizon, the mandap's two drapes; the ground: grass, café wall,
/// courtyard stone, mandap floor or stage floor; the accent: the sun, the courtyard's and pillars' colour or the
/// stage beams), night or day, a moon over the stage, the motif of its borders, where the sun stands (share of the
/// width), the hills' phase, the café's hue and how grand it is.
/// </summary>
internal sealed record BackgroundDesign(Setting Setting, uint Sky, uint SkyLow, uint Ground, uint Accent, float Richness,
    bool Night = false, bool Moon = false, int Motif = 0, float SunX = 0.5f, float HillPhase = 0, float Hue = 0);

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
