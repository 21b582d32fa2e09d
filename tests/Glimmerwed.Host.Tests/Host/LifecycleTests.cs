/*
 * Pins down when the lifecycle hooks of a behaviour run: after the scene has been authored, once
 * an object is live, and again when it is hidden, shown or destroyed. Each test attaches a
 * Recorder, which writes every hook into a journal, changes the object's state between frames and
 * compares the journal or the update count.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_once_each_in_order_and_wait_for_the_scene_author()
    {
        var journal = new List<string>();
        string? tagSeenInAwake = null;
        var scene = new LambdaScene("S", _ =>
        {
            var o = new SceneObject("Obj");
            var r = o.AddComponent<Recorder>();
            r.Journal = journal;
            r.Tag = "authored"; // set after AddComponent: Awake must still see it
        });
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(scene));
        game.Load("S");
        game.Frames(3);
        var rec = game.Get<Recorder>("Obj");
        // An Awake run inside AddComponent would have written to the recorder's default list
        // before the shared one was assigned, and the first entry here would then be a later hook.
        tagSeenInAwake = journal[0];
        rec.Owner.SetActive(false);
        rec.Owner.SetActive(true);
        rec.Owner.Destroy();
        game.Step();

        Assert.Equal("authored.Awake", tagSeenInAwake);
        // Update is journalled only the first time, so three frames leave one entry. Hiding and
        // showing adds OnDisable and OnEnable without a second Awake or Start, and destroying a
        // live object disables it before OnDestroy.
        Assert.Equal(new[]
        {
            "authored.Awake", "authored.OnEnable", "authored.Start", "authored.Update",
            "authored.OnDisable", "authored.OnEnable", "authored.OnDisable", "authored.OnDestroy",
        }, journal);
    }

    [Fact]
    public void A_hidden_parent_hides_its_children_and_disables_their_components()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent);
        var grandchild = new SceneObject("Grandchild", child);
        var rec = grandchild.AddComponent<Recorder>();
        game.Frames(2);
        int updatesBefore = rec.Updates;

        parent.SetActive(false);
        game.Frames(5);

        Assert.False(child.IsLive);
        Assert.False(grandchild.IsLive);
        // Hiding the parent leaves the grandchild's own flag untouched; only IsLive takes the
        // ancestors into account. That is why showing the parent is enough to bring the whole
        // branch back.
        Assert.True(grandchild.ActiveSelf);
        Assert.False(rec.IsActiveAndEnabled);
        Assert.Equal(updatesBefore, rec.Updates);
        Assert.Contains("r.OnDisable", rec.Journal);

        parent.SetActive(true);
        game.Frames(2);
        Assert.True(grandchild.IsLive);
        Assert.True(rec.Updates > updatesBefore);
    }

    [Fact]
    public void A_component_added_to_a_hidden_object_wakes_when_it_is_shown()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var o = new SceneObject("Hidden");
        o.SetActive(false);
        var rec = o.AddComponent<Recorder>();
        game.Frames(2);
        // Not even Awake has run after two frames, because the object was hidden before the
        // component was added.
        Assert.Empty(rec.Journal);
        o.SetActive(true);
        game.Frames(1);
        // One frame after the object is shown is enough for all four hooks, with Start ahead of
        // the first Update.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update" }, rec.Journal);
    }
}
