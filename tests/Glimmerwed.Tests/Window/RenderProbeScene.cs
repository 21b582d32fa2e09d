/*
 * Builds a scene in which each group of nodes exercises one drawing rule: radial and horizontal
 * fills, a picture placed on a larger canvas, mirroring, and clipping to a viewport. Probes lists
 * canvas points with the colour each rule should leave there, for comparison with a rendered
 * frame. The points follow from the positions and sizes set in Build, so moving or resizing a node
 * means updating its probes.
 */
using System.Numerics;
using Glimmerwed.Host;
using static Glimmerwed.Host.SceneNodes;

namespace Glimmerwed.Tests.Window;

/// <summary>A scene of flat colours placed so each drawing rule decides the colour of a known canvas point.</summary>
internal static class RenderProbeScene
{
    public const int Back = 0x101010, Blue = 0x2080FF, Orange = 0xFF4000, Green = 0x00C040, White = 0xFFFFFF;

    public static readonly (float X, float Y, int Rgb, string What)[] Probes =
    [
        (-525, 275, Blue, "quarter radial fill, top right"),
        (-675, 275, Back, "quarter radial fill, top left left empty"),
        (-525, 125, Back, "quarter radial fill, bottom right left empty"),
        (-125, 125, Orange, "three-quarter radial fill of a picture, bottom right"),
        (-275, 275, Back, "three-quarter radial fill of a picture, top left left empty"),
        (-275, 125, Orange, "three-quarter radial fill of a picture, bottom left"),
        (104, 296, Green, "canvas layer at its offset (top left of its canvas)"),
        (296, 104, Back, "canvas layer: the rest of the canvas is empty"),
        (696, 296, Green, "mirrored canvas layer lands top right"),
        (504, 296, Back, "mirrored canvas layer leaves top left empty"),
        (-500, -250, Orange, "horizontal fill's filled part"),
        (-380, -250, Back, "horizontal fill's empty part"),
        (0, -250, White, "scroll content inside the viewport"),
        (0, -130, Back, "scroll content outside the viewport is clipped"),
    ];

    public static void Build()
    {
        var root = Node("Root", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        // Covers the whole canvas, so a probe that reads Back shows that nothing was drawn over
        // that point.
        root.AddImage(null, Color.FromRgb(Back));

        var radial = Node("Radial", root, -600, 200, 300, 300).AddImage(null, Color.FromRgb(Blue));
        radial.Filled = true;
        radial.FillMethod = FillMethod.Radial360;
        // A quarter fills only the top right; with 0.75 below, only the top left stays empty, so
        // the sweep runs clockwise from the top.
        radial.FillAmount = 0.25f;

        var picRadial = Node("PictureRadial", root, -200, 200, 300, 300).AddImage(Solid("orange", Orange, 8, 8));
        picRadial.Filled = true;
        picRadial.FillMethod = FillMethod.Radial360;
        picRadial.FillAmount = 0.75f;

        var layer = Solid("layer", Green, 64, 64, canvas: 256);
        Node("Layer", root, 200, 200, 256, 256).AddImage(layer, fit: ImageFit.Canvas);
        // The 64-pixel block covers x 72 to 136 in the first node; the negative x scale moves it
        // to the right edge here, x 664 to 728.
        Node("Mirrored", root, 600, 200, 256, 256).AddImage(layer, fit: ImageFit.Canvas).Owner.LocalScale = new Vector3(-1, 1, 1);

        var bar = Node("Bar", root, -450, -250, 200, 60).AddImage(Solid("bar", Orange, 4, 4));
        bar.Filled = true;
        bar.FillAmount = 0.5f;

        var viewport = Node("Viewport", root, 0, -250, 400, 100);
        var content = Node("Content", viewport, 0, 0, 400, 100);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        // Spans y -450 to -50 while the viewport ends at -200, so the probe at y -130 lies on this
        // node and reads Back only if clipping works.
        Node("Tall", content, 0, 0, 300, 400).AddImage(null, Color.FromRgb(White));
    }

    /// <summary>
    /// Splits the colour into opaque RGBA bytes: 0xFF4000 becomes 255, 64, 0, 255.
    /// </summary>
    private static Picture Solid(string name, int rgb, int w, int h, int canvas = 0)
    {
        var px = new byte[w * h * 4];
        for (int i = 0; i < px.Length; i += 4)
        {
            px[i] = (byte)(rgb >> 16);
            px[i + 1] = (byte)(rgb >> 8);
            px[i + 2] = (byte)rgb;
            px[i + 3] = 255;
        }
        return new Picture(name, w, h, px, canvas, canvas, 0, 0);
    }
}
