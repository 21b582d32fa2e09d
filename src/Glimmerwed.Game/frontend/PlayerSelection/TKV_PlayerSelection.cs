/*
 * Drives a character picker and shop in which one cursor, playerCounter, indexes both the scene's
 * playerProps and the saved Players list. Start reconciles the two lists and then draws the
 * current character; the arrow and portrait handlers move the cursor and redraw through
 * GetPlayerInfo. A purchase goes from BuyBtn, which only opens the popup, to BuyWithCoins, which
 * changes the coins and the lock and saves them. The choice is handed on through GameManager's
 * selectedPlayer, and PlayLevel then loads the next scene in a routine.
 */
using System.Collections;
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;


/// <summary>
/// The player selection: steps through the authored characters with their statistics, sells locked
/// ones for coins and goes on with the chosen one. The saved list of players is kept in step with the
/// authored characters at start: new ones are appended, the saved lock state always wins, and the saved
/// statistics win unless a character asks to push its authored ones.
/// </summary>
public sealed class TKV_PlayerSelection : Behaviour
{
    public PlayerSelection_Sounds soundProps = new();
    public PlayerSelectionUI uIElements = new();
    public PlayerStats playerStats = new();
    /// <summary>
    /// Indexed by the saved SelectedAvatar, not by playerCounter.
    /// </summary>
    public Picture?[] playerAvatars = Array.Empty<Picture?>();
    /// <summary>
    /// Position is the only link between a character and its saved record. New characters belong at
    /// the end: one inserted at index 1 would take over the lock state saved for the former
    /// character 1.
    /// </summary>
    public PlayerProperties[] playerProps = Array.Empty<PlayerProperties>();
    /// <summary>
    /// The enum member's name is what the scene loader receives, here and for NextScene, so
    /// renaming a member changes the scene asked for.
    /// </summary>
    public Scenes PreviousScene = Scenes.MyMainMenu;
    public Scenes NextScene = Scenes.MyLevelSelection;
    public int SequenceID = 1;
    public int playerCounter;

    private LoadingProgress? _loading;

    protected override void Start()
    {
        TemplateSceneRules.Begin();
        TemplateSceneRules.Show(uIElements.leftBtn, false);
        // Has to come before GetPlayerInfo, which draws the statistics and lock state that this
        // copies out of the save.
        SetInitialValues();

        var save = SaveData.Instance;
        // The button handlers play their sounds without looking at these two settings, so the
        // settings are applied here, once per start.
        if (!save.isMusic) TemplateSceneRules.Silence(soundProps.bgMusic);
        if (!save.isSound)
        {
            TemplateSceneRules.Silence(soundProps.defaultBtnSFX);
            TemplateSceneRules.Silence(soundProps.nextBtnSFX);
            TemplateSceneRules.Silence(soundProps.backBtnSFX);
            TemplateSceneRules.Silence(soundProps.selectionBtnSFX);
            TemplateSceneRules.Silence(soundProps.purchasingSFX);
        }

        GetPlayerInfo();

        if (uIElements.profileName != null) uIElements.profileName.Value = save.ProfileName;
        // The unsigned comparison rejects a negative index as well as one past the end (-1 becomes
        // 4294967295); the scene's own image then stays.
        if (uIElements.profileImg != null && (uint)save.SelectedAvatar < (uint)playerAvatars.Length)
            uIElements.profileImg.Sprite = playerAvatars[save.SelectedAvatar];

        ShowAds(SequenceID, "Player Selection");
        LogEvents.Instance.Event("player_selection_started", "player_selection_started", "started");
    }

    /// <summary>
    /// Runs two passes whose order matters. The first brings the save up to the authored list: with
    /// 5 characters and 3 records, indexes 3 and 4 are appended, and an updateNow character
    /// overwrites its record. The second copies records back into the scene; by then saved[i]
    /// exists for all n characters, and pushed statistics survive because the record already holds
    /// them. unlockType and unlockCoins are not copied, so prices come from the scene.
    /// </summary>
    private void SetInitialValues()
    {
        var saved = SaveData.Instance.Players;
        int n = playerProps.Length;
        int s = saved.Count;
        for (int i = 0; i < n; i++)
        {
            if (i >= s) AddNewData(i);
            else if (playerProps[i].updateNow) UpdateData(i);
        }
        // Records beyond the authored characters (a character removed from the scene) are kept untouched.
        for (int i = 0; i < n; i++)
        {
            var record = saved[i];
            var character = playerProps[i];
            character.playerName = record.playerName;
            character.playerRange = record.playerRange;
            character.playerHealth = record.playerHealth;
            character.playerDamage = record.playerDamage;
            character.isLocked = record.isLocked;
        }
        TKV_SaveLoad.SaveProgress();
    }

