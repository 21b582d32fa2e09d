using System.Globalization;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>A scene extra on the result panel: tells the player how the look went and what it paid.</summary>
public sealed class LookResultText : Behaviour
{
    public LookController? look;
    public Text? headline;
    public Text? payout;

    public string winText = "You won the crowd!";
    public string lossText = "So close! The rival won.";
    public string payoutFormat = "+{0} coins";

    protected override void OnEnable()
    {
        if (look == null) return;
        if (headline != null) headline.text = look.PlayerWon == false ? lossText : winText;
        if (payout != null) payout.text = string.Format(CultureInfo.InvariantCulture, payoutFormat, look.LastPayout);
    }
}
