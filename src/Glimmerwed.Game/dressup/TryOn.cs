using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>
/// Trying on before buying: while the pointer rests <see cref="RestSeconds"/> on a locked item of the shown row, the
/// figure wears it with the "Try on" badge; moving away puts back what was worn (the same item, or nothing). Only the
/// pictures change: ranks, the ready state and the save are never touched, and a click still buys the item or plays
/// its video exactly as before (once bought, the item stays on as worn). Lives on the wardrobe, so it ends when the
/// wardrobe leaves, and a submitted look never shows a tried-on item.
/// </summary>
public sealed class TryOn : Behaviour
{
    public const float RestSeconds = 0.3f;
    public const string BadgeText = "Try on";

    public LookController? look;
    /// <summary>The "Try on" badge by the figure, shown while an item is tried on.</summary>
    public SceneObject? badge;

    private ItemInfo? _resting;
    private float _restingFor;

    // What is tried on, and what it covers: the layer's picture and whether it showed, and the layers it hides or shows.
    private LookCategory? _row;
    private int _index = -1;
    private Picture? _before;
    private int _beforeIndex = -1;
    private bool _beforeShown;
    private readonly List<(SceneObject Layer, bool WasActive)> _others = new();

    /// <summary>The item tried on now: its row and index; (null, -1) when none.</summary>
    public (LookCategory? Row, int Index) Showing => (_row, _index);

    protected override void Awake()
    {
        badge?.SetActive(false);
        if (look != null) look.SubmitStarting += PutBack;
    }

    protected override void OnDestroy()
    {
        if (look != null) look.SubmitStarting -= PutBack;
    }

    protected override void OnDisable() => PutBack();

    protected internal override void Update()
    {
        if (look == null) return;
        var row = look.RowOf(look.SelectedCategory);
        int hovered = HoveredItem(row);
        if (_row != null && !StillTriedOn())
        {
            // Bought, or worn by a click or a video: it stays on as worn.
            Forget();
        }
        var items = row?.Items();
        var item = hovered >= 0 ? items![hovered] : null;
        if (item == null || !item.isLocked)
        {
            _resting = null;
            PutBack();
            return;
        }
        if (!ReferenceEquals(item, _resting))
        {
            _resting = item;
            _restingFor = 0;
            PutBack();
            return;
        }
        _restingFor += Time.wallDeltaTime;
        if (_row == null && _restingFor >= RestSeconds - 1e-4f) PutOn(row!, hovered);
    }

    private static int HoveredItem(LookCategory? row)
    {
        if (row == null) return -1;
        var items = row.Items();
        for (int i = 0; i < items.Count; i++)
            if (items[i].itemBtn is { IsHovered: true }) return i;
        return -1;
    }

    private bool StillTriedOn()
    {
        var items = _row!.Items();
        var layer = _row.Worn();
        var pictures = _row.Pictures();
        return _index < items.Count && items[_index].isLocked && layer != null && _index < pictures.Length
            && ReferenceEquals(layer.Sprite, pictures[_index]);
    }

    private void PutOn(LookCategory row, int index)
    {
        var layer = row.Worn();
        var pictures = row.Pictures();
        if (layer == null || index >= pictures.Length || pictures[index] is not { } picture) return;
        _row = row;
        _index = index;
        _before = layer.Sprite;
        _beforeIndex = Array.IndexOf(pictures, layer.Sprite);
        _beforeShown = layer.Owner.ActiveSelf;
        _others.Clear();
        Cover(row.HidesOnWear, false);
        Cover(row.ShowsOnWear, true);
        layer.Sprite = picture;
        layer.Owner.SetActive(true);
        badge?.SetActive(true);
    }

    private void Cover(int[] categories, bool show)
    {
        for (int i = 0; i < categories.Length; i++)
        {
            var other = look!.RowOf(categories[i])?.Worn()?.Owner;
            if (other == null) continue;
            _others.Add((other, other.ActiveSelf));
            other.SetActive(show);
        }
    }

    /// <summary>Puts back what the tried-on item covered.</summary>
    private void PutBack()
    {
        if (_row == null) return;
        var layer = _row.Worn();
        if (layer != null)
        {
            // By index where it was one of the row's pictures: a recolour meanwhile gave that item a new picture.
            var pictures = _row.Pictures();
            layer.Sprite = _beforeIndex >= 0 && _beforeIndex < pictures.Length ? pictures[_beforeIndex] : _before;
            layer.Owner.SetActive(_beforeShown);
        }
        for (int i = 0; i < _others.Count; i++) _others[i].Layer.SetActive(_others[i].WasActive);
        Forget();
    }

    private void Forget()
    {
        _row = null;
        _index = -1;
        _before = null;
        _others.Clear();
        badge?.SetActive(false);
    }
}
