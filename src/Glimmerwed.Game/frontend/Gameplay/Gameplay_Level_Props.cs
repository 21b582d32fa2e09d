using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>One level of the gameplay scene as the scene's author made it.</summary>
public sealed class Gameplay_Level_Props
{
    /// <summary>The level's content.</summary>
    public SceneObject? gameLevel;
    /// <summary>Where the character starts (its position and rotation).</summary>
    public SceneObject? spawnPoint;
    public int winReward;
    public int loseReward;
    public bool isKillingIncluded;
    /// <summary>For the level's own gameplay code.</summary>
    public int targetsToKill;
    public int perKillReward;
    public bool isObjecttiveIncluded;
    /// <summary>For the level's own gameplay code.</summary>
    public int totalObjectives;
    public int perObjectiveReward;
    public bool isTimeBased;
    public int timeInSeconds;
    /// <summary>Coins for finishing with the whole time left.</summary>
    public int timeReward;
    public bool failOnTimeUp;
    public bool showInstruction;
    public string levelInstruction = "";
}
