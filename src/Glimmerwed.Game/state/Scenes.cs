namespace Glimmerwed.State;

/// <summary>The template scenes; a value's name is the name of the scene it loads.</summary>
public enum Scenes
{
    MySplashScreen = 0,
    MyMainMenu = 1,
    MyLevelSelection = 2,
    MyPlayerSelection = 3,
    MyGamePlay = 4,
}
