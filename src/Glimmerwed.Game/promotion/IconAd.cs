using Glimmerwed.FrontEnd;
using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>
/// A tappable icon for one game of the promotion catalogue. Each time it is enabled it looks its game
/// up: with a web link and a downloaded icon it shows and taps open the link; otherwise it stays
/// hidden and cannot be tapped. It looks again only when enabled again (an icon slot being shown).
/// </summary>
public sealed class IconAd : Behaviour
{
    /// <summary>The visible icon group, shown and hidden as a whole.</summary>
    public SceneObject? adIcon;
    public Image? iconImage;
    public Button? iconBtn;
    /// <summary>Index of the game in the catalogue's games.</summary>
    public int iconIndex;
    /// <summary>The link a tap opens; filled once the icon is shown.</summary>
    public string appLink = "";

    protected override void OnEnable()
    {
        HandleIcon(false);
        // The game count is tested first: before the catalogue arrives the switches are not read.
        var catalogue = GamesInfo.Instance;
        if (iconIndex >= 0 && iconIndex < catalogue.gamesData.Count && catalogue.CanShowPromotion) ManageIconAd();
    }

    private void ManageIconAd()
    {
        var game = GamesInfo.Instance.gamesData[iconIndex];
        // A link the URL opener would refuse makes a button that does nothing, so it counts as no link.
        if (UrlSafety.IsWebAddress(game.appLink) && game.appIcon != null)
        {
            appLink = game.appLink;
            if (iconImage != null) iconImage.Sprite = game.appIcon;
            Debug.Log($"IconAd {iconIndex}: showing icon {game.appIcon.Name} ({game.appIcon.Width}x{game.appIcon.Height}) for '{LogText.Escape(game.appName, 60)}'");
            HandleIcon(true);
        }
        else
        {
            HandleIcon(false);
        }
    }

    private void HandleIcon(bool isTrue)
    {
        if (iconBtn != null) iconBtn.Interactable = isTrue;
        if (iconImage != null) iconImage.Enabled = isTrue;
        if (adIcon != null) adIcon.SetActive(isTrue);
    }

    /// <summary>The tap handler: opens the promoted game's store page, only when it is an http or https address.</summary>
    public void OpenLink()
    {
        if (!UrlSafety.IsWebAddress(appLink))
        {
            Debug.LogWarning($"IconAd {iconIndex}: not opening '{LogText.Escape(appLink, 120)}', it is not an http or https address");
            return;
        }
        PageNotice.Open(appLink);
    }
}
