using System.Globalization;
using Glimmerwed.App.Bench;
using Glimmerwed.Art.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.FrontEnd;
using Glimmerwed.State;

namespace Glimmerwed.App;

/// <summary>
/// One run of the game from the command line: checks the options, builds the host (windowed or
/// headless), loads the first scene, then plays, runs the script and frames, or hands over to a run mode.
/// Exit codes: 0 done, 1 a script step or the game failed, 2 a bad option, scene or script.
/// </summary>
internal static class GameRun
{
    public const int Ok = 0, Failed = 1, BadInput = 2;
    public const string SplashScene = "MySplashScreen";

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        GameScenes.UseForScenes();
        var (options, error) = CommandLine.Parse(args);
        if (options == null) return Usage(stderr, error!);
        if (options.Help) { stdout.Write(CommandLine.HelpText); return Ok; }
        if (options.Version) { stdout.WriteLine($"glimmerwed {BuildVersion.Text}"); return Ok; }
        if (options.ExportIcons != null) return ExportIcons(options.ExportIcons, stdout, stderr);

        IReadOnlyList<ScriptStep>? script = null;
        if (options.Script != null)
        {
            if (!File.Exists(options.Script)) return Usage(stderr, $"script file '{options.Script}' does not exist");
            try { script = ScriptParser.Parse(File.ReadAllText(options.Script)); }
            catch (ScriptSyntaxException e) { return Usage(stderr, $"{options.Script}: {e.Message}"); }
        }

        // The benchmark's yardstick is a plain window with nothing of the game in it.
        if (options.Bench && BareWindow.Handles(options.BenchParts)) return BareWindow.Run(options.BenchParts, Console.In, stdout);

        var registry = GameScenes.Discover();
        string scene = options.Scene ?? (registry.Contains(SplashScene) ? SplashScene : DemoSceneName);
        if (!registry.Contains(scene))
            return Usage(stderr, $"unknown scene '{scene}'; the game has: {string.Join(", ", registry.Names)}");

        IRunMode? mode = null;
        string? modeOption = options.Bench ? "bench" : options.MonkeySeconds != null ? "monkey" : null;
        if (modeOption != null)
        {
            mode = RunModes.Find(modeOption, typeof(GameHost).Assembly, GameScenes.Assembly, typeof(GameRun).Assembly);
            if (mode == null)
            {
                stderr.WriteLine($"glimmerwed: --{modeOption} is not available yet in this build");
                return BadInput;
            }
        }

        string dataDir;
        try
        {
            // A benchmark plays through every look: it must never touch the player's own save.
            dataDir = Path.GetFullPath(options.DataDirectory
                ?? (options.Bench ? BenchDataDirectory() : HostServices.DefaultDataDirectory()));
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Usage(stderr, $"the data directory '{options.DataDirectory}' cannot be used: {e.Message}");
        }

