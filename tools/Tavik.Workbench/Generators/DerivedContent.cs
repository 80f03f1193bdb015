/*
 * Keeps the generated files in step with the code that makes them. Changes asks each generator for
 * its files and compares them with the disk; Stale only reports the differences, while Rewrite
 * also applies them. A change with null text stands for a file to delete.
 */
namespace Tavik.Workbench.Generators;

/// <summary>Compares the content folder with what the generators make, and brings it up to date.</summary>
public static class DerivedContent
{
    private static string Folder => Path.Combine(Repository.Root, "content");

    /// <summary>The paths of the files that are missing, out of date or left over.</summary>
    public static string[] Stale() => [.. Changes().Select(change => change.Name)];

    /// <summary>Mends the stale files and returns their paths.</summary>
    public static string[] Rewrite()
    {
        (string Name, string? Text)[] changes = [.. Changes()];
        // The list above is already complete, so no write or deletion can affect the comparison.
        foreach (var (name, text) in changes)
        {
            string path = Path.Combine(Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (text is null)
                File.Delete(path);
            else
                File.WriteAllText(path, text);
        }
        return [.. changes.Select(change => change.Name)];
    }

    private static IEnumerable<(string Name, string? Text)> Changes()
    {
        foreach (IContentGenerator generator in Generators())
        {
            Dictionary<string, string> files = generator.Files();
            foreach (var (name, text) in files.Where(file => Read(file.Key) != file.Value))
                yield return (name, text);
            // Leftovers are looked for only where a generator names an OwnFolder; elsewhere a file
            // that is no longer generated stays.
            foreach (string name in NamesIn(generator.OwnFolder).Except(files.Keys))
                yield return (name, null);
        }
    }

    /// <summary>
    /// A new generator needs no registration, but it must be a concrete class with a public
    /// parameterless constructor.
    /// </summary>
    private static IEnumerable<IContentGenerator> Generators() =>
        typeof(IContentGenerator).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentGenerator)))
            .Select(type => (IContentGenerator)Activator.CreateInstance(type)!);

    private static string? Read(string name) => Path.Combine(Folder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Names are built with a forward slash, since Except must match them with the generator's keys
    /// as text.
    /// </summary>
    private static IEnumerable<string> NamesIn(string? folder) =>
        folder is null ? [] : Catalogue.FilesIn(Path.Combine(Folder, folder), "*.json").Select(file => $"{folder}/{file.Name}.json");
}
