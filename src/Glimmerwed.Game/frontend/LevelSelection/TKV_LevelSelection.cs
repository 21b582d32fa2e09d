/*
 * Runs the level menu from opening to scene load. Start fills in the coin text, applies the sound
 * settings, hooks up the normal level buttons and paints every level as open or closed from the
 * counts in SaveData. Picking a normal level only records its index, while special levels go
 * through an unlock panel where coins are spent. A purchase changes the save, writes it and
 * repaints the levels from it. Both ways of playing put an index into GameManager and meet in one
 * routine that loads the next scene.
 */
using Glimmerwed.Art;
using System.Collections;
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;


/// <summary>
/// The level selection: normal levels open one after another as they are completed in play; special
/// levels ("events") open one after another for coins. The chosen level loads behind a progress bar.
/// </summary>
public sealed class TKV_LevelSelection : Behaviour
{
    public const string NotEnoughCoinsLine = "Not Enough Coins";


    public LevelSelection_Sounds soundProps = new();
    public LevelSelectionUI levelSelectionUI = new();
    public NormalLevelProperties[] normalLevelProps = Array.Empty<NormalLevelProperties>();
    public SpecialLevelProperties[] specialLevelProps = Array.Empty<SpecialLevelProperties>();
    public Scenes PreviousScene = Scenes.MyPlayerSelection;
    public Scenes NextScene = Scenes.MyGamePlay;
    public int SequenceID = 2;
    /// <summary>
    /// When true, LoadScene shows an interstitial with LoadingSequenceID and waits three seconds
    /// before it starts the load; when false the load starts directly.
    /// </summary>
    public bool LoadingSequence;
    public int LoadingSequenceID = 4;
    /// <summary>
    /// Zero-based special level the unlock panel was last opened for. UnlockBtn sets it and
    /// PurchaseWithCoins reads it, so the panel and the purchase refer to the same level.
    /// </summary>
    public int lockedLevelIndex;
    /// <summary>
    /// Zero-based normal level that PlayLevel hands over. A click on a level button changes it;
    /// until then it keeps its starting value, 0 by default, which is the first level.
    /// </summary>
    public int selectedLevel;

    private LoadingProgress? _loading;

    /// <summary>
    /// SetupLevels is kept apart from CheckLevelStatus because the latter runs again after a
    /// purchase: adding the listeners there would make one click run its handler several times.
    /// </summary>
    protected override void Start()
    {
        TemplateSceneRules.Begin();
        var save = SaveData.Instance;
        if (levelSelectionUI.totalCoins != null) levelSelectionUI.totalCoins.Value = TemplateSceneRules.CoinsAtStart(save.Coins);
        LevelSelectionSettings();
        SetupLevels();
        CheckLevelStatus();
        ShowAds(SequenceID, "Level Selection");
        LogEvents.Instance.Event("level_selection_started", "level_selection_started", "started");
    }

    /// <summary>
    /// Music and effects have separate switches: the first test touches the background music alone,
    /// and the early return leaves the effects audible when sound is on.
    /// </summary>
    private void LevelSelectionSettings()
    {
        var save = SaveData.Instance;
        if (!save.isMusic) TemplateSceneRules.Silence(soundProps.bgMusic);
        if (save.isSound) return;
        TemplateSceneRules.Silence(soundProps.defaultBtnSFX);
        TemplateSceneRules.Silence(soundProps.nextBtnSFX);
        TemplateSceneRules.Silence(soundProps.backBtnSFX);
        TemplateSceneRules.Silence(soundProps.selectionBtnSFX);
        TemplateSceneRules.Silence(soundProps.buyingBtnSFX);
    }

    private void SetupLevels()
    {
        for (int i = 0; i < normalLevelProps.Length; i++)
        {
            var button = normalLevelProps[i].gamelLevel;
            if (button == null) continue;
            // The handler needs its own copy, since a for loop shares one i among its closures:
            // without the copy each click would see i at its final value, the array's length.
            int level = i;
            button.OnClick.AddListener(() =>
            {
                selectedLevel = level;
                SetColors(level);
                TemplateSceneRules.Play(soundProps.defaultBtnSFX);
            });
        }
    }

