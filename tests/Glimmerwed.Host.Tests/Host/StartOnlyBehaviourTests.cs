/*
 * Covers behaviours that override Start but not Update. They must still be started once their
 * object is live, yet take no place in the list of behaviours that is walked each frame. Comparing
 * the list's count before and after shows this without looking inside it.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

public class StartOnlyBehaviourTests
{
    private sealed class StartsOnly : Behaviour
    {
        public int Starts;
        protected override void Start() => Starts++;
    }

    [Fact]
    public void A_behaviour_without_frame_work_starts_before_its_first_frame_and_stays_out_of_the_update_list()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        int listBefore = game.Host.Behaviours.Count;
        var shown = new SceneObject("Shown").AddComponent<StartsOnly>();
        var hiddenObject = new SceneObject("Hidden");
        hiddenObject.SetActive(false);
        var hidden = hiddenObject.AddComponent<StartsOnly>();

        game.Frames(3);

        Assert.Equal(1, shown.Starts);
        Assert.Equal(0, hidden.Starts);
        Assert.Equal(listBefore, game.Host.Behaviours.Count);

        hiddenObject.SetActive(true);
        game.Step();
        // Hiding and showing again after Start has run must not run it a second time; the count is
        // checked two frames later.
        hiddenObject.SetActive(false);
        hiddenObject.SetActive(true);
        game.Frames(2);

        Assert.Equal(1, hidden.Starts);
        Assert.Equal(1, shown.Starts);
    }

    [Fact]
    public void Only_types_that_override_update_take_frame_updates()
    {
        Assert.False(BehaviourList.TakesFrameUpdates(typeof(StartsOnly)));
        // Button stands for the host's own components, which are judged by the same rule as test
        // types.
        Assert.False(BehaviourList.TakesFrameUpdates(typeof(Button)));
        Assert.True(BehaviourList.TakesFrameUpdates(typeof(Recorder)));
    }
}
