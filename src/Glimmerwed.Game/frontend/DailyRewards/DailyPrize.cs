using System.Globalization;
namespace Glimmerwed.DailyRewards;

/// <summary>
/// One day's prize in the row of seven. A prize whose <see cref="Unit"/> is "Coins" adds its
/// <see cref="Reward"/> to the coin balance; any other prize is a keepsake the player collects.
/// </summary>
public sealed class DailyPrize
{
    public const string CoinsUnit = "Coins";

    public int Reward { get; }
    public string Unit { get; }
    /// <summary>How the prize is named on its card and in the claim message.</summary>
    public string Title { get; }

    /// <summary>The panel's message once the prize is claimed, made once so a claim allocates nothing more.</summary>
    public string ClaimMessage { get; }
    /// <summary>The short text on the prize's card.</summary>
    public string CardText { get; }

    public bool IsCoins => Unit == CoinsUnit;

    public DailyPrize(int reward, string unit, string? title = null)
    {
        if (reward <= 0) throw new ArgumentOutOfRangeException(nameof(reward), reward, "A daily prize must be worth at least 1");
        if (string.IsNullOrWhiteSpace(unit)) throw new ArgumentException("A daily prize needs a unit (\"Coins\" or the keepsake's kind)", nameof(unit));
        Reward = reward;
        Unit = unit;
        Title = string.IsNullOrWhiteSpace(title) ? unit : title;
        ClaimMessage = IsCoins
            ? string.Format(CultureInfo.InvariantCulture, "You got {0} {1}!", reward, unit)
            : string.Format(CultureInfo.InvariantCulture, "You got {0}!", Title);
        CardText = IsCoins ? reward.ToString(System.Globalization.CultureInfo.InvariantCulture) : Title;
    }

    public static DailyPrize Coins(int amount) => new(amount, CoinsUnit);
    public static DailyPrize Keepsake(string kind, string title) => new(1, kind, title);
}
