using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.Motion;

namespace Glimmerwed.SceneBuilders.DressUp;

// The background and the two paper-doll figures.
internal sealed partial class DressUpSceneAssembly
{
    /// <summary>Where the opponent waits for the judging, facing the player.</summary>
    public static readonly Vector3 OpponentPosition = new(250, -150, 0);

    /// <summary>
    /// The backdrop and the figures on it: still most of the time, so drawn once into one picture and shown as
    /// that while nothing on it changes; each figure is a still picture of its own for its slides.
    /// </summary>
    private SceneObject BuildScenery()
    {
        return SceneNodes.Node("Scenery", _root).DrawnOnce(opaque: true);
    }

    private void BuildBackground(SceneObject scenery)
    {
        var bg = SceneNodes.Node("Background", scenery, 0, 0, 1920, 1080);
        var image = bg.AddImage(null, Color.White, ImageFit.Stretch, takesHits: false);
        var background = Row(r => r.IsBackground);
        if (background != null)
        {
            background.Worn() = image;
            var pictures = PicturesOf(background);
            if (pictures.Length > 0) image.Sprite = pictures[0];
        }
        _look.Ui.BgImage = image;
        _look.SubmitBGSprites = _skin.SubmitBackground;
    }

    private void BuildStage(SceneObject scenery)
    {
        var stage = SceneNodes.Node("Stage", scenery);
        var framing = DressUpArt.Framing;

        var player = Figure(stage, "PlayerFigure", LookCategory.FullFigurePosition, framing, FigureKind.Player);
        _look.CharactorMover = player;
        var opponent = Figure(stage, "OpponentFigure", OpponentPosition, framing, FigureKind.Opponent);
        opponent.Owner.SetActive(false);
        _look.OpponentMover = opponent;

        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            row.Pictures() = PicturesOf(row);
            if (!row.IsBackground && row.Worn() == null)
                Debug.LogWarning($"{_data.SceneName}: category '{row.Name}' is not in the art's draw order, so nothing of it can be worn");
        }
    }

    /// <summary>A figure: its mover, the body and one worn layer per category, stacked in the look's draw order.</summary>
    private MRS_Manager Figure(SceneObject stage, string name, Vector3 position, FigureFraming framing, FigureKind who)
    {
        var figure = SceneNodes.Node(name, stage);
        figure.LocalPosition = position;
        figure.DrawnOnce();
        var mover = figure.AddComponent<MRS_Manager>();
        mover.movementProps.easeType = MovementProperties.EaseType.spring;

        string prefix = who == FigureKind.Player ? "Player" : "Opponent";
        Layer(figure, prefix + "Body", framing).Sprite = _art.Body(who);
        var order = _art.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var row = Row(r => r.Name == order[i]);
            if (row == null || row.IsBackground) continue;
            if (who == FigureKind.Opponent && row.Opponent == null) continue;
            var layer = Layer(figure, prefix + row.Name, framing);
            if (who == FigureKind.Player)
            {
                row.Worn() = layer;
                bool wornAtStart = Array.IndexOf(_data.WornAtStart, row.Value) >= 0;
                // Every layer holds its row's first picture, so a layer another one shows (shorts with a top) is never empty.
                var pictures = PicturesOf(row);
                if (pictures.Length > 0) layer.Sprite = pictures[0];
                if (!wornAtStart) layer.Owner.SetActive(false);
            }
            else
            {
                row.Opponent!() = layer;
                layer.Owner.SetActive(false);
            }
        }
        return mover;
    }

    private static Image Layer(SceneObject figure, string name, FigureFraming framing)
    {
        var node = SceneNodes.Node(name, figure, framing.LayerOffset.X, framing.LayerOffset.Y, framing.Size.X, framing.Size.Y);
        return node.AddImage(null, Color.White, ImageFit.Canvas, takesHits: false);
    }

    /// <summary>
    /// Returns the first matching row, or null when none matches; both callers handle null.
    /// </summary>
    private LookCategory? Row(Func<LookCategory, bool> match)
    {
        for (int i = 0; i < _rows.Count; i++)
            if (match(_rows[i])) return _rows[i];
        return null;
    }
}
