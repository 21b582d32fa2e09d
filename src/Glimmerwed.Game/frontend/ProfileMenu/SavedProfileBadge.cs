using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Shows the saved name and avatar on the menu's profile chip when the scene starts. The menu itself
/// only writes them when the player changes them, so without this a returning player would see the
/// stand-in name under a default face. It starts after the menu, so the save has been loaded.
/// </summary>
public sealed class SavedProfileBadge : Behaviour
{
    public Text? nameText;
    public Image[] avatarImages = Array.Empty<Image>();
    public Picture?[] avatars = Array.Empty<Picture?>();

    protected override void Start()
    {
        var save = SaveData.Instance;
        if (nameText != null) nameText.Value = save.ProfileCreated ? save.ProfileName : TKV_MainMenu.DefaultProfileName;
        if ((uint)save.SelectedAvatar >= (uint)avatars.Length) return;
        foreach (var image in avatarImages) image.Sprite = avatars[save.SelectedAvatar];
    }
}
