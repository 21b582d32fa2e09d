/*
 * Builds a scene of moving objects by setting properties on motion components, which do the
 * animating once the scene runs. BuildEaseRows makes a labelled track and orb for each name in
 * Easing.Names; BuildRightPanel adds the star, badge and cloud, then calls the builders of the
 * spark spawner and the sliding card. Only those last two react to clicks, through button handlers
 * that hold on to the nodes built here. Pictures come from MotionDemoArt and are drawn during
 * Build.
 */
using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Host.Tweening;
using Glimmerwed.Motion;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// A showcase of the motion tools: one orb per ease ping-ponging along its track, a star turning on
/// a loop, a badge breathing in scale, a cloud drifting with random rests, a pulsing button that
/// spawns sparks at points in turn, and a card that slides where it is told (a second click while it
/// slides turns it round).
/// </summary>
public sealed class MotionDemoScene : ISceneBuilder
{
    public string Name => "MotionDemo";

    /// <summary>
    /// BuildEaseRows indexes this by ease number without wrapping, so it needs at least as many
    /// colours as Easing.Names has entries; with these eight, a ninth ease would throw.
    /// </summary>
    private static readonly Color[] OrbColours =
    [
        Palette.Ui.Rose, Palette.Ui.Orange, Palette.Ui.Gold, Palette.Ui.Green,
        Palette.Ui.Teal, Palette.Ui.Sky, Palette.Ui.Violet, Palette.Ui.Pink,
    ];

    // Room is left on both sides for the back and elastic curves, which overshoot by about a third.
    private const float TrackLeft = -670f, TrackRight = -210f;

    public void Build(SceneContext scene)
    {
        var root = SceneNodes.Node("MotionDemo", null, 0, 0, 1920, 1080);
        // The backdrop picture is only 4 x 256 pixels and is stretched over the root, which works
        // because its colour changes only from top to bottom.
        root.AddImage(MotionDemoArt.Backdrop(Color.FromRgb(0x2B1B45), Color.FromRgb(0x0F1B3D)), takesHits: false);

        var title = SceneNodes.Node("Title", root, 0, 470, 1200, 90);
        title.AddText("Motion", 72, Palette.Ui.Cream, bold: true);
        SceneNodes.Node("Subtitle", root, 0, 405, 1400, 40).AddText("eases, loops, ping-pong, pauses and slides", 30, Palette.Ui.Blush);

        BuildEaseRows(root);
        BuildRightPanel(root);
    }

    private static void BuildEaseRows(SceneObject root)
    {
        var panel = SceneNodes.Node("EasePanel", root, -440, -40, 960, 820);
        Panel(panel, 36);
        for (int i = 0; i < Easing.Names.Count; i++)
        {
            // Rows start at 296 and step down by 92, so the eighth is at -348. The panel behind
            // them ends at -450. Rows are children of the root, not of the panel, so moving the
            // panel does not move them.
            float y = 296 - i * 92;
            // Half of the label's width of 300 is added to TrackLeft, which puts its left-aligned
            // text at the start of the track.
            var label = SceneNodes.Node("EaseLabel" + i, root, TrackLeft + 150, y + 44, 300, 30);
            label.AddText(Easing.Names[i], 24, Palette.Ui.Blush, TextAlign.Left);

            // The bar is 460 + 40 = 500 wide and runs 20 units past the orb's centre at either end
            // of its path.
            var track = SceneNodes.Node("EaseTrack" + i, root, (TrackLeft + TrackRight) / 2, y, TrackRight - TrackLeft + 40, 10);
            track.AddImage(null, Color.White.WithAlpha(0.14f), takesHits: false).CornerRadius = 5;

            var orb = SceneNodes.Node("EaseOrb" + i, root, TrackLeft, y, 56, 56);
            orb.AddImage(MotionDemoArt.Orb("orb-" + i, 96, OrbColours[i]), fit: ImageFit.Contain, takesHits: false);
            var m = orb.AddComponent<MRS_Manager>();
            // Settings written through p reach the component only because movementProps is a
            // shared object; as a struct, p would be a separate copy. The other movers here rely
            // on the same thing.
            var p = m.movementProps;
            p.moveNow = MoveNow.yes;
            // The cast pairs ease and label by position, so the enum's order must match
            // Easing.Names, or a row shows one name and moves by another.
            p.easeType = (MovementProperties.EaseType)i;
            p.loopType = MovementProperties.LoopType.pingPong;
            p.moveToPosition = new Vector3(TrackRight, y, 0);
            p.moveTime = 1.6f;
            p.isLocal = true;
            p.fixMoveDelay = true;
            // Called after the flag is set and before the delay is written, so the value below has
            // the last word. The cloud's random delay keeps the same order.
            p.OnFixChange();
            p.fixMoveDelayValue = 0.35f;
        }
    }

