/*
 * Groups the screen elements that TKV_PlayerSelection fills, shows and hides; each may be left
 * unset.
 */
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class PlayerSelectionUI
{
    public Button? buyBtn;
    public Button? nextBtn;
    public Image? profileImg;
    /// <summary>The coin price slot; its first child carries the price text.</summary>
    public Image? buyingCoinSlot;
    public Image? loadingFillBar;
    public Text? profileName;
    /// <summary>
    /// Price inside the buying popup, filled by BuyBtn; the price in buyingCoinSlot is filled
    /// separately by GetPlayerInfo.
    /// </summary>
    public Text? requiredCoins;
    public Text? loadProgressText;
    public Text? totalCoins;
    public Text? notEnoughCoins;
    public SceneObject? buyingPopup;
    public SceneObject? rightBtn;
    public SceneObject? leftBtn;
    public SceneObject? loadingPanel;
}
