/*
 * Loads one look in the background and checks that its progress runs from 0 to 1 without going
 * back, and that disposing the look releases its pictures.
 */
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

public class ArtLifetimeTests
{
    [Fact]
    public async Task Loading_in_the_background_reports_progress_to_the_end_and_disposing_releases_every_picture()
    {
        var reports = new List<float>();
        var progress = new SyncProgress(reports);
        var art = await ArtCatalog.LoadLookAsync(LookKind.Casual, progress);
        Assert.Equal(0f, reports[0]);
        Assert.Equal(1f, reports[^1]);
        Assert.Equal(reports.OrderBy(x => x), reports);
        // The pictures are listed before Dispose, so the same objects can be checked again
        // afterwards.
        var all = art.AllPictures().ToList();
        Assert.All(all, p => Assert.False(p.IsReleased));
        art.Dispose();
        Assert.All(all, p => Assert.True(p.IsReleased, p.Name));
    }

    /// <summary>Progress that records on the reporting thread (Progress&lt;T&gt; would post reports out of order).</summary>
    private sealed class SyncProgress(List<float> into) : IProgress<float>
    {
        /// <summary>
        /// Locked because reports may come from a loading thread, and List is not made for
        /// concurrent writes.
        /// </summary>
        public void Report(float value) { lock (into) into.Add(value); }
    }
}
