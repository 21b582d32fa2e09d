using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class SpecialLevelProperties
{
    /// <summary>The level's button; its first child is the unlock badge, whose first child holds the price text first.</summary>
    public Button? gamelLevel;
    public bool isLocked;
    public UnlockType unlockType;
    public int unlockCoins;

    /// <summary>The authoring switch for the lock: turning it on takes the level off sale until the author picks a way to open it.</summary>
    public void SwitchLocked(bool locked)
    {
        if (locked && !isLocked) unlockType = UnlockType.none;
        isLocked = locked;
    }
}
