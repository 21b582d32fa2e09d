namespace Glimmerwed.Art;

/// <summary>Which item of a category a painter is asked for; richness grows from the first item (0) to the last (1).</summary>
internal readonly struct ItemSpec
{
    public LookKind Look { get; }
    public int Index { get; }
    public int Count { get; }
    public string Category { get; }

    public ItemSpec(LookKind look, string category, int index, int count)
    {
        Look = look;
        Category = category;
        Index = index;
        Count = count;
    }

    public float Richness => Count <= 1 ? 1 : Index / (float)(Count - 1);

    /// <summary>A generator seeded by look, category and item, so an item never changes between runs.</summary>
    public SeededRandom Random() => new($"{Look}/{Category}", Index);

    /// <summary>Picks by index, cycling, so neighbours take neighbouring entries of a table.</summary>
    public T Pick<T>(IReadOnlyList<T> table) => table[Index % table.Count];
}
