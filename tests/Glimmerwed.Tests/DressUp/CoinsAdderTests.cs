/*
 * Checks that CoinsAdder pays an amount into the saved balance in small timed steps, updates the
 * counter text, and saves once the full amount is in. A tiny scene holds only the adder and what
 * it needs. Each test sets the amount, raises addNow and then advances the game, since the adder
 * acts as frames pass.
 */
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.DressUp;

public class CoinsAdderTests
{
    private sealed class CounterScene : ISceneBuilder
    {
        public string Name => "Counter";
        public void Build(SceneContext scene)
        {
            var node = SceneKit.Node("Counter", null);
            var text = SceneKit.Node("CounterText", node).AddText("");
            var adder = node.AddComponent<CoinsAdder>();
            adder.coins = text;
            // Starts hidden, so a live CounterAnim later proves that the adder switched it on.
            adder.coinsAnim = SceneKit.Node("CounterAnim", node).Hidden();
        }
    }

    private static HeadlessGame Counter()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Counter", () => new CounterScene());
        var game = new HeadlessGame(scenes: scenes);
        game.Load("Counter");
        return game;
    }

    /// <summary>
    /// The step is the amount divided by the iterations, rounded down, and what is left over comes
    /// last: 2005 in 10 gives ten steps of 200 and one of 5. Where that would give 0, as for 7 in
    /// 10, or the iterations are 0, coins go in one at a time.
    /// </summary>
    [Theory]
    [InlineData(2000, 10, new[] { 200, 200, 200, 200, 200, 200, 200, 200, 200, 200 }, 0)]
    [InlineData(2005, 10, new[] { 200, 200, 200, 200, 200, 200, 200, 200, 200, 200 }, 5)]
    [InlineData(7, 10, new[] { 1, 1, 1, 1, 1, 1, 1 }, 0)]
    [InlineData(0, 10, new int[0], 0)]
    [InlineData(3, 0, new[] { 1, 1, 1 }, 0)]
    [InlineData(6000, 10, new[] { 600, 600, 600, 600, 600, 600, 600, 600, 600, 600 }, 0)]
    public void A_payout_is_counted_in_steps_a_tenth_apart_and_saved_once(int amount, int iterations, int[] steps, int remainder)
    {
        using var game = Counter();
        var adder = game.Host.FindFirst<CoinsAdder>()!;
        var savePath = Path.Combine(game.DataDirectory, "SavedGame.json");
        int start = SaveData.Instance.Coins;
        adder.doItrations = iterations;
        adder.addCoins = amount;
        adder.addNow = true;
        game.Step();
        Assert.Equal(amount > 0, game.IsLive("CounterAnim"));

        var seen = new List<int> { start };
        // The first step may already land in the frame above; unrecorded, it would merge with the
        // next one.
        if (SaveData.Instance.Coins != start) seen.Add(SaveData.Instance.Coins);
        // Allows six frames a step, a tenth of a second at 60 frames per second, plus slack: ten
        // steps give 60 x 12 / 10 + 30 = 102 frames.
        for (int frame = 0; frame < 60 * (steps.Length + 2) / 10 + 30; frame++)
        {
            // Nothing is written while counting; the one save comes at the end.
            if (seen[^1] != start + amount) Assert.False(File.Exists(savePath) && SavedCoins(savePath) == start + amount);
            game.Step();
            if (SaveData.Instance.Coins != seen[^1]) seen.Add(SaveData.Instance.Coins);
        }
        // Pairs each balance with the next, so a payout of 0, which records only the start, gives
        // no deltas.
        var deltas = seen.Zip(seen.Skip(1), (a, b) => b - a).ToList();
        var expected = steps.ToList();
        if (remainder > 0) expected.Add(remainder);
        Assert.Equal(expected, deltas);
        Assert.Equal(start + amount, SaveData.Instance.Coins);
        Assert.Equal((start + amount).ToString(), game.TextOf("CounterText"));
        Assert.Equal(start + amount, SavedCoins(savePath));
        Assert.False(game.IsLive("CounterAnim"));
    }

    private static int SavedCoins(string path)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty("Coins").GetInt32();
    }

    [Fact]
    public void The_steps_run_on_real_time_while_the_game_is_stopped()
    {
        using var game = Counter();
        var adder = game.Host.FindFirst<CoinsAdder>()!;
        int start = SaveData.Instance.Coins;
        // With the time scale at 0, scaled time stands still, so only real time can drive the
        // steps. The iterations keep their default because just the total is checked.
        Time.timeScale = 0;
        adder.addCoins = 500;
        adder.addNow = true;
        game.Advance(1.2f);
        Assert.Equal(start + 500, SaveData.Instance.Coins);
    }
}
