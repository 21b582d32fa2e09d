using System.Collections;
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;


/// <summary>
/// The arcade's gameplay scene around its levels: it prepares the chosen level and character, types out
/// the level's instruction, runs the countdown, pays the rewards, opens the next level and offers the
/// doubled reward, pause, retry, next level and the way back. The level's own gameplay code counts kills
/// and objectives in <see cref="GameManager"/> and calls <see cref="LevelComplete"/> or <see cref="LevelFailed"/>.
/// </summary>
public sealed class TKV_GameController : Behaviour
{
    public GamePlay_Sounds soundProps = new();
    public Gameplay_UI gameplay_UI = new();
    public Gameplay_PlayerProps[] playerProps = Array.Empty<Gameplay_PlayerProps>();
    public Gameplay_Level_Props[] gameplay_Level_Props = Array.Empty<Gameplay_Level_Props>();
    /// <summary>Take level, character and texture from the three fields below (counted from 1).</summary>
    public bool isDebug;
    public int playLevel = 1;
    public int currentPlayer = 1;
    public int currentTexture = 1;
    public Scenes PreviousScene = Scenes.MyMainMenu;
    public Scenes NextScene = Scenes.MyGamePlay;
    public float GameWinDelay = 1f;
    public float GameLooseDelay = 1f;
    public int SequenceID = 3;
    public int totalMinutes;
    public int totalSeconds;
    public string _Minutes = "";
    public string _Seconds = "";
    public string _Zero = "0";
    public string _Colon = " : ";
    public bool timerPaused;
    public int currentLevel;
    public int totalReward;

    private bool _setUp;
    private bool _levelOver;
    private Routine? _instruction;
    private LoadingProgress? _loading;

    /// <summary>The level being played, or null when the scene has no levels (or the chosen one is missing).</summary>
    public Gameplay_Level_Props? Level => (uint)currentLevel < (uint)gameplay_Level_Props.Length ? gameplay_Level_Props[currentLevel] : null;

    /// <summary>The character being played, or null.</summary>
    public Gameplay_PlayerProps? Player => (uint)currentPlayer < (uint)playerProps.Length ? playerProps[currentPlayer] : null;

    /// <summary>True once the level has been completed or failed.</summary>
    public bool IsLevelOver => _levelOver;

    /// <summary>True once the level's content and character are in place and play can begin.</summary>
    public bool IsSetUp => _setUp;

    private bool IsLastLevel => currentLevel >= gameplay_Level_Props.Length - 1;

    protected override void Start()
    {
        var run = GameManager.Instance;
        Time.timeScale = 1f;
        AudioListener.pause = false;
        run.totalKills = 0;
        run.objectivesAchieved = 0;
        run.showStats = false;
        TemplateSceneRules.Show(gameplay_UI.pauseBtn, false);
        TemplateSceneRules.LoadOnce();

        if (isDebug)
        {
            run.selectedLevel = playLevel - 1;
            run.selectedPlayer = currentPlayer - 1;
            run.selectedTexture = currentTexture - 1;
        }
        currentLevel = run.selectedLevel;
        currentPlayer = run.selectedPlayer;

        if (gameplay_UI.gameLevel != null) gameplay_UI.gameLevel.Value = TemplateSceneRules.Decimal(currentLevel + 1);
        if (gameplay_UI.totalCoins != null) gameplay_UI.totalCoins.Value = TemplateSceneRules.Decimal(SaveData.Instance.Coins);

        if (gameplay_Level_Props.Length > 0)
        {
            var level = Level;
            if (level == null)
                Debug.LogError($"Level {currentLevel + 1} does not exist (the scene has {gameplay_Level_Props.Length}); nothing to play");
            else
            {
                totalMinutes = level.timeInSeconds / 60;
                totalSeconds = level.timeInSeconds % 60;
                SetTime();
                if (level.showInstruction) _instruction = StartRoutine(ShowStartInstruction());
                else if (level.isTimeBased) BeginCountdown();
                else SetInitialProps();
                if (!level.isTimeBased) TemplateSceneRules.Show(gameplay_UI.levelTime?.Owner.Parent, false);
            }
        }

        GamePlaySettings();
        LogEvents.Instance.Event(LevelEvent("_started"), LevelEvent("_started"), "started");
    }

