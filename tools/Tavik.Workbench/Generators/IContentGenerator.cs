namespace Tavik.Workbench.Generators;

/// <summary>The source of some files in the content folder. Every class that implements this is one.</summary>
public interface IContentGenerator
{
    /// <summary>A folder below the content folder that holds nothing but this generator's files, if it has one.</summary>
    string? OwnFolder => null;

    /// <summary>Each file's text by its path below the content folder.</summary>
    Dictionary<string, string> Files();
}
