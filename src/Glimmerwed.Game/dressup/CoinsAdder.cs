using System.Collections;
using System.Globalization;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>
/// Counts a payout into the balance in equal steps a tenth of a second apart (real time, so a
/// stopped game still counts), with a climbing counter, a coin sound and animation, then saves once.
/// Callers set <see cref="addCoins"/> and then <see cref="addNow"/>; the request is taken next frame.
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
            totalCoins = SaveData.Instance.Coins;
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
        var save = SaveData.Instance;
        for (int i = 0; i < loopValue; i++)
        {
            totalCoins += perValue;
            save.Coins += perValue;
            Show(totalCoins);
            yield return Wait.RealSeconds(StepSeconds);
        }
        totalCoins += modValue;
        save.Coins += modValue;
        Show(totalCoins);
        if (coinSound != null) coinSound.Stop();
        TKV_SaveLoad.SaveProgress();
        coinsAnim?.SetActive(false);
    }

    private void Show(int value)
    {
        if (coins != null) coins.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
