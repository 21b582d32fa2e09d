using System.Collections;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The game's main menu: play shows the loading panel and, after a six-second bar, opens the scene
/// its button names; three buttons open the store page, the developer's page and the privacy policy.
/// The menu neither reads nor writes the save record.
/// </summary>
public sealed class MainMenu : Behaviour
{
    /// <summary>The build setting of the privacy policy's address (env GLIMMERWED_PRIVACYPOLICY overrides it).</summary>
    public const string PrivacyPolicySetting = "PrivacyPolicy";
    public const string DefaultPrivacyPolicy = "https://glimmerwed.example/privacy-policy";
    /// <summary>Seconds of game time the loading bar takes to fill.</summary>
    public const float LoadingSeconds = 6f;

    public SceneObject? loadingPanel;
    public Image? fillBar;

    /// <summary>
    /// The arcade's home button comes back here from a paused level, with game time stopped and audio
    /// paused; the loading bar runs in game time, so without this it would never fill and play would hang.
    /// </summary>
    protected override void Start()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
    }

    /// <summary>Shows the loading panel and opens the scene <paramref name="str"/> once the bar is full.</summary>
    public void Play(string str)
    {
        loadingPanel?.SetActive(true);
        StartRoutine(loadSelection(str));
    }

    public void RateUs() => PageNotice.Open(StoreLinks.AppPage);

    public void MoreGames() => PageNotice.Open(StoreLinks.DeveloperPage);

    public void PrivicyPolicy() =>
        PageNotice.Open(GameHost.Current.Services.Settings.Define(PrivacyPolicySetting, DefaultPrivacyPolicy));

    private IEnumerator loadSelection(string str) => LoadingBar.FillThenLoad(fillBar, LoadingSeconds, str);
}
