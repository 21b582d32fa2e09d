/*
 * Checks that pictures and sounds built from a factory know their size or length at once and run
 * the factory only when their data is read. The factories count their own calls, so each test can
 * tell a value that was declared from one that had to be made. A factory returning the wrong
 * amount of data must throw at the read, not at construction.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

/// <summary>Pictures and sounds made only when something reads them: once, whoever asks first, and never when nobody does.</summary>
public class MadeOnFirstUseTests
{
    [Fact]
    public async Task A_picture_is_painted_once_when_its_pixels_are_first_read_from_any_thread()
    {
        int paints = 0;
        var picture = Picture.PaintedOnFirstUse("p", 4, 2, () =>
        {
            Interlocked.Increment(ref paints);
            // The pause keeps the first paint going long enough for the other three readers to
            // arrive during it; without it they could run one after another and never compete.
            Thread.Sleep(20);
            // Four bytes for each of the 4 by 2 pixels, 32 in all.
            return Enumerable.Repeat((byte)7, 4 * 2 * 4).ToArray();
        });
        Assert.False(picture.IsPainted);
        Assert.Equal((4, 2, 0), (picture.Width, picture.Height, paints));

        var reads = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => picture.Pixels)));

        Assert.Equal(1, paints);
        Assert.True(picture.IsPainted);
        // All four readers must get the very same array, so none of them holds a private copy.
        Assert.All(reads, r => Assert.Same(reads[0], r));
    }

    [Fact]
    public void A_picture_dropped_before_it_was_read_is_never_painted_and_a_wrong_size_is_an_error()
    {
        int paints = 0;
        var dropped = Picture.PaintedOnFirstUse("dropped", 2, 2, () => { paints++; return new byte[16]; });
        dropped.DropPixels();
        Assert.Empty(dropped.Pixels);
        Assert.Equal(0, paints);

        var wrong = Picture.PaintedOnFirstUse("wrong", 2, 2, () => new byte[15]);
        Assert.Contains("expected 16", Assert.Throws<InvalidOperationException>(() => wrong.Pixels).Message);
    }

    [Fact]
    public void A_sound_of_known_length_is_timed_without_its_samples_and_made_once_when_read()
    {
        int makes = 0;
        var clip = new SoundClip("s", 8000, 4000, () => { makes++; return new short[4000]; });
        // 4000 samples at 8000 a second last half a second, worked out from the declared count
        // alone.
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(0, makes);

        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1, makes);

        var wrong = new SoundClip("w", 8000, 10, () => new short[9]);
        Assert.Equal(10 / 8000f, wrong.Length);
        Assert.Throws<InvalidOperationException>(() => wrong.Samples);
    }
}
