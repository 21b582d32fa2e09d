namespace Glimmerwed.State;

/// <summary>The template scenes; a value's name is the name of the scene it loads.</summary>
/// <remarks>
/// Code in a Glimmerwed.* namespace sees the scene builders' namespace Glimmerwed.SceneBuilders first; put
/// <c>using Scenes = Glimmerwed.State.Scenes;</c> after the file's namespace line to mean this enum.
/// </remarks>
public enum Scenes
{
    MySplashScreen = 0,
    MyMainMenu = 1,
    MyLevelSelection = 2,
    MyPlayerSelection = 3,
    MyGamePlay = 4,
}
