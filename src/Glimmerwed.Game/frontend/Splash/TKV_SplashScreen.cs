using System.Collections;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The first scene: keeps the screen awake, loads the save file, starts the background music, blinks
/// the splash picture, fills the bar for the wait and then opens the next scene.
/// </summary>
public sealed class TKV_SplashScreen : Behaviour
{
    public const string NoSplashImageLine = "No splash image reference is assigned to blink";

    public SplashProperties splashProps = new();
    /// <summary>Current opacity of the splash picture.</summary>
    public float maxAlpha = 1f;
    /// <summary>Opacity change per fade step; its sign says fade out (positive) or in.</summary>
    public float alphaDifference = 0.015f;
    /// <summary>Seconds between fade steps, computed at start.</summary>
    public float splashDelay;
    /// <summary>Seconds between the starts of two fades, computed at start.</summary>
    public float fadeDelay;
    /// <summary>Steps of one fade.</summary>
    public float maxValue = 76f;
    /// <summary>The bar is filling.</summary>
    public bool loadNow;

    protected override void Start()
    {
        var host = GameHost.Current;
        host.Services.KeepScreenAwake = true;
        Time.timeScale = 1f;
        AudioListener.pause = false;

        var props = splashProps;
        if (props.fillBar != null) props.fillBar.FillAmount = 0f;

        // The save is read before the music starts, so a player who switched music off hears none.
        if (!GameManager.Instance.Initialized)
        {
            TKV_SaveLoad.LoadProgress();
            GameManager.Instance.Initialized = true;
        }

        if (props.playBgMusic && props.bgMusic != null)
        {
            // Music kept across scenes is the game's one music player; music that is not plays here only.
            if (props.sameBGMInNextScene) GameMusic.Adopt(props.bgMusic);
            else if (SaveData.Instance.isMusic) props.bgMusic.Play();
        }

        splashDelay = alphaDifference * 3f - props.blinkSpeed / 223f;
        fadeDelay = splashDelay * (maxValue + props.blinkSpeed / 223f * 1000f);

        if (props.canBlink)
        {
            if (props.splashImage != null) StartRoutine(Blink());
            else Debug.Log(NoSplashImageLine);
        }

        StartRoutine(LoadNextAfterWait());
        loadNow = true;
    }

    protected internal override void Update()
    {
        var bar = splashProps.fillBar;
        if (!loadNow || bar == null) return;
        float wait = splashProps.waitTime;
        bar.FillAmount = wait > 0f ? bar.FillAmount + Time.deltaTime / wait : 1f;
        if (bar.FillAmount >= 1f) loadNow = false;
    }

    private IEnumerator LoadNextAfterWait()
    {
        yield return Wait.Seconds(splashProps.waitTime);
        SceneManager.LoadScene(splashProps.nextScene.ToString());
    }

    // The steps of a fade and the starts of fades are kept on one timeline from the blink's start,
    // so that frame lengths do not add up: each fade takes its 76 steps and the next begins as it ends.

    private IEnumerator Blink()
    {
        double at = GameHost.Current.Clock.Time;
        StartRoutine(Fade(at));
        at += fadeDelay;
        yield return Until(at);
        if (splashProps.blinkType == BlinkType.onlyOnce)
        {
            alphaDifference = -alphaDifference;
            StartRoutine(Fade(at));
            yield break;
        }

        int cycles = 0;
        while (true)
        {
            maxAlpha = 0f;
            alphaDifference = -alphaDifference;
            StartRoutine(Fade(at));
            at += fadeDelay;
            yield return Until(at);

            maxAlpha = 1f;
            alphaDifference = -alphaDifference;
            if (++cycles >= 100) yield break;
            StartRoutine(Fade(at));
            at += fadeDelay;
            yield return Until(at);
        }
    }

    /// <summary>One fade: <see cref="maxValue"/> steps of <see cref="alphaDifference"/>, one every <see cref="splashDelay"/> seconds from <paramref name="start"/>.</summary>
    private IEnumerator Fade(double start)
    {
        var image = splashProps.splashImage;
        for (int step = 0; step < maxValue; step++)
        {
            yield return Until(start + step * (double)splashDelay);
            maxAlpha -= alphaDifference;
            if (image != null) image.Color = new Color(1f, 1f, 1f, Math.Clamp(maxAlpha, 0f, 1f));
        }
        yield return Until(start + maxValue * (double)splashDelay);
    }

    /// <summary>Waits, frame by frame, until game time reaches <paramref name="time"/>.</summary>
    private static IEnumerator Until(double time)
    {
        while (GameHost.Current.Clock.Time < time - 1e-6) yield return null;
    }
}
