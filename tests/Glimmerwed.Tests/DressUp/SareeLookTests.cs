/*
 * Plays looks through a headless game to check what the saree look shows and counts: whether its
 * dress row is visible on entry, and how eyebrows and a jhumka add to the round sums. The first
 * test replaces a scene's registered builder with DressRowScene, whose start flag it sets, and
 * must do so before LookPlay.Dressing enters that scene. The second compares sums before and after
 * wearing, then lets the figure finish its slide.
 */
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.SceneBuilders.DressUp;
using static Glimmerwed.DressUp.SarheeDressUpSelectedItems;

namespace Glimmerwed.Tests.DressUp;

public class SareeLookTests
{
    /// <summary>A look's scene as its builder makes it, but with the dress row shown or hidden by the scene itself.</summary>
    private sealed class DressRowScene<TLook> : DressUpSceneBuilder<TLook> where TLook : LookController, new()
    {
        private readonly LookSceneData _data;

        /// <summary>
        /// Copies the look's data property by property, so a property added to LookSceneData has to
        /// be added here too. The assignment runs after the base constructor, during which Data is
        /// still null.
        /// </summary>
        public DressRowScene(LookSceneData look, bool rowShown) : base(LookPlay.ArtOf(look.Look)) => _data = new LookSceneData
        {
            SceneName = look.SceneName, Look = look.Look, Title = look.Title, Wardrobe = look.Wardrobe,
            ClothesTab = look.ClothesTab, AccessoriesTab = look.AccessoriesTab, WornAtStart = look.WornAtStart,
            DressRowShownAtStart = rowShown,
        };

        protected override LookSceneData Data => _data;
    }

    [Theory]
    [InlineData(LookKind.Saree, true, true)]
    [InlineData(LookKind.Saree, false, false)]
    [InlineData(LookKind.Lehenga, false, true)]
    public void The_saree_leaves_the_dress_row_as_its_scene_has_it_where_other_looks_show_it(LookKind kind, bool sceneShowsRow, bool rowShown)
    {
        using var game = LookPlay.NewGame();
        var data = kind == LookKind.Saree ? LookPlay.Saree : LookPlay.Lehenga;
        game.Host.Scenes.Registry.Register(data.SceneName, () => kind == LookKind.Saree
            ? new DressRowScene<SarheeDressUp>(data, sceneShowsRow)
            : new DressRowScene<IndianLehngaLook>(data, sceneShowsRow));
        var play = LookPlay.Dressing(game, data);
        Assert.Equal(rowShown, game.IsLive("DressRow"));
        Assert.Equal(0, play.Look.SelectedCategory);

        // A tab switch shows it in every look.
        game.Click("AccessoriesTab");
        game.Click("ClothesTab");
        Assert.True(game.IsLive("DressRow"));
    }

    [Fact]
    public void Eyebrows_count_in_the_make_up_and_a_jhumka_in_the_jewellery_with_the_figure_at_full_length()
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Saree);
        var look = (SarheeDressUp)play.Look;
        int makeUp = look.PlayerSum(JudgingRound.MakeUp);
        play.Wear(EyeBrow, 2);
        play.Wear(Jhumka, 1);
        Assert.Equal((3, 2), (look.EyeBrowRank, look.JhumkaRank));
        // Index 2 gives rank 3 and the sum rises by all of it, so eyebrows added nothing before.
        Assert.Equal(makeUp + 3, look.PlayerSum(JudgingRound.MakeUp));
        Assert.Equal(2, look.PlayerSum(JudgingRound.Jewellery));
        Assert.True(play.Shows(EyeBrow) && play.Shows(Jhumka));
        game.Advance(LookController.SlideSeconds + 0.2f);
        Assert.Equal(LookCategory.FullFigurePosition, look.CharactorMover!.Owner.LocalPosition);
    }
}
