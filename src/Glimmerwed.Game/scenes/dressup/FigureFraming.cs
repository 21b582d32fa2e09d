using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>
/// Sizes the paper-doll figure so that the look's two positions frame it: at the full-figure
/// position the whole doll stands between the item shelf and the top bar, and at the close-up
/// position (four times nearer) head and neck fill the stage above the shelf.
/// </summary>
public readonly record struct FigureFraming(Vector2 Size, Vector2 LayerOffset)
{
    /// <summary>Screen height the close-up region (crown to collarbones) should fill.</summary>
    public const float CloseUpScreenHeight = 800f;
    /// <summary>Screen height of the close-up region's centre, above the item shelf.</summary>
    public const float CloseUpScreenCentreY = 80f;
    /// <summary>Screen x of the close-up's face: the middle of the stage left of the wardrobe panel.</summary>
    public const float CloseUpScreenCentreX = -390f;

    /// <summary>
    /// Frames a figure canvas of <paramref name="canvas"/> pixels whose close-up runs from
    /// <paramref name="closeTopY"/> to <paramref name="closeBottomY"/> (pixels, top-left origin).
    /// </summary>
    public static FigureFraming For(Vector2 canvas, float closeTopY, float closeBottomY)
    {
        var close = LookCategory.CloseUpPosition;
        float closeScale = Layout.DepthScale(close.Z);
        // Canvas units per canvas pixel, so the close-up region fills its share of the screen.
        float unitsPerPixel = CloseUpScreenHeight / ((closeBottomY - closeTopY) * closeScale);
        var size = new Vector2(canvas.X * unitsPerPixel, canvas.Y * unitsPerPixel);
        // The region's centre, measured from the canvas centre (y up), lands at the wanted height.
        float regionFromCentre = (canvas.Y / 2 - (closeTopY + closeBottomY) / 2) * unitsPerPixel;
        float offsetY = CloseUpScreenCentreY / closeScale - close.Y - regionFromCentre;
        // The face is on the canvas's middle line; the same offset puts the full figure a little left of
        // the x of LookCategory.FullFigurePosition.
        float offsetX = CloseUpScreenCentreX / closeScale - close.X;
        return new FigureFraming(size, new Vector2(offsetX, offsetY));
    }
}
