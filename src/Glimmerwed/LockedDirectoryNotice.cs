using Glimmerwed.Art;
using System.Numerics;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// The refusal of a start on a data directory another game holds, shown in a small window of its own
/// (the game's window would open the other game's log and files) until the player closes it, presses a
/// key or clicks, or for a few seconds. Without a display it shows nothing: the console line is enough.
/// </summary>
internal static class LockedDirectoryNotice
{
    private const int Width = 720, Height = 200;
    // The front end's colours from the palette.
    private static readonly Color Plum = RaylibColours.Of(Palette.Ui.Orchid);
    private static readonly Color Ink = RaylibColours.Of(Palette.Ui.Ink);
    private static readonly Color Rose = RaylibColours.Of(Palette.Ui.Rose);
    private static readonly Color Cream = RaylibColours.Of(Palette.Ui.Cream);

    /// <summary>Shows <paramref name="title"/> and <paramref name="detail"/>; a scripted run (<paramref name="briefly"/>) shows them for a few frames, and <paramref name="screenshot"/> keeps one as a PNG.</summary>
    public static void Show(string title, string detail, bool briefly, string? screenshot)
    {
        if (DisplayProbe.WhyNoDisplay() != null) return;
        DisplayProbe.PinWindowSystemLibraries();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, GameWindow.Title);
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        var regular = LoadFont(FontLocator.Regular(), 22);
        var bold = LoadFont(FontLocator.Bold(), 28);
        try
        {
            double until = Raylib.GetTime() + (briefly ? 0.3 : 8);
            bool shot = screenshot == null;
            while (!Raylib.WindowShouldClose() && Raylib.GetTime() < until)
            {
                Raylib.BeginDrawing();
                Draw(title, detail, regular, bold);
                if (!shot)
                {
                    Rlgl.DrawRenderBatchActive();
                    var image = Raylib.LoadImageFromScreen();
                    _ = Raylib.ExportImage(image, screenshot!);
                    Raylib.UnloadImage(image);
                    shot = true;
                }
                Raylib.EndDrawing();
                if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)) break;
            }
        }
        finally
        {
            Raylib.UnloadFont(regular);
            Raylib.UnloadFont(bold);
            Raylib.CloseWindow();
        }
    }

    private static void Draw(string title, string detail, Font regular, Font bold)
    {
        Raylib.ClearBackground(Plum);
        Raylib.DrawRectangleRounded(new Rectangle(16, 16, Width - 32, Height - 32), 0.18f, 12, Cream);
        Raylib.DrawRectangleRounded(new Rectangle(28, 40, 8, Height - 80), 1f, 6, Rose);
        Raylib.DrawTextEx(bold, title, new Vector2(48, 40), 28, 0, Ink);
        float y = 86;
        foreach (var line in Wrap(detail, regular, 22, Width - 96))
        {
            Raylib.DrawTextEx(regular, line, new Vector2(48, y), 22, 0, Ink);
            y += 28;
        }
    }

    /// <summary>Breaks <paramref name="text"/> at spaces so each line fits <paramref name="width"/> pixels; a word longer than that stays whole on its line.</summary>
    private static IEnumerable<string> Wrap(string text, Font font, float size, float width)
    {
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var tried = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Raylib.MeasureTextEx(font, tried, size, 0).X > width)
            {
                yield return line;
                line = word;
            }
            else line = tried;
        }
        if (line.Length > 0) yield return line;
    }

    private static Font LoadFont(string? path, int size) =>
        path != null && File.Exists(path) ? Raylib.LoadFontEx(path, size, null, 0) : Raylib.GetFontDefault();
}
