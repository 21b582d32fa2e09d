/*
 * Holds the level data as plain rows with no logic of its own. A row's position is its identity:
 * the gameplay scene walks the array in order, numbers levels by index plus one and compares the
 * index with NormalCount to pick the sky. Inserting or moving a row therefore renumbers the levels
 * after it.
 */
namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The arcade's levels in one table: ten garden levels and five festival levels after them. Goals,
/// clock, rewards and pace per level; the level selection and the gameplay scene both read it.
/// </summary>
internal static class ArcadeLevels
{
    /// <summary>
    /// The row is positional and has several neighbouring ints, so swapping two of them still
    /// compiles. Seconds of 0 means no clock; the gameplay scene derives its time flag from Seconds
    /// &gt; 0.
    /// </summary>
    public readonly record struct Level(
        string Title, int Balloons, int Flowers, int Seconds, bool FailOnTimeUp, int WinReward, int LoseReward,
        int PerPop, int PerFlower, int TimeReward, float SpawnEvery, float RiseSeconds, int MissesAllowed, string Instruction, int FestivalPrice);

    /// <summary>
    /// Must equal the index of the first festival row in All: index 10 is "Festival of Lights".
    /// </summary>
    public const int NormalCount = 10;

    /// <summary>
    /// Rows come in two kinds: with a clock, FailOnTimeUp is true and MissesAllowed is 0; without
    /// one, Seconds and TimeReward are 0 and MissesAllowed is 5 or 6.
    /// </summary>
    public static readonly Level[] All =
    [
        new("Morning Garden", 3, 2, 60, true, 100, 20, 5, 10, 50, 1.6f, 9f, 0,
            "Click the balloons to pop them and catch the falling flowers. Pop 3 balloons and collect 2 flowers before the clock runs out!", 0),
        new("Sunny Lawn", 5, 3, 0, false, 120, 20, 5, 10, 0, 1.5f, 8f, 6, "", 0),
        new("Picnic Breeze", 6, 4, 75, true, 140, 25, 6, 10, 60, 1.4f, 7.5f, 0, "", 0),
        new("Tea Party", 8, 4, 0, false, 160, 25, 6, 12, 0, 1.3f, 7f, 6, "", 0),
        new("Golden Hour", 8, 5, 80, true, 180, 30, 7, 12, 80, 1.25f, 6.5f, 0,
            "The sun is setting! Balloons rise faster now. Pop 8 and catch 5 flowers.", 0),
        new("Rose Arch", 10, 5, 0, false, 200, 30, 7, 14, 0, 1.2f, 6f, 5, "", 0),
        new("Sunset Swing", 10, 6, 90, true, 220, 35, 8, 14, 90, 1.1f, 5.8f, 0, "", 0),
        new("Dusk Dance", 12, 6, 0, false, 240, 35, 8, 15, 0, 1.05f, 5.5f, 5, "", 0),
        new("Lantern Lane", 12, 7, 95, true, 260, 40, 9, 15, 100, 1f, 5.2f, 0, "", 0),
        new("Starlit Garden", 14, 8, 100, true, 300, 50, 10, 16, 120, 0.95f, 5f, 0,
            "The last garden level! Pop 14 balloons and catch 8 flowers under the stars.", 0),
        new("Festival of Lights", 10, 6, 80, true, 400, 60, 10, 20, 150, 1f, 5.5f, 0,
            "Welcome to the festival! Every balloon and flower is worth more tonight.", 0),
        new("Lantern Parade", 12, 7, 85, true, 450, 60, 12, 20, 150, 0.95f, 5.2f, 0, "", 600),
        new("Moonlit Fair", 14, 8, 90, true, 500, 70, 12, 22, 180, 0.9f, 5f, 0, "", 900),
        new("Firefly Night", 16, 9, 95, true, 600, 80, 14, 24, 200, 0.85f, 4.8f, 0, "", 1200),
        new("Grand Gala", 18, 10, 100, true, 800, 100, 15, 25, 250, 0.8f, 4.6f, 0,
            "The grand gala! Win this and you are the queen of the garden.", 1600),
    ];
}
