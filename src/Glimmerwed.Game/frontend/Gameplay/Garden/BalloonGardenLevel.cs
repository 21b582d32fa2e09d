using System.Collections;
using Glimmerwed.Host;
using Glimmerwed.Motion;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The balloon garden, the arcade level's own gameplay: balloons float up and flowers drift down at
/// the level's pace, placed by two spawners. Popping a balloon is a kill, catching a flower an
/// objective, both counted in <see cref="GameManager"/>. The level is won when both goals are met; in
/// a level without a clock it is lost when more than the allowed balloons and flowers get away.
/// </summary>
public sealed class BalloonGardenLevel : Behaviour
{
    public TKV_GameController? controller;
    /// <summary>Its robot templates are the balloons; spawn points along the ground.</summary>
    public MyEnemySpawner? balloonSpawner;
    /// <summary>Its animal templates are the flowers; spawn points along the sky.</summary>
    public MyEnemySpawner? flowerSpawner;
    /// <summary>Seconds of game time between two balloons; a flower comes with every second balloon.</summary>
    public float spawnEvery = 1.5f;
    /// <summary>Seconds a balloon takes to cross the screen; flowers fall a little slower.</summary>
    public float riseSeconds = 8f;
    /// <summary>Escapes tolerated before the level is lost; 0 means escapes never lose it (the clock does).</summary>
    public int missesAllowed;
    public Picture?[] balloonPictures = Array.Empty<Picture?>();
    public Picture?[] flowerPictures = Array.Empty<Picture?>();
    public Text? balloonGoal;
    public Text? flowerGoal;
    public Text? missesText;
    public SoundSource? popSFX;
    public SoundSource? catchSFX;
    /// <summary>The top and bottom of the play area in canvas units.</summary>
    public float skyY = 620f, groundY = -620f;

    private int _misses;
    private int _spawned;
    private bool _over;

    /// <summary>The heroine in play (found when the level starts), or null.</summary>
    public SceneObject? Hero { get; private set; }

    public bool IsOver => _over || (controller?.IsLevelOver ?? false);

    protected override void Start()
    {
        Hero = controller?.Player?.player;
        var run = GameManager.Instance;
        run.totalKills = 0;
        run.objectivesAchieved = 0;
        if (!SaveData.Instance.isSound)
        {
            TemplateSceneRules.Silence(popSFX);
            TemplateSceneRules.Silence(catchSFX);
        }
        ShowGoals();
        StartRoutine(SpawnRoutine());
    }

    private IEnumerator SpawnRoutine()
    {
        var wait = Wait.Seconds(spawnEvery);
        while (!IsOver)
        {
            yield return wait;
            if (IsOver) yield break;
            _spawned++;
            balloonSpawner?.Spawn(1, 0, 0);
            if (_spawned % 2 == 0) flowerSpawner?.Spawn(0, 0, 1);
        }
    }

    /// <summary>A new balloon or flower tells the level it exists, so the level can dress it.</summary>
    internal Picture? PictureFor(bool balloon)
    {
        var pictures = balloon ? balloonPictures : flowerPictures;
        if (pictures.Length == 0) return null;
        return pictures[GameRandom.Current.Range(0, pictures.Length)];
    }

    internal void Popped()
    {
        if (IsOver) return;
        GameManager.Instance.totalKills++;
        TemplateSceneRules.Play(popSFX);
        ShowGoals();
        CheckGoals();
    }

    internal void Caught()
    {
        if (IsOver) return;
        GameManager.Instance.objectivesAchieved++;
        TemplateSceneRules.Play(catchSFX);
        ShowGoals();
        CheckGoals();
    }

    internal void Escaped()
    {
        if (IsOver) return;
        _misses++;
        ShowGoals();
        if (missesAllowed > 0 && _misses > missesAllowed)
        {
            _over = true;
            controller?.LevelFailed();
        }
    }

    private void CheckGoals()
    {
        var level = controller?.Level;
        if (level == null) return;
        var run = GameManager.Instance;
        if (run.totalKills < level.targetsToKill || run.objectivesAchieved < level.totalObjectives) return;
        _over = true;
        controller!.LevelComplete();
    }

    private void ShowGoals()
    {
        var level = controller?.Level;
        if (level == null) return;
        var run = GameManager.Instance;
        if (balloonGoal != null) balloonGoal.Value = Progress(run.totalKills, level.targetsToKill);
        if (flowerGoal != null) flowerGoal.Value = Progress(run.objectivesAchieved, level.totalObjectives);
        if (missesText != null)
            missesText.Value = missesAllowed > 0 ? "Escaped " + TemplateSceneRules.Decimal(_misses) + " of " + TemplateSceneRules.Decimal(missesAllowed) : "";
    }

    private static string Progress(int done, int goal) =>
        TemplateSceneRules.Decimal(Math.Min(done, goal)) + " / " + TemplateSceneRules.Decimal(goal);
}
