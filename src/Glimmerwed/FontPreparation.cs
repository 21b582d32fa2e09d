namespace Glimmerwed.App;

/// <summary>
/// Finds the game's two fonts and rasterises them on worker threads. The window starts it before it
/// opens, so this work (fontconfig look-ups and a few hundred glyphs a font) overlaps opening the
/// window; only the atlas upload waits for the GL context.
/// </summary>
internal sealed class FontPreparation
{
    /// <summary>
    /// The fonts as found: a path is null when no font was found, an atlas null when its file could not be read.
    /// The fallback chain may still be read from fontconfig (it takes longer than both fonts, and only characters
    /// the game's font lacks need it).
    /// </summary>
    public sealed record Result(string? RegularPath, FontAtlas? Regular, string? BoldPath, FontAtlas? Bold, Task<FontChain> Chain);

    private readonly Task<Result> _work;

    private FontPreparation(Task<Result> work) => _work = work;

    /// <param name="fontFile">A TrueType file to use instead of the system's (the "Font" build setting), or null.</param>
    public static FontPreparation Start(string? fontFile) => new(Task.Run(() => Prepare(fontFile)));

    private static Result Prepare(string? fontFile)
    {
        // Both look-ups, then both rasterisations, side by side.
        var locating = Task.Run(() => fontFile ?? FontLocator.Regular());
        var chaining = Task.Run(FontChain.Find);
        var boldPath = fontFile ?? FontLocator.Bold();
        var regularPath = locating.GetAwaiter().GetResult();
        var rasterizing = regularPath == null ? null : Task.Run(() => FontFace.Rasterize(regularPath));
        var bold = boldPath != null && boldPath != regularPath ? FontFace.Rasterize(boldPath) : null;
        var regular = rasterizing?.GetAwaiter().GetResult();
        if (regular == null && bold != null)
        {
            // Without the regular face the built-in font serves for both.
            bold = null;
        }
        return new Result(regularPath, regular, boldPath, bold, chaining);
    }

    /// <summary>Waits for the work (usually long done by the time the window is open).</summary>
    public Result Take() => _work.GetAwaiter().GetResult();
}
