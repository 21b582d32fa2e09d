using System.Collections;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The loading panels' percentage and bar. A load reports at most 0.9 while its assets are prepared
/// and then completes in one step, so from 0.9 on the panel shows the load as done.
/// </summary>
public sealed class LoadingProgress
{
    public const float DoneAt = 0.9f;

    private static readonly string[] Percents = MakePercents();

    private readonly Text? _text;
    private readonly Image? _bar;
    private readonly bool _barFollowsProgress;

    /// <param name="barFollowsProgress">False when the bar stays empty until the load is as good as done.</param>
    public LoadingProgress(Text? text, Image? bar, bool barFollowsProgress)
    {
        _text = text;
        _bar = bar;
        _barFollowsProgress = barFollowsProgress;
    }

    public void Show(float progress)
    {
        if (progress >= DoneAt)
        {
            if (_text != null) _text.Value = Percents[100];
            if (_bar != null) _bar.FillAmount = 1f;
            return;
        }
        if (_text != null) _text.Value = Percent(progress);
        if (_bar != null && _barFollowsProgress) _bar.FillAmount = progress;
    }

    /// <summary>The whole percent of a fraction, "0%" to "100%", without building a string.</summary>
    public static string Percent(float fraction) => Percents[Math.Clamp((int)(fraction * 100f), 0, 100)];

    /// <summary>A routine step that shows the load's progress every frame until the new scene is in.</summary>
    public IEnumerator Follow(SceneLoadOperation load)
    {
        while (!load.IsDone)
        {
            Show(load.Progress);
            yield return null;
        }
    }

    /// <summary>"0%" to "100%", made once so a loading frame builds no strings.</summary>
    private static string[] MakePercents()
    {
        var all = new string[101];
        for (int i = 0; i <= 100; i++) all[i] = TemplateSceneRules.Decimal(i) + "%";
        return all;
    }
}
