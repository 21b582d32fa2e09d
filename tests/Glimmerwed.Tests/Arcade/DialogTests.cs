/*
 * Opens dialogs in several scenes and checks that each one shuts off what lies behind it. Every
 * row names a scene, the buttons to click in order and the dialog they open. The test then looks
 * for outside buttons that a click can still reach, using IsWithin to leave out the dialog's own.
 * DrawnAfter finds anything visible that would be painted over the dim.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

/// <summary>Every dialog is modal: it dims the whole scene and nothing behind it takes a click.</summary>
public class DialogTests
{
    [Theory]
    [InlineData("MyProfileMenu", "ResetButton", "ResetConfirm")]
    [InlineData("MyProfileMenu", "ExitButton", "ExitDialogue")]
    [InlineData("MyProfileMenu", "HelpButton", "HelpScreen")]
    [InlineData("MyProfileMenu", "ProfileChip", "ProfilePanel")]
    [InlineData("MyPlayerSelection", "RightArrow BuyButton", "BuyingPopup")]
    [InlineData("MyLevelSelection", "EventsButton Event2Badge", "UnlockPanel")]
    [InlineData("MyGamePlay", "PauseButton", "PausePanel")]
    [InlineData("MyMainMenu", "DailyRewardsButton", "DailyRewardsPanel")]
    [InlineData("LookSelection", "ModernCard", "NotEnoughPanel")]
    public void An_open_dialog_dims_the_scene_and_takes_every_click(string scene, string opens, string dialogName)
    {
        // With one festival open, the second is the next for sale, so the click on its badge opens
        // UnlockPanel.
        using var arcade = new ArcadeGame().Saved(s => s.EventsUnlocked = 1);
        var game = arcade.Game;
        // Play also dismisses the instruction panel if the level shows one, since PauseButton is
        // not live until then.
        if (scene == "MyGamePlay") arcade.Play(1);
        else game.Load(scene);
        foreach (var button in opens.Split(' ')) game.Click(button);
        game.Frames(2);
        var dialog = game.Get(dialogName);
        Assert.True(dialog.IsLive, dialogName + " did not open");

        // A covered button may still be enabled, so CanClick alone proves nothing. ReachablePoint
        // gives null when no point of the button would receive the click.
        var behind = game.Host.Roots.SelectMany(r => r.GetComponentsInChildren<Button>())
            .Where(b => b.CanClick && !IsWithin(b.Owner, dialog))
            .Where(b => game.Host.EventSystem.ReachablePoint(b) != null)
            .Select(b => b.Owner.Name).ToList();
        Assert.Empty(behind);

        // The dim covers the canvas, and nothing of the scene draws over it.
        var dim = dialog.GetComponent<Image>();
        Assert.NotNull(dim);
        Assert.True(dim.Color.A > 0.2f);
        Assert.True(dialog.Size.X >= Layout.CanvasWidth && dialog.Size.Y >= Layout.CanvasHeight);
        Assert.Empty(DrawnAfter(game.Host, dialog).Select(o => o.Name));
    }

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        // The walk starts at the object itself, so the dialog counts as being within itself.
        for (var p = o; p != null; p = p.Parent) if (p == ancestor) return true;
        return false;
    }

    /// <summary>Live objects drawing a visible graphic after the dialog: later siblings of it and of its ancestors, and later roots.</summary>
    private static IEnumerable<SceneObject> DrawnAfter(GameHost host, SceneObject dialog)
    {
        var later = new List<SceneObject>();
        var root = dialog;
        // Climbs from the dialog to its root and gathers the later siblings at each step. For a
        // dialog that is itself a root the loop does not run, and root stays the dialog.
        for (var o = dialog; o.Parent != null; o = o.Parent)
        {
            var siblings = o.Parent.Children;
            for (int i = o.GetSiblingIndex() + 1; i < siblings.Count; i++) later.Add(siblings[i]);
            root = o.Parent;
        }
        var roots = host.Roots.ToList();
        for (int i = roots.IndexOf(root) + 1; i < roots.Count; i++) later.Add(roots[i]);
        // Children are searched too, as an empty container can hold a visible picture. Graphics
        // that are disabled, fully transparent or not live cover nothing and are dropped.
        return later.Where(o => o.GetComponentsInChildren<Graphic>().Any(g => g.IsActiveAndEnabled && g.Color.A > 0 && g.Owner.IsLive));
    }
}
