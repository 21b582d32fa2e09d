using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.State;
using static Glimmerwed.DressUp.CasualLookSelectedItem;

namespace Glimmerwed.Tests.DressUp;

public class FlowTests
{
    [Fact]
    public void The_start_button_hides_the_versus_panel_plays_the_versus_animation_and_opens_the_dressing_screen()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Open(game);
        Assert.True(game.IsLive("ComparePanel"));
        Assert.False(game.IsLive("GamePanel"));
        Assert.True(game.AdvanceUntil(() => game.IsLive("LetsStartButton"), 5));
        game.Click("LetsStartButton");
        game.Advance(0.1f);
        Assert.False(game.IsLive("ComparePanel"));
        game.Advance(0.12f);
        Assert.True(play.Look.VsAnim!.IsPlaying);
        game.Advance(1.7f);
        Assert.False(game.IsLive("GamePanel"));
        game.Advance(0.2f);
        Assert.True(game.IsLive("GamePanel"));
        Assert.Equal(Dress, play.Look.selectedItem);
        Assert.True(game.IsLive("DressRow"));
        Assert.Equal(SaveData.Instance.Coins.ToString(), game.TextOf("CoinBalance"));
    }

    [Fact]
    public void The_ready_sequence_pays_2000_and_never_shows_the_opponent_or_the_judging()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int coins = SaveData.Instance.Coins;
        play.Look.SheIsReady();
        Assert.False(game.IsLive("Wardrobe"));
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            Assert.False(game.IsLive("JudgementPanel"));
            Assert.False(game.IsLive("OpponentFigure"));
            game.Step();
        }
        Assert.Equal(coins + 2000, SaveData.Instance.Coins);
        Assert.Equal(coins + 2000, play.SavedCoins());
        Assert.True(game.IsLive("LevelComplete"));
        Assert.True(game.IsLive("Confetti"));
        // No judging took place: no score line and no advice.
        Assert.Equal("Look Complete!", game.TextOf("ResultTitle"));
        Assert.Equal("", game.TextOf("ResultText"));
        Assert.Equal("", game.TextOf("ResultAdvice"));
    }

    [Fact]
    public void Leaving_fills_the_loading_bar_in_six_seconds_then_loads_the_named_scene()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.Look.Play("CasualLook");
        var bar = play.Look.fillBar!;
        Assert.True(game.IsLive("LoadingPanel"));
        Assert.InRange(bar.FillAmount, 0.001f, 0.01f);
        var controller = play.Look;
        game.Advance(5.9f);
        Assert.False(controller.IsDestroyed);
        Assert.InRange(bar.FillAmount, 0.97f, 0.999f);
        game.Advance(0.3f);
        Assert.True(controller.IsDestroyed);
        game.Frames(2);
        Assert.NotSame(controller, game.Host.FindFirst<CasualLook>());
        // The music plays on through the replay, once.
        Assert.Single(game.Host.FindAll<Glimmerwed.FrontEnd.BgSoundController>());
    }

    [Fact]
    public void With_the_clock_stopped_the_loading_bar_never_fills()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        Time.timeScale = 0;
        game.Step();
        play.Look.Play("LookSelection");
        game.Advance(10);
        Assert.Equal(0, play.Look.fillBar!.FillAmount);
        Assert.False(play.Look.IsDestroyed);
    }

    [Fact]
    public void The_interstitial_gate_opens_after_45_seconds_and_a_video_closes_it_for_2()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Open(game);
        var look = play.Look;
        double opened = game.Clock.Time;
        Assert.False(look.canShowInterstitial);
        Assert.True(game.AdvanceUntil(() => look.canShowInterstitial, 50));
        Assert.InRange(game.Clock.Time - opened, 44.9, 45.1);

        look.OnRewardedVideoComplete();
        Assert.False(look.canShowInterstitial);
        game.Advance(1.9f);
        Assert.False(look.canShowInterstitial);
        game.Advance(0.2f);
        Assert.True(look.canShowInterstitial);
    }

    [Fact]
    public void The_store_links_open_web_pages()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Open(game);
        play.Look.RateUs();
        play.Look.MoreGames();
        Assert.Equal(2, game.Urls.Opened.Count);
        Assert.All(game.Urls.Opened, url => Assert.StartsWith("https://", url));
    }
}

public class DressingFrameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Steady_frames_of_the_dressing_screen_and_the_loading_bar_allocate_nothing(bool leaving)
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.Wear(CasualLookSelectedItem.Dress, 1);
        play.Wear(CasualLookSelectedItem.Hair, 1);
        play.Wear(CasualLookSelectedItem.Bangels, 1);
        play.Wear(CasualLookSelectedItem.NeckLace, 1);
        if (leaving)
        {
            Time.timeScale = 0.001f;
            play.Look.Play("CasualLook");
        }
        game.Input.SetPointer(new System.Numerics.Vector2(-900, 0), false);
        game.Frames(120);
        Assert.Equal(0, SteadyState.QuietestAllocation(() => game.Frames(300)));
    }
}
