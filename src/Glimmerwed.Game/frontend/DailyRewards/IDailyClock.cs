namespace Glimmerwed.DailyRewards;

/// <summary>The calendar the daily prizes follow: the player's local date. Tests give their own.</summary>
public interface IDailyClock
{
    /// <summary>The local date and time now.</summary>
    DateTime Now { get; }
}

public sealed class SystemDailyClock : IDailyClock
{
    public DateTime Now => DateTime.Now;
}
