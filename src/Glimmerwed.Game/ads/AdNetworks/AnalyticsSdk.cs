using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// Our stand-in for the analytics SDK. The game only starts it; events handed to it stay in memory
/// (the latest few, for a developer to look at) and are never written out or sent off the device.
/// </summary>
public sealed class AnalyticsSdk
{
    public const int KeptEvents = 256;

    private readonly Queue<(string Name, string Parameter, string Value)> _events = new();

    public static AnalyticsSdk Current => GameHost.Current.GetOrAddService(() => new AnalyticsSdk());

    public bool IsStarted { get; private set; }
    /// <summary>Start requests so far; the SDK starts on the first.</summary>
    public int StartRequests { get; private set; }

    public void Start()
    {
        StartRequests++;
        IsStarted = true;
    }

    public void LogEvent(string name, string parameter, string value)
    {
        if (_events.Count == KeptEvents) _events.Dequeue();
        _events.Enqueue((name ?? "", parameter ?? "", value ?? ""));
    }

    public IReadOnlyList<(string Name, string Parameter, string Value)> RecentEvents => _events.ToArray();
}
