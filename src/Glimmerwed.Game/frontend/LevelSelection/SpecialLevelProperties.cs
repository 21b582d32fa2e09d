using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class SpecialLevelProperties
{
    /// <summary>The level's button; its first child is the unlock badge, whose first child holds the price text first.</summary>
    public Button? gamelLevel;
    public bool isLocked;
    public UnlockType unlockType;
    public int unlockCoins;
    /// <summary>
    /// Shown while the level is for sale but an earlier festival is still closed: its badge is disabled
    /// then, since festivals open strictly in order and the save keeps only how many are open.
    /// </summary>
    public SceneObject? waitHint;
    /// <summary>Shown only while the level is open (a star a padlock must not wear).</summary>
    public SceneObject? openMark;

    /// <summary>The authoring switch for the lock: turning it on takes the level off sale until the author picks a way to open it.</summary>
    public void SwitchLocked(bool locked)
    {
        if (locked && !isLocked) unlockType = UnlockType.none;
        isLocked = locked;
    }
}
