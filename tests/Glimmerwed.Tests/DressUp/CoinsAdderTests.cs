/*
 * Checks that CoinsAdder only displays a payout that is already in the balance, and never credits
 * or saves it again. CounterScene supplies the smallest scene the component needs: a text, a
 * hidden animation object and the adder on their parent. Counter() registers that scene under its
 * own registry and loads it into a headless game. Each test first raises SaveData.Instance.Coins,
 * then sets addCoins and last addNow, which starts the count on a following frame.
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
            var node = SceneNodes.Node("Counter", null);
            var text = SceneNodes.Node("CounterText", node).AddText("");
            var adder = node.AddComponent<CoinsAdder>();
            adder.coins = text;
            adder.coinsAnim = SceneNodes.Node("CounterAnim", node).Hidden();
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

    /// <summary>What the save file holds now; null when there is none.</summary>
    private static string? SavedText(HeadlessGame game)
    {
        var path = Path.Combine(game.DataDirectory, "SavedGame.json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>
    /// The amount is divided by the iterations to get the step, and what is left over comes as one
    /// more step: 2005 over 10 gives ten steps of 200 and then 5. Where the division would give 0,
    /// as 7 over 10 does, or the iterations are 0, the steps are 1.
    /// </summary>
    [Theory]
    [InlineData(2000, 10, new[] { 200, 200, 200, 200, 200, 200, 200, 200, 200, 200 }, 0)]
    [InlineData(2005, 10, new[] { 200, 200, 200, 200, 200, 200, 200, 200, 200, 200 }, 5)]
    [InlineData(7, 10, new[] { 1, 1, 1, 1, 1, 1, 1 }, 0)]
    [InlineData(0, 10, new int[0], 0)]
    [InlineData(3, 0, new[] { 1, 1, 1 }, 0)]
    [InlineData(6000, 10, new[] { 600, 600, 600, 600, 600, 600, 600, 600, 600, 600 }, 0)]
    public void A_payout_already_in_the_balance_is_counted_up_on_screen_in_steps_a_tenth_apart_and_nothing_kept_changes(int amount, int iterations, int[] steps, int remainder)
    {
        using var game = Counter();
        var adder = game.Host.FindFirst<CoinsAdder>()!;
        // The payout was credited and saved by whoever asked for the count.
        int balance = SaveData.Instance.Coins += amount;
        // The credit above is only in memory, so a save made by the adder would change this text.
        // Null is compared as it is when no file exists.
        string? saved = SavedText(game);
        adder.doItrations = iterations;
        adder.addCoins = amount;
        adder.addNow = true;
        game.Step();
        Assert.Equal(amount > 0, game.IsLive("CounterAnim"));

        // Starting from the balance before the payout makes the first step count as a change. Only
        // changed values are added, so an amount of 0 leaves one entry and no deltas.
        var shown = new List<int> { balance - amount };
        // The loop outlasts the count: ten steps get 60 * 12 / 10 + 30 = 102 frames.
        for (int frame = 0; frame < 60 * (steps.Length + 2) / 10 + 30; frame++)
        {
            int now = int.Parse(game.TextOf("CounterText"));
            if (now != shown[^1]) shown.Add(now);
            Assert.Equal(balance, SaveData.Instance.Coins);
            game.Step();
        }
        var deltas = shown.Zip(shown.Skip(1), (a, b) => b - a).ToList();
        var expected = steps.ToList();
        if (remainder > 0) expected.Add(remainder);
        Assert.Equal(expected, deltas);
        Assert.Equal(balance.ToString(), game.TextOf("CounterText"));
        Assert.Equal(saved, SavedText(game));
        Assert.False(game.IsLive("CounterAnim"));
    }

    [Fact]
    public void The_steps_run_on_real_time_while_the_game_is_stopped()
    {
        using var game = Counter();
        var adder = game.Host.FindFirst<CoinsAdder>()!;
        int balance = SaveData.Instance.Coins += 500;
        Time.timeScale = 0;
        adder.addCoins = 500;
        adder.addNow = true;
        game.Advance(1.2f);
        Assert.Equal(balance.ToString(), game.TextOf("CounterText"));
    }
}
