/*
 * Checks that a rewarded video, once it is on screen, plays its frames without allocating memory.
 */
namespace Glimmerwed.Tests.Ads;

public class AdFrameTests
{
    [Fact]
    public void Frames_of_a_playing_rewarded_video_allocate_nothing()
    {
        using var ads = AdsGame.Start(m => m.MaxSdkKey = "", n => n.RewardedVideoSeconds = 6f);
        ads.Manager.ShowRewardedVideos();
        ads.Watch(0.5f);
        long allocated = SteadyState.QuietestAllocation(() => ads.Game.Advance(1f));
        Assert.True(allocated == 0, $"60 frames of the video allocated {allocated} bytes");
        // The countdown must have moved on, or zero bytes would prove nothing.
        Assert.NotEqual("Reward in 6 s", ads.Game.TextOf("AdCountdown"));
    }
}