    private void GamePlaySettings()
    {
        var save = SaveData.Instance;
        if (!save.isMusic) TemplateSceneRules.Silence(soundProps.bgMusic);
        if (save.isSound) return;
        TemplateSceneRules.Silence(soundProps.countDownSFX);
        TemplateSceneRules.Silence(soundProps.defaultBtnSFX);
        TemplateSceneRules.Silence(soundProps.gameCompleteSFX);
        TemplateSceneRules.Silence(soundProps.loseSFX);
        TemplateSceneRules.Silence(soundProps.winSFX);
    }

    /// <summary>Ends the instruction: time runs, the level is set up and its countdown starts.</summary>
    public void StartPlaying()
    {
        if (_instruction != null)
        {
            StopRoutine(_instruction);
            _instruction = null;
        }
        Time.timeScale = 1f;
        TemplateSceneRules.Show(gameplay_UI.instructionPanel, false);
        var level = Level;
        if (level == null) return;
        if (level.isTimeBased) BeginCountdown();
        else SetInitialProps();
    }

    /// <summary>Kept for scenes that call it; the level's status is decided by its own gameplay code.</summary>
    public void CheckLevelStatus()
    {
    }

    /// <summary>A timed level is set up as its countdown starts, so the clock and the play begin together.</summary>
    private void BeginCountdown()
    {
        SetInitialProps();
        StartRoutine(TimeManager());
    }

    /// <summary>Puts the chosen level and character in place; runs once.</summary>
    private void SetInitialProps()
    {
        if (_setUp) return;
        _setUp = true;
        TemplateSceneRules.Show(gameplay_UI.pauseBtn, true);

        for (int i = 0; i < gameplay_Level_Props.Length; i++)
        {
            var content = gameplay_Level_Props[i].gameLevel;
            if (i == currentLevel) TemplateSceneRules.Show(content, true);
            else content?.Destroy();
        }

        var level = Level!;
        for (int i = 0; i < playerProps.Length; i++)
        {
            var p = playerProps[i];
            if (i != currentPlayer)
            {
                p.player?.Destroy();
                continue;
            }
            TemplateSceneRules.Show(p.playerCamera, true);
            TemplateSceneRules.Show(p.playerControls, true);
            if (p.player != null)
            {
                if (level.spawnPoint != null)
                {
                    p.player.WorldPosition = level.spawnPoint.WorldPosition;
                    p.player.LocalEulerAngles = level.spawnPoint.LocalEulerAngles;
                }
                p.player.SetActive(true);
            }
            if (p.playerTextures.Length > 0) SetMaterials();
        }
    }

    private void SetMaterials()
    {
        var p = Player;
        if (p?.player == null) return;
        int texture = GameManager.Instance.selectedTexture;
        // The texture index comes from another scene; an outfit this character lacks leaves it as authored.
        if ((uint)texture >= (uint)p.playerTextures.Length || p.playerTextures[texture] is not { } picture)
        {
            Debug.LogWarning($"Character {currentPlayer + 1} has no texture {texture + 1} (it has {p.playerTextures.Length}); keeping its own");
            return;
        }
        Helper.SetTextures(p.player, picture);
    }

    private IEnumerator ShowStartInstruction()
    {
        Time.timeScale = 0f;
        TemplateSceneRules.Show(gameplay_UI.instructionPanel, true);
        var text = gameplay_UI.startInstruction;
        if (text == null) yield break;
        text.Value = "";
        string instruction = Level?.levelInstruction ?? "";
        for (int i = 1; i <= instruction.Length; i++)
        {
            text.Value = instruction[..i];
            yield return Wait.RealSeconds(0.01f);
        }
    }

    /// <summary>Seconds left on the countdown.</summary>
    public int RemainingSeconds => totalMinutes * 60 + totalSeconds;

    /// <summary>
    /// Shows the remaining time as "MM : SS". A whole minute is kept as the previous minute plus
    /// 60 seconds, so that counting down a second from it reads naturally as 00 : 59 and so on.
    /// </summary>
    private void SetTime()
    {
        if (totalSeconds == 0 && totalMinutes >= 1)
        {
            totalMinutes--;
            totalSeconds = 60;
        }
        int minutes = totalMinutes, seconds = totalSeconds;
        if (seconds == 60)
        {
            _Minutes = TwoDigits(minutes + 1);
            _Seconds = _Zero + _Zero;
        }
        else
        {
            _Minutes = TwoDigits(minutes);
            _Seconds = TwoDigits(seconds);
        }
        if (gameplay_UI.levelTime != null) gameplay_UI.levelTime.Value = _Minutes + _Colon + _Seconds;
    }

