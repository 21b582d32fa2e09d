using System.Diagnostics;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Memory after a tour of every look: from the main menu to the look selection, into each look (every
/// category opened, so all its pictures are on the GPU) and back, then to the main menu. Texture memory
/// counts the uploaded pictures with their mipmaps; resident memory is the process's high-water mark.
/// </summary>
internal static class MemoryPart
{
    public const long TextureBudget = 256L * 1024 * 1024, ProcessBudget = 600L * 1024 * 1024;

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Memory");
        var window = game.Window;
        if (window == null)
        {
            report.Note("skipped: texture memory is measured in the window");
            return;
        }
        var textures = window.Renderer.Textures;
        long Settled()
        {
            game.Frames(10); // the renderer frees released pictures at the start of its next frame
            return textures.TextureBytes;
        }

        if (game.Host.Scenes.ActiveSceneName != StartupPart.MainMenu) game.Open(StartupPart.MainMenu);
        long menu = Settled();
        report.Figure("memory.menu-texture-mb", Mb(menu), "MB", "texture memory at the main menu");
        game.Open("LookSelection");
        long selection = Settled();
        report.Figure("memory.look-selection-texture-mb", Mb(selection), "MB", "texture memory at the look selection");

        long worstLeft = 0, allLooks = 0;
        foreach (var scene in LookPlay.Scenes)
        {
            if (!game.HasScene(scene))
            {
                report.Note($"{scene} is not in the game yet");
                continue;
            }
            var play = LookPlay.Open(game, scene);
            play.StartDressing();
            play.WearEverything(framesBetween: 2);
            long inLook = Settled();
            allLooks += Math.Max(0, inLook - selection);
            report.Figure($"memory.{scene}-texture-mb", Mb(inLook), "MB", $"texture memory in {scene}, every category opened");

            game.Open("LookSelection");
            long after = Settled();
            worstLeft = Math.Max(worstLeft, after);
            report.Figure($"memory.after-{scene}-texture-mb", Mb(after), "MB", $"texture memory back at the look selection after {scene}");
        }

        game.Open(StartupPart.MainMenu);
        long menuAgain = Settled();
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        report.Figure("memory.menu-again-texture-mb", Mb(menuAgain), "MB", "texture memory at the main menu after visiting every look");
        report.Figure("memory.peak-resident-mb", Mb(peak), "MB", "peak resident memory of the process so far");

        report.Budget(worstLeft <= selection && menuAgain <= menu,
            $"texture memory back to its level after leaving a look: look selection {Mb(selection):0.0} MB before, at most {Mb(worstLeft):0.0} MB after; main menu {Mb(menu):0.0} MB, then {Mb(menuAgain):0.0} MB");
        report.Figure("memory.all-looks-texture-mb", Mb(allLooks), "MB", "texture memory the four looks' pictures would take together");
        report.Budget(allLooks <= TextureBudget, $"all four looks' pictures fit in {Mb(TextureBudget):0} MB of texture memory: {Mb(allLooks):0.0} MB");
        report.Budget(peak <= ProcessBudget, $"the process stays under {Mb(ProcessBudget):0} MB resident: peak {Mb(peak):0} MB");
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
