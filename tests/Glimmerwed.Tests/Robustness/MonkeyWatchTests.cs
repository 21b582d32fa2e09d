using Glimmerwed.Host;
using Glimmerwed.Robustness;
using Glimmerwed.State;
using Glimmerwed.Tests.Host;

namespace Glimmerwed.Tests.Robustness;

/// <summary>
/// The monkey player is only worth its runs if its checks fire: each case plants one fault behind a
/// button in a small scene and expects the player to find it and say what it was.
/// </summary>
public class MonkeyWatchTests
{
    private const string Scene = "Trap";

    public static TheoryData<string, Action, string> PlantedFaults() => new()
    {
        { "a failure in a click", () => throw new InvalidOperationException("planted"), "threw InvalidOperationException" },
        { "a negative balance", () => SaveData.Instance.Coins = -5, "the balance is -5" },
        { "an item locked again", () => SaveData.Instance.casualElements.dressLocked[1] = true, "casualElements.dressLocked[1] was open and is locked again" },
        { "a look locked again", () => SaveData.Instance.ModeProps[0].isLocked = true, "ModeProps[0] was open and is locked again" },
        { "a lock list that shrank", () => SaveData.Instance.lehngaLookeElements.BGLocked.RemoveAt(0), "lehngaLookeElements.BGLocked shrank from 2 to 1" },
        { "a stalled frame", () => Spin(TimeSpan.FromMilliseconds(400)), "took" },
        { "a text the file cannot hold", () => { SaveData.Instance.ProfileName = "Asha\uD83D"; TKV_SaveLoad.SaveProgress(); }, "does not load back equal" },
    };

    [Theory]
    [MemberData(nameof(PlantedFaults))]
    public void The_player_finds_a_planted_fault(string fault, Action plant, string expected)
    {
        // Two runs: the stall is only a stall on a second visit, when the scene's code has run once before.
        var report = MonkeyRun.Play(new MonkeyOptions { Seed = 5 }, seconds: 30, runs: 2, firstScene: Scene, scenes: TrapScene(plant));

        Assert.False(report.Passed, $"{fault}: the player did not notice");
        Assert.Contains(expected, report.Failure);
        Assert.Contains("TrapButton", report.Failure); // the steps that led to it are in the report
    }

    [Fact]
    public void A_save_lost_between_two_runs_is_found_at_the_restart()
    {
        var report = MonkeyRun.Play(new MonkeyOptions { Seed = 2 }, seconds: 60, runs: 2, firstScene: Scene,
            scenes: TrapScene(() => File.Delete(TKV_SaveLoad.filePath), saveButton: false));

        Assert.Contains("after a restart the save file", report.Failure);
        Assert.Contains("is gone", report.Failure);
    }

    [Fact]
    public void A_scene_with_nothing_to_press_is_reported_as_stuck()
    {
        var scenes = LambdaScene.Registry(new LambdaScene(Scene, _ => SceneNodes.Node("Empty", null, 0, 0, 1920, 1080).AddImage(null, Color.White)));

        var report = MonkeyRun.Play(new MonkeyOptions { Seed = 1, StuckAfterSeconds = 10 }, seconds: 60, runs: 1, firstScene: Scene, scenes: scenes);

        Assert.Contains("the player is stuck in scene Trap: nothing to click", report.Failure);
    }

    [Fact]
    public void A_sound_scene_passes_and_its_buttons_all_get_pressed()
    {
        var report = MonkeyRun.Play(new MonkeyOptions { Seed = 3 }, seconds: 90, runs: 3, firstScene: Scene, scenes: TrapScene(() => { }));

        Assert.True(report.Passed, report.ToString());
        Assert.Equal(3, report.Lives);
        Assert.Equal(["Trap/SafeButton", "Trap/SaveButton", "Trap/TrapButton"], report.ButtonsPressed.Keys);
        Assert.True(report.SavesChecked > 3, report.ToString());
    }

    /// <summary>
    /// A scene that loads the save, opens two items and a look (so there is something to lock again),
    /// and offers the planted fault, a harmless button and one that unlocks and saves.
    /// </summary>
    private static SceneRegistry TrapScene(Action plant, bool saveButton = true) => LambdaScene.Registry(new LambdaScene(Scene, _ =>
    {
        if (!GameManager.Instance.Initialized)
        {
            TKV_SaveLoad.LoadProgress();
            GameManager.Instance.Initialized = true;
        }
        var s = SaveData.Instance;
        Grow(s.casualElements.dressLocked);
        Grow(s.lehngaLookeElements.BGLocked);
        if (s.ModeProps.Count == 0) s.ModeProps.Add(new Modesprops { isLocked = false });
        TKV_SaveLoad.SaveProgress();

        SceneNodes.Node("Backdrop", null, 0, 0, 1920, 1080).AddImage(null, Color.FromRgb(0x223344));
        SceneNodes.Node("TrapButton", null, -400, 0, 200, 100).AddImage(null, Color.White).Owner.AddButton(plant);
        SceneNodes.Node("SafeButton", null, 0, 0, 200, 100).AddImage(null, Color.White).Owner.AddButton(() => { });
        if (!saveButton) return;
        SceneNodes.Node("SaveButton", null, 400, 0, 200, 100).AddImage(null, Color.White).Owner.AddButton(() =>
        {
            SaveData.Instance.Coins += 10;
            TKV_SaveLoad.SaveProgress();
        });
    }));

    /// <summary>Keeps the thread busy, as a frame doing too much work does.</summary>
    /// <summary>Costs the frame <paramref name="time"/> of this thread's CPU: the player times frames by CPU time,
    /// so a stall measured by the wall clock would shrink to nothing on a busy machine.</summary>
    private static void Spin(TimeSpan time)
    {
        double end = FrameTimer.ThreadCpuMs() + time.TotalMilliseconds;
        while (FrameTimer.ThreadCpuMs() < end) Thread.SpinWait(1000);
    }

    private static void Grow(List<bool> list)
    {
        while (list.Count < 2) list.Add(false);
    }
}
