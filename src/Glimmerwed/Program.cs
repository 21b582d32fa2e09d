/*
 * Hands the command line to GameRun.Run, whose result becomes the exit code.
 */
namespace Glimmerwed.App;

public static class Program
{
    public static int Main(string[] args) => GameRun.Run(args, Console.Out, Console.Error);
}
