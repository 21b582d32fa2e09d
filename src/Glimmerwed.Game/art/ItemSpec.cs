namespace Glimmerwed.Art;

/// <summary>
/// Which item of a category a painter is asked for. The painter reads the item's design from its category's
/// table (row <see cref="Index"/> of the look's rows); the index itself only seeds the item's scatter.
/// </summary>
internal readonly struct ItemSpec
{
    public LookKind Look { get; }
    public int Index { get; }
    public int Count { get; }
    public string Category { get; }
    /// <summary>The colours the player picked for the item; null for its own. The design table hands painters the dyed row.</summary>
    public Dye? Dye { get; init; }

    public ItemSpec(LookKind look, string category, int index, int count)
    {
        Look = look;
        Category = category;
        Index = index;
        Count = count;
    }

    /// <summary>A generator seeded by look, category and item, so an item's scatter (sequins, stars, leaves) never changes between runs.</summary>
    public SeededRandom Random() => new($"{Look}/{Category}", Index);
}
