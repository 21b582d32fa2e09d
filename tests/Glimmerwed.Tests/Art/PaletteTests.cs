using System.Reflection;
using System.Text.RegularExpressions;
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

public class PaletteTests
{
    private static IEnumerable<(string Group, string Name, PaletteColor Colour)> Colours() =>
        from g in typeof(Palette).GetNestedTypes()
        from f in g.GetFields(BindingFlags.Public | BindingFlags.Static)
        where f.FieldType == typeof(PaletteColor)
        select (g.Name, f.Name, (PaletteColor)f.GetValue(null)!);

    private static int Distance(uint a, uint b) =>
        new[] { 16, 8, 0 }.Max(shift => Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)));

    [Fact]
    public void Each_colour_plays_one_role()
    {
        var colours = Colours().ToList();
        Assert.NotEmpty(colours);
        // Two names for one colour, or two near-identical colours in one group, are one role told twice:
        // an artist changing one of them would leave the other behind.
        var twins = (from a in colours
                     from b in colours
                     where string.CompareOrdinal(a.Group + a.Name, b.Group + b.Name) < 0
                     where a.Colour == b.Colour || (a.Group == b.Group && Distance(a.Colour.Rgb, b.Colour.Rgb) < 10)
                     select $"{a.Group}.{a.Name} {a.Colour.Rgb:X6} ~ {b.Group}.{b.Name} {b.Colour.Rgb:X6}").ToList();
        Assert.True(twins.Count == 0, "colours to merge: " + string.Join("; ", twins));
    }

    [Fact]
    public void No_other_file_keeps_a_list_of_colours()
    {
        // A field that holds a colour of its own (not one of the palette's) is a second palette. The renderer's
        // demo scene keeps its fixture colours and the host its white, black and clear.
        string[] allowed = { "Palette.cs", "Color.cs", "DemoScene.cs" };
        var field = new Regex(@"static\s+readonly\s+(?:[\w.]+\.)?(?:SKColor|Color|PaletteColor)(?:\[\])?\s+\w+\s*=([^;]*);");
        var ownColour = new Regex(@"0x[0-9A-Fa-f]|\bnew\b|Rgb\(");
        string Separator(string dir) => Path.DirectorySeparatorChar + dir + Path.DirectorySeparatorChar;
        var offenders = Directory.EnumerateFiles(RepoFiles.Path("src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Separator("obj")) && !f.Contains(Separator("bin")) && !allowed.Contains(Path.GetFileName(f)))
            .SelectMany(f => field.Matches(File.ReadAllText(f)).Where(m => ownColour.IsMatch(m.Groups[1].Value))
                .Select(m => Path.GetFileName(f) + ": " + m.Value))
            .ToList();
        Assert.True(offenders.Count == 0, "colours kept outside art/Palette.cs: " + string.Join("; ", offenders));
    }
}
