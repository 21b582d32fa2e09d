using System.Collections;
using System.Globalization;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>
/// Shows a payout arriving: the counter climbs from the balance before the payout to the balance in
/// equal steps a tenth of a second apart (real time, so a stopped game still counts), with a coin
/// sound and animation. The payout is already in the balance and saved when the count is asked for,
/// so the counter changes nothing that is kept: a game closed during the count loses nothing.
/// Callers set <see cref="addCoins"/> (the coins just added) and then <see cref="addNow"/>; the
/// request is taken next frame.
/// </summary>
public sealed class CoinsAdder : Behaviour
{
    public Text? coins;
    public int totalCoins;
    public int addCoins;
    public int doItrations = 10;
    public bool addNow;
    public bool resetNow;
    public SoundSource? coinSound;
    public SceneObject? coinsAnim;

    public const float StepSeconds = 0.1f;

    protected override void Start()
    {
        if (!GameManager.Instance.Initialized)
        {
            GameManager.Instance.Initialized = true;
            TKV_SaveLoad.LoadProgress();
        }
        Show(SaveData.Instance.Coins);
    }

    protected internal override void Update()
    {
        if (addNow)
        {
            // The balance before the payout: the counter ends on the balance itself.
            totalCoins = CoinBalance.Add(SaveData.Instance.Coins, -addCoins);
            addNow = false;
            // Shown before the count starts, so a count that ends at once (nothing to pay) hides it again.
            coinsAnim?.SetActive(true);
            StartRoutine(Count());
        }
        if (resetNow)
        {
            resetNow = false;
            totalCoins = 0;
            addCoins = 0;
        }
    }

    private IEnumerator Count()
    {
        int perValue, modValue, loopValue;
        if (doItrations == 0 || addCoins / doItrations == 0)
        {
            perValue = 1;
            modValue = 0;
            loopValue = addCoins;
        }
        else
        {
            perValue = addCoins / doItrations;
            modValue = addCoins % doItrations;
            loopValue = doItrations;
        }
        if (coinSound != null) coinSound.Play();
        for (int i = 0; i < loopValue; i++)
        {
            totalCoins += perValue;
            Show(totalCoins);
            yield return Wait.RealSeconds(StepSeconds);
        }
        totalCoins += modValue;
        Show(totalCoins);
        if (coinSound != null) coinSound.Stop();
        coinsAnim?.SetActive(false);
    }

    private void Show(int value)
    {
        if (coins != null) coins.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
