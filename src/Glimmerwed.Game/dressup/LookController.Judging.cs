using System.Collections;
using System.Globalization;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

// The opponent: the mock search, dressing at random, and the three-round judging with its payout.
public abstract partial class LookController
{
    public const int WinCoins = 2000;
    public const int LossCoins = 500;

    /// <summary>The judging's running rank sums: the decision compares these, not the votes.</summary>
    public int playerTotal { get; private set; }
    public int opTotal { get; private set; }

    /// <summary>How the scene's play ended: null while it goes on, true for a win (or the ready sequence), false for a loss.</summary>
    public bool? PlayerWon { get; private set; }
    /// <summary>The coins the last payout added, multiplier included (less only at the balance's ceiling).</summary>
    public int LastPayout { get; private set; }

    /// <summary>The outcome settled at submit; the judging routine only shows it.</summary>
    private bool _judgedWin;

    /// <summary>The decision: the larger rank sum over the three rounds wins, and a tie goes to the player.</summary>
    public static bool PlayerWins(int playerTotal, int opTotal) => playerTotal >= opTotal;

    private static int TotalOf(Func<JudgingRound, int> sum) => sum(JudgingRound.DressUp) + sum(JudgingRound.MakeUp) + sum(JudgingRound.Jewellery);

    /// <summary>Raised as the look is submitted, before the stage changes for the judging: what she wears is still on show.</summary>
    public event Action? LookSubmitted;
    /// <summary>Raised first as the look is submitted: a passing preview (a try-on) puts back what she wears before anyone looks.</summary>
    public event Action? SubmitStarting;
    /// <summary>Raised when the judging's outcome is known and shown (<see cref="PlayerWon"/> is set).</summary>
    public event Action? JudgingEnded;

    /// <summary>The round the judges announced last; <see cref="JudgingRound.None"/> before the first.</summary>
    public JudgingRound AnnouncedRound { get; private set; } = JudgingRound.None;
    /// <summary>How many rounds have had their votes, 0 to 3.</summary>
    public int VotedRounds { get; private set; }
    private readonly RoundScore[] _votedScores = new RoundScore[3];

    /// <summary>Raised when a round is announced and when its votes are given, for what shows the judging.</summary>
    public event Action? JudgingChanged;

    /// <summary>The player's side of a round as the judges scored it; valid once the round's votes are given.</summary>
    public RoundScore VotedScore(JudgingRound round) => _votedScores[(int)round];

    /// <summary>The rival's rank sum over the rounds voted so far.</summary>
    public int OpponentVotedTotal
    {
        get
        {
            int total = 0;
            for (int i = 0; i < VotedRounds; i++) total += OpponentSum(JudgingRounds.InOrder[i]);
            return total;
        }
    }

    /// <summary>The mock opponent search on the versus panel: random portraits and player numbers, then the start button.</summary>
    public IEnumerator FindOponent()
    {
        yield return Wait.Seconds(1f);
        var random = GameRandom.Current;
        for (int i = 0; i < random.RangeInclusive(10, 24); i++)
        {
            int k = random.RangeInclusive(0, botSprites.Length - 1);
            if (Opp.botImagevspanel != null && k < botSprites.Length) Opp.botImagevspanel.Sprite = botSprites[k];
            if (Opp.IdTextvspanel != null)
                Opp.IdTextvspanel.text = random.RangeInclusive(100000, 999998).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.8f);
        Opp.LetsStartBtn?.SetActive(true);
        if (Opp.botImageInAnim != null) Opp.botImageInAnim.Sprite = Opp.botImagevspanel?.Sprite;
        if (Opp.BotIdTextAnim != null) Opp.BotIdTextAnim.text = Opp.IdTextvspanel?.text ?? "";
    }

    /// <summary>
    /// The picture the rival wears for an item, where it is not the row's (the player's colours are hers alone: the
    /// style studio hands back the item in its own); null for the row's.
    /// </summary>
    public Func<LookCategory, int, Picture?>? RivalPicture { get; set; }

    /// <summary>Dresses the opponent at random in every category the player has a rank in, and sets each round's total.</summary>
    public void DressUpOpponent()
    {
        var random = GameRandom.Current;
        var rows = Categories;
        for (int c = 0; c < rows.Count; c++)
        {
            var row = rows[c];
            if (!OpponentWears(row) || row.Opponent is not { } opponentImage) continue;
            int count = row.Items().Count;
            // Locked items can be drawn: the opponent owns the whole wardrobe.
            int index = random.RangeInclusive(0, count - 1);
            var pictures = row.Pictures();
            var image = opponentImage();
            if (pictures != null && index < pictures.Length && (RivalPicture?.Invoke(row, index) ?? pictures[index]) is { } picture && image != null)
            {
                image.Owner.SetActive(true);
                image.Sprite = picture;
            }
            int rank = Ranks.GetRank(index, count);
            RecordOpponentRank(c, rank);
            switch (row.OpponentRound)
            {
                case JudgingRound.DressUp: dressingTotalRank += 10; opDressingRank += rank; break;
                case JudgingRound.MakeUp: makeupTotalRank += 10; opMakeupRank += rank; break;
                case JudgingRound.Jewellery: jewelleryTotalRank += 10; opJewelleryRank += rank; break;
            }
        }
    }

    /// <summary>The rival's rank sum in a round.</summary>
    public int OpponentSum(JudgingRound round) => round switch
    {
        JudgingRound.DressUp => opDressingRank,
        JudgingRound.MakeUp => opMakeupRank,
        _ => opJewelleryRank,
    };

