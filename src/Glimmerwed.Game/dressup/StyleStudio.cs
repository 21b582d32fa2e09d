using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DressUp;

/// <summary>
/// The dressing screen's style studio: the swatches of the worn item of the shown category (when it is open and its
/// category takes a dye), the six skin tones, and the redrawing both ask for. A pick is saved at once
/// (<see cref="StyleBook"/>); the new pictures are drawn on a worker thread and put on the figure, the item's
/// button and the category's row together when ready, so no frame waits and the old picture shows until then.
/// The choices saved earlier are drawn as the scene opens, while the versus panel shows.
/// </summary>
public sealed class StyleStudio : Behaviour
{
    public LookController? look;
    public LookKind lookKind;
    /// <summary>The panel of swatches: shown only while the shown category's worn item can be dyed.</summary>
    public SceneObject? swatchPanel;
    public Image?[] swatchColours = [];
    /// <summary>Each swatch's ring, shown on the one the item wears.</summary>
    public SceneObject?[] swatchRings = [];
    public Image? playerBody;
    public SceneObject?[] toneRings = [];
    /// <summary>Canvas units one figure-canvas pixel covers at depth 0: the redraws are rastered at the size they show.</summary>
    public float figureUnitsPerPixel = 1f;

    private sealed class Redraw
    {
        public LookCategory? Row;
        public int Index;
        public required Task<(Picture Worn, Picture? Icon)> Work;
        public int Serial;
        public double StartedMs;
    }

    private readonly List<Redraw> _pending = new();
    /// <summary>Pictures this studio made: released when replaced or with the scene.</summary>
    private readonly HashSet<Picture> _made = new(ReferenceEqualityComparer.Instance);
    private LookCategory? _shownRow;
    private int _shownIndex = -2, _shownSwatch = -1;
    private int _serial;
    private readonly Dictionary<(string, int), int> _latest = new();

    /// <summary>Milliseconds from the last pick to its pictures being on screen; -1 before the first.</summary>
    public double LastRedrawMilliseconds { get; private set; } = -1;

    /// <summary>Redraws still being drawn.</summary>
    public int PendingRedraws => _pending.Count;

    /// <summary>Each dyed item's picture in its own colours, for the rival (the row's picture shows the player's dye).</summary>
    private readonly Dictionary<(string, int), Picture> _own = new();

    protected override void Awake()
    {
        if (look != null) look.RivalPicture = OwnPicture;
    }

    private Picture? OwnPicture(LookCategory row, int index) => _own.TryGetValue((row.Name, index), out var own) ? own : null;

    protected override void Start()
    {
        var book = StyleBook.Current;
        foreach (var (key, dye) in book.ColoursOf(lookKind))
            if (RowNamed(key.Category) is { } row && key.Index < row.Pictures().Length) StartRedraw(row, key.Index, dye);
        if (book.SkinTone != SkinTones.Default) StartBody(book.SkinTone);
        ShowTone(book.SkinTone);
    }

