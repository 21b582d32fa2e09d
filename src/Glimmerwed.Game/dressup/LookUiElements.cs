using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>
/// The scene elements every look has; each look's record adds its category scrollers and worn images.
/// Every element may be left unset by the scene author: the behaviour skips what is missing.
/// </summary>
public abstract class LookUiElements
{
    /// <summary>The short notice shown before an interstitial.</summary>
    public SceneObject? AdPenl;
    /// <summary>The whole wardrobe area (tabs, category buttons, item rows).</summary>
    public SceneObject? aLLScrollers;
    /// <summary>The accessories and make-up tab's category buttons.</summary>
    public SceneObject? MakeUpScrolleers;
    /// <summary>The clothes tab's category buttons.</summary>
    public SceneObject? DressUpScroller;
    public SceneObject? unEquip;
    public SceneObject? sheIsReady;
    public SceneObject? notEnoughPanel;
    public SceneObject? videoNotAvalible;
    public SceneObject? CoinSlot;
    public SceneObject? VideoSlot;
    public SceneObject? LevelComplete;
    /// <summary>The background's worn image; judging swaps in the submit background.</summary>
    public Image? BgImage;
}
