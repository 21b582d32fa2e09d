using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>One promoted game of the catalogue.</summary>
public sealed class GamesData
{
    /// <summary>Version text from the catalogue; carried along, not used.</summary>
    public string appVersion = "";

    /// <summary>The game's name; also the file name of its icon on the icon server.</summary>
    public string appName = "";

    /// <summary>The store page opened when the player taps the game's icon.</summary>
    public string appLink = "";

    /// <summary>The downloaded icon; never part of the catalogue body, set when the icon arrives.</summary>
    public Picture? appIcon;
}
