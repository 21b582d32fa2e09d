using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.Robustness;

/// <summary>
/// "--monkey SECONDS": the random player plays the running game from the seed for that many seconds of
/// the game's clock, prints its report and exits 1 if a check failed. It plays headless only: in a
/// window its clicks on "rate us" and "more games" would open real store pages in the browser.
/// </summary>
public sealed class MonkeyRunMode : IRunMode
{
    public const int Ok = 0, Failed = 1, BadInput = 2;

    public string Option => "monkey";

    public int Run(RunModeRequest request)
    {
        if (request.Driver.Host.Services.UrlOpener is not RecordingUrlOpener)
        {
            request.Output.WriteLine("--monkey plays headless only (in a window it would open store pages in your browser): add --headless");
            return BadInput;
        }
        var player = new MonkeyPlayer(new MonkeyOptions { Seed = request.Seed });
        player.Attach(request.Driver);
        try
        {
            player.PlayLife(request.Seconds);
        }
        finally
        {
            player.Detach();
        }
        request.Output.Write(player.Report.ToString());
        request.Output.WriteLine(player.Report.FiguresLine());
        if (!player.Report.Passed)
            request.Output.WriteLine($"Repeat it with: glimmerwed --headless --seed {request.Seed} --monkey {request.Seconds:0.###}");
        return player.Report.Passed ? Ok : Failed;
    }
}
