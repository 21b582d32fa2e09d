using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>
/// Every picture of one look: the two base figures, each category's items in row order, and the order in
/// which worn layers stack. Disposing releases every picture so the renderer frees their textures.
/// </summary>
public sealed class LookArt : IDisposable
{
    private readonly Picture _player, _opponent;
    private readonly Dictionary<string, Picture[]> _items, _icons;
    private bool _disposed;

    public LookKind Look { get; }
    public IReadOnlyList<string> Categories { get; }
    public IReadOnlyList<string> DrawOrder { get; }

    internal LookArt(LookKind look, IReadOnlyList<string> categories, IReadOnlyList<string> drawOrder,
        Picture player, Picture opponent, Dictionary<string, Picture[]> items, Dictionary<string, Picture[]> icons)
    {
        Look = look;
        Categories = categories;
        DrawOrder = drawOrder;
        _player = player;
        _opponent = opponent;
        _items = items;
        _icons = icons;
    }

    public Picture Body(FigureKind who) => who == FigureKind.Player ? _player : _opponent;

    /// <summary>The item pictures of a category of this look, in row order.</summary>
    public IReadOnlyList<Picture> Items(string category)
    {
        if (_items.TryGetValue(category, out var list)) return list;
        throw new ArgumentException($"The {Look} look has no category '{category}'; its categories are {string.Join(", ", Categories)}", nameof(category));
    }

    /// <summary>The item icons of a category of this look (each drawn for the item button's icon box), in row order.</summary>
    public IReadOnlyList<Picture> Icons(string category)
    {
        Items(category);
        return _icons[category];
    }

    public bool HasCategory(string category) => _items.ContainsKey(category);

    /// <summary>Every picture of the look (bodies first, icons last).</summary>
    public IEnumerable<Picture> AllPictures()
    {
        yield return _player;
        yield return _opponent;
        foreach (var name in Categories)
            foreach (var p in _items[name]) yield return p;
        foreach (var name in Categories)
            foreach (var p in _icons[name]) yield return p;
    }

    public long TextureBytes
    {
        get
        {
            long sum = 0;
            foreach (var p in AllPictures()) sum += p.TextureBytes;
            return sum;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var p in AllPictures()) p.Release();
    }
}
