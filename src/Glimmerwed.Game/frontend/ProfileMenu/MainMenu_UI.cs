using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>The profile and settings menu's panels and elements, set by the scene's author.</summary>
public sealed class MainMenu_UI
{
    /// <summary>Avatar on the menu.</summary>
    public Image? profileImg;
    /// <summary>Avatar on the profile panel.</summary>
    public Image? ReplaceableAvatar;
    /// <summary>Loading bar, filled 0 to 1.</summary>
    public Image? fillBar;
    public Text? profileName;
    /// <summary>The name the player types (the text of the name field).</summary>
    public Text? inputName;
    public Text? totalCoins;
    public SceneObject? HelpScreen;
    public SceneObject? profilePanel;
    public SceneObject? menuPanel;
    public SceneObject? ExitDialogue;
    public SceneObject? loadingPanel;
}
