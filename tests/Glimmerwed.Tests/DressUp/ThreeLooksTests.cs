/*
 * Runs the same checks over the saree, lehenga and modern scenes, each opened by name through
 * LookPlay in a fresh headless game. The tests walk the look's Categories table and hold each row
 * against the scene's authored wardrobe, the saved record or the ranks the look reports. Category
 * values serve as indexes into that table, so its order matters to the tabs and to CountsAs. One
 * test plays on through the judging to the coin payout, and another measures what steady frames
 * allocate.
 */
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders.DressUp;
using Glimmerwed.State;

namespace Glimmerwed.Tests.DressUp;

/// <summary>What the saree, lehenga and modern scenes must all get right: every category reachable and wearable, and their pay.</summary>
public class ThreeLooksTests
{
    public static TheoryData<string> Scenes => new() { "IndianSahreeLook", "IndianLehngaLook", "MordranLook" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_category_has_one_button_on_one_tab_a_row_of_items_and_a_layer_on_the_figure(string scene)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Named(scene));
        var tabs = play.Scene.ClothesTab.Concat(play.Scene.AccessoriesTab).Order().ToArray();
        // Sorted together, the two tabs must give 0, 1, 2 and so on without a gap or a repeat.
        // With three categories, tabs of 0, 2 and 2 would fail twice over: 1 has no button and 2
        // has two.
        Assert.Equal(Enumerable.Range(0, play.Look.Categories.Count), tabs);
        foreach (var row in play.Look.Categories)
        {
            Assert.Equal(play.Scene.Wardrobe.Row(row.Name).Count, row.Items().Count);
            Assert.Equal(row.Items().Count, row.Pictures().Length);
            Assert.NotNull(row.Worn());
            // A category may have no opponent layer at all, but one that names a layer has to find
            // it in the scene.
            if (row.Opponent != null) Assert.NotNull(row.Opponent());
        }
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith(scene, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("IndianSahreeLook", 400)]
    [InlineData("IndianLehngaLook", 600)]
    [InlineData("MordranLook", 800)]
    public void A_win_pays_two_thousand_times_the_looks_multiplier_saved_at_the_submit_and_counted_up_in_ten_steps(string scene, int step)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Named(scene));
        play.OpenWardrobe();
        // The richest item of every category: no draw of the opponent's can beat it, and a tie is the player's.
        // The modern blush-on is left off, as it would count for her alone.
        foreach (var row in play.Look.Categories)
            if (!row.IsBackground && row.PlayerRound != JudgingRound.None) play.Wear(row.Name, row.Items().Count - 1);
        int before = SaveData.Instance.Coins;
        // The payout is ten times the step: 10 x 400 = 4000 for the saree, which is 2000 times a
        // multiplier of 2; the other two looks give 6000 and 8000.
        game.Click("ReadyButton");
        // Saved as the look is submitted; the counter then shows it arriving.
        Assert.Equal(before + 10 * step, play.SavedRecord().GetProperty("Coins").GetInt32());

        var steps = new List<int>();
        int last = before;
        // The condition doubles as a recorder: whenever it is evaluated it notes how far the shown
        // balance has moved since the last look. Two steps landing between evaluations would
        // appear as one double step and fail the comparison below.
        Assert.True(game.AdvanceUntil(() =>
        {
            if (game.IsLive("CoinBalance"))
            {
                int shown = int.Parse(game.TextOf("CoinBalance"));
                if (shown != last) steps.Add(shown - last);
                last = shown;
            }
            return game.IsLive("LevelComplete");
        }, 25), "the judging never reached the result panel");
        Assert.True(play.Look.PlayerWon);
        Assert.Equal(Enumerable.Repeat(step, 10), steps);
        Assert.Equal(before + 10 * step, SaveData.Instance.Coins);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Steady_frames_of_the_dressed_figure_allocate_nothing(string scene)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Named(scene));
        foreach (var category in new[] { "Dress", "Hair", "Bangels", "NeckLace" }) play.Wear(category, 1);
        game.Input.SetPointer(new System.Numerics.Vector2(-900, 0), false);
        // Lets the work started by dressing and by moving the pointer die down, so that the
        // measurement covers steady frames alone.
        game.Frames(120);
        Assert.Equal(0, SteadyState.QuietestAllocation(() => game.Frames(300)));
    }

    [Theory]
    [InlineData("IndianSahreeLook", nameof(SaveData.sarheeDressUpElements))]
    [InlineData("IndianLehngaLook", nameof(SaveData.lehngaLookeElements))]
    [InlineData("MordranLook", nameof(SaveData.ModerndecorativeElements))]
    public void Each_category_keeps_its_locks_in_its_own_list_of_the_looks_record_and_the_save_file_has_them(string scene, string record)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Open(game, LookPlay.Named(scene));
        var locks = typeof(SaveData).GetField(record)!.GetValue(SaveData.Instance)!;
        // Reads the record's public fields by reflection and casts each to a list of locks, so a
        // field of another type added there would break this test.
        var lists = locks.GetType().GetFields().Select(f => (f.Name, List: (List<bool>)f.GetValue(locks)!)).ToList();
        var saved = play.SavedRecord().GetProperty(record);
        foreach (var row in play.Look.Categories)
        {
            var list = row.Locks();
            // Matched by identity, because two categories can have lists with equal contents.
            var owners = lists.Where(l => ReferenceEquals(l.List, list)).ToList();
            var (name, _) = Assert.Single(owners);
            // A claimed list is taken out, so a second category sharing it finds no owner and
            // fails. Whatever is left at the end belongs to no category, which fails too.
            lists.Remove(owners[0]);
            var authored = play.Scene.Wardrobe.Row(row.Name).Select(i => i.IsLocked);
            Assert.Equal(authored, list);
            Assert.Equal(authored, saved.GetProperty(name).EnumerateArray().Select(e => e.GetBoolean()));
        }
        Assert.Empty(lists);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Wearing_an_item_ranks_its_own_category_and_no_other(string scene)
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Named(scene));
        play.OpenWardrobe();
        var rows = play.Look.Categories;
        for (int c = 0; c < rows.Count; c++)
        {
            var row = rows[c];
            if (row.IsBackground) continue;
            // Taken anew for each category, since the pieces worn in earlier passes stay on and
            // keep their ranks.
            var before = rows.Select(r => play.Look.RankIn(r.Value)).ToArray();
            // An item whose rank differs from every starting rank.
            int index = row.Items().Count - 1;
            play.Wear(row.Name, index);
            // A category with CountsAs set is ranked as the one it points to. If row 5 counts as
            // row 0, wearing it must change the rank of row 0, of row 5 and of any other row
            // counting as 0, worked out with the length of row 0.
            var counted = row.CountsAs >= 0 ? rows[row.CountsAs] : row;
            for (int other = 0; other < rows.Count; other++)
            {
                var shares = rows[other] == counted || rows[other].CountsAs == counted.Value;
                int expected = shares ? Ranks.GetRank(index, counted.Items().Count) : before[other];
                Assert.True(expected == play.Look.RankIn(rows[other].Value), $"after wearing {row.Name}, {rows[other].Name} ranks {play.Look.RankIn(rows[other].Value)}, not {expected}");
            }
        }
    }
}
