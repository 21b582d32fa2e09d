using System.Runtime.CompilerServices;
using Glimmerwed.App;

namespace Glimmerwed.Tests.Window;

internal static class WindowPerProcess
{
    /// <summary>Tests open many game windows in one process: they share one native window.</summary>
    [ModuleInitializer]
    internal static void KeepOneWindow() => GameWindow.KeepWindowAcrossSessions = true;
}
