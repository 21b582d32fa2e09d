/*
 * Follows a finished round to its painted photo: the round leaves an outfit record in the book's
 * folder, and LookBookDarkroom.DevelopPending turns each usable record into a photo with a
 * thumbnail. The first test plays a round and compares the record with the live subject; the
 * second writes two records itself, one damaged and one good. In both, no record may still be
 * pending afterwards, whether it was painted or set aside.
 */
using Glimmerwed.Art;
using Glimmerwed.FrontEnd.LookBook;
using Glimmerwed.Host;
using Glimmerwed.State;
using Glimmerwed.Tests.DressUp;

namespace Glimmerwed.Tests.LookBook;

/// <summary>A headless game keeps the finished outfit and paints no photo; the book paints it from the record, and a damaged record is set aside.</summary>
public class LookBookDarkroomTests
{
    [Fact]
    public void A_headless_round_keeps_the_outfit_and_the_book_paints_its_photo_from_it()
    {
        using var game = CasualPlay.NewGame(seed: 5);
        StyleBook.Current.SetColour(LookKind.Casual, "Dress", 2, 1);
        LookBookCameraTests.DressAndSubmit(game, background: 2);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LookBookPrint"), 25), "the print never showed");
        Assert.Equal(Glimmerwed.DressUp.LookBookCamera.SavedText, game.TextOf("LookBookNotice"));
        var subject = game.Host.FindFirst<Glimmerwed.DressUp.LookBookCamera>()!.Subject!;

        var book = new LookBookFolder(game.DataDirectory);
        // No photo but one pending record: this shows that the round itself painted nothing, so
        // the photo found further down can only come from DevelopPending.
        Assert.Empty(book.List());
        var record = Assert.Single(book.PendingOutfits());
        var kept = OutfitRecord.Parse(File.ReadAllBytes(record));
        Assert.Equal((subject.Look, subject.Title, subject.TakenUtc, subject.Background, subject.BackgroundDye, subject.Won, subject.Skin),
            (kept.Look, kept.Title, kept.TakenUtc, kept.Background, kept.BackgroundDye, kept.Won, kept.Skin));
        // Worn and Votes are compared outside the tuple because they are collections: Assert.Equal
        // goes through them element by element, which tuple equality would not do.
        Assert.Equal(subject.Worn, kept.Worn);
        Assert.Equal(subject.Votes, kept.Votes);

        Assert.Equal(1, LookBookDarkroom.DevelopPending(book, game.Log));
        var photo = Assert.Single(book.List());
        Assert.Equal(LookBookNames.FileName(subject.TakenUtc, "Casual"), photo.FileName);
        Assert.Equal((1080, 1620), LookBookCameraTests.PngSize(photo.Path));
        Assert.True(File.Exists(book.ThumbnailPath(photo.FileName)));
        Assert.Empty(book.PendingOutfits());
    }

    /// <summary>
    /// The cases fail at different depths: text that is not JSON, sound JSON whose look "Ballgown"
    /// is not accepted, and a won that is a string instead of a boolean.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"look\":\"Ballgown\",\"title\":\"x\",\"takenUtc\":\"2027-01-02T00:00:00Z\",\"skin\":\"Peach\",\"background\":0,\"won\":true,\"worn\":[],\"votes\":[]}")]
    [InlineData("{\"look\":\"Casual\",\"title\":\"x\",\"takenUtc\":\"2027-01-02T00:00:00Z\",\"skin\":\"Peach\",\"background\":0,\"won\":\"yes\",\"worn\":[],\"votes\":[]}")]
    public void A_record_that_is_not_an_outfit_is_set_aside_with_one_line_and_the_others_are_painted(string damaged)
    {
        using var dir = new Glimmerwed.Tests.State.TempDataDir();
        var book = new LookBookFolder(dir.Path);
        var good = new LookPhotoSubject(LookKind.Casual, "Casual Look", new DateTime(2027, 1, 2, 10, 0, 0, DateTimeKind.Utc),
            [new WornItem("Dress", 1)], -1, [new RoundVote("Dress-up", 3, 2)], Won: true);
        Directory.CreateDirectory(book.OutfitFolder);
        // This name carries 1 January and the good record 2 January, so in name order the damaged
        // one comes first and must not stop the other.
        File.WriteAllText(Path.Combine(book.OutfitFolder, "20270101T000000Z-casual.json"), damaged);
        book.SaveOutfit(good.TakenUtc, "Casual", OutfitRecord.Serialize(good));
        var log = new MemoryLog();

        // Two records are pending and the result is 1, so it counts photos painted, not records
        // looked at.
        Assert.Equal(1, LookBookDarkroom.DevelopPending(book, log));

        Assert.Single(book.List());
        Assert.Empty(book.PendingOutfits());
        // A record set aside stays in the outfit folder under a name with ".corrupt-" in it, which
        // PendingOutfits no longer lists.
        Assert.Single(Directory.GetFiles(book.OutfitFolder), f => f.Contains(".corrupt-"));
        Assert.Contains("is not a kept outfit", Assert.Single(log.Lines, l => l.Contains("not a kept outfit")));
    }
}