    private string TwoDigits(int part) => part <= 9 ? _Zero + TemplateSceneRules.Decimal(part) : TemplateSceneRules.Decimal(part);

    private IEnumerator TimeManager()
    {
        var run = GameManager.Instance;
        while (RemainingSeconds > 0 && !run.showStats && !_levelOver)
        {
            yield return Wait.RealSeconds(1f);
            // The level may have ended during the wait; its end panel must not keep ticking down.
            if (_levelOver || run.showStats) yield break;
            if (timerPaused) continue;
            TemplateSceneRules.Play(soundProps.countDownSFX);
            totalSeconds--;
            SetTime();
        }
        if (RemainingSeconds <= 0 && !_levelOver && Level is { failOnTimeUp: true })
        {
            run.showStats = true;
            LevelFailed();
        }
    }

    /// <summary>Pays the time, kill and objective rewards and shows the level's total on the end panels.</summary>
    private void CalculateRewardAmount()
    {
        var level = Level!;
        var run = GameManager.Instance;
        var save = SaveData.Instance;

        int t = 0;
        if (level.isTimeBased && level.timeInSeconds >= 1)
        {
            // The share of the clock still left, in whole coins: all of the reward for a level won before
            // its first tick, none at time-up, never less than none. Integer arithmetic, so a whole clock
            // pays exactly the reward and no rounding takes a coin off.
            long r = Math.Clamp(RemainingSeconds, 0, level.timeInSeconds);
            t = (int)(r * Math.Max(level.timeReward, 0) / level.timeInSeconds);
        }
        int k = level.isKillingIncluded ? run.totalKills * level.perKillReward : 0;
        int o = level.isObjecttiveIncluded ? run.objectivesAchieved * level.perObjectiveReward : 0;

        save.Coins += k + t + o;
        totalReward += k + t + o;
        string earned = TemplateSceneRules.Decimal(level.winReward + t + o + k);
        if (gameplay_UI.levelCompleteCoins != null) gameplay_UI.levelCompleteCoins.Value = earned;
        if (gameplay_UI.gameCompleteCoins != null) gameplay_UI.gameCompleteCoins.Value = earned;
        TKV_SaveLoad.SaveProgress();
    }

    /// <summary>Called by the level's gameplay code when the level is won. A level ends once: later calls are ignored.</summary>
    public void LevelComplete()
    {
        var level = Level;
        if (level == null || !EndLevel("completed")) return;
        TemplateSceneRules.Show(Player?.playerControls, false);
        SaveData.Instance.Coins += level.winReward;
        totalReward += level.winReward;
        CalculateRewardAmount();
        StartRoutine(LevelCompleteAction());
    }

    private IEnumerator LevelCompleteAction()
    {
        yield return Wait.Seconds(GameWinDelay);
        soundProps.bgMusic?.Stop();
        TemplateSceneRules.Play(soundProps.winSFX);
        var save = SaveData.Instance;
        if (IsLastLevel)
        {
            TemplateSceneRules.Play(soundProps.gameCompleteSFX);
            TemplateSceneRules.Show(gameplay_UI.gameCompletePanel, true);
            LogEvents.Instance.Event("gameplay_completed", "gameplay_completed", "started");
        }
        else
        {
            // Only the highest open level opens the next one; replaying an older level opens nothing.
            if (GameManager.Instance.selectedLevel + 1 == save.LevelsUnlocked) save.LevelsUnlocked++;
            TemplateSceneRules.Show(gameplay_UI.levelCompletePanel, true);
            string completed = LevelEvent("_completed");
            LogEvents.Instance.Event(completed, completed, "started");
        }
        if (gameplay_UI.totalCoins != null) gameplay_UI.totalCoins.Value = TemplateSceneRules.Decimal(save.Coins);
        TKV_SaveLoad.SaveProgress();
        Time.timeScale = 0f;
        ShowAds(SequenceID);
    }

    /// <summary>Called by the level's gameplay code (or the countdown) when the level is lost. A level ends once.</summary>
    public void LevelFailed()
    {
        var level = Level;
        if (level == null || !EndLevel("failed")) return;
        CalculateRewardAmount();
        SaveData.Instance.Coins += level.loseReward;
        level.timeReward = 0;
        level.perKillReward = 0;
        level.perObjectiveReward = 0;
        TemplateSceneRules.Show(Player?.playerControls, false);
        StartRoutine(LevelFailedAction());
    }