    private static void BuildRightPanel(SceneObject root)
    {
        var panel = SceneNodes.Node("ShowPanel", root, 500, -40, 760, 820);
        Panel(panel, 36);

        // A quarter turn of a four-pointed star, looped, reads as a steady spin.
        var star = SceneNodes.Node("SpinningStar", root, 330, 230, 200, 200);
        star.AddImage(MotionDemoArt.Star("star", 256, Color.FromRgb(0xFFF4C2), Color.FromRgb(0xE7A93B)), fit: ImageFit.Contain, takesHits: false);
        var spin = star.AddComponent<MRS_Manager>().rotationProps;
        spin.rotateNow = RotateNow.yes;
        spin.rotationType = RotationType.angle;
        spin.rotationAngle = new Vector3(0, 0, -90);
        spin.rotationTime = 1.2f;
        spin.loopType = RotationProperties.LoopType.loop;
        spin.isLocal = true;
        SceneNodes.Node("SpinLabel", root, 330, 100, 300, 40).AddText("rotate · loop", 26, Palette.Ui.Blush);

        var badge = SceneNodes.Node("BreathingBadge", root, 680, 230, 150, 150);
        badge.AddImage(MotionDemoArt.Orb("badge", 192, Color.FromRgb(0xD867C8)), fit: ImageFit.Contain, takesHits: false);
        // A child of the badge, so it grows and shrinks with it; the caption below hangs from the
        // root and keeps its size.
        SceneNodes.Node("BadgeText", badge, 0, 0, 150, 150).AddText("NEW", 40, Palette.Ui.Cream, bold: true);
        var breathe = badge.AddComponent<MRS_Manager>().scaleProps;
        breathe.scaleNow = ScaleNow.yes;
        breathe.scaleTo = new Vector3(1.25f, 1.25f, 1);
        breathe.scaleTime = 0.9f;
        breathe.easeType = ScaleProperties.EaseType.easeOutBack;
        breathe.loopType = ScaleProperties.LoopType.pingPong;
        SceneNodes.Node("BadgeLabel", root, 680, 100, 300, 40).AddText("scale · ping-pong", 26, Palette.Ui.Blush);

        var cloud = SceneNodes.Node("DriftingCloud", root, 250, 20, 175, 70);
        cloud.AddImage(MotionDemoArt.Cloud("cloud", 250, 100), fit: ImageFit.Contain, takesHits: false);
        var drift = cloud.AddComponent<MRS_Manager>().movementProps;
        drift.moveNow = MoveNow.yes;
        // Only x changes, from 250 to 750, and the caption sits at the midpoint, 500.
        drift.moveToPosition = new Vector3(750, 20, 0);
        drift.moveTime = 2.2f;
        drift.easeType = MovementProperties.EaseType.spring;
        drift.loopType = MovementProperties.LoopType.pingPong;
        drift.isLocal = true;
        drift.randomMoveDelay = true;
        drift.OnRandomChange();
        drift.minMoveDelayValue = 0.1f;
        drift.maxMoveDelayValue = 1.2f;
        SceneNodes.Node("CloudLabel", root, 500, -40, 400, 40).AddText("move · random rests", 26, Palette.Ui.Blush);

        BuildSparkSpawner(root);
        BuildSlidingCard(root);
    }

