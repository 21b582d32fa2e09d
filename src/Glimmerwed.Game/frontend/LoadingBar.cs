using System.Collections;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The menus' loading bar: it fills from empty over a time in game seconds while the scene prepares its pictures,
/// then the scene loads (at once, or as soon as its pictures are ready).
/// </summary>
public static class LoadingBar
{
    public static IEnumerator FillThenLoad(Image? bar, float seconds, string scene)
    {
        GameHost.Current.Scenes.Prewarm(scene);
        if (bar == null) yield return Wait.Seconds(seconds);
        else
        {
            bar.FillAmount = 0f;
            while (bar.FillAmount < 1f)
            {
                bar.FillAmount += Time.deltaTime / seconds;
                yield return null;
            }
        }
        SceneManager.LoadScene(scene);
    }
}
