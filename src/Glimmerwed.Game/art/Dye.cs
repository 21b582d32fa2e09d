namespace Glimmerwed.Art;

/// <summary>A colour pair an item can be redrawn in: the main colour of its design row and its accent (0xRRGGBB).</summary>
public readonly record struct Dye(uint Main, uint Accent)
{
    /// <summary>The main colour as the file and the logs write it ("#8EC9EE").</summary>
    public string Hex => HexOf(Main);

    public static string HexOf(uint rgb) => "#" + (rgb & 0xFFFFFF).ToString("X6", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Reads "#RRGGBB"; false for anything else.</summary>
    public static bool TryParseHex(string? text, out uint rgb)
    {
        rgb = 0;
        return text is { Length: 7 } && text[0] == '#'
            && uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out rgb);
    }
}

/// <summary>
/// Which design fields a dye replaces, per kind of design row: the painters read their row through the design
/// table, which hands them the dyed copy, so a dyed item is drawn by the same code as its own colours.
/// </summary>
internal static class Dyes
{
    /// <summary>The categories whose worn, open items can be redrawn in another colour.</summary>
    private static readonly HashSet<string> Dyeable = new(StringComparer.Ordinal)
    {
        "Dress", "Top", "Shorts", "Hair", "Lipstick", "EyeShades", "Shoes", "Dupatta", "Bangels", "Bouquet",
    };

    public static bool IsDyeable(string category) => Dyeable.Contains(category);

    /// <summary>The row's own main and accent colours; null for a row no dye applies to.</summary>
    public static Dye? Own(object row) => row switch
    {
        DressDesign d => new Dye(d.Cloth, d.Accent),
        SareeDesign s => new Dye(s.Silk, s.Border),
        LehengaDesign l => new Dye(l.Skirt, l.Choli),
        TopDesign t => new Dye(t.Cut.Cloth, t.Cut.Accent),
        ShortsDesign s => new Dye(s.Cloth, s.Cloth),
        HairDesign h => new Dye(h.Colour, h.Colour),
        LipstickDesign l => new Dye(l.Colour, l.Colour),
        EyeShadowDesign e => new Dye(e.Colour, e.Second),
        ShoeDesign s => new Dye(s.Colour, s.Colour),
        DupattaDesign d => new Dye(d.Net, d.Border),
        BangleDesign b => new Dye(b.Colour, b.Second),
        BouquetDesign b => new Dye(b.Petal, b.SecondPetal),
        _ => null,
    };

    /// <summary>A copy of the row in the dye's colours (the row itself when no dye applies to its kind).</summary>
    public static T Apply<T>(T row, Dye dye) where T : notnull => (T)(row switch
    {
        DressDesign d => d with { Cloth = dye.Main, Accent = dye.Accent },
        SareeDesign s => s with { Silk = dye.Main, Border = dye.Accent },
        LehengaDesign l => l with { Skirt = dye.Main, Choli = dye.Accent },
        TopDesign t => t with { Cut = t.Cut with { Cloth = dye.Main, Accent = dye.Accent } },
        ShortsDesign s => s with { Cloth = dye.Main },
        HairDesign h => h with { Colour = dye.Main },
        LipstickDesign l => l with { Colour = dye.Main },
        EyeShadowDesign e => e with { Colour = dye.Main, Second = dye.Accent },
        ShoeDesign s => s with { Colour = dye.Main },
        DupattaDesign d => d with { Net = dye.Main, Border = dye.Accent },
        BangleDesign b => b with { Colour = dye.Main, Second = dye.Accent },
        BouquetDesign b => b with { Petal = dye.Main, SecondPetal = dye.Accent },
        _ => (object)row,
    });
}
