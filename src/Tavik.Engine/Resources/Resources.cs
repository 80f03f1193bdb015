namespace Tavik.Engine;

/// <summary>Loads from the current loop's catalogue.</summary>
public static class Resources
{
    public static Catalogue Catalogue => GameLoop.Current.Options.Catalogue;

    /// <summary>A resource that may rightly be absent.</summary>
    public static T? Find<T>(string? path) where T : class => Catalogue.Find<T>(path);

    /// <summary>A resource without which the caller cannot go on.</summary>
    public static T Get<T>(string path) where T : class => Find<T>(path) ?? throw new MissingResourceException(Missing<T>(path));

    /// <summary>A resource that should exist but that the game can do without: its absence is logged as a fault.</summary>
    public static T? Expect<T>(string path) where T : class
    {
        T? resource = Find<T>(path);
        if (resource is null)
            Log.Fault(Missing<T>(path));
        return resource;
    }

    public static Template Template(string path) => Get<Template>(path);
    public static Sprite? Sprite(string path) => Expect<Sprite>(path);

    private static string Missing<T>(string path) => $"There is no {typeof(T).Name} '{path}'.";
}
