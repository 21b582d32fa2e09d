namespace Glimmerwed.Host;

/// <summary>
/// Build settings: defaults in code, overridden by environment variables (GLIMMERWED_&lt;KEY&gt;, upper case)
/// and by command-line options (--set KEY=VALUE). Keys are matched without regard to case.
/// Values marked secret are never logged or shown.
/// </summary>
public sealed class BuildSettings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _secret = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a default unless a value is already set (a later default never overrides an override).</summary>
    public string Define(string key, string defaultValue, bool secret = false)
    {
        if (secret) _secret.Add(key);
        if (_values.TryGetValue(key, out var value)) return value;
        value = Environment.GetEnvironmentVariable("GLIMMERWED_" + key.ToUpperInvariant()) ?? defaultValue;
        _values[key] = value;
        return value;
    }

    public void Set(string key, string value) => _values[key] = value;

    public string Get(string key, string fallback = "")
    {
        if (_values.TryGetValue(key, out var v)) return v;
        var env = Environment.GetEnvironmentVariable("GLIMMERWED_" + key.ToUpperInvariant());
        return env ?? fallback;
    }

    public bool IsSecret(string key) => _secret.Contains(key);

    /// <summary>A printable value: secrets are masked.</summary>
    public string Describe(string key) => IsSecret(key) ? "(set, hidden)" : Get(key);
}
