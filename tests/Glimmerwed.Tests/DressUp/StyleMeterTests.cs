using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders.DressUp;

namespace Glimmerwed.Tests.DressUp;

public class StyleMeterTests
{
    private static readonly LookSceneData[] Looks = [CasualLookScene.Scene, LookPlay.Saree, LookPlay.Lehenga, LookPlay.Modern];

    private static LookSceneData SceneNamed(string name) => Looks.First(l => l.SceneName == name);

    public static TheoryData<string, int> LooksAndSeeds()
    {
        var data = new TheoryData<string, int>();
        foreach (var look in Looks)
            for (int seed = 1; seed <= 8; seed++) data.Add(look.SceneName, seed);
        return data;
    }

    private static string[] MeterVotes(HeadlessGame game) =>
        JudgingRounds.InOrder.Select(r => game.TextOf("Meter" + JudgingRounds.Name(r) + "Vote")).ToArray();

    /// <summary>
    /// A random outfit: random categories in random items, some taken off again, then the four pieces
    /// the ready button asks for (in the modern look the dress is sometimes a top). The meter's votes,
    /// read just before Ready!, must be the votes the judges give, and those the rule gives from the
    /// round totals the rival's dressing produced.
    /// </summary>
    [Theory]
    [MemberData(nameof(LooksAndSeeds))]
    public void The_meter_shows_the_votes_the_judging_gives_for_any_outfit(string scene, int seed)
    {
        using var game = LookPlay.NewGame(seed);
        var play = LookPlay.Dressing(game, SceneNamed(scene));
        var look = play.Look;
        play.OpenWardrobe();
        var pick = new Random(seed * 7919 + scene.Length);
        foreach (var row in look.Categories)
        {
            if (row.IsBackground || pick.Next(3) == 0) continue;
            play.Wear(row.Name, pick.Next(row.Items().Count));
            if (row.TakeOff && pick.Next(3) == 0) look.UneuipItem();
        }
        foreach (var row in look.Categories.Where(r => r.Ready != ReadyPart.None))
        {
            var wear = row;
            if (row.Ready == ReadyPart.Dress && pick.Next(2) == 0)
                wear = look.Categories.FirstOrDefault(r => r.CountsAs == row.Value) ?? row;
            play.Wear(wear.Name, pick.Next(wear.Items().Count));
        }
        game.Step();
        var meter = MeterVotes(game);

        game.Click("ReadyButton");
        var judged = new string[3];
        double start = game.Clock.Time;
        while (look.VotedRounds < 3 && game.Clock.Time - start < 25)
        {
            int before = look.VotedRounds;
            game.Step();
            if (look.VotedRounds > before) judged[before] = game.TextOf("PlayerVote");
        }
        Assert.Equal(3, look.VotedRounds);
        var rule = JudgingRounds.InOrder.Select(r => Ranks.GetRank(look.PlayerSum(r), look.RoundTotal(r)).ToString()).ToArray();
        Assert.Equal(rule, judged);
        Assert.Equal(judged, meter);
    }

    [Fact]
    public void The_meter_follows_every_wear_and_names_the_empty_categories_of_each_round()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        var look = play.Look;
        game.Step();
        // Worn at the start: the first dress, hair and lipstick (each rank 1). Hair and lipstick make 2 of
        // the rival's lipstick's 10; no jewellery on either side gives the lowest vote.
        Assert.Equal(["1", "3", "1"], MeterVotes(game));
        Assert.Equal("Add bouquet, shoes: +DressUp", game.TextOf("MeterDressUpHint"));
        Assert.Equal("Add eye shadow: +MakeUp", game.TextOf("MeterMakeUpHint"));
        Assert.Equal("Add bangles, glasses, earrings and 1 more: +Jewellery", game.TextOf("MeterJewelleryHint"));
        Assert.Equal(0.1f, game.Get<Image>("MeterJewelleryBar").FillAmount);

        // An index of -1 takes the category's piece off again.
        var steps = new (CasualLookSelectedItem Category, int Index, string Round, string Vote, string Hint)[]
        {
            // Dress 3 (rank 2) against the rival's dress and hair: 2 of 20; shoes 2 (rank 3) add hers: 5 of 30.
            (CasualLookSelectedItem.Dress, 3, "DressUp", "2", "Add bouquet, shoes: +DressUp"),
            (CasualLookSelectedItem.Shoes, 2, "DressUp", "2", "Add bouquet: +DressUp"),
            // Her bouquet counts in her make-up, so the round's total stays 30.
            (CasualLookSelectedItem.Bouquet, 2, "DressUp", "3", "Weakest: dress 2"),
            (CasualLookSelectedItem.EyeShades, 1, "MakeUp", "2", "Weakest: hair 1"),
            (CasualLookSelectedItem.Bangels, 2, "Jewellery", "4", "Add glasses, earrings, necklace: +Jewellery"),
            // Taken off, shoes count as not worn: the rival wears none either, so the total falls back to 20.
            (CasualLookSelectedItem.Shoes, -1, "DressUp", "3", "Add shoes: +DressUp"),
        };
        foreach (var (category, index, round, vote, hint) in steps)
        {
            if (index < 0)
            {
                play.OpenCategory(category);
                game.Click("TakeOffButton");
            }
            else play.Wear(category, index);
            game.Step();
            Assert.Equal(vote, game.TextOf("Meter" + round + "Vote"));
            Assert.Equal(hint, game.TextOf("Meter" + round + "Hint"));
            var forecast = look.ForecastRound(Enum.Parse<JudgingRound>(round));
            Assert.Equal(forecast.Vote / 10f, game.Get<Image>("Meter" + round + "Bar").FillAmount);
        }
    }

    [Fact]
    public void The_lehenga_meter_names_the_ornaments_the_bride_is_judged_on_before_she_wears_them()
    {
        using var game = LookPlay.NewGame();
        var play = LookPlay.Dressing(game, LookPlay.Lehenga);
        game.Step();
        // Bindi and mangalsutra start at rank 0: the rival wears them, the bride scores nothing for them.
        Assert.Equal("Add bangles, matha patti, earrings and 5 more: +Jewellery", game.TextOf("MeterJewelleryHint"));
        Assert.Equal("Add shoes, mala: +DressUp", game.TextOf("MeterDressUpHint"));
        Assert.Equal(20, play.Look.ForecastTotal(JudgingRound.Jewellery));
        play.Wear(IndianLehngaSelectedItem.mala, 4);
        game.Step();
        Assert.Equal("Add shoes: +DressUp", game.TextOf("MeterDressUpHint"));
    }
}
