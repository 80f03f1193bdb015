/*
 * Climbs from the folder of the running binary towards the root until a folder holds Tavik.slnx.
 */
namespace Tavik.Harness;

/// <summary>Finds the source tree from the running binary.</summary>
public static class Repository
{
    /// <summary>
    /// Found once, by the type's initializer, so a failed search surfaces wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tavik.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests and the workbench must run inside the repository.");
        return folder.FullName;
    }
}
