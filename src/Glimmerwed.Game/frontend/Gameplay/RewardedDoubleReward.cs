using Glimmerwed.Ads;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The "double your reward" button of the completion panel: it plays a rewarded video and, once the
/// video has paid out, doubles the level's coins through the controller. One doubling per level: the
/// button goes once it has paid. Without a ready video it says so instead.
/// </summary>
public sealed class RewardedDoubleReward : Behaviour
{
    public TKV_GameController? controller;
    /// <summary>Shown when no video can be played.</summary>
    public SceneObject? videoNotAvalible;

    private MyAdsManager? _subscribed;
    private bool _waiting;
    private float _timeScaleBefore;

    protected override void OnEnable()
    {
        TemplateSceneRules.Show(videoNotAvalible, false);
        Owner.GetComponent<Button>()?.OnClick.AddListener(Watch);
    }

    protected override void OnDisable()
    {
        Owner.GetComponent<Button>()?.OnClick.RemoveListener(Watch);
        Unsubscribe();
    }

    public void Watch()
    {
        var ads = MyAdsManager.Instance;
        if (ads == null || !ads.IsRewardedAvailable())
        {
            TemplateSceneRules.Show(videoNotAvalible, true);
            return;
        }
        TemplateSceneRules.Show(videoNotAvalible, false);
        if (_subscribed == null)
        {
            ads.onRewardedVideoAdCompletedEvent += OnRewarded;
            _subscribed = ads;
        }
        _waiting = true;
        _sawVideo = false;
        _afterClose = 0;
        // The completion panel stops game time, but the ad manager hands the reward over after a wait in
        // game time: let it run while the video plays (the level is over, nothing else moves).
        _timeScaleBefore = Time.timeScale;
        Time.timeScale = 1f;
        ads.ShowRewardedVideos();
    }

    private void OnRewarded()
    {
        if (!_waiting) return;
        _waiting = false;
        Time.timeScale = _timeScaleBefore;
        controller?.DoubleYourReward();
        Owner.SetActive(false);
    }

    /// <summary>A video closed without paying leaves the panel as it was, time stopped again.</summary>
    protected internal override void Update()
    {
        if (!_waiting) return;
        if (GameHost.Current.Find(FullScreenAdName) is { IsLive: true })
        {
            _sawVideo = true;
            _afterClose = 0;
            return;
        }
        // The reward comes half a second after the video ends; give it a little longer than that.
        if (!_sawVideo || (_afterClose += Time.unscaledDeltaTime) < 1.5f) return;
        _waiting = false;
        Time.timeScale = _timeScaleBefore;
    }

    /// <summary>The ad overlay's full-screen advert (a fixed name of the overlay).</summary>
    private const string FullScreenAdName = "AdFullScreen";
    private bool _sawVideo;
    private float _afterClose;

    private void Unsubscribe()
    {
        if (_subscribed != null) _subscribed.onRewardedVideoAdCompletedEvent -= OnRewarded;
        _subscribed = null;
        _waiting = false;
    }
}
