using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class LevelSelectionUI
{
    public SceneObject? loadingPanel;
    public SceneObject? normalLevelPanel;
    public SceneObject? specialLevelPanel;
    /// <summary>Its first child is the dialog box, whose second child is the coin option with its price text first.</summary>
    public SceneObject? unlockPanel;
    public SceneObject? eventsBtn;
    public SceneObject? levelsBtn;
    /// <summary>Picture of an open level.</summary>
    public Picture? defaultImage;
    /// <summary>Picture of a locked level.</summary>
    public Picture? lockedImage;
    public Text? loadProgressText;
    /// <summary>Sits inside the coin display group (its parent).</summary>
    public Text? totalCoins;
    public Text? notEnoughCoins;
    public Image? barFill;
    /// <summary>
    /// A ring laid over the picked normal level's button. With one, the pick is shown by the ring and
    /// every button keeps its own colours; without one, the picked button is tinted green.
    /// </summary>
    public SceneObject? selectionMark;
}
