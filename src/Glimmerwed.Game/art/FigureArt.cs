using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>The base figures as canvas layers.</summary>
internal static class FigureArt
{
    public static Picture Body(LookKind look, FigureKind who) =>
        CanvasRecipe.Layer($"{look}/Body/{who}", FigureCanvas.Width, FigureCanvas.Height, CategoryArt.WholeFigure,
            c => BodyPainter.Draw(c, FaceStyle.For(who)));

    /// <summary>The player's figure in one of her skin tones.</summary>
    public static Picture PlayerBody(LookKind look, SkinTone tone) =>
        CanvasRecipe.Layer($"{look}/Body/Player/{tone}", FigureCanvas.Width, FigureCanvas.Height, CategoryArt.WholeFigure,
            c => BodyPainter.Draw(c, SkinTones.PlayerFace(tone)));
}
