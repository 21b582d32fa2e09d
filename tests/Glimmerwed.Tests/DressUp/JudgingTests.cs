/*
 * Plays the casual look from submit through the votes to the payout in a headless game, and checks
 * the screen against the controller and the save file. ReadyToSubmit puts four items on the
 * player; a test then submits, by clicking ReadyButton or calling Submit, and moves game time on
 * with Advance, AdvanceUntil or Step. Totals and the saved payout can be read straight after
 * submit, while votes, stage positions and the coin counter need time to pass. SaveData.Instance
 * is shared state, so tests that check coins or levels read them before submitting and compare
 * against that.
 */
using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class JudgingTests
{
    /// <summary>Game seconds from submit to the result panel: 2+2+2+1+2+1+3+1+1+0.3+1+3.</summary>
    private const float JudgingSeconds = 19.3f;

    /// <summary>
    /// The totals expected below depend on exactly these four categories being worn. Lipstick and
    /// glasses stay off because two tests check what the opponent does about them.
    /// </summary>
    private static CasualPlay ReadyToSubmit(HeadlessGame game)
    {
        var play = CasualPlay.Dressing(game);
        play.Wear(Dress, 1);
        play.Wear(NeckLace, 1);
        play.Wear(Hair, 1);
        play.Wear(Bangels, 1);
        return play;
    }

    [Fact]
    public void The_opponent_wears_what_the_player_wore_and_lipstick_though_the_player_wore_none()
    {
        using var game = CasualPlay.NewGame();
        var play = ReadyToSubmit(game);
        game.Click("ReadyButton");
        var opp = play.Look.oppElements;
        Assert.True(game.IsLive("OpponentFigure"));
        foreach (var image in new[] { opp.oppodressImage, opp.oppohairImage, opp.oppobangelImage, opp.opponeckLaceImage, opp.oppolipstickImage })
            Assert.True(image!.Owner.IsLive, image.Owner.Name);
        // The other half of the rule: categories the player skipped stay off the opponent,
        // lipstick being the exception.
        foreach (var image in new[] { opp.OppoglassesImage, opp.oppoearRingImage, opp.oppoeyeShadesImage, opp.OppoBouquetImage, opp.opposhoesImage })
            Assert.False(image!.Owner.IsLive, image.Owner.Name);
        // Dress and hair in "DressUp"; lipstick in "MakeUp"; bangles and necklace in "Jewellery".
        Assert.Equal(20, play.Look.dressingTotalRank);
        Assert.Equal(10, play.Look.makeupTotalRank);
        Assert.Equal(20, play.Look.jewelleryTotalRank);
    }

    [Fact]
    public void The_dress_up_vote_counts_dress_bouquet_and_shoes_against_the_opponents_dress_hair_and_shoes()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        var look = play.Look;
        // Ranks are set directly rather than by wearing items, so the sums are known: 6 + 3 + 10 =
        // 19 for the player. The opponent's total of 30 is 10 for each of her three layers, which
        // do not include the bouquet.
        look.DressRank = 6;
        look.ShoesRank = 3;
        look.BouquetRank = 10;
        look.Submit();
        Assert.Equal(30, look.dressingTotalRank);
        Assert.Equal(19, look.PlayerSum(JudgingRound.DressUp));
        // Just past the first two waits of 2 seconds, when the votes of the first round are up and
        // the second round has not replaced them.
        game.Advance(4.1f);
        Assert.Equal("DressUp", game.TextOf("RoundName"));
        // The card shows the sum scaled by the round's total, not the sum itself: 19 out of 30
        // becomes 7. The opponent's rank is scaled against the same 30.
        Assert.Equal("7", game.TextOf("PlayerVote"));
        Assert.Equal(Ranks.GetRank(look.opDressingRank, 30).ToString(), game.TextOf("OpponentVote"));
    }

    [Fact]
    public void Glasses_put_the_opponent_in_glasses_that_count_in_jewellery()
    {
        using var game = CasualPlay.NewGame();
        var play = ReadyToSubmit(game);
        play.Wear(Glasses, 2);
        play.Look.Submit();
        Assert.True(play.Look.oppElements.OppoglassesImage!.Owner.IsLive);
        // Necklace and bangles give 20, and the glasses add 10 more.
        Assert.Equal(30, play.Look.jewelleryTotalRank);
    }

    [Theory]
    [InlineData(30, 30, true)]
    [InlineData(30, 31, false)]
    [InlineData(31, 30, true)]
    public void The_larger_rank_sum_wins_and_a_tie_goes_to_the_player(int playerTotal, int opTotal, bool playerWins) =>
        Assert.Equal(playerWins, LookController.PlayerWins(playerTotal, opTotal));

    /// <summary>
    /// The opponent's ranks vary with the seed, so the winner is worked out inside the test rather
    /// than given as data. Several seeds give the same assertions different matches to check.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_side_with_the_larger_sum_stays_on_stage_and_is_paid(int seed)
    {
        using var game = CasualPlay.NewGame(seed);
        var play = ReadyToSubmit(game);
        var look = play.Look;
        int coins = SaveData.Instance.Coins;
        look.Submit();
        int player = look.PlayerSum(JudgingRound.DressUp) + look.PlayerSum(JudgingRound.MakeUp) + look.PlayerSum(JudgingRound.Jewellery);
        int opponent = look.opDressingRank + look.opMakeupRank + look.opJewelleryRank;
        // Uses >= because a tie goes to the player, the same rule as LookController.PlayerWins.
        bool playerWins = player >= opponent;
        // The extra 1.5 seconds let the coin counter finish after the result panel appears;
        // without them CoinBalance could still show a sum on the way.
        game.Advance(JudgingSeconds + 1.5f);

        Assert.Equal(player, look.playerTotal);
        Assert.Equal(opponent, look.opTotal);
        Assert.Equal(playerWins, look.PlayerWon);
        var winner = playerWins ? look.CharactorMover! : look.OpponentMover!;
        var loser = playerWins ? look.OpponentMover! : look.CharactorMover!;
        // The last sibling index means the winner has been moved behind no other child of the
        // stage.
        Assert.Equal(winner.Owner.Parent!.Children.Count - 1, winner.Owner.GetSiblingIndex());
        // The winner is compared within one unit, as movement need not end on the exact float. The
        // loser is checked by absolute X, so leaving on either side passes.
        Assert.True(Vector3.Distance(new Vector3(0, -150, 0), winner.Owner.LocalPosition) < 1f);
        Assert.True(MathF.Abs(loser.Owner.LocalPosition.X) > 1400);
        Assert.Equal(coins + (playerWins ? 2000 : 500), SaveData.Instance.Coins);
        Assert.Equal((coins + (playerWins ? 2000 : 500)).ToString(), game.TextOf("CoinBalance"));
        Assert.True(game.IsLive("LevelComplete"));
        // A loss is titled as one, without the confetti of a win.
        Assert.Equal(playerWins ? "You Won!" : "You Lost", game.TextOf("ResultTitle"));
        Assert.Equal(playerWins, game.IsLive("Confetti"));
        Assert.Equal($"You {look.playerTotal} - {look.opTotal} Rival", game.TextOf("ResultText"));
    }

    [Fact]
    public void The_payout_and_the_extra_open_level_are_in_the_save_file_from_the_moment_the_look_is_submitted()
    {
        using var game = CasualPlay.NewGame();
        var play = ReadyToSubmit(game);
        int coins = SaveData.Instance.Coins;
        int levels = SaveData.Instance.LevelsUnlocked;
        game.Click("ReadyButton");
        // Read straight after the click, before any time is advanced, so the amount must already
        // be decided at submit and not at the end of the judging.
        int paid = play.Look.LastPayout;
        Assert.Contains(paid, new[] { 2000, 500 });

        // Read as a game closed at this moment would leave it, every tenth of a second to the end of the count.
        var shown = new List<string>();
        for (double start = game.Clock.Time; game.Clock.Time - start < JudgingSeconds + 1.5;)
        {
            var saved = play.SavedRecord();
            Assert.Equal(coins + paid, saved.GetProperty("Coins").GetInt32());
            Assert.Equal(levels + 1, saved.GetProperty("LevelsUnlocked").GetInt32());
            // Notes a balance only when it differs from the last one noted, so the list holds the
            // steps of the counter and not one entry per sample.
            if (game.IsLive("CoinBalance") && (shown.Count == 0 || shown[^1] != game.TextOf("CoinBalance"))) shown.Add(game.TextOf("CoinBalance"));
            game.Advance(0.1f);
        }
        // The counter shows the balance climbing from the old one to the new in ten steps.
        var expected = Enumerable.Range(1, 10).Select(k => (coins + paid * k / 10).ToString()).ToList();
        // The old balance may be on screen before the count begins, so it is left out; what
        // remains must match in order, with no step missing or repeated.
        Assert.Equal(expected, shown.Where(t => t != coins.ToString()));
        Assert.Equal(coins + paid, SaveData.Instance.Coins);
    }

    [Fact]
    public void The_first_rounds_name_is_on_the_banner_from_the_first_frame_of_the_judging()
    {
        using var game = CasualPlay.NewGame();
        ReadyToSubmit(game);
        game.Click("ReadyButton");
        // Checked once before and once after a step, so neither a blank banner on the first frame
        // nor a name that changes on the next one gets through.
        Assert.True(game.IsLive("RoundName"));
        Assert.Equal("DressUp", game.TextOf("RoundName"));
        game.Step();
        Assert.Equal("DressUp", game.TextOf("RoundName"));
    }

    [Fact]
    public void The_rivals_vote_card_shows_the_rival_on_the_stage()
    {
        using var game = CasualPlay.NewGame();
        var play = ReadyToSubmit(game);
        game.Click("ReadyButton");
        Assert.True(game.AdvanceUntil(() => game.IsLive("OpponentVoteCard"), 5), "the votes never showed");
        var figure = play.Look.OpponentMover!.Owner;
        var card = game.Get<FigureSnapshot>("OpponentVotePortraitPicture");
        // The card must point at the very figure on the stage, not at an equal copy.
        Assert.Same(figure, card.figure);
        // Every layer the rival wears on stage is on her card with the same picture, and nothing else is.
        var worn = figure.Children.Select(c => c.GetComponent<Image>()!).Where(i => i.Owner.ActiveSelf && i.Sprite != null).Select(i => i.Sprite).ToList();
        var shown = card.Owner.Children.Select(c => c.GetComponent<Image>()!).Where(i => i.Owner.ActiveSelf && i.Sprite != null).Select(i => i.Sprite).ToList();
        // Without this, two empty lists would be equal and the test would pass with nothing drawn.
        Assert.True(worn.Count > 1);
        Assert.Equal(worn, shown);
    }

    [Fact]
    public void The_judging_lasts_19_point_3_seconds_of_game_time_and_shows_every_round()
    {
        using var game = CasualPlay.NewGame();
        ReadyToSubmit(game);
        double start = game.Clock.Time;
        game.Click("ReadyButton");
        Assert.True(game.IsLive("JudgementPanel"));
        Assert.False(game.IsLive("Wardrobe"));
        Assert.False(game.IsLive("CoinSlot"));
        var rounds = new List<string>();
        // The limit of 30 seconds ends the loop if the result panel never comes; the range check
        // on the time then fails instead of the test hanging.
        while (!game.IsLive("LevelComplete") && game.Clock.Time - start < 30)
        {
            var name = game.TextOf("RoundName");
            if (name.Length > 0 && (rounds.Count == 0 || rounds[^1] != name)) rounds.Add(name);
            game.Step();
        }
        double took = game.Clock.Time - start;
        // The panel is looked for once per step, so it may be seen up to one fixed step late; the
        // 0.001 absorbs rounding.
        Assert.InRange(took, JudgingSeconds - 0.001, JudgingSeconds + HeadlessGame.FixedStep + 0.001);
        Assert.Equal(new[] { "DressUp", "MakeUp", "Jewellery" }, rounds);
        Assert.False(game.IsLive("CoinSlot"));
    }

    [Fact]
    public void Submit_raises_the_open_levels_by_exactly_one()
    {
        using var game = CasualPlay.NewGame();
        var play = ReadyToSubmit(game);
        int levels = SaveData.Instance.LevelsUnlocked;
        game.Click("ReadyButton");
        Assert.False(game.IsLive("ReadyButton"));
        // Runs past the whole judging, so a second raise at the result panel would show up as
        // levels + 2.
        game.Advance(JudgingSeconds + 2);
        Assert.Equal(levels + 1, SaveData.Instance.LevelsUnlocked);
        Assert.Equal(levels + 1, play.SavedRecord().GetProperty("LevelsUnlocked").GetInt32());
    }

    [Fact]
    public void The_search_flashes_ten_to_twenty_four_rivals_then_offers_the_start_button()
    {
        using var game = CasualPlay.NewGame(seed: 5);
        game.Load("CasualLook");
        int changes = 0;
        string last = game.TextOf("SearchOpponentId");
        // Stays at -1 if the button never appears, which the range check at the end rejects.
        double shownAt = -1;
        double begin = game.Clock.Time;
        while (game.Clock.Time - begin < 5)
        {
            game.Step();
            var id = game.TextOf("SearchOpponentId");
            if (id != last) { changes++; last = id; }
            if (game.IsLive("LetsStartButton")) { shownAt = game.Clock.Time - begin; break; }
        }
        // Counts changes seen between steps. A first rival already on screen when the test starts
        // reading, or an id drawn twice in a row, adds none, so the lower bound is one under ten.
        Assert.InRange(changes, 9, 24);
        Assert.InRange(int.Parse(last), 100000, 999998);
        // One second, then a tenth per rival, then 0.8 s.
        Assert.InRange(shownAt, 1 + 10 * 0.1 + 0.8 - 0.05, 1 + 24 * 0.1 + 0.8 + 0.1);
        // The last id flashed must be the opponent the player then meets on the versus panel.
        Assert.Equal(last, game.TextOf("VersusOpponentId"));
    }
}
