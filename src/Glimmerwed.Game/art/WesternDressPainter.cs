using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The casual and modern looks' dresses: each is its row of <see cref="DressDesigns.Western"/>, cut and trimmed by <see cref="DressMaker"/>.</summary>
internal static class WesternDressPainter
{
    public static void Paint(SKCanvas c, ItemSpec item) => DressMaker.Draw(c, DressDesigns.Western[item], item);
}
