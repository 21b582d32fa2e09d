namespace Glimmerwed.Promotion;

/// <summary>
/// What a download from the promotion server may cost. The time limit covers the whole exchange, so a
/// body that trickles in is cut off like a server that never answers.
/// </summary>
public sealed record DownloadLimits
{
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A catalogue lists a handful of games; anything near this size is not one.</summary>
    public int CatalogueMaxBytes { get; init; } = 256 * 1024;

    public int IconMaxBytes { get; init; } = 2 * 1024 * 1024;

    /// <summary>Checked from the PNG header before decoding, so a small file cannot expand into a huge picture.</summary>
    public long IconMaxPixels { get; init; } = 1024 * 1024;

    public static readonly DownloadLimits Default = new();
}
