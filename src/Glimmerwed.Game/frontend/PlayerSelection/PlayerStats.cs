using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>The three statistic bars, filled to value / 100.</summary>
public sealed class PlayerStats
{
    public Image? healthFill;
    public Image? damageFill;
    public Image? rangeFill;
}
