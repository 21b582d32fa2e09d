/*
 * Checks how the modern look's categories act on one another: a top or shorts stand in for the
 * dress, blush-on scores for the opponent but not the player, and the accessories tab starts on
 * the bangles. The tests wear items and click through LookPlay, then read ranks and sums from the
 * look's controller. The category names come from the static import of the look's enum.
 */
using Glimmerwed.DressUp;
using static Glimmerwed.DressUp.MordranLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class ModernLookTests
{
    /// <summary>
    /// The cast throws unless the play was opened on the modern look.
    /// </summary>
    private static MordranLook Controller(LookPlay play) => (MordranLook)play.Look;

    [Theory]
    [InlineData(Top, 5, Shorts)]
    [InlineData(Shorts, 9, Top)]
    public void A_top_or_shorts_put_both_on_in_the_dresses_place_and_count_as_the_dress(MordranLookSelectedItem piece, int index,
        MordranLookSelectedItem other)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Modern);
        play.OpenWardrobe();
        play.Wear(Hair, 1);
        play.Wear(Bangels, 1);
        play.Wear(NeckLace, 1);
        // Hair, bangles and necklace are on but nothing counts as a dress yet, so the button must
        // stay hidden. That makes the next Wear the step that brings it out.
        Assert.False(game.IsLive("ReadyButton"));

        play.Wear(piece, index);
        var look = Controller(play);
        Assert.True(game.IsLive("ReadyButton"));
        Assert.True(look.IsDressTrue);
        // Ranked among the twenty dresses, not the twelve pieces of its own row.
        Assert.Equal(Ranks.GetRank(index, play.Count(Dress)), look.DressRank);
        // Asking for the rank of the piece itself must give the shared dress rank, not a separate
        // one.
        Assert.Equal(look.DressRank, look.RankIn(piece));

        play.Wear(Dress, 3);
        Assert.True(play.Shows(Dress));
        Assert.False(play.Shows(Top));
        Assert.False(play.Shows(Shorts));
        Assert.Equal(Ranks.GetRank(3, play.Count(Dress)), look.DressRank);

        // After a dress, either piece brings the other and the dress goes.
        play.Wear(other, 2);
        Assert.False(play.Shows(Dress));
        Assert.True(play.Shows(Top));
        Assert.True(play.Shows(Shorts));
    }

    [Fact]
    public void A_blush_on_dresses_the_opponent_in_one_and_counts_in_her_jewellery_alone()
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Modern);
        play.Wear(Dress, 1);
        play.Wear(Hair, 1);
        play.Wear(Bangels, 2);
        play.Wear(NeckLace, 1);
        play.Wear(EarRings, 0);
        play.Wear(BlushOn, 2);
        var look = Controller(play);
        // Item 2 of the blush-on ranks 3, yet the player's jewellery sum on the next line is made
        // of the other three ranks only.
        Assert.Equal(3, look.BlushOnRank);
        Assert.Equal(look.BangelsRank + look.NeckLaceRank + look.EarRingsRank, look.PlayerSum(JudgingRound.Jewellery));
        // Judging starts here and the opponent's choices are checked from this point on, so
        // everything the player wears has to be put on before the click.
        game.Click("ReadyButton");

        Assert.True(play.Shows(BlushOn, opponent: true));
        // Bangles, necklace and earrings for both sides, and her blush-on.
        Assert.Equal(3 * 10 + 10, look.jewelleryTotalRank);
        // Read again after judging, to show that the opponent's blush-on has not leaked into the
        // player's sum.
        Assert.Equal(look.PlayerSum(JudgingRound.Jewellery), look.BangelsRank + look.NeckLaceRank + look.EarRingsRank);
        // She never wears a top or shorts: her figure has no such layers.
        Assert.Null(game.Host.Find("OpponentTop"));
        Assert.Null(game.Host.Find("OpponentShorts"));
    }

    [Fact]
    public void The_accessories_tab_opens_the_bangles_at_their_own_value()
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Modern);
        game.Click("AccessoriesTab");
        Assert.Equal(Bangels, Controller(play).selectedItem);
        Assert.True(game.IsLive("BangelsRow"));
        Assert.False(game.IsLive("EarRingsRow"));
    }
}
