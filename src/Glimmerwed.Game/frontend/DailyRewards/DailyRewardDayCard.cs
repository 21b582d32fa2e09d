using Glimmerwed.Host;

namespace Glimmerwed.DailyRewards;

/// <summary>The elements of one day's card in the row, set by the scene's author.</summary>
public sealed class DailyRewardDayCard
{
    public SceneObject? root;
    public Text? prizeText;
    public Image? prizeIcon;
    /// <summary>The tick over a prize already taken in this row.</summary>
    public SceneObject? claimedMark;
    /// <summary>The glow around the prize a claim pays today.</summary>
    public SceneObject? todayFrame;
}
