using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Ads;

/// <summary>
/// The game's event hook: the template scenes report each scene start and each way out as a named
/// event with a status ("started" or "completed"). Events are handed to the analytics stand-in,
/// which keeps the latest in memory only; nothing is logged, saved or sent off the device.
/// </summary>
public sealed class LogEvents
{
    private static LogEvents? instance;

    /// <summary>The logger, made on first use and kept for the rest of the run.</summary>
    public static LogEvents Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = new LogEvents();
            ProcessStatics.Register(() => instance = null);
            return instance;
        }
    }

    public void Event(string SceneName, string Identifier, string value) => Forward(SceneName, Identifier, value);

    public void EventStarted(string SceneName, string Identifier, string value) => Forward(SceneName, Identifier, value);

    public void EventCompleted(string SceneName, string Identifier, string value) => Forward(SceneName, Identifier, value);

    public void EventFailed(string SceneName, string Identifier, string value) => Forward(SceneName, Identifier, value);

    private static void Forward(string sceneName, string identifier, string value)
    {
        if (GameHost.HasCurrent) AnalyticsSdk.Current.LogEvent(sceneName, identifier, value);
    }
}
