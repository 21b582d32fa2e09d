using Raylib_cs;

namespace Glimmerwed.App.Bench;

/// <summary>The cheapest frame the window can show: clear and present. The yardstick for the game's frames.</summary>
internal static class BareFrame
{
    public static bool Run()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        return !Raylib.WindowShouldClose();
    }
}