    private void SetColors(int selectedIndex)
    {
        var mark = levelSelectionUI.selectionMark;
        for (int i = 0; i < normalLevelProps.Length; i++)
        {
            var button = normalLevelProps[i].gamelLevel;
            var image = button?.Owner.GetComponent<Image>();
            // Repaints the whole row so the previous pick loses its tint. With a ring the
            // condition is false even for the picked button, so that one goes white too.
            if (image != null) image.Color = i == selectedIndex && mark == null ? Palette.Ui.Green : Color.White;
            if (i != selectedIndex || mark == null || button == null) continue;
            // The ring joins the button's parent before taking its local position, because a local
            // position is relative to the parent and both must be measured from the same one.
            mark.SetParent(button.Owner.Parent);
            mark.LocalPosition = button.Owner.LocalPosition;
            mark.SetActive(true);
            // Over the tiles, so its neighbours never cover it.
            mark.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Repaints all levels from the save and can be run repeatedly. It relies on the two saved
    /// numbers being counts of open levels, opened in order from index 0.
    /// </summary>
    private void CheckLevelStatus()
    {
        var save = SaveData.Instance;
        var ui = levelSelectionUI;
        for (int i = 0; i < normalLevelProps.Length; i++)
        {
            var button = normalLevelProps[i].gamelLevel;
            if (button == null) continue;
            // With LevelsUnlocked at 3, indexes 0, 1 and 2 are open and index 3 is the first
            // locked one, labelled "4" underneath its hidden label.
            bool open = i < save.LevelsUnlocked;
            var label = FirstChild(button.Owner);
            var number = label?.GetComponent<Text>();
            if (number != null) number.Value = TemplateSceneRules.Decimal(i + 1);
            SetPicture(button, open ? ui.defaultImage : ui.lockedImage);
            button.Interactable = open;
            TemplateSceneRules.Show(label, open);
        }

        // A first special level that the author left open is open on a new game; only its own badge
        // goes, the locked levels after it keep theirs.
        if (specialLevelProps.Length > 0 && save.EventsUnlocked == 0 && !specialLevelProps[0].isLocked)
        {
            // Must happen before the loop below, which then sees index 0 as open. Once the count
            // is 1 this branch no longer applies.
            save.EventsUnlocked = 1;
            TKV_SaveLoad.SaveProgress();
        }

        for (int i = 0; i < specialLevelProps.Length; i++)
        {
            var level = specialLevelProps[i];
            var button = level.gamelLevel;
            if (button == null) continue;
            var badge = FirstChild(button.Owner);
            if (i < save.EventsUnlocked)
            {
                SetPicture(button, ui.defaultImage);
                button.Interactable = true;
                // The save overrules the authored lock, so a level bought earlier loses its flag
                // here.
                level.isLocked = false;
                TemplateSceneRules.Show(badge, false);
                TemplateSceneRules.Show(level.waitHint, false);
                TemplateSceneRules.Show(level.openMark, true);
                continue;
            }
            SetPicture(button, ui.lockedImage);
            // The level's own button stays off while closed; buying goes through the badge, which
            // has a separate button.
            button.Interactable = false;
            TemplateSceneRules.Show(level.waitHint, false);
            TemplateSceneRules.Show(level.openMark, false);
            // A closed level without the lock flag gets the locked picture but its badge is left
            // as the scene has it.
            if (!level.isLocked) continue;
            if (level.unlockType == UnlockType.none) TemplateSceneRules.Show(badge, false);
            else
            {
                // Two steps down from the badge to the price text. A missing object at either step
                // yields null and the price is skipped.
                var price = FirstChild(FirstChild(badge))?.GetComponent<Text>();
                if (price != null) price.Value = TemplateSceneRules.Decimal(level.unlockCoins);
                // Only the next festival is sold; a later badge shows its price but waits for the one before.
                bool next = IsNextInOrder(i);
                var badgeButton = badge?.GetComponent<Button>();
                if (badgeButton != null) badgeButton.Interactable = next;
                // The opposite of the badge's state. With EventsUnlocked at 1, index 1 can be
                // bought and shows no hint, while index 2 shows its price, a disabled badge and
                // the hint.
                TemplateSceneRules.Show(level.waitHint, !next);
            }
        }
    }

    /// <summary>True for the one special level a purchase can open now: the first one still closed.</summary>
    private static bool IsNextInOrder(int levelIndex) => levelIndex == SaveData.Instance.EventsUnlocked;

    /// <summary>
    /// Adds a log line to the order check, with levels numbered from 1: index 2 with EventsUnlocked
    /// at 1 reports that special level 3 must wait for special level 2.
    /// </summary>
    private static bool ForSaleNow(int levelIndex)
    {
        if (IsNextInOrder(levelIndex)) return true;
        Debug.LogWarning($"Special level {levelIndex + 1} is not for sale now: special level {SaveData.Instance.EventsUnlocked + 1} opens first");
        return false;
    }

    public void SpecialEvents()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        var ui = levelSelectionUI;
        if (ui.totalCoins != null)
        {
            TemplateSceneRules.Show(ui.totalCoins.Owner.Parent, true);
            // Reads the balance afresh from the save, so the text is right whenever the events
            // panel is opened.
            ui.totalCoins.Value = TemplateSceneRules.Decimal(SaveData.Instance.Coins);
        }
        TemplateSceneRules.Show(ui.normalLevelPanel, false);
        TemplateSceneRules.Show(ui.specialLevelPanel, true);
        TemplateSceneRules.Show(ui.eventsBtn, false);
        TemplateSceneRules.Show(ui.levelsBtn, true);
    }

    public void NormalLevels()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        var ui = levelSelectionUI;
        TemplateSceneRules.Show(ui.normalLevelPanel, true);
        TemplateSceneRules.Show(ui.specialLevelPanel, false);
        TemplateSceneRules.Show(ui.eventsBtn, true);
        TemplateSceneRules.Show(ui.levelsBtn, false);
    }

