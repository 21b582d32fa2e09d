/*
 * Builds the balloon game as one scene that holds each level, each heroine and each panel from the
 * start, nearly all hidden until play needs them. PrepareAsync asks for the art first; Build then
 * creates the controller and passes it through the helper methods, which fill its player, level,
 * sound and UI properties. The rules of play live in the controller and in the components attached
 * here, so this class mostly wires references. The order of the helpers matters: controls come
 * before heroines, the HUD before the panels, and the raising of modal layers last.
 */
using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Ads;
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.Motion;
using static Glimmerwed.SceneBuilders.ArcadeWidgets;

namespace Glimmerwed.SceneBuilders;

using Glimmerwed.State;

/// <summary>
/// "MyGamePlay": the balloon garden. Every level of the level table is authored here with its own sky,
/// spawners and goals; the controller keeps the chosen one and the chosen heroine. Balloons are
/// "Balloon1", "Balloon2"... and flowers "Flower1"... in the order they appear, so a script or a
/// monkey player can win a level by clicking them.
/// </summary>
public sealed class GamePlayScene : ISceneBuilder
{
    public const string SceneName = "MyGamePlay";

    /// <summary>
    /// HeroY places both the figures and each level's spawn node, so the two agree on the height at
    /// which a heroine stands.
    /// </summary>
    private const float HeroHeight = 300f, HeroY = -340f;
    /// <summary>
    /// X positions that become one spawn point each, in this order, in every level. Neighbouring
    /// entries lie far apart, such as -560 and then 420.
    /// </summary>
    private static readonly float[] BalloonLanes = [-560f, 420f, -180f, 700f, 160f, -760f];
    // Flowers fall away from the heroine's starting spot, so she has to walk (or the player tap) to get them.
    private static readonly float[] FlowerLanes = [-620f, 560f, -330f, 330f, -760f, 740f];

    public string Name => SceneName;

