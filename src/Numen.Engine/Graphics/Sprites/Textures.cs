using SkiaSharp;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>
/// Holds every sprite's textures, to free them on the drawing thread. A sprite may simply be dropped, but Skia's books of the
/// graphics card have no lock, and the finalizer's thread must never be the one to let go of a texture.
/// </summary>
internal static class Textures
{
    private static readonly Dictionary<SKImage, WeakReference> Owners = [];

    /// <summary>Keeps the texture until it is freed, or its owner has been collected.</summary>
    public static void Keep(SKImage texture, object owner) => Owners.Add(texture, new WeakReference(owner));

    public static void Free(SKImage texture)
    {
        Owners.Remove(texture);
        texture.Dispose();
    }

    public static void FreeOrphans()
    {
        foreach (var (texture, owner) in Owners)
        {
            if (!owner.IsAlive)
                Free(texture);
        }
    }
}
