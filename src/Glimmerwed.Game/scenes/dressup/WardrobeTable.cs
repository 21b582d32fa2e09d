using System.Globalization;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>How one wardrobe item is offered: open, or locked and unlocked by coins, by video, or not at all here.</summary>
public readonly record struct WardrobeItem(bool IsLocked, bool VideoUnlock, bool CoinsUnlock, int Price);

/// <summary>
/// A look's wardrobe content, one row per category, written so a designer edits one place:
/// each item is a word, in row order.
/// <list type="bullet">
/// <item><c>-</c> open from the start</item>
/// <item><c>300</c> locked, unlocked for 300 coins</item>
/// <item><c>V</c> locked, unlocked by watching a video</item>
/// <item><c>V300</c> both flags set; the video wins</item>
/// <item><c>X</c> locked with no way to unlock it in the scene</item>
/// </list>
/// </summary>
public sealed class WardrobeTable
{
    private readonly Dictionary<string, WardrobeItem[]> _rows = new(StringComparer.Ordinal);

    public WardrobeTable(params (string Category, string Items)[] rows)
    {
        foreach (var (category, items) in rows)
        {
            if (_rows.ContainsKey(category)) throw new ArgumentException($"Wardrobe row '{category}' is given twice");
            _rows[category] = Parse(category, items);
        }
    }

    public IReadOnlyCollection<string> Categories => _rows.Keys;

    /// <summary>The items of a category's row; an unknown category is an authoring fault.</summary>
    public IReadOnlyList<WardrobeItem> Row(string category) =>
        _rows.TryGetValue(category, out var row) ? row : throw new KeyNotFoundException($"The wardrobe has no row for category '{category}'");

    public bool HasRow(string category) => _rows.ContainsKey(category);

    private static WardrobeItem[] Parse(string category, string items)
    {
        var words = items.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var row = new WardrobeItem[words.Length];
        for (int i = 0; i < words.Length; i++) row[i] = ParseWord(category, i, words[i]);
        return row;
    }

    private static WardrobeItem ParseWord(string category, int index, string word)
    {
        if (word == "-") return new WardrobeItem(false, false, false, 0);
        if (word == "X") return new WardrobeItem(true, false, false, 0);
        if (word == "V") return new WardrobeItem(true, true, false, 0);
        bool video = word[0] == 'V';
        var digits = video ? word[1..] : word;
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int price) || price <= 0)
            throw new FormatException($"Wardrobe row '{category}', item {index}: '{word}' is not '-', 'V', 'X', a price or 'V' and a price");
        return new WardrobeItem(true, video, true, price);
    }
}
