using BenchmarkDotNet.Running;

namespace Glimmerwed.Bench;

public static class Program
{
    /// <summary>
    /// "soak ..." runs the monkey player's soak (see <see cref="Soak"/>); anything else goes to
    /// BenchmarkDotNet's switcher, which lists the benchmarks when none is named.
    /// </summary>
    public static int Main(string[] args)
    {
        GameScenes.UseForScenes();
        if (args.Length > 0 && args[0] == "soak") return Soak.Run(args[1..], Console.Out);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
