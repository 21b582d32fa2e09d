using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class NormalLevelProperties
{
    /// <summary>The level's button; its first child carries the level number label.</summary>
    public Button? gamelLevel;
}