    private IEnumerator LevelFailedAction()
    {
        yield return Wait.Seconds(GameLooseDelay);
        soundProps.bgMusic?.Stop();
        TemplateSceneRules.Play(soundProps.loseSFX);
        TemplateSceneRules.Show(gameplay_UI.levelFailPanel, true);
        var save = SaveData.Instance;
        if (gameplay_UI.totalCoins != null) gameplay_UI.totalCoins.Value = TemplateSceneRules.Decimal(save.Coins);
        // The lose reward is in the balance already; this puts it in the save file too.
        TKV_SaveLoad.SaveProgress();
        Time.timeScale = 0f;
        ShowAds(SequenceID);
        string failed = LevelEvent("_failed");
        LogEvents.Instance.Event(failed, failed, "completed");
    }

    /// <summary>
    /// Marks the level as over. A level that has ended already stays as it ended: a second ending (the
    /// countdown running out under the completion panel, a late call from gameplay code) would pay the
    /// level twice and report it both won and lost.
    /// </summary>
    private bool EndLevel(string how)
    {
        if (_levelOver)
        {
            Debug.LogWarning($"Level {currentLevel + 1} has ended already; ignoring that it {how}");
            return false;
        }
        _levelOver = true;
        return true;
    }

    /// <summary>Pays the level's coins once more (after a rewarded video). Every call pays again.</summary>
    public void DoubleYourReward()
    {
        var save = SaveData.Instance;
        save.Coins += totalReward;
        TKV_SaveLoad.SaveProgress();
        if (gameplay_UI.totalCoins != null) gameplay_UI.totalCoins.Value = TemplateSceneRules.Decimal(save.Coins);
        if (gameplay_UI.levelCompleteCoins != null) gameplay_UI.levelCompleteCoins.Value = TemplateSceneRules.Decimal(2 * totalReward);
    }

    public void PauseGame()
    {
        timerPaused = !timerPaused;
        ShowAds(SequenceID);
        Time.timeScale = 0f;
        AudioListener.pause = true;
        TemplateSceneRules.Show(gameplay_UI.pausePanel, true);
    }

    public void ResumeGame()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        TemplateSceneRules.Show(gameplay_UI.pausePanel, false);
        timerPaused = !timerPaused;
    }

    public void RetryLevel()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        TemplateSceneRules.Show(gameplay_UI.loadingPanel, true);
        StartRoutine(LoadScene(SceneManager.ActiveSceneName));
        LogEvents.Instance.Event("gameplay_to_replay_level", "gameplay_to_replay_level", "completed");
    }

    public void NextLevel()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        var run = GameManager.Instance;
        if (run.selectedLevel < gameplay_Level_Props.Length - 1) run.selectedLevel++;
        TemplateSceneRules.Show(gameplay_UI.loadingPanel, true);
        StartRoutine(LoadScene(NextScene.ToString()));
        LogEvents.Instance.Event("gameplay_to_next_level", "gameplay_to_next_level", "completed");
    }

    public void MainMenu()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        TemplateSceneRules.Show(gameplay_UI.loadingPanel, true);
        StartRoutine(LoadScene(PreviousScene.ToString()));
        LogEvents.Instance.Event("gameplay_to_main_menu", "gameplay_to_main_menu", "completed");
    }

    private IEnumerator LoadScene(string levelName)
    {
        var ui = gameplay_UI;
        TemplateSceneRules.Show(ui.pausePanel, false);
        TemplateSceneRules.Show(ui.levelCompletePanel, false);
        TemplateSceneRules.Show(ui.levelFailPanel, false);
        TemplateSceneRules.Show(ui.gameCompletePanel, false);
        yield return Wait.RealSeconds(1f);
        var op = SceneManager.LoadSceneAsync(levelName);
        if (op == null) yield break;
        _loading ??= new LoadingProgress(ui.loadProgressText, ui.loadingBarFill, barFollowsProgress: true);
        yield return _loading.Follow(op);
    }

    private void ShowAds(int id) => TKV_AdsManager.ShowInterstitial(id, "Game Play - Level : " + TemplateSceneRules.Decimal(currentLevel + 1));

    private string LevelEvent(string suffix) => "gameplay_" + TemplateSceneRules.Decimal(currentLevel + 1) + suffix;
}
