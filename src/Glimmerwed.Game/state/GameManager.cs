using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// What one scene hands to the next within a process (chosen look, level or player) and whether the
/// save file has been loaded yet. Never saved.
/// </summary>
public sealed class GameManager
{
    private static GameManager? _instance;

    public static GameManager Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new GameManager();
                ProcessStatics.Register(() => _instance = null);
            }
            return _instance;
        }
    }

    public bool Initialized;
    public int objectivesAchieved;
    public int selectedPlayer;
    public int selectedLevel;
    public int totalKills;
    public int selectedTexture;
    public bool showStats;
}
