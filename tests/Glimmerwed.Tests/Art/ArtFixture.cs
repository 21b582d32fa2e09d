using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

/// <summary>All four looks built once for the art tests.</summary>
public sealed class ArtFixture : IDisposable
{
    public Dictionary<LookKind, LookArt> Looks { get; } = new();

    public ArtFixture()
    {
        foreach (var look in Enum.GetValues<LookKind>()) Looks[look] = ArtCatalog.LoadLook(look);
    }

    public void Dispose()
    {
        foreach (var art in Looks.Values) art.Dispose();
    }
}
