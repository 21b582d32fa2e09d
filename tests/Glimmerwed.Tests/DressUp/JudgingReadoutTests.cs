using System.Text.RegularExpressions;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders.DressUp;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class JudgingReadoutTests
{
    private static CasualPlay Dressed(HeadlessGame game)
    {
        var play = CasualPlay.Dressing(game);
        play.Wear(Dress, 3);
        play.Wear(Shoes, 4);
        play.Wear(Hair, 2);
        play.Wear(Bangels, 2);
        play.Wear(NeckLace, 1);
        return play;
    }

    /// <summary>The (name, value) lines a side's card shows.</summary>
    private static List<(string, string)> Lines(HeadlessGame game, string side)
    {
        var lines = new List<(string, string)>();
        for (int k = 0; game.Find($"{side}Piece{k}") != null; k++)
            if (game.IsLive($"{side}Piece{k}"))
                lines.Add((game.TextOf($"{side}Piece{k}Name"), game.TextOf($"{side}Piece{k}StarValue")));
        return lines;
    }

    private static List<(string, string)> Expected(CasualLook look, params CasualLookSelectedItem[] categories) =>
        categories.Select(c => (CategoryLabels.For(c.ToString()), look.RankIn(c).ToString())).ToList();

    private static List<(string, string)> Hers(CasualLook look, params CasualLookSelectedItem[] categories) =>
        categories.Select(c => (CategoryLabels.For(c.ToString()), look.OpponentRankIn((int)c).ToString())).ToList();

    [Fact]
    public void Each_round_lists_both_sides_counted_pieces_then_the_votes_and_the_scores_stand_to_the_end()
    {
        using var game = CasualPlay.NewGame(seed: 2);
        var play = Dressed(game);
        var look = play.Look;
        game.Click("ReadyButton");
        Assert.False(game.IsLive("Scores"));

        // (round, the player's pieces in it, the rival's, the notes under them). Her hair counts in her
        // dress-up, the player's in her make-up, and each card says so where the other side counts it.
        var rounds = new[]
        {
            (JudgingRound.DressUp, new[] { Dress, Shoes }, new[] { Dress, Hair, Shoes }, "Your hair counts in MakeUp.", ""),
            (JudgingRound.MakeUp, new[] { Hair, Lipstick }, new[] { Lipstick }, "", "Her hair counts in DressUp."),
            (JudgingRound.Jewellery, new[] { Bangels, NeckLace }, new[] { Bangels, NeckLace }, "", ""),
        };
        int mine = 0, hers = 0;
        foreach (var (round, playerPieces, rivalPieces, playerNote, rivalNote) in rounds)
        {
            Assert.True(game.AdvanceUntil(() => look.AnnouncedRound == round, 5));
            Assert.Equal(JudgingRounds.Name(round), game.TextOf("RoundName"));
            Assert.Equal(Expected(look, playerPieces), Lines(game, "Player"));
            Assert.Equal(Hers(look, rivalPieces), Lines(game, "Opponent"));
            Assert.Equal(playerNote, game.IsLive("PlayerRoundNote") ? game.TextOf("PlayerRoundNote") : "");
            Assert.Equal(rivalNote, game.IsLive("OpponentRoundNote") ? game.TextOf("OpponentRoundNote") : "");
            // The last round's votes never stand beside this round's pieces.
            Assert.False(game.IsLive("PlayerVote"));
            Assert.Equal($"Score {mine}", game.TextOf("PlayerScore"));

            Assert.True(game.AdvanceUntil(() => look.VotedRounds == (int)round + 1, 3));
            Assert.True(game.IsLive("PlayerVote"));
            mine += look.PlayerSum(round);
            hers += look.OpponentSum(round);
            Assert.Equal($"Score {mine}", game.TextOf("PlayerScore"));
            Assert.Equal($"Score {hers}", game.TextOf("OpponentScore"));
        }
        Assert.True(game.AdvanceUntil(() => !game.IsLive("JudgementPanel"), 5));
        Assert.True(game.IsLive("PlayerScore") && game.IsLive("OpponentScore"));
        Assert.True(game.AdvanceUntil(() => game.IsLive("LevelComplete"), 10));
        Assert.Equal($"You {mine} - {hers} Rival", game.TextOf("ResultText"));
    }

    [Fact]
    public void A_side_with_nothing_in_a_round_says_so()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        var look = play.Look;
        play.Wear(Dress, 0);
        play.Wear(Hair, 0);
        play.Wear(Bangels, 0);
        play.Wear(NeckLace, 0);
        // Nothing of hers in the make-up round: hair and lipstick as never worn, so the rival wears none either.
        look.HairRank = -1;
        look.LipstickRank = -1;
        game.Click("ReadyButton");
        Assert.True(game.AdvanceUntil(() => look.AnnouncedRound == JudgingRound.MakeUp, 8));
        Assert.Empty(Lines(game, "Player"));
        Assert.True(game.IsLive("PlayerNothingCounts"));
        Assert.True(game.IsLive("OpponentNothingCounts"));
        Assert.True(game.AdvanceUntil(() => look.AnnouncedRound == JudgingRound.Jewellery, 4));
        Assert.False(game.IsLive("PlayerNothingCounts"));
        Assert.Equal(2, Lines(game, "Player").Count);
    }

    private static readonly Regex LossAdvice = new(
        @"^You lost most in (\w+): her ([a-z ]+) scored (\d+), (?:yours (\d+)|and you wore none)\.(?: ([A-Za-z ]+) scoring (\d+) would have won\.)?$");

    private static readonly Regex WinAdvice = new(@"^You won most in (\w+): your ([a-z ]+) scored (\d+), hers (\d+)\.$");

    /// <summary>
    /// Over many rivals, the advice names the round lost (or won) by most, the piece in it with the
    /// widest gap and both its values; and on a loss it promises a value for that piece only when that
    /// value (the lowest that would have turned the judging) exists.
    /// </summary>
    [Fact]
    public void The_advice_names_the_round_and_the_piece_that_decided_the_judging()
    {
        int losses = 0, wins = 0, promises = 0;
        for (int seed = 1; seed <= 16; seed++)
        {
            using var game = CasualPlay.NewGame(seed);
            var play = CasualPlay.Dressing(game);
            var look = play.Look;
            play.OpenCategory(Dress);
            foreach (var item in look.dressList.Concat(look.ShoesList).Concat(look.BangelsList).Concat(look.neckLaceList)) item.isLocked = false;
            // A strong dress and bangles, weak shoes and necklace: the rounds go both ways.
            play.Wear(Dress, 15 + seed % 5);
            play.Wear(Shoes, seed % 4);
            play.Wear(Hair, 0);
            play.Wear(Bangels, 8 + seed % 4);
            play.Wear(NeckLace, seed % 3);
            game.Click("ReadyButton");
            Assert.True(game.AdvanceUntil(() => game.IsLive("LevelComplete"), 25));
            var advice = game.TextOf("ResultAdvice");
            bool won = look.PlayerWon == true;
            var margins = JudgingRounds.InOrder.ToDictionary(r => r, r => look.OpponentSum(r) - look.PlayerSum(r));
            var match = (won ? WinAdvice : LossAdvice).Match(advice);
            Assert.True(match.Success, $"seed {seed}: '{advice}'");
            var round = Enum.Parse<JudgingRound>(match.Groups[1].Value);
            Assert.Equal(won ? margins.Values.Min() : margins.Values.Max(), margins[round]);

            var piece = look.Categories.First(r => string.Equals(CategoryLabels.For(r.Name), match.Groups[2].Value, StringComparison.OrdinalIgnoreCase));
            Assert.Equal(round, piece.PlayerRound);
            Assert.Equal(round, piece.OpponentRound);
            int yours = Ranks.GetRankValue(look.RankIn(piece.Value)), theirs = look.OpponentRankIn(piece.Value);
            Assert.Equal(won ? yours : theirs, int.Parse(match.Groups[3].Value));
            if (won)
            {
                wins++;
                Assert.Equal(theirs, int.Parse(match.Groups[4].Value));
                continue;
            }
            losses++;
            Assert.Equal(yours, match.Groups[4].Success ? int.Parse(match.Groups[4].Value) : 0);
            // No piece of the round shows a wider gap against the player.
            foreach (var row in look.Categories.Where(r => r.PlayerRound == round && r.OpponentRound == round))
                Assert.True(Ranks.GetRankValue(look.OpponentRankIn(row.Value)) - Ranks.GetRankValue(look.RankIn(row.Value)) <= theirs - yours);
            int needed = yours + look.opTotal - look.playerTotal;
            Assert.Equal(needed <= 10, match.Groups[6].Success);
            if (match.Groups[6].Success)
            {
                promises++;
                Assert.Equal(needed, int.Parse(match.Groups[6].Value));
            }
        }
        // The fixture exercises both kinds of result and the promise.
        Assert.True(wins > 0 && losses > 0 && promises > 0, $"{wins} wins, {losses} losses, {promises} promises");
    }
}
