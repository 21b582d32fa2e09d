/*
 * Checks the wearing rules of LookController on a small look built for the purpose, with nine
 * categories and no real art. RuleLook describes each category as a table row whose delegates
 * reach into its arrays, and RuleScene fills those arrays with nodes, items and pictures. A test
 * calls Open, wears items through Wear, then reads the worn layers, ranks and sums. Array slots,
 * table rows and the numbers in the hide and show lists all use the value of RuleCategory, so
 * these must stay in step.
 */
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.DressUp;

/// <summary>
/// The special wearing rules the looks express as data in their category tables (stand-in layers,
/// exclusive layers, a category that counts only for the opponent, a starting rank of 0), checked on
/// a small look of the test's own so they hold for any look that uses them.
/// </summary>
public class LookRulesTests
{
    /// <summary>
    /// The values 0 to 8 index the arrays, and the table below names categories by number.
    /// Inserting or moving a member shifts those numbers; adding one also means raising every 9 in
    /// this class.
    /// </summary>
    public enum RuleCategory { Dress, Top, Shorts, Hair, Bangels, NeckLace, Bindi, MathaPatti, BlushOn }

    public sealed class RuleUi : LookUiElements { }
    public sealed class RuleOpponent : LookOpponent { }

    /// <summary>A look whose every category row is written from the test's tables.</summary>
    public sealed class RuleLook : LookController<RuleCategory, RuleUi, RuleOpponent>
    {
        /// <summary>
        /// One slot per category. The scene fills these from outside, which is why they are public.
        /// </summary>
        public readonly SceneObject?[] Scrollers = new SceneObject?[9];
        public readonly List<ItemInfo>[] Lists = Enumerable.Range(0, 9).Select(_ => new List<ItemInfo>()).ToArray();
        public readonly Picture?[][] Pictures = Enumerable.Range(0, 9).Select(_ => Array.Empty<Picture?>()).ToArray();
        public readonly Image?[] Worn = new Image?[9];
        public readonly Image?[] Opponents = new Image?[9];
        public readonly List<bool>[] Locks = Enumerable.Range(0, 9).Select(_ => new List<bool>()).ToArray();
        public readonly int[] RankFields = new int[9];

        /// <summary>
        /// Builds a row from the rules that differ from the defaults. By default a category starts
        /// at rank -1, stands in for no other, hides and shows nothing, and counts in Jewellery for
        /// both sides.
        /// </summary>
        private LookCategory Row(RuleCategory c, ReadyPart ready = ReadyPart.None, int startRank = -1, int countsAs = -1,
            int[]? hides = null, int[]? shows = null, JudgingRound player = JudgingRound.Jewellery, JudgingRound opponent = JudgingRound.Jewellery,
            bool hasOpponent = true, bool hasRank = true)
        {
            int i = (int)c;
            return new LookCategory
            {
                Value = i, Name = c.ToString(),
                Scroller = () => ref Scrollers[i], Items = () => Lists[i], Pictures = () => ref Pictures[i],
                Worn = () => ref Worn[i], Opponent = hasOpponent ? () => ref Opponents[i] : null, Locks = () => Locks[i],
                Rank = hasRank ? () => ref RankFields[i] : null, StartRank = startRank, Ready = ready, CountsAs = countsAs,
                HidesOnWear = hides ?? [], ShowsOnWear = shows ?? [], PlayerRound = player, OpponentRound = opponent,
            };
        }

