using System.Collections;
using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>Raised with a game's index in the catalogue when its icon has arrived.</summary>
public delegate void actionCpLoaded(int index);

/// <summary>
/// Downloads the promotion catalogue once per run, then the icons of the first <see cref="maxLoads"/>
/// games, and shows icon slot i when the icon of game i arrives. The first live manager survives
/// scene loads; a later copy (a scene built again) hands its icon slots over and removes itself.
/// Requests run on the thread pool; routines wait for them, so no download holds up a frame.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A behaviour's lifetime ends in OnDestroy, which cancels the downloads; the token source has no timer, so it holds nothing to dispose, and routines may still read its token after the destroy.")]
public sealed class CrossPromotionManager : Behaviour
{
    private static CrossPromotionManager? instance;

    /// <summary>How many icons, from the top of the list, are downloaded.</summary>
    public int maxLoads = 2;
    /// <summary>appName of the last icon download started.</summary>
    public string iconName = "";
    /// <summary>Address of the last icon download started.</summary>
    public string serverPath = "";
    /// <summary>Icon slots: slot i is shown when the icon of game i arrives.</summary>
    public SceneObject?[] cpIcons = Array.Empty<SceneObject?>();
    /// <summary>Time and size limits of every download.</summary>
    public DownloadLimits limits = DownloadLimits.Default;

    public static CrossPromotionManager? Instance => instance;

    public static event actionCpLoaded? onCpLoadedEvent;

    private readonly CancellationTokenSource _stop = new();
    private bool _isDuplicate;

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            _isDuplicate = true;
            instance.AdoptSlots(cpIcons);
            Owner.Destroy();
            return;
        }
        instance = this;
        ProcessStatics.Register(static () => { instance = null; onCpLoadedEvent = null; });
        Owner.KeepAcrossSceneLoads();
    }

    protected override void Start()
    {
        if (_isDuplicate) return;
        StartRoutine(DownloadCatalogue());
        onCpLoadedEvent += EnableCP;
    }

    protected override void OnDestroy()
    {
        onCpLoadedEvent -= EnableCP;
        _stop.Cancel();
        if (instance == this) instance = null;
    }

    /// <summary>Shows the icon slot of a game; an index with no slot, or a slot gone with its scene, is skipped.</summary>
    public void EnableCP(int index)
    {
        var slot = index >= 0 && index < cpIcons.Length ? cpIcons[index] : null;
        if (slot == null || slot.IsDestroyed)
        {
            Debug.LogWarning($"Cross-promotion: no icon slot for game {index}; skipped");
            return;
        }
        slot.SetActive(true);
    }

    /// <summary>
    /// Takes over the slots of a scene built again, showing at once those whose icons arrived
    /// earlier, since their arrival will not be announced again.
    /// </summary>
    private void AdoptSlots(SceneObject?[] slots)
    {
        cpIcons = slots;
        var games = GamesInfo.Instance.gamesData;
        if (!GamesInfo.Instance.CanShowPromotion) return;
        for (int i = 0; i < games.Count && i < slots.Length; i++)
            if (games[i].appIcon != null) EnableCP(i);
    }

    private IEnumerator DownloadCatalogue()
    {
        var configured = PromotionAddresses.CatalogueAddress;
        if (PromotionAddresses.IsSwitchedOff(configured))
        {
            Debug.Log("Cross-promotion: switched off; nothing is downloaded");
            yield break;
        }
        var address = PromotionAddresses.Parse(configured, out var why);
        if (address == null)
        {
            Debug.LogWarning($"Cross-promotion: catalogue address {why}; nothing is downloaded");
            yield break;
        }
        var http = GameHost.Current.Services.Http;
        var request = Task.Run(() => WebFetch.GetTextAsync(http, address, limits.CatalogueMaxBytes, limits.TimeLimit, _stop.Token));
        yield return Wait.Until(() => request.IsCompleted);

        var result = request.Result;
        if (!Succeeded(result, "catalogue")) yield break;
        var body = result.Text!;
        var refused = GamesInfo.Instance.Overwrite(body);
        if (refused != null)
        {
            Debug.LogWarning(LogText.Line($"Cross-promotion: the catalogue from {address.AbsoluteUri} ",
                $"{refused}, beginning \"{LogText.Escape(body, 40)}\"", "; the catalogue is unchanged"));
            yield break;
        }
        // The body as received, as one line: a server cannot write lines of its own into the log.
        Debug.Log(LogText.Escape(body));
        StartIconDownloads();
    }

    private void StartIconDownloads()
    {
        var catalogue = GamesInfo.Instance;
        if (!catalogue.CanShowPromotion) return;
        var iconBase = PromotionAddresses.IconBaseAddress;
        for (int i = 0; i < catalogue.gamesData.Count && i < maxLoads; i++)
        {
            var game = catalogue.gamesData[i];
            // A game a tap could not open is not shown, so its icon is not worth a download.
            if (!UrlSafety.IsWebAddress(game.appLink))
            {
                Debug.LogWarning($"Cross-promotion: game {i} ('{LogText.Escape(game.appName, 60)}') has no http or https link; its icon is not downloaded and it is not shown");
                continue;
            }
            iconName = game.appName;
            serverPath = PromotionAddresses.IconAddress(iconBase, game.appName);
            StartRoutine(DownloadIcon(i, game, serverPath));
        }
    }

    private IEnumerator DownloadIcon(int index, GamesData game, string path)
    {
        var address = PromotionAddresses.Parse(path, out var why);
        if (address == null)
        {
            Debug.LogWarning(LogText.Line("Cross-promotion: icon address ", why!, $"; game {index} gets no icon"));
            yield break;
        }
        var http = GameHost.Current.Services.Http;
        var pictureName = "promo-icon-" + index;
        var request = Task.Run(() => WebFetch.GetPictureAsync(http, address, pictureName, limits.IconMaxBytes, limits.IconMaxPixels, limits.TimeLimit, _stop.Token));
        yield return Wait.Until(() => request.IsCompleted);

        var result = request.Result;
        if (!Succeeded(result, "icon of game " + index)) yield break;
        game.appIcon = result.Picture;
        onCpLoadedEvent?.Invoke(index);
    }

    /// <summary>
    /// True for a usable answer. A failed request logs its error text; an answer refused for its
    /// content (size, encoding, picture) logs why, so no failure goes unseen.
    /// </summary>
    private static bool Succeeded(WebResult result, string what)
    {
        switch (result.Outcome)
        {
            case WebOutcome.Success:
                return true;
            case WebOutcome.ConnectionError:
            case WebOutcome.ProtocolError:
                Debug.LogWarning(LogText.Escape(result.Error));
                return false;
            default:
                Debug.LogWarning(LogText.Line($"Cross-promotion: {what} not used: ", result.Error, ""));
                return false;
        }
    }
}
