namespace Tavik.Engine;

/// <summary>A scene's name and the code that builds its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
