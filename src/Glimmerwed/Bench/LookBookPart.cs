/*
 * Fills a Look Book folder with generated photos, opens the book in the game window and checks
 * open time, texture memory and scrolling allocations against budgets. Run prepares the folder,
 * hands over to Measure and cleans up afterwards, also when measuring throws. Measure steps the
 * game frame by frame from the main menu into the book, then down and back up the grid, with
 * AllShown telling when the thumbnails have caught up. The pass down has to come before the
 * measured pass up.
 */
using System.Diagnostics;
using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.FrontEnd.LookBook;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.App.Bench;

/// <summary>
/// The Look Book with 500 photos, made here in the benchmark's own data directory from a real photo of
/// each look: how long the scene takes to open (to its first frame, and until every thumbnail in sight
/// shows), its texture memory when open and at most while scrolled through every row, and what a
/// scrolling frame allocates. The photos are removed afterwards.
/// </summary>
internal static class LookBookPart
{
    public const int Photos = 500;
    public const double OpenBudgetMs = 1000;
    public const long TextureBudget = 64L * 1024 * 1024;
    /// <summary>Canvas units the grid moves a frame: a brisk scroll, about a row every 14 frames.</summary>
    private const float ScrollStep = 25;

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Look Book");
        var window = game.Window;
        if (window == null)
        {
            report.Note("skipped: the book's open time and texture memory are measured in the window");
            return;
        }
        var folder = new LookBookFolder(game.Host.Services.DataDirectory);
        var made = Stopwatch.StartNew();
        Fill(folder);
        report.Note($"{Photos} photos made in {made.Elapsed.TotalSeconds:0.0} s ({DirectorySize(folder.Folder) / (1024.0 * 1024.0):0} MB with their thumbnails)");
        try
        {
            Measure(game, window, report);
        }
        finally
        {
            // The book is left before its files go, so no open grid is still showing photos that
            // are being deleted.
            if (game.Host.Scenes.ActiveSceneName == LookBookScene) game.Open(StartupPart.MainMenu);
            // Removes the whole folder, including anything that was in it before Fill, so the data
            // directory must hold nothing worth keeping.
            Directory.Delete(folder.Folder, recursive: true);
        }
    }

    private const string LookBookScene = "LookBook";

    private static void Measure(BenchGame game, GameWindow window, BenchReport report)
    {
        var textures = window.Renderer.Textures;
        if (game.Host.Scenes.ActiveSceneName != StartupPart.MainMenu) game.Open(StartupPart.MainMenu);
        game.Frames(10);

        // One clock runs through both readings, so the thumbnail time includes the first-frame
        // time; both are taken before any figure is reported.
        var clock = Stopwatch.StartNew();
        var op = game.Host.Scenes.LoadSceneAsync(LookBookScene) ?? throw new BenchAbortedException("the game has no Look Book scene");
        game.RunUntil(() => op.IsDone, 30, "opening the Look Book");
        game.Frame();
        double firstFrame = clock.Elapsed.TotalMilliseconds;
        var grid = game.Host.FindFirst<LookBookGrid>() ?? throw new BenchAbortedException("the Look Book has no grid");
        game.RunUntil(() => AllShown(grid), 30, "the thumbnails in sight");
        double allShown = clock.Elapsed.TotalMilliseconds;
        report.Figure("lookbook.open-first-frame-ms", firstFrame, "ms", $"from asking for the Look Book with {Photos} photos to its first frame");
        report.Figure("lookbook.open-thumbnails-ms", allShown, "ms", "until every thumbnail in sight shows");
        game.Frames(10);
        long open = textures.TextureBytes;
        report.Figure("lookbook.open-texture-mb", Mb(open), "MB", "texture memory of the open book");

        var scroll = game.Get<ScrollView>("LookBookGrid");
        var content = scroll.Content!;
        // The part of the content that does not fit in view: content 3000 high in a view 600 high
        // leaves 2400, which is 96 frames at 25 a frame.
        float distance = content.Size.Y - scroll.Owner.Size.Y;
        long peak = open;
        // Down through the book once (the first scroll warms the buffers uploads reuse), then back up, measured.
        Scroll(game, scroll, distance, ScrollStep, textures, ref peak);
        game.RunUntil(() => AllShown(grid), 30, "the thumbnails at the end of the book");
        // Read after the wait, so only the pass back up is charged; the counter covers the calling
        // thread alone, which leaves out work done on other threads.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = Scroll(game, scroll, distance, -ScrollStep, textures, ref peak);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        game.RunUntil(() => AllShown(grid), 30, "the thumbnails back at the top of the book");
        game.Frames(10);
        peak = Math.Max(peak, textures.TextureBytes);
        double perFrame = frames == 0 ? 0 : allocated / (double)frames;
        // The row count rounds up for rows of seven: 506 / 7 gives 72, that is 71 full rows and
        // one of 3 photos.
        report.Figure("lookbook.scrolled-texture-mb", Mb(peak), "MB", $"most texture memory while scrolling through all {(Photos + 6) / 7} rows");
        report.Figure("lookbook.scroll-frame-bytes", perFrame, "B", $"managed bytes a scrolling frame allocates on the main thread (mean of {frames}, scrolling back up)");

        report.Budget(allShown <= OpenBudgetMs, $"the Look Book with {Photos} photos opens within {OpenBudgetMs:0} ms: first frame {firstFrame:0} ms, every thumbnail in sight {allShown:0} ms");
        report.Budget(peak <= TextureBudget, $"the Look Book stays within {Mb(TextureBudget):0} MB of textures: {Mb(open):0.0} MB open, at most {Mb(peak):0.0} MB scrolled through");
        report.Budget(allocated == 0, $"scrolling the Look Book allocates nothing: {allocated} B over {frames} frames");
    }

    /// <summary>Scrolls the grid over <paramref name="distance"/> a step a frame; returns the frames it took.</summary>
    private static int Scroll(BenchGame game, ScrollView scroll, float distance, float step, App.TextureStore textures, ref long peak)
    {
        int frames = 0;
        // The sign of step only sets the direction; its size counts towards the distance. A
        // distance of 60 takes 3 frames (at 0, 25 and 50), so the last step can ask for more than
        // is left.
        for (float done = 0; done < distance; done += Math.Abs(step))
        {
            scroll.ScrollBy(new Vector2(0, step));
            game.Frame();
            frames++;
            peak = Math.Max(peak, textures.TextureBytes);
        }
        return frames;
    }

    /// <summary>
    /// Slots with a negative Entry are passed over, and one slot with an entry but no picture is
    /// enough to keep RunUntil waiting. A grid with no slots counts as shown.
    /// </summary>
    private static bool AllShown(LookBookGrid grid)
    {
        var slots = grid.Slots;
        for (int i = 0; i < slots.Count; i++)
            if (slots[i].Entry >= 0 && !slots[i].HasPicture) return false;
        return true;
    }

    /// <summary>A real photo of each look, painted at once on the thread pool, then written out again and again under new names.</summary>
    private static void Fill(LookBookFolder folder)
    {
        var looks = Enum.GetValues<LookKind>();
        var prints = new LookPhotoPrint[looks.Length];
        // Each index writes only its own slot of prints, and Parallel.For returns once all are
        // done, so the loop below finds every print ready.
        Parallel.For(0, looks.Length, i => prints[i] = LookPhoto.Take(Subject(looks[i], i)));
        Directory.CreateDirectory(folder.ThumbnailFolder);
        var start = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        for (int n = 0; n < Photos; n++)
        {
            var look = looks[n % looks.Length];
            // Photos that share a print still get different times, each 7 minutes after the one
            // before, so no two names are made from the same time and look.
            var name = LookBookNames.FileName(start.AddMinutes(n * 7), look.ToString());
            File.WriteAllBytes(Path.Combine(folder.Folder, name), prints[n % looks.Length].Png);
            File.WriteAllBytes(folder.ThumbnailPath(name), prints[n % looks.Length].ThumbnailPng);
        }
    }

    /// <summary>
    /// The seed is the look's index and shifts the dress, the hair and one more number, so the
    /// looks do not share one subject: seed 2 gives Dress 8 and Hair 5.
    /// </summary>
    private static LookPhotoSubject Subject(LookKind look, int seed)
    {
        var worn = new List<WornItem> { new("Dress", 6 + seed), new("Hair", 3 + seed), new("NeckLace", 5), new("Bangels", 4), new("Shoes", 2), new("EarRings", 3), new("Lipstick", 2) };
        if (look == LookKind.Lehenga) worn.Add(new("Dupatta", 4));
        var votes = new[] { new RoundVote("Dress-up", 7, 5), new RoundVote("Make-up", 6, 6), new RoundVote("Jewellery", 8, 4) };
        return new LookPhotoSubject(look, look + " Look", DateTime.UtcNow, worn, 3 + seed, votes, Won: true);
    }

    private static long DirectorySize(string folder)
    {
        long sum = 0;
        foreach (var f in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)) sum += new FileInfo(f).Length;
        return sum;
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
