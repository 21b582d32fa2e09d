using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>One character of the player selection as the scene's author made it.</summary>
public sealed class PlayerProperties
{
    public string playerName = "";
    /// <summary>0 to 100.</summary>
    public int playerHealth;
    public int playerDamage;
    public int playerRange;
    /// <summary>The character's model; may be absent.</summary>
    public SceneObject? playerObject;
    public bool isLocked;
    public UnlockType unlockType;
    public int unlockCoins;
    /// <summary>Push the authored name and statistics into the saved record when the scene starts.</summary>
    public bool updateNow;

    /// <summary>
    /// The authoring switch for the lock: turning it on takes the character off sale until the author
    /// picks a way to open it again.
    /// </summary>
    public void SwitchLocked(bool locked)
    {
        if (locked && !isLocked) unlockType = UnlockType.none;
        isLocked = locked;
    }
}
