using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd.LookBook;

/// <summary>
/// The book's scrolling grid of thumbnails. There are only as many cells as fit the view and one row
/// more; as the content scrolls, a cell that leaves at one edge comes back at the other with the photo
/// that scrolls in there. So only the thumbnails in sight are pictures at all (each dropped as its cell
/// moves on), however many photos the book holds, and a scrolling frame allocates nothing.
/// </summary>
public sealed class LookBookGrid : Behaviour
{
    public ScrollView? scroll;
    public int columns = 7;
    public Vector2 cellSize = new(240, 340);
    /// <summary>Called with a photo's index when its cell is clicked.</summary>
    public Action<int>? opened;

    private readonly List<LookBookSlot> _slots = new();
    private IReadOnlyList<LookBookEntry> _entries = Array.Empty<LookBookEntry>();
    private int _slotRows;
    private bool _inline;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>Photos whose file could not be shown, by file name, each logged once.</summary>
    public IReadOnlyCollection<string> Damaged => _reported;

    internal void Add(LookBookSlot slot)
    {
        _slots.Add(slot);
        _slotRows = (_slots.Count + columns - 1) / columns;
    }

    internal IReadOnlyList<LookBookSlot> Slots => _slots;

    /// <summary>Shows <paramref name="entries"/> from the top; every cell lets go of what it showed.</summary>
    public void Show(IReadOnlyList<LookBookEntry> entries)
    {
        _entries = entries;
        _inline = GameHost.Current.Scenes.PrepareInline;
        for (int i = 0; i < _slots.Count; i++) Clear(_slots[i]);
        if (scroll?.Content is { } content)
        {
            int rows = (entries.Count + columns - 1) / columns;
            content.Size = new Vector2(columns * cellSize.X, MathF.Max(scroll.Owner.Size.Y, rows * cellSize.Y + 20));
            scroll.ResetPosition();
        }
        Place();
    }

    /// <summary>The photo shown in slot <paramref name="slot"/>, -1 for none.</summary>
    public int EntryOf(int slot) => slot >= 0 && slot < _slots.Count ? _slots[slot].Entry : -1;

    /// <summary>The picture a photo's cell shows now (its thumbnail or the placeholder), if it is in sight.</summary>
    public Picture? ShownPicture(int entry)
    {
        for (int i = 0; i < _slots.Count; i++)
            if (_slots[i].Entry == entry && _slots[i].HasPicture) return _slots[i].Picture.Sprite;
        return null;
    }

    protected internal override void Update() => Place();

    /// <summary>Puts every cell on the row of its turn in sight and takes in the thumbnails that have been read.</summary>
    private void Place()
    {
        var content = scroll?.Content;
        if (content == null || _slotRows == 0) return;
        // How far the content has scrolled up from its start, in rows.
        float top = content.Size.Y / 2;
        float scrolled = content.LocalPosition.Y - (scroll!.Owner.Size.Y - content.Size.Y) / 2;
        int firstRow = Math.Max(0, (int)MathF.Floor(scrolled / cellSize.Y));
        for (int i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            int slotRow = i / columns, column = i % columns;
            // The row in sight that is this slot's turn: rows cycle through the slots.
            int row = firstRow + ((slotRow - firstRow % _slotRows) + _slotRows) % _slotRows;
            int entry = row * columns + column;
            if (entry >= _entries.Count)
            {
                if (slot.Entry != -1) Clear(slot);
                continue;
            }
            if (slot.Entry != entry)
            {
                LetGo(slot);
                slot.Entry = entry;
                slot.Shown = _entries[entry];
                slot.Node.LocalPosition = new Vector3(-content.Size.X / 2 + (column + 0.5f) * cellSize.X, top - (row + 0.5f) * cellSize.Y, 0);
                slot.Node.SetActive(true);
                slot.Want(_entries[entry], _inline);
            }
            if (slot.Shown != null && slot.TryTake(slot.Shown, out var picture, out var why)) Receive(slot, picture, why);
        }
    }

    private void Receive(LookBookSlot slot, Picture? picture, string? why)
    {
        if (picture == null)
        {
            picture = LookBookPictures.GridPlaceholder;
            if (_reported.Add(slot.Shown!.FileName))
                Debug.LogWarning(LogText.Escape($"Look Book: {slot.Shown.FileName} {why}; it shows as a placeholder"));
        }
        slot.Picture.Sprite = picture;
        slot.Picture.Color = Color.White;
        slot.HasPicture = true;
    }

    /// <summary>Drops the slot's picture; the cell stays where it is, empty, until its next photo's thumbnail comes.</summary>
    private static void LetGo(LookBookSlot slot)
    {
        var old = slot.Picture.Sprite;
        if (old != null && !ReferenceEquals(old, LookBookPictures.GridPlaceholder)) old.Release();
        slot.Picture.Sprite = null;
        // Clear rather than hidden: showing and hiding objects while scrolling would cost more than drawing nothing.
        slot.Picture.Color = Color.Clear;
        slot.HasPicture = false;
    }

    private static void Clear(LookBookSlot slot)
    {
        LetGo(slot);
        slot.Entry = -1;
        slot.Shown = null;
        slot.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _slots.Count; i++) Clear(_slots[i]);
    }
}