        /// <summary>
        /// Rows must come in value order. Dress (0) hides top and shorts (1 and 2); top and shorts
        /// each hide the dress, bring the other along and count as category 0, so they need no rank
        /// of their own. Bindi (6) and matha patti (7) hide each other. Hair counts in MakeUp for
        /// the player but in DressUp for the opponent.
        /// </summary>
        protected override LookCategory[] DefineCategories() =>
        [
            Row(RuleCategory.Dress, ReadyPart.Dress, 1, hides: [1, 2], player: JudgingRound.DressUp, opponent: JudgingRound.DressUp),
            Row(RuleCategory.Top, countsAs: 0, hides: [0], shows: [2], player: JudgingRound.None, hasOpponent: false, hasRank: false),
            Row(RuleCategory.Shorts, countsAs: 0, hides: [0], shows: [1], player: JudgingRound.None, hasOpponent: false, hasRank: false),
            Row(RuleCategory.Hair, ReadyPart.Hair, 1, player: JudgingRound.MakeUp, opponent: JudgingRound.DressUp),
            Row(RuleCategory.Bangels, ReadyPart.Bangle),
            Row(RuleCategory.NeckLace, ReadyPart.Necklace),
            Row(RuleCategory.Bindi, startRank: 0, hides: [7]),
            Row(RuleCategory.MathaPatti, hides: [6]),
            Row(RuleCategory.BlushOn, player: JudgingRound.None),
        ];

        protected override int AccessoriesCategory => (int)RuleCategory.Bangels;
    }

    private sealed class RuleScene : ISceneBuilder
    {
        public string Name => "Rules";

        public void Build(SceneContext scene)
        {
            var root = SceneNodes.Node("Rules", null, 0, 0, 1920, 1080);
            var look = SceneNodes.Node("RuleLook", root).AddComponent<RuleLook>();
            var ready = SceneNodes.Node("Ready", root).Hidden();
            look.uIElements.sheIsReady = ready;
            // Every slot gets its row, pictures and layers here, since the delegates of the table
            // read them straight from the arrays.
            for (int c = 0; c < 9; c++)
            {
                var name = ((RuleCategory)c).ToString();
                var row = SceneNodes.Node(name + "Row", root);
                look.Scrollers[c] = row;
                // Top and shorts have fewer items than dresses: their rank is measured against the dresses.
                int count = c is 1 or 2 ? 5 : 20;
                look.Pictures[c] = new Picture?[count];
                for (int i = 0; i < count; i++)
                {
                    SceneNodes.Node($"{name}{i}", row).AddComponent<ItemInfo>();
                    // A single pixel is enough, as the tests look at which layer is shown and
                    // never at its picture.
                    look.Pictures[c][i] = new Picture($"{name}{i}", 1, 1, new byte[4]);
                }
                // Worn and opponent layers start hidden, so an active one proves that the
                // controller showed it. Top and shorts get an opponent image too, although their
                // rows do not refer to it, so a test can check that it stays hidden.
                look.Worn[c] = SceneNodes.Node(name + "Worn", root).Hidden().AddImage(null, takesHits: false);
                look.Opponents[c] = SceneNodes.Node(name + "Opponent", root).Hidden().AddImage(null, takesHits: false);
            }
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it, which the tests do with a using on a
    /// discard-like name.
    /// </summary>
    private static (HeadlessGame Game, RuleLook Look) Open()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Rules", () => new RuleScene());
        var game = new HeadlessGame(scenes: scenes);
        game.Load("Rules");
        return (game, game.Host.FindFirst<RuleLook>()!);
    }

    /// <summary>
    /// Picks the category first, because the index only has meaning within the selected category,
    /// and then sets the index and selects the item as a tap would.
    /// </summary>
    private static void Wear(RuleLook look, RuleCategory category, int index)
    {
        look.SelectedCatagory((int)category);
        look.selectedIndex = index;
        look.SelectItem(index);
    }

    private static bool Shown(RuleLook look, RuleCategory c) => look.Worn[(int)c]!.Owner.ActiveSelf;

    [Fact]
    public void A_top_replaces_the_dress_brings_its_shorts_and_counts_as_the_dress()
    {
        var (game, look) = Open();
        using var _ = game;
        Wear(look, RuleCategory.Top, 4);
        Assert.False(Shown(look, RuleCategory.Dress));
        Assert.True(Shown(look, RuleCategory.Top));
        Assert.True(Shown(look, RuleCategory.Shorts));
        Assert.True(look.IsDressTrue);
        // Ranked against the twenty dresses, not the five tops.
        Assert.Equal(Ranks.GetRank(4, 20), look.RankIn(RuleCategory.Dress));
        // Makes sure the two scales really differ for item 4; if they gave the same rank, the
        // assertion above would prove nothing.
        Assert.NotEqual(Ranks.GetRank(4, 5), look.RankIn(RuleCategory.Dress));

        // The way back: the dress must take off both parts of the outfit, including the shorts
        // that were never chosen directly.
        Wear(look, RuleCategory.Dress, 2);
        Assert.True(Shown(look, RuleCategory.Dress));
        Assert.False(Shown(look, RuleCategory.Top));
        Assert.False(Shown(look, RuleCategory.Shorts));
    }

