using System.Collections;
using System.Globalization;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd.LookBook;

/// <summary>
/// The Look Book scene's controller: lists the photos newest first into the grid, opens one large with
/// its caption, deletes after asking, opens the folder through the safe opener and saves copies into the
/// user's pictures folder. Anything outside the window says on screen what happened; a failure is one
/// log line and a notice, and the book stays open.
/// </summary>
public sealed class LookBookBrowser : Behaviour
{
    public const string EmptyText = "Your Look Book is empty.\nFinish a look's judging and its photo lands here.";
    public const string ConfirmText = "Delete this photo? It cannot be brought back.";
    public const float NoticeSeconds = 5f;
    /// <summary>The count's text while photos of kept outfits are painted (the book opened after a game that painted none).</summary>
    public const string AddingText = "Adding your latest photos...";

    public LookBookGrid? grid;
    public Text? count;
    public SceneObject? emptyMessage;
    public SceneObject? largeView;
    public Image? largePicture;
    public Text? caption;
    public SceneObject? confirm;
    public Text? notice;
    /// <summary>The looks' names as the player reads them, by the look's name in photo file names ("casual").</summary>
    public Dictionary<string, string> lookTitles = new(StringComparer.Ordinal);
    /// <summary>Where Save a copy writes.</summary>
    public Func<string> picturesFolder = PicturesFolder.Find;

    private LookBookFolder? _folder;
    private List<LookBookEntry> _entries = new();
    private int _open = -1;
    private Picture? _openPhoto;
    private Task<(Picture? Photo, string? Why)>? _reading;
    private Routine? _noticeRoutine;

    public IReadOnlyList<LookBookEntry> Entries => _entries;
    /// <summary>The photo shown large; -1 when none is.</summary>
    public int OpenIndex => _open;

    protected override void Start()
    {
        _folder = LookBookFolder.Current;
        largeView?.SetActive(false);
        confirm?.SetActive(false);
        if (notice != null) notice.text = "";
        Reload();
        // Outfits kept by a game that painted no photo (a headless one, or one that ended first) get theirs now,
        // on a worker (a headless game painted them while it loaded the book: see LookBookScene.PrepareAsync).
        if (GameHost.Current.Scenes.PrepareInline || !LookBookDarkroom.AnyPending(_folder)) return;
        var log = GameHost.Current.Log;
        // Not "empty" while the kept outfits' photos are being painted.
        emptyMessage?.SetActive(false);
        if (count != null) count.text = AddingText;
        StartRoutine(ReloadWhenDeveloped(Task.Run(() => LookBookDarkroom.DevelopPending(_folder, log))));
    }

    private IEnumerator ReloadWhenDeveloped(Task<int> developing)
    {
        while (!developing.IsCompleted) yield return null;
        if (!developing.IsCompletedSuccessfully || developing.Result == 0)
        {
            Reload();
            yield break;
        }
        // A photo opened meanwhile stays open (and its Delete on it): the new photos move it in the list.
        string? open = _open >= 0 ? _entries[_open].Path : null;
        Reload();
        if (open == null) yield break;
        _open = _entries.FindIndex(e => e.Path == open);
        if (_open < 0) CloseLarge();
    }

    /// <summary>Reads the folder again and shows it from the top.</summary>
    public void Reload()
    {
        try
        {
            _entries = _folder!.List();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _entries = new List<LookBookEntry>();
            Fail($"Look Book: the folder {_folder!.Folder} cannot be read: {e.Message}", "The Look Book's folder cannot be read");
        }
        if (count != null)
            count.text = _entries.Count == 1 ? "1 photo" : _entries.Count.ToString(CultureInfo.InvariantCulture) + " photos";
        emptyMessage?.SetActive(_entries.Count == 0);
        grid?.Show(_entries);
    }

    /// <summary>A cell was clicked: its photo opens large, the thumbnail first until the whole photo is read.</summary>
    public void Open(int index)
    {
        if (index < 0 || index >= _entries.Count) return;
        CloseLarge();
        _open = index;
        var entry = _entries[index];
        if (caption != null) caption.text = CaptionOf(entry);
        if (largePicture != null) largePicture.Sprite = grid?.ShownPicture(index);
        largeView?.SetActive(true);
        _reading = GameHost.Current.Scenes.PrepareInline
            ? Task.FromResult(ReadPhoto(entry))
            : Task.Run(() => ReadPhoto(entry));
        StartRoutine(ShowWhenRead(_reading, index));
    }

