/*
 * Checks what wearing, taking off and changing category do to the figure, the ranks and the
 * buttons of the casual look. The tests go through CasualPlay to the dressing screen, act on it,
 * then compare the controller's ranks and selected category with which scene objects are live.
 * Layer visibility and rank are separate state: taking a piece off hides its layer but leaves its
 * rank, so it still counts in the judging and towards the ready button.
 */
using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class EquippingTests
{
    /// <summary>
    /// A different one of the four categories comes last in each order, so the button cannot depend
    /// on one particular piece arriving last.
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
        for (int k = 0; k < order.Length; k++)
        {
            // This runs before each wear, so the button is proved hidden with zero, one, two and
            // three of the pieces on.
            Assert.False(game.IsLive("ReadyButton"));
            play.Wear(order[k], 1);
        }
        Assert.True(game.IsLive("ReadyButton"));
        // The button is hidden by hand and shoes, which are not among the four, are put on. Its
        // return shows that the ready condition is tested again on later wears, not only at the
        // fourth piece.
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
        Assert.Equal(3, play.Look.glassesRank);
        var worn = play.Look.uIElements.glassesImage!;
        Assert.True(worn.Owner.IsLive);
        Assert.Same(play.Look.glassesSprites[2], worn.Sprite);
        // Hiding the layer directly leaves the rank alone, so the second tap has to show the
        // picture again and must not change the rank of 3.
        worn.Owner.SetActive(false);
        play.Tap(Glasses, 2);
        Assert.True(worn.Owner.IsLive);
        Assert.Equal(3, play.Look.glassesRank);
    }

    [Fact]
    public void Taking_off_bangles_hides_them_but_keeps_their_rank_and_the_ready_condition()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        // Index 2 gives rank 3 here. After the bangles come off, the jewellery sum is still that 3
        // plus the necklace's rank.
        play.Wear(Bangels, 2);
        play.Wear(Dress, 0);
        play.Wear(Hair, 0);
        play.Wear(NeckLace, 0);
        play.OpenCategory(Bangels);
        game.Click("TakeOffButton");

        Assert.False(play.Look.uIElements.BangelsImage!.Owner.IsLive);
        Assert.Equal(3, play.Look.BangelsRank);
        Assert.True(play.Look.IsBangleTrue);
        Assert.False(game.IsLive("TakeOffButton"));
        Assert.Equal(3 + play.Look.NeckLaceRank, play.Look.PlayerSum(JudgingRound.Jewellery));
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
        play.Look.UneuipItem();
        // The enum value works as an index because the category table is kept in value order.
        Assert.True(play.Look.Categories[(int)category].Worn()!.Owner.IsLive);
    }

    [Fact]
    public void An_unknown_tab_hides_every_row_and_changes_neither_the_category_nor_the_tabs()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.OpenCategory(Shoes);
        // Tab 2 matches neither the clothes nor the accessories tab, so the rows are hidden while
        // Shoes stays selected and the clothes buttons stay up.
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
    /// Hair and lipstick share one figure position, and shoes and bouquet share another, so two
    /// targets serve the four cases.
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
        // The extra tenth of a second lets the half-second slide finish, and the distance check
        // allows less than one unit of error.
        game.Advance(0.6f);
        var at = play.Look.CharactorMover!.Owner.LocalPosition;
        Assert.True(Vector3.Distance(new Vector3(x, y, z), at) < 1f, $"figure at {at}");
        Assert.True(game.IsLive(category + "Row"));
    }
}
