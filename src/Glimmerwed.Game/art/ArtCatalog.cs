using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>
/// Makes a look's pictures. Every picture is independent, so they are drawn in parallel on the thread pool;
/// scenes call <see cref="LoadLookAsync"/> behind their loading bar so no frame waits for a picture.
/// </summary>
public static class ArtCatalog
{
    /// <summary>Draws every picture of a look; takes about a second on a desktop with several cores.</summary>
    public static LookArt LoadLook(LookKind look) => Build(look, null);

    public static Task<LookArt> LoadLookAsync(LookKind look, IProgress<float>? progress = null) =>
        Task.Run(() => Build(look, progress));

    private readonly record struct Job(string? Category, int Index, FigureKind Who);

    private static LookArt Build(LookKind look, IProgress<float>? progress)
    {
        var recipe = LookRecipes.For(look);
        var jobs = new List<Job> { new(null, 0, FigureKind.Player), new(null, 0, FigureKind.Opponent) };
        foreach (var name in recipe.Categories)
            for (int i = 0; i < recipe.Art[name].Count; i++) jobs.Add(new Job(name, i, FigureKind.Player));

        // The big pictures go first and each worker takes one picture at a time, so no core is left with a
        // queue of dresses while the others sit idle after the small ornaments.
        var order = Enumerable.Range(0, jobs.Count).OrderByDescending(j => Weight(jobs[j].Category)).ToArray();
        var results = new Picture[jobs.Count];
        var icons = new Picture?[jobs.Count];
        int done = 0, reported = 0;
        var reportLock = new object();
        progress?.Report(0);
        var partitioner = System.Collections.Concurrent.Partitioner.Create(order, System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(partitioner, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, j =>
        {
            results[j] = Draw(look, recipe, jobs[j]);
            // Each item's icon right after its worn picture, which frames it.
            if (jobs[j].Category is { } category)
                icons[j] = IconArt.Draw(look, category, jobs[j].Index, IconArt.Pixels, results[j]);
            int n = Interlocked.Increment(ref done);
            if (progress == null || (n % 8 != 0 && n != jobs.Count)) return;
            // Workers finish in any order; only ever report forwards so a loading bar never steps back.
            lock (reportLock)
            {
                if (n <= reported) return;
                reported = n;
                progress.Report(n / (float)jobs.Count);
            }
        });

        var items = Collect(recipe, results);
        var itemIcons = Collect(recipe, icons!);
        return new LookArt(look, recipe.Categories, recipe.DrawOrder, results[0], results[1], items, itemIcons);
    }

    /// <summary>The item pictures by category from the job results (the two bodies come first).</summary>
    private static Dictionary<string, Picture[]> Collect(LookRecipe recipe, Picture?[] results)
    {
        int k = 2;
        var byCategory = new Dictionary<string, Picture[]>(StringComparer.Ordinal);
        foreach (var name in recipe.Categories)
        {
            var list = new Picture[recipe.Art[name].Count];
            for (int i = 0; i < list.Length; i++) list[i] = results[k++]!;
            byCategory[name] = list;
        }
        return byCategory;
    }

    private static int Weight(string? category) => category switch
    {
        "Dress" => 10,
        "BackGround" => 8,
        "Dupatta" => 5,
        null or "Hair" or "Top" or "Shorts" => 2,
        _ => 1,
    };

    /// <summary>One item picture drawn on its own, exactly as a look load draws it.</summary>
    internal static Picture DrawItem(LookKind look, string category, int index, Dye? dye = null)
    {
        var recipe = LookRecipes.For(look);
        if (!recipe.Art.TryGetValue(category, out var art) || index < 0 || index >= art.Count)
            throw new ArgumentException($"The {look} look has no item {index} in '{category}'");
        return Draw(look, recipe, new Job(category, index, FigureKind.Player), dye);
    }

    private static Picture Draw(LookKind look, LookRecipe recipe, Job job, Dye? dye = null)
    {
        if (job.Category == null)
            return FigureArt.Body(look, job.Who);
        var art = recipe.Art[job.Category];
        var item = new ItemSpec(look, art.Name, job.Index, art.Count) { Dye = dye };
        string name = $"{look}/{art.Name}/{job.Index}";
        if (art.IsBackground)
            return LayerRenderer.Whole(name, CategoryArt.BackgroundWidth, CategoryArt.BackgroundHeight, c => art.Paint(c, item));
        return LayerRenderer.Layer(name, FigureCanvas.Width, FigureCanvas.Height, art.Region, c => art.Paint(c, item));
    }
}
