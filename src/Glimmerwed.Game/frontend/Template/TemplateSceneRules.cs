using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// What every template scene (profile menu, player and level selection, gameplay) does first, and the
/// small display rules they share.
/// </summary>
public static class TemplateSceneRules
{
    /// <summary>
    /// Game time runs and audio plays again (a previous scene may have left an end panel or an advert
    /// with both stopped), and the save file is loaded once per process by whichever scene starts first.
    /// </summary>
    public static void Begin()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        LoadOnce();
    }

    public static void LoadOnce()
    {
        var run = GameManager.Instance;
        if (run.Initialized) return;
        run.Initialized = true;
        TKV_SaveLoad.LoadProgress();
    }

    /// <summary>The balance as a scene first shows it: "000" for an empty (or overdrawn) purse.</summary>
    public static string CoinsAtStart(int coins) => coins <= 0 ? "000" : coins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Silences a source for good in this scene (the sound or music switch is off).</summary>
    public static void Silence(SoundSource? source)
    {
        if (source != null) source.enabled = false;
    }

    public static void Play(SoundSource? source) => source?.Play();

    public static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);
}
