namespace Glimmerwed.State;

/// <summary>
/// What one scene hands to the next within a process (chosen look, level or player) and whether the
/// save file has been loaded yet. Never saved.
/// </summary>
public sealed class GameManager
{
    public static GameManager Instance => ProcessSingleton<GameManager>.Instance;

    public bool Initialized;
    public int objectivesAchieved;
    public int selectedPlayer;
    public int selectedLevel;
    public int totalKills;
    public int selectedTexture;
    public bool showStats;
}
