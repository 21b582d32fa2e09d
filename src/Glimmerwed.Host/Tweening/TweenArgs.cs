using System.Collections;

namespace Glimmerwed.Host.Tweening;

/// <summary>
/// A tween request as a table of key/value pairs ("x", 120f, "time", 0.5f, "easetype", "linear"...).
/// Keys are matched without regard to case, so "loopType" and "looptype" are the same key; adding a
/// key again replaces its value. Pairs keep the order they were added in.
/// </summary>
public sealed class TweenArgs : IEnumerable<KeyValuePair<string, object>>
{
    private readonly List<KeyValuePair<string, object>> _pairs = new();

    public int Count => _pairs.Count;

    /// <summary>Builds a table from alternating keys and values: <c>Hash("x", 1f, "time", 2f)</c>.</summary>
    public static TweenArgs Hash(params object[] keysAndValues)
    {
        ArgumentNullException.ThrowIfNull(keysAndValues);
        if (keysAndValues.Length % 2 != 0)
            throw new ArgumentException($"A tween table needs key/value pairs; got {keysAndValues.Length} items");
        var args = new TweenArgs();
        for (int i = 0; i < keysAndValues.Length; i += 2)
        {
            if (keysAndValues[i] is not string key)
                throw new ArgumentException($"Tween table item {i} must be a key text, not {keysAndValues[i]?.GetType().Name ?? "null"}");
            args.Add(key, keysAndValues[i + 1]);
        }
        return args;
    }

    public TweenArgs Add(string key, object value)
    {
        if (string.IsNullOrEmpty(key)) throw new ArgumentException("A tween parameter needs a key");
        ArgumentNullException.ThrowIfNull(value, key);
        int i = IndexOf(key);
        var pair = new KeyValuePair<string, object>(key, value);
        if (i >= 0) _pairs[i] = pair;
        else _pairs.Add(pair);
        return this;
    }

    public bool TryGet(string key, out object value)
    {
        int i = IndexOf(key);
        value = i >= 0 ? _pairs[i].Value : null!;
        return i >= 0;
    }

    public object? this[string key] => TryGet(key, out var v) ? v : null;

    public bool Contains(string key) => IndexOf(key) >= 0;

    /// <summary>True when both tables hold the same keys with equal values (numbers compared by value, order ignored).</summary>
    public bool HasSameContent(TweenArgs other)
    {
        if (other.Count != Count) return false;
        for (int i = 0; i < _pairs.Count; i++)
        {
            if (!other.TryGet(_pairs[i].Key, out var theirs)) return false;
            if (!ValuesEqual(_pairs[i].Value, theirs)) return false;
        }
        return true;
    }

    internal TweenArgs Copy()
    {
        var copy = new TweenArgs();
        copy._pairs.AddRange(_pairs);
        return copy;
    }

    private int IndexOf(string key)
    {
        for (int i = 0; i < _pairs.Count; i++)
            if (string.Equals(_pairs[i].Key, key, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    private static bool ValuesEqual(object a, object b)
    {
        if (TweenValues.TryNumber(a, out double x) && TweenValues.TryNumber(b, out double y)) return x == y;
        return a.Equals(b);
    }

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => _pairs.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
