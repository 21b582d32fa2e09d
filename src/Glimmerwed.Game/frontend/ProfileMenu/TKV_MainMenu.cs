using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;


/// <summary>
/// The arcade's menu: play with a loading bar, a profile (avatar and name), the four settings
/// switches, a reset of the saved game and an exit. Every switch change is saved at once.
/// </summary>
public sealed class TKV_MainMenu : Behaviour
{
    public const string DefaultProfileName = "Player Name";

    public Picture?[] playerAvatars = Array.Empty<Picture?>();
    public Settings_Props settingsProps = new();
    public MainMenu_UI menu_UI = new();
    public SoundSource? bgMusic;
    public SoundSource? defaultBtn_SFX;
    public SoundSource? playBtn_SFX;
    public Scenes NextScene = Scenes.MyPlayerSelection;
    /// <summary>Seconds the loading bar takes to fill.</summary>
    public float loadTime = 4f;
    public bool loadNow;
    public string loadScene = "";

    /// <summary>Where the back button leads (the game's own main menu).</summary>
    public Scenes BackScene = Scenes.MyMainMenu;

    protected override void Start()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        loadScene = NextScene.ToString();
        TemplateSceneRules.LoadOnce();

        TemplateSceneRules.Show(menu_UI.HelpScreen, false);
        TemplateSceneRules.Show(menu_UI.ExitDialogue, false);
        if (menu_UI.totalCoins != null) menu_UI.totalCoins.Value = TemplateSceneRules.CoinsAtStart(SaveData.Instance.Coins);

        SettingsAdjustment();
        TKV_AdsManager.ShowInterstitial(0, "Main Menu");
        LogEvents.Instance.Event("main_menu_started", "main_menu_started", "started");
    }

    protected internal override void Update()
    {
        var bar = menu_UI.fillBar;
        if (!loadNow || bar == null) return;
        // A zero or negative duration means "no wait": the bar is full at once.
        bar.FillAmount += loadTime > 0 ? Time.deltaTime / loadTime : 1f;
        if (bar.FillAmount < 1f) return;
        loadNow = false;
        SceneManager.LoadScene(loadScene);
    }

    public void PlayBtn()
    {
        if (menu_UI.fillBar != null) menu_UI.fillBar.FillAmount = 0f;
        TemplateSceneRules.Show(menu_UI.loadingPanel, true);
        loadScene = NextScene.ToString();
        loadNow = true;
        LogEvents.Instance.Event("main_menu_completed", "main_menu_completed", "completed");
    }

    public void AdjustSound()
    {
        SaveData.Instance.isSound = !SaveData.Instance.isSound;
        SettingsAdjustment();
    }

    public void AdjustMusic()
    {
        SaveData.Instance.isMusic = !SaveData.Instance.isMusic;
        SettingsAdjustment();
    }

    public void AdjustVibration()
    {
        SaveData.Instance.isVibration = !SaveData.Instance.isVibration;
        SettingsAdjustment();
    }

    public void RightControls()
    {
        SaveData.Instance.isRightControls = true;
        SettingsAdjustment();
    }

    public void LeftControls()
    {
        SaveData.Instance.isRightControls = false;
        SettingsAdjustment();
    }

    /// <summary>Opens the profile with the saved name in its field, so saving it again keeps it.</summary>
    public void ShowProfile()
    {
        TemplateSceneRules.Play(defaultBtn_SFX);
        TemplateSceneRules.Show(menu_UI.menuPanel, false);
        TemplateSceneRules.Show(menu_UI.profilePanel, true);
        var field = menu_UI.inputName?.Owner.GetComponentInParent<InputField>();
        if (field != null && SaveData.Instance.ProfileCreated) field.text = SaveData.Instance.ProfileName;
    }

    /// <summary>Picks an avatar; it reaches the save file with the next save (the profile's or a switch's).</summary>
    public void SelectAvatar(int avatarIndex)
    {
        TemplateSceneRules.Play(defaultBtn_SFX);
        if ((uint)avatarIndex >= (uint)playerAvatars.Length)
        {
            Debug.LogWarning($"Avatar {avatarIndex} does not exist (the menu has {playerAvatars.Length})");
            return;
        }
        SaveData.Instance.SelectedAvatar = avatarIndex;
        var picture = playerAvatars[avatarIndex];
        if (menu_UI.profileImg != null) menu_UI.profileImg.Sprite = picture;
        if (menu_UI.ReplaceableAvatar != null) menu_UI.ReplaceableAvatar.Sprite = picture;
    }

    public void CreateProfile()
    {
        TemplateSceneRules.Play(defaultBtn_SFX);
        var save = SaveData.Instance;
        string typed = TypedName();
        // An empty field never erases a name: a new profile gets the stand-in, an existing one keeps its own.
        if (typed.Length > 0) save.ProfileName = typed.ToUpperInvariant();
        else if (!save.ProfileCreated) save.ProfileName = DefaultProfileName;
        save.ProfileCreated = true;
        if (menu_UI.profileName != null) menu_UI.profileName.Value = save.ProfileName;
        TemplateSceneRules.Show(menu_UI.menuPanel, true);
        TemplateSceneRules.Show(menu_UI.profilePanel, false);
        TKV_SaveLoad.SaveProgress();
    }

    /// <summary>
    /// The name field's text. A field still being edited shows a blinking caret in its text, so the edit
    /// is ended first and the caret never becomes part of the name.
    /// </summary>
    private string TypedName()
    {
        var text = menu_UI.inputName;
        if (text == null) return "";
        text.Owner.GetComponentInParent<InputField>()?.EndEdit();
        return text.Value;
    }

    public void ResetSaveData()
    {
        TKV_SaveLoad.DeleteProgress();
        // Colours and the skin tone are the player's too: a reset wears every item in its own colours again.
        StyleBook.Current.Clear();
        TKV_SaveLoad.LoadProgress();
    }

    public void Exit() => Application.Quit();

    /// <summary>Back to the game's own main menu.</summary>
    public void BackBtn()
    {
        TemplateSceneRules.Play(defaultBtn_SFX);
        SceneManager.LoadScene(BackScene.ToString());
    }

    /// <summary>Shows each switch's state, applies sound and music to the scene's sources, and saves.</summary>
    private void SettingsAdjustment()
    {
        var save = SaveData.Instance;
        var s = settingsProps;

        TemplateSceneRules.Show(s.rightControlOn, save.isRightControls);
        TemplateSceneRules.Show(s.leftControlOff, save.isRightControls);
        TemplateSceneRules.Show(s.rightControlOff, !save.isRightControls);
        TemplateSceneRules.Show(s.leftControlOn, !save.isRightControls);

        if (playBtn_SFX != null) playBtn_SFX.enabled = save.isSound;
        if (defaultBtn_SFX != null) defaultBtn_SFX.enabled = save.isSound;
        TemplateSceneRules.Show(s.soundOn, save.isSound);
        TemplateSceneRules.Show(s.soundOff, !save.isSound);

        if (bgMusic != null)
        {
            if (save.isMusic && !bgMusic.enabled)
            {
                bgMusic.enabled = true;
                bgMusic.Play();
            }
            else if (!save.isMusic) bgMusic.enabled = false;
        }
        TemplateSceneRules.Show(s.musicOn, save.isMusic);
        TemplateSceneRules.Show(s.musicOff, !save.isMusic);

        TemplateSceneRules.Show(s.vibrationOn, save.isVibration);
        TemplateSceneRules.Show(s.vibrationOff, !save.isVibration);

        TKV_SaveLoad.SaveProgress();
    }
}
