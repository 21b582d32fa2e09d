using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Says on screen, once a run, that progress cannot be saved: a banner across the top of every scene
/// (kept across scene loads, above them, covering nothing else) until the player presses its OK.
/// Without it a read-only data directory would only be said on the console, which players never see.
/// </summary>
public static class ProgressWarning
{
    public const string RootName = "ProgressWarning";
    /// <summary>Above every scene, below the adverts' layer.</summary>
    public const int Layer = 900;
    private const float Width = 1500, Height = 170;

    /// <summary>Shows the banner when <paramref name="dataDirectory"/> takes no new files; true when it did.</summary>
    public static bool ShowIfUnsaveable(string dataDirectory)
    {
        var why = DirectoryProbe.WhyNoNewFiles(dataDirectory);
        if (why == null) return false;
        Debug.LogError(LogText.Line($"Progress cannot be saved: the data directory {dataDirectory} takes no new files (", why, ")"));
        Show(dataDirectory);
        return true;
    }

    private static void Show(string dataDirectory)
    {
        var host = GameHost.Current;
        if (host.Find(RootName) != null) return;
        using (host.BeginBatch())
        {
            var root = new SceneObject(RootName) { SortLayer = Layer, Size = new Vector2(Width, Height) };
            root.At(0, Layout.CanvasHeight / 2 - Height / 2 - 24);
            var kit = new FrontEndWidgets(root);
            FrontEndWidgets.Shadow(root, "ProgressWarningCard", 0, 0, Width, Height, 36);
            var card = SceneNodes.Node("ProgressWarningCard", root, 0, 0, Width, Height);
            FrontEndWidgets.Panel(card, FrontEndArt.Panel, Palette.Ui.Cream, 36);
            var stripe = SceneNodes.Node("ProgressWarningStripe", card, -Width / 2 + 30, 0, 14, Height - 50);
            FrontEndWidgets.Panel(stripe, null, Palette.Ui.Rose, 7, takesHits: false);
            var text = SceneNodes.Node("ProgressWarningText", card, -150, 0, Width - 420, Height - 30);
            var t = text.AddText("Progress cannot be saved: the game's folder takes no new files. You can play, but nothing you win or unlock will be kept.\n"
                + "Folder: " + LogText.Escape(dataDirectory, 90), 34, Palette.Ui.Ink, TextAlign.Left);
            t.Wrap = true;
            kit.PillButton("ProgressWarningOk", card, Width / 2 - 150, 0, 200, 96, "OK", () => root.Destroy(), fontSize: 44);
            root.KeepAcrossSceneLoads();
            host.SortRoots();
        }
    }
}
