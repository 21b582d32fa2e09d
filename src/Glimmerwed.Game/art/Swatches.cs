namespace Glimmerwed.Art;

/// <summary>
/// The colours an item offers: its own first, then colours that suit its look (or, for hair and make-up, colours
/// that suit hair, lips and lids), leaving out those too near the item's own so that all eight differ.
/// </summary>
internal static class Swatches
{
    public const int Count = 8;

    // Main and accent pairs. Each look's world: a sunny park, a palace courtyard, a wedding mandap, a city stage at night.
    private static readonly Dye[] Casual =
    [
        new(0xF7A8B8, 0xFFFFFF), new(0x8FD3F4, 0x2F6FA8), new(0xFFE08A, 0xE56B6F), new(0xB8E6C9, 0x3E8E6A),
        new(0xC9B6F2, 0xFFFFFF), new(0xFF9E7A, 0xFFF3E0), new(0x4F7CC9, 0xFFFFFF), new(0xF5F0E6, 0xD96B8A),
        new(0xE04A5F, 0xFFE3E8),
    ];
    private static readonly Dye[] Saree =
    [
        new(0xB0123F, 0xE8B64C), new(0x0F6B5C, 0xE8B64C), new(0x27408B, 0xF2C75C), new(0xE0701F, 0x7A1F3D),
        new(0x6E1F6B, 0xF0C05A), new(0xF2C94C, 0xB0123F), new(0xF4E4C8, 0xC8962E), new(0xD9467A, 0x2E7D4F),
        new(0x1F1F3A, 0xD4AF37),
    ];
    private static readonly Dye[] Lehenga =
    [
        new(0xC8102E, 0xF5C26B), new(0xE85D9B, 0xF9E0A8), new(0x2E7D5B, 0xF3C969), new(0x7A1E6E, 0xF6D27A),
        new(0xF08A24, 0xB81D4F), new(0xF6E7C8, 0xC9A44C), new(0x1E4E9A, 0xF1C24B), new(0x9E1B32, 0xE8B0C0),
        new(0xF3B6C8, 0xB03A6F),
    ];
    private static readonly Dye[] Modern =
    [
        new(0x111111, 0xFFD700), new(0xFF2E88, 0xFFD0E4), new(0x00B8D9, 0xFFFFFF), new(0xC0C6D0, 0x1C1C24),
        new(0x7B2FF7, 0xE6CCFF), new(0xE63946, 0xFFB3A8), new(0xD4AF37, 0x1C1C24), new(0x0B3D91, 0x8FB8FF),
        new(0x2EC4B6, 0x101820),
    ];
    private static readonly Dye[] HairColours =
    [
        new(0x1A1210, 0x1A1210), new(0x4A2C1D, 0x4A2C1D), new(0x7A4A2A, 0x7A4A2A), new(0xB5793F, 0xB5793F),
        new(0xE3C07A, 0xE3C07A), new(0x9B2D20, 0x9B2D20), new(0xC9C3BE, 0xC9C3BE), new(0xE58FB4, 0xE58FB4),
        new(0x6D4FA8, 0x6D4FA8),
    ];
    private static readonly Dye[] LipColours =
    [
        new(0xC2185B, 0xC2185B), new(0xE53935, 0xE53935), new(0xD9817E, 0xD9817E), new(0x8E2443, 0x8E2443),
        new(0xF48FB1, 0xF48FB1), new(0xB5651D, 0xB5651D), new(0x6A1B4D, 0x6A1B4D), new(0xFF6F61, 0xFF6F61),
        new(0xA1443A, 0xA1443A),
    ];
    private static readonly Dye[] LidColours =
    [
        new(0xC9A0DC, 0x6A3D9A), new(0xF2B880, 0xA0522D), new(0x8FBFE0, 0x2F5F8A), new(0xA8D5A2, 0x2E7D4F),
        new(0xF4C2C2, 0xB03A6F), new(0xD4AF37, 0x7A5C12), new(0x6E6E7A, 0x1C1C24), new(0xE8A0BF, 0x7B2FF7),
        new(0xC47F5A, 0x5A2E1E),
    ];

    /// <summary>The eight dyes of an item, its own first; empty for an item no dye applies to.</summary>
    public static IReadOnlyList<Dye> For(LookKind look, string category, int index) =>
        Cache.GetOrAdd((look, category, index), key => Make(key.Look, key.Category, key.Index));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(LookKind Look, string Category, int Index), Dye[]> Cache = new();

    private static Dye[] Make(LookKind look, string category, int index)
    {
        if (!Dyes.IsDyeable(category) || OwnOf(look, category, index) is not { } own) return [];
        var palette = category switch
        {
            "Hair" => HairColours,
            "Lipstick" => LipColours,
            "EyeShades" => LidColours,
            _ => look switch { LookKind.Casual => Casual, LookKind.Saree => Saree, LookKind.Lehenga => Lehenga, _ => Modern },
        };
        var list = new List<Dye>(Count) { own };
        // The palette is walked from a place of the item's own, so neighbours in a row do not offer the same seven.
        for (int k = 0; k < palette.Length && list.Count < Count; k++)
        {
            var dye = palette[(k + index) % palette.Length];
            if (list.TrueForAll(d => Distance(d.Main, dye.Main) > 40)) list.Add(dye);
        }
        // A palette whose colours sit near the item's own leaves gaps: lighter and darker shades of its own fill them.
        for (int step = 1; list.Count < Count && step < 24; step++)
        {
            var shade = new Dye(Shade(own.Main, step), own.Accent);
            if (list.TrueForAll(d => Distance(d.Main, shade.Main) > 40)) list.Add(shade);
        }
        return list.ToArray();
    }

    private static Dye? OwnOf(LookKind look, string category, int index)
    {
        var recipe = LookRecipes.For(look);
        if (!recipe.Art.TryGetValue(category, out var art) || index < 0 || index >= art.Count) return null;
        foreach (var table in DesignTables.All)
        {
            if (table.Category != category || !table.Looks.Contains(look)) continue;
            var rows = table.RowsOf(look);
            return index < rows.Count ? Dyes.Own(rows[index]) : null;
        }
        return null;
    }

    /// <summary>Whether the item can be dyed at all (its category is one of the ten, and its row has colours).</summary>
    public static bool Offers(LookKind look, string category, int index) => For(look, category, index).Count == Count;

    /// <summary>The swatch whose main colour is <paramref name="main"/>, or -1.</summary>
    public static int IndexOf(LookKind look, string category, int index, uint main)
    {
        var list = For(look, category, index);
        for (int i = 0; i < list.Count; i++)
            if (list[i].Main == main) return i;
        return -1;
    }

    private static int Distance(uint a, uint b)
    {
        int dr = (int)((a >> 16) & 0xFF) - (int)((b >> 16) & 0xFF);
        int dg = (int)((a >> 8) & 0xFF) - (int)((b >> 8) & 0xFF);
        int db = (int)(a & 0xFF) - (int)(b & 0xFF);
        return Math.Abs(dr) + Math.Abs(dg) + Math.Abs(db);
    }

    /// <summary>The colour lightened (odd steps) or darkened (even steps) by a sixth per pair of steps.</summary>
    private static uint Shade(uint rgb, int step)
    {
        float t = (step + 1) / 2 * 0.16f;
        bool lighter = step % 2 == 1;
        uint Channel(int shift)
        {
            float v = (rgb >> shift) & 0xFF;
            v = lighter ? v + (255 - v) * t : v * (1 - t);
            return (uint)Math.Clamp((int)MathF.Round(v), 0, 255) << shift;
        }
        return Channel(16) | Channel(8) | Channel(0);
    }
}
