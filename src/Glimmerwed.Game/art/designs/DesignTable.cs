namespace Glimmerwed.Art;

/// <summary>The rows of one category, each look its own list: a painter reads the row of the item it draws.</summary>
internal interface IDesignTable
{
    string Category { get; }
    IEnumerable<LookKind> Looks { get; }
    /// <summary>The rows of a look as records, for checks that hold for every table.</summary>
    IReadOnlyList<object> RowsOf(LookKind look);
}

/// <summary>
/// One category's design data: row <c>i</c> of a look is item <c>i</c> of that category in that look, and nothing
/// else reads it, so changing a row changes exactly one item.
/// </summary>
internal sealed class DesignTable<T> : IDesignTable where T : notnull
{
    private readonly Dictionary<LookKind, T[]> _rows = new();

    public string Category { get; }

    public DesignTable(string category) => Category = category;

    /// <summary>Adds a look's rows (the initialiser form: <c>new(category) { [look] = rows }</c>).</summary>
    public T[] this[LookKind look]
    {
        get => _rows.TryGetValue(look, out var rows) ? rows
            : throw new ArgumentException($"The {look} look has no '{Category}' designs", nameof(look));
        init => _rows[look] = value;
    }

    public T this[ItemSpec item]
    {
        get
        {
            var rows = this[item.Look];
            if (item.Index < 0 || item.Index >= rows.Length)
                throw new ArgumentException($"The {item.Look} look has {rows.Length} '{Category}' designs, not item {item.Index}");
            // A dye belongs to the item's own category: a painter reading another table for it gets that row as it is.
            return item.Dye is { } dye && item.Category == Category ? Dyes.Apply(rows[item.Index], dye) : rows[item.Index];
        }
    }

    public IEnumerable<LookKind> Looks => _rows.Keys;

    public IReadOnlyList<object> RowsOf(LookKind look) => Array.ConvertAll(this[look], r => (object)r);
}
