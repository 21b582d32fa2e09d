using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class Gameplay_UI
{
    public SceneObject? pausePanel;
    public SceneObject? levelCompletePanel;
    public SceneObject? gameCompletePanel;
    public SceneObject? levelFailPanel;
    public SceneObject? loadingPanel;
    public SceneObject? instructionPanel;
    public SceneObject? pauseBtn;
    /// <summary>The level number.</summary>
    public Text? gameLevel;
    /// <summary>The countdown; it sits inside the time display group, its parent.</summary>
    public Text? levelTime;
    public Text? totalCoins;
    public Text? startInstruction;
    public Text? loadProgressText;
    public Text? levelCompleteCoins;
    public Text? gameCompleteCoins;
    public Image? loadingBarFill;
}
