/*
 * Lays out the print to the right of the result card and hands its frame, picture and notice to
 * the LookBookCamera component, along with the look's kind and title. BuildResult calls it while
 * assembling the result panel, which it then hides.
 */
using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

// The look-book camera and its print beside the result card.
internal sealed partial class DressUpSceneAssembly
{
    private void BuildLookBookCamera(SceneObject result)
    {
        // A tilted print in a white border, like a photo laid beside the card.
        var frame = SceneNodes.Node("LookBookPrint", result, 700, 40, 300, 470);
        frame.LocalEulerAngles = new Vector3(0, 0, -4);
        var shadow = SceneNodes.Node("LookBookPrintShadow", frame, 8, -12, 300, 470);
        shadow.AddImage(null, Palette.Ui.Shadow.WithAlpha(0.3f), takesHits: false).CornerRadius = 10;
        // Index 0 keeps the shadow behind the border and picture added next.
        shadow.SetSiblingIndex(0);
        SceneNodes.Node("LookBookPrintBorder", frame, 0, 0, 300, 470).AddImage(null, Color.White, takesHits: false).CornerRadius = 10;
        var picture = SceneNodes.Node("LookBookPrintPicture", frame, 0, 25, 264, 396).AddImage(null, Color.White, ImageFit.Contain, takesHits: false);
        var notice = DressUpWidgets.Label("LookBookNotice", result, 700, -250, 420, 90, "", 34, Color.White, bold: true);
        notice.Wrap = true;
        notice.Outline = Palette.Ui.TextShadow;

        // The camera hangs from the root, not the result panel, so hiding that panel does not hide
        // the camera's node.
        var camera = SceneNodes.Node("LookBookCamera", _root).AddComponent<LookBookCamera>();
        camera.look = _look;
        camera.lookKind = _data.Look;
        camera.title = _data.Title;
        camera.printFrame = frame;
        camera.print = picture;
        camera.notice = notice;
    }
}