    /// <summary>Opens the unlock panel for the special level whose badge was used.</summary>
    public void UnlockBtn(int levelIndex)
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        // The cast turns a negative index into a huge number, -1 into 4294967295, so one
        // comparison rejects both ends of the range.
        if ((uint)levelIndex >= (uint)specialLevelProps.Length)
        {
            Debug.LogWarning($"Special level {levelIndex} does not exist (the scene has {specialLevelProps.Length})");
            return;
        }
        if (!ForSaleNow(levelIndex)) return;
        var ui = levelSelectionUI;
        // Clears the message a failed purchase may have left, before the panel appears again.
        TemplateSceneRules.Show(ui.notEnoughCoins?.Owner, false);
        lockedLevelIndex = levelIndex;
        TemplateSceneRules.Show(ui.unlockPanel, true);
        var option = Child(FirstChild(ui.unlockPanel), 1);
        var price = FirstChild(option)?.GetComponent<Text>();
        if (price != null) price.Value = TemplateSceneRules.Decimal(specialLevelProps[levelIndex].unlockCoins);
    }

    /// <summary>
    /// Buys the special level whose badge was used, at its own price, and saves at once, so that closing
    /// the game right after loses neither the level nor the coins. Only the next level in order is sold.
    /// </summary>
    public void PurchaseWithCoins()
    {
        var ui = levelSelectionUI;
        TemplateSceneRules.Show(ui.notEnoughCoins?.Owner, false);
        TemplateSceneRules.Play(soundProps.buyingBtnSFX);
        if ((uint)lockedLevelIndex >= (uint)specialLevelProps.Length) return;
        // Checked again at the moment of payment: after a purchase the count has moved past this
        // index, so a second press is refused and not charged.
        if (!ForSaleNow(lockedLevelIndex))
        {
            TemplateSceneRules.Show(ui.unlockPanel, false);
            return;
        }
        var save = SaveData.Instance;
        int price = specialLevelProps[lockedLevelIndex].unlockCoins;
        // An exact balance is enough: 500 coins buy a level priced 500 and leave 0. On a shortage
        // the panel stays open and nothing is changed or saved.
        if (save.Coins < price)
        {
            TemplateSceneRules.Show(ui.notEnoughCoins?.Owner, true);
            Debug.Log(NotEnoughCoinsLine);
            return;
        }
        TemplateSceneRules.Show(ui.unlockPanel, false);
        // Both the count and the balance change before SaveProgress, so the written save holds the
        // level together with its payment.
        save.EventsUnlocked++;
        save.Coins -= price;
        TKV_SaveLoad.SaveProgress();
        if (ui.totalCoins != null) ui.totalCoins.Value = TemplateSceneRules.Decimal(save.Coins);
        // Repaints from the new count: the bought level becomes playable and the following one, if
        // locked and priced, goes on sale.
        CheckLevelStatus();
    }

    public void CancleBtn()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        TemplateSceneRules.Show(levelSelectionUI.unlockPanel, false);
    }

    public void PlayLevel()
    {
        TemplateSceneRules.Play(soundProps.nextBtnSFX);
        GameManager.Instance.selectedLevel = selectedLevel;
        BeginLoading();
    }

    /// <summary>
    /// Plays an open special level. The gameplay scene keeps the special levels after the normal ones,
    /// so special level k is gameplay level (number of normal levels + k).
    /// </summary>
    public void PlaySpecialLevel(int eventIndex)
    {
        // Rejects an index outside the array or a level still closed, before any sound or change
        // to GameManager.
        if ((uint)eventIndex >= (uint)specialLevelProps.Length || eventIndex >= SaveData.Instance.EventsUnlocked) return;
        TemplateSceneRules.Play(soundProps.nextBtnSFX);
        // With 10 normal levels, special index 2 becomes gameplay level 12.
        GameManager.Instance.selectedLevel = normalLevelProps.Length + eventIndex;
        BeginLoading();
    }

    /// <summary>
    /// Callers must set GameManager's selectedLevel first. The completed event is logged as loading
    /// begins, not when the scene is ready.
    /// </summary>
    private void BeginLoading()
    {
        TemplateSceneRules.Show(levelSelectionUI.loadingPanel, true);
        StartRoutine(LoadScene());
        LogEvents.Instance.Event("level_selection_completed", "level_selection_completed", "completed");
    }

    private IEnumerator LoadScene()
    {
        if (LoadingSequence)
        {
            ShowAds(LoadingSequenceID, "Loading Screen");
            yield return Wait.Seconds(3f);
        }
        // The enum value's name doubles as the scene's name, so renaming one requires renaming the
        // other.
        var op = SceneManager.LoadSceneAsync(NextScene.ToString());
        if (op == null) yield break;
        _loading ??= new LoadingProgress(levelSelectionUI.loadProgressText, levelSelectionUI.barFill, barFollowsProgress: false);
        yield return _loading.Follow(op);
    }

    public void BackBtn()
    {
        TemplateSceneRules.Play(soundProps.backBtnSFX);
        SceneManager.LoadScene(PreviousScene.ToString());
        LogEvents.Instance.Event("level_selection_to_player_selection", "level_selection_to_player_selection", "completed");
    }

    private static void ShowAds(int id, string SceneName) => TKV_AdsManager.ShowInterstitial(id, SceneName);

    private static void SetPicture(Button button, Picture? picture)
    {
        var image = button.Owner.GetComponent<Image>();
        if (image != null) image.Sprite = picture;
    }

    private static SceneObject? FirstChild(SceneObject? o) => Child(o, 0);

    /// <summary>
    /// Returns null for a null parent or too few children, which lets callers chain lookups without
    /// checks between them. The index must not be negative; callers here pass 0 or 1.
    /// </summary>
    private static SceneObject? Child(SceneObject? o, int index) =>
        o != null && index < o.Children.Count ? o.Children[index] : null;
}
