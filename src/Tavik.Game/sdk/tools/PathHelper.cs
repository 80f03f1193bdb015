using System.Runtime.InteropServices;

namespace Tavik.Game.Sdk;

/// <summary>Writes paths with the separator that every platform accepts.</summary>
public static class PathHelper
{
    public static string GetValidatePath(string path) => path.Replace(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    public static string GetValidatePath(string path, OSPlatform platform) => GetValidatePath(path);
}
