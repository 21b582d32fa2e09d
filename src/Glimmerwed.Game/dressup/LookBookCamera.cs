using System.Collections;
using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.FrontEnd.LookBook;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>
/// A scene extra of the dress-up scenes: photographs the finished look for the look book. What she
/// wears is noted as the look is submitted (the judging then changes the background); when the judging
/// ends, the outfit is kept and the photo painted from it, encoded and written on a worker thread
/// (<see cref="LookBookDarkroom"/>), and the result panel shows a small print of it with
/// <see cref="SavedText"/>. A photo that cannot be written is one log line and <see cref="FailedText"/>;
/// the game goes on. A headless game (which prepares everything in line, so runs repeat exactly) keeps
/// the outfit at once and paints nothing: its print is painted if something reads it, its photo when the
/// book is next shown.
/// </summary>
public sealed class LookBookCamera : Behaviour
{
    public const string SavedText = "Saved to your Look Book";
    public const string FailedText = "The photo could not be saved";

    private static readonly (JudgingRound Round, string Name)[] Rounds =
        [(JudgingRound.DressUp, "Dress-up"), (JudgingRound.MakeUp, "Make-up"), (JudgingRound.Jewellery, "Jewellery")];

    public LookController? look;
    public LookKind lookKind;
    /// <summary>The look's name on the photo.</summary>
    public string title = "";
    /// <summary>The print's frame on the result panel, shown once the photo is saved.</summary>
    public SceneObject? printFrame;
    public Image? print;
    public Text? notice;

    private List<WornItem>? _worn;
    private int _background = -1;
    private Dye? _backgroundDye;
    private SkinTone _skin = SkinTones.Default;
    private Task<(Picture Print, string Path)>? _taking;

    /// <summary>What the last photo shows; null until one is taken.</summary>
    internal LookPhotoSubject? Subject { get; private set; }

    /// <summary>Where the last photo was written (headless: where its outfit is kept until the book paints it); null until then.</summary>
    public string? SavedPath { get; private set; }

    protected override void Awake()
    {
        if (look == null) return;
        look.LookSubmitted += NoteOutfit;
        look.JudgingEnded += TakePhoto;
        printFrame?.SetActive(false);
        if (notice != null) notice.text = "";
    }

    protected override void OnDestroy()
    {
        if (look != null)
        {
            look.LookSubmitted -= NoteOutfit;
            look.JudgingEnded -= TakePhoto;
        }
        print?.Sprite?.Release();
    }

    /// <summary>Each category's shown item, found by its picture in the category's row; the background by the stage's.</summary>
    private void NoteOutfit()
    {
        var rows = look!.Categories;
        _worn = new List<WornItem>(rows.Count);
        _background = -1;
        // Her skin tone and the colours she picked, as the style studio keeps them.
        var style = StyleBook.Current;
        _skin = style.SkinTone;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            int index = look.WornIndex(row);
            if (index < 0) continue;
            var dye = style.ColourOf(lookKind, row.Name, index);
            if (row.IsBackground) { _background = index; _backgroundDye = dye; }
            else _worn.Add(new WornItem(row.Name, index, dye));
        }
    }

    private void TakePhoto()
    {
        if (_worn == null || _taking != null) return;
        var votes = new RoundVote[Rounds.Length];
        for (int i = 0; i < Rounds.Length; i++)
        {
            var (mine, theirs) = look!.RoundVotes(Rounds[i].Round);
            votes[i] = new RoundVote(Rounds[i].Name, mine, theirs);
        }
        var subject = new LookPhotoSubject(lookKind, title, DateTime.UtcNow, _worn, _background, votes, look!.PlayerWon == true, _skin, _backgroundDye);
        Subject = subject;
        var folder = LookBookFolder.Current;
        _taking = GameHost.Current.Scenes.PrepareInline
            ? KeepOnly(folder, subject)
            : Task.Run(() => LookBookDarkroom.KeepAndDevelop(folder, subject));
        StartRoutine(ShowWhenTaken(_taking));
    }

    /// <summary>The outfit kept for the book, and a print painted only if read; the path is the kept outfit's.</summary>
    private static Task<(Picture Print, string Path)> KeepOnly(LookBookFolder folder, LookPhotoSubject subject)
    {
        try
        {
            var record = LookBookDarkroom.Keep(folder, subject);
            return Task.FromResult((LookPhoto.PrintOnFirstUse(subject), record));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<(Picture, string)>(e);
        }
    }

    private IEnumerator ShowWhenTaken(Task<(Picture Print, string Path)> taking)
    {
        bool inline = GameHost.Current.Scenes.PrepareInline;
        var panel = look!.Ui.LevelComplete;
        while (!taking.IsCompleted)
        {
            if (inline && (panel == null || panel.IsLive)) break;
            yield return null;
        }
        try
        {
            var (picture, path) = taking.GetAwaiter().GetResult();
            SavedPath = path;
            if (print != null) print.Sprite = picture;
            printFrame?.SetActive(true);
            if (notice != null) notice.text = SavedText;
            Debug.Log(path.EndsWith(".png", StringComparison.Ordinal)
                ? $"Look Book: saved {Path.GetFileName(path)}"
                : $"Look Book: kept the outfit {Path.GetFileName(path)}; its photo is painted when the book is shown");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Debug.LogWarning(LogText.Escape($"Look Book: the photo could not be saved in {LookBookFolder.Current.Folder}: {e.Message}"));
            if (notice != null) notice.text = FailedText;
        }
    }
}
