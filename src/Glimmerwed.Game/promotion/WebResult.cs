using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>How a download ended.</summary>
public enum WebOutcome
{
    Success,
    /// <summary>No answer: refused, unreachable, cut off or over the time limit.</summary>
    ConnectionError,
    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
    /// <summary>An answer arrived but could not be used: over the size limit, not UTF-8, not a PNG, too many pixels.</summary>
    DataProcessingError,
}

/// <summary>The end of one download: its outcome, an error text for the log, and the body as text or as a picture.</summary>
public sealed record WebResult(WebOutcome Outcome, string Error, string? Text = null, Picture? Picture = null)
{
    public bool IsSuccess => Outcome == WebOutcome.Success;

    internal static WebResult Failed(WebOutcome outcome, string error) => new(outcome, error);
}
