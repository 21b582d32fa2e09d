using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DailyRewards;

/// <summary>
/// The daily-rewards panel: a row of seven prizes with today's highlighted, a claim button and the
/// message of the last claim. When it starts it loads the save file the way the scenes do.
/// </summary>
public sealed class DailyRewardsPanel : Behaviour
{
    public const string ComeBackText = "Come back tomorrow for your next prize!";
    public const string ClockBehindText = "Your clock is set before your last prize: come back later!";
    public const string NotRecordedText = "Your prize could not be saved. Please try again.";

    public SceneObject? panel;
    /// <summary>Shown on the button that opens the panel while a prize is waiting.</summary>
    public SceneObject? readyBadge;
    public DailyRewardDayCard[] days = Array.Empty<DailyRewardDayCard>();
    public Button? claimButton;
    /// <summary>Greyed while there is nothing to claim.</summary>
    public Image? claimButtonImage;
    public Color claimReadyColor = Color.White;
    public Color claimWaitingColor = new(0.62f, 0.58f, 0.64f);
    public Text? messageText;
    /// <summary>Shows the coin balance so a coin prize is seen to land.</summary>
    public Text? coinsText;
    public SoundSource? claimSFX;
    public IReadOnlyList<DailyPrize> prizes = DailyPrizeTable.Default;
    /// <summary>The calendar; the host's daily clock service when not set.</summary>
    public IDailyClock? clock;

    private DailyRewardTracker? _tracker;
    private string[] _readyTexts = Array.Empty<string>();
    private int _shownCoins = int.MinValue;
    private string _coinsLabel = "";

    public DailyRewardTracker? Tracker => _tracker;

    protected override void Start()
    {
        if (!GameManager.Instance.Initialized)
        {
            TKV_SaveLoad.LoadProgress();
            GameManager.Instance.Initialized = true;
        }
        var host = GameHost.Current;
        clock ??= host.GetOrAddService<IDailyClock>(() => new SystemDailyClock());
        _tracker = new DailyRewardTracker(new DailyRewardStore(host.Services.DataDirectory, host.Log), clock, prizes, host.Log);
        _tracker.Load();

        _readyTexts = new string[prizes.Count];
        for (int i = 0; i < prizes.Count; i++) _readyTexts[i] = $"Day {i + 1}: your prize is waiting!";
        for (int i = 0; i < days.Length && i < prizes.Count; i++)
            if (days[i].prizeText is { } t) t.text = prizes[i].CardText;
        Refresh();
    }

    /// <summary>Opens the panel; the day may have changed since the menu opened.</summary>
    public void Open()
    {
        panel?.SetActive(true);
        Refresh();
    }

    public void Close() => panel?.SetActive(false);

    /// <summary>Claims today's prize; the message says what was won.</summary>
    public void Claim()
    {
        if (_tracker == null) return;
        var status = _tracker.Status;
        if (!_tracker.TryClaim(out var prize))
        {
            Refresh();
            if (status == DailyRewardStatus.Ready && messageText != null) messageText.text = NotRecordedText;
            return;
        }
        Refresh();
        if (messageText != null) messageText.text = prize!.ClaimMessage;
        claimSFX?.Play();
    }

    public void Refresh()
    {
        if (_tracker == null) return;
        var status = _tracker.Status;
        int claimed = _tracker.ClaimedCards;
        int today = status == DailyRewardStatus.Ready ? _tracker.PrizeIndex : -1;
        for (int i = 0; i < days.Length; i++)
        {
            days[i].claimedMark?.SetActive(i < claimed);
            days[i].todayFrame?.SetActive(i == today);
        }
        if (claimButton != null) claimButton.interactable = status == DailyRewardStatus.Ready;
        if (claimButtonImage != null) claimButtonImage.Color = status == DailyRewardStatus.Ready ? claimReadyColor : claimWaitingColor;
        readyBadge?.SetActive(status == DailyRewardStatus.Ready);
        if (messageText != null)
            messageText.text = status switch
            {
                DailyRewardStatus.Ready => _readyTexts[today],
                DailyRewardStatus.ClockBehind => ClockBehindText,
                _ => ComeBackText,
            };
        ShowCoins();
    }

    protected internal override void Update() => ShowCoins();

    /// <summary>Keeps the balance text current (other panels pay coins too); formats only when it changed.</summary>
    private void ShowCoins()
    {
        if (coinsText == null) return;
        int coins = SaveData.Instance.Coins;
        if (coins == _shownCoins) return;
        _shownCoins = coins;
        _coinsLabel = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        coinsText.text = _coinsLabel;
    }
}
