/*
 * Sends long, multi-line bodies and odd redirects to the promotion download and checks the log in
 * memory and the log file on disk. Each test sets its routes before LoadMenu, waits for the
 * download to end or warn, and usually pumps a little longer so that extra lines would be counted.
 * AssertOneShortLine judges a single message, while AssertNoForgedLine compares the file with the
 * memory log, where a raw line break would show as an extra line.
 */
using System.Text;
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Promotion;

/// <summary>
/// What a server sends reaches the log as one short line with its control characters escaped, so it can
/// neither flood the log nor forge lines of the game's own; redirects lead only to web addresses, and only
/// a few times.
/// </summary>
public sealed class HostileLogAndRedirectTests
{
    /// <summary>
    /// The arrow in this text is what AssertNoForgedLine searches the log file for.
    /// </summary>
    private const string Forged = "Game Load Successful --> /home/player/.local/share/Glimmerwed/SavedGame.json";

    /// <summary>
    /// Both bodies hold line breaks and 5000 filler characters, so each puts the escaping and the
    /// shortening to the test at once.
    /// </summary>
    public static TheoryData<string, string> Bodies => new()
    {
        { "a refused catalogue", "{ \"gamesData\": [\n" + Forged + "\n" + new string('x', 5000) + "\n" },
        { "a catalogue that is used", "{\n\"adsData\": [{\"canShowCP\": false}],\n\"gamesData\": [],\n\"note\": \"" + new string('y', 5000) + "\"\n}\n" + Forged.Replace("Game", " ") },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_catalogue_body_reaches_the_log_as_one_short_line(string _, string body)
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(body);
        f.LoadMenu();
        f.WaitForCatalogue();
        f.PumpFor(0.1);

        // Counts the whole log, not just the warnings: one catalogue may leave one line in all.
        var line = Assert.Single(f.Game.Log.Lines);
        AssertOneShortLine(line);
        AssertNoForgedLine(f.Game);
    }

    [Fact]
    public void A_refused_icon_writes_one_short_line_with_an_excerpt()
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(1)));
        f.ServeIcon("Game0.png", Encoding.UTF8.GetBytes("\n" + Forged + "\n<html>" + new string('z', 9000)));
        f.LoadMenu();

        Assert.True(f.PumpUntil(() => f.Warnings.Count > 0));
        f.PumpFor(0.1);
        var warning = Assert.Single(f.Warnings);
        AssertOneShortLine(warning);
        // The expected text holds a backslash and an n, not a line break: the body's leading break
        // must appear escaped in the excerpt.
        Assert.Contains("not a PNG image, beginning \"\\nGame Load", warning);
        AssertNoForgedLine(f.Game);
    }

    /// <summary>
    /// Other schemes, a web address with a broken host, and an empty Location.
    /// </summary>
    public static TheoryData<string> RefusedTargets => new()
    {
        "file:///etc/passwd",
        "javascript:alert(1)",
        "ftp://promo.example/catalogue.json",
        "http://[::1",
        "data:application/json,{}",
        "",
    };

    [Theory]
    [MemberData(nameof(RefusedTargets))]
    public void A_redirect_to_anything_but_a_web_address_ends_the_download_with_one_line(string target)
    {
        using var f = new PromoFixture();
        f.Server.Route(PromoFixture.CataloguePath, Redirect(target));
        f.LoadMenu();

        Assert.True(f.PumpUntil(() => f.Warnings.Count > 0), "nothing was logged");
        f.PumpFor(0.1);
        var warning = Assert.Single(f.Warnings);
        Assert.Contains("not followed", warning);
        AssertOneShortLine(warning);
        Assert.Empty(GamesInfo.Instance.gamesData);
        // The refusal must be handled by the download itself and not surface as an exception
        // counted by the host.
        Assert.Equal(0, f.Game.Host.ExceptionCount);
    }

    /// <summary>
    /// With 3 the path is catalogue, /hop1, /hop2, /real.json and the game arrives. With 4, /hop3
    /// comes in between and the fourth redirect is refused.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void At_most_three_redirects_are_followed(int redirects, bool arrives)
    {
        using var f = new PromoFixture();
        // The catalogue address answers with the first redirect (a relative address, as servers often
        // send), each hop with the next (absolute ones), the last to the catalogue.
        string Target(int n) => n == redirects ? "/real.json" : $"/hop{n}";
        f.Server.Route(PromoFixture.CataloguePath, Redirect(Target(1)));
        for (int hop = 1; hop < redirects; hop++) f.Server.Route($"/hop{hop}", Redirect(f.Server.BaseAddress + Target(hop + 1)));
        f.Server.RouteText("/real.json", PromoFixture.Catalogue(PromoFixture.Games(1), canShowCP: false));
        f.LoadMenu();
        f.WaitForCatalogue();
        f.PumpFor(0.1);

        Assert.Equal(arrives ? 1 : 0, GamesInfo.Instance.gamesData.Count);
        // The message takes its number from WebFetch.MaxRedirects, but the cases above have 3 and
        // 4 written out, so a changed limit needs changed cases.
        if (!arrives) Assert.Contains($"more than {WebFetch.MaxRedirects} redirects", Assert.Single(f.Warnings));
    }

    /// <summary>
    /// Writes the raw response by hand so that the Location goes out exactly as given, even when it
    /// is empty or malformed.
    /// </summary>
    private static LoopbackServer.Handler Redirect(string location) => (s, stop) =>
        s.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"), stop).AsTask();

    private static void AssertOneShortLine(string line)
    {
        Assert.True(line.Length <= LogText.MaxLine, $"a line of {line.Length} characters");
        Assert.DoesNotContain(line, char.IsControl);
    }

    private static void AssertNoForgedLine(HeadlessGame game)
    {
        // The file opens with header lines that the memory log does not hold; they are skipped so
        // that the two counts can be compared.
        var file = File.ReadAllLines(Path.Combine(game.DataDirectory, "glimmerwed.log"))[ConsoleFileLog.HeaderLines..];
        Assert.Equal(game.Log.Lines.Count, file.Length);
        // An arrow is accepted only in a line that also names Cross-promotion or holds a brace, as
        // a quoted body does; a forged line standing alone has neither.
        Assert.DoesNotContain(file, l => l.Contains("--> ") && !l.Contains("Cross-promotion") && !l.Contains('{'));
    }
}
