/*
 * Covers wearing and taking off pieces, the tabs and category rows, and the figure's movement in
 * the casual dress-up scene. CasualPlay brings each game to the dressing screen; Wear opens a
 * category and puts on a piece by its position, while Tap only touches an item in the open row.
 * The results are read from the CasualLook controller's ranks and worn images and from which named
 * objects are live. A rank of -1 stands for a category with nothing on.
 */
using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class EquippingTests
{
    /// <summary>
    /// Each of the four pieces comes last in one order and first in another, so no single piece can
    /// be what triggers the button.
    /// </summary>
    public static TheoryData<CasualLookSelectedItem[]> ReadyOrders => new()
    {
        new[] { Dress, NeckLace, Hair, Bangels },
        new[] { Bangels, Hair, NeckLace, Dress },
        new[] { NeckLace, Dress, Bangels, Hair },
        new[] { Hair, Bangels, Dress, NeckLace },
    };

    [Theory]
    [MemberData(nameof(ReadyOrders))]
    public void The_ready_button_shows_on_the_fourth_of_dress_necklace_hair_and_bangles(CasualLookSelectedItem[] order)
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        // The check comes before each wear, so the button is proved hidden with zero, one, two and
        // three of the pieces on.
        for (int k = 0; k < order.Length; k++)
        {
            Assert.False(game.IsLive("ReadyButton"));
            play.Wear(order[k], 1);
        }
        Assert.True(game.IsLive("ReadyButton"));
        // Hidden by hand, the button returns when shoes go on, though shoes are not one of the
        // four: the condition is tested again on a later wear, not just when the fourth piece is
        // added.
        play.Look.uIElements.sheIsReady!.SetActive(false);
        play.Wear(Shoes, 0);
        Assert.True(game.IsLive("ReadyButton"));
    }

    [Fact]
    public void Wearing_records_the_position_rank_and_shows_the_picture_again_on_a_second_wear()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.Wear(Glasses, 2);
        // Positions count from 0 and ranks here from 1, so position 2 gives rank 3.
        Assert.Equal(3, play.Look.glassesRank);
        var worn = play.Look.uIElements.glassesImage!;
        Assert.True(worn.Owner.IsLive);
        Assert.Same(play.Look.glassesSprites[2], worn.Sprite);
        // The picture is switched off behind the controller's back. Tapping the same piece must
        // show it again and leave the rank alone, not treat the tap as a repeat to ignore.
        worn.Owner.SetActive(false);
        play.Tap(Glasses, 2);
        Assert.True(worn.Owner.IsLive);
        Assert.Equal(3, play.Look.glassesRank);
    }

    [Fact]
    public void Take_off_shows_where_something_can_come_off_works_every_time_and_what_came_off_no_longer_counts()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        var look = play.Look;
        // The dress row is shown first: a dress cannot come off.
        Assert.False(game.IsLive("TakeOffButton"));
        play.Wear(Dress, 0);
        play.Wear(Hair, 0);
        Assert.False(game.IsLive("TakeOffButton"));
        // Nothing on yet in a row that could come off.
        play.OpenCategory(NeckLace);
        Assert.False(game.IsLive("TakeOffButton"));

        // The necklace comes twice, with a different piece, to prove that a category can be
        // emptied, filled and emptied again.
        foreach (var (category, index) in new[] { (NeckLace, 1), (Bangels, 2), (EarRings, 3), (NeckLace, 4) })
        {
            play.Wear(category, index);
            Assert.True(game.IsLive("TakeOffButton"), $"no take-off button with {category} on");
            // The image is fetched while the piece is on and kept, because it is checked after the
            // piece has come off.
            var worn = look.Categories[(int)category].Worn()!;
            game.Click("TakeOffButton");
            Assert.False(worn.Owner.IsLive, $"{category} still on the figure");
            Assert.Equal(-1, look.RankIn((int)category));
            Assert.False(game.IsLive("TakeOffButton"));
        }
        // Bangles back on; switching away and back finds the button again.
        play.Wear(Bangels, 2);
        play.OpenCategory(Hair);
        Assert.False(game.IsLive("TakeOffButton"));
        play.OpenCategory(Bangels);
        Assert.True(game.IsLive("TakeOffButton"));

        // Only what is on counts: the bangles' rank, and nothing of the necklace and earrings taken off.
        Assert.Equal(3, look.PlayerSum(JudgingRound.Jewellery));
        // The rival is dressed to match what the player wears: no necklace for her once the
        // player's is off, but bangles.
        look.Submit();
        Assert.False(look.oppElements.opponeckLaceImage!.Owner.IsLive);
        Assert.True(look.oppElements.oppobangelImage!.Owner.IsLive);
        Assert.False(game.IsLive("TakeOffButton"));
    }

    [Theory]
    [InlineData(Hair)]
    [InlineData(Lipstick)]
    [InlineData(Dress)]
    public void Categories_that_cannot_be_taken_off_stay_on(CasualLookSelectedItem category)
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.Wear(category, 1);
        // No take-off button shows for these categories, so the method is called directly to test
        // its own refusal.
        play.Look.UneuipItem();
        Assert.True(play.Look.Categories[(int)category].Worn()!.Owner.IsLive);
    }

    [Fact]
    public void An_unknown_tab_hides_every_row_and_changes_neither_the_category_nor_the_tabs()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.OpenCategory(Shoes);
        // 2 is no known tab. The rows are hidden all the same, but the selection stays on shoes
        // and the clothes tabs stay up.
        play.Look.MakeUp(2);
        Assert.Equal(Shoes, play.Look.selectedItem);
        Assert.All(play.Look.Categories, row => Assert.False(row.Scroller()!.ActiveSelf));
        Assert.True(game.IsLive("ClothesCategories"));
        Assert.False(game.IsLive("AccessoriesCategories"));
    }

    [Fact]
    public void The_tabs_open_the_dress_and_the_bangles_with_the_whole_figure()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        // A tab does two things at once: it swaps the group of category buttons and opens a
        // default row, bangles for accessories and the dress for clothes.
        game.Click("AccessoriesTab");
        Assert.Equal(Bangels, play.Look.selectedItem);
        Assert.True(game.IsLive("BangelsRow"));
        Assert.True(game.IsLive("AccessoriesCategories"));
        Assert.False(game.IsLive("ClothesCategories"));

        game.Click("ClothesTab");
        Assert.Equal(Dress, play.Look.selectedItem);
        Assert.True(game.IsLive("DressRow"));
        Assert.False(game.IsLive("BangelsRow"));
        Assert.True(game.IsLive("ClothesCategories"));
    }

    /// <summary>
    /// The head categories share one position and the foot and hand ones another, so each pair must
    /// end at the same place.
    /// </summary>
    [Theory]
    [InlineData(Hair, -50, -550, -1000)]
    [InlineData(Lipstick, -50, -550, -1000)]
    [InlineData(Shoes, -230, -150, 200)]
    [InlineData(Bouquet, -230, -150, 200)]
    public void A_category_slides_the_figure_to_its_position_in_half_a_second(CasualLookSelectedItem category, float x, float y, float z)
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.OpenCategory(category);
        // 0.6 seconds leaves a little room after the half second slide, and the distance check
        // allows for less than one unit of error.
        game.Advance(0.6f);
        var at = play.Look.CharactorMover!.Owner.LocalPosition;
        Assert.True(Vector3.Distance(new Vector3(x, y, z), at) < 1f, $"figure at {at}");
        Assert.True(game.IsLive(category + "Row"));
    }
}
