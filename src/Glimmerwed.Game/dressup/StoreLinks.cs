using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>The two store pages the dress-up scenes link to; build settings, overridable.</summary>
public static class StoreLinks
{
    public static string DeveloperPage => GameHost.Current.Services.Settings.Define("DeveloperPage", "https://play.google.com/store/apps/developer?id=Glimmerwed+Studio");
    public static string AppPage => GameHost.Current.Services.Settings.Define("StorePage", "https://play.google.com/store/apps/details?id=com.glimmerwed.dressup");
}
