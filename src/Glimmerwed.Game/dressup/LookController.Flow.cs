using System.Collections;
using System.Numerics;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

// The scene's flow: the start button, submit, the ready sequence, leaving through the loading bar,
// the store links and the pacing of interstitials.
public abstract partial class LookController
{
    /// <summary>Seconds between interstitials offered while dressing.</summary>
    public const float InterstitialPause = 45f;
    /// <summary>Seconds the loading bar takes to fill.</summary>
    public const float LoadingSeconds = 6f;

    /// <summary>The versus panel's start button: the panel goes, the versus animation plays, the dressing screen comes.</summary>
    public void LetsGo()
    {
        StartRoutine(EnableOrDisable(0.1f, Opp.comparePanel, false));
        StartRoutine(EnableAnim(0.2f, VsAnim));
        StartRoutine(EnableOrDisable(2.05f, Opp.GamePanel, true));
    }

    public IEnumerator EnableOrDisable(float _Delay, SceneObject? activateObject, bool isTrue)
    {
        yield return Wait.RealSeconds(_Delay);
        activateObject?.SetActive(isTrue);
    }

    public IEnumerator EnableAnim(float _Delay, Animator? activateObject)
    {
        yield return Wait.RealSeconds(_Delay);
        if (activateObject != null) activateObject.enabled = true;
    }

    /// <summary>
    /// Submits the finished look: the opponent is dressed, the outcome is settled and saved with the
    /// extra open level, and the judging starts to show it.
    /// </summary>
    public void Submit()
    {
        SubmitStarting?.Invoke();
        _dressingDone = true;
        LookSubmitted?.Invoke();
        ShowInterStitial();
        if (Ui.BgImage != null) Ui.BgImage.Sprite = SubmitBGSprites;
        Ui.CoinSlot?.SetActive(false);
        Ui.VideoSlot?.SetActive(false);
        Ui.aLLScrollers?.SetActive(false);
        Ui.sheIsReady?.SetActive(false);
        Ui.unEquip?.SetActive(false);
        if (Opp.BotInJudge != null) Opp.BotInJudge.Sprite = Opp.botImagevspanel?.Sprite;
        // Dressed before the judging panel shows, so a portrait of her made as it shows has her clothes.
        DressUpOpponent();
        Opp.JudgementPanel?.SetActive(true);
        OpponentMover?.Owner.SetActive(true);
        if (CharactorMover != null)
        {
            CharactorMover.Move(new Vector3(-250, -150, 0), SlideSeconds, true, false);
            // Facing the opponent.
            CharactorMover.Owner.LocalScale = new Vector3(-1, 1, 1);
        }
        SaveData.Instance.LevelsUnlocked += 1;
        // Everything is known now: a game closed at any moment of the judging or the count keeps its pay.
        _judgedWin = PlayerWins(TotalOf(PlayerSum), TotalOf(OpponentSum));
        Credit(_judgedWin ? WinCoins : LossCoins);
        StartRoutine(StartComparing());
    }

    /// <summary>The ready button's other path: the figure twirls on stage and is paid, with no judging.</summary>
    public void SheIsReady()
    {
        _dressingDone = true;
        // Paid as it starts, like a judging, so quitting during the twirl or the count loses nothing.
        Credit(WinCoins);
        StartRoutine(sheIsReadywithDelay());
    }

    public IEnumerator sheIsReadywithDelay()
    {
        Ui.VideoSlot?.SetActive(false);
        Ui.aLLScrollers?.SetActive(false);
        Ui.sheIsReady?.SetActive(false);
        Ui.unEquip?.SetActive(false);
        MoveFigure(Vector3.Zero, 0.5f);
        yield return Wait.Seconds(1f);
        MoveFigure(new Vector3(0, -300, -800), 0.7f);
        yield return Wait.Seconds(0.71f);
        MoveFigure(new Vector3(0, 200, -800), 0.7f);
        yield return Wait.Seconds(0.71f);
        MoveFigure(Vector3.Zero, 0.5f);
        yield return Wait.Seconds(0.5f);
        Confetti?.SetActive(true);
        PlayerWon = true;
        yield return Wait.Seconds(1f);
        StartRoutine(AddCoins(2f, LastPayout));
        yield return Wait.Seconds(5f);
        Ui.LevelComplete?.SetActive(true);
        Ui.CoinSlot?.SetActive(false);
    }

    private void MoveFigure(Vector3 target, float seconds)
    {
        if (CharactorMover != null) CharactorMover.Move(target, seconds, true, false);
    }

    /// <summary>Leaves for scene <paramref name="str"/> through the loading bar.</summary>
    public void Play(string str)
    {
        ShowInterStitial();
        LoadingPanel?.SetActive(true);
        StartRoutine(LoadingScene(str));
    }

    public IEnumerator LoadingScene(string str)
    {
        // The next scene's pictures are drawn behind the bar, so the load at its end does not stall a frame.
        GameHost.Current.Scenes.Prewarm(str);
        // The bar's own value is the progress, so a stopped clock (time scale 0) holds it where it is.
        float fill = 0f;
        if (fillBar != null) fillBar.FillAmount = 0f;
        while (fill < 1f)
        {
            fill += Time.deltaTime / LoadingSeconds;
            if (fillBar != null) fillBar.FillAmount = fill;
            yield return null;
        }
        SceneManager.LoadScene(str);
    }

    public void MoreGames() => PageNotice.Open(StoreLinks.DeveloperPage);

    public void RateUs() => PageNotice.Open(StoreLinks.AppPage);

    /// <summary>Asks for an interstitial at once, whatever the gate says (submit and leaving).</summary>
    public void ShowInterStitial()
    {
        var ads = LookAds.RecordedManager;
        if (ads != null) LookAds.ShowInterstitial(ads);
    }

    /// <summary>After each wear: offers an interstitial when the gate is open and one is loaded, then closes the gate for a while.</summary>
    public void CheckInterstitialAD()
    {
        var ads = LookAds.Manager;
        if (ads == null) return;
        Debug.Log("ffff");
        if (LookAds.IsInterstitialAvailable(ads) && canShowInterstitial)
        {
            canShowInterstitial = false;
            StartRoutine(AdDelay(InterstitialPause));
            StartRoutine(ShowInterstitialAD());
        }
    }

    public IEnumerator ShowInterstitialAD()
    {
        var notice = Ui.AdPenl;
        if (notice != null)
        {
            notice.SetActive(true);
            yield return Wait.Seconds(2f);
            notice.SetActive(false);
        }
        LookAds.ShowTemplateInterstitial();
    }

    /// <summary>Flips the interstitial gate after a pause; started only while the gate is closed, so the flip opens it.</summary>
    public IEnumerator AdDelay(float _Delay)
    {
        yield return Wait.Seconds(_Delay);
        canShowInterstitial = !canShowInterstitial;
    }
}
