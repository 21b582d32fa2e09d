using System.Diagnostics;
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

/// <summary>All four looks built once for the art tests, with how long each took.</summary>
public sealed class ArtFixture : IDisposable
{
    public Dictionary<LookKind, LookArt> Looks { get; } = new();
    public Dictionary<LookKind, TimeSpan> BuildTimes { get; } = new();

    public ArtFixture()
    {
        foreach (var look in Enum.GetValues<LookKind>())
        {
            var sw = Stopwatch.StartNew();
            Looks[look] = ArtCatalog.LoadLook(look);
            BuildTimes[look] = sw.Elapsed;
        }
    }

    public void Dispose()
    {
        foreach (var art in Looks.Values) art.Dispose();
    }
}
