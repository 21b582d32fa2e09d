using System.Net.Http.Headers;
using System.Text;
using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>
/// GET requests for the promotion, meant to run on the thread pool: every failure becomes a
/// <see cref="WebResult"/> (never an exception), and the time and size limits hold however the
/// server behaves.
/// </summary>
internal static class WebFetch
{
    /// <summary>
    /// Throws on malformed bytes instead of substituting U+FFFD, which is what lets GetTextAsync
    /// report a bad body.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static async Task<WebResult> GetTextAsync(HttpClient http, Uri address, int maxBytes, TimeSpan timeLimit, CancellationToken stop)
    {
        var (result, body) = await GetBytesAsync(http, address, maxBytes, timeLimit, stop).ConfigureAwait(false);
        if (body == null) return result;
        try
        {
            // GetString would keep a leading byte order mark as U+FEFF in the text, so its three
            // bytes are skipped.
            int skip = body.Length >= 3 && body[0] == 0xEF && body[1] == 0xBB && body[2] == 0xBF ? 3 : 0;
            return new WebResult(WebOutcome.Success, "", Text: StrictUtf8.GetString(body, skip, body.Length - skip));
        }
        catch (DecoderFallbackException)
        {
            return WebResult.Failed(WebOutcome.DataProcessingError, $"{address.AbsoluteUri} sent a body that is not UTF-8 text");
        }
    }

    public static async Task<WebResult> GetPictureAsync(HttpClient http, Uri address, string pictureName, int maxBytes, long maxPixels, TimeSpan timeLimit, CancellationToken stop)
    {
        var (result, body) = await GetBytesAsync(http, address, maxBytes, timeLimit, stop).ConfigureAwait(false);
        if (body == null) return result;
        var picture = PngDecoder.Decode(body, pictureName, maxPixels, out var why);
        return picture != null
            ? new WebResult(WebOutcome.Success, "", Picture: picture)
            : WebResult.Failed(WebOutcome.DataProcessingError, $"{address.AbsoluteUri} sent a picture that {why}, beginning \"{LogText.Excerpt(body, 0, 24)}\"");
    }

    /// <summary>Redirects followed for one download; a longer chain is a server going round in circles.</summary>
    public const int MaxRedirects = 3;

    /// <summary>
    /// The body when the server answered with success within the limits; otherwise the failure and null.
    /// Redirects are followed here, not by the HTTP client: only to http and https addresses, and at most
    /// <see cref="MaxRedirects"/> of them.
    /// </summary>
    private static async Task<(WebResult Result, byte[]? Body)> GetBytesAsync(HttpClient http, Uri address, int maxBytes, TimeSpan timeLimit, CancellationToken stop)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(timeLimit);
        try
        {
            var current = address;
            for (int redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, current);
                using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                if (IsRedirect(response))
                {
                    var next = RedirectTarget(current, response, out var why);
                    if (next == null || redirects == MaxRedirects)
                        return (WebResult.Failed(WebOutcome.ProtocolError,
                            $"{address.AbsoluteUri}: {why ?? $"more than {MaxRedirects} redirects"}; not followed"), null);
                    current = next;
                    continue;
                }
                if (!response.IsSuccessStatusCode)
                    return (WebResult.Failed(WebOutcome.ProtocolError, $"{address.AbsoluteUri}: HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}"), null);
                return await ReadBodyAsync(response, address, maxBytes, limit.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested && !stop.IsCancellationRequested)
        {
            return (WebResult.Failed(WebOutcome.ConnectionError, $"{address.AbsoluteUri}: no complete answer within {timeLimit.TotalSeconds:0.##} s"), null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return (WebResult.Failed(WebOutcome.ConnectionError, $"{address.AbsoluteUri}: {e.Message}"), null);
        }
    }

    private static async Task<(WebResult Result, byte[]? Body)> ReadBodyAsync(HttpResponseMessage response, Uri address, int maxBytes, CancellationToken stop)
    {
        long? declared = response.Content.Headers.ContentLength;
        if (declared > maxBytes) return (TooLarge(address, maxBytes), null);

        await using var stream = await response.Content.ReadAsStreamAsync(stop).ConfigureAwait(false);
        var body = new MemoryStream(declared is > 0 ? (int)declared.Value : 16 * 1024);
        var buffer = new byte[16 * 1024];
        while (true)
        {
            int n = await stream.ReadAsync(buffer, stop).ConfigureAwait(false);
            if (n == 0) break;
            if (body.Length + n > maxBytes) return (TooLarge(address, maxBytes), null);
            body.Write(buffer, 0, n);
        }
        return (new WebResult(WebOutcome.Success, ""), body.ToArray());
    }

    private static bool IsRedirect(HttpResponseMessage response) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308;

    /// <summary>Where a redirect points, resolved against the address it came from; null with the reason when it is no web address.</summary>
    private static Uri? RedirectTarget(Uri from, HttpResponseMessage response, out string? why)
    {
        // The raw header: the client's own parsing of it throws on some values instead of refusing them.
        string? location = response.Headers.NonValidated.TryGetValues("Location", out var values) ? values.ToString() : null;
        if (string.IsNullOrWhiteSpace(location)) { why = "a redirect without an address"; return null; }
        if (Uri.TryCreate(from, location.Trim(), out var target)
            && (target.Scheme == Uri.UriSchemeHttps || target.Scheme == Uri.UriSchemeHttp) && !string.IsNullOrEmpty(target.Host))
        {
            why = null;
            return target;
        }
        why = $"a redirect to '{LogText.Escape(location, 80)}', which is not an http or https address";
        return null;
    }

    private static WebResult TooLarge(Uri address, int maxBytes) =>
        WebResult.Failed(WebOutcome.DataProcessingError, $"{address.AbsoluteUri} sent a body over the limit of {maxBytes} bytes");
}
