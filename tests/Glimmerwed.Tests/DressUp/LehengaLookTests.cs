/*
 * Checks the wearing and judging rules particular to the lehenga look, played through its real
 * scene. LookPlay opens the scene, passes the versus panel and clicks items by name, and the tests
 * then read ranks and round sums from the controller and visible layers from the figure. The
 * player's sums and the opponent's totals are separate, so a piece given only to the opponent must
 * leave the player's score unchanged.
 */
using Glimmerwed.DressUp;
using static Glimmerwed.DressUp.IndianLehngaSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class LehengaLookTests
{
    /// <summary>
    /// LookPlay holds the look by its base type, so the cast gives access to this look's own rank
    /// fields and throws if another look is loaded.
    /// </summary>
    private static IndianLehngaLook Controller(LookPlay play) => (IndianLehngaLook)play.Look;

    private static void WearReadyMinimum(LookPlay play)
    {
        play.Wear(Dress, 2);
        play.Wear(Hair, 1);
        play.Wear(Bangels, 2);
        play.Wear(NeckLace, 1);
    }

    [Fact]
    public void The_bride_always_faces_a_bindi_a_mangalsutra_and_a_mala_that_count_nothing_for_the_player_until_she_wears_her_own()
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Lehenga);
        WearReadyMinimum(play);
        var look = Controller(play);
        // The sum is taken before submitting and must equal the bangles and necklace alone.
        int jewellery = look.PlayerSum(JudgingRound.Jewellery);
        game.Click("ReadyButton");

        var worn = new[] { Dress, Hair, Lipstick, Bangels, NeckLace, Bindi, mangalsutar, mala };
        // Going through the whole enum catches a piece that should not be there as well as one
        // that is missing.
        foreach (var category in Enum.GetValues<IndianLehngaSelectedItem>())
            if (category != BackGround)
                Assert.True(play.Shows(category, opponent: true) == worn.Contains(category), $"opponent's {category}");
        Assert.Equal(look.BangelsRank + look.NeckLaceRank, jewellery);
        // Dress, hair and mala; lipstick; bangles, necklace, bindi and mangalsutra.
        Assert.Equal((30, 10, 40), (look.dressingTotalRank, look.makeupTotalRank, look.jewelleryTotalRank));
    }

    [Theory]
    [InlineData(MathaPatti, 9, Bindi, 4)]
    [InlineData(Bindi, 7, MathaPatti, 3)]
    public void One_forehead_ornament_shows_at_a_time_and_both_keep_their_ranks(IndianLehngaSelectedItem first, int firstIndex,
        IndianLehngaSelectedItem second, int secondIndex)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Lehenga);
        // The items are unlocked first, because a locked item would not be put on by a tap.
        play.OpenWardrobe();
        play.Wear(first, firstIndex);
        Assert.True(play.Shows(first));
        play.Wear(second, secondIndex);

        // The first ornament is hidden by the second, yet its rank stays, so the jewellery sum
        // includes both.
        Assert.False(play.Shows(first));
        Assert.True(play.Shows(second));
        var look = Controller(play);
        Assert.Equal(Ranks.GetRank(firstIndex, play.Count(first)), look.RankIn(first));
        Assert.Equal(Ranks.GetRank(secondIndex, play.Count(second)), look.RankIn(second));
        Assert.Equal(look.RankIn(first) + look.RankIn(second), look.PlayerSum(JudgingRound.Jewellery));
    }

    [Fact]
    public void The_dupatta_is_ranked_in_the_eyebrow_field_and_judged_with_the_make_up()
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Lehenga);
        var look = Controller(play);
        // The make-up sum already has a value before the dupatta, so the test checks the increase:
        // index 2 gives rank 3 and the sum grows by 3.
        int makeUp = look.PlayerSum(JudgingRound.MakeUp);
        play.Wear(Dupatta, 2);
        Assert.Equal(3, look.EyeBrowRank);
        Assert.Equal(makeUp + 3, look.PlayerSum(JudgingRound.MakeUp));
        Assert.True(play.Shows(Dupatta));
    }
}
