/*
 * Turns the loosely typed values of a request table into numbers, flags and texts: TweenSettings
 * goes through the readers that throw, while TweenArgs compares values through TryNumber, which
 * reports failure instead.
 */
namespace Glimmerwed.Host.Tweening;

/// <summary>Reads the values of a tween table, naming the key when a value has the wrong type.</summary>
internal static class TweenValues
{
    /// <summary>
    /// Widens to double, so 1, 1f and 1m count as equal when two requests are compared, but 0.1f
    /// and 0.1 do not; types without a case, such as short, give false.
    /// </summary>
    internal static bool TryNumber(object value, out double number)
    {
        switch (value)
        {
            case float f: number = f; return true;
            case double d: number = d; return true;
            case int i: number = i; return true;
            case long l: number = l; return true;
            case decimal m: number = (double)m; return true;
            default: number = 0; return false;
        }
    }

    internal static float Number(string key, object value)
    {
        if (!TryNumber(value, out double n) || double.IsNaN(n) || double.IsInfinity(n))
            throw new ArgumentException($"Tween parameter '{key}' must be a finite number, not {Describe(value)}");
        return (float)n;
    }

    internal static bool Flag(string key, object value) =>
        value is bool b ? b : throw new ArgumentException($"Tween parameter '{key}' must be true or false, not {Describe(value)}");

    internal static string Name(string key, object value) =>
        value is string s ? s : throw new ArgumentException($"Tween parameter '{key}' must be a name, not {Describe(value)}");

    /// <summary>
    /// Needs a non-null value for GetType, which TweenArgs.Add ensures by refusing null.
    /// </summary>
    private static string Describe(object value) => $"{value.GetType().Name} '{value}'";
}
