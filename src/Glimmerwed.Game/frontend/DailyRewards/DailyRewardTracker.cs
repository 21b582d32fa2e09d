using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DailyRewards;

/// <summary>
/// The daily rewards of one run: the remembered state, the calendar and the prizes. A claim is
/// written to the rewards file before anything is paid, so a crash or a failed write can lose a
/// prize but never pay one twice. A coin prize goes into <see cref="SaveData.Coins"/> and is saved.
/// </summary>
public sealed class DailyRewardTracker
{
    private readonly DailyRewardStore _store;
    private readonly IDailyClock _clock;
    private readonly IDebugLog _log;

    public IReadOnlyList<DailyPrize> Prizes { get; }
    public DailyRewardState State { get; private set; } = DailyRewardState.Fresh;
    public DailyRewardLoad LoadOutcome { get; private set; }

    public DailyRewardTracker(DailyRewardStore store, IDailyClock clock, IReadOnlyList<DailyPrize> prizes, IDebugLog log)
    {
        DailyPrizeTable.Check(prizes);
        _store = store;
        _clock = clock;
        _log = log;
        Prizes = prizes;
    }

    public DateOnly Today => DateOnly.FromDateTime(_clock.Now);
    public DailyRewardStatus Status => DailyRewardCalendar.StatusOn(State, Today);
    /// <summary>The day of the row a claim pays today, or the day already paid (-1: none).</summary>
    public int PrizeIndex => DailyRewardCalendar.PrizeIndexOn(State, Today);
    public int ClaimedCards => DailyRewardCalendar.ClaimedCardsOn(State, Today);

    public void Load()
    {
        State = _store.Load(Today, out var outcome);
        LoadOutcome = outcome;
    }

    /// <summary>
    /// Claims today's prize: false when none is due or the claim could not be recorded. The claim runs
    /// under the data directory's lock, so two games can never both pay today's prize.
    /// </summary>
    public bool TryClaim(out DailyPrize? prize)
    {
        DailyPrize? paid = null;
        bool claimed = false;
        if (!DataDirectoryLock.TryRunUnder(_store.Directory, () => claimed = TryClaimUnderLock(out paid)))
        {
            _log.Warning("Daily prize not paid: another game is running on this data directory");
            prize = null;
            return false;
        }
        prize = paid;
        return claimed;
    }

    private bool TryClaimUnderLock(out DailyPrize? prize)
    {
        prize = null;
        var today = Today;
        if (DailyRewardCalendar.StatusOn(State, today) != DailyRewardStatus.Ready) return false;
        var due = Prizes[DailyRewardCalendar.PrizeIndexOn(State, today)];
        var next = DailyRewardCalendar.Claim(State, today, due);
        if (!_store.TrySave(next))
        {
            _log.Warning("Daily prize not paid: the claim could not be recorded");
            return false;
        }
        State = next;
        if (due.IsCoins)
        {
            SaveData.Instance.Coins += due.Reward;
            TKV_SaveLoad.SaveProgress();
        }
        prize = due;
        return true;
    }
}
