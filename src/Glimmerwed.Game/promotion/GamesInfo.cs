using Glimmerwed.State;

namespace Glimmerwed.Promotion;

/// <summary>
/// The promotion catalogue, one per process: the promoted games in display order and the promotion
/// switches. Empty until the catalogue arrives, then filled in place; never cleared during a run.
/// </summary>
public sealed class GamesInfo
{
    public List<GamesData> gamesData;
    public List<AdsData> adsData;

    public GamesInfo() : this(new List<GamesData>(), new List<AdsData>()) { }

    public GamesInfo(List<GamesData> gamesData, List<AdsData> adsData)
    {
        this.gamesData = gamesData;
        this.adsData = adsData;
    }

    /// <summary>The catalogue; created empty on first use.</summary>
    public static GamesInfo Instance => ProcessSingleton<GamesInfo>.Instance;

    /// <summary>True when the first switch entry lets the promotion show; false while there is none.</summary>
    public bool CanShowPromotion => adsData.Count > 0 && adsData[0].canShowCP;

    /// <summary>
    /// Overwrites the catalogue from a downloaded body: each key present replaces its field (a list
    /// replaces the whole list), absent keys keep theirs. A body that cannot be read changes nothing.
    /// </summary>
    /// <returns>Null when applied, else why the body was refused.</returns>
    public string? Overwrite(string body)
    {
        var read = CatalogueReader.Read(body);
        if (read.Error != null) return read.Error;
        if (read.Games != null) gamesData = read.Games;
        if (read.Switches != null) adsData = read.Switches;
        return null;
    }
}
