namespace Tavik.Engine;

/// <summary>Marks a <c>static SceneObject Build()</c> as the template at a path.</summary>
public sealed class TemplateAttribute(string path) : BuilderAttribute
{
    public string Path { get; } = path;
}
