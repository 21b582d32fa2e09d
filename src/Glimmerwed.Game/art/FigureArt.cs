using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>The base figures as canvas layers.</summary>
internal static class FigureArt
{
    public static Picture Body(LookKind look, FigureKind who) =>
        CanvasRecipe.Layer($"{look}/Body/{who}", FigureCanvas.Width, FigureCanvas.Height, CategoryArt.WholeFigure,
            c => BodyPainter.Draw(c, FaceStyle.For(who)));
}
