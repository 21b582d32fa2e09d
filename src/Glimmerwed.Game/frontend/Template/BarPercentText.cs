using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Writes a loading bar's fill as a percentage under it, for panels whose controller fills the bar
/// itself (the profile menu's timed bar), so the number never stands still while the bar moves.
/// </summary>
public sealed class BarPercentText : Behaviour
{
    public Image? bar;
    public Text? text;

    protected internal override void Update()
    {
        if (bar != null && text != null) text.Value = LoadingProgress.Percent(bar.FillAmount);
    }
}
