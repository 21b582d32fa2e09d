/*
 * Runs the LookBook scene in a headless game over a folder of photos and checks what the player
 * sees against the files and the log. BookWith fills the folder, then loads the scene and hands
 * out its browser; the tests click named buttons and step frames where pictures have to arrive.
 * Before any scrolling, cell numbers and positions in book.Entries match, newest photo first.
 * After scrolling they no longer do, and grid.Slots tells which entry a cell holds.
 */
using Glimmerwed.Art;
using Glimmerwed.FrontEnd.LookBook;
using Glimmerwed.Host;
using Glimmerwed.State;
using SkiaSharp;

namespace Glimmerwed.Tests.LookBook;

public class LookBookSceneTests
{
    private static readonly DateTime Moment = new(2027, 1, 2, 14, 26, 5, DateTimeKind.Utc);

    /// <summary>A small photo-shaped PNG of one colour.</summary>
    private static byte[] Png(int width, int height, SKColor colour)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Runs fill before the scene loads, so the photos are on disk when the book opens. The caller
    /// owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame BookWith(Action<LookBookFolder> fill, out LookBookBrowser book)
    {
        var game = new HeadlessGame(seed: 1);
        fill(new LookBookFolder(game.DataDirectory));
        game.Load("LookBook");
        book = game.Host.FindFirst<LookBookBrowser>()!;
        return game;
    }

    [Fact]
    public void A_damaged_or_foreign_file_shows_a_placeholder_with_one_log_line_and_the_book_goes_on()
    {
        using var game = BookWith(folder =>
        {
            folder.Save(Moment, "Casual", Png(108, 162, SKColors.HotPink), Png(20, 30, SKColors.HotPink));
            // Saved two minutes after the first photo; the damaged files get one and three
            // minutes. Newest first, that makes the HTML file entry 0, this photo 1, the cut one 2
            // and the first one 3.
            folder.Save(Moment.AddMinutes(2), "Lehenga", Png(108, 162, SKColors.Gold), Png(20, 30, SKColors.Gold));
            // A photo whose thumbnail was lost: the book makes it again.
            File.Delete(folder.ThumbnailPath(LookBookNames.FileName(Moment.AddMinutes(2), "Lehenga")));
            var cut = Png(108, 162, SKColors.Teal);
            // Half of the file still begins with the PNG signature, so the damage shows only
            // further in, unlike the HTML text below, which is no PNG from its first byte.
            File.WriteAllBytes(Path.Combine(folder.Folder, LookBookNames.FileName(Moment.AddMinutes(1), "Saree")), cut[..(cut.Length / 2)]);
            File.WriteAllText(Path.Combine(folder.Folder, LookBookNames.FileName(Moment.AddMinutes(3), "Modern")), "<html>not a picture</html>");
        }, out var book);
        game.Frames(3);

        Assert.Equal("4 photos", game.TextOf("LookBookCount"));
        Assert.Equal(["modern", "lehenga", "saree", "casual"], book.Entries.Select(e => e.Look).ToArray());
        var placeholder = LookBookPictures.GridPlaceholder;
        // All bad pictures share one placeholder object, so Assert.Same can tell a placeholder
        // from a loaded picture without looking at pixels.
        Assert.Same(placeholder, game.Get<Image>("LookBookThumb0").Sprite);
        Assert.Same(placeholder, game.Get<Image>("LookBookThumb2").Sprite);
        Assert.NotSame(placeholder, game.Get<Image>("LookBookThumb1").Sprite);
        Assert.True(File.Exists(new LookBookFolder(game.DataDirectory).ThumbnailPath(book.Entries[1].FileName)), "the lost thumbnail is made again");
        Assert.Equal(2, game.Log.Lines.Count(l => l.Contains("placeholder")));
        Assert.Contains(game.Log.Lines, l => l.Contains(book.Entries[0].FileName) && l.Contains("is not a PNG image"));

        // The damaged photo opens large as its placeholder; the whole of a good one replaces its thumbnail.
        game.Click("LookBookCell0");
        game.Frames(2);
        Assert.Same(placeholder, game.Get<Image>("LookBookLargePicture").Sprite);
        game.Click("CloseLargeButton");
        game.Click("LookBookCell1");
        game.Frames(2);
        Assert.Equal((108, 162), (game.Get<Image>("LookBookLargePicture").Sprite!.Width, game.Get<Image>("LookBookLargePicture").Sprite!.Height));
        Assert.StartsWith("Lehenga Look\n2 January 2027", game.TextOf("LookBookCaption"));
        // Still two lines, one for each bad file: opening the damaged photo large has not logged
        // it again.
        Assert.Equal(2, game.Log.Lines.Count(l => l.Contains("placeholder")));
    }

    [Fact]
    public void Delete_asks_first_keep_keeps_and_delete_removes_the_photo_from_the_folder_and_the_book()
    {
        using var game = BookWith(folder =>
        {
            folder.Save(Moment, "Casual", Png(108, 162, SKColors.HotPink), Png(20, 30, SKColors.HotPink));
            folder.Save(Moment.AddMinutes(1), "Saree", Png(108, 162, SKColors.Teal), Png(20, 30, SKColors.Teal));
        }, out var book);
        // Kept from before the deletion, because afterwards Entries[0] is the older photo and this
        // path could no longer be read from the book.
        var newest = book.Entries[0];
        game.Click("LookBookCell0");
        game.Click("DeletePhotoButton");
        Assert.True(game.IsLive("LookBookConfirm"));
        Assert.Equal(LookBookBrowser.ConfirmText, game.TextOf("LookBookConfirmText"));
        game.Click("KeepPhotoButton");
        Assert.False(game.IsLive("LookBookConfirm"));
        Assert.True(File.Exists(newest.Path));

        // Works without opening the cell again, because Keep closed only the question and left the
        // large view up.
        game.Click("DeletePhotoButton");
        game.Click("ConfirmDeleteButton");
        Assert.False(File.Exists(newest.Path));
        // Confirming also closes the large view, since the photo it showed is gone.
        Assert.False(game.IsLive("LookBookLargeView"));
        Assert.Equal("1 photo", game.TextOf("LookBookCount"));
        Assert.Equal("casual", Assert.Single(book.Entries).Look);
        Assert.Equal("Photo deleted", game.TextOf("LookBookMessage"));
    }