    private static (Picture?, string?) ReadPhoto(LookBookEntry entry)
    {
        var photo = ThumbnailSource.Photo(entry, out var why);
        return (photo, why);
    }

    private IEnumerator ShowWhenRead(Task<(Picture? Photo, string? Why)> reading, int index)
    {
        while (!reading.IsCompleted) yield return null;
        var (photo, _) = reading.Result;
        if (_open != index || !ReferenceEquals(reading, _reading))
        {
            photo?.Release();
            yield break;
        }
        // A damaged photo keeps the placeholder its cell shows (its one log line came from the grid).
        if (photo == null) yield break;
        _openPhoto = photo;
        if (largePicture != null) largePicture.Sprite = photo;
    }

    /// <summary>The large view's caption: the look and when it was taken, or the file's own name for a photo put there by hand.</summary>
    public string CaptionOf(LookBookEntry entry)
    {
        var when = entry.TakenUtc.ToLocalTime().ToString("d MMMM yyyy, HH:mm", CultureInfo.InvariantCulture);
        if (entry.Look.Length == 0) return entry.FileName + "\n" + when;
        var title = lookTitles.TryGetValue(entry.Look, out var t) ? t : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(entry.Look.Replace('-', ' '));
        return title + "\n" + when;
    }

    public void CloseLarge()
    {
        _open = -1;
        _reading = null;
        largeView?.SetActive(false);
        confirm?.SetActive(false);
        if (largePicture != null) largePicture.Sprite = null;
        _openPhoto?.Release();
        _openPhoto = null;
    }

    /// <summary>The large view's Delete: asks first.</summary>
    public void AskDelete()
    {
        if (_open >= 0) confirm?.SetActive(true);
    }

    public void KeepPhoto() => confirm?.SetActive(false);

    /// <summary>The confirmation's Delete: the photo and its thumbnail go, and the book shows what is left.</summary>
    public void ConfirmDelete()
    {
        confirm?.SetActive(false);
        if (_open < 0) return;
        var entry = _entries[_open];
        try
        {
            _folder!.Delete(entry);
            CloseLarge();
            Reload();
            Say("Photo deleted");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"Look Book: {entry.FileName} could not be deleted: {e.Message}", "The photo could not be deleted");
        }
    }

    /// <summary>Opens the book's folder in the file manager, through the opener that takes only an existing folder's path.</summary>
    public void ShowFolder()
    {
        var path = _folder!.Folder;
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"Look Book: the folder {path} cannot be made: {e.Message}", "The Look Book's folder cannot be made");
            return;
        }
        if (GameHost.Current.Services.UrlOpener.OpenFolder(path)) Say("Opened the folder " + path);
        else Say("Could not open the folder " + path);
    }

    /// <summary>Writes a copy of the open photo into the user's pictures folder and says where.</summary>
    public void SaveCopy()
    {
        if (_open < 0) return;
        var entry = _entries[_open];
        var pictures = picturesFolder();
        try
        {
            var copy = LookBookFolder.CopyTo(entry, pictures);
            Say("Saved a copy to " + copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"Look Book: a copy of {entry.FileName} could not be saved in {pictures}: {e.Message}", "Could not save a copy in " + pictures);
        }
    }

    public void Back() => SceneManager.LoadScene(nameof(Glimmerwed.State.Scenes.MyMainMenu));

    private void Fail(string logLine, string shown)
    {
        Debug.LogWarning(LogText.Escape(logLine));
        Say(shown);
    }

    /// <summary>Shows a line under the grid for a few seconds.</summary>
    private void Say(string text)
    {
        if (notice == null) return;
        notice.text = text;
        StopRoutine(_noticeRoutine);
        _noticeRoutine = StartRoutine(ClearNotice(text));
    }

    private IEnumerator ClearNotice(string text)
    {
        yield return Wait.RealSeconds(NoticeSeconds);
        if (notice != null && notice.text == text) notice.text = "";
    }

    protected override void OnDestroy()
    {
        _openPhoto?.Release();
        _openPhoto = null;
    }
}
