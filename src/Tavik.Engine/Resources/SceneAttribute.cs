namespace Tavik.Engine;

/// <summary>Marks a static method that gives the root objects of a scene.</summary>
public sealed class SceneAttribute(string name) : BuilderAttribute
{
    public string Name { get; } = name;
}
