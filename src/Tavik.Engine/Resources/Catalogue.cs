namespace Tavik.Engine;

/// <summary>
/// Maps resource paths to what they name. Paths are only ever keys here, never file names, so nothing outside the catalogue
/// can be loaded, whatever a table or a save says. Resources are immutable, so loops may share a catalogue.
/// </summary>
public sealed class Catalogue
{
    private readonly Dictionary<(Type Kind, string Path), object> _entries = [];

    /// <summary>Registers a resource that is loaded when it is first asked for.</summary>
    public void Add<T>(string path, Func<T> load) where T : class
    {
        if (!_entries.TryAdd((typeof(T), path), new Lazy<T>(load)))
            throw new InvalidOperationException($"The {typeof(T).Name} '{path}' is defined twice.");
    }

    public void Add(Template template) => Add(template.Path, () => template);
    public void Add(SceneDefinition scene) => Add(scene.Name, () => scene);

    /// <summary>Registers each matching file of a folder as a text, under a prefix and its relative path without the ending.</summary>
    public void AddTexts(string folder, string prefix)
    {
        foreach (var (name, file) in FilesIn(folder, "*.json"))
            Add(prefix + name, () => new TextResource(File.ReadAllText(file)));
    }

    public T? Find<T>(string? path) where T : class =>
        path is not null && _entries.TryGetValue((typeof(T), path), out object? entry) ? ((Lazy<T>)entry).Value : null;

    /// <summary>Starts loading a resource on another thread. Whoever finds it later gets it, or its failure.</summary>
    public void LoadAhead<T>(string path) where T : class => Task.Run(() => Find<T>(path));

    public bool Has<T>(string? path) where T : class => path is not null && _entries.ContainsKey((typeof(T), path));

    public IEnumerable<string> Paths<T>() where T : class =>
        _entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path).Order(StringComparer.Ordinal);

    /// <summary>The matching files below a folder, if it exists, each with its relative path without the ending.</summary>
    public static IEnumerable<(string Name, string File)> FilesIn(string folder, string pattern) =>
        !Directory.Exists(folder)
            ? []
            : Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => (Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'), file));
}