        // One game at a time per data directory: a second one would save over the first one's progress.
        DataDirectoryLock? directoryLock = null;
        try
        {
            directoryLock = DataDirectoryLock.TryTake(dataDir, out var holder);
            if (directoryLock == null) return Refuse(dataDir, holder, options, stderr);
        }
        catch (IOException)
        {
            // A directory that takes no file cannot be saved to either: the game starts and says so.
        }
        using (directoryLock)
            return Start(options, script, registry, scene, mode, dataDir, stdout, stderr);
    }

    private static int Start(GameOptions options, IReadOnlyList<ScriptStep>? script, SceneRegistry registry, string scene,
        IRunMode? mode, string dataDir, TextWriter stdout, TextWriter stderr)
    {
        var settings = new BuildSettings();
        foreach (var (key, value) in options.Settings) settings.Set(key, value);
        int seed = options.Seed ?? (options.Headless ? 1 : Environment.TickCount & int.MaxValue);

        // Measured frames run as fast as they can (no frame cap, no vsync); a benchmark's log stays in its file.
        // In the window the first scene's pictures are drawn while the window opens; headless runs stay
        // frame by frame, so they repeat exactly.
        // A window paints pictures as they are made, from the first scene's preparation on; headless, when read.
        if (!options.Headless) PicturePainting.WhenMade = true;
        var first = options.Headless ? null : registry.Create(scene);
        var preparing = first == null ? null : Task.Run(() => first.PrepareAsync(new Progress<float>()));

        var session = options.Headless
            ? Session.Headless(dataDir, seed, registry, settings, echoLog: !options.Bench)
            : Session.Windowed(dataDir, seed, registry, settings, stderr, targetFps: options.Bench ? 0 : 60, echoLog: !options.Bench);
        if (session == null) return Failed;
        if (first != null) session.Driver.Host.Scenes.Prewarm(first, preparing!);
        using (session)
            return Play(session, scene, options, script, mode, seed, stdout);
    }

    private const string DemoSceneName = "Demo";

    /// <summary>The last log line of a scripted headless run: how much game time it covered.</summary>
    public const string RunEndPrefix = "Headless run covered ";

    private static int Play(Session session, string scene, GameOptions options, IReadOnlyList<ScriptStep>? script,
        IRunMode? mode, int seed, TextWriter stdout)
    {
        var host = session.Driver.Host;
        host.Log.Info($"Glimmerwed: scene {scene}, seed {seed}, data in {host.Services.DataDirectory}");
        host.Scenes.LoadScene(scene);
        // One frame replaces the scene, the next starts its behaviours.
        session.Driver.RunFrame();
        session.Driver.RunFrame();
        // A read-only data directory is said on screen, not only in a log that cannot be written.
        ProgressWarning.ShowIfUnsaveable(host.Services.DataDirectory);

        bool scripted = script != null || options.Frames != null || options.Screenshot != null || mode != null;
        int code = Ok;
        if (script != null)
        {
            var runner = new ScriptRunner(session.Driver, stdout, Path.GetFileName(options.Script!));
            if (!runner.Run(script).Passed) code = Failed;
        }
        if (code == Ok && mode != null)
            code = mode.Run(new RunModeRequest(session.Driver, options.MonkeySeconds ?? 0, seed, stdout, host.Services.DataDirectory,
                options.Bench ? options.BenchParts : ""));
        if (code == Ok && options.Frames != null)
            for (int i = 0; i < options.Frames.Value && session.Driver.RunFrame(); i++) { }
        if (code == Ok && options.Screenshot != null)
        {
            try
            {
                session.Driver.SaveScreenshot(options.Screenshot);
                stdout.WriteLine($"Screenshot written to {Path.GetFullPath(options.Screenshot)}");
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException)
            {
                host.Log.Error($"Screenshot {options.Screenshot} failed: {e.Message}");
                code = Failed;
            }
        }
        if (!scripted)
        {
            if (options.Headless) host.Log.Info("Running headless until the game quits (Ctrl+C stops it)");
            while (session.Driver.RunFrame()) { }
        }

        if (options.Headless && scripted)
            host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{RunEndPrefix}{host.Clock.RealTime:0.000} s of game time"));

        if (code == Ok && scripted && host.ExceptionCount > 0)
        {
            stdout.WriteLine($"The game reported {host.ExceptionCount} failure(s); see {Path.Combine(host.Services.DataDirectory, "glimmerwed.log")}");
            code = Failed;
        }
        return code;
    }

    /// <summary>A start on a directory another game holds: one line, and in a window the same said on screen.</summary>
    private static int Refuse(string dataDir, string holder, GameOptions options, TextWriter stderr)
    {
        stderr.WriteLine($"glimmerwed: another game ({holder}) is running on the data directory {dataDir}; close it first, or start this one with another --data-dir");
        if (!options.Headless)
            LockedDirectoryNotice.Show("Glimmerwed is already running",
                $"Another game ({holder}) is playing from {dataDir}. Close it first: two games on one save would lose each other's progress.",
                briefly: options.Frames != null || options.Script != null || options.Screenshot != null, options.Screenshot);
        return Failed;
    }

    private static int ExportIcons(string folder, TextWriter stdout, TextWriter stderr)
    {
        try
        {
            foreach (var file in AppIconFiles.Write(folder)) stdout.WriteLine(file);
            return Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            stderr.WriteLine($"glimmerwed: the icons cannot be written to '{folder}': {e.Message}");
            return Failed;
        }
    }

    private static string BenchDataDirectory() =>
        Path.Combine(Path.GetTempPath(), $"glimmerwed-bench-{Environment.ProcessId}-{DateTime.UtcNow:yyyyMMddHHmmssfff}");

    private static int Usage(TextWriter stderr, string error)
    {
        stderr.WriteLine($"glimmerwed: {error}");
        stderr.WriteLine("Try 'glimmerwed --help' for the options.");
        return BadInput;
    }
}