    /// <summary>
    /// Runs synchronously and returns a finished task, so the progress steps are reported before
    /// the caller gets the task back. The pictures are requested and discarded here; Build asks for
    /// them again by the same indices.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        for (int i = 0; i < ArcadeBackdrops.GardenCount; i++) _ = ArcadeBackdrops.Garden(i);
        progress.Report(0.4f);
        // Covers each heroine with each outfit, because BuildHeroes puts all these pairs into the
        // texture arrays, not just the outfit a heroine starts with.
        for (int c = 0; c < ArcadeCharacters.Looks.Length; c++)
            for (int o = 0; o < ArcadeCharacters.Outfits.Length; o++) _ = ArcadeCharacters.Body(c, o);
        progress.Report(0.8f);
        // Uses the same index for heroine and outfit, matching the figures that BuildHeroes
        // creates.
        for (int c = 0; c < ArcadeCharacters.Looks.Length; c++) _ = FigureBuilder.Layers(c, c);
        _ = ArcadeItems.All;
        progress.Report(1f);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Creates the nodes in back-to-front order, since later siblings are drawn over earlier ones:
    /// backdrop, levels, heroines, controls, HUD and then panels.
    /// </summary>
    public void Build(SceneContext scene)
    {
        // Drawn once while the level stands (its instruction, the pause panel): garden, level and popup are one
        // copy over the window, not the garden and then a full-window dimmed popup over it.
        var root = SceneNodes.Node("GamePlay", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight).DrawnOnce(opaque: true);
        Backdrop(root, ArcadeBackdrops.Garden(0));
        var kit = new ArcadeWidgets(root);
        var game = root.AddComponent<TKV_GameController>();
        game.PreviousScene = Scenes.MyMainMenu;
        // Next leads to the gameplay scene again, so moving on to another level goes through a
        // fresh load and not through a switch inside this build.
        game.NextScene = Scenes.MyGamePlay;
        game.GameWinDelay = 1.2f;
        game.GameLooseDelay = 1.2f;
        // The sources are assigned through this local, which works because soundProps is a
        // reference; were it a struct, the local would be a copy and the controller would see none
        // of them.
        var sounds = game.soundProps;
        // Music is requested from GameMusic and not made by the kit, so it is no child of this
        // scene's Sounds node as the effects below are.
        sounds.bgMusic = GameMusic.Request(ArcadeSounds.Music, ArcadeSounds.MusicVolume);
        sounds.defaultBtnSFX = kit.ClickSound;
        sounds.winSFX = kit.Sound("WinSound", ArcadeSounds.Win);
        sounds.loseSFX = kit.Sound("LoseSound", ArcadeSounds.Lose);
        sounds.gameCompleteSFX = kit.Sound("FinaleSound", ArcadeSounds.Finale);
        sounds.countDownSFX = kit.Sound("TickSound", ArcadeSounds.Tick);
        // These two go to the levels and not to the controller, as popping and catching are
        // handled by the level components.
        var pop = kit.Sound("PopSound", ArcadeSounds.PopSound);
        var caught = kit.Sound("CatchSound", ArcadeSounds.Catch);

        var levels = SceneNodes.Node("Levels", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        var heroes = SceneNodes.Node("Heroes", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        // The controls are built while the heroes node is still empty. That works because their
        // handlers search the node at click time, and BuildHeroes needs the finished controls
        // object for its properties.
        var controls = BuildControls(kit, root, heroes);
        BuildHeroes(game, heroes, controls);
        BuildLevels(game, levels, pop, caught, heroes);
        BuildHud(kit, game, root);
        // Has to follow BuildHud, which adds the PauseKey component that this call fetches from
        // the root.
        BuildPanels(kit, game, root);
        AdsSetup.PlaceManager(root);
        // Comes last because it can raise only the modal layers that already exist; a popup built
        // after this call would keep its place among its siblings.
        ModalLayer.RaiseAll(root);
    }

    /// <summary>
    /// Fills playerProps so that its index is the heroine's index in Looks. The figures start
    /// hidden and share one controls object.
    /// </summary>
    private static void BuildHeroes(TKV_GameController game, SceneObject heroes, SceneObject controls)
    {
        int count = ArcadeCharacters.Looks.Length;
        game.playerProps = new Gameplay_PlayerProps[count];
        for (int i = 0; i < count; i++)
        {
            // Heroine i wears outfit i; the outfit chosen in the player selection replaces her body texture.
            var hero = FigureBuilder.Figure(ArcadeCharacters.Looks[i].Name, heroes, 0, HeroY, HeroHeight, i, i);
            hero.AddComponent<HeroWalker>();
            hero.SetActive(false);
            // The index in this array is the outfit number, so the order has to stay that of
            // ArcadeCharacters.Outfits.
            var textures = new Picture?[ArcadeCharacters.Outfits.Length];
            for (int o = 0; o < textures.Length; o++) textures[o] = ArcadeCharacters.Body(i, o);
            game.playerProps[i] = new Gameplay_PlayerProps { player = hero, playerControls = controls, playerTextures = textures };
        }
    }

    /// <summary>On-screen walk buttons for the heroine in play.</summary>
    private static SceneObject BuildControls(ArcadeWidgets kit, SceneObject root, SceneObject heroes)
    {
        var controls = SceneNodes.Node("TouchControls", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        var left = kit.Round("WalkLeftButton", controls, -850, -440, 120, ArcadeItems.Arrow, () => Walker(heroes)?.Nudge(-1));
        // Mirrors the arrow picture by a negative x scale, so one picture serves both directions.
        left.Owner.LocalScale = new Vector3(-1, 1, 1);
        kit.Round("WalkRightButton", controls, 850, -440, 120, ArcadeItems.Arrow, () => Walker(heroes)?.Nudge(1));
        // Hidden until play; each heroine's properties carry this same object as playerControls.
        controls.SetActive(false);
        return controls;
    }

    /// <summary>
    /// Searched anew on each call and not stored, because the heroine in play is not yet known at
    /// build time. The result may be null, so callers use ?. and a tap without a walker does
    /// nothing.
    /// </summary>
    private static HeroWalker? Walker(SceneObject heroes) => heroes.GetComponentInChildren<HeroWalker>();

    /// <summary>
    /// Turns each table row into a hidden content node with sky, lawn, arena, spawners and goal
    /// chips, plus a properties entry at the same index for the controller.
    /// </summary>
    private static void BuildLevels(TKV_GameController game, SceneObject levels, SoundSource pop, SoundSource caught, SceneObject heroes)
    {
        var table = ArcadeLevels.All;
        game.gameplay_Level_Props = new Gameplay_Level_Props[table.Length];
        // The balloon and flower picture arrays are made once and shared by the levels, so a
        // change to an element would show in each of them.
        var balloons = new Picture?[ArcadeItems.BalloonCount];
        for (int b = 0; b < balloons.Length; b++) balloons[b] = ArcadeItems.Balloon(b);
        var flowers = new Picture?[ArcadeItems.FlowerCount];
        for (int f = 0; f < flowers.Length; f++) flowers[f] = ArcadeItems.Flower(f);

        for (int i = 0; i < table.Length; i++)
        {
            var l = table[i];
            // Names count from 1 while the arrays count from 0: index 0 gives "Level1Content".
            string id = "Level" + (i + 1);
            var content = SceneNodes.Node(id + "Content", levels, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
            // Garden levels share a sky in pairs by integer division: indices 0 and 1 give garden
            // 0, and 8 and 9 give garden 4. Festival levels, from index 10, use the last garden.
            // GardenCount must be at least 5 for this.
            SceneNodes.Node(id + "Sky", content, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight)
                .AddImage(ArcadeBackdrops.Garden(i < ArcadeLevels.NormalCount ? i / 2 : ArcadeBackdrops.GardenCount - 1), takesHits: false);
            // A tap on the lawn sends the heroine there; balloons and flowers above it take their own taps.
            var lawn = SceneNodes.Node(id + "Lawn", content, 0, -400, Layout.CanvasWidth, 280);
            // The clear image shows nothing but gives the button an area that can be hit.
            lawn.AddImage(null, Color.Clear);
            // Reads the pointer when the tap happens and hands its x to WalkTo unconverted, so
            // both have to use the same coordinates.
            lawn.AddButton(() => Walker(heroes)?.WalkTo(GameHost.Current.Input.PointerPosition.X));
            // Created after the lawn, so what spawns in it lies above the lawn and gets the tap
            // first.
            var arena = SceneNodes.Node(id + "Arena", content, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);

            // Sits on the content node, so it is shown, hidden and removed together with its
            // level. Its groundY and skyY are read below but not set here; they come from the
            // component itself.
            var level = content.AddComponent<BalloonGardenLevel>();
            level.controller = game;
            level.spawnEvery = l.SpawnEvery;
            level.riseSeconds = l.RiseSeconds;
            level.missesAllowed = l.MissesAllowed;
            level.balloonPictures = balloons;
            level.flowerPictures = flowers;
            level.popSFX = pop;
            level.catchSFX = caught;

            // A hidden model for the spawner, complete with picture, button and level reference.
            // The button gets no action here, and the model stays inactive so that it does not
            // take part in play itself.
            var balloonTemplate = SceneNodes.Node("Balloon", arena, 0, level.groundY, 130, 195);
            balloonTemplate.AddImage(balloons[0], fit: ImageFit.Contain);
            balloonTemplate.AddButton();
            balloonTemplate.AddComponent<FloatingBalloon>().level = level;
            balloonTemplate.SetActive(false);
            var flowerTemplate = SceneNodes.Node("Flower", arena, 0, level.skyY, 120, 120);
            flowerTemplate.AddImage(flowers[0], fit: ImageFit.Contain);
            flowerTemplate.AddButton();
            flowerTemplate.AddComponent<FallingFlower>().level = level;
            flowerTemplate.SetActive(false);

            // Balloons and flowers get separate spawners, on the arena and on a node of its own,
            // so each has its own spawn points. Balloons go into robotPrefabs and flowers into
            // animalPrefabs; the level tells the spawners apart by the two fields set below.
            var balloonSpawner = arena.AddComponent<MyEnemySpawner>();
            balloonSpawner.robotPrefabs.Add(balloonTemplate);
            for (int p = 0; p < BalloonLanes.Length; p++)
                balloonSpawner.spawnPoint.Add(SceneNodes.Node(id + "BalloonLane" + (p + 1), arena, BalloonLanes[p], level.groundY));
            var flowerSpawner = SceneNodes.Node(id + "FlowerSpawner", arena).AddComponent<MyEnemySpawner>();
            flowerSpawner.animalPrefabs.Add(flowerTemplate);
            for (int p = 0; p < FlowerLanes.Length; p++)
                flowerSpawner.spawnPoint.Add(SceneNodes.Node(id + "FlowerLane" + (p + 1), arena, FlowerLanes[p], level.skyY));
            level.balloonSpawner = balloonSpawner;
            level.flowerSpawner = flowerSpawner;

            BuildGoals(content, level, l);
            var spawn = SceneNodes.Node(id + "Spawn", content, 0, HeroY);

            // Balloons map to the kill goal and flowers to the objective goal. The time flag
            // follows from the row: 60 seconds gives a timed level, 0 an untimed one. An empty
            // instruction turns the instruction panel off for that level. MissesAllowed is absent
            // because the level component already holds it.
            game.gameplay_Level_Props[i] = new Gameplay_Level_Props
            {
                gameLevel = content,
                spawnPoint = spawn,
                winReward = l.WinReward,
                loseReward = l.LoseReward,
                isKillingIncluded = true,
                targetsToKill = l.Balloons,
                perKillReward = l.PerPop,
                isObjecttiveIncluded = true,
                totalObjectives = l.Flowers,
                perObjectiveReward = l.PerFlower,
                isTimeBased = l.Seconds > 0,
                timeInSeconds = l.Seconds,
                timeReward = l.TimeReward,
                failOnTimeUp = l.FailOnTimeUp,
                showInstruction = l.Instruction.Length > 0,
                levelInstruction = l.Instruction,
            };
            // Levels wait hidden; the controller shows the one being played and removes the rest.
            content.SetActive(false);
        }
    }

    /// <summary>The level's goal chips under the top bar: balloons popped and flowers caught.</summary>
    private static void BuildGoals(SceneObject content, BalloonGardenLevel level, ArcadeLevels.Level l)
    {
        // The chips belong to the level's content, so they vanish with it, unlike the HUD, which
        // is shared. The texts that change are handed to the level component, while the title is
        // written once.
        var goals = SceneNodes.Node("Goals", content, 0, 330, 900, 90);
        var b = SceneNodes.Node("BalloonGoalChip", goals, -200, 0, 300, 84);
        b.AddImage(null, Palette.Ui.Ink.WithAlpha(0.5f), takesHits: false).CornerRadius = 42;
        SceneNodes.Node("BalloonGoalIcon", b, -105, 0, 56, 84).AddImage(ArcadeItems.Balloon(0), fit: ImageFit.Contain, takesHits: false);
        // Starts at zero of the row's goal, so Morning Garden with its 3 balloons begins as "0 /
        // 3".
        level.balloonGoal = Label("BalloonGoal", b, 30, 0, 200, 64, "0 / " + ArcadeText.Coins(l.Balloons), 44, Palette.Ui.Cream, bold: true);
        var f = SceneNodes.Node("FlowerGoalChip", goals, 200, 0, 300, 84);
        f.AddImage(null, Palette.Ui.Ink.WithAlpha(0.5f), takesHits: false).CornerRadius = 42;
        SceneNodes.Node("FlowerGoalIcon", f, -105, 0, 70, 70).AddImage(ArcadeItems.Flower(0), fit: ImageFit.Contain, takesHits: false);
        level.flowerGoal = Label("FlowerGoal", f, 30, 0, 200, 64, "0 / " + ArcadeText.Coins(l.Flowers), 44, Palette.Ui.Cream, bold: true);
        // Left empty at build time; the level component receives the text and can fill it during
        // play.
        level.missesText = Label("MissesText", content, 0, 262, 600, 44, "", 32, Palette.Ui.Cream, bold: true, outline: Palette.Ui.Ink);
        Label("LevelTitle", content, 0, 392, 700, 44, l.Title, 34, Palette.Ui.Cream, bold: true, outline: Palette.Ui.Ink);
    }

    private static void BuildHud(ArcadeWidgets kit, TKV_GameController game, SceneObject root)
    {
        // Level number, time and coins are placeholders here; the controller gets the text objects
        // through this reference and can update them.
        var ui = game.gameplay_UI;
        var hud = SceneNodes.Node("Hud", root, 0, 470, Layout.CanvasWidth, 120);
        var levelChip = SceneNodes.Node("LevelChip", hud, -760, 0, 300, 96);
        levelChip.AddImage(null, Palette.Arcade.Berry, takesHits: false).CornerRadius = 48;
        Label("LevelCaption", levelChip, -40, 0, 160, 60, "Level", 40, Color.White, bold: true);
        ui.gameLevel = Label("GameLevel", levelChip, 80, 0, 100, 70, "1", 52, Palette.Ui.Gold, bold: true, outline: Palette.Arcade.BerryDeep);

        var timeGroup = SceneNodes.Node("TimeDisplay", hud, 0, 0, 300, 96);
        timeGroup.AddImage(null, Palette.Ui.Ink.WithAlpha(0.6f), takesHits: false).CornerRadius = 48;
        ui.levelTime = Label("LevelTime", timeGroup, 0, 0, 280, 80, "00 : 00", 54, Color.White, bold: true);

        ui.totalCoins = CoinDisplay(hud, 560, 0);
        var pause = kit.Pill("PauseButton", hud, 840, 0, 110, 96, "II", Palette.Ui.Plum, game.PauseGame, 44, withClickSound: true);
        // The controller receives the node and not the button, which lets it show or hide the
        // whole thing.
        ui.pauseBtn = pause.Owner;
        // Escape or P pauses the level; on the pause panel either resumes it.
        root.EscapePresses(pause);
        // Half of the pair: the resume button does not exist yet and is added to this component in
        // BuildPanels.
        root.AddComponent<PauseKey>().pause = pause;
    }

    /// <summary>
    /// Builds each panel, hides it and stores it in the controller's UI properties. Buttons call
    /// controller methods directly, and on each popup Escape has a set result.
    /// </summary>
    private static void BuildPanels(ArcadeWidgets kit, TKV_GameController game, SceneObject root)
    {
        var ui = game.gameplay_UI;

        var instruction = Popup("InstructionPanel", root, 1100, 560, out var icard);
        Label("InstructionTitle", icard, 0, 200, 900, 80, "How to win", 60, Palette.Arcade.BerryDeep, bold: true);
        // Empty because one panel serves each level; the words come from the levelInstruction of
        // the level being played.
        ui.startInstruction = Label("StartInstruction", icard, 0, 20, 960, 240, "", 40, Palette.Ui.Ink);
        ui.startInstruction.Wrap = true;
        kit.Pill("StartButton", icard, 0, -190, 380, 120, "Let's go!", Palette.Ui.Green, game.StartPlaying, 54, withClickSound: true).TakesFirstFocus = true;
        // Escape here leaves for the main menu and does not start the level, unlike the focused
        // button.
        instruction.EscapeRuns(game.MainMenu);
        instruction.SetActive(false);
        ui.instructionPanel = instruction;

        var pause = Popup("PausePanel", root, 800, 640, out var pcard);
        Label("PauseTitle", pcard, 0, 220, 700, 90, "Paused", 72, Palette.Arcade.BerryDeep, bold: true);
        var resume = kit.Pill("ResumeButton", pcard, 0, 70, 440, 110, "Resume", Palette.Ui.Green, game.ResumeGame, 50, withClickSound: true);
        resume.TakesFirstFocus = true;
        pause.EscapePresses(resume);
        // Completes the PauseKey made in BuildHud. The ! states that it exists, so calling
        // BuildPanels first would throw a null reference here.
        root.GetComponent<PauseKey>()!.resume = resume;
        // No click sound is requested for retry and menu buttons, as the kit reserves it for
        // operations that play none of their own.
        kit.Pill("PauseRetryButton", pcard, 0, -60, 440, 110, "Restart level", Palette.Ui.Sky, game.RetryLevel, 44);
        kit.Pill("PauseHomeButton", pcard, 0, -190, 440, 110, "Main menu", Palette.Ui.Plum, game.MainMenu, 44);
        pause.SetActive(false);
        ui.pausePanel = pause;

        ui.levelCompletePanel = BuildCompletePanel(kit, game, root);

        var finale = Popup("GameCompletePanel", root, 1000, 640, out var gcard);
        Label("FinaleTitle", gcard, 0, 230, 900, 90, "Queen of the garden!", 66, Palette.Arcade.BerryDeep, bold: true);
        Label("FinaleText", gcard, 0, 150, 900, 50, "You have won every level of the arcade.", 36, Palette.Ui.Ink);
        ui.gameCompleteCoins = CoinsEarned(gcard, "GameCompleteCoins", 30);
        kit.Pill("FinaleRetryButton", gcard, -200, -200, 340, 110, "Play again", Palette.Ui.Sky, game.RetryLevel, 42);
        finale.EscapePresses(kit.Pill("FinaleHomeButton", gcard, 200, -200, 340, 110, "Main menu", Palette.Ui.Plum, game.MainMenu, 42));
        finale.SetActive(false);
        ui.gameCompletePanel = finale;

        // Focus and Escape differ on purpose of use: the focused button retries, while Escape goes
        // to the main menu.
        var fail = Popup("LevelFailPanel", root, 900, 560, out var fcard);
        Label("FailTitle", fcard, 0, 190, 800, 90, "So close!", 72, Palette.Arcade.BerryDeep, bold: true);
        Label("FailText", fcard, 0, 90, 800, 60, "The garden got away this time.", 38, Palette.Ui.Ink);
        SceneNodes.Node("FailStar", fcard, 0, -10, 110, 110).AddImage(ArcadeItems.Star(false), fit: ImageFit.Contain, takesHits: false);
        kit.Pill("FailRetryButton", fcard, -190, -170, 340, 110, "Try again", Palette.Ui.Green, game.RetryLevel, 44).TakesFirstFocus = true;
        fail.EscapePresses(kit.Pill("FailHomeButton", fcard, 190, -170, 340, 110, "Main menu", Palette.Ui.Plum, game.MainMenu, 44));
        fail.SetActive(false);
        ui.levelFailPanel = fail;

        // LoadingPanel returns the panel already hidden, so no SetActive call follows as it does
        // for the popups.
        ui.loadingPanel = LoadingPanel(root, ArcadeBackdrops.Garden(0), out var fill, out var percent, out var caption);
        caption.Value = "Planting the next garden...";
        ui.loadingBarFill = fill;
        ui.loadProgressText = percent;
    }

    /// <summary>
    /// Returns the hidden panel for the caller to store, but writes the coin text into the
    /// controller's UI itself.
    /// </summary>
    private static SceneObject BuildCompletePanel(ArcadeWidgets kit, TKV_GameController game, SceneObject root)
    {
        var panel = Popup("LevelCompletePanel", root, 1000, 720, out var card);
        Label("CompleteTitle", card, 0, 270, 900, 90, "Level complete!", 72, Palette.Arcade.BerryDeep, bold: true);
        // The middle star is larger and higher: x runs -150, 0, 150, with size 140 at y 170
        // against 110 at y 150. The three are lit at build time whatever the result of the level.
        for (int s = 0; s < 3; s++)
        {
            var star = SceneNodes.Node("CompleteStar" + (s + 1), card, -150 + s * 150, s == 1 ? 170 : 150, s == 1 ? 140 : 110, s == 1 ? 140 : 110);
            star.AddImage(ArcadeItems.Star(true), fit: ImageFit.Contain, takesHits: false);
        }
        game.gameplay_UI.levelCompleteCoins = CoinsEarned(card, "LevelCompleteCoins", 40);

        // Passes no click action; the RewardedDoubleReward component on the same node is given the
        // controller instead.
        var doubler = kit.Pill("DoubleRewardButton", card, 0, -80, 560, 110, "Watch video: double coins", Palette.Ui.Gold, null, 38, labelColor: Palette.Ui.Ink);
        var reward = doubler.Owner.AddComponent<RewardedDoubleReward>();
        reward.controller = game;
        // Keeps the label's node and not its text, since it is shown or hidden as a whole and
        // starts hidden.
        reward.videoNotAvalible = Label("VideoNotAvailable", card, 0, -150, 800, 44, "No video right now, try again in a moment.", 30, Palette.Arcade.Berry, bold: true).Owner;
        reward.videoNotAvalible.SetActive(false);

        var next = kit.Pill("NextLevelButton", card, 220, -250, 380, 110, "Next level", Palette.Ui.Green, game.NextLevel, 46);
        next.TakesFirstFocus = true;
        // Gets the number of garden levels as its limit, so it can tell the step into the festival
        // levels, which have to be opened elsewhere, from an ordinary next level.
        var gate = next.Owner.AddComponent<NextLevelGate>();
        gate.normalLevels = ArcadeLevels.NormalCount;
        gate.lockedHint = Label("NextLevelLocked", card, 220, -320, 420, 36, "Open it in Festivals", 28, Palette.Ui.Plum, bold: true).Owner;
        kit.Pill("CompleteRetryButton", card, -150, -250, 240, 110, "Replay", Palette.Ui.Sky, game.RetryLevel, 40);
        panel.EscapePresses(kit.Pill("CompleteHomeButton", card, -370, -250, 160, 110, "Menu", Palette.Ui.Plum, game.MainMenu, 36));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The coins a level paid, in a gold pill; returns its number text.</summary>
    private static Text CoinsEarned(SceneObject card, string name, float y)
    {
        // The given name goes to the number text itself, while pill and icon get suffixes, so two
        // panels can use this with distinct node names.
        var pill = SceneNodes.Node(name + "Pill", card, 0, y, 380, 110);
        pill.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 55;
        SceneNodes.Node(name + "Icon", pill, -120, 0, 90, 90).AddImage(ArcadeItems.Coin, fit: ImageFit.Contain, takesHits: false);
        return Label(name, pill, 40, 0, 240, 90, "0", 64, Palette.Ui.Ink, bold: true);
    }
}
