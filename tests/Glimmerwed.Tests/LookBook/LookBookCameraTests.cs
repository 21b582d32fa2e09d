/*
 * Checks the photo taken of a judged look: the files it leaves, what it records and what happens
 * when it cannot be saved. The first test plays a script from the repository through ScriptRunner
 * and examines the folder afterwards. The other two use DressAndSubmit and then run the game on
 * until the print or the result shows. PngSize reads image sizes without decoding the picture.
 */
using System.Buffers.Binary;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;
using Glimmerwed.Tests.DressUp;

namespace Glimmerwed.Tests.LookBook;

public class LookBookCameraTests
{
    /// <summary>A PNG's size from its header.</summary>
    internal static (int Width, int Height) PngSize(string path)
    {
        // A PNG opens with an 8-byte signature and an 8-byte chunk header, so the width is at byte
        // 16 and the height at byte 20, both big-endian. A file under 24 bytes throws here.
        var header = File.ReadAllBytes(path).AsSpan(0, 24);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    /// <summary>Dresses the casual look far enough for the ready button, on background <paramref name="background"/>, and submits it.</summary>
    internal static CasualPlay DressAndSubmit(HeadlessGame game, int background)
    {
        // Returns straight after the click; the judging is still to come, so callers must run the
        // game on. Background 0 means none is put on.
        var play = CasualPlay.Dressing(game);
        play.Wear(CasualLookSelectedItem.Dress, 2);
        play.Wear(CasualLookSelectedItem.Hair, 1);
        if (background > 0) play.Wear(CasualLookSelectedItem.BackGround, background);
        play.Wear(CasualLookSelectedItem.Bangels, 2);
        play.Wear(CasualLookSelectedItem.NeckLace, 1);
        game.Click("ReadyButton");
        return play;
    }

    [Fact]
    public void The_look_book_script_plays_a_look_leaves_one_photo_of_1080_by_1620_and_its_thumbnail_and_finds_it_in_the_book()
    {
        using var game = CasualPlay.NewGame(seed: 3);
        game.Load("CasualLook");
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, "look-book.txt")
            .Run(ScriptParser.Parse(File.ReadAllText(RepoFiles.Path(Path.Combine("scripts", "look-book.txt")))));
        // The script's output is the failure message, so a failed run shows how far it got.
        Assert.True(result.Passed, output.ToString());

        var book = new LookBookFolder(game.DataDirectory);
        // GetFiles does not look into subfolders, so the photo must be the one file directly in
        // the folder, with its thumbnail kept elsewhere.
        var photo = Assert.Single(Directory.GetFiles(book.Folder));
        Assert.Matches(@"^\d{8}T\d{6}Z-casual\.png$", Path.GetFileName(photo));
        Assert.Equal((1080, 1620), PngSize(photo));
        Assert.Equal((200, 300), PngSize(book.ThumbnailPath(Path.GetFileName(photo))));
        // The script went on into the book, which lists the photo.
        Assert.Equal(photo, Assert.Single(game.Host.FindFirst<Glimmerwed.FrontEnd.LookBook.LookBookBrowser>()!.Entries).Path);
    }

    [Fact]
    public void The_photo_shows_her_skin_tone_and_what_she_wore_in_her_colours_on_the_background_she_chose_with_the_votes_and_result()
    {
        using var game = CasualPlay.NewGame(seed: 5);
        // Skin tone and dye are chosen before the dressing starts, so the photo has to pick them
        // up from the StyleBook.
        StyleBook.Current.SetSkinTone(Glimmerwed.Art.SkinTone.Bronze);
        StyleBook.Current.SetColour(Glimmerwed.Art.LookKind.Casual, "Dress", 2, 1);
        var play = DressAndSubmit(game, background: 2);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LookBookPrint"), 25), "the print never showed");

        var subject = game.Host.FindFirst<LookBookCamera>()!.Subject!;
        Assert.Equal(2, subject.Background);
        Assert.Equal(Glimmerwed.Art.SkinTone.Bronze, subject.Skin);
        var dress = Assert.Single(subject.Worn, w => w.Category == "Dress");
        Assert.Equal((2, StyleBook.Current.ColourOf(Glimmerwed.Art.LookKind.Casual, "Dress", 2)), (dress.Index, dress.Dye));
        // Needed beside the comparison above, which would also pass if both dyes were null.
        Assert.NotNull(dress.Dye);
        Assert.Contains(new Glimmerwed.Art.WornItem("NeckLace", 1), subject.Worn);
        // The background travels in its own field and not among the worn items; glasses were never
        // put on.
        Assert.DoesNotContain(subject.Worn, w => w.Category == "BackGround" || w.Category == "Glasses");
        Assert.Equal(play.Look.PlayerWon, subject.Won);
        // The votes must come in this order of rounds, because the arrays are compared element by
        // element.
        var expected = new[] { JudgingRound.DressUp, JudgingRound.MakeUp, JudgingRound.Jewellery }.Select(r => play.Look.RoundVotes(r)).ToArray();
        Assert.Equal(expected, subject.Votes.Select(v => (v.Player, v.Rival)).ToArray());
        Assert.Equal("Casual Look", subject.Title);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_one_log_line_and_a_notice_and_the_game_goes_on()
    {
        using var game = CasualPlay.NewGame(seed: 3);
        // A plain file under the folder's name makes the save fail, as no folder can be created
        // there.
        File.WriteAllText(Path.Combine(game.DataDirectory, LookBookFolder.FolderName), "a file where the folder should be");
        DressAndSubmit(game, background: 0);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LevelComplete"), 25), "the judging never ended");
        game.Frames(2);

        Assert.Equal(LookBookCamera.FailedText, game.TextOf("LookBookNotice"));
        Assert.False(game.IsLive("LookBookPrint"));
        // Exactly one line may mention the Look Book, so a save that retried and logged each
        // failure would not pass.
        var line = Assert.Single(game.Log.Lines, l => l.Contains("Look Book"));
        Assert.Contains("could not be saved", line);
        game.Click("HomeButton");
        Assert.True(game.IsLive("LoadingPanel"), "the result panel's buttons still work");
    }
}
