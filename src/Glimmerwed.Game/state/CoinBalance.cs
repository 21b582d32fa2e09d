namespace Glimmerwed.State;

/// <summary>
/// Arithmetic on a coin balance that never wraps: a balance near the top of the int range stays at
/// the top instead of turning negative, and a price is only ever taken from a balance that covers it.
/// </summary>
public static class CoinBalance
{
    /// <summary>The balance with <paramref name="amount"/> added, held within the int range.</summary>
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Takes <paramref name="price"/> from the balance when it covers it (an equal balance does) and
    /// says whether it did. A negative price is not a price: nothing is taken and nothing is given.
    /// </summary>
    public static bool TryPay(ref int balance, int price)
    {
        if (price < 0 || balance < price) return false;
        balance -= price;
        return true;
    }
}
