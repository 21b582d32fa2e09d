using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Plays a dress-up look through its own controller and buttons: the versus panel, every category
/// worn with its richest (last) item, the ready button and the judging up to the result panel.
/// </summary>
internal sealed class LookPlay
{
    /// <summary>The four looks in the order of the look selection.</summary>
    public static readonly string[] Scenes = ["CasualLook", "IndianSahreeLook", "IndianLehngaLook", "MordranLook"];

    /// <summary>The heaviest dressing screen (the most categories and layers); the first look in the game stands in while it is missing.</summary>
    public static string? Heaviest(BenchGame game)
    {
        if (game.HasScene("IndianLehngaLook")) return "IndianLehngaLook";
        foreach (var s in Scenes)
            if (game.HasScene(s)) return s;
        return null;
    }

    private readonly BenchGame _game;

    public LookController Look { get; }

    private LookPlay(BenchGame game, LookController look)
    {
        _game = game;
        Look = look;
    }

    /// <summary>Loads a look scene and returns once its controller has started (the versus panel's search runs).</summary>
    public static LookPlay Open(BenchGame game, string scene)
    {
        game.Open(scene);
        var look = game.Host.FindFirst<LookController>() ?? throw new BenchAbortedException($"scene '{scene}' has no look controller");
        return new LookPlay(game, look);
    }

    public void StartDressing()
    {
        _game.RunUntilLive("LetsStartButton", 20, "the versus panel's start button");
        _game.Click("LetsStartButton");
        _game.RunUntilLive("GamePanel", 10, "the dressing screen");
    }

    /// <summary>
    /// Opens every category and wears its last item (opened first, so no advert or purchase is in the
    /// way), with <paramref name="framesBetween"/> frames on each row so its icons get drawn, then goes
    /// back to the clothes tab with the whole figure in view.
    /// </summary>
    public void WearEverything(int framesBetween)
    {
        var rows = Look.Categories;
        for (int c = 0; c < rows.Count; c++)
        {
            Look.SelectedCatagory(c);
            var items = rows[c].Items();
            if (items.Count == 0) continue;
            int last = items.Count - 1;
            items[last].isLocked = false;
            Look.canShowInterstitial = false;
            Look.selectedIndex = last;
            Look.SelectItem(last);
            _game.Frames(framesBetween);
        }
        Look.MakeUp(1);
    }

    /// <summary>Opens the first category worn close to the face, so the figure slides to the close-up.</summary>
    public void ShowCloseUp()
    {
        var rows = Look.Categories;
        for (int c = 0; c < rows.Count; c++)
        {
            if (rows[c].Position != FigurePosition.Close) continue;
            Look.SelectedCatagory(c);
            return;
        }
        throw new BenchAbortedException("the look has no category shown at the close-up");
    }

    /// <summary>Back to the clothes tab with the whole figure in view.</summary>
    public void ShowFullFigure() => Look.MakeUp(1);

    public void Submit()
    {
        _game.RunUntilLive("ReadyButton", 5, "the ready button (dress, hair, bangles and necklace worn)");
        _game.Click("ReadyButton");
        _game.RunUntilLive("JudgementPanel", 5, "the judging panel");
    }

    private SceneObject? _result;

    public bool ShowsResult => (_result ??= _game.Object("LevelComplete")).IsLive;

    public void AwaitResult() => _game.RunUntil(() => ShowsResult, 90, "the result panel");
}
