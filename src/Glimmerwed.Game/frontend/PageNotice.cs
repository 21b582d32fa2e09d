using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Says on screen what a button that opens an outside page did: "Opened in your browser", or, when
/// nothing could open it, "Could not open the page" with the address, for the player to copy. The
/// behaviour sits on an always-shown object; its <see cref="panel"/>, which takes no clicks, shows for
/// a few seconds of real time (an end panel or an advert may have stopped game time).
/// </summary>
public sealed class PageNotice : Behaviour
{
    public const string OpenedText = "Opened in your browser";
    public const string FailedText = "Could not open the page";
    public const float OpenedSeconds = 2.5f;
    /// <summary>Longer, so the address can be read and copied.</summary>
    public const float FailedSeconds = 8f;

    public SceneObject? panel;
    public Text? message;
    public Text? address;

    private float _left;
    private System.Numerics.Vector3? _messageWithAddress;

    /// <summary>
    /// Opens an outside page and says so on the scene's notice (a scene without one only logs the
    /// outcome). True when the page was handed to a browser.
    /// </summary>
    public static bool Open(string url)
    {
        bool opened = Application.OpenURL(url);
        // A failure is logged by the opener, with its reason.
        if (opened) Debug.Log($"Opened {url} in the browser");
        var notices = GameHost.Current.FindAll<PageNotice>();
        foreach (var notice in notices)
            if (notice.IsActiveAndEnabled) { notice.Show(opened, url); break; }
        return opened;
    }

    public void Show(bool opened, string url)
    {
        if (message != null)
        {
            message.Value = opened ? OpenedText : FailedText;
            // One line sits in the middle; with the address under it, the message moves up.
            _messageWithAddress ??= message.Owner.LocalPosition;
            message.Owner.LocalPosition = opened ? System.Numerics.Vector3.Zero : _messageWithAddress.Value;
        }
        if (address != null)
        {
            address.Value = url;
            address.Owner.SetActive(!opened);
        }
        panel?.SetActive(true);
        // Above whatever opened since the scene was built (a dialog with a page button).
        Owner.SetAsLastSibling();
        _left = opened ? OpenedSeconds : FailedSeconds;
    }

    protected internal override void Update()
    {
        if (_left <= 0) return;
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0) panel?.SetActive(false);
    }
}
