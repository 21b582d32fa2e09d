using System.Runtime.CompilerServices;
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// The running game's style choices: read once from the data directory's <see cref="StyleStore"/> the first time a
/// scene asks, written back on every change. One book per running game, so a new game (a restart) reads the file again.
/// </summary>
public sealed class StyleBook
{
    private static readonly ConditionalWeakTable<GameHost, StyleBook> Books = new();

    private readonly StyleStore _store;
    private StyleChoices _choices;

    private StyleBook(StyleStore store)
    {
        _store = store;
        _choices = store.Load(out var outcome);
        Outcome = outcome;
    }

    /// <summary>The book of the running game.</summary>
    public static StyleBook Current
    {
        get
        {
            var host = GameHost.Current;
            return Books.GetValue(host, h => new StyleBook(new StyleStore(h.Services.DataDirectory, h.Log)));
        }
    }

    /// <summary>How the file was found when the book was opened.</summary>
    public StyleLoad Outcome { get; }

    public string FilePath => _store.FilePath;

    public SkinTone SkinTone => _choices.SkinTone;

    /// <summary>Raised after a choice changes (the skin tone or a colour), so every figure on screen follows.</summary>
    public event Action? Changed;

    /// <summary>The colours the item wears; null for its own.</summary>
    public Dye? ColourOf(LookKind look, string category, int index)
    {
        if (!_choices.Colours.TryGetValue(new StyleKey(look, category, index), out uint main)) return null;
        int swatch = Swatches.IndexOf(look, category, index, main);
        return swatch > 0 ? Swatches.For(look, category, index)[swatch] : null;
    }

    /// <summary>The swatch the item wears (0 for its own colours).</summary>
    public int SwatchOf(LookKind look, string category, int index) =>
        ColourOf(look, category, index) is { } dye ? Math.Max(0, Swatches.IndexOf(look, category, index, dye.Main)) : 0;

    /// <summary>Every item of a look that wears other colours than its own.</summary>
    public IEnumerable<(StyleKey Key, Dye Dye)> ColoursOf(LookKind look)
    {
        foreach (var key in _choices.Colours.Keys.Where(k => k.Look == look).ToArray())
            if (ColourOf(key.Look, key.Category, key.Index) is { } dye) yield return (key, dye);
    }

    /// <summary>Dyes the item in its swatch <paramref name="swatch"/> (0 is its own colours) and saves.</summary>
    public void SetColour(LookKind look, string category, int index, int swatch)
    {
        var swatches = Swatches.For(look, category, index);
        if ((uint)swatch >= (uint)swatches.Count)
            throw new ArgumentOutOfRangeException(nameof(swatch), swatch, $"{look}/{category}/{index} has {swatches.Count} colours");
        var key = new StyleKey(look, category, index);
        if (swatch == 0) _choices.Colours.Remove(key);
        else _choices.Colours[key] = swatches[swatch].Main;
        _store.TrySave(_choices);
        Changed?.Invoke();
    }

    public void SetSkinTone(SkinTone tone)
    {
        if (!Enum.IsDefined(tone)) throw new ArgumentOutOfRangeException(nameof(tone), tone, "No such skin tone");
        if (tone == _choices.SkinTone) return;
        _choices.SkinTone = tone;
        _store.TrySave(_choices);
        Changed?.Invoke();
    }

    /// <summary>A reset of the game: the file and its backup go, every item wears its own colours again.</summary>
    public void Clear()
    {
        _store.Delete();
        _choices = new StyleChoices();
        Changed?.Invoke();
    }
}