    private static void BuildSparkSpawner(SceneObject root)
    {
        // Placed at the root's centre with no size, so positions inside it read the same as
        // positions in the root.
        var sparks = SceneNodes.Node("SparkField", root, 0, 0, 0, 0);
        var spawner = sparks.AddComponent<MyEnemySpawner>();
        for (int i = 0; i < 3; i++)
        {
            // Templates stay hidden and serve as patterns for the spawner. Their names must not
            // contain a space, because RetireOldSparks takes a space as the mark of a spark it may
            // destroy.
            var template = SceneNodes.Node("Spark" + (i + 1), sparks, 0, 0, 54, 54).Hidden();
            // The step of 3 spreads the colours: indexes 0, 3 and 6 give rose, green and violet.
            template.AddImage(MotionDemoArt.Orb("spark-" + i, 80, OrbColours[i * 3 % OrbColours.Length]), fit: ImageFit.Contain, takesHits: false);
            var pop = template.AddComponent<MRS_Manager>();
            pop.isOnEnable = true;
            var s = pop.scaleProps;
            s.scaleNow = ScaleNow.yes;
            s.fromTo = true;
            s.scaleFrom = new Vector3(0.05f, 0.05f, 1);
            s.scaleTo = Vector3.One;
            s.scaleTime = 0.6f;
            s.easeType = ScaleProperties.EaseType.easeOutElastic;
            spawner.robotPrefabs.Add(template);
        }
        // Five points at x = 230, 320, 410, 500 and 590. The spacing of 90 leaves gaps between
        // sparks 54 wide.
        for (int i = 0; i < 5; i++)
            spawner.spawnPoint.Add(SceneNodes.Node("SparkPoint" + (i + 1), sparks, 230 + i * 90, -150, 0, 0));

        var play = SceneNodes.Node("SpawnButton", root, 500, -260, 300, 100);
        play.AddImage(null, Color.FromRgb(0xE85D75)).CornerRadius = 50;
        play.Label("SpawnButtonText", "Spawn", 40, Palette.Ui.Cream, bold: true);
        play.AddButton(() =>
        {
            // Runs before the spawn, so the count covers sparks of earlier clicks only and up to
            // three of them stay beside the new ones.
            RetireOldSparks(sparks);
            spawner.Spawn(2, 0, 0);
        });
        var pulse = play.AddComponent<ScalePingPong>();
        pulse.canWait = true;
        pulse.waitTime = 0.8f;
    }

    // Keeps the field to one row: the sparks of earlier clicks leave as new ones come.
    private static void RetireOldSparks(SceneObject sparks)
    {
        int live = 0;
        // Walks from the last child to the first, so the sparks latest in the list are the ones
        // kept, and a child leaving the list would not shift those still to visit. With five live
        // sparks the last three stay and the first two are destroyed.
        for (int i = sparks.Children.Count - 1; i >= 0; i--)
        {
            var c = sparks.Children[i];
            // Skips templates and spawn points, whose names have no space, and sparks already on
            // their way out, which would otherwise use up places among the three.
            if (!c.Name.Contains(' ') || c.DestroyQueued) continue;
            if (++live > 3) c.Destroy();
        }
    }

    private static void BuildSlidingCard(SceneObject root)
    {
        var card = SceneNodes.Node("SlideCard", root, 240, -380, 160, 70);
        card.AddImage(null, Color.FromRgb(0x4D96E8), takesHits: false).CornerRadius = 18;
        card.Label("SlideCardText", "Move", 30, Palette.Ui.Cream, bold: true);
        var mover = card.AddComponent<MRS_Manager>();
        mover.movementProps.easeType = MovementProperties.EaseType.easeOutBack;

        // Captured by the click handler, so it lasts from click to click and starts afresh with
        // each Build.
        bool right = false;
        var slide = SceneNodes.Node("SlideButton", root, 760, -380, 170, 70);
        slide.AddImage(null, Color.White.WithAlpha(0.16f)).CornerRadius = 18;
        slide.Label("SlideButtonText", "Slide", 30, Palette.Ui.Cream);
        slide.AddButton(() =>
        {
            // Flipped before the move, so the first click sends the card from 240 to 520. The
            // target depends on this flag and not on where the card is, which is why a click
            // during a slide turns it round.
            right = !right;
            mover.Move(new Vector3(right ? 520 : 240, -380, 0), 0.7f, true, false);
        });
    }

    private static void Panel(SceneObject o, float radius) =>
        o.AddImage(null, Color.White.WithAlpha(0.06f), takesHits: false).CornerRadius = radius;
}
