using System.Runtime.InteropServices;
using Glimmerwed.Art.FrontEnd;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>Gives the window the game's icon (task bar, window list, title bar), at the sizes window managers pick from.</summary>
internal static class WindowIcon
{
    private static readonly int[] Sizes = [16, 32, 48, 64, 128];

    /// <summary>Paints the icon's sizes on a worker, while the window opens.</summary>
    public static Task<byte[][]> Paint() => Task.Run(() => Sizes.Select(s => AppIcon.Draw(s).Pixels).ToArray());

    public static unsafe void Set(Task<byte[][]> painting)
    {
        // Straight RGBA, as the window system expects; the pixel arrays stay pinned until Raylib has copied them.
        var pixels = painting.GetAwaiter().GetResult();
        var handles = pixels.Select(p => GCHandle.Alloc(p, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[Sizes.Length];
            for (int i = 0; i < Sizes.Length; i++)
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(), Width = Sizes[i], Height = Sizes[i],
                    Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
                };
            Raylib.SetWindowIcons(images, Sizes.Length);
        }
        finally
        {
            foreach (var h in handles) h.Free();
        }
    }
}
