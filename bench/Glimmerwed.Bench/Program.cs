using BenchmarkDotNet.Running;

namespace Glimmerwed.Bench;

public static class Program
{
    /// <summary>Runs the benchmarks named on the command line (BenchmarkDotNet's switcher lists them when none is named).</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
