/*
 * Checks how LookBookFolder keeps photos and thumbnails as plain files, and how LookBookNames puts
 * time, look and counter into a file name and reads them back. Each folder test has a temporary
 * data directory of its own and compares what the book reports with what is on disk.
 * PicturesFolderTests covers the separate choice of the folder that copies go to.
 */
using System.Diagnostics;
using Glimmerwed.State;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.LookBook;

public class LookBookFolderTests
{
    private static readonly DateTime Moment = new(2027, 1, 2, 14, 26, 5, DateTimeKind.Utc);
    /// <summary>
    /// The PNG signature and four filler bytes, not a picture that could be decoded: saving,
    /// listing, copying and bounded reading must work without decoding. Thumb has other content, so
    /// a mix-up of the two files would show.
    /// </summary>
    private static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3, 4];
    private static readonly byte[] Thumb = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 9];

    /// <summary>
    /// Marks and spaces between letters become one hyphen, those at the ends go, capitals become
    /// small and accents are dropped: "../../etc/passwd" gives "etc-passwd". When nothing usable is
    /// left, as with the Devanagari or the empty name, the slug is "look".
    /// </summary>
    [Theory]
    [InlineData("Lehenga", "lehenga")]
    [InlineData("Casual Look", "casual-look")]
    [InlineData("../../etc/passwd", "etc-passwd")]
    [InlineData("Ça va!", "ca-va")]
    [InlineData("साड़ी", "look")]
    [InlineData("", "look")]
    public void Photo_names_carry_the_utc_time_and_a_slug_that_is_safe_in_any_file_system(string look, string slug)
    {
        var name = LookBookNames.FileName(Moment, look);
        Assert.Equal($"20270102T142605Z-{slug}.png", name);
        Assert.True(LookBookNames.TryParse(name, out var utc, out var parsed, out int counter));
        // A name without a number parses as counter 1, which is why the first photo of a second
        // has no suffix and the next one ends in "-2".
        Assert.Equal((Moment, slug, 1), (utc, parsed, counter));
        Assert.True(LookBookNames.TryParse(LookBookNames.FileName(Moment, look, 3), out _, out parsed, out counter));
        Assert.Equal((slug, 3), (parsed, counter));
    }

    [Fact]
    public void Photos_of_one_second_are_numbered_listed_newest_first_and_files_put_there_by_hand_count_from_their_write_time()
    {
        using var dir = new TempDataDir();
        var book = new LookBookFolder(dir.Path);
        var first = book.Save(Moment, "Casual", Png, Thumb);
        var second = book.Save(Moment, "Casual", Png, Thumb);
        var later = book.Save(Moment.AddMinutes(1), "Saree", Png, Thumb);
        Assert.Equal("20270102T142605Z-casual-2.png", Path.GetFileName(second));
        Assert.Equal(Png, File.ReadAllBytes(first));
        Assert.Equal(Thumb, File.ReadAllBytes(book.ThumbnailPath(Path.GetFileName(first))));

        var byHand = Path.Combine(book.Folder, "holiday.png");
        File.WriteAllBytes(byHand, Png);
        // "holiday.png" holds no time to parse, so its write time places it. Three days before
        // Moment puts it last; left alone, it would carry the time of the test run and sort by
        // that.
        File.SetLastWriteTimeUtc(byHand, Moment.AddDays(-3));
        // Neither the hidden .tmp name nor the text file may be listed, so the folder holds six
        // files and the book shows four.
        File.WriteAllBytes(Path.Combine(book.Folder, ".20270102T142606Z-casual.png.tmp"), Png);
        File.WriteAllText(Path.Combine(book.Folder, "notes.txt"), "not a photo");

        var names = book.List().Select(e => e.FileName).ToArray();
        // The two photos of the same second are ordered by counter, the higher one first.
        Assert.Equal([Path.GetFileName(later), Path.GetFileName(second), Path.GetFileName(first), "holiday.png"], names);
    }

    [Fact]
    public void Delete_removes_the_photo_and_its_thumbnail_and_copies_never_overwrite()
    {
        using var dir = new TempDataDir();
        var book = new LookBookFolder(dir.Path);
        book.Save(Moment, "Modern", Png, Thumb);
        var entry = Assert.Single(book.List());

        var pictures = Path.Combine(dir.Path, "Pictures");
        var copy1 = LookBookFolder.CopyTo(entry, pictures);
        // Changing the first copy makes an overwrite visible: the second copy must get another
        // name and leave this text alone.
        File.WriteAllText(copy1, "the player's own edit");
        var copy2 = LookBookFolder.CopyTo(entry, pictures);
        Assert.NotEqual(copy1, copy2);
        Assert.Equal("the player's own edit", File.ReadAllText(copy1));
        Assert.Equal(Png, File.ReadAllBytes(copy2));

        book.Delete(entry);
        Assert.Empty(book.List());
        Assert.False(File.Exists(book.ThumbnailPath(entry.FileName)));
        Assert.True(File.Exists(copy2), "a copy outside the book stays");
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_an_error_for_the_caller_and_an_absent_one_an_empty_book()
    {
        using var dir = new TempDataDir();
        var book = new LookBookFolder(dir.Path);
        Assert.Empty(book.List());
        // A regular file at the folder's path makes creating the folder fail whatever rights the
        // user has. The absent folder has to be listed before this line, while the path is still
        // free.
        File.WriteAllText(book.Folder, "a file where the folder should be");
        Assert.ThrowsAny<IOException>(() => book.Save(Moment, "Casual", Png, Thumb));
    }

    [Fact]
    public void Only_regular_files_of_a_sane_length_are_read()
    {
        using var dir = new TempDataDir();
        var fifo = dir.File("pipe.png");
        // Needs a system with the mkfifo program. Opening a FIFO that nobody writes to normally
        // blocks, so a reader that did not check the file type first would hang here.
        using (var mk = Process.Start("mkfifo", fifo)) mk.WaitForExit();
        File.WriteAllBytes(dir.File("empty.png"), []);
        File.WriteAllBytes(dir.File("big.png"), new byte[4096]);
        File.WriteAllBytes(dir.File("good.png"), Png);

        // With the limit of 1024 bytes, 0 is too few, 4096 too many and the 12 bytes of Png fit. A
        // null Why marks the file that must be read in full; the others must give null and a
        // reason containing the text.
        var cases = new (string Name, string? Why)[] { ("pipe.png", "a FIFO"), ("empty.png", "too few"), ("big.png", "larger than"), ("missing.png", "not there"), ("good.png", null) };
        foreach (var (name, why) in cases)
        {
            var bytes = LookBookFolder.ReadBounded(dir.File(name), 1024, out var reason);
            if (why == null) Assert.Equal(Png, bytes);
            else Assert.True(bytes == null && reason!.Contains(why), $"{name}: {reason}");
        }
    }
}

public class PicturesFolderTests
{
    /// <summary>
    /// An absolute path other than home is taken as it is. Home itself, with or without the final
    /// slash, a relative path and null all count as no answer and lead to Pictures under home.
    /// </summary>
    [Theory]
    [InlineData("/data/photos", "/data/photos")]
    [InlineData("/home/ana", "/home/ana/Pictures")]
    [InlineData("/home/ana/", "/home/ana/Pictures")]
    [InlineData("photos", "/home/ana/Pictures")]
    [InlineData(null, "/home/ana/Pictures")]
    public void The_pictures_folder_is_what_xdg_user_dir_says_unless_it_names_home_or_nothing(string? answer, string expected)
    {
        Assert.Equal(expected, PicturesFolder.Find("/home/ana", answer));
    }
}
