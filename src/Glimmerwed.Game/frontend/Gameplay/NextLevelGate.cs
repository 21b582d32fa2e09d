using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Keeps the completion panel's next-level button honest: the garden levels open by winning, but a
/// festival level after them must have been bought first, so the button only leads to an open level.
/// </summary>
public sealed class NextLevelGate : Behaviour
{
    /// <summary>Number of garden levels; the festival levels follow them.</summary>
    public int normalLevels;
    /// <summary>Shown instead when the next level is still locked.</summary>
    public SceneObject? lockedHint;

    protected override void OnEnable()
    {
        int next = GameManager.Instance.selectedLevel + 1;
        var save = SaveData.Instance;
        bool open = next < normalLevels ? next < save.LevelsUnlocked : next - normalLevels < save.EventsUnlocked;
        var button = Owner.GetComponent<Button>();
        if (button != null) button.Interactable = open;
        TemplateSceneRules.Show(lockedHint, !open);
    }
}
