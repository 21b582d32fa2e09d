namespace Glimmerwed.State;

/// <summary>
/// The game-state record: everything the player has earned, chosen or unlocked. One instance per
/// process, reached only through <see cref="Instance"/> so that loading can change it in place under
/// every holder. Field order is the key order of the save file; do not reorder.
/// </summary>
public sealed class SaveData
{
    /// <summary>The process's record; created with the defaults on first access.</summary>
    public static SaveData Instance => ProcessSingleton<SaveData>.Instance;

    public int LevelsUnlocked = 1;
    public int Levels;
    public int UserLostCount;
    public int EventsUnlocked;
    public int SelectedAvatar;
    public string ProfileName = "";
    public bool ProfileCreated;
    public bool isSound = true;
    public bool isMusic = true;
    public bool isVibration = true;
    public bool isRightControls = true;
    public int Coins = 2000;
    public List<PlayerProps> Players = new();
    public LehngaLook lehngaLookeElements = new();
    public ModernDecorativeElements ModerndecorativeElements = new();
    public SarheeDressUpElements sarheeDressUpElements = new();
    public CasualElements casualElements = new();
    public List<Modesprops> ModeProps = new();
    public string hashOfSaveData = "";

    public SaveData()
    {
    }

    /// <summary>
    /// The digest's view of the record: the given values over the defaults. Lists and nested records are
    /// taken over, not copied, so the copy costs nothing; profile fields and the digest keep their defaults.
    /// </summary>
    public SaveData(int LevelsUnlocked, int EventsUnlocked, int Coins, bool isSound, bool isMusic, bool isVibration,
        bool isRightControls, List<PlayerProps> Players, LehngaLook lehngaLookeElements,
        ModernDecorativeElements ModerndecorativeElements, CasualElements casualElements,
        SarheeDressUpElements sarheeDressUpElements, int Levels, int UserLostCount, List<Modesprops> ModeProps)
    {
        this.LevelsUnlocked = LevelsUnlocked;
        this.EventsUnlocked = EventsUnlocked;
        this.Coins = Coins;
        this.isSound = isSound;
        this.isMusic = isMusic;
        this.isVibration = isVibration;
        this.isRightControls = isRightControls;
        this.Players = Players;
        this.lehngaLookeElements = lehngaLookeElements;
        this.ModerndecorativeElements = ModerndecorativeElements;
        this.casualElements = casualElements;
        this.sarheeDressUpElements = sarheeDressUpElements;
        this.Levels = Levels;
        this.UserLostCount = UserLostCount;
        this.ModeProps = ModeProps;
    }
}
