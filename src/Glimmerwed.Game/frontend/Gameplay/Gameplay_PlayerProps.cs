using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>One playable character of the gameplay scene, indexed like the player selection's.</summary>
public sealed class Gameplay_PlayerProps
{
    public SceneObject? player;
    /// <summary>On-screen controls; may be absent.</summary>
    public SceneObject? playerControls;
    /// <summary>The object holding the character's camera; may be absent.</summary>
    public SceneObject? playerCamera;
    /// <summary>Body textures (outfits) to choose from; may be empty.</summary>
    public Picture?[] playerTextures = Array.Empty<Picture?>();
}
