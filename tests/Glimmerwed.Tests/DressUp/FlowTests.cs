/*
 * Follows the casual look from the versus panel through dressing to the result or the loading
 * screen, and checks the timing on the game's own clock. CasualPlay.Open stops at the versus
 * panel, while CasualPlay.Dressing goes on to the dressing screen. Tests then advance by seconds
 * or single frames and look at which objects are live. DressingFrameTests measures allocation over
 * steady frames of the same scene.
 */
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
        // The times add up from the click: the panel is gone by 0.1 seconds, the animation is
        // playing at 0.22, the dressing screen is still hidden at 1.92 and open at 2.12.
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
    public void The_versus_backdrop_stays_full_screen_and_fades_out_on_its_own_while_the_cards_shrink_away()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Open(game);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LetsStartButton"), 5));
        var banner = game.Get("VersusBanner");
        var shade = banner.GetComponent<Image>()!;
        // The cards on the backdrop; a banner without a group of its own shrinks as a whole.
        var cards = game.Find("VersusCards") ?? banner;
        // The resting shade is read before the click, since the animation changes it and has to
        // restore it.
        float restAlpha = shade.Color.A;
        var anim = play.Look.VsAnim!;
        game.Click("LetsStartButton");
        Assert.True(game.AdvanceUntil(() => anim.IsPlaying, 1));

        double start = game.Clock.Time;
        var leaving = new List<(float Alpha, float Cards)>();
        while (anim.IsPlaying)
        {
            double t = game.Clock.Time - start;
            // Never shrinks with the cards: it covers the screen whenever it is on it.
            Assert.Equal(System.Numerics.Vector3.One, banner.LocalScale);
            // This window near the end of the animation is where the cards leave. The banner
            // should be at the centre, Y 0, throughout it.
            if (t > 1.5 && t < 1.69)
            {
                Assert.Equal(0f, banner.LocalPosition.Y, 1f);
                leaving.Add((shade.Color.A, cards.LocalScale.X));
            }
            game.Step();
        }
        // Without enough samples the loop below would pass while comparing nothing.
        Assert.True(leaving.Count > 5);
        for (int i = 1; i < leaving.Count; i++)
        {
            Assert.True(leaving[i].Alpha < leaving[i - 1].Alpha, "the backdrop does not fade as the cards leave");
            Assert.True(leaving[i].Cards < leaving[i - 1].Cards, "the cards do not shrink away");
        }
        // The last sample comes just before the animation ends, so the backdrop must be down to
        // less than a fifth of its shade by then, or it would vanish with a jump.
        Assert.True(leaving[^1].Alpha < restAlpha * 0.2f);
        // At rest off screen again, at its own shade, ready for another play.
        Assert.Equal(1400f, banner.LocalPosition.Y, 1f);
        Assert.Equal(restAlpha, shade.Color.A, 3);
        Assert.Equal(1f, cards.LocalScale.X, 3);
    }

    [Fact]
    public void The_ready_sequence_pays_2000_saved_as_it_starts_and_never_shows_the_opponent_or_the_judging()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        int coins = SaveData.Instance.Coins;
        play.Look.SheIsReady();
        // Saved as it starts: the twirl and the count only show it.
        Assert.Equal(coins + 2000, play.SavedCoins());
        Assert.False(game.IsLive("Wardrobe"));
        // Checked on each of 720 frames, because a panel that flashed up for a single frame would
        // be missed by a check at the end.
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            Assert.False(game.IsLive("JudgementPanel"));
            Assert.False(game.IsLive("OpponentFigure"));
            game.Step();
        }
        // The balance is still up by 2000 only: the count shown on the result panel must not
        // credit the payout a second time.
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
        // No frame has run since Play, so the first bit of fill is added inside the call itself.
        Assert.InRange(bar.FillAmount, 0.001f, 0.01f);
        // The old controller is kept because the replay loads the same scene by name, and only a
        // destroyed old object and a different new one prove that it was loaded afresh.
        var controller = play.Look;
        game.Advance(5.9f);
        Assert.False(controller.IsDestroyed);
        // 5.9 of 6 seconds is a fill of about 0.983, so the bar is nearly full and the scene has
        // not changed yet.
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
        // Play adds to the bar at once, and the test expects exactly 0, so a frame with the clock
        // stopped has to run before the call.
        game.Step();
        play.Look.Play("LookSelection");
        game.Advance(10);
        // The scene loads only after the bar is full, so a stopped clock also keeps the controller
        // alive.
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
        // Measured from the opening of the scene, not from the start of dressing.
        Assert.InRange(game.Clock.Time - opened, 44.9, 45.1);

        // Called directly, with no video played, to test the gate alone. It is already open here,
        // so the call must close it; it is still closed after 1.9 seconds and open again by 2.1.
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
    /// <summary>
    /// False measures the dressing screen at rest, true the same screen with the loading bar
    /// filling.
    /// </summary>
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
            // At full speed the bar would be full after six seconds and the scene replaced during
            // the measurement. Slowed a thousandfold, it keeps filling through all the frames.
            Time.timeScale = 0.001f;
            play.Look.Play("CasualLook");
        }
        // The pointer is parked unpressed so that its position is the same in every frame.
        game.Input.SetPointer(new System.Numerics.Vector2(-900, 0), false);
        // The frames before the measurement let the work set off by wearing and leaving settle,
        // since only steady frames have to be free of allocation.
        game.Frames(120);
        Assert.Equal(0, SteadyState.QuietestAllocation(() => game.Frames(300)));
    }
}
