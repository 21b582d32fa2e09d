using Glimmerwed.Art;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>What sets one dress-up scene apart from the others: its look, its wardrobe and how its categories are grouped.</summary>
public sealed class LookSceneData
{
    /// <summary>The scene's name, as the look selection loads it.</summary>
    public required string SceneName { get; init; }
    public required LookKind Look { get; init; }
    /// <summary>The look's name as the player reads it.</summary>
    public required string Title { get; init; }
    public required WardrobeTable Wardrobe { get; init; }
    /// <summary>Category values on the clothes tab, in button order.</summary>
    public required int[] ClothesTab { get; init; }
    /// <summary>Category values on the accessories and make-up tab, in button order.</summary>
    public required int[] AccessoriesTab { get; init; }
    /// <summary>Categories whose first item the figure wears when the scene opens (their starting rank already counts it).</summary>
    public int[] WornAtStart { get; init; } = [];
    /// <summary>Whether the dress row is shown by the scene itself (a look may leave it to the first category switch).</summary>
    public bool DressRowShownAtStart { get; init; } = true;
    /// <summary>The scene the result panel's home button leads to.</summary>
    public string HomeScene { get; init; } = "LookSelection";
}