    protected internal override void Update()
    {
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var r = _pending[i];
            if (!r.Work.IsCompleted) continue;
            _pending.RemoveAt(i);
            Finish(r);
        }
        RefreshSwatches();
    }

    protected override void OnDestroy()
    {
        foreach (var p in _made) p.Release();
        _made.Clear();
    }

    /// <summary>A swatch button: dyes the shown category's worn item in swatch <paramref name="swatch"/>.</summary>
    public void PickColour(int swatch)
    {
        var row = ShownRow();
        if (row == null || look == null) return;
        int index = look.WornIndex(row);
        var swatches = StudioArt.SwatchesOf(lookKind, row.Name, index);
        if (index < 0 || (uint)swatch >= (uint)swatches.Count || row.Items()[index].isLocked) return;
        StyleBook.Current.SetColour(lookKind, row.Name, index, swatch);
        StartRedraw(row, index, swatch == 0 ? null : swatches[swatch]);
        _shownSwatch = -1;
    }

    /// <summary>A skin tone button.</summary>
    public void PickSkinTone(int tone)
    {
        if ((uint)tone >= (uint)SkinTones.All.Length) return;
        var picked = SkinTones.All[tone];
        if (picked == StyleBook.Current.SkinTone) return;
        StyleBook.Current.SetSkinTone(picked);
        StartBody(picked);
        ShowTone(picked);
    }

    private void StartRedraw(LookCategory row, int index, Dye? dye)
    {
        var key = (row.Name, index);
        _latest[key] = ++_serial;
        var look = lookKind;
        string category = row.Name;
        float scale = FigureScale(row);
        Start(new Redraw
        {
            Row = row, Index = index, Serial = _serial,
            Work = Run(async () =>
            {
                var (worn, icon) = StudioArt.Dyed(look, category, index, dye);
                await PictureWarmup.Warm([new(worn, scale), new(worn, scale, StandIn: true), new(icon, 1f), new(icon, 1f, StandIn: true)]).ConfigureAwait(false);
                return (worn, (Picture?)icon);
            }),
        });
    }

    private void StartBody(SkinTone tone)
    {
        _latest[("", 0)] = ++_serial;
        var look = lookKind;
        float scale = FigureScale(ShownRow());
        Start(new Redraw
        {
            Index = 0, Serial = _serial,
            Work = Run(async () =>
            {
                var body = StudioArt.PlayerBody(look, tone);
                await PictureWarmup.Warm([new(body, scale), new(body, scale, StandIn: true)]).ConfigureAwait(false);
                return (body, (Picture?)null);
            }),
        });
    }

    /// <summary>Canvas units per figure pixel where the figure stands for a category (the whole figure without one).</summary>
    private float FigureScale(LookCategory? row) =>
        figureUnitsPerPixel * Layout.DepthScale((row?.FigureTarget ?? LookCategory.FullFigurePosition).Z);

    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();

    private void Start(Redraw redraw)
    {
        redraw.StartedMs = _clock.Elapsed.TotalMilliseconds;
        _pending.Add(redraw);
    }

    /// <summary>
    /// Always on the thread pool, headless too: a redraw can take a few frames' time, and no frame may wait for it. What
    /// the game decides never waits for a picture (the choice is saved at once, a worn item is found by its row's
    /// picture, which changes together with the figure's), so a headless run repeats exactly all the same.
    /// </summary>
    private static Task<T> Run<T>(Func<Task<T>> draw) => Task.Run(draw);

    private void Finish(Redraw r)
    {
        if (r.Work.IsFaulted)
        {
            Debug.LogError(LogText.Line("Style studio: a picture could not be redrawn (", r.Work.Exception?.GetBaseException().Message ?? "", ")"));
            return;
        }
        var (worn, icon) = r.Work.Result;
        var key = r.Row == null ? ("", 0) : (r.Row.Name, r.Index);
        // Only the newest pick of an item is shown; an older one finishing late is dropped.
        if (!_latest.TryGetValue(key, out int newest) || newest != r.Serial)
        {
            worn.Release();
            icon?.Release();
            return;
        }
        _made.Add(worn);
        if (icon != null) _made.Add(icon);
        if (r.Row == null) PutBody(worn);
        else PutItem(r.Row, r.Index, worn, icon);
        LastRedrawMilliseconds = _clock.Elapsed.TotalMilliseconds - r.StartedMs;
    }

    private void PutBody(Picture body)
    {
        if (playerBody == null) return;
        var old = playerBody.Sprite;
        playerBody.Sprite = body;
        ReleaseIfMine(old);
    }

    private void PutItem(LookCategory row, int index, Picture worn, Picture? icon)
    {
        var pictures = row.Pictures();
        if (index >= pictures.Length) return;
        var old = pictures[index];
        if (old != null && !_made.Contains(old)) _own.TryAdd((row.Name, index), old);
        pictures[index] = worn;
        var layer = row.Worn();
        if (layer != null && old != null && ReferenceEquals(layer.Sprite, old)) layer.Sprite = worn;
        if (icon != null && look != null)
        {
            Picture? oldIcon = null;
            if (look.ItemIcons.TryGetValue(row.Name, out var icons) && index < icons.Length)
            {
                oldIcon = icons[index];
                icons[index] = icon;
            }
            var items = row.Items();
            if (index < items.Count && items[index].itemIcon is { } button) button.Sprite = icon;
            ReleaseIfMine(oldIcon);
        }
        ReleaseIfMine(old);
        _shownSwatch = -1;
    }

    private void ReleaseIfMine(Picture? p)
    {
        if (p != null && _made.Remove(p)) p.Release();
    }

    private LookCategory? ShownRow() => look?.RowOf(look.SelectedCategory);

    private LookCategory? RowNamed(string name)
    {
        if (look == null) return null;
        var rows = look.Categories;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Name == name) return rows[i];
        return null;
    }

    /// <summary>Shows the swatches while the shown category's worn item is open and takes a dye, ringing the one it wears.</summary>
    private void RefreshSwatches()
    {
        var row = ShownRow();
        int index = row == null || look == null ? -1 : look.WornIndex(row);
        bool open = row != null && index >= 0 && index < row.Items().Count && !row.Items()[index].isLocked
            && StudioArt.TakesDye(row.Name) && StudioArt.SwatchesOf(lookKind, row.Name, index).Count == StudioArt.SwatchCount;
        if (!open)
        {
            if (swatchPanel != null && swatchPanel.ActiveSelf) swatchPanel.SetActive(false);
            _shownRow = null;
            return;
        }
        int swatch = StyleBook.Current.SwatchOf(lookKind, row!.Name, index);
        if (ReferenceEquals(row, _shownRow) && index == _shownIndex && swatch == _shownSwatch && swatchPanel is { ActiveSelf: true }) return;
        _shownRow = row;
        _shownIndex = index;
        _shownSwatch = swatch;
        var swatches = StudioArt.SwatchesOf(lookKind, row.Name, index);
        for (int i = 0; i < swatchColours.Length && i < swatches.Count; i++)
            if (swatchColours[i] is { } image) image.Color = Color.FromRgb((int)swatches[i].Main);
        for (int i = 0; i < swatchRings.Length; i++) swatchRings[i]?.SetActive(i == swatch);
        swatchPanel?.SetActive(true);
    }

    private void ShowTone(SkinTone tone)
    {
        for (int i = 0; i < toneRings.Length; i++) toneRings[i]?.SetActive(i == (int)tone);
    }
}
