namespace Glimmerwed.Promotion;

/// <summary>Promotion switches of the catalogue; only the first entry counts.</summary>
public sealed class AdsData
{
    /// <summary>True lets icons be downloaded and shown.</summary>
    public bool canShowCP;
}
