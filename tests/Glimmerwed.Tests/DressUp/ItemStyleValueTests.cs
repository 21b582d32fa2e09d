using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders.DressUp;

namespace Glimmerwed.Tests.DressUp;

public class ItemStyleValueTests
{
    public static TheoryData<string> LookScenes() =>
        new(CasualLookScene.Scene.SceneName, LookPlay.Saree.SceneName, LookPlay.Lehenga.SceneName, LookPlay.Modern.SceneName);

    private static (Vector2 Min, Vector2 Max) Box(SceneObject o)
    {
        var at = new Vector2(o.LocalPosition.X, o.LocalPosition.Y);
        return (at - o.Size / 2, at + o.Size / 2);
    }

    private static bool Overlap(SceneObject a, SceneObject b)
    {
        var (aMin, aMax) = Box(a);
        var (bMin, bMax) = Box(b);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    /// <summary>
    /// Every item button, open or locked, shows the value the judging gives the piece on a star clear of
    /// its price and video badges; a piece that stands in for another is valued in that one's row, and a
    /// piece the player is never judged on shows none.
    /// </summary>
    [Theory]
    [MemberData(nameof(LookScenes))]
    public void Every_item_shows_its_style_value_clear_of_its_badges(string scene)
    {
        using var game = LookPlay.NewGame();
        game.Load(scene);
        var look = game.Host.FindFirst<LookController>()!;
        int locked = 0;
        foreach (var row in look.Categories)
        {
            var counted = row.CountsAs >= 0 ? look.Categories[row.CountsAs] : row;
            bool judged = counted.PlayerRound != JudgingRound.None;
            var items = row.Items();
            for (int i = 0; i < items.Count; i++)
            {
                string name = $"{row.Name}Item{i:00}";
                var star = game.Find(name + "Style");
                if (!judged)
                {
                    Assert.Null(star);
                    continue;
                }
                Assert.NotNull(star);
                Assert.Equal(Ranks.GetRank(i, counted.Items().Count).ToString(), game.TextOf(name + "StyleValue"));
                Assert.False(Overlap(star, game.Get(name + "Price")), name + ": the star covers the price");
                Assert.False(Overlap(star, game.Get(name + "Video")), name + ": the star covers the video badge");
                Assert.True(star.ActiveSelf);
                if (items[i].isLocked) locked++;
            }
        }
        Assert.True(locked > 0);
    }
}
