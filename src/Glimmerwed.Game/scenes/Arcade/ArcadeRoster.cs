namespace Glimmerwed.SceneBuilders;

/// <summary>The arcade's heroines as the player selection offers them; one place to change the roster.</summary>
internal static class ArcadeRoster
{
    public readonly record struct Heroine(string Name, int Health, int Damage, int Range, bool Locked, int Price, string Motto);

    /// <summary>In display order; the index is also the heroine's picture set and her default outfit.</summary>
    public static readonly Heroine[] Heroines =
    [
        new("Mira", 70, 45, 60, false, 0, "Steady and kind, with a star for every wish."),
        new("Asha", 85, 55, 40, true, 800, "Tough as marigold roots, never misses a catch."),
        new("Zoya", 55, 80, 70, true, 1500, "Her flower wand pops balloons from afar."),
        new("Noor", 90, 75, 90, true, 3000, "Queen of the night garden."),
    ];
}
