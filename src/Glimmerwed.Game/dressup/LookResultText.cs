using System.Globalization;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>A scene extra on the result panel: who won, both scores, what the look paid and one line of advice.</summary>
public sealed class LookResultText : Behaviour
{
    public LookController? look;
    public Text? title;
    public Text? headline;
    public Text? advice;
    public Text? payout;

    public string winTitle = "You Won!";
    public string lossTitle = "You Lost";
    /// <summary>The ready sequence ends the play without a judging.</summary>
    public string readyTitle = "Look Complete!";
    public string payoutFormat = "+{0} coins";

    protected override void OnEnable()
    {
        if (look == null) return;
        bool judged = look.VotedRounds > 0;
        if (title != null) title.text = look.PlayerWon == false ? lossTitle : judged ? winTitle : readyTitle;
        if (headline != null) headline.text = JudgingVerdict.ScoreLine(look);
        if (advice != null) advice.text = JudgingVerdict.Advice(look);
        if (payout != null) payout.text = string.Format(CultureInfo.InvariantCulture, payoutFormat, look.LastPayout);
    }
}