    [Fact]
    public void Show_folder_goes_through_the_safe_opener_and_save_a_copy_says_where_it_wrote()
    {
        using var game = BookWith(folder => folder.Save(Moment, "Modern", Png(108, 162, SKColors.Navy), Png(20, 30, SKColors.Navy)), out var book);
        var pictures = Path.Combine(game.DataDirectory, "My Pictures");
        // The browser asks this delegate when a copy is made, so replacing it after loading takes
        // effect, both here and further down. It also keeps the test out of the real pictures
        // folder.
        book.picturesFolder = () => pictures;

        game.Click("ShowFolderButton");
        var folder = new LookBookFolder(game.DataDirectory).Folder;
        // The game's opener is a recorder: it notes the folder instead of starting a file manager.
        Assert.Equal(folder, Assert.Single(game.Urls.OpenedFolders));
        Assert.Equal("Opened the folder " + folder, game.TextOf("LookBookMessage"));

        game.Click("LookBookCell0");
        game.Click("SaveCopyButton");
        // Nothing made "My Pictures" beforehand, so saving the copy has to create the folder too.
        var copy = Assert.Single(Directory.GetFiles(pictures));
        Assert.Equal(File.ReadAllBytes(book.Entries[0].Path), File.ReadAllBytes(copy));
        Assert.Equal("Saved a copy to " + copy, game.TextOf("LookBookMessage"));

        // A pictures folder that cannot be made: one line, a notice, the book stays open.
        File.WriteAllText(Path.Combine(game.DataDirectory, "blocked"), "");
        // "blocked" is a regular file, so no folder can be made beneath it.
        book.picturesFolder = () => Path.Combine(game.DataDirectory, "blocked", "Pictures");
        game.Click("SaveCopyButton");
        Assert.StartsWith("Could not save a copy in ", game.TextOf("LookBookMessage"));
        Assert.Single(game.Log.Lines, l => l.Contains("could not be saved in"));
        Assert.True(game.IsLive("LookBookLargeView"));
    }

    /// <summary>
    /// A relative path, an absent folder, a name that a command would read as an option, and a path
    /// with a line break in it, which is not the folder /tmp.
    /// </summary>
    [Theory]
    [InlineData("relative/path")]
    [InlineData("/no/such/folder")]
    [InlineData("-rf")]
    [InlineData("/tmp\nrm")]
    public void The_folder_opener_refuses_anything_but_an_existing_folders_absolute_path(string path)
    {
        var opener = new RecordingUrlOpener();
        Assert.False(opener.OpenFolder(path));
        // The false result alone would not do: the path must not have been recorded as opened
        // either.
        Assert.Empty(opener.OpenedFolders);
    }

    [Fact]
    public void An_empty_book_says_how_to_fill_it()
    {
        using var game = BookWith(_ => { }, out _);
        Assert.True(game.IsLive("LookBookEmpty"));
        Assert.Equal(LookBookBrowser.EmptyText, game.TextOf("LookBookEmpty"));
        Assert.Equal("0 photos", game.TextOf("LookBookCount"));
        Assert.False(game.IsLive("LookBookCell0"));
    }

    [Fact]
    public void Cells_follow_the_scroll_so_only_the_photos_in_sight_have_pictures()
    {
        using var game = BookWith(folder =>
        {
            // Photo i is taken i minutes after Moment and the list runs newest first, so entry 0
            // is photo 89 and entry 89 is photo 0, the oldest.
            for (int i = 0; i < 90; i++) folder.Save(Moment.AddMinutes(i), "Casual", Png(108, 162, SKColors.HotPink), Png(20, 30, SKColors.HotPink));
        }, out var book);
        var grid = game.Host.FindFirst<LookBookGrid>()!;
        var scroll = game.Get<ScrollView>("LookBookGrid");
        // Nine positions from 0 to 1. Steps of an eighth add up exactly in binary, so the last
        // pass stands at 1 itself, the end of the list.
        for (float at = 0; at <= 1.001f; at += 0.125f)
        {
            scroll.NormalizedPosition = at;
            game.Frames(2);
            // An Entry below zero marks a slot that holds no photo at the moment.
            var shown = grid.Slots.Where(s => s.Entry >= 0).Select(s => s.Entry).ToArray();
            // Slots are reused while scrolling; a slot left with its old entry would show up here
            // as the same photo in two cells.
            Assert.Equal(shown.Length, shown.Distinct().Count());
            Assert.True(shown.Length <= grid.Slots.Count);
            Assert.All(grid.Slots.Where(s => s.Entry >= 0), s => Assert.NotNull(s.Picture.Sprite));
        }
        // At the end the last photo is in a cell.
        Assert.Contains(grid.Slots, s => s.Entry == 89);
        // The number in a cell's name is its slot, not its entry, so the slot holding entry 89 is
        // looked up first. The click must then open entry 89, not the entry with the slot's
        // number.
        game.Click("LookBookCell" + Array.FindIndex(grid.Slots.ToArray(), s => s.Entry == 89));
        Assert.Equal(89, book.OpenIndex);
    }
}