    [Fact]
    public void Two_exclusive_ornaments_show_one_at_a_time_and_both_ranks_count()
    {
        var (game, look) = Open();
        using var _ = game;
        // Worn first, so that putting on the bindi has something to hide.
        Wear(look, RuleCategory.MathaPatti, 9);
        Wear(look, RuleCategory.Bindi, 4);
        Assert.False(Shown(look, RuleCategory.MathaPatti));
        Assert.True(Shown(look, RuleCategory.Bindi));
        // Hiding takes away the layer but not the rank earned with it, so a hidden ornament still
        // counts.
        Assert.Equal(Ranks.GetRank(9, 20), look.RankIn(RuleCategory.MathaPatti));
        Assert.Equal(Ranks.GetRank(4, 20), look.RankIn(RuleCategory.Bindi));
        // Bangles and necklace also count in Jewellery but were never worn; the sum must not be
        // pulled down by their starting rank of -1.
        Assert.Equal(Ranks.GetRank(9, 20) + Ranks.GetRank(4, 20), look.PlayerSum(JudgingRound.Jewellery));
    }

    [Fact]
    public void A_starting_rank_of_zero_dresses_the_opponent_and_a_category_outside_the_players_rounds_counts_only_for_the_opponent()
    {
        var (game, look) = Open();
        using var _ = game;
        // Item 19 is the last of the twenty, so a rank leaking into the player's sum could not go
        // unnoticed.
        Wear(look, RuleCategory.BlushOn, 19);
        int playerJewellery = look.PlayerSum(JudgingRound.Jewellery);
        look.DressUpOpponent();
        // Bindi (starting at 0) and blush-on are worn by the opponent; the player's sum has neither.
        Assert.True(look.Opponents[(int)RuleCategory.Bindi]!.Owner.ActiveSelf);
        Assert.True(look.Opponents[(int)RuleCategory.BlushOn]!.Owner.ActiveSelf);
        // Bangles start at -1 and were not worn, so the opponent goes without them; the bindi,
        // also not worn, differs only in starting at 0.
        Assert.False(look.Opponents[(int)RuleCategory.Bangels]!.Owner.ActiveSelf);
        // Bindi and blush-on at 10 each.
        Assert.Equal(20, look.jewelleryTotalRank);
        Assert.Equal(0, playerJewellery);
        Assert.False(look.Opponents[(int)RuleCategory.Top]!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_accessories_tab_opens_the_category_the_look_names()
    {
        var (game, look) = Open();
        using var _ = game;
        look.MakeUp(0);
        Assert.Equal(RuleCategory.Bangels, look.selectedItem);
        Assert.True(look.Scrollers[(int)RuleCategory.Bangels]!.ActiveSelf);
    }

    [Fact]
    public void A_table_out_of_value_order_is_refused_with_its_name()
    {
        // Reading Categories is what builds and checks the table, so no scene or game is needed.
        var e = Assert.Throws<InvalidOperationException>(() => new BadLook().Categories);
        Assert.Contains("value order", e.Message);
    }

    private sealed class BadLook : LookController<RuleCategory, RuleUi, RuleOpponent>
    {
        protected override LookCategory[] DefineCategories() =>
            Enumerable.Range(0, 9).Select(i => new LookCategory
            {
                Value = 8 - i, Name = "x", Scroller = () => throw new InvalidOperationException(), Items = () => new(),
                Pictures = () => throw new InvalidOperationException(), Worn = () => throw new InvalidOperationException(), Locks = () => new(),
            }).ToArray();
    }
}
