using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.FrontEnd;

/// <summary>A headless game for front-end tests: the promotion catalogue is switched off, so no test reaches out to the network.</summary>
internal static class FrontEndGame
{
    public static HeadlessGame New(string? dataDirectory = null)
    {
        var game = new HeadlessGame(dataDirectory);
        game.Host.Services.Settings.Set(PromotionAddresses.CatalogueKey, "off");
        return game;
    }
}