    /// <summary>The round's total as the rival's dressing set it.</summary>
    public int RoundTotal(JudgingRound round) => round switch
    {
        JudgingRound.DressUp => dressingTotalRank,
        JudgingRound.MakeUp => makeupTotalRank,
        _ => jewelleryTotalRank,
    };

    /// <summary>The judging: three rounds announced and voted, then the winner stays on stage and is paid.</summary>
    public IEnumerator StartComparing()
    {
        playerTotal = 0;
        opTotal = 0;
        // The banner names the first round from the start; its announcement comes with the sound.
        WriteRoundName(JudgingRound.DressUp);
        yield return Wait.Seconds(2f);
        Announce(JudgingRound.DressUp);
        yield return Wait.Seconds(2f);
        ShowVotes(JudgingRound.DressUp);
        yield return Wait.Seconds(2f);
        Announce(JudgingRound.MakeUp);
        yield return Wait.Seconds(1f);
        ShowVotes(JudgingRound.MakeUp);
        yield return Wait.Seconds(2f);
        Announce(JudgingRound.Jewellery);
        yield return Wait.Seconds(1f);
        ShowVotes(JudgingRound.Jewellery);
        opTotal = opDressingRank + opMakeupRank + opJewelleryRank;
        yield return Wait.Seconds(3f);

        Ui.CoinSlot?.SetActive(true);
        // Settled at submit from the same sums the rounds showed.
        bool won = _judgedWin;
        PlayerWon = won;
        JudgingEnded?.Invoke();
        var sound = won ? winSFX : LoseSFX;
        if (sound != null) sound.Play();
        yield return Wait.Seconds(1f);

        var stays = won ? CharactorMover : OpponentMover;
        var leaves = won ? OpponentMover : CharactorMover;
        stays?.Owner.SetSiblingIndex(-1);
        Opp.JudgementPanel?.SetActive(false);
        yield return Wait.Seconds(1f);
        if (leaves != null) leaves.Move(new Vector3(won ? 1500 : -1500, -150, 0), SlideSeconds, true, false);
        yield return Wait.Seconds(0.3f);
        if (stays != null) stays.Move(new Vector3(0, -150, 0), SlideSeconds, true, false);
        yield return Wait.Seconds(1f);
        Payout(LastPayout);
        yield return Wait.Seconds(3f);
        Ui.LevelComplete?.SetActive(true);
        Ui.CoinSlot?.SetActive(false);
    }

    /// <summary>A round's votes as the judging shows them: each side's rank sum on the round's scale.</summary>
    public (int Player, int Rival) RoundVotes(JudgingRound round)
    {
        var score = ScoreRound(round, RoundTotal(round));
        return (score.Vote, RivalVote(round, score.Total));
    }

    private int RivalVote(JudgingRound round, int total) => Ranks.GetRank(OpponentSum(round), total);

    private void Announce(JudgingRound round)
    {
        WriteRoundName(round);
        if (VoteCatSFX != null) VoteCatSFX.Play();
        if (CompareButton != null) CompareButton.Play();
        AnnouncedRound = round;
        JudgingChanged?.Invoke();
    }

    private void WriteRoundName(JudgingRound round)
    {
        if (Opp.Comparetext != null) Opp.Comparetext.text = JudgingRounds.Name(round);
    }

    private void ShowVotes(JudgingRound round)
    {
        var score = ScoreRound(round, RoundTotal(round));
        playerTotal += score.PlayerSum;
        if (Opp.playerVoteText != null) Opp.playerVoteText.text = score.Vote.ToString(CultureInfo.InvariantCulture);
        if (Opp.oppoVoteText != null) Opp.oppoVoteText.text = RivalVote(round, score.Total).ToString(CultureInfo.InvariantCulture);
        if (VoteGivenSFX != null) VoteGivenSFX.Play();
        if (VoteScore != null)
        {
            VoteScore.Owner.SetActive(true);
            VoteScore.Play();
        }
        _votedScores[(int)round] = score;
        VotedRounds++;
        JudgingChanged?.Invoke();
    }

    /// <summary>Shows the payout: the coin slot, the confetti of a win and the counter climbing to the new balance.</summary>
    private void Payout(int credited)
    {
        Ui.CoinSlot?.SetActive(true);
        // Confetti celebrates the player: a loss pays the consolation without the rival's party.
        if (PlayerWon != false) Confetti?.SetActive(true);
        StartRoutine(AddCoins(0.1f, credited));
    }

    /// <summary>
    /// Adds a payout, times the look multiplier, to the balance at once and saves it (with the open
    /// levels): the counter that follows only shows it. The balance stops at its ceiling.
    /// </summary>
    private void Credit(int coins)
    {
        var save = SaveData.Instance;
        int before = save.Coins;
        save.Coins = CoinBalance.Add(before, coins * LookMultiplier);
        LastPayout = save.Coins - before;
        TKV_SaveLoad.SaveProgress();
    }

    /// <summary>
    /// Hands the counter a payout that is already in the balance, after a delay: it counts the shown
    /// balance up by <paramref name="Coins"/>. Without a counter nothing is shown, and nothing is lost.
    /// </summary>
    public IEnumerator AddCoins(float delay, int Coins)
    {
        yield return Wait.Seconds(delay);
        if (coinsAdder != null)
        {
            coinsAdder.addCoins = Coins;
            coinsAdder.addNow = true;
        }
    }
}