    /// <summary>The author's name and statistics win; the saved lock state is the player's and stays.</summary>
    private void UpdateData(int arrayIndex)
    {
        var record = SaveData.Instance.Players[arrayIndex];
        var character = playerProps[arrayIndex];
        record.playerName = character.playerName;
        record.playerRange = character.playerRange;
        record.playerHealth = character.playerHealth;
        record.playerDamage = character.playerDamage;
    }

    /// <summary>
    /// Appends, so the record lands on arrayIndex only if that equals the current count; the
    /// ascending loop in SetInitialValues ensures it.
    /// </summary>
    private void AddNewData(int arrayIndex)
    {
        var c = playerProps[arrayIndex];
        SaveData.Instance.Players.Add(new PlayerProps
        {
            playerName = c.playerName,
            playerHealth = c.playerHealth,
            playerDamage = c.playerDamage,
            playerRange = c.playerRange,
            isLocked = c.isLocked,
        });
    }

    /// <summary>Shows character <see cref="playerCounter"/>: its model, its bars and how to get it.</summary>
    private void GetPlayerInfo()
    {
        if (uIElements.totalCoins != null) uIElements.totalCoins.Value = TemplateSceneRules.CoinsAtStart(SaveData.Instance.Coins);
        // An empty playerProps also ends here, with only the coin label refreshed.
        if ((uint)playerCounter >= (uint)playerProps.Length) return;

        for (int i = 0; i < playerProps.Length; i++)
            if (i != playerCounter) TemplateSceneRules.Show(playerProps[i].playerObject, false);

        var shown = playerProps[playerCounter];
        // Dividing by 100f keeps the fraction: 75 fills 0.75 of the bar, where integer division
        // would give 0.
        if (playerStats.healthFill != null) playerStats.healthFill.FillAmount = shown.playerHealth / 100f;
        if (playerStats.damageFill != null) playerStats.damageFill.FillAmount = shown.playerDamage / 100f;
        if (playerStats.rangeFill != null) playerStats.rangeFill.FillAmount = shown.playerRange / 100f;
        TemplateSceneRules.Show(shown.playerObject, true);

        var slot = uIElements.buyingCoinSlot?.Owner;
        if (!shown.isLocked)
        {
            TemplateSceneRules.Show(slot, false);
            TemplateSceneRules.Show(uIElements.buyBtn?.Owner, false);
            TemplateSceneRules.Show(uIElements.nextBtn?.Owner, true);
            return;
        }
        if (shown.unlockType == UnlockType.withCoins) TemplateSceneRules.Show(slot, true);
        // The price label is found by position, as the Text on the slot's first child, so the
        // order of the slot's children in the scene matters.
        if (slot != null && slot.Children.Count > 0)
        {
            var price = slot.Children[0].GetComponent<Text>();
            if (price != null) price.Value = TemplateSceneRules.Decimal(shown.unlockCoins);
        }
        TemplateSceneRules.Show(uIElements.buyBtn?.Owner, true);
        TemplateSceneRules.Show(uIElements.nextBtn?.Owner, false);
    }

    public void RightSeletionBtn()
    {
        TemplateSceneRules.Play(soundProps.selectionBtnSFX);
        if (playerCounter < playerProps.Length - 1)
        {
            TemplateSceneRules.Show(uIElements.leftBtn, true);
            playerCounter++;
            GetPlayerInfo();
        }
        // Tested after the step, so the arrow goes as soon as the last character is reached: with
        // 3 characters, stepping from 1 to 2 hides it.
        if (playerCounter == playerProps.Length - 1) TemplateSceneRules.Show(uIElements.rightBtn, false);
        GameManager.Instance.selectedPlayer = playerCounter;
    }

    /// <summary>
    /// Mirror of the right step: moving left means there is a character to the right again, and the
    /// counter stops at 0.
    /// </summary>
    public void LeftSelectionBtn()
    {
        TemplateSceneRules.Play(soundProps.selectionBtnSFX);
        if (playerCounter > 0)
        {
            TemplateSceneRules.Show(uIElements.rightBtn, true);
            playerCounter--;
            GetPlayerInfo();
        }
        if (playerCounter == 0) TemplateSceneRules.Show(uIElements.leftBtn, false);
        GameManager.Instance.selectedPlayer = playerCounter;
    }

