using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>
/// Where the catalogue and the icons come from. Both are build settings: the defaults are HTTPS
/// addresses of our promotion host; GLIMMERWED_PROMOCATALOGUEURL / GLIMMERWED_PROMOICONBASEURL or
/// --set override them. Plain http is accepted as well, since it can only come from an address someone
/// configured on purpose (a local test server); anything else is refused.
/// </summary>
public static class PromotionAddresses
{
    public const string CatalogueKey = "PromoCatalogueUrl";
    public const string IconBaseKey = "PromoIconBaseUrl";

    public const string DefaultCatalogue = "https://promo.glimmerwed.example/crosspromotion/main/ZNTjson/Glimmerwed.json";
    public const string DefaultIconBase = "https://promo.glimmerwed.example/crosspromotion/main/znticons/";

    public static string CatalogueAddress => GameHost.Current.Services.Settings.Define(CatalogueKey, DefaultCatalogue);

    /// <summary>"off" (or an empty value) switches the promotion off: headless runs and tests use it, so they never reach the network.</summary>
    public const string Off = "off";

    public static bool IsSwitchedOff(string address) => address.Length == 0 || address.Equals(Off, StringComparison.OrdinalIgnoreCase);

    /// <summary>The icon base, ending in "/" so a name lands as the last path segment.</summary>
    public static string IconBaseAddress
    {
        get
        {
            var value = GameHost.Current.Services.Settings.Define(IconBaseKey, DefaultIconBase);
            return value.EndsWith('/') ? value : value + "/";
        }
    }

    /// <summary>
    /// The icon address of a game. The name comes from the network, so it is escaped as one path
    /// segment: "../x" or "a b" can neither climb out of the icon folder nor break the address.
    /// </summary>
    public static string IconAddress(string iconBase, string appName) => iconBase + Uri.EscapeDataString(appName) + ".png";

    /// <summary>Parses a download address: absolute, http or https, with a host. Null with a reason otherwise.</summary>
    public static Uri? Parse(string address, out string? why)
    {
        why = null;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            && !string.IsNullOrEmpty(uri.Host))
            return uri;
        why = $"'{address}' is not an http or https address";
        return null;
    }
}