    /// <summary>Jumps to a character (a row of portraits); the arrows are left as they are.</summary>
    public void ScrollSelect(int selectIndex)
    {
        // Rejected before anything is changed, so a bad index leaves the current choice as it was.
        if ((uint)selectIndex >= (uint)playerProps.Length)
        {
            Debug.LogWarning($"Character {selectIndex} does not exist (the scene has {playerProps.Length})");
            return;
        }
        GameManager.Instance.selectedPlayer = selectIndex;
        TemplateSceneRules.Play(soundProps.selectionBtnSFX);
        playerCounter = selectIndex;
        GetPlayerInfo();
    }

    public void BuyBtn()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        if ((uint)playerCounter >= (uint)playerProps.Length) return;
        if (uIElements.requiredCoins != null) uIElements.requiredCoins.Value = TemplateSceneRules.Decimal(playerProps[playerCounter].unlockCoins);
        TemplateSceneRules.Show(uIElements.buyingPopup, true);
    }

    public void BuyWithCoins()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        if ((uint)playerCounter >= (uint)playerProps.Length) return;
        var save = SaveData.Instance;
        var character = playerProps[playerCounter];
        // An exact balance is enough: 500 coins buy a price of 500 and leave 0. When short,
        // nothing is deducted and the popup stays open under the message.
        if (save.Coins < character.unlockCoins)
        {
            TemplateSceneRules.Show(uIElements.notEnoughCoins?.Owner, true);
            return;
        }
        TemplateSceneRules.Play(soundProps.purchasingSFX);
        TemplateSceneRules.Show(uIElements.buyingPopup, false);
        save.Coins -= character.unlockCoins;
        // Both copies must change: the saved one keeps the unlock for later starts, and the
        // scene's one is what GetPlayerInfo reads below. Saving after the deduction and the unlock
        // stores them together.
        save.Players[playerCounter].isLocked = false;
        character.isLocked = false;
        TKV_SaveLoad.SaveProgress();
        GetPlayerInfo();
        // GetPlayerInfo has just written this label through CoinsAtStart, so this must follow it
        // for the Decimal form to remain.
        if (uIElements.totalCoins != null) uIElements.totalCoins.Value = TemplateSceneRules.Decimal(save.Coins);
    }

    /// <summary>
    /// Hides both panels, since the shortage message can be showing while the popup is open.
    /// </summary>
    public void CancelPopup()
    {
        TemplateSceneRules.Play(soundProps.defaultBtnSFX);
        TemplateSceneRules.Show(uIElements.notEnoughCoins?.Owner, false);
        TemplateSceneRules.Show(uIElements.buyingPopup, false);
    }

    public void PlayLevel()
    {
        var run = GameManager.Instance;
        // Needed even though the arrows store it too: a player who never moved the cursor has not
        // stored a choice from this scene yet.
        run.selectedPlayer = playerCounter;
        run.selectedTexture = playerCounter;
        TemplateSceneRules.Show(uIElements.loadingPanel, true);
        StartRoutine(LoadScene());
        LogEvents.Instance.Event("player_selection_to_level_selection", "player_selection_to_level_selection", "completed");
    }

    private IEnumerator LoadScene()
    {
        TemplateSceneRules.Play(soundProps.nextBtnSFX);
        var op = SceneManager.LoadSceneAsync(NextScene.ToString());
        // Without a load operation there is no progress to follow, so the routine ends.
        if (op == null) yield break;
        _loading ??= new LoadingProgress(uIElements.loadProgressText, uIElements.loadingFillBar, barFollowsProgress: true);
        yield return _loading.Follow(op);
    }

    /// <summary>
    /// Needs no save of its own, because BuyWithCoins saves at the moment of purchase.
    /// </summary>
    public void BackBtn()
    {
        TemplateSceneRules.Play(soundProps.backBtnSFX);
        SceneManager.LoadScene(PreviousScene.ToString());
        LogEvents.Instance.Event("player_selection_to_main_menu", "player_selection_to_main_menu", "completed");
    }

    private static void ShowAds(int id, string SceneName) => TKV_AdsManager.ShowInterstitial(id, SceneName);
}
